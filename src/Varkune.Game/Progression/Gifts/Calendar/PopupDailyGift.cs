/*
 * Runs the calendar page. Show loads the current day, fills the cells and schedules today's claim,
 * while a tap on tomorrow's cell claims that gift through a video. Both claims set their own flag
 * in the player's data and then go through Give, which opens the matching dialog and redraws the
 * cells. OnDisable resets the page's own flags and drops a claim that is still waiting.
 */
namespace Varkune.Game.Progression;

/// <summary>The login calendar: one gift a day for four weeks, the last of which repeats.</summary>
public sealed partial class PopupDailyGift : UiComponent
{
    public const int DaysPerWeek = 7;
    public const int Weeks = 4;
    const int FragmentsForOwnedHero = 20;
    const float ClaimDelay = 1;
    const string FirstShowingKey = "first.hero3";
    const string Location = "PopupDailyGift";

    /// <summary>
    /// Index into the gifts of all weeks. The value 9 means week 1 and cell 2, both counted from 0.
    /// </summary>
    int _giftId;
    bool isCollected;
    bool isShowing;

    public enum TypeItem
    {
        COIN,
        GEM,
        COMMON_KEY,
        EPIC_KEY,
        HERO_0,
        RANDOM_HERO,
        STONE,
    }

    static DataManager Data => DataManager.I;
    static DailyItem[] dailyItems => ConfigGifts.Current.dailyItems;
    int _giftUIId => _giftId % DaysPerWeek;

    /// <summary>Fills the page. Today's gift is taken a second later, or waits for the next showing if the page is left.</summary>
    public void Show()
    {
        if (isShowing)
            return;

        isShowing = true;
        SetActive(true);
        // The flag is stored, so the timer is reset at the first showing and not at later ones.
        if (!StoredFlag.Get(FirstShowingKey))
        {
            StoredFlag.Set(FirstShowingKey, true);
            CurrentUser.main._SaleHeroSchedule.OnResetTimer();
        }

        // Comes before the day and the claim flags are read, so this showing uses their values
        // after the check.
        Data.CheckResetNewDay();
        _giftId = Data.saveData.DailyGiftDay;
        FollowLanguage();
        PopCellsIn();
        if (!Data.isCollectDailyGift)
            After(ClaimDelay, ClaimToday);
    }

    /// <summary>Leaves the page, with an offer if it gave something.</summary>
    public void Back()
    {
        // Copied first, because hiding the page runs OnDisable, which clears isCollected.
        var hasGiven = isCollected;
        SetActive(false);
        if (hasGiven)
            SalePopups.ShowRandom();
    }

    protected override void Localize()
    {
        ShowWeek(_giftId / DaysPerWeek);
        foreach (var (day, cell) in dailyItemUIs.Index())
        {
            // Index minus position gives the first day of the week: with _giftId 9 that is 9 - 2 =
            // 7, so cell 3 shows gift 10.
            cell.Show(StateOf(day), dailyItems[_giftId - _giftUIId + day]);
            // Tomorrow's gift can be tapped only after today's is claimed.
            cell.Interactable = Data.isCollectDailyGift && StateOf(day) == DailyItemUI.State.ByVideo;
        }
    }

    protected override void OnDisable()
    {
        isShowing = isCollected = false;
        // Cancels a waiting ClaimToday. Its flag is still unset, so the next Show schedules it
        // again.
        StopAllRoutines();
        StopFollowingLanguage();
    }

    static void GiveHero(int id) => DialogManager.Show(DialogIndex.PopupUnlock, new PopupUnlockParams { ID = id });

    /// <summary>
    /// Compares the cell with today's. If today is cell 2, cells 0 and 1 are Taken, 3 is ByVideo
    /// until claimed, and 4 to 6 are Coming. If today is cell 6, no cell offers a video.
    /// </summary>
    DailyItemUI.State StateOf(int day) =>
        (day - _giftUIId) switch
        {
            < 0 => DailyItemUI.State.Taken,
            0 => Data.isCollectDailyGift ? DailyItemUI.State.Taken : DailyItemUI.State.Today,
            1 => Data.isCollectNextDailyGiftByAds ? DailyItemUI.State.Taken : DailyItemUI.State.ByVideo,
            _ => DailyItemUI.State.Coming,
        };

    void ClaimToday()
    {
        if (Data.isCollectDailyGift)
            return;

        // Set before giving, so the redraw in Give already shows the day as Taken and a repeated
        // call gives nothing.
        Data.isCollectDailyGift = true;
        Give(dailyItems[_giftId]);
    }

    void OnTomorrow() =>
        AdsManager.Instance.WhenWatched(
            "PopupDaily",
            () =>
            {
                Data.isCollectNextDailyGiftByAds = true;
                // The tapped cell lies in the same week as today, so the next index does not run
                // past that week.
                Give(dailyItems[_giftId + 1]);
            }
        );

    /// <summary>
    /// Currency goes to GiftClaim and RANDOM_HERO unlocks a hero picked by GameManager. What
    /// remains is HERO_0: the hero itself if still locked, otherwise 20 of its fragments.
    /// </summary>
    void Give(DailyItem item)
    {
        var hero = Data.idHeroDailyDay7;
        if (item.AsGift() is { } gift)
            GiftClaim.Show(gift, isX2: true, Location);
        else if (item.typeItem == TypeItem.RANDOM_HERO)
            GiveHero(GameManager.I.RandomHeroUnlock());
        else if (!ConfigDataManager.Heroes[hero].getUnlocked())
            GiveHero(hero);
        else
            DialogManager.Show(
                DialogIndex.PopupShowCardHero,
                new PopupShowCardHeroParams
                {
                    ID = hero,
                    value = FragmentsForOwnedHero,
                    isX2 = true,
                }
            );

        Prefs.Flush();
        isCollected = true;
        // Redraws after the flags have changed, which also makes tomorrow's cell tappable once
        // today's is claimed.
        Localize();
    }

    /// <summary>One day's gift. <paramref name="itemLevel"/> is the kind of a stone.</summary>
    public readonly record struct DailyItem(TypeItem typeItem, int value, int itemLevel = 0)
    {
        /// <summary>The gift as an amount of a currency; null for a hero.</summary>
        public GiftItem? AsGift() =>
            typeItem switch
            {
                TypeItem.COIN => new GiftItem(CurrencyType.ZENIE, value),
                TypeItem.GEM => new GiftItem(CurrencyType.GEM, value),
                TypeItem.COMMON_KEY => new GiftItem(CurrencyType.KEY_COMMON, value),
                TypeItem.EPIC_KEY => new GiftItem(CurrencyType.KEY_EPIC, value),
                TypeItem.STONE => new GiftItem(CurrencyType.STONE, value, itemLevel),
                _ => null,
            };
    }
}
