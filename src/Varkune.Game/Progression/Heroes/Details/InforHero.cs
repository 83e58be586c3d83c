/*
 * Fills two panels with one hero's figures. The constructor builds the widgets once and
 * OnShowInfor refills them for each hero, in two ways: an owned hero shows its present rank, level
 * and next gains, a locked one its highest rank and the numbers at a rank cap. Call OnShowInfor
 * again after a change to the hero, since nothing here watches for it.
 */
namespace Varkune.Game.Progression;

/// <summary>The chosen hero's rank, level, fragments and numbers; for a locked hero, what it can become.</summary>
public sealed class InforHero
{
    readonly Image imgRank;
    readonly Label txtRank;
    readonly Label txtLevel;
    readonly Label txtFiguresAt;
    readonly ProgressBar img_progressFragment;
    readonly StatRows rows;

    public InforHero(Widget namePanel, Widget statsPanel, Action onShowLadder)
    {
        var ladder = namePanel.AddTapArea("Ladder", 96, 96, onShowLadder).At(Anchor.TopLeft, 10, -10);
        imgRank = ladder.AddIcon(null, 96);
        ladder.AddIcon(Icons.Info, 32).Pinned(Anchor.BottomRight, -14, 14);
        txtRank = namePanel.AddText("", Theme.Medium.In(Theme.Energy), 210, 32).FromLeft(114, 144);

        txtLevel = statsPanel.AddText("", Theme.Large, 300, 40).At(0, 200);
        img_progressFragment = statsPanel.AddBar(Theme.Blue, 260, 24).At(14, 166);
        img_progressFragment.AddIcon(Icons.Fragment, 44).Pinned(Anchor.Left, -10);
        txtFiguresAt = statsPanel.AddText("", Theme.Heading, 308, 26).Named("FiguresAt").At(0, 138);
        rows = new StatRows(statsPanel, 308, 38).At(0, 40);
    }

    /// <param name="showFragments">False for a locked hero that fragments do not unlock.</param>
    public void OnShowInfor(HeroDataRecord hero, bool showFragments = true)
    {
        var (isOwned, level) = (hero.getUnlocked(), hero.getLevel());
        var rank = isOwned ? hero.getRank() : hero.getMaxRank();
        imgRank.Sprite = Icons.Rank(rank);
        txtRank.Text = $"{Loc.Get(isOwned ? "Heroes.Rank" : "Heroes.MaxRank")} " + $"{rank}".In(Theme.Of(rank).Lit());
        // Levels count from 0 and ShowLevel adds 1, so a locked hero reads as level 1 of its cap.
        txtLevel.ShowLevel(isOwned ? level : 0, isOwned ? hero.getMaxLevel_RankCurrent() : hero.getMaxLevel_1(), rank);
        img_progressFragment.ShowFragments(hero).SetActive(showFragments);
        // A locked hero's numbers stand at the level cap of getRank, not at the maximum rank shown
        // above, so this label says where.
        txtFiguresAt.SetActive(!isOwned);
        if (!isOwned)
        {
            txtFiguresAt.Text = HeroStats.WhereAtRankCap(hero);
            rows.Show(HeroStats.AtRankCap(hero), areMaximums: true);
            return;
        }

        var now = HeroStats.AtLevel(hero, level);
        // At MaxLevel the gains stay at zero and StatRows shows the bare number; below it, 120 now
        // and 130 next read as 120 +10.
        rows.Show(now, level < hero.MaxLevel ? HeroStats.AtLevel(hero, level + 1) - now : default);
    }

    public void Celebrate()
    {
        txtLevel.Punch(0.4f);
        rows.Celebrate();
    }
}
