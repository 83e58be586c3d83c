namespace Varkune.Game.Progression;

/// <summary>One side of the rank-up's comparison: the hero as it is, or as it will be.</summary>
public sealed class InforRankup : Widget
{
    readonly bool isCurrentRank;
    readonly Surface card;
    readonly HeroUIManager heroui;
    readonly Image imgRank;
    readonly Label txtLevel;
    readonly StatRows rows;

    public InforRankup(Node parent, bool isCurrentRank)
        : base(isCurrentRank ? "Now" : "Next", parent)
    {
        this.isCurrentRank = isCurrentRank;
        card = this.AddCard(Theme.Slate, 500, 330);
        heroui = new HeroUIManager(new FigureView(this).Sized(240, 300).At(-132, -4));
        imgRank = this.AddIcon(null, 84).At(34, 112);
        txtLevel = this.AddText("", Theme.Large, 160, 44).At(158, 112);
        rows = new StatRows(this, 244, 46).At(114, -46);
    }

    public void OnShow(HeroDataRecord hero)
    {
        var level = hero.getLevel();
        var (now, rank) = (HeroStats.AtThisRank(hero, level), isCurrentRank ? hero.getRank() : hero.getRankNext());
        var shown = isCurrentRank ? now : HeroStats.AtNextRank(hero, level);
        if (isCurrentRank)
            heroui.OnShow(hero.Id);
        else
            heroui.OnShowNextRank(hero.Id);

        (card.Color, imgRank.Sprite) = (Theme.Of(rank).Mixed(Theme.PanelDark, 0.5f), Icons.Rank(rank));
        txtLevel.ShowLevel(level, isCurrentRank ? hero.getMaxLevel_RankCurrent() : hero.getMaxLevel_RankNext(), rank);
        rows.Show(shown, shown - now);
    }
}
