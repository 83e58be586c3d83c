namespace Varkune.Engine.Audio;

/// <summary>Turns a sound asset into a clip.</summary>
static class ClipReader
{
    // TODO(sound): read the score for its length here, and synthesise it in the callback
    public static AudioClip Read(AssetLibrary assets, string path) =>
        new(path, length: 1, channels: 1, () => new float[Mixer.SampleRate]);
}
