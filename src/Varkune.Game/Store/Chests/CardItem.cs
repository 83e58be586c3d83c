/*
 * Plays the turn of one card and calls back when its face is up. OnShow starts with the back,
 * shakes and narrows the turner, and Reveal then swaps the face in through ShowSide and widens it
 * again. The dialog reads isShow to ignore taps during the turn. ShowSide only reads the card, so
 * a hero card must have been credited before it is shown.
 */
namespace Varkune.Game.Store;

/// <summary>A large card that trembles face down, then turns over in a flash. It only shows; its dialog credits.</summary>
public sealed class CardItem : Widget
{
    const float Width = 250;
    const float Height = 330;
    const float SuspenseSeconds = 0.45f;
    const float HalfTurnSeconds = 0.12f;

    /// <summary>
    /// Holds both faces, so that scaling this one widget turns the whole card, while the glory and
    /// the flash keep their own scale.
    /// </summary>
    readonly Widget turner;
    readonly Widget back;
    readonly Widget glory;
    readonly Image flash;
    readonly HeroCard objHero;
    readonly Surface objCoin;
    readonly Image imgCoin;
    readonly Label txtName;
    readonly Label txtAddValue;
    readonly ProgressBar imgProgress;
    readonly Widget objArrow;

    public CardItem(Node parent)
        : base("Card", parent)
    {
        IgnoresPointer = true;
        glory = this.AddGroup("Glory");
        glory.AddRays(Theme.Gold, 680);
        glory.AddSparkles(520, 440, 14);
        txtAddValue = glory.AddText("", Theme.Giant.Golden()).At(0, Height / 2 + 48);
        turner = this.AddGroup("Turner", Width, Height);
        back = turner.AddCard(Theme.Purple, Width, Height);
        back.AddIcon(Icons.Logo, Width - 24).LocalRotation = 12;
        objCoin = turner.AddCard(Theme.Blue, Width, Height);
        imgCoin = objCoin.AddIcon(null, 210).At(0, 26);
        txtName = objCoin.AddText("", Theme.Large, Width - 20, 44).At(Anchor.Bottom, 0, 18);
        objHero = turner.AddHeroCard(Width, Height);
        imgProgress = objHero.AddBar(Theme.Blue, Width - 30, 28).Pinned(Anchor.Bottom, 0, -36);
        imgProgress.AddIcon(Icons.Fragment, 54).Pinned(Anchor.Left, -8);
        objArrow = new Image(imgProgress, Icons.LevelUp, "CanGrow").Sized(50).Pinned(Anchor.Right, 10).Bobbing(3, 0.9f);
        turner.AddRim();
        flash = this.AddGlow(Theme.Text, 900);
    }

    public enum ItemType
    {
        COIN,
        GEM,
        HERO,
        EPIC_KEY,
        COMMON_KEY,
        STONE,
        TICKET_SPIN,
    }

    /// <summary>The card is still turning.</summary>
    public bool isShow { get; private set; }

    /// <summary>
    /// The callback comes about 0.57 seconds later: 0.45 of suspense and 0.12 to narrow the card.
    /// </summary>
    public void OnShow(CardData card, Action? onShowComplete)
    {
        isShow = true;
        SetActive(true);
        ShowSide(null);
        flash.Opacity = 0;
        // Drops a turn that is still under way before the new one starts on the same widget.
        turner.KillTweens();
        turner.PopIn();
        // As time runs from 0 to 1 the card swings four times, by 5 * time at most, which is about
        // 4.1 at time 0.8125. The sine is back at zero at the end, so the card is upright when it
        // narrows.
        Tween
            .Run(turner, SuspenseSeconds, time => turner.LocalRotation = 5 * time * MathF.Sin(time * 4 * MathF.Tau))
            .SetEase(Ease.Linear)
            .OnComplete(() => turner.ScaleTo(new Vector2(0, 1.1f), HalfTurnSeconds).OnComplete(Reveal));

        void Reveal()
        {
            // The faces are swapped at zero width, where the change can't be seen.
            ShowSide(card);
            turner.ScaleTo(1, 2 * HalfTurnSeconds).SetEase(Ease.OutBack);
            glory.PopIn();
            flash.Opacity = 1;
            flash.FadeTo(0, 0.5f);
            // Cleared before the callback, while the card is still widening, so a tap can already
            // move on.
            isShow = false;
            onShowComplete?.Invoke();
        }
    }

    /// <summary>Shows a hero's card after it was credited for the second time.</summary>
    public void OnShowHeroProfile2(CardData card)
    {
        ShowSide(card);
        // Only the text is doubled: a card worth 3 shows 6 and keeps its value of 3.
        txtAddValue.Text = Amount.Times(2 * card.value);
        txtAddValue.Punch();
    }

    /// <summary>
    /// Null shows the back. Hero cards have a face of their own, and the other types share the coin
    /// card with their own picture, name and colour.
    /// </summary>
    void ShowSide(CardData? face)
    {
        back.SetActive(face is null);
        glory.SetActive(face is not null);
        objHero.SetActive(face is { itemType: ItemType.HERO });
        objCoin.SetActive(face is { itemType: not ItemType.HERO });
        if (face is null)
            return;

        (txtAddValue.Text, txtName.Text) = (Amount.Times(face.value), face.Name);
        (imgCoin.Sprite, objCoin.Color) = (GiftPictures.Of(face.Gift), Theme.Of(face.Gift));
        if (face.itemType != ItemType.HERO)
            return;

        // The same target as the heroes screen, even in the lesson, so that a card never promises more than a level.
        var target = BuyZeniDialog.FragmentsNeeded(face.ID);
        objHero.ShowPrize(face.ID);
        // Reaching the target is enough: 20 of 20 is green with an arrow, 19 of 20 is blue without
        // one.
        imgProgress.Show(face.FragmentsAfter, target).Color = face.FragmentsAfter >= target ? Theme.Green : Theme.Blue;
        // The arrow is a child of the bar, so it goes when the bar is hidden, whatever the count.
        imgProgress.SetActive(
            TutorialScene.isTutorial || HeroReadouts.GrowsWithFragments(ConfigDataManager.Heroes[face.ID])
        );
        objArrow.SetActive(face.FragmentsAfter >= target);
    }
}
