namespace Varkune.Playtest;

/// <summary>Starts games for one gallery page, in the chosen size and language, and takes and checks their pictures.</summary>
/// <remarks>A studio that takes no pictures only reads the texts, to set another language's beside them.</remarks>
public sealed class Studio(string folder, PlaythroughOptions options, bool takesPictures = true)
{
    readonly List<Playthrough> games = [];
    readonly List<string> pictures = [];

    /// <summary>The gallery's options, to be varied with <c>with</c>.</summary>
    public PlaythroughOptions Options => options;

    internal IReadOnlyList<string> Pictures => pictures;
    internal HashSet<string> ClippedTexts { get; } = [];
    internal HashSet<string> MissingGlyphs { get; } = [];
    internal HashSet<string> BrokenWords { get; } = [];

    /// <summary>The dialogs on the stack in some shot, for the gallery to find one that no page opens.</summary>
    internal HashSet<DialogIndex> ShownDialogs { get; } = [];
    internal IEnumerable<string> MissingTexts => games.SelectMany(game => game.MissingTexts);

    /// <summary>By shot, the shown texts that have words to translate, and where each stands.</summary>
    internal Dictionary<string, List<(string Text, string Where)>> WordedTexts { get; } = [];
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
    /// <param name="forPlayers">False for a sheet made for the game's developers, whose captions are file names.</param>
    public void Shot(Playthrough game, string name, bool forPlayers = true)
    {
        if (forPlayers)
        {
            ReadTexts(game, name);
            ShownDialogs.UnionWith(game.State.Dialogs);
        }
        if (!takesPictures)
            return;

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

    void ReadTexts(Playthrough game, string shot)
    {
        var names = Untranslated.Names();
        var language = options.Language ?? Localizer.DefaultLanguage;
        // English keeps them all, for another language's rows as in English to be weighed against its own sheet alone.
        var sheet =
            language == Localizer.DefaultLanguage
                ? new Dictionary<string, string>()
                : game.World.Texts.Sheets.TextsOf(language);
        var texts = WordedTexts[shot] = [];
        foreach (var label in game.VisibleLabels)
        {
            var text = label.PlainText;
            if (Untranslated.NeedsTranslation(Untranslated.WithoutRowsAsInEnglish(text, language, sheet), names))
                texts.Add((text, label.ToString()));
        }
    }

    Playthrough Watch(Playthrough game)
    {
        games.Add(game);
        return game;
    }
}
