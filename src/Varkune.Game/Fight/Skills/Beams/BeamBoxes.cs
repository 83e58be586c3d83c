namespace Varkune.Game.Fight;

static class BeamBoxes
{
    /// <summary>Makes a box span from its node to a length along the node's right axis.</summary>
    public static void ReachTo(this BoxCollider box, float length) =>
        (box.Size, box.Offset) = (box.Size with { X = length }, new Vector2(length / 2, 0));
}
