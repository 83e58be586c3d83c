namespace Varkune.Playtest;

/// <summary>Starts games for one gallery page, in the chosen size and language, and takes and checks their pictures.</summary>
public sealed class Studio(string folder, PlaythroughOptions options)
{
    readonly List<Playthrough> games = [];
    readonly List<string> pictures = [];

    /// <summary>The gallery's options, to be varied with <c>with</c>.</summary>
    public PlaythroughOptions Options => options;

    internal IReadOnlyList<string> Pictures => pictures;
    internal HashSet<string> ClippedTexts { get; } = [];
    internal HashSet<string> MissingGlyphs { get; } = [];
    internal HashSet<string> BrokenWords { get; } = [];
    internal IEnumerable<string> MissingTexts => games.SelectMany(game => game.MissingTexts);
    internal IEnumerable<string> Errors => games.SelectMany(game => game.Errors);

    /// <inheritdoc cref="Playthrough.FirstLaunch"/>
    public Playthrough FirstLaunch(Action<SaveSeed>? save = null, PlaythroughOptions? options = null) =>
        Watch(Playthrough.FirstLaunch(save, options ?? Options));

    /// <inheritdoc cref="Playthrough.AtMainMenu"/>
    public Playthrough AtMainMenu(Action<SaveSeed>? save = null, PlaythroughOptions? options = null) =>
        Watch(Playthrough.AtMainMenu(save, options ?? Options));

    /// <inheritdoc cref="Playthrough.InScene"/>
    public Playthrough InScene(Action build, PlaythroughOptions? options = null) =>
        Watch(Playthrough.InScene(build, options ?? Options));

    /// <summary>Saves the game's picture under a name that is unique on this page.</summary>
    public void Shot(Playthrough game, string name)
    {
        var file = Path.Combine(folder, name + ".png");
        game.Shot(file);
        pictures.Add(file);
        foreach (var label in game.VisibleLabels)
        {
            if (label.IsClipped)
                ClippedTexts.Add($"\"{label.PlainText}\" in {label}");
            else if (TextSight.CutBy(label) is { } frame)
                ClippedTexts.Add($"\"{label.PlainText}\" in {label}, cut by {frame}");
            if (TextSight.BrokenWord(label) is { } broken)
                BrokenWords.Add($"\"{broken}\" in {label}");
            MissingGlyphs.UnionWith(label.MissingGlyphs.EnumerateRunes().Select(rune => $"{rune} (U+{rune.Value:X4})"));
        }
    }

    Playthrough Watch(Playthrough game)
    {
        games.Add(game);
        return game;
    }
}
