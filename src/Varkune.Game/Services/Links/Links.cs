using System.Text.RegularExpressions;

namespace Varkune.Game.Services;

/// <summary>Opens the game's web pages. An address that the build leaves empty opens nothing.</summary>
public static partial class Links
{
    [GeneratedRegex(@"\A([A-Za-z0-9][A-Za-z0-9._-]*)?\z")]
    private static partial Regex Identifier { get; }

    /// <summary>Opens the store page of the build's own package.</summary>
    public static void OpenStorePage() => OpenStorePage(BuildSettings.Current.PackageId);

    /// <summary>The identifier may come from outside, so one that would lead elsewhere gives way to the build's own.</summary>
    public static void OpenStorePage(string appId)
    {
        var settings = BuildSettings.Current;
        if (WebAddress(settings.StorePageAddress) is not { } store)
            return;

        var page = settings.StorePageAddress + appId;
        var staysInStore = Identifier.IsMatch(appId) && WebAddress(page)?.Authority == store.Authority;
        Open(staysInStore ? page : settings.StorePageAddress + settings.PackageId);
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
