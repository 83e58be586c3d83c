namespace Varkune.Game.Progression;

/// <summary>A drawn card: so many fragments of one hero.</summary>
public sealed record BlueprintItem(int id, int value);
