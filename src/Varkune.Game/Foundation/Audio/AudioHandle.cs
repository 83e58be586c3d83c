namespace Varkune.Game.Foundation;

// TODO(services)
public sealed class AudioHandle : Component
{
    public bool PlaySound(SoundIndex sound) => false;

    public void StopSoundSmooth(SoundIndex sound) { }
}
