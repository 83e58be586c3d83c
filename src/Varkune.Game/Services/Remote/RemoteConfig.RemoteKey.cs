/*
 * Holds the texts under which settings are looked up in the remote settings. The methods of
 * RemoteConfig pass one of them to a typed read, together with the RemoteValue member of the same
 * name. A text has to match the service's key letter for letter, since a key that differs is
 * simply not found and raises no error. The C# names can change without touching the service, the
 * texts cannot.
 */
namespace Varkune.Game.Services;

public sealed partial class RemoteConfig
{
    /// <summary>The names of the settings on the service.</summary>
    public static class RemoteKey
    {
        public const string TimeShowInter = "time_show_inter";
        /// <summary>
        /// Read by isStopShowInter, which is true when the value is 1.
        /// </summary>
        public const string ShowInter = "show_inter";
        public const string VersionCurrent = "version_current";
        public const string LockUpdate = "lock_update";
        public const string LockLuckyCard = "lock_luckycard";
        public const string StartSaleX2 = "sale_x2";
        public const string Rate_Show_PopupFree = "rate_popup_free";
        public const string Tutorial_SkipAd = "tutorial_skip_ad";
        public const string Random_Fragments = "random_fragment";
        /// <summary>
        /// The text is unlike the name; xCoin_Win reads this one and base_CoinWin the next.
        /// </summary>
        public const string BASE_COINLEVEL_WIN = "xcoin_win";
        public const string BASE_COIN_WIN = "base_coin_win";
        public const string BASE_COINMAP_WIN = "base_coinmap_win";
        public const string APPID_IOS = "app_id";
        public const string APPID_ANDROID = "app_id_android";
        public const string LOCK_FEATURE = "lock_feature";
        public const string ShowPackInGame = "show_pack_ingame";
        public const string ShowATT = "show_att";
        public const string LevleShowATT = "level_show_att";
        public const string IDPackX2 = "idpack_x2";
        public const string LevelShowInter = "level_show_inter";
        /// <summary>
        /// This and the next three hold fractions and are read through GetDoubleValue.
        /// </summary>
        public const string HP_NPC_RATE = "hp_npc_rate";
        public const string HP_BOSS_RATE = "hp_boss_rate";
        public const string HIT_NPC_RATE = "hit_npc_rate";
        public const string HIT_BOSS_RATE = "hit_boss_rate";
        public const string ShowAdOpenApp = "show_ad_open_app";
        public const string STAR_REQUIRE = "star_require_wingame";
        public const string GEM_FIRSTWIN_BOSS = "gem_firstwin_boss";
        public const string CARD_HERO_FIRSTWIN = "card_hero_firstwin";
        public const string CONVERT_EARN_CARD = "convert_earn_card";
        public const string CONVERT_BASE_COIN = "convert_base_coin";
        public const string CONVERT_ADD_COIN = "convert_add_coin";
        public const string SHOW_IS_START_LEVEL = "show_is_start_level";
        public const string ShowButtonTry = "show_button_try";
    }
}
