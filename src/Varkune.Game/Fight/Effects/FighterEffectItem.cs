namespace Varkune.Game.Fight;

/// <summary>One of the effects that every fighter has, and its offset from the body.</summary>
public sealed record FighterEffectItem(string template, Vector2 offset = default);
