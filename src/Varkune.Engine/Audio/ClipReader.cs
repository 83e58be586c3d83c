namespace Varkune.Engine.Audio;

/// <summary>Turns a score into a clip. Only the file is read at once; all else waits until the clip is rendered.</summary>
static class ClipReader
{
    public static AudioClip Read(AssetLibrary assets, string path)
    {
        var score = assets.Load<Score>(path);
        var seconds = Blaming(path, score.Measure);
        return new AudioClip(
            path,
            seconds,
            Mixer.Channels,
            () => Blaming(path, () => new ScoreRenderer(score, assets).Render())
        );
    }

    static T Blaming<T>(string path, Func<T> work)
    {
        try
        {
            return work();
        }
        catch (FormatException exception)
        {
            throw new AssetException(path + ".json", exception.Message);
        }
    }
}
