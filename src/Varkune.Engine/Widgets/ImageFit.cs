namespace Varkune.Engine.Widgets;

/// <summary>What an <see cref="Image"/> does with a picture of another shape.</summary>
public enum ImageFit
{
    /// <summary>Shows all of it, undistorted.</summary>
    Contain,

    /// <summary>Fills the rectangle undistorted and crops the rest.</summary>
    Cover,
    Stretch,
}
