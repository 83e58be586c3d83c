namespace Varkune.Game.Foundation;

/// <summary>Keeps its root node across scene loads. Of two marked nodes with one name, the newer stays.</summary>
public sealed class GlobalData : Component
{
    /// <summary>The one name whose first node stays, so that a press in progress is not dropped.</summary>
    public const string EventSystemName = "!EventSystem";

    protected override void Awake()
    {
        Node.SurvivesSceneLoads = true;
        var cache = World.State<Registry>().cache;
        if (cache.TryGetValue(Node.Name, out var older))
        {
            if (Node.Name == EventSystemName)
            {
                Node.Destroy();
                return;
            }

            older.Destroy();
        }

        cache[Node.Name] = Node;
    }

    sealed class Registry
    {
        public readonly Dictionary<string, Node> cache = [];
    }
}
