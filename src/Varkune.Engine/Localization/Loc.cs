namespace Varkune.Engine.Localization;

/// <summary>The current world's <see cref="Localizer"/>.</summary>
public static class Loc
{
    public static string Get(string key) => World.Current.Texts.Get(key);

    public static string Get(string key, params ReadOnlySpan<object?> arguments) =>
        World.Current.Texts.Get(key, arguments);

    /// <summary>The text of <paramref name="key"/> as a common noun set inside a sentence, which the languages with
    /// capitals write in lower case ("Not enough gems!", "Không đủ ngọc!"); a name of its own would keep its
    /// capitals, so names do not come through here.</summary>
    public static string MidSentence(string key) => Get(key).ToLowerInvariant();
}
