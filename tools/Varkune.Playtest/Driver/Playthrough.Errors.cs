namespace Varkune.Playtest;

public sealed partial class Playthrough
{
    readonly HashSet<string> errors = [];
    readonly HashSet<string> missingTexts = [];

    /// <inheritdoc cref="PlaythroughOptions.ToleratesErrors"/>
    public bool ToleratesErrors { get; set; }

    /// <summary>Each distinct error so far, across restarts, missing texts included.</summary>
    public IReadOnlyCollection<string> Errors => errors;

    /// <summary>The text keys that were asked for in vain.</summary>
    public IReadOnlyCollection<string> MissingTexts => missingTexts;

    void CheckErrors()
    {
        if (World.Errors.Count == 0 && World.Texts.MissingKeys.Count == 0)
            return;

        var known = errors.Count;
        missingTexts.UnionWith(World.Texts.MissingKeys);
        errors.UnionWith(World.Errors.Lines);
        errors.UnionWith(missingTexts.Select(key => $"The text {key} is missing"));
        World.Errors.Clear();
        if (errors.Count > known && !ToleratesErrors)
            throw new PlaytestException(string.Join('\n', errors.Skip(known)));
    }
}
