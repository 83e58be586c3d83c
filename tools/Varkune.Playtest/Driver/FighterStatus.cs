/*
 * Copies a fighter's values at the moment of the call, so a status kept for later does not follow
 * the fighter's moves or losses.
 */
namespace Varkune.Playtest;

/// <summary>A fighter on the stage at one moment.</summary>
public sealed record FighterStatus(bool IsPlayer, StateID State, int Hp, int MaxHp, float Ki, float X, float Y)
{
    internal static FighterStatus Of(BaseCharacter fighter) =>
        new(
            fighter is PlayerControl,
            fighter.stateID,
            fighter.HP,
            fighter.MaxHP,
            fighter.KI,
            fighter.Node.Position.X,
            fighter.Node.Position.Y
        );
}
