/*
 * Turns each remote setting into a typed method for the rest of the game. A call passes a key and
 * its default to GetLongValue, IsOn, GetDoubleValue or GetStringValue, which read the active value
 * through the current service. Nothing is cached here, so values activated later show in the next
 * call, and two calls may differ. Until analytics has started, the service is not asked.
 */
namespace Varkune.Game.Services;

public sealed partial class RemoteConfig
{
    /// <summary>
    /// Only whole numbers parse: "45" gives 45, while "45.5" gives the default of 60.
    /// </summary>
    public int TimeShowInter() => (int)GetLongValue(RemoteKey.TimeShowInter, RemoteValue.TimeShowInter);

    /// <summary>
    /// True for 1 alone. A 2 reads as off, and a text such as "true" is no number, so the default
    /// decides.
    /// </summary>
    public bool isStopShowInter() => IsOn(RemoteKey.ShowInter, RemoteValue.ShowInter);

    public bool isLockLuckyCard() => IsOn(RemoteKey.LockLuckyCard, RemoteValue.LockLuckyCard);

    public int Rate_Show_Popup() => (int)GetLongValue(RemoteKey.Rate_Show_PopupFree, RemoteValue.Rate_Show_PopupFree);

    public bool isTutorial_SkipAd() => IsOn(RemoteKey.Tutorial_SkipAd, RemoteValue.Tutorial_SkipAd);

    public bool isRandom_Fragments() => IsOn(RemoteKey.Random_Fragments, RemoteValue.Random_Fragments);

    /// <summary>
    /// A setting apart from base_CoinWin, with a default of 200 against 1500.
    /// </summary>
    public int xCoin_Win() => (int)GetLongValue(RemoteKey.BASE_COINLEVEL_WIN, RemoteValue.BASE_COINLEVEL_WIN);

    public int base_CoinWin() => (int)GetLongValue(RemoteKey.BASE_COIN_WIN, RemoteValue.BASE_COIN_WIN);

    public int base_CoinMapWin() => (int)GetLongValue(RemoteKey.BASE_COINMAP_WIN, RemoteValue.BASE_COINMAP_WIN);

    /// <summary>
    /// The build's own identifier is given only while the service cannot be read; after that a
    /// missing key gives the empty text.
    /// </summary>
    public string app_id_ios() => GetStringValue(RemoteKey.APPID_IOS, RemoteValue.APPID_IOS);

    public string app_id_android() => GetStringValue(RemoteKey.APPID_ANDROID, RemoteValue.APPID_ANDROID);

    public int ShowPackInGame() => (int)GetLongValue(RemoteKey.ShowPackInGame, RemoteValue.ShowPackInGame);

    public bool isShowATT() => IsOn(RemoteKey.ShowATT, RemoteValue.ShowATT);

    public int LevelShowATT() => (int)GetLongValue(RemoteKey.LevleShowATT, RemoteValue.LevleShowATT);

    public int GetIDPackX2() => (int)GetLongValue(RemoteKey.IDPackX2, RemoteValue.IDPackX2);

    public int LevelShowInter() => (int)GetLongValue(RemoteKey.LevelShowInter, RemoteValue.LevelShowInter);

    /// <summary>
    /// Parsed with the invariant culture, so "0.15" means the same under every system language; a
    /// text that is no finite number gives 0.
    /// </summary>
    public float HP_NPC_RATE() => (float)GetDoubleValue(RemoteKey.HP_NPC_RATE, RemoteValue.HP_NPC_RATE);

    public float HP_BOSS_RATE() => (float)GetDoubleValue(RemoteKey.HP_BOSS_RATE, RemoteValue.HP_BOSS_RATE);

    public float HIT_NPC_RATE() => (float)GetDoubleValue(RemoteKey.HIT_NPC_RATE, RemoteValue.HIT_NPC_RATE);

    public float HIT_BOSS_RATE() => (float)GetDoubleValue(RemoteKey.HIT_BOSS_RATE, RemoteValue.HIT_BOSS_RATE);

    public bool isShowAdOpenApp() => IsOn(RemoteKey.ShowAdOpenApp, RemoteValue.ShowAdOpenApp);

    public int StarRequireWinGame() => (int)GetLongValue(RemoteKey.STAR_REQUIRE, RemoteValue.STAR_REQUIRE);

    public int GEM_FIRSTWIN_BOSS() => (int)GetLongValue(RemoteKey.GEM_FIRSTWIN_BOSS, RemoteValue.GEM_FIRSTWIN_BOSS);

    public int CARD_HERO_FIRSTWIN() => (int)GetLongValue(RemoteKey.CARD_HERO_FIRSTWIN, RemoteValue.CARD_HERO_FIRSTWIN);

    public int CONVERT_EARN_CARD() => (int)GetLongValue(RemoteKey.CONVERT_EARN_CARD, RemoteValue.CONVERT_EARN_CARD);

    public int CONVERT_BASE_COIN() => (int)GetLongValue(RemoteKey.CONVERT_BASE_COIN, RemoteValue.CONVERT_BASE_COIN);

    public int CONVERT_ADD_COIN() => (int)GetLongValue(RemoteKey.CONVERT_ADD_COIN, RemoteValue.CONVERT_ADD_COIN);

    /// <summary>
    /// BoosterDialog asks this after a fresh start and calls the ads manager's ShowIS when it is
    /// true.
    /// </summary>
    public bool SHOW_IS_START_LEVEL() => IsOn(RemoteKey.SHOW_IS_START_LEVEL, RemoteValue.SHOW_IS_START_LEVEL);

    public bool IsShowButtonTry() => IsOn(RemoteKey.ShowButtonTry, RemoteValue.ShowButtonTry);

    /// <summary>No feature can be locked from outside, whatever the service says.</summary>
    public bool isLockFeature() => false;
}
