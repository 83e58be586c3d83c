using SkiaSharp;

namespace Varkune.Tests;

// Played and drawn frame by frame as on a device, where a picture painted for a smaller size is shown enlarged until
// it is painted again: what grows to a size it declares is painted for that size before it gets there.
public sealed class GrowingPictureTests
{
    // A hair of enlargement is let through, as for any still picture.
    const float MostEnlarged = 1.02f;

    const float ChosenCardScale = 1.16f;
    const float FrontRungScale = 1.2f;
    const float GrownScale = 1.5f;

    // Every frame is drawn, and a small window draws them quickly; what is enlarged is so at any size.
    static readonly PlaythroughOptions SmallWindow = new() { Size = new Vector2(640, 360) };

    [Fact]
    public void The_roster_card_that_becomes_the_chosen_one_grows_without_being_shown_enlarged()
    {
        using var game = AtHeroes();
        using var frames = new Frames(game);
        var next = game.Find<ShopView>().Root.SelfAndDescendants().OfType<ShopItem>().ElementAt(1);

        game.Tap("NextHero");
        frames.WatchUntilPast(next, ChosenCardScale);

        frames.AssertNeverEnlarged();
    }

    [Fact]
    public void The_rung_that_comes_to_the_front_of_the_rank_ladder_grows_without_being_shown_enlarged()
    {
        using var game = AtHeroes();
        game.Tap("Ladder");
        game.Until(() => DialogManager.Shown is InforRankDialog);
        game.Wait(0.5);
        using var frames = new Frames(game);
        var ladder = DialogManager.Shown!.Root.SelfAndDescendants().OfType<SnapScrollView>().Single();
        var next = ladder.Content.Children[ladder.Page + 1];

        game.Tap("InforRankDialog/Next");
        frames.WatchUntilPast(next, FrontRungScale);

        frames.AssertNeverEnlarged();
    }

    // Each reward that lands on the top bar twinkles, the twinkle swelling as it fades.
    [Fact]
    public void The_twinkle_of_a_reward_that_lands_after_a_win_swells_without_being_shown_enlarged()
    {
        using var game = Playthrough.InFight(
            new FightSetup { Mode = GameMode.TOURNAMENT, StandsStill = true },
            options: SmallWindow
        );
        game.KnockOutOpponent();
        // The gems won set off as the result shows, and land a second later.
        game.ReachResult();
        using var frames = new Frames(game);
        var (twinkles, largest) = (0, 0f);
        frames.Watch(Shown, () => largest >= (1 + GrownScale) / 2);

        game.Until(() => twinkles > 0, 3);
        game.Until(() => !Twinkles(game).Any(), 3);

        frames.AssertNeverEnlarged();

        IEnumerable<Node> Shown()
        {
            var shown = Twinkles(game).ToArray();
            twinkles += shown.Length;
            largest = shown.Select(twinkle => twinkle.LocalScale.X).Append(largest).Max();
            return shown;
        }
    }

    // No screen has a reward swell before it flies today, so this one is set off by hand. It is watched as it swells
    // and while it waits at its largest size to set off.
    [Fact]
    public void A_reward_icon_that_swells_before_it_flies_is_never_shown_enlarged()
    {
        UiLayer? layer = null;
        using var game = Playthrough.InScene(() => layer = new UiLayer("Rewards", 0), SmallWindow);
        var art = new Sprite(new Vector2(40), static canvas => canvas.Clear(SKColors.Gold));
        var reward = Fx_ClampItem.Create(layer!, art, 120);
        reward.useScaleIcon = true;
        using var frames = new Frames(game);

        reward.OnRun(Vector2.Zero, new Vector2(300, 200), 1, 1, null, 1);
        frames.WatchUntilPast(reward.Node.Children.OfType<Image>().Single(), GrownScale);

        frames.AssertNeverEnlarged();
    }

