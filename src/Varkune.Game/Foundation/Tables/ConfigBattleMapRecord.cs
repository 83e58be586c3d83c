namespace Varkune.Game.Foundation;

/// <summary>A stage, loaded from "Map/" followed by <paramref name="stageAsset"/>.</summary>
public sealed record ConfigBattleMapRecord(int id, string name, string stageAsset);
