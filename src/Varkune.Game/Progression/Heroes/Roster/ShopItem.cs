namespace Varkune.Game.Progression;

/// <summary>A hero's card in the roster.</summary>
public sealed class ShopItem : Button
{
    readonly SnapScrollView snapList;
    readonly HeroDataRecord hero;
    readonly HeroCard card;
    readonly ProgressBar obj_progress;
    readonly Widget objSelected;
    readonly Widget objArrowUpgrade;
    readonly Widget objActive;
    readonly Widget objNew;

    public ShopItem(SnapScrollView roster, HeroDataRecord hero)
        : base(roster.Content, hero.name)
    {
        (snapList, this.hero, OnClick) = (roster, hero, Jump);
        this.Sized(104, 128);
        card = this.AddHeroCard(104, 128);
        objSelected = card.AddRim();
        card.Badge.BringToFront();
        obj_progress = this.AddBar(Theme.Blue, 88, 14).At(0, -28);
        objArrowUpgrade = new Image(this, Icons.LevelUp, "CanGrow").Sized(32).At(44, -24).Bobbing(3, 0.9f);
        objActive = this.AddIcon(Icons.Tick, 32).Pinned(Anchor.TopRight, -12, -12);
        objNew = this.AddTag("Tag.New", Theme.Green, 54, 22).Pinned(Anchor.TopRight, -24, -6);
        card.Lock.At(Anchor.Right, -2, 14);
    }

    public void OnShow()
    {
        card.ShowHero(hero.Id);
        obj_progress
            .ShowFragments(hero)
            .SetActive(
                HeroReadouts.GrowsWithFragments(hero)
                    && hero.getLevel() < hero.getMaxLevel_RankCurrent()
                    && hero.getLevel() < hero.MaxLevel
            );
        // A full bar always shows its arrow; it is lit only while the growth it promises can be paid.
        objArrowUpgrade.SetActive(obj_progress is { ActiveSelf: true, Value: >= 1 });
        objArrowUpgrade.Greyed = !HeroOutlook.CanGrow(hero);
        objSelected.SetActive(snapList.Page == hero.Id);
        objActive.SetActive(GameManager.I.player == hero.Id);
        objNew.SetActive(GameManager.I.IsNewHero(hero.Id) && !objActive.ActiveSelf);
    }

    void Jump()
    {
        GameManager.I.ViewHero(hero.Id);
        snapList.GoTo(hero.Id);
        OnShow();
    }
}
