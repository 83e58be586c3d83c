namespace Varkune.Game.Foundation;

/// <summary>A computer opponent.</summary>
/// <param name="rank">Picks the aura shown behind it.</param>
/// <param name="level_data">Its stat sheets, one for each power level, separated by commas.</param>
public sealed record ConfigFighterRecord(string name_show, ERank rank, string skin_name, string level_data)
{
    public string[] GetLevelData() => level_data.Split(',');
}
