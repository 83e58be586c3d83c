/*
 * Builds a hidden full-size layer with a card at the top and a highlight over the control being
 * taught. The constructor does all the building; afterwards the gate that holds the card as its
 * fxObj shows and hides the whole layer.
 */
namespace Varkune.Game.Fight;

/// <summary>One step of a lesson: a card that names the keys and says what to do, and a ring round the control.</summary>
public sealed class LessonCard : Widget
{
    const float KeyScale = 1.7f;

    /// <param name="step">Names the texts "Tutorial.{step}" and "Tutorial.{step}Hint".</param>
    public LessonCard(Node parent, string step, Control control)
        : base(step + "Lesson", parent)
    {
        this.Stretch().Hidden();
        var card = HudArt.Add(this, "Card").Pinned(Anchor.Top, 0, -194).Sized(660, 128);
        card.SliceBorder = 24;
        card.PoppingIn();
        new Label(card, HudTheme.LessonTitle)
            .At(66, 33)
            .Sized(470, 44)
            .Aligned(Anchor.Left)
            .Localized("Tutorial." + step);
        new Label(card, Theme.Body)
            .At(66, -19)
            .Sized(470, 58)
            .Aligned(Anchor.Left)
            .Wrapped()
            .Localized($"Tutorial.{step}Hint");
        AddKeys(new Widget("Keys", card).At(-248, 0).Pulsing(), control);
        PointAt(control);
    }

    static void AddKeys(Widget keys, Control control)
    {
        // A touch button shows its one bound key; any other control is taken for the movement pad
        // and gets W, A, S and D, with W above the row of three.
        if (control is TouchButton button)
        {
            new KeyCap(keys, button.Key.ToString()).LocalScale = new Vector2(button.Key == Key.Space ? 2 : 2.6f);
            return;
        }

        foreach (
            var (key, x, y) in ((Key, float, float)[])
                [(Key.W, 0, 22), (Key.A, -44, -22), (Key.S, 0, -22), (Key.D, 44, -22)]
        )
            new KeyCap(keys, key.ToString()).At(x, y).LocalScale = new Vector2(KeyScale * 0.9f);
    }

    void PointAt(Control control)
    {
        var spot = new Widget("Highlight", this);
        // The ring follows the control's width: 100 wide gives a ring of 170.
        HudArt.Add(spot, "Highlight").Sized(control.Size.X * 1.7f).Pulsing();
        // Placed 52 above the control's upper edge, so 102 from the centre of one that is 100
        // high.
        HudArt.Add(spot, "Arrow").At(0, control.Size.Y / 2 + 52).Bobbing(9, 0.8f);
        // The centre is read on each tick, so the highlight follows a control that moves after the
        // card is built.
        spot.Add(new Ticker(() => spot.Position = control.Center));
    }
}
