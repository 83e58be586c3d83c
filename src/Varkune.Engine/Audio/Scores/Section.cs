namespace Varkune.Engine.Audio;

/// <summary>A stretch of music: its chords, one to a bar, and the line of each part that plays in it.</summary>
sealed record Section(string Name, string Chords, Dictionary<string, string> Lines)
{
    public int Bars => Notation.Words(Chords).Length;
}
