namespace Varkune.Engine.Widgets;

/// <summary>The part of a control, in interface units, that a cover above it left in sight, and in which step.</summary>
readonly record struct Uncovering(Rect Area, long Step);
