namespace Varkune.Game.Fight;

public sealed class NpcControl : BaseCharacter;
