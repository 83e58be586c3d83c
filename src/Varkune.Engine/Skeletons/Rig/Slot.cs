namespace Varkune.Engine.Skeletons;

/// <summary>A place in the drawing order where a bone carries art. Slots that name the same art share its pixels.</summary>
/// <param name="ScaleX">The measure of a skin's build that multiplies the art's x.</param>
/// <param name="ScaleY">The same for y, and for the widths of a limb.</param>
public sealed record Slot(string Art, string Bone, string? ScaleX = null, string? ScaleY = null);
