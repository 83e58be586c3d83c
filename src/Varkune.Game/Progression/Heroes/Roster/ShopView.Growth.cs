using static Varkune.Game.Foundation.ConfigDailyMissionRecord;

namespace Varkune.Game.Progression;

// Level-ups and unlocks. Every check comes before the first payment, so a refusal spends nothing.
public sealed partial class ShopView
{
    public void OnUpgradeHero()
    {
        var (hero, price) = (Hero, Prices.GetCostUpgrade(Hero.Id).GetCoin());
        var fragments = Prices.GetFragmentUpgrade(hero.Id);
        if (
            ProposesEvolving(hero)
            || !HasReached(price, "Heroes.Go")
            || !HasFragments(fragments)
            || !TryPay(price, $"ShopView_Upgrade_{hero.Id}")
        )
        {
            tutorialView.OnNextTutorial();
            return;
        }

        tutorialView.HideCurrent();
        Sfx.Play(MenuSoundIndex.UPGRADE);
        fxUpgrade.PlayLevelUp(OnGrown);
        Data.UpdateDailyMission(TypeMission.UPGRADE_HERO);
        Data.AddFragment(hero.Id, -fragments, Location);
        hero.AddLevel();
        UnlockStats.OnCheckFeature(hero);
        Data.SaveGameData();
        Refresh();
        inforHero.Celebrate();
    }

    public void UnlocFighter(CurrencyType currency)
    {
        if (currency == CurrencyType.FRAGMENT)
        {
            var price = Prices.GetFragmentUnlock(Hero.Id);
            if (!HasReached(price, "Heroes.Play") || !HasFragments(price.value))
                return;

            Data.AddFragment(Hero.Id, -price.value, Location);
        }
        else if (!TryPay(Prices.GetGemUnlock(Hero.Id) with { currencyType = currency }, $"ShopView_Unlock_{Hero.Id}"))
            return;

        GameManager.I.player = Hero.Id;
        Unlock();
    }

    static bool HasReached(Cost price) => GameManager.I.GetTotalLevel() >= price.LevelRequire;

    /// <summary>A campaign position as "chapter.level", on a button or, as the languages write it there, mid-sentence.</summary>
    static string RequirementText(Cost price, bool inSentence = false)
    {
        var (chapter, level) = Math.DivRem(price.LevelRequire, GameConfig.LevelsPerChapter);
        return Loc.Get(inSentence ? "Modes.LevelInSentence" : "Modes.Level", chapter + 1, level + 1);
    }

    void Unlock()
    {
        Sfx.Play(MenuSoundIndex.UNLOCK);
        fxUpgrade.PlayUnlock(OnGrown);
        Hero.setUnlocked();
        Data.UpdateDailyMission(TypeMission.UNLOCK_HERO);
        Data.SaveGameData();
        Refresh();
    }

    void OnGrown()
    {
        Refresh();
        OnCheckTut();
    }

    bool ProposesEvolving(HeroDataRecord hero)
    {
        if (hero.getLevel() + 1 < hero.getMaxLevel_RankCurrent() || !hero.isShowRankup())
            return false;

        MessageWithOptionDialog.Offer(Loc.Get("Other.WarningEvolve"), Loc.Get("Other.Evolve"), OnRankup);
        return true;
    }

    bool HasReached(Cost price, string optionKey)
    {
        if (HasReached(price))
            return true;

        MessageWithOptionDialog.Offer(
            Loc.Get(
                "Heroes.NotiLevel",
                RequirementText(price, inSentence: true),
                Loc.MidSentence("Other.StoryMode"),
                Hero.name
            ),
            Loc.Get(optionKey),
            () => ViewManager.SwitchBehindCurtain(ViewIndex.SelectMapView)
        );
        return false;
    }

    bool HasFragments(int needed)
    {
        var owned = Data.GetFragment(Hero.Id);
        if (owned < needed)
            DialogManager.Show(
                DialogIndex.MessageShopViewDialog,
                new MessageShopViewDialogParams(owned, needed, Shortage.Text(Shortage.Fragments))
            );
        return owned >= needed;
    }

    bool TryPay(Cost price, string location)
    {
        switch (price.currencyType)
        {
            case CurrencyType.ZENIE when Data.zeni < price.value:
                Shortage.OfCoins();
                return false;
            case CurrencyType.GEM when Data.diamond < price.value:
                Shortage.OfGems();
                return false;
            case CurrencyType.TICKET_SPIN when Data.ticket_spin < price.value:
                Shortage.Of(Shortage.SpinTickets, GoSpinForHero);
                return false;
            case CurrencyType.ZENIE:
                Data.SpendZeni(price.value, location);
                break;
            case CurrencyType.GEM:
                Data.SpendDiamond(price.value, location);
                break;
            case CurrencyType.TICKET_SPIN:
                Data.SpendTicketSpin(price.value, location);
                break;
        }

        return true;
    }

    void GoSpinForHero()
    {
        CasinoView.IdFromShop = Hero.Id;
        ViewManager.SwitchBehindCurtain(ViewIndex.CasinoView);
    }
}
