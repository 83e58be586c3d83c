namespace Varkune.Game.Services;

public sealed partial class AnalyticsManager
{
    // A reward flies in as ten icons that each credit a share; they are reported as one.
    const float BatchSeconds = 1;

    readonly OrderedDictionary<string, OrderedDictionary<string, long>> earnDic = [];
    Routine? pendingFlush;

    /// <summary>Adds a credit to the batch, which goes out a second after the last credit of a burst.</summary>
    public void earn_virtual_currency(string itemsID, int value, string action, string location)
    {
        pendingFlush?.Stop();
        if (!earnDic.TryGetValue(location, out var items))
            earnDic[location] = items = [];
        items[itemsID] = items.GetValueOrDefault(itemsID) + value;
        pendingFlush = After(BatchSeconds, OnEarnLogEvent);
    }

    public void spend_virtual_currency(string itemsID, string value, string action, string location) =>
        LogCurrency("spend_virtual_currency", itemsID, value, action, location);

    protected override void OnDisable() => OnEarnLogEvent();

    protected override void OnPauseChanged(bool paused) => OnEarnLogEvent();

    protected override void OnQuit() => OnEarnLogEvent();

    void OnEarnLogEvent()
    {
        foreach (var (location, items) in earnDic)
        {
            foreach (var (itemId, value) in items.Where(item => item.Value > 0).ToArray())
            {
                LogCurrency("earn_virtual_currency", itemId, Text(value), action: "", location);
                items[itemId] = 0;
            }
        }
    }

    void LogCurrency(string prefix, string itemId, string value, string action, string location) =>
        LogEvent(
            prefix + itemId,
            new("action", action),
            new("itemsID", itemId),
            new("value", value),
            new("location", location)
        );
}
