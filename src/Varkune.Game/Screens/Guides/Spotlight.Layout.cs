/*
 * Builds the dark blocker, the group that holds the lifted control, and the bubble and hand that
 * point at it. Follow calls PointAt when a control is shown and again on each LateUpdate, so the
 * placement tracks a control that moves. Positions are in Root's local space, with Y growing
 * upward.
 */
namespace Varkune.Game.Screens;

public sealed partial class Spotlight
{
    const float HandSize = 84;
    const float BubbleGap = 30;
    const float TailWidth = 80;

    Widget tfParent = null!;
    Widget hand = null!;
    Widget speech = null!;
    Widget tail = null!;
    Label message = null!;

    protected override void Build()
    {
        _ = new Blocker(Root, Theme.Dim);
        tfParent = Root.AddGroup("Lifted");
        speech = Root.AddGroup("Speech", 480, 112).PoppingIn();
        speech.AddSurface(Finish.Balloon, Theme.Text).Stretch();
        tail = speech.AddSurface(Finish.Tail, Theme.Text, TailWidth, speech.Size.Y);
        speech.AddAvatar(96).At(Anchor.Left, 10).Show(Portraits.Hero(0, 0), Theme.Blue);
        message = speech.AddText("", Theme.Message.In(Theme.Ink), 352, 96).At(50, 0).Wrapped();
        hand = Root.AddGroup("Hand");
        hand.AddIcon(Icons.Hand, HandSize).Bobbing(8, 0.8f);
    }

    // The bubble goes on whichever side of the control has more room, and stays inside the window.
    void PointAt(Widget target)
    {
        var (middle, half) = (Root.ToLocal(target.Center), Vector2.Abs(target.Size * target.Scale) / 2);
        var isAbove = middle.Y < 0;
        // A bubble below the control must also clear the hand, so its gap is at least 84 + 30 =
        // 114: a control 100 high gives -max(80, 114) = -114.
        var y = isAbove ? half.Y + BubbleGap : -MathF.Max(half.Y + BubbleGap, HandSize + BubbleGap);
        var reach = (Root.Size - speech.Size) / 2 - new Vector2(16);
        speech.LocalPosition = Vector2.Clamp(
            middle + new Vector2(0, y + MathF.Sign(y) * speech.Size.Y / 2),
            -reach,
            reach
        );
        // A 480-wide bubble gives (480 - 80) / 2 = 200, so the tail follows the control sideways
        // without leaving the bubble.
        var slack = (speech.Size.X - TailWidth) / 2;
        tail.LocalPosition = new Vector2(Math.Clamp(middle.X - speech.LocalPosition.X, -slack, slack), 0);
        tail.LocalScale = new Vector2(1, isAbove ? 1 : -1);
        hand.LocalPosition = middle + new Vector2(MathF.Min(half.X / 2, 70), -HandSize / 2);
    }
}
