/*
 * Supplies the second argument of the typed reads, next to the RemoteKey member of the same name.
 * Whole numbers and switches take it when the text is missing or does not parse. A switch is
 * written as 0 or 1, because IsOn compares the number with 1.
 */
namespace Varkune.Game.Services;

public sealed partial class RemoteConfig
{
    /// <summary>What each setting is when the service has no usable value for it.</summary>
    public static class RemoteValue
    {
        public const int TimeShowInter = 60;
        public const int ShowInter = 0;
        public const int VersionCurrent = 0;
        public const int LockUpdate = 0;
        /// <summary>
        /// Locked by default: the lucky card opens only when the service sends a number other than
        /// 1.
        /// </summary>
        public const int LockLuckyCard = 1;
        public const int StartSaleX2 = 0;
        public const int Rate_Show_PopupFree = 3;
        public const int Tutorial_SkipAd = 0;
        public const int Random_Fragments = 0;
        public const int BASE_COINLEVEL_WIN = 200;
        public const int BASE_COIN_WIN = 1500;
        public const int BASE_COINMAP_WIN = 500;
        public const int LOCK_FEATURE = 0;
        public const int ShowPackInGame = 5;
        public const int ShowATT = 0;
        public const int LevleShowATT = 1;
        public const int IDPackX2 = 1;
        public const int LevelShowInter = 1;
        public const float HP_NPC_RATE = 0.1f;
        public const float HP_BOSS_RATE = 0.1f;
        public const float HIT_NPC_RATE = 0.03f;
        public const float HIT_BOSS_RATE = 0.04f;
        public const int ShowAdOpenApp = 1;
        public const int STAR_REQUIRE = 15;
        public const int GEM_FIRSTWIN_BOSS = 5;
        public const int CARD_HERO_FIRSTWIN = 2;
        public const int CONVERT_EARN_CARD = 3;
        public const int CONVERT_BASE_COIN = 1000;
        public const int CONVERT_ADD_COIN = 2000;
        /// <summary>
        /// On by default, so a service that is silent leaves it on.
        /// </summary>
        public const int SHOW_IS_START_LEVEL = 1;
        public const int ShowButtonTry = 0;

        /// <summary>
        /// A property, since the build's settings are known only at run time; it is read again on
        /// each call.
        /// </summary>
        public static string APPID_IOS => BuildSettings.Current.OtherStoreId;

        public static string APPID_ANDROID => BuildSettings.Current.PackageId;
    }
}
