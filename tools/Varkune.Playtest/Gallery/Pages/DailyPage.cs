/*
 * Photographs the features that bring a player back each day. Each local method writes the
 * progress it needs straight into the game's data, opens its panel, dialog or view, and takes the
 * pictures. They share one game and one DataManager, so what one method stores is still there for
 * the next. Dialog and Settle do the common part: show, wait two seconds, shoot and, for a dialog,
 * close.
 */
namespace Varkune.Playtest;

/// <summary>Missions, gifts, the battle pass, the piggy bank and a chapter's star rewards.</summary>
sealed class DailyPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        using var game = studio.AtMainMenu(save => save["isCollectDailyGift"] = 1);
        game.CloseDialogs();
        var data = DataManager.I;
        ShootMissions();
        ShootGifts();
        ShootPiggyBank();
        ShootBattlePass();
        ShootStarRewards();

        void ShootMissions()
        {
            // The progress is stored before the panel opens, so that the list has a claimed
            // milestone and a mission under way to show.
            data.AddBattlePassDailyProgress(70);
            StoredFlag.Set(DailyKeys.MissionMilestone(0), true);
            data.UpdateDailyMission(ConfigDailyMissionRecord.TypeMission.STORY_MODE_NORMAL, 3);
            // The panel is found in the scene and not shown by DialogManager, so it is opened and
            // closed here by hand.
            var panel = game.Find<DailyTaskPanel>();
            panel.Open();
            Settle("missions");
            game.Drag("MissionList", 0, 300);
            Settle("missions-further");
            panel.Close();
        }

        void ShootGifts()
        {
            data.saveData.playedDay = 2;
            Dialog("calendar", DialogIndex.OnlineAndFreeDialog, new OnlineParams());
            // Day 14 falls in the third week when days count from zero: 14 / 7 = 2.
            data.saveData.playedDay = 14;
            Dialog("calendar-week-3", DialogIndex.OnlineAndFreeDialog, new OnlineParams());
            data.saveData.get_online_reward_counter = 0;
            Dialog("online-gifts", DialogIndex.OnlineAndFreeDialog, new OnlineParams(OnlineTab.ONLINE));
            Prefs.SetInt(DailyKeys.FreeGift(1), 3);
            Prefs.SetInt(DailyKeys.DailyFreeGift(1), 3);
            Dialog("free-gifts", DialogIndex.OnlineAndFreeDialog, new OnlineParams(OnlineTab.FREE));
            Dialog("free-gifts-alone", DialogIndex.AchievementDialog);
            TrueTime.main.time_get_online_reward = 240;
            Dialog("online-gifts-alone", DialogIndex.NoelGiftDialog);

            // Built directly on the dialog node and not through DialogManager.Show, so this method
            // hides it itself once the picture is taken.
            var login = UiComponent.Create<DailyLoginDialog>(DialogManager.I.Node);
            login.SetActive(true);
            login.Setup(null);
            Settle("login-bonus");
            login.SetActive(false);
        }

        void ShootPiggyBank()
        {
            // The tier is set before the reset, and the full score is read after it, so that the
            // score fits the tier. The filling grows with the tier: 2/4 for the first, 3/4 for the
            // second, 4/4 for the third.
            for (var tier = 0; tier < PiggyBankData.TierCount; tier++)
            {
                data.PiggybankData.iRank = tier;
                data.ResetPiggyBank();
                data.PiggybankData.isScore = data.PiggybankData.isScoreFull * (tier + 2) / 4;
                data.SavePiggyBankData();
                Dialog($"piggy-bank-{tier + 1}", DialogIndex.DialogBigBank);
            }

            // As the golden pig leaves it: smashed today, and back at the first tier.
            data.PiggybankData.iRank = 0;
            data.ResetPiggyBank();
            data.isBuyPiggy = true;
            data.SavePiggyBankData();
            Dialog("piggy-bank-broken", DialogIndex.DialogBigBank);
            // Taken back after the picture, so that the bank does not stay marked as bought for
            // the rest of the page.
            data.isBuyPiggy = false;
        }

        void ShootBattlePass()
        {
            data.AddBattlePassProgress(50);
            data.ClaimBattleFree(0);
            // The premium offer covers the pass when the view opens. It is photographed first, and
            // closing it uncovers the pass itself.
            ViewManager.SwitchView(ViewIndex.BattlePassView);
            Settle("premium-pass");
            game.Tap("Close");
            Settle("battle-pass");
            game.Tap("Skip");
            Settle("battle-pass-skip");
            game.Tap("Close");
        }

        void ShootStarRewards()
        {
            // Hands out 29 stars, three to a level: star 0 is level 0, first star, and star 28 is
            // level 9, second star. Levels 0 to 8 are thus full and level 9 lacks one.
            for (var star = 0; star < 29; star++)
                data.SetStarLevel(star / 3, 0, 0, star % 3);
            // Marks the first reward as claimed, so that the picture shows that state beside the
            // others.
            data.RewardStarData[0].lstCell[0].isclaim = true;
            // The map is chosen before the view is switched to, so that the view opens on the
            // first chapter, where the stars were given.
            SelectMapView.MapSelected = SelectMapView.LevelSelected = 0;
            ViewManager.SwitchView(ViewIndex.SelectLevelView);
            game.Tap("StarRewards");
            Settle("star-rewards");
        }

        void Dialog(string name, DialogIndex dialog, DialogParams? dialogParams = null)
        {
            DialogManager.Show(dialog, dialogParams);
            Settle(name);
            game.CloseDialogs();
        }

        void Settle(string name)
        {
            game.Wait(2);
            studio.Shot(game, name);
        }
    }
}
