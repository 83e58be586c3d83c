namespace Varkune.Game.Foundation;

/// <summary>The counts behind the developer's object-count overlay.</summary>
public sealed class LeakCounter
{
    public int allCounters;
    public Dictionary<string, int> objectInstances = [];
    public List<KeyValuePair<string, int>> sortedObjectInstances = [];
}
