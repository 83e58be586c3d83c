using System.Globalization;

namespace Varkune.Engine.Localization;

/// <summary>Texts by key, in the chosen language.</summary>
public sealed class Localizer(AssetLibrary assets)
{
    public const string DefaultLanguage = "English";

    const string Folder = "Localization";

    readonly HashSet<string> missingKeys = [];

    public event Action? LanguageChanged;

    public string Language
    {
        get;
        set
        {
            field = value;
            LanguageChanged?.Invoke();
        }
    } = DefaultLanguage;

    public TextSheets Sheets => assets.Cached(Folder, static (assets, folder) => new TextSheets(assets, folder));

    /// <summary>The keys that were asked for and had no text in the language of the moment.</summary>
    public IReadOnlyCollection<string> MissingKeys => missingKeys;

    public bool HasKey(string key) => Sheets.TextsOf(DefaultLanguage).ContainsKey(key);

    /// <summary>The text, or failing that the English one, or failing that the key.</summary>
    public string Get(string key)
    {
        if (Sheets.TextsOf(Language).GetValueOrDefault(key) is { Length: > 0 } text)
            return text;

        missingKeys.Add(key);
        return Sheets.TextsOf(DefaultLanguage).GetValueOrDefault(key, key);
    }

    public string Get(string key, params ReadOnlySpan<object?> arguments) =>
        string.Format(CultureInfo.InvariantCulture, Get(key), arguments);
}
