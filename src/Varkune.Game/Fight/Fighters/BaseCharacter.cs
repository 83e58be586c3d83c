namespace Varkune.Game.Fight;

public abstract class BaseCharacter : Component; // TODO(fighters)
