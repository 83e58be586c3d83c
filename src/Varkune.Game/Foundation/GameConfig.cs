/*
 * Holds compile-time constants only, with no state. Some derive from others, so a changed count or
 * path carries over by itself. A constant is compiled into the code that uses it, so an assembly
 * that reads one must be rebuilt after a change.
 */
namespace Varkune.Game.Foundation;

/// <summary>Constants that several parts of the game share. In a path, {0} stands for the asset's name.</summary>
public static class GameConfig
{
    public const int ChapterCount = 10;
    public const int LevelsPerChapter = 15;
    /// <summary>
    /// Chapters and levels count from 0: 10 chapters run from 0 to 9, and 15 levels from 0 to 14.
    /// </summary>
    public const int LastChapter = ChapterCount - 1;
    public const int LastLevel = LevelsPerChapter - 1;
    /// <summary>
    /// With all three counts, UnlockEasyLevels sets 10 × 15 × 3 = 450 stars.
    /// </summary>
    public const int StarsPerLevel = 3;
    public const int StoneKinds = 7;

    public const float BASE_EFFECT_SIZE = 35;
    public const float RESKIN_CONFIG_BODY_SCALE = 1;
    public const float RESKIN_CONFIG_SPRITE_SCALE = 15;
    public const int MAX_ATK_COMBO = 4;
    public const string EFFECT_POOL_NAME = "InGameEffect";

    public const string NPC_FIGHTER_PATH = "Characters/AI";
    public const string PLAYER_FIGHTER_PATH = "Characters/PLAYER";
    /// <summary>
    /// Formatting this with "Forest" gives "Map/Forest"; the two fighter paths above have no such
    /// slot.
    /// </summary>
    public const string MAP_PATH = "Map/{0}";
    public const string FIGHETR_CONFIG_PATH = "CharacterInfo/{0}";
    public const string INTRO_PATH = "UI/Intro/{0}";
    public const string MENU_AVATAR_PATH = "UI/MenuAvatar/{0}";
    /// <summary>
    /// An alias, so a change to the menu path moves the in-game pictures too.
    /// </summary>
    public const string INGAME_AVATAR_PATH = MENU_AVATAR_PATH;

    public const int MAX_VIEW_ADS_REWARD = 20;
    public const int SHOW_ADS_MATCH = 1;
    public const int BOOST_BONUS_TIME = 3;
    public const int UNLOCK_NEW_CHAR_NUM = 3;
    public const int COIN_TO_SPIN = 200;
    public const int COIN_TO_REBORN = 200;
    public const int MAX_TOURNAMENT_TICKET = 5;
    public const int MAX_BOSSMODE_TICKET = 3;

    // In seconds.
    public const int CASINO_TIME_COOLDOWN = 900;
    /// <summary>
    /// 86400 seconds are 24 hours; the 900 above are 15 minutes.
    /// </summary>
    public const int STARTER_PACK_LIMIT_TIME = 86400;
    public const int COMBO_PACK_1_LIMIT_TIME = 86400;
    public const int COMBO_PACK_2_LIMIT_TIME = 86400;

    public const int BATTLE_PASS_PROGRESS_MAX = 1000;
    public const int BATTLE_PASS_DAILY_PROGRESS_MAX = 200;
    public const int BATTLE_PASS_TOTAL_DAYS = 10;
    public const int BATTLE_PASS_PROGRESS_GIFT = 50;
    public const int BATTLE_PASS_TOTAL_NOTE = 20;
}
