namespace Varkune.Game.Fight;

/// <summary>A fighter that a skill touches, and where.</summary>
public readonly record struct BodyContact(BaseCharacter Fighter, Vector2 Point)
{
    /// <summary>A contact at the middle of a fighter.</summary>
    public static BodyContact With(BaseCharacter fighter) => new(fighter, fighter.Node.Position);
}
