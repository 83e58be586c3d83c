namespace Varkune.Game.Foundation;

/// <summary>One sound in a fighter's stat sheet.</summary>
public sealed class SoundData() : ClipSettings(volume: 0.7f)
{
    public SoundIndex soundIndex;
    public bool isLoop;
}
