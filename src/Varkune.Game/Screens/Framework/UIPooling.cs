namespace Varkune.Game.Screens;

/// <summary>Keeps one instance of each screen or dialog. Returning one only hides it.</summary>
public sealed class UIPooling(Node tfParent, IReadOnlyList<UIPoolObject> uIPoolObjects)
{
    public void OnSpawnUI()
    {
        foreach (var entry in uIPoolObjects.Where(entry => entry.preInstance))
            InstanceOf(entry);
    }

    /// <summary>The active instance of that name or, failing that, of the first name that contains it.</summary>
    public Node? Spawn(string assetName)
    {
        var entry =
            uIPoolObjects.FirstOrDefault(entry => entry.assetName == assetName)
            ?? uIPoolObjects.FirstOrDefault(entry => entry.assetName.Contains(assetName));
        var instance = entry is null ? null : InstanceOf(entry);
        instance?.SetActive(true);
        return instance;
    }

    public void Despawn(Node instance) => instance.SetActive(false);

    Node? InstanceOf(UIPoolObject entry)
    {
        if (entry.tfSpawned is not { IsDestroyed: false })
            entry.tfSpawned = UiAssets.Create(entry.assetName, tfParent)?.Node;
        if (entry.tfSpawned is null)
            Log.Debug($"[UIPooling] No asset {entry.assetName}");
        return entry.tfSpawned;
    }
}
