/*
 * Joins a chapter's configured steps with its saved record. The struct holds just the chapter
 * number and looks up the rest at each use, so copies of it see the same saved state. CountStars
 * feeds UnlockReached, which marks the steps that HasRewardWaiting and the panel then read.
 */
namespace Varkune.Game.Progression;

/// <summary>A chapter's stars, and the rewards that they open.</summary>
public readonly record struct StarTrack(int Chapter)
{
    public const int MostStars = Difficulties * GameConfig.LevelsPerChapter * GameConfig.StarsPerLevel;
    const int Difficulties = 2;

    public ConfigStarReward.Step[] Steps => ConfigDataManager.configStarReward.MapId[Chapter].Reward;

    public RewardStarData Record => DataManager.I.RewardStarData[Chapter];

    /// <summary>
    /// Saved notes beyond the configured steps are ignored. An uncollected premium prize counts
    /// even while its row is closed.
    /// </summary>
    public bool HasRewardWaiting =>
        Record.lstCell.Take(Steps.Length).Any(note => note.isUnlock && !(note.isclaim && note.isCollect));

    /// <summary>The stars of both difficulties.</summary>
    public int CountStars()
    {
        var stars = 0;
        for (var level = 0; level < GameConfig.LevelsPerChapter; level++)
        for (var dif = 0; dif < Difficulties; dif++)
        for (var star = 0; star < GameConfig.StarsPerLevel; star++)
            stars += DataManager.I.GetStarLevel(level, dif, Chapter, star);
        return stars;
    }

    /// <summary>Opens every step that the chapter now has the stars for.</summary>
    public void UnlockReached()
    {
        var (stars, isChanged) = (CountStars(), false);
        // Pairs by position and stops at the shorter list. Steps are opened here but never closed
        // again, and the record is saved only if one was opened.
        foreach (var (step, note) in Steps.Zip(Record.lstCell))
            if (stars >= step.starUnlock && !note.isUnlock)
                note.isUnlock = isChanged = true;
        if (isChanged)
            DataManager.I.SaveRewardStar();
    }
}
