/*
 * Holds one card's prize and state, and turns a tap on its button into an opened reward.
 * PopupLuckyCard deals the card through Offer, which stores hero and fragments and then lets the
 * state setter redraw it. A tap enters OnOpenCard and reaches OpenCard directly for a free card,
 * or as the answer to a rewarded video. OpenCard marks the card and passes onOpened along with the
 * hero dialog, which is how the panel hears of it.
 */
namespace Varkune.Game.Progression.Popup.LuckyCard;

/// <summary>One lucky card and the button that opens it.</summary>
public sealed class CardItem : Widget
{
    readonly FlipCard card;
    readonly PlateButton btnOpen;
    readonly Image objTick;
    readonly Action onOpened;
    int IDHero;
    int value;

    public CardItem(Node parent, int ID, Action onOpened)
        : base($"Card{ID}", parent)
    {
        this.onOpened = onOpened;
        this.Sized(240, 400);
        card = new FlipCard(this).At(Anchor.Top).Pinned(Anchor.Top);
        objTick = card.AddIcon(Icons.Tick, 130);
        btnOpen = this.AddButton("Open", Theme.Gold, 230, 72, OnOpenCard).At(Anchor.Bottom);
        btnOpen.Caption.Localized("Chest.Open", LocalizedLabel.TypeText.ABC);
    }

    public enum STATE
    {
        FREE,
        LOCKED_VIDEO,
        UNLOCKED,

        /// <summary>Left unopened when the panel closed.</summary>
        UNLOCKED_2,
    }

    public STATE state
    {
        get;
        set
        {
            // The whole look follows from the state, so assigning it is enough to redraw: FREE
            // gives a gold button without an icon, LOCKED_VIDEO a blue one with the video icon,
            // and both opened states hide the button.
            field = value;
            btnOpen.SetActive(value is STATE.FREE or STATE.LOCKED_VIDEO);
            btnOpen.WithIcon(value == STATE.LOCKED_VIDEO ? Icons.Video : null).Face.Color =
                value == STATE.FREE ? Theme.Gold : Theme.Blue;
            objTick.SetActive(value == STATE.UNLOCKED);
            card.Greyed = value == STATE.UNLOCKED_2;
        }
    }

    public void Offer(int hero, int fragments, STATE price)
    {
        (IDHero, value, state) = (hero, fragments, price);
        card.FlipTo(hero, Amount.Times(fragments));
    }

    public void OnOpenCard()
    {
        if (state == STATE.FREE)
            OpenCard(isEarned: true);
        else if (state == STATE.LOCKED_VIDEO)
            AdsManager.Instance.ShowRewardBasedVideo("Lucky_Card", OpenCard);
    }

    // Marked as opened before its dialog shows, so that a second tap or a second answer opens nothing.
    void OpenCard(bool isEarned)
    {
        // UNLOCKED_2 is refused as well, so a video answer that arrives after the panel has greyed
        // its unopened cards pays nothing.
        if (!isEarned || state is STATE.UNLOCKED or STATE.UNLOCKED_2)
            return;

        state = STATE.UNLOCKED;
        DialogManager.Show(
            DialogIndex.PopupShowCardHero,
            new PopupShowCardHeroParams
            {
                ID = IDHero,
                value = value,
                isX2 = false,
            },
            onOpened
        );
    }
}
