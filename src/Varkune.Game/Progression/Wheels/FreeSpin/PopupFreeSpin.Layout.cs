/*
 * Builds the popup over a dimmed screen, with the wheel on the left and a board on the right for
 * the count and the buttons. OnEnable fills in the prizes and the count at each showing.
 */
namespace Varkune.Game.Progression;

public sealed partial class PopupFreeSpin
{
    PrizeWheel wheel = null!;
    PlateButton btnVideo = null!;
    Label txtRemainingValue = null!;

    protected override void Build()
    {
        // Sits on Root and not in the content, so it stays still while the content pops in, and
        // comes first to lie behind it.
        _ = new Blocker(Root, Theme.Dim);
        var content = Root.AddGroup("Content").PoppingIn();
        content.AddRays(Theme.Gold, 800).At(-220, -10);
        wheel = new PrizeWheel(content).At(-220, -10);
        var board = content.AddSurface(Finish.Frame, Theme.Panel, 420, 420).At(300, -20);
        board.AddRibbon("Wheel.Comfort", 440, 70).Pinned(Anchor.Top);
        board.AddLabel("Wheel.ComfortPitch", Theme.Message, 350, 96).Wrapped().At(0, 108);
        var count = board.AddInset(340, 44).At(0, 30);
        count.AddLabel("Other.Remaining", Theme.Body, 230, 36).FromLeft(16);
        // ShowRemaining writes the spins used over the day's number, such as "2/5" after two.
        txtRemainingValue = count.AddText("", Theme.Medium, 70, 36).FromRight(16);
        btnVideo = board
            .AddButton("VideoSpin", Theme.Gold, 340, 88, OnSpinVideo)
            .Captioned("Menu.Free")
            .WithVideo()
            .At(0, -56)
            .Pulsing();
        board.AddButton("Cancel", Theme.Slate, 240, 56, OnBack).Captioned("Other.Cancel").At(0, -148);
    }
}
