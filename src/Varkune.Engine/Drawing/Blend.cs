namespace Varkune.Engine.Drawing;

public enum Blend
{
    Normal,

    /// <summary>Adds light to what is behind, for glows.</summary>
    Additive,
}
