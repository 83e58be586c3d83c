namespace Varkune.Game.Fight;

/// <summary>A whirlwind, and then a bird of prey that dives straight down into it.</summary>
public sealed class UltraQuillon : StrikePair
{
    /// <summary>The effect at the owner when the move ends.</summary>
    public string? fxEnd;

    public override void StartSkill(BaseCharacter owner)
    {
        base.StartSkill(owner);
        owner.OnRightBody();
        u2Right = -Vector2.UnitY;
    }

    protected override void EndSkill()
    {
        owner.effectSpam.SpawnSpark(fxEnd, owner.Node.Position, Node);
        base.EndSkill();
    }
}
