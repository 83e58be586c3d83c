namespace Varkune.Engine.Drawing;

/// <summary>A component that draws: on the stage by sorting order, in the interface in the order of its node.</summary>
public abstract class Visual : Component
{
    /// <summary>On the stage, higher is drawn later; equals are drawn in tree order.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Draws in the node's local space. It changes no game state: a run without a display never calls it.</summary>
    public abstract void Draw(Painter painter);
}
