/*
 * Tallies the nodes in the world's graph and their components once a second while enabled.
 * KeepCounting runs Count, which refills objectTypes and the sorted copies, and then ShowCounts,
 * which draws from those copies. Pick, handed to the type list, sets currentShowType and redraws
 * at once without counting again.
 */
namespace Varkune.Game.Services;

/// <summary>An overlay that counts the live nodes and components every second, by type and by name.</summary>
public sealed class DetectLeaks : Component
{
    const float RefreshSeconds = 1;

    readonly Dictionary<Type, LeakCounter> objectTypes = [];
    readonly CountList typeList;
    readonly CountList nameList;
    List<KeyValuePair<Type, LeakCounter>> sortedObjectTypes = [];
    Type? currentShowType;

    DetectLeaks(Widget overlay)
    {
        typeList = new CountList(overlay, "Types", Pick);
        nameList = new CountList(overlay, "Names", null);
    }

    /// <summary>Makes the overlay, hidden. It counts only while it is shown.</summary>
    public static DetectLeaks Create(Node parent)
    {
        var overlay = parent.AddGroup("Counts").AsRow(12).At(Anchor.Left, 16).Hidden();
        return overlay.Add(new DetectLeaks(overlay));
    }

    protected override void OnEnable() => StartRoutine(KeepCounting());

    IEnumerator<Wait> KeepCounting()
    {
        while (true)
        {
            Count();
            ShowCounts();
            yield return Wait.Seconds(RefreshSeconds);
        }
    }

    // What has vanished stays listed at 0, which shows that it was cleaned up.
    void Count()
    {
        foreach (var counter in objectTypes.Values)
        {
            counter.allCounters = 0;
            // Keeps the names and sets their counts to 0; the tallies below build on that.
            counter.objectInstances = counter.objectInstances.ToDictionary(pair => pair.Key, _ => 0);
        }

        // The overlay's own nodes are left out, or the rows that show the counts would be counted
        // too.
        foreach (var node in World.Graph.Nodes.Where(node => !node.IsUnder(Node)))
        {
            Tally(node.GetType(), node.Name);
            foreach (var component in node.Components)
                Tally(component.GetType(), node.Name);
        }

        sortedObjectTypes = [.. objectTypes.OrderByDescending(pair => pair.Value.allCounters)];
        foreach (var counter in objectTypes.Values)
            counter.sortedObjectInstances = [.. counter.objectInstances.OrderByDescending(pair => pair.Value)];
    }

    void Tally(Type type, string name)
    {
        var counter = objectTypes.GetAndAdd(type);
        counter.allCounters++;
        // A component goes under its node's name, so two components of one type on a node "Enemy"
        // add 2 to both the type and "Enemy".
        counter.objectInstances[name] = counter.objectInstances.GetValueOrDefault(name) + 1;
    }

    void Pick(int row)
    {
        // The row is a position in sortedObjectTypes, so the list must be shown in that same
        // order.
        currentShowType = sortedObjectTypes[row].Key;
        ShowCounts();
    }

    void ShowCounts()
    {
        typeList.Show(
            [.. sortedObjectTypes.Select(pair => KeyValuePair.Create(pair.Key.Name, pair.Value.allCounters))],
            marked: sortedObjectTypes.FindIndex(pair => pair.Key == currentShowType)
        );
        // The lookup finds its type because Count zeroes entries and never removes them.
        nameList.Show(currentShowType is null ? [] : objectTypes[currentShowType].sortedObjectInstances);
    }
}
