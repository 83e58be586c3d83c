/*
 * Dashes the owner the way it faced at the start, striking in a circle around it, and takes the
 * opponent along once a hit has counted. Near the stage's edge the dash stops, but the strikes and
 * the countdown go on until the end is reported.
 */
namespace Varkune.Game.Fight;

/// <summary>The owner rams the opponent and carries it across the stage.</summary>
public sealed class UltraTobrik : MultiHitSkill
{
    const float Recovery = 0.2f;
    const float EdgeMargin = 40;

    /// <summary>The radius around the owner that hits.</summary>
    public float height;

    public float speed;

    /// <summary>The longest that the dash lasts.</summary>
    public float timeLeft;

    Vector2 moveDirect;
    float coolDown;

    public override void StartSkill(BaseCharacter owner)
    {
        base.StartSkill(owner);
        (moveDirect, coolDown) = (owner.Right, timeLeft + Recovery);
        Node.LocalScale = new Vector2(1, owner.Flip ? -1 : 1);
    }

    public override bool CanHitOppenent() => Scan.Circle(owner.Node.Position, height).FindsBody;

    protected override void Step()
    {
        StrikeAll(Scan.Circle(owner.Node.Position, height));
        var map = InGameManager.I.currentMap;
        var stage = new Rect(map.left, map.ground, map.right - map.left, map.sky - map.ground);
        // The negative margin shrinks the stage on all four sides: one from -300 to 300 lets the
        // dash go on only between -260 and 260.
        if (stage.Inflated(-EdgeMargin).Contains(Node.Position))
            Dash(moveDirect * speed * DeltaTime);

        coolDown -= DeltaTime;
        if (coolDown <= 0)
            Report(SuperSkillReloadParam.Finished);
    }

    /// <summary>
    /// Returns the step as measured from the positions before and after, not as asked, so that the
    /// node keeps to the owner even if Teleport stops it short.
    /// </summary>
    static Vector2 Carry(BaseCharacter fighter, Vector2 step)
    {
        var from = fighter.Node.Position;
        fighter.moveHandler.Teleport(from + step);
        return fighter.Node.Position - from;
    }

    void Dash(Vector2 step)
    {
        Node.Position += Carry(owner, step);
        if (hitTime > 0)
            Carry(owner._oppenent, step);
    }
}
