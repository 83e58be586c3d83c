namespace Varkune.Game.Services;

/// <summary>What a developer can do from the <see cref="DebugPanel"/>.</summary>
public sealed class DebugOptions
{
    const int CheatCurrency = 99_999_999;
    const int CheatItems = 99_999;

    public static DebugOptions Current => World.Current.State<DebugOptions>();

    public int UnlockToLevel
    {
        get;
        set
        {
            Log.Debug($"value_{value}");
            field = value;
        }
    } = 10;

    public int TowerIdCard { get; set; }

    /// <summary>Empties the store. The running game keeps what it holds in memory until it is restarted.</summary>
    public void ClearData()
    {
        ProfileAssistant.main.ClearData();
        CurrentUser.main.Save();
        World.Current.Store.DeleteAll();
        Prefs.Flush();
        Log.Debug("Clear Data");
    }

    public void CheatCoin()
    {
        var data = DataManager.I;
        data.AddZeni(CheatCurrency, DataManager.CheatLocation);
        data.AddDiamond(CheatCurrency, DataManager.CheatLocation);
        data.AddTicketSpin(CheatCurrency, DataManager.CheatLocation);
        foreach (var hero in ConfigDataManager.Heroes)
            data.AddFragment(hero.Id, CheatItems, DataManager.CheatLocation);
        for (var kind = 0; kind < GameConfig.StoneKinds; kind++)
            data.EarnStone(kind, CheatItems, DataManager.CheatLocation);
        data.SaveGameData();
        Log.Debug("CheatCoin");
    }

    /// <summary>Outside a fight it does nothing.</summary>
    public void LoseGame() => RunningFight()?.playerP1.HP = 0;

    /// <inheritdoc cref="LoseGame"/>
    public void WinGame() => RunningFight()?.npcP2.HP = 0;

    static InGameManager? RunningFight() =>
        World.Current.Graph.Find<InGameManager>() is { isFighting: true, HasEnded: false } fight ? fight : null;
}
