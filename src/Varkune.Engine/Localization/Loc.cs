namespace Varkune.Engine.Localization;

/// <summary>The current world's <see cref="Localizer"/>.</summary>
public static class Loc
{
    public static string Get(string key) => World.Current.Texts.Get(key);

    public static string Get(string key, params ReadOnlySpan<object?> arguments) =>
        World.Current.Texts.Get(key, arguments);
}
