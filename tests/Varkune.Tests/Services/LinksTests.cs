/*
 * Checks which addresses reach the browser, using a fake that keeps the last one opened instead of
 * showing it. One test joins a store page with an identifier, the other passes whole addresses to
 * Links.Open.
 */
namespace Varkune.Tests;

public sealed class LinksTests
{
    readonly FakeBrowser browser = new();

    /// <summary>
    /// An identifier with unexpected characters gives way to the game's own, as "a&amp;next=b"
    /// does. Without a slash or query after the host, "s.other.example" would extend the host name
    /// itself, so nothing is opened.
    /// </summary>
    [Theory]
    [InlineData("https://shop.example/app?id=", "org.other_game2", "https://shop.example/app?id=org.other_game2")]
    [InlineData("https://shop.example/app?id=", "", "https://shop.example/app?id=")]
    [InlineData("https://shop.example/app?id=", "a&next=b", "https://shop.example/app?id=com.varkune.game")]
    [InlineData("https://shop.example/app/", "..", "https://shop.example/app/com.varkune.game")]
    [InlineData("https://shop.example/", "@other.example", "https://shop.example/com.varkune.game")]
    [InlineData("https://shop.example", "s.other.example", null)]
    [InlineData("", "https://other.example", null)]
    public void A_remote_identifier_cannot_lead_away_from_the_store(string store, string id, string? expected)
    {
        using var game = ProgressFixture.Start(services: services => services.Browser = browser);

        Links.OpenStorePage(BuildSettings.Current with { StorePageAddress = store }, id);

        Assert.Equal(expected, browser.Opened);
    }

    [Theory]
    [InlineData("http://page.example/", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    public void Only_web_addresses_are_opened(string address, bool opens)
    {
        using var game = ProgressFixture.Start(services: services => services.Browser = browser);

        Assert.Equal(opens, Links.Open(address));
        // A refused address must not reach the browser at all, so Opened stays null.
        Assert.Equal(opens ? address : null, browser.Opened);
    }

    sealed class FakeBrowser : IBrowser
    {
        public string? Opened { get; private set; }

        public bool Open(Uri address)
        {
            Opened = address.AbsoluteUri;
            return true;
        }
    }
}
