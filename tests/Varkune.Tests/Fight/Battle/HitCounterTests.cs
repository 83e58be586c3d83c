namespace Varkune.Tests;

public sealed class HitCounterTests
{
    // Feltrow's ultra lands ten hits, and blows that follow it quickly carry the combo on to the 99 that the counter
    // stops at. Every step is looked at, and every blow as it lands, at the top of its pop, where the number is largest.
    [Fact]
    public void The_hit_count_keeps_clear_of_its_caption_at_two_digits_and_at_its_pop()
    {
        using var game = Playthrough.Spar("Feltrow", 60);
        var hub = InGameGUI.I.p2Hub;
        var digits = game
            .World.Graph.Nodes.OfType<Digits>()
            .Single(node => node.ToString().EndsWith("OpponentPanel/HitCounter/Hits"));
        var counter = (Widget)digits.Parent!;

        game.Press(Key.O);
        for (var step = 0; step < 600 && hub.hitCount < 10; step++)
            StepAndLook();
        Assert.Equal(10, hub.hitCount);

        while (hub.hitCount < 99)
        {
            game.Opponent.HP--;
            Look();
            for (var step = 0; step < 12; step++)
                StepAndLook();
        }

        void StepAndLook()
        {
            game.Step();
            Look();
        }

        void Look()
        {
            if (counter.Opacity == 0)
                return;

            var caption = counter.Children.OfType<Label>().Single(label => label.ActiveSelf);
            var (number, word) = (InCounter(digits, digits.TextRect), InCounter(caption, caption.TextRect));
            Assert.False(
                number.Overlaps(word),
                $"\"{digits.Value}\" at {digits.LocalScale.X:0.00}× covers {Span(number)}, \"{caption.PlainText}\" {Span(word)}."
            );
        }

        static string Span(Rect rect) => $"({rect.X:0.0}, {rect.Y:0.0}) to ({rect.Right:0.0}, {rect.Top:0.0})";

        // Both lie in the counter, which leans; in its own space they stand upright.
        Rect InCounter(Widget widget, Rect rect)
        {
            Vector2[] corners =
            [
                .. new[] { rect.Min, rect.Max, new(rect.X, rect.Top), new(rect.Right, rect.Y) }.Select(corner =>
                    counter.ToLocal(widget.ToWorld(corner))
                ),
            ];
            var (min, max) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
            return new Rect(min, max - min);
        }
    }
}
