namespace Varkune.Game.Fight;

/// <summary>Launches strikes that set off one after another. It reports nothing: the move ends by its own timing.</summary>
public abstract class Volley : StrikeLauncher
{
    /// <summary>The strikes' template.</summary>
    public string unit = "";

    public HitDataIndexName hitName = HitDataIndexName.ULTRA_MOVE;
    public float timeStartAttack;
    public float timeNextAttack;

    protected abstract int StrikeCount { get; }

    public override void StartSkill(BaseCharacter owner)
    {
        base.StartSkill(owner);
        CloseUp();
        Node.Right = OpponentPosition - Node.Position;
        After(timeStartAttack, CameraFxHandle.I.ResetShow);
        var hitUnit = owner.GetHitData(hitName)?.OneOf(StrikeCount);
        for (var i = 0; i < StrikeCount; i++)
            Place(Launch(unit, hitUnit, timeStartAttack + timeNextAttack * i).Node, i);
    }

    protected abstract void Place(Node strike, int index);

    protected override bool OutlastsMove(StrikeUnit strike) => strike.isRuning;
}
