/*
 * Stops game time, counts down in real time and ends in either Revive or GiveUp. OnShow sets the
 * price, the timer and the texts; Update then runs the clock until a button or the timeout closes
 * the popup. Both endings hide the popup before they tell the fight how to go on, and OnDisable
 * sets the time scale back to 1. isPause holds the clock while a video is on.
 */
using static Varkune.Game.Foundation.ConfigDailyMissionRecord;

namespace Varkune.Game.Screens;

/// <summary>Freezes the fight for ten seconds and offers the fallen hero one more go.</summary>
public sealed partial class PopupRevive : UiComponent
{
    const string Location = "PopupRevive";
    const string FirstOfferKey = "revive.tut";
    const float Seconds = 10;
    const float SecondsBeforeRefusal = 3;
    const float BaseHealth = 0.3f;

    float timer;
    bool isPause;
    int gemRevive;

    public void OnShow()
    {
        Time.Scale = 0;
        SetActive(true);
        var data = DataManager.I;
        // The price grows by 10 gems a step from 50: map or round 0 costs 50, and 3 costs 80.
        gemRevive =
            10 * (GameManager.I.gameMode == GameMode.VERSUS ? data.MapCurrent : data.tournamentData.roundCurrent) + 50;
        (timer, isPause, InGameManager.I.isFighting) = (Seconds, false, false);
        // The key is read before the next line sets it; the other way round, no offer would count
        // as the first.
        ShowChoices(isFirstOffer: Prefs.GetInt(FirstOfferKey) == 0, data.saveData.freeRevival);
        Prefs.SetInt(FirstOfferKey, 1);
        // Used for the text only: a talent value of 0.05 gives (0.05 + 0.3) * 100, shown as 35%.
        var health = (ConfigDataManager.configTalentData.GetTalentValue(ETalent.RECOVER) + BaseHealth) * 100;
        txtDesc.Text = Loc.Get("Other.ReviveWith", Amount.Decimal(health, "0.##") + "%");
        After(SecondsBeforeRefusal, () => btnNoThank.SetActive(true));
    }

    public void OnFreeRevival()
    {
        Sfx.Click();
        DataManager.I.SpendFreeRevival(Location);
        Revive();
    }

    protected override void Update()
    {
        // The hero may fall while the pause screen is already leaving the fight.
        if (!InGameManager.IsInstanceValid)
            SetActive(false);
        if (isPause || !IsRunning)
            return;

        // Game time stands still here, so only the unscaled delta can move the countdown.
        timer -= Time.UnscaledDelta;
        ShowTime();
        if (timer <= 0)
            GiveUp();
    }

    protected override void OnDisable() => Time.Scale = 1;

    void OnFree()
    {
        Sfx.Click();
        Revive();
    }

    void OnGem()
    {
        Sfx.Click();
        // Too few gems shake the price and leave the popup open with the clock still running.
        if (DataManager.I.diamond < gemRevive)
        {
            btnReviveGem.Price.Shake();
            return;
        }

        DataManager.I.SpendDiamond(gemRevive, Location);
        Revive();
    }

    void OnVideo()
    {
        // Holds the countdown so that it cannot give up during the video. The callback releases it
        // whether or not the reward was earned, and the remaining seconds go on.
        isPause = true;
        Sfx.Click();
        AdsManager.Instance.ShowRewardBasedVideo(
            Location,
            isEarned =>
            {
                isPause = false;
                // Update can hide the popup during the video if the fight goes away, and then
                // there is nobody to revive.
                if (isEarned && IsRunning)
                    Revive();
            }
        );
    }

    void OnNoThank()
    {
        Sfx.Click();
        GiveUp();
    }

    void Revive()
    {
        SetActive(false);
        DataManager.I.UpdateDailyMission(TypeMission.REVIVE);
        InGameManager.I.Reborn();
    }

    void GiveUp()
    {
        SetActive(false);
        InGameManager.I.BattleEnd(false);
        InGameGUI.I.ActEndFight(false);
    }
}
