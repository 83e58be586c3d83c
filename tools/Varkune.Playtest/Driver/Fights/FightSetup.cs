namespace Varkune.Playtest;

/// <summary>The fight that <see cref="Playthrough.InFight"/> starts.</summary>
public sealed record FightSetup
{
    public int Hero { get; init; }

    /// <summary>Counted from 0, as it is stored; null keeps the saved one.</summary>
    public int? HeroLevel { get; init; }

    /// <summary>Null keeps the saved number.</summary>
    public int? RankUps { get; init; }

    public int Opponent { get; init; }
    public GameMode Mode { get; init; } = GameMode.VERSUS;
    public int Chapter { get; init; }
    public int Level { get; init; }

    /// <summary>Null takes the one of the campaign position.</summary>
    public int? AiLevel { get; init; }

    /// <summary>The opponent starts nothing of its own.</summary>
    public bool StandsStill { get; init; }

    /// <summary>An opponent on a level where the campaign has it, against a hero upgraded along the way there.</summary>
    public static FightSetup AlongTheCampaign(int opponent)
    {
        int[] levels = [3, 7, 12, 4, 9, 14];
        var (chapter, level) = (opponent / levels.Length, levels[opponent % levels.Length]);
        var heroLevel = Math.Min(3 + (int)((chapter * 15 + level) / 2.5f), 49);
        return new FightSetup
        {
            Opponent = opponent,
            Chapter = chapter,
            Level = level,
            HeroLevel = heroLevel,
            RankUps = Math.Max(heroLevel - 4, 0) / 10,
        };
    }

    /// <summary>Makes this the current world's run, as the menus would.</summary>
    public void Apply()
    {
        var game = GameManager.I;
        if (Mode == GameMode.TRANING)
            game.playerCache = game.player;
        (game.player, game.npc, game.gameMode) = (Hero, Opponent, Mode);
        if (HeroLevel is { } level)
            Prefs.SetInt(game.Hero.saveKey + "level", level);
        if (RankUps is { } rankUps)
            Prefs.SetInt(game.Hero.saveKey + ".rankuped", rankUps);
        game.rankPlayerTest = (int)game.Hero.getRank();
        (SelectMapView.MapSelected, SelectMapView.LevelSelected) = (Chapter, Level);
        game.SetEnemyAI();
        game.enemyAILv = AiLevel ?? game.enemyAILv;
    }
}
