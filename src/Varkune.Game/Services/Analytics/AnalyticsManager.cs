namespace Varkune.Game.Services;

// TODO(services)
public sealed class AnalyticsManager
{
    public static AnalyticsManager instance => new();
    public RemoteConfig remote = new();

    public void earn_virtual_currency(string itemsID, int value, string action, string location) { }

    public void spend_virtual_currency(string itemsID, string value, string action, string location) { }
}
