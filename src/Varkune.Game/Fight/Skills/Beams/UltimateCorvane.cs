namespace Varkune.Game.Fight;

/// <summary>A series of cuts that land on the opponent wherever it stands.</summary>
public sealed class UltimateCorvane : MultiHitSkill
{
    public UltimateCorvane() => UseBeamRecords();

    protected override string? NormalSpark => hitNormal?.hitFx;

    protected override void Step()
    {
        Node.Right = OpponentPosition - Node.Position;
        Look.Length = Vector2.Distance(Node.Position, OpponentPosition);
        Strike(BodyContact.With(owner._oppenent));

        // The report of a clash is what keeps the owner's move going until the last cut.
        if (!isEndSkill)
            Report(SuperSkillReloadParam.ClashStarted);
    }
}
