/*
 * Carries out the fragment conversion: a slot is chosen, a tap in the grid fills it, and coins or
 * a video pay for the exchange. The field receiving is the slot that the next grid tap fills, so
 * MakeReceiving must run before OnSelectCard. Both ways of paying check the heroes, then the
 * fragments, and end in OnConvertSuccess. ShowTerms redraws price and note from the two slots and
 * the tutorial state.
 */
namespace Varkune.Game.Progression;

// The first tab: fragments of hero A become fragments of hero B, for coins or a video.
public sealed partial class PopupConvert
{
    public const int FragmentsTaken = 5;

    const int CoinsPerRank = 3000;
    const string Location = "PopupConvert";

    CardConvert receiving = null!;
    bool showsFree;

    static int FragmentsGiven => AnalyticsManager.instance.remote.CONVERT_EARN_CARD();

    /// <summary>
    /// Depends on the hero in slot B: rank 2 costs 2 * 3000 = 6000 coins.
    /// </summary>
    int Price => cardConvert2.rank * CoinsPerRank;

    public void OnSelectCardConvert(bool isCardConvertTarget)
    {
        tutorialView.OnNextTutorial();
        MakeReceiving(isCardConvertTarget ? cardConvert2 : cardConvert1);
    }

    public void OnSelectCard(int id)
    {
        tutorialView.OnNextTutorial();
        // Compares a position with a hero id, so ids must count up from 0 in the order of the
        // grid.
        for (var i = 0; i < cardHero.Length; i++)
            cardHero[i].OnSelectedCard(i == id);
        receiving.OnShowData(id);
        ShowTerms();
        Sfx.Click();
    }

    // The back key can end the tutorial, and its free conversion with it.
    protected override void LateUpdate()
    {
        // ShowTerms stores the state it has drawn, so a change causes one redraw and not one in
        // each frame.
        if (showsFree != IsTutorial())
            ShowTerms();
    }

    void OnConvertGold()
    {
        Sfx.Click();
        if (!RequireHeroes())
            return;

        // Coins are checked before fragments, so a player short of both hears about the coins. The
        // tutorial skips this check and the charge below.
        if (!IsTutorial() && DataManager.I.zeni < Price)
            Shortage.OfCoins();
        else if (RequireFragments())
        {
            if (!IsTutorial())
                DataManager.I.SpendZeni(Price, Location);
            OnConvertSuccess();
            // Comes after the charge is decided. Moved up, it could end the tutorial first and
            // make the free conversion cost coins.
            tutorialView.OnNextTutorial();
        }
    }

    void OnConvertVideo()
    {
        if (!RequireHeroes() || !RequireFragments())
            return;

        // Nothing is taken until the callback reports an earned reward.
        AdsManager.Instance.ShowRewardBasedVideo(
            Location,
            isEarned =>
            {
                if (isEarned)
                    OnConvertSuccess();
            }
        );
    }

    /// <summary>
    /// Takes the fragments of hero A here, but only passes hero B and the amount on to the dialog.
    /// Callers must have checked both heroes and the fragments.
    /// </summary>
    void OnConvertSuccess()
    {
        Sfx.Play(MenuSoundIndex.OPEN_CARD);
        DataManager.I.AddFragment(cardConvert1.ID, -FragmentsTaken, Location);
        DataManager.I.UpdateDailyMission(ConfigDailyMissionRecord.TypeMission.CONVERT_CARD);
        DialogManager.Show(
            DialogIndex.BuyZeniDialog,
            new HeroFragmentDialogParams
            {
                id = cardConvert2.ID,
                value = FragmentsGiven,
                location = Location,
                isX2 = true,
            }
        );
    }

    bool RequireHeroes()
    {
        if (cardConvert1.isSelected && cardConvert2.isSelected)
            return true;

        MessageDialog.Say(Loc.Get(cardConvert1.isSelected ? "Convert.SelectB" : "Convert.SelectA"));
        return false;
    }

    /// <summary>
    /// Call it after RequireHeroes, because an empty slot A has the id -1.
    /// </summary>
    bool RequireFragments()
    {
        var owned = DataManager.I.GetFragment(cardConvert1.ID);
        if (owned >= FragmentsTaken)
            return true;

        DialogManager.Show(
            DialogIndex.MessageShopViewDialog,
            new MessageShopViewDialogParams(owned, FragmentsTaken, Shortage.Text(Shortage.Fragments))
        );
        return false;
    }

    void MakeReceiving(CardConvert slot)
    {
        receiving = slot;
        cardConvert1.OnSelectedCard(slot == cardConvert1);
        cardConvert2.OnSelectedCard(slot == cardConvert2);
        txtPick.Localized(slot == cardConvert1 ? "Convert.PickA" : "Convert.PickB");
    }

    void Refresh()
    {
        for (var i = 0; i < cardHero.Length; i++)
            cardHero[i].OnShow(i);
        cardConvert1.OnRefresh();
        cardConvert2.OnRefresh();
        ShowTerms();
    }

    void ShowTerms()
    {
        showsFree = IsTutorial();
        // The price stays hidden until slot B is filled, since it comes from that hero's rank.
        btnConvertGold
            .WithPrice(Icons.Coin, Price, showsFree ? null : Wallet.Coins)
            .Price.SetActive(cardConvert2.isSelected);
        // Must follow WithPrice, which would otherwise write the number over this text.
        if (showsFree)
            btnConvertGold.Price.Text = Loc.Get("Convert.Free");
        txtNote.Text = Loc.Get(
            "Convert.Desc",
            FragmentsTaken,
            cardConvert1.HeroName,
            FragmentsGiven,
            cardConvert2.HeroName
        );
        (taken.Text, given.Text) = ($"-{FragmentsTaken}", $"+{FragmentsGiven}");
        circle.Light(cardConvert1.isSelected && cardConvert2.isSelected);
    }
}
