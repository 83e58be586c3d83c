/*
 * Gives hero-picking screens their shared widgets and the logic of choosing. BuildFrame has to run
 * first, as it creates the header, the hero stand and the card strip that the other methods use.
 * An accepted choice ends in OnChooseFighter, which keeps the index, the saved last choice, the
 * marked card and the large picture in step.
 */
namespace Varkune.Game.Screens;

/// <summary>A screen on which a hero is picked from a strip of cards, with a difficulty beside it.</summary>
public abstract class HeroChoiceView : ModeView
{
    protected int currentIndex;
    protected FighterList fighterList = null!;
    protected FighterStand P1Image = null!;
    /// <summary>
    /// BuildFrame leaves this unset, so a subclass that uses it must create it.
    /// </summary>
    protected DifficultyPicker picker = null!;
    protected ScreenHeader header = null!;

    public override void Setup(ViewParams? viewParams) => fighterList.CheckUnlockData();

    public void OnChooseFighter(int index)
    {
        currentIndex = DataManager.I.saveData.lastHeroChoose = index;
        fighterList.Mark(index);
        P1Image.ShowHero(index);
    }

    protected void ChooseLastFighter()
    {
        var last = DataManager.I.saveData.lastHeroChoose;
        // A saved index outside the hero list, such as -1 or the list's count, falls back to hero
        // 0.
        OnChooseFighter(last >= 0 && last < ConfigDataManager.Heroes.Count ? last : 0);
    }

    protected void ChooseOrOfferUnlock(int index, string lockedText, string optionKey)
    {
        Sfx.Play(MenuSoundIndex.CHOOSE);
        if (!ConfigDataManager.Heroes[index].getUnlocked())
        {
            MessageWithOptionDialog.Offer(
                lockedText,
                Loc.Get(optionKey),
                () => ViewManager.SwitchBehindCurtain(ViewIndex.ShopView)
            );
            // Returning here leaves both the earlier choice and the guided tour where they were.
            return;
        }

        OnChooseFighter(index);
        tutorialView?.OnNextTutorial();
    }

    protected void BuildFrame(Action<int> onCard, bool opensShops = true)
    {
        Root.AddSurface(Finish.Flat, Theme.Ink.WithAlpha(0.6f)).StretchAcross(0, 216, -20, -20);
        header = Root.AddHeader(null, OnBack);
        TopUIMenu.AddTo(Root, opensShops: opensShops);
        P1Image = new FighterStand(Root).At(-400, -70);
        fighterList = new FighterList(Root, onCard);
    }
}