    static IEnumerable<Node> Twinkles(Playthrough game) =>
        game.World.Graph.Nodes.Where(node => node.Name == "Highlight" && node.Parent?.Name == "FlyingReward");

    static Playthrough AtHeroes()
    {
        var game = Playthrough.AtMainMenu(save => save[ShopView.TourKey] = TutorialView1.Done, SmallWindow);
        game.Tap("MenuView/Heroes");
        game.Until(() => game.CanTap("Ladder"));
        game.Wait(0.5);
        return game;
    }

    // Draws a frame after each step of play, and notes how far each frame enlarges what is watched.
    sealed class Frames : IDisposable
    {
        const int MostSpareFrames = 300;

        readonly Playthrough game;
        readonly SKSurface surface;
        readonly Renderer renderer = new() { DefersWithoutDevice = true, NotesEnlargement = true };
        readonly List<(float Enlargement, string Text)> enlarged = [];
        Func<IEnumerable<Node>> watched = () => [];
        Func<bool> isAtPeak = () => false;
        bool hasPeaked;
        int shownFrames;

        public Frames(Playthrough game)
        {
            this.game = game;
            surface = SKSurface.Create(new SKImageInfo((int)game.World.ViewSize.X, (int)game.World.ViewSize.Y));
            game.AroundStep = step =>
            {
                step();
                Draw();
            };
            Settle();
        }

        /// <summary>Watches a node from now on, until half a second after it has reached its largest size.</summary>
        public void WatchUntilPast(Node node, float peak)
        {
            Watch(() => [node], () => node.LocalScale.X >= peak - 1e-3f);
            game.Until(isAtPeak, 3);
            game.Wait(0.5);
        }

        // Spare frames until every picture is painted at its size, as on a screen that the player has looked at a while.
        void Settle()
        {
            for (var frame = 0; frame < MostSpareFrames && !renderer.WasSharp; frame++)
            {
                Thread.Sleep(2);
                renderer.Draw(game.World, surface.Canvas);
            }
        }

        public void Watch(Func<IEnumerable<Node>> nodes, Func<bool> isAtPeak) =>
            (watched, this.isAtPeak) = (nodes, isAtPeak);

        public void AssertNeverEnlarged()
        {
            Assert.True(hasPeaked, "It never came near its largest size.");
            Assert.True(shownFrames > 0, "It was never shown.");
            Assert.True(
                enlarged.Count == 0,
                $"Shown enlarged in {enlarged.Count} draws, the worst:\n"
                    + string.Join(
                        "\n",
                        enlarged.OrderByDescending(draw => draw.Enlargement).Take(6).Select(draw => draw.Text)
                    )
            );
        }

        void Draw()
        {
            renderer.Draw(game.World, surface.Canvas);
            hasPeaked |= isAtPeak();
            var images = watched()
                .SelectMany(node => node.SelfAndDescendants())
                .OfType<Image>()
                .Where(image => image is { ActiveInHierarchy: true, Sprite: not null });
            // A sprite shown in several places is noted at the most that the frame enlarged it anywhere.
            foreach (var shown in images.GroupBy(image => image.Sprite!))
            {
                var (enlargement, largest) = (renderer.Enlargement(shown.Key), shown.MaxBy(Scale)!);
                if (enlargement > 0)
                    shownFrames++;
                if (enlargement > MostEnlarged)
                    enlarged.Add(
                        (
                            enlargement,
                            $"step {game.Steps}: {largest} at scale {Scale(largest):0.000}, "
                                + $"{enlargement:0.000} times enlarged"
                        )
                    );
            }
        }

        // Its scale and its parents', up to the screen or dialog that holds it.
        static float Scale(Node node) =>
            node.Parent is { } parent and not UiLayer ? node.LocalScale.X * Scale(parent) : node.LocalScale.X;

        public void Dispose()
        {
            game.AroundStep = null;
            renderer.Dispose();
            surface.Dispose();
        }
    }
}
