namespace Varkune.Engine.Widgets;

/// <summary>Gives a widget a call at the end of every step, after the game's own updates.</summary>
public sealed class Ticker(Action tick) : Component
{
    protected override void LateUpdate() => tick();
}
