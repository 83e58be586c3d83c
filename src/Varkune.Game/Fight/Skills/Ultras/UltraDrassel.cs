/*
 * Scrolls a set of pieces across the view and hits through one box, centred where the camera stood
 * at the start; the pieces themselves hit nothing. Awake makes one child for each entry of
 * tfUnits, and StartSkill and Step reach them by the same index, so the pieces must stay the
 * node's first children.
 */
namespace Varkune.Game.Fight;

/// <summary>A storm of blades that blows across the whole view.</summary>
public sealed class UltraDrassel : MultiHitSkill
{
    const float WrapDistance = 530;
    const int LowestLane = -90;
    const int HighestLane = 49;

    /// <summary>The effect that each scrolling piece shows.</summary>
    public string unit = "";

    /// <summary>Where the pieces start.</summary>
    public Vector2[] tfUnits = [];

    /// <summary>The size of the box that hits.</summary>
    public Vector2 boxHit;

    public float delayHit;
    public float speed;

    float waitLeft;

    public override void StartSkill(BaseCharacter owner)
    {
        base.StartSkill(owner);
        (Node.Position, Node.Rotation) = (CameraFxHandle.I.Node.Position, 0);
        // Pieces scroll towards local +X, so mirroring the node makes the storm blow to the left
        // for a flipped owner.
        Node.LocalScale = new Vector2(owner.Flip ? -1 : 1, 1);
        waitLeft = delayHit;
        for (var i = 0; i < tfUnits.Length; i++)
        {
            Node.Children[i].LocalPosition = tfUnits[i];
            Node.Children[i].Get<Effect>()!.Palette = Look.Palette;
        }
    }

    protected override void Awake()
    {
        base.Awake();
        foreach (var _ in tfUnits)
            FightTemplates.Get(unit).Instantiate(Node);
    }

    protected override void Step()
    {
        for (var i = 0; i < tfUnits.Length; i++)
            Scroll(Node.Children[i]);

        if (waitLeft > 0)
            waitLeft -= DeltaTime;
        else
            StrikeAll(Scan.Box(Node.Position, boxHit));
    }

    /// <summary>
    /// The contact is made anew from the fighter alone, so the point that the box found is not
    /// used.
    /// </summary>
    protected override void Land(BodyContact contact, HitData? record, string? spark) =>
        Hit(BodyContact.With(contact.Fighter), record, spark);

    void Scroll(Node piece)
    {
        piece.LocalPosition += Vector2.UnitX * speed * DeltaTime;
        // A piece past 530 starts again at -530 in a random lane, so a few pieces make an endless
        // stream.
        if (piece.LocalPosition.X > WrapDistance)
            piece.LocalPosition = new Vector2(-WrapDistance, Rng.Cosmetic.Range(LowestLane, HighestLane + 1));
    }
}
