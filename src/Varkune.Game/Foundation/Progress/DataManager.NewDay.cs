namespace Varkune.Game.Foundation;

// A day of the game is the 24 hours of the profile's one-day task, not a day of the calendar.
public sealed partial class DataManager
{
    const string DailyGiftKey = "isCollectDailyGift";
    const string NextDailyGiftKey = "isCollectNextDailyGiftByAds";
    const string Day7HeroKey = "idHeroDailyDay7";
    const int FirstDay7Hero = 2;

    /// <summary>Today's gift of the login calendar was taken.</summary>
    public bool isCollectDailyGift
    {
        get => StoredFlag.Get(DailyGiftKey);
        set => StoredFlag.Set(DailyGiftKey, value);
    }

    /// <summary>Tomorrow's gift was taken early, for a video.</summary>
    public bool isCollectNextDailyGiftByAds
    {
        get => StoredFlag.Get(NextDailyGiftKey);
        set => StoredFlag.Set(NextDailyGiftKey, value);
    }

    /// <summary>The hero that the calendar's seventh day grants.</summary>
    public int idHeroDailyDay7
    {
        get => ConfigDataManager.configHeroData.ValidId(Prefs.GetInt(Day7HeroKey, FirstDay7Hero));
        set => Prefs.SetInt(Day7HeroKey, value);
    }

    /// <summary>Starts a new day if the last one has run out.</summary>
    public void CheckResetNewDay()
    {
        var day = CurrentUser.main._OnedaySchedule;
        if (day.IsCountDown())
            return;

        foreach (var (key, value) in DailyKeys.StartValues())
            Prefs.SetInt(key, value);

        // A gift taken early counts as today's.
        if (isCollectNextDailyGiftByAds)
            isCollectNextDailyGiftByAds = false;
        else
            isCollectDailyGift = false;

        saveData.isGetFreeVideoReward = false;
        saveData.totalAdsWatched = 0;
        saveData.get_online_reward_counter = GameSaveData.NoOnlineReward;
        saveData.get_online_reward_counter_video = GameSaveData.NoOnlineReward;
        saveData.playedDay++;

        day.OnResetTimer();
        TrueTime.main.OnResetTimeGetRewardOnline();
        ResetDailyTask();
        OnNewDayBattlePass();
        TournamentTicket = GameConfig.MAX_TOURNAMENT_TICKET;
        BossModeTicket = GameConfig.MAX_BOSSMODE_TICKET;
        LoadDalyPiggyBank();
        SaveGameData();
    }
}
