namespace Varkune.Game.Fight;

/// <summary>Turns a group of controls see-through while a fighter is behind it; the controls go on taking presses.</summary>
public sealed class FadesOverFighters : Component
{
    const float Faded = 0.4f;
    const float FadeASecond = 4;

    static readonly Vector2 Knees = new(0, -12);

    protected override void Awake() => ((Widget)Node).StaysInSight = true;

    protected override void LateUpdate()
    {
        // A lesson points at the controls, so they stay solid.
        var battle = InGameManager.I;
        var isInTheWay =
            !TutorialScene.isTutorialUI && battle.isFighting && (Covers(battle.Player) || Covers(battle.NPC));
        Node.Opacity = Smoothing.MoveTowards(Node.Opacity, isInTheWay ? Faded : 1, FadeASecond * DeltaTime);
    }

    bool Covers(BaseCharacter fighter) =>
        ((Widget)Node).Contains(Node.ToLocal(CameraFxHandle.I.ToInterface(fighter.Node.Position + Knees)));
}
