/*
 * Runs a fight and checks how the stage's backdrop layers move: in step with the camera rig, each
 * by its own ratio, and not at all during a pause. Both tests find the layers through the node
 * tagged `Stage.Tag` and read them straight from the scene graph.
 */
namespace Varkune.Tests;

public sealed class BackdropMotionTests
{
    [Fact]
    public void Each_layer_keeps_its_share_of_the_cameras_travel_in_the_same_step()
    {
        using var game = Playthrough.InFight(new FightSetup { StandsStill = true });
        var rig = CameraFxHandle.I.Node;
        var start = rig.Position.X;
        // The query is lazy, so each pass of the loop looks the children up again, and `OfType`
        // drops those without a `FollowCamera`. With a ratio of 0.5 and the rig at -12, a layer
        // must stand at -6.
        var layers = game.World.Graph.FindWithTag(Stage.Tag)!.Children.Select(node => node.Get<FollowCamera>());

        game.Hold(Key.A);
        for (var step = 0; step < 90; step++)
        {
            game.Step();
            foreach (var layer in layers.OfType<FollowCamera>())
                Assert.Equal(rig.Position.X * layer.ratio, layer.Node.Position.X, 3);
        }

        // A camera that never moved could satisfy the loop without showing that anything follows
        // it.
        Assert.True(rig.Position.X < start - 10, "The camera did not move.");
    }

    [Fact]
    public void The_backdrop_stands_still_while_the_game_is_paused()
    {
        using var game = Playthrough.InFight(new FightSetup { StandsStill = true });
        game.Press(Key.Escape);
        game.Wait(0.5);
        game.CloseAdvert();

        var paused = Pose();
        game.Wait(2);
        Assert.Equal(paused, Pose());

        game.Press(Key.Escape);
        game.Wait(0.5);
        // Motion after the pause proves that the compared text does contain something that moves.
        Assert.NotEqual(paused, Pose());

        string Pose() =>
            string.Join(
                "; ",
                game.World.Graph.FindWithTag(Stage.Tag)!
                    .Children.SelectMany(depth => depth.Children)
                    .Select(picture =>
                        $"{picture.LocalPosition} {picture.LocalRotation} {picture.LocalScale} {picture.Opacity} {picture.Get<LayerVisual>()?.TextureOffset}"
                    )
            );
    }
}
