namespace Varkune.Playtest;

/// <summary>Grows the first hero from the main menu with what the campaign has paid: chests, levels, ranks and talents.</summary>
sealed class HeroKeeper(Playthrough game)
{
    const int GemsPerRank = 400;

    static DataManager Data => DataManager.I;

    static HeroDataRecord Hero => ConfigDataManager.Heroes[0];

    static bool IsAtLevelCap => Hero.getLevel() + 1 >= Hero.getMaxLevel_RankCurrent();

    static bool CanLevel =>
        !IsAtLevelCap
        && HeroOutlook.CanPayLevel(Hero)
        && GameManager.I.GetTotalLevel() >= ConfigDataManager.HeroPrices.GetCostUpgrade(Hero.Id).GetCoin().LevelRequire;

    static bool CanEvolve =>
        IsAtLevelCap
        && Hero.isShowRankup()
        && Data.GetStone(Hero.IDStoneRequire) >= Hero.ValueStoneRequire
        && Data.diamond >= (int)Hero.getRank() * GemsPerRank;

    static bool CanSpinTalent =>
        LockedFeature.AreTalentsOpen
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
        while (CanLevel || CanEvolve)
        {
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
}
