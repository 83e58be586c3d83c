namespace Varkune.Game.Foundation;

/// <summary>The rules and rewards of each mode at each difficulty.</summary>
public sealed class ConfigGameMode : QZDataTable<ConfigGameModeRecord>
{
    const int KeysPerDifficulty = 4;

    public ConfigGameModeRecord? GetRecord(GameMode mode, GameDifficult difficult) =>
        GetRecord((int)mode + (int)difficult * KeysPerDifficulty);

    protected override int KeyOf(int row) => records[row].id;
}
