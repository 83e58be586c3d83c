namespace Varkune.Game.Foundation;

/// <summary>One sound of the interface.</summary>
public sealed class MenuSound() : ClipSettings(volume: 0.7f)
{
    public MenuSoundIndex soundIndex;
}
