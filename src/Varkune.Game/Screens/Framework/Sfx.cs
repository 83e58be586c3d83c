namespace Varkune.Game.Screens;

/// <summary>Short for the interface sounds that nearly every button makes.</summary>
public static class Sfx
{
    public static void Click() => Play(MenuSoundIndex.CLICK);

    public static void Play(MenuSoundIndex sound) => AudioManager.I.PlaySound(sound);
}
