namespace Varkune.Game.Progression;

/// <summary>The saved season of the battle pass.</summary>
public sealed class BattlePassData
{
    const int Steps = GameConfig.BATTLE_PASS_TOTAL_NOTE;

    public bool isUnlock;

    /// <summary>The premium row is open.</summary>
    public bool isBuyPass;

    public int day;
    public int progress;
    public int dailyProgress;
    public List<int> tasksInDay = [];
    public bool[] isPassClaims = [];
    public bool[] isFreeClaims = [];
    public bool isFirstView;

    public BattlePassData() => Reset();

    /// <summary>Starts a new season, with its first step already reached.</summary>
    public void Reset()
    {
        isBuyPass = false;
        progress = GameConfig.BATTLE_PASS_PROGRESS_GIFT;
        isPassClaims = new bool[Steps];
        isFreeClaims = new bool[Steps];
        StartDay(0);
    }

    /// <summary>Grows the claims of a record from a shorter pass, and tells whether it had to.</summary>
    public bool IsConfigData() => Grow(ref isPassClaims) | Grow(ref isFreeClaims);

    internal void NextDay()
    {
        if (day >= GameConfig.BATTLE_PASS_TOTAL_DAYS)
            Reset();
        else
            StartDay(day + 1);
    }

    internal void AddProgress(int points) =>
        progress = Math.Min(progress + points, GameConfig.BATTLE_PASS_PROGRESS_MAX);

    internal void AddDailyProgress(int points)
    {
        AddProgress(points);
        dailyProgress = Math.Min(dailyProgress + points, GameConfig.BATTLE_PASS_DAILY_PROGRESS_MAX);
    }

    internal bool IsUsable() => day >= 0 && progress is >= 0 and <= GameConfig.BATTLE_PASS_PROGRESS_MAX;

    static bool Grow(ref bool[] claims)
    {
        if (claims.Length >= Steps)
            return false;

        Array.Resize(ref claims, Steps);
        return true;
    }

    void StartDay(int number)
    {
        day = number;
        dailyProgress = 0;
        tasksInDay = [];
        isFirstView = true;
    }
}
