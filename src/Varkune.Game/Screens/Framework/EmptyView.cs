namespace Varkune.Game.Screens;

/// <summary>The current screen during a fight: it shows nothing and leaves the back key to the heads-up display.</summary>
public sealed class EmptyView : View
{
    protected override void Build() { }

    protected override void Update() { }
}
