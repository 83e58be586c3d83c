namespace Varkune.Game.Screens;

/// <summary>One control to point at, the key of what to say about it, and the wait before it.</summary>
/// <param name="MessageKey">Read as the step shows, for a control that does different things at different times.</param>
public sealed record TutorialStep(Widget Target, Func<string> MessageKey, float Delay = 0)
{
    public TutorialStep(Widget target, string messageKey, float delay = 0)
        : this(target, () => messageKey, delay) { }
}
