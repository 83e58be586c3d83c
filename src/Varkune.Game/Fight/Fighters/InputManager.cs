namespace Varkune.Game.Fight;

public sealed class InputManager
{
    public float moveX,
        moveY;
    public bool attack,
        charge,
        blockPress,
        blockHold,
        ki,
        vorla,
        ultra,
        teleport,
        screenTab;
}
