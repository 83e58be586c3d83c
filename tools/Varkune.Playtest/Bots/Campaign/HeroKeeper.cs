/*
 * Spends what the player owns on the hero at index 0, through the same menus a player would use.
 * The static properties read the live game state on each access, so the loops in Tend end by
 * themselves once a purchase has used up the means or reached a cap. Tend opens chests first,
 * because their contents may pay for the conversions and upgrades that follow, and leaves the game
 * at the main menu.
 */
namespace Varkune.Playtest;

/// <summary>Grows the first hero from the main menu with what the campaign has paid: chests, conversions, levels, ranks and talents.</summary>
sealed class HeroKeeper(Playthrough game)
{
    const int GemsPerRank = 400;
    const int ConversionCoinsPerRank = 3000;

    static DataManager Data => DataManager.I;

    static HeroDataRecord Hero => ConfigDataManager.Heroes[0];

    /// <summary>
    /// getLevel counts from 0, hence the 1 added before comparing with the cap of the current rank.
    /// </summary>
    static bool IsAtLevelCap => Hero.getLevel() + 1 >= Hero.getMaxLevel_RankCurrent();

    static Cost LevelPrice => ConfigDataManager.HeroPrices.GetCostUpgrade(Hero.Id).GetCoin();

    static bool MayLevel => !IsAtLevelCap && GameManager.I.GetTotalLevel() >= LevelPrice.LevelRequire;

    static bool CanLevel => MayLevel && HeroOutlook.CanPayLevel(Hero);

    /// <summary>A hero with fragments to convert, when fragments alone are missing for a level.</summary>
    static HeroDataRecord? Donor =>
        MayLevel && !CanLevel && Data.zeni >= LevelPrice.value + (int)Hero.getRank() * ConversionCoinsPerRank
            ? ConfigDataManager.Heroes.FirstOrDefault(other =>
                other != Hero && Data.GetFragment(other.Id) >= PopupConvert.FragmentsTaken
            )
            : null;

    /// <summary>
    /// Needs the level cap, so CanEvolve and CanLevel are never true together. The gem price grows
    /// with the rank: rank 3 asks for 3 * 400 = 1200.
    /// </summary>
    static bool CanEvolve =>
        IsAtLevelCap
        && Hero.isShowRankup()
        && Data.GetStone(Hero.IDStoneRequire) >= Hero.ValueStoneRequire
        && Data.diamond >= (int)Hero.getRank() * GemsPerRank;

    static bool CanSpinTalent =>
        LockedFeature.Talents.IsOpen
        && Data.CanUpgradeTalent
        && Data.zeni >= ConfigDataManager.configTalentData.UpgradeCoin;

    static bool HasFreeChest => !CurrentUser.main._EpicChestSchedule.IsCounDown() || Data.epickey > 0;

    public void Tend()
    {
        while (HasFreeChest)
        {
            game.FindWay(
                () => DialogManager.Shown is PopupShowReward,
                ["TabChestEpic/Free", "TabChestEpic/Key", "Tabs/Chests", "MenuView/Store"]
            );
            game.GoHome();
        }

        // A hero that was won as a gift steps forward by itself.
        game.FindWay(() => GameManager.I.Hero == Hero, ["ShopView/Select", $"Roster/{Hero.name}", "MenuView/Heroes"]);
        game.GoHome();
        // Donor is looked up again after each conversion, and is null once the hero can pay for
        // the level. It also demands coins for both steps: at rank 2 with a level price of 5000,
        // that is 5000 + 2 * 3000 = 11000.
        while (Donor is { } donor)
            ConvertFrom(donor);
        while (CanLevel || CanEvolve)
        {
            // Level and rank are added up so that one condition can tell that either kind of
            // upgrade went through.
            var before = Hero.getLevel() + Hero.getRank_Upped();
            game.FindWay(
                () => Hero.getLevel() + Hero.getRank_Upped() > before,
                CanLevel ? ["ShopView/Upgrade", "MenuView/Heroes"] : ["Evolve", "ShopView/Rankup", "MenuView/Heroes"]
            );
        }

        game.GoHome();
        game.FindWay(() => !CanSpinTalent, ["PopupTalent/Upgrade", "MenuView/Talents"]);
        game.GoHome();
    }

    void ConvertFrom(HeroDataRecord donor)
    {
        game.FindWay(() => game.CanTap("SlotA") && game.CanTap("SlotB"), ["MenuView/Convert"]);
        foreach (var button in (string[])["SlotA", $"Hero{donor.Id}", "SlotB", $"Hero{Hero.Id}", "ConvertGold"])
            game.Tap(button);
        game.GoHome();
    }
}
