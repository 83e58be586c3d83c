namespace Varkune.Game.Foundation;

/// <summary>Rank letters, from the lowest.</summary>
public enum ERank
{
    d,
    D,
    C,
    B,
    A,
    AA,
    S,
    SS,
    O,
}
