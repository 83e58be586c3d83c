/*
 * Shows one gem prize as a button whose card, pile, mark and rim tell its state. Show derives them
 * afresh from whether the step is reached, the row open and the prize taken, so it can be called
 * in any order of states. The click itself is judged by the handler passed in.
 */
namespace Varkune.Game.Progression;

/// <summary>The gems of one row at one step of the star track.</summary>
public sealed class StarPrize : Button
{
    readonly Color color;
    readonly Surface card;
    readonly Widget prize;
    readonly Image pile;
    readonly Label amount;
    readonly Image mark;
    readonly Widget ready;

    public StarPrize(Node parent, string name, Color color, Action onClick)
        : base(parent, name, onClick)
    {
        (this.color, GreysWhenDisabled) = (color, false);
        card = this.Sized(170, 54).AddSurface(Finish.Card, color).Stretch();
        prize = this.AddGroup("Prize");
        pile = prize.AddIcon(null, 56).At(-42, 1);
        amount = prize.AddText("", Theme.Large, 76, 44).At(26, 0);
        ready = this.AddGroup("Ready").Stretch();
        ready.AddRim();
        ready.AddAlert(26);
        mark = this.AddIcon(null, 38).Pinned(Anchor.Right, -6, -10);
    }

    public void Show(int gems, bool isReached, bool isRowOpen, bool isTaken)
    {
        // The row being closed does not disable the button: a tap on a reached premium prize must
        // still get to RewardStar.OnCollect, which offers the unlock.
        Interactable = isReached;
        (pile.Sprite, amount.Text) = (GiftPictures.Of(new GiftItem(CurrencyType.GEM, gems)), Amount.Text(gems));
        card.Color = isReached && !isTaken ? color : color.Mixed(Theme.Inset, 0.6f);
        prize.Opacity = isTaken ? 0.45f : 1;
        // Taken wins over the rest; a reached prize in an open row has no mark, and the same prize
        // in a closed row keeps the lock.
        mark.Sprite =
            isTaken ? Icons.Tick
            : isReached && isRowOpen ? null
            : Icons.Lock;
        ready.SetActive(isReached && !isTaken);
    }
}
