/*
 * Turns a stage file into a tree of nodes with a MapInfo on its root, which carries the bounds and
 * spawn points. Create adds the layers in file order and the particles after them, because
 * particles may name a layer to stand behind. Whether a piece is at the front picks its sorting
 * order.
 */
namespace Varkune.Game.Fight;

/// <summary>Builds a stage from its file.</summary>
public static class Stage
{
    public const string Tag = "MAP";

    const string Folder = "Map/";

    const int BackdropOrder = -200;
    const int ForegroundOrder = 100;
    const float UnitsPerArtUnit = 0.25f;

    public static bool Exists(string name) => World.Current.Assets.Exists($"{Folder}{name}.json");

    public static MapInfo Create(string name)
    {
        var data = World.Current.Assets.Shared<StageData>(Folder + name);
        var root = new Node(name) { Tag = Tag };
        // The lowest view lies a margin below the ground; FollowCamera lifts a layer only by the
        // view's rise above that height.
        foreach (var layer in data.Layers)
            AddLayer(root, layer, data.Ground - CameraFxHandle.StageMargin);
        foreach (var particles in data.Particles)
            AddParticles(root, particles, data);
        return root.Add(
            new MapInfo
            {
                left = data.Left,
                right = data.Right,
                ground = data.Ground,
                sky = data.Sky,
                p1SpawmPoint = data.PlayerSpawn,
                p2SpawmPoint = data.OpponentSpawn,
            }
        );
    }

    static int Order(bool isFront) => isFront ? ForegroundOrder : BackdropOrder;

    static void AddParticles(Node root, StageParticles particles, StageData data)
    {
        var node = new Node("Particles", root);
        node.Add(new DriftingParticles(particles, data) { SortingOrder = Order(particles.Front) });
        // Layer nodes are named after their art, so the name finds the layer whose place among the
        // siblings the particles take. A name that no layer bears stops the load with an error
        // that points to the stage's file.
        if (particles.Behind is { } art)
            node.SiblingIndex =
                root.Find(art)?.SiblingIndex
                ?? throw new AssetException($"Map/{root.Name}.json", $"behind: no layer shows {art}");
    }

    static void AddLayer(Node root, StageLayer layer, float lowestView)
    {
        // Each layer needs two nodes, since FollowCamera and LayerMotion both overwrite
        // LocalPosition: the outer one follows the camera, and the inner one holds the layer's own
        // place and motion.
        var depth = new Node(layer.Art, root);
        depth.Add(
            new FollowCamera
            {
                ratio = layer.Follow,
                Lift = layer.Lift,
                LowestView = lowestView,
            }
        );
        var node = new Node("Picture", depth)
        {
            LocalPosition = layer.At,
            LocalScale = new Vector2(layer.Mirror ? -1 : 1, 1) * layer.Scale * UnitsPerArtUnit,
        };
        node.Add(new LayerVisual(layer) { SortingOrder = Order(layer.Front) });
        // ScrollTexture looks for the LayerVisual on its own node, so both belong on this one.
        if (layer.Scroll != 0)
            node.Add(new ScrollTexture { scrollSpeed = layer.Scroll });
        if (layer.Turn)
            node.Add<Rotate>();
        // One value other than 0 is enough to need the motion; a still layer keeps the place set
        // above and costs no update.
        if (layer is not { Spin: 0, Bob: 0, Sway: 0, Pulse: 0 })
            node.Add(new LayerMotion(layer));
    }
}
