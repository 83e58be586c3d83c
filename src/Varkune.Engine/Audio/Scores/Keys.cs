namespace Varkune.Engine.Audio;

/// <summary>Pitches by name and by number: semitones, with 60 for middle C, which is "C4".</summary>
static class Keys
{
    public const int Octave = 12;
    public const int ConcertA = 69;

    const string Letters = "C D EF G A B";

    public static float Hz(int key) => 440 * MathF.Pow(2, (key - ConcertA) / (float)Octave);

    public static int Parse(string name) =>
        Split(name) is ({ } tone, [>= '0' and <= '8' and var octave])
            ? tone + (octave - '0' + 1) * Octave
            : throw new FormatException($"\"{name}\" is not a note");

    /// <summary>Takes a letter and any sharp or flat off the front of a name, as semitones above C.</summary>
    public static (int? Tone, string Suffix) Split(string name) =>
        name switch
        {
            [>= 'A' and <= 'G' and var letter, '#', .. var rest] => (Letters.IndexOf(letter) + 1, rest),
            [>= 'A' and <= 'G' and var letter, 'b', .. var rest] => (Letters.IndexOf(letter) - 1, rest),
            [>= 'A' and <= 'G' and var letter, .. var rest] => (Letters.IndexOf(letter), rest),
            _ => (null, name),
        };

    /// <summary>The same tone, in the octave that begins at the lowest key.</summary>
    public static int Above(int lowest, int tone) => lowest + ((tone - lowest) % Octave + Octave) % Octave;
}
