namespace Varkune.Engine.Widgets;

/// <summary>How <see cref="Image.FillAmount"/> reveals a picture.</summary>
public enum ImageFill
{
    FromLeft,
    FromRight,
    FromBottom,

    /// <summary>Round the middle, from twelve o'clock.</summary>
    Clockwise,
    Anticlockwise,
}
