namespace Varkune.Game.Fight;

/// <summary>How a stage layer meets the width of the view.</summary>
public enum LayerSpan
{
    /// <summary>It is drawn once, at its own size.</summary>
    Once,

    /// <summary>Copies stand side by side without end.</summary>
    Repeat,

    /// <summary>It is stretched from one side of the view to the other.</summary>
    Stretch,
}
