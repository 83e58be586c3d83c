using System.Text.RegularExpressions;

namespace Varkune.Game.Services;

/// <summary>Opens the game's web pages. An address that the build leaves empty opens nothing.</summary>
public static partial class Links
{
    [GeneratedRegex(@"\A([A-Za-z0-9][A-Za-z0-9._-]*)?\z")]
    private static partial Regex Identifier { get; }

    /// <summary>Opens the store page of the build's own package.</summary>
    public static bool OpenStorePage() => OpenStorePage(BuildSettings.Current.PackageId);

    /// <inheritdoc cref="OpenStorePage(BuildSettings, string)"/>
    public static bool OpenStorePage(string appId) => OpenStorePage(BuildSettings.Current, appId);

    /// <summary>The identifier may come from outside, so a text that is not one gives way to the build's own.</summary>
    /// <returns>False when nothing was opened, as when the build has no store.</returns>
    public static bool OpenStorePage(BuildSettings settings, string appId)
    {
        var page = settings.StorePageAddress + (Identifier.IsMatch(appId) ? appId : settings.PackageId);
        return WebAddress(settings.StorePageAddress) is { } store
            && WebAddress(page)?.Authority == store.Authority
            && Open(page);
    }

    public static void OpenSocialPage() => Open(BuildSettings.Current.SocialPageAddress);

    /// <summary>Opens an http or https address and nothing else; false when nothing was opened.</summary>
    public static bool Open(string address) =>
        WebAddress(address) is { } uri && OutsideServices.Current.Browser?.Open(uri) == true;

    static Uri? WebAddress(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            return uri;

        if (address.Length > 0)
            Log.Warning($"\"{address}\" is not an http or https address, so it is not opened.");
        return null;
    }
}
