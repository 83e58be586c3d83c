namespace Varkune.Game.Screens;

/// <summary>One control to point at, the key of what to say about it, and the wait before it.</summary>
public sealed record TutorialStep(Widget Target, string MessageKey, float Delay = 0);
