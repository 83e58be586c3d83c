namespace Varkune.Game.Fight;

/// <summary>A binding seal, and then a crescent thrown through it.</summary>
public sealed class UltraOmbrel : StrikePair
{
    public override void StartSkill(BaseCharacter owner)
    {
        base.StartSkill(owner);
        u2Right = OpponentPosition - owner.Node.Position;
    }
}
