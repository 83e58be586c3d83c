namespace Varkune.Game.Fight;

/// <summary>One strike holds the opponent where it stands; the last hit of a second ends the move.</summary>
public abstract class StrikePair : StrikeLauncher
{
    /// <summary>The templates of the two strikes.</summary>
    public string unit1 = "",
        unit2 = "";

    /// <summary>The second strike's offset from the owner.</summary>
    public Vector2 unit2Pos;

    /// <summary>Seconds until the second strike appears.</summary>
    public float delaySpawnUnit2;

    /// <summary>Seconds that it then waits before it sets off.</summary>
    public float unit2Delay;

    public HitDataIndexName hitName = HitDataIndexName.ULTRA_MOVE;
    public HitDataIndexName hitNormalName = HitDataIndexName.ULTIMATE_MOVE_LOSE;

    protected Vector2 u2Right { get; set; }

    public override void StartSkill(BaseCharacter owner)
    {
        base.StartSkill(owner);
        Launch(unit1, owner.GetHitData(hitNormalName), 0).Node.Position = OpponentPosition;
        After(delaySpawnUnit2, Attack2);
    }

    protected virtual void EndSkill() => Report(SuperSkillReloadParam.Finished);

    void Attack2()
    {
        var strike = (UltraSkillUnit1)Launch(unit2, owner.GetHitData(hitName), unit2Delay);
        (strike.Node.Position, strike.Node.Right) = (owner.CalculatorSpawnPos(unit2Pos), u2Right);
        strike.OnEndHit = EndSkill;
    }
}
