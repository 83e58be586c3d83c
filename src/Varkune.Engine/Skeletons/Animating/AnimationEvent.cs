namespace Varkune.Engine.Skeletons;

/// <summary>A named moment of an animation.</summary>
public readonly record struct AnimationEvent(float Time, string Name);
