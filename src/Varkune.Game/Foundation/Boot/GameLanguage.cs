namespace Varkune.Game.Foundation;

/// <summary>One of the languages that the game speaks.</summary>
/// <param name="Code">What is stored for it.</param>
/// <param name="Sheet">Its column in the text sheets.</param>
/// <param name="ShownName">Its name in the language list and on the Settings button.</param>
/// <param name="IsoName">How a device names it.</param>
/// <param name="Thousands">What it writes between the thousands of a figure, as in 7,000 or 7.000.</param>
/// <param name="DecimalMark">What it writes before the fraction of a figure, as in 4.75 or 4,75.</param>
public sealed record GameLanguage(
    int Code,
    string Sheet,
    string ShownName,
    string IsoName,
    char Thousands,
    char DecimalMark
)
{
    public const string StoreKey = "language";

    /// <summary>In the order of the language list.</summary>
    public static IReadOnlyList<GameLanguage> All { get; } =
    [
        new(10, "English", "English", "en", ',', '.'),
        new(39, "VietNam", "Vietnamese", "vi", '.', ','),
        new(22, "Japan", "日本語", "ja", ',', '.'),
        new(28, "BDN", "Português", "pt", '.', ','),
        new(34, "TBN", "Español", "es", '.', ','),
    ];

    /// <summary>The stored choice; English when there is none or it is unknown.</summary>
    public static GameLanguage Stored =>
        All.FirstOrDefault(language => language.Code == Prefs.GetInt(StoreKey)) ?? All[0];

    /// <summary>The language of the texts now shown, which a figure is written in too.</summary>
    public static GameLanguage Speaking
    {
        get
        {
            // Asked for every figure drawn, so it makes no garbage.
            var sheet = World.Current.Texts.Language;
            for (var i = 0; i < All.Count; i++)
            {
                if (All[i].Sheet == sheet)
                    return All[i];
            }

            return All[0];
        }
    }

    public Sprite Flag => Sprite.At("Art/Flags/" + IsoName);

    /// <summary>Speaks the stored language, which on the first launch is the device's.</summary>
    public static void Restore()
    {
        var device = World.Current.Options.DeviceLanguage;
        if (Prefs.HasKey(StoreKey))
            World.Current.Texts.Language = Stored.Sheet;
        else
            (All.FirstOrDefault(language => language.IsoName == device) ?? All[0]).Choose();
    }

    public void Choose()
    {
        Prefs.SetInt(StoreKey, Code);
        Prefs.Flush();
        World.Current.Texts.Language = Sheet;
    }
}
