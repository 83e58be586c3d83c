/*
 * Checks that the player stays within bounds when steered into the corners, and that a key still
 * held does not carry over into a revive. Both tests use held keys and longer waits, because the
 * limits show only once the movement has run its course.
 */
namespace Varkune.Tests;

public sealed class MovementTests
{
    [Fact]
    public void Flying_into_every_corner_keeps_the_player_on_the_stage_in_view_and_facing_the_opponent()
    {
        using var game = Sparring.Start();
        var (player, stage, view) = (game.Player, game.Battle.currentMap, CameraFxHandle.I);

        // The corners are visited in a circle from the upper left, so each flight starts where the
        // last one ended.
        foreach (var (across, upOrDown) in new[] { (Key.A, Key.W), (Key.D, Key.W), (Key.D, Key.S), (Key.A, Key.S) })
        {
            game.Hold(across);
            game.Hold(upOrDown);
            game.Wait(6);
            game.Release(across);
            game.Release(upOrDown);
            game.Wait(1);

            var place = player.Node.Position;
            // Stage and camera view both set limits, and whichever is tighter counts on each side.
            Assert.InRange(place.X, MathF.Max(stage.left, view.left), MathF.Min(stage.right, view.right));
            Assert.InRange(place.Y, stage.ground + 25, MathF.Min(stage.sky, view.top));
            Assert.Equal(upOrDown == Key.S, player.moveHandler.isGrounded);
            Assert.Equal(across == Key.A, player.isFacingRight);
            // A dot product above 0.99 means the player points at the opponent to within about 8
            // degrees.
            Assert.True(Vector2.Dot(player.Right, player.GetOpDirection()) > 0.99f);
        }
    }

    [Fact]
    public void An_attack_pressed_as_the_player_falls_does_not_fire_again_in_the_revives_intro()
    {
        using var game = Sparring.Start(distance: 200);
        // J is deliberately never released, so the attack key is still down when the revive
        // begins.
        game.Hold(Key.J);
        game.Step();

        game.Battle.Reborn();
        game.Wait(2);

        Assert.Equal(StateID.ChargeEnergyStateID, game.Player.stateID);
    }
}
