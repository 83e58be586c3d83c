namespace Varkune.Game.Fight;

/// <summary>The volley of the beam button.</summary>
public sealed class VorlaWoldrek : UltraDS;
