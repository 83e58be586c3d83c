namespace Varkune.Game.Services;

/// <summary>A named value of an analytics event: a text, or a floating-point number.</summary>
public readonly record struct EventParameter(string Name, object Value);
