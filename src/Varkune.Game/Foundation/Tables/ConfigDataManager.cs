/*
 * Gives static access to the tuning tables, which live in the world's state and not in the manager
 * instance. The first use of any table property builds Tables, and that loads all of them
 * together. Init runs the table checks up front, so that an unusable asset ends the run there and
 * the callback is not reached.
 */
namespace Varkune.Game.Foundation;

/// <summary>The game's tuning tables, read once from assets/DataTable.</summary>
public sealed class ConfigDataManager : SceneSingleton<ConfigDataManager>
{
    /// <summary>How often a boss pays extra gems, for each chapter and difficulty.</summary>
    public const int RewardBossModeCount = 3;

    /// <summary>The chance of those gems, in percent.</summary>
    public const int RewardBossModeRate = 30;

    public static ConfigBattleMap configBattleMap => Loaded.battleMap;
    public static ConfigFighter configFighterNPC => Loaded.fighters;
    public static ConfigHeroData configHeroData => Loaded.heroes;
    public static ConfigUpgradeHero configHeroUpgrade => Loaded.heroUpgrade;
    public static ConfigAI configAI => Loaded.ai;
    public static ConfigGameMode configGameMode => Loaded.gameMode;
    public static ConfigDailyMission configDailyMission => Loaded.dailyMission;
    public static ConfigTalentData configTalentData => Loaded.talents;
    public static ConfigStarReward configStarReward => Loaded.starReward;

    public static IReadOnlyList<HeroDataRecord> Heroes => configHeroData.records;
    /// <summary>
    /// The prices are a single row, so the table must have at least one.
    /// </summary>
    public static ConfigUpgradeHeroRecord HeroPrices => configHeroUpgrade.records[0];

    static Tables Loaded => World.Current.State<Tables>();

    /// <summary>Reads every table, then calls back. A table that cannot be used ends the run with its name.</summary>
    public void Init(Action? callBack = null)
    {
        try
        {
            TableChecks.Run();
        }
        catch (AssetException exception)
        {
            World.Fail(exception.Message);
            return;
        }

        // Called outside the try, so an AssetException from the callback is not reported as a
        // failed table check.
        callBack?.Invoke();
    }

    /// <summary>
    /// Field initializers run in the order written when the world first asks for this state; an
    /// exception from one load keeps the whole set from being made.
    /// </summary>
    sealed class Tables
    {
        public readonly ConfigBattleMap battleMap = Load<ConfigBattleMap>("ConfigBattleMap");
        public readonly ConfigFighter fighters = Load<ConfigFighter>("ConfigFighter");
        public readonly ConfigHeroData heroes = Load<ConfigHeroData>("ConfigHeroData");
        /// <summary>
        /// The asset name differs in word order from the type name, so neither can be derived from
        /// the other.
        /// </summary>
        public readonly ConfigUpgradeHero heroUpgrade = Load<ConfigUpgradeHero>("ConfigHeroUpgrade");
        public readonly ConfigAI ai = Load<ConfigAI>("ConfigAI");
        public readonly ConfigGameMode gameMode = Load<ConfigGameMode>("ConfigGameMode");
        public readonly ConfigDailyMission dailyMission = Load<ConfigDailyMission>("ConfigDailyMission");
        public readonly ConfigTalentData talents = Load<ConfigTalentData>("ConfigTalentData");
        public readonly ConfigStarReward starReward = Load<ConfigStarReward>("ConfigStarReward");

        /// <summary>
        /// The name is the path below the table folder: "ConfigAI" loads "DataTable/ConfigAI".
        /// </summary>
        static T Load<T>(string name) => World.Current.Assets.Load<T>("DataTable/" + name);
    }
}
