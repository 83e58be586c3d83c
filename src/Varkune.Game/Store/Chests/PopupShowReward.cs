/*
 * Walks through a list of cards by index, from an optional chest opening to the summary. Setup
 * credits and resets, ShowCard turns one card, and OnNextCard moves to the next or ends the
 * reveal. On the last card the offer takes the place of the tap hint, and EndOffer leads back into
 * OnNextCard.
 */
namespace Varkune.Game.Store;

/// <summary>Turns a chest's cards one tap at a time, offers one more for a video, and ends on all of them.</summary>
public sealed partial class PopupShowReward : BaseDialog
{
    const float RefusalDelay = 2;

    /// <summary>
    /// A copy of the caller's list, because the extra card is appended to it.
    /// </summary>
    List<CardData> listCardData = [];
    int numberCardCurrent;
    /// <summary>
    /// Set once the offer is accepted or refused, so that it isn't made again in this reveal.
    /// </summary>
    bool isShowVideoAds;

    // Every card is credited up front, in the step that paid for it, so no way of leaving can lose one.
    public override void Setup(DialogParams? dialogParams)
    {
        if (dialogParams is not RewardParams { listData.Count: > 0 } reward)
        {
            DialogManager.Hide(this);
            return;
        }

        (listCardData, isShowVideoAds) = ([.. reward.listData], false);
        listCardData.ForEach(card => card.Credit());
        ShowSummary(false);
        ShowOffer(false);
        chestOpening.Stop();
        if (reward.Chest is { } chest)
        {
            table.SetActive(false);
            chestOpening.Play(chest, ShowFirstCard);
        }
        else
            ShowFirstCard();
    }

    public override void WalkOut()
    {
        base.WalkOut();
        // Cancels the delayed refusal button, which belongs to this reveal.
        StopAllRoutines();
        chestOpening.Stop();
    }

    protected override void Update() => btnVideoAds.Greyed = !AdsManager.Instance.IsVideoReady();

    void ShowFirstCard()
    {
        chestOpening.Stop();
        table.SetActive(true);
        ShowCard(0);
    }

    void ShowCard(int index)
    {
        numberCardCurrent = index;
        // With 5 cards the offer is due at index 4. A single card has index 0 and gets none.
        var isOfferDue = index > 0 && index == listCardData.Count - 1 && !isShowVideoAds;
        txtItemsRemaining.Text = $"{listCardData.Count - 1 - index}";
        txtTapTap.SetActive(false);
        cardItem.OnShow(listCardData[index], isOfferDue ? OfferExtraCard : () => txtTapTap.SetActive(true));
    }

    void OnNextCard()
    {
        if (cardItem.isShow)
            return;

        if (numberCardCurrent + 1 >= listCardData.Count)
        {
            ShowSummary(true);
            return;
        }

        Sfx.Play(MenuSoundIndex.OPEN_CARD);
        ShowCard(numberCardCurrent + 1);
    }

    void OfferExtraCard()
    {
        ShowOffer(true);
        After(RefusalDelay, () => btnNoThanks.SetActive(true));
    }

    void OnVideo() =>
        AdsManager.Instance.ShowRewardBasedVideo(
            "PopupShowReward",
            isEarned =>
            {
                // A video that reports after the offer was settled adds nothing.
                if (isShowVideoAds)
                    return;

                btnNoThanks.SetActive(true);
                if (!isEarned)
                    return;

                var original = listCardData[Rng.Range(0, listCardData.Count)];
                // A new object, so that the earlier card keeps its own FragmentsAfter.
                listCardData.Add(new CardData(original.ID, original.value) { itemType = original.itemType });
                listCardData[^1].Credit();
                EndOffer();
            }
        );

    void EndOffer()
    {
        isShowVideoAds = true;
        // Otherwise the delayed refusal button could appear after the offer is over.
        StopAllRoutines();
        ShowOffer(false);
        // Serves both outcomes. From index 4 of 5 cards, an extra card makes the count 6 and is
        // turned, while a refusal leaves 5 and opens the summary.
        OnNextCard();
    }
}
