/*
 * Lays out a chest's card and keeps its buttons in step with the keys, the free opening and the
 * cooldown. BuildCard makes the widgets, so it must run before Refresh and before any further
 * AddOpenButton call. AddOpenButton records each caption with its number of chests, and Refresh
 * rewrites those captions along with the rest of the card.
 */
namespace Varkune.Game.Store;

public abstract partial class TabChest
{
    /// <summary>
    /// Leaves room for two cards with one gap between them: a width of 1000 and a gap of 20 would
    /// give 490.
    /// </summary>
    const float CardWidth = (Width - Gap) / 2;
    const float ButtonWidth = 224;
    const float ButtonHeight = 76;

    protected PlateButton btnFree = null!;
    protected PlateButton btnKey = null!;

    readonly List<(Label Caption, int Chests)> openCaptions = [];

    Widget buttons = null!;
    Widget btnGems = null!;
    Widget btnMoreKeys = null!;
    Widget glory = null!;
    IconAmount txtKeys = null!;
    Label txtTimeSchedule = null!;

    /// <summary>Whether a key may be used while the chest is free anyway.</summary>
    protected virtual bool OffersKeyWhenFree => false;

    /// <summary>
    /// Changes only the number in the purse; the key button's count and the choice of buttons use
    /// Keys.
    /// </summary>
    protected virtual int KeysShown => Keys;

    /// <param name="side">The edge of the tab that the card stands at.</param>
    /// <param name="contents">The coins, fragments and stones that a chest holds.</param>
    protected void BuildCard(Vector2 side, string nameKey, (string Coins, string Fragments, string Stones) contents)
    {
        var card = Root.AddCard(Look.Color, CardWidth, Height).At(side);
        glory = card.AddGroup("Glory").At(0, 92);
        glory.AddRays(Theme.Gold, 390);
        card.AddGlow(Theme.Ink.WithAlpha(0.7f), 340, 70).At(0, -22);
        card.AddGroup("Chest").At(0, 92).PoppingIn().AddIcon(Look.Closed, 290).Bobbing(4);
        card.AddSparkles(380, 240).At(0, 92);
        card.AddLabel(nameKey, Theme.Title, CardWidth - 40, 56).At(Anchor.Top, 0, -10);

        var purse = card.AddInset(92, 44).At(Anchor.TopRight, -14, -76);
        txtKeys = purse.AddAmount(Look.Key, Theme.Medium);
        // Shares its handler with the key button but shows only when there are no keys, so
        // OnOpenKey is also called with an empty purse.
        btnMoreKeys = purse.AddRoundButton("MoreKeys", Icons.Plus, Theme.Green, 44, OnOpenKey).At(0, -50);

        var holds = card.AddInset(CardWidth - 32, 58).At(0, -76).AddGroup("Contents").AsRow(20);
        holds.AddAmount(Icons.Coin, Theme.Medium, contents.Coins);
        holds.AddAmount(Icons.Fragment, Theme.Medium, contents.Fragments);
        holds.AddAmount(Icons.StoneRandom, Theme.Medium, contents.Stones);
        txtTimeSchedule = card.AddText("", Theme.Medium.In(Theme.Gold), CardWidth - 32, 34).Named("Timer").At(0, -132);

        // Has to exist before the first AddOpenButton call, which adds to it.
        buttons = card.AddGroup("Buttons").AsRow(Gap).At(Anchor.Bottom, 0, 20);
        btnFree = AddOpenButton("Free", Theme.Gold, 1, OnOpenFree).Captioned("Menu.Free");
        btnFree.AddAlert();
        btnKey = AddOpenButton("Key", Theme.Green, 1, OnOpenKey).WithIcon(Look.Key);
        btnGems = AddOpenButton("Gems", Theme.Green, 1, OnOpenGem).WithPrice(Icons.Gem, GemPrice, Wallet.Gems);
    }

    protected PlateButton AddOpenButton(string name, Color color, int chests, Action onOpen)
    {
        var button = buttons.AddButton(name, color, ButtonWidth, ButtonHeight, onOpen);
        // Stands above the button: half its height, 38, plus 18 puts the caption's centre 56 from
        // the button's.
        var caption = button.AddText("", Theme.Small, ButtonWidth, 28).At(0, ButtonHeight / 2 + 18);
        caption.IgnoresPointer = true;
        openCaptions.Add((caption, chests));
        return button;
    }

    /// <summary>
    /// Keeps the new tour in the tour field, replacing any earlier reference.
    /// </summary>
    protected void AddTour(Widget target, string messageKey) =>
        tour = TutorialView1.AddTo(iapView.Root, Location, new TutorialStep(target, messageKey));

    /// <summary>
    /// A free chest shows Free, plus Key if one is held and OffersKeyWhenFree allows it. Otherwise
    /// a held key shows Key alone, and with neither, Gems and the plus button appear.
    /// </summary>
    protected override void Refresh()
    {
        // Read once, so that all the buttons follow the same state.
        var (isFree, hasKey) = (IsFree, Keys > 0);
        btnFree.SetActive(isFree);
        btnKey.SetActive(hasKey && (!isFree || OffersKeyWhenFree));
        btnGems.SetActive(!isFree && !hasKey);
        btnMoreKeys.SetActive(!isFree && !hasKey);
        // The rays mark a chest that can be opened without gems.
        glory.SetActive(isFree || hasKey);
        (btnKey.Caption.Text, txtKeys.Value) = ($"{Keys}/1", KeysShown);
        txtTimeSchedule.Text = (
            Cooldown.IsCounDown() ? Loc.Get("Chest.GetForFree", " " + Cooldown.GetTimer()) : Loc.Get("Chest.Ready")
        ).ToUpperInvariant();
        // Covers buttons that subclasses add through AddOpenButton, each with its own number of
        // chests.
        foreach (var (caption, chests) in openCaptions)
            caption.Text = $"{Loc.Get("Chest.Open").ToUpperInvariant()} {Amount.Times(chests)}";
    }
}
