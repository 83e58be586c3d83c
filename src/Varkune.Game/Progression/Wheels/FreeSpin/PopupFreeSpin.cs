/*
 * Gives one spin per showing in return for a video, then closes itself. OnEnable loads the slots
 * and resets the popup, OnSpinVideo plays the video, RequestSpin draws and turns the wheel, and
 * GetReward presents the prize and sets off the closing. The popup is hidden and not destroyed, so
 * it can be shown again. A turning wheel or a closing that has begun blocks both buttons.
 */
namespace Varkune.Game.Progression;

/// <summary>A spin for a video, as comfort after a lost fight. The lose popup waits until it has hidden itself.</summary>
public sealed partial class PopupFreeSpin : UiComponent
{
    const string Location = "PopupFreeSpin";
    const int SpinsADay = 5;
    const float LingerSeconds = 2;
    const float CloseSeconds = 0.5f;

    /// <summary>
    /// A slot's index here is also its place on the wheel.
    /// </summary>
    RewardConfig[] configHero = [];
    bool isClosing;

    static int SpinsUsed => Prefs.GetInt(DailyKeys.FreeSpins);

    public void OnSpinVideo()
    {
        if (wheel.isSpinning || isClosing)
            return;

        Sfx.Click();
        AdsManager.Instance.WhenWatched(Location, RequestSpin);
    }

    public void OnBack()
    {
        // OnBack can be called twice after a fragment prize, by the card dialog and by the timer.
        // The first call closes and the second returns here.
        if (wheel.isSpinning || isClosing)
            return;

        isClosing = true;
        Sfx.Play(MenuSoundIndex.BACK);
        // The popup stays active until the 0.5 s fade is over, and anyone waiting for it to hide
        // waits as long.
        Node.FadeTo(0, CloseSeconds).OnComplete(() => SetActive(false));
    }

    /// <summary>
    /// Undoes what the last showing left behind: the faded node, the closing flag and the video
    /// button, which was disabled and hidden.
    /// </summary>
    protected override void OnEnable()
    {
        (isClosing, Node.Opacity, btnVideo.Interactable) = (false, 1, true);
        btnVideo.SetActive(true);
        configHero = [.. World.Assets.Shared<RewardConfig[]>("Offers/FreeSpin").Select(slot => slot.OnHero())];
        for (var i = 0; i < configHero.Length; i++)
            wheel.ShowPrize(i, IconOf(configHero[i]), configHero[i].amount);
        ShowRemaining();
    }

    protected override void Update()
    {
        // The dialog test comes first, so a key press meant for an open dialog is not taken here.
        if (DialogManager.Shown is null && BackKey.Take())
            OnBack();
    }

    static Sprite IconOf(RewardConfig slot) =>
        slot.currencyType == CurrencyType.FRAGMENT
            ? RoundAvatar.Of(Portraits.Hero(slot.idHero, 0), Theme.Of(ConfigDataManager.Heroes[slot.idHero].getRank()))
            : Icons.Of(slot.currencyType);

    void RequestSpin()
    {
        // The spin is counted as it starts, before the prize is known.
        Prefs.SetInt(DailyKeys.FreeSpins, SpinsUsed + 1);
        ShowRemaining();
        // Stays off until the next OnEnable, which limits a showing to one spin.
        btnVideo.Interactable = false;
        var rewardId = WeightedDraw.Pick([.. configHero.Select(slot => slot.chance)]);
        var reward = configHero[rewardId];
        wheel.Spin(
            rewardId,
            PendingCredit.Of(new GiftItem(reward.currencyType, reward.amount, reward.idHero), Location),
            () => GetReward(reward)
        );
    }

    void GetReward(RewardConfig reward)
    {
        if (reward.currencyType == CurrencyType.FRAGMENT)
            DialogManager.Show(
                DialogIndex.PopupShowCardHero,
                new PopupShowCardHeroParams
                {
                    ID = reward.idHero,
                    value = reward.amount,
                    isX2 = false,
                },
                OnBack
            );
        else
            GiftClaim.Show(new GiftItem(reward.currencyType, reward.amount), isX2: true, Location);
        btnVideo.SetActive(false);
        // Closes after 2 s even if the player does nothing. With a fragment card, closing its
        // dialog sooner ends the popup sooner.
        After(LingerSeconds, OnBack);
    }

    void ShowRemaining() => txtRemainingValue.Text = $"{SpinsUsed}/{SpinsADay}";
}
