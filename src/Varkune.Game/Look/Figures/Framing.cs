namespace Varkune.Game.Look;

/// <summary>How much of a figure a portrait shows. All three are square and face right.</summary>
public enum Framing
{
    Head,
    Bust,
    Full,
}
