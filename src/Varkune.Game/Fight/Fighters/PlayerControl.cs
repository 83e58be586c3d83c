namespace Varkune.Game.Fight;

public sealed class PlayerControl : BaseCharacter
{
    public InputManager inputCtr { get; } = new();
}
