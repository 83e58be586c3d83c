/*
 * Lets the player turn a single card, then either closes or shows how far the drawn hero's
 * fragments have come. The hero is drawn at the tap and not when the cards are laid out, so the
 * choice of card has no bearing on the result. OpenCard stores the draw in rewardItem, and
 * CheckUnlockCharacter reads it when the exit button is pressed. Close destroys the node, so a
 * popup serves one showing.
 */
namespace Varkune.Game.Progression;

/// <summary>Turns one of three face-down cards, and points out a locked hero who has enough fragments. It credits nothing.</summary>
public sealed class PopupBlueprint : UiComponent
{
    const int Cards = 3;
    const int fragToUnlock = 10;
    const float RevealSeconds = 0.6f;

    Action? onClose;
    BlueprintItem? rewardItem;
    Widget cards = null!;
    FlipCard unlockCard = null!;
    Widget btnExit = null!;
    Widget btnUnlock = null!;

    public void Show(Action? onClose)
    {
        this.onClose = onClose;
        SetActive(true);
    }

    public void OpenCard(FlipCard tfCard)
    {
        // The first draw also acts as the lock: once it is set, taps on this card or the others do
        // nothing.
        if (rewardItem is not null)
            return;

        rewardItem = new BlueprintItem(Rng.Range(0, ConfigDataManager.Heroes.Count), 1);
        tfCard.FlipTo(rewardItem.id, $"{rewardItem.value}");
        // The flip takes two half turns of 0.14 s, so the button appears about 0.3 s after the
        // face has settled.
        After(RevealSeconds, () => btnExit.SetActive(true));
    }

    public void CheckUnlockCharacter()
    {
        // Never null here, because the button that calls this stays hidden until OpenCard has
        // drawn.
        var hero = rewardItem!.id;
        var fragments = DataManager.I.GetFragment(hero);
        // A locked hero with 9 fragments closes the popup, while one with 10 goes on to the
        // "10/10" card.
        if (ConfigDataManager.Heroes[hero].getUnlocked() || fragments < fragToUnlock)
        {
            Close();
            return;
        }

        cards.SetActive(false);
        btnExit.SetActive(false);
        btnUnlock.SetActive(true);
        unlockCard.SetActive(true);
        unlockCard.Show(hero, $"{Amount.Text(fragments)}/{Amount.Text(fragToUnlock)}");
    }

    protected override void Build()
    {
        var board = Root.AddDialogFrame("Blueprint.Title", 860, 520).Content;
        cards = board.AddGroup("Cards").AsRow(40).At(0, 40);
        for (var i = 0; i < Cards; i++)
        {
            var area = cards.AddTapArea($"Card{i}", 220, 296, null);
            var card = new FlipCard(area);
            // Set after the card is made, since the card needs the area as its parent. The
            // variable belongs to one turn of the loop, so each area opens its own card.
            area.OnClick = () => OpenCard(card);
        }

        unlockCard = new FlipCard(board).At(0, 40).PoppingIn().Hidden();
        btnExit = board
            .AddButton("Done", Theme.Gold, 280, 72, CheckUnlockCharacter)
            .Captioned("LuckyCard.Done")
            .At(0, -180)
            .Hidden();
        btnUnlock = board.AddButton("OK", Theme.Gold, 280, 72, Close).Captioned("Other.OK").At(0, -180).Hidden();
    }

    void Close()
    {
        onClose?.Invoke();
        Node.Destroy();
    }
}
