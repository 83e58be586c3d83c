/*
 * Walks the player towards the opponent from either side and checks where the dust appears and
 * which way it is turned.
 */
namespace Varkune.Tests;

public sealed class FighterEffectTests
{
    [Theory]
    [InlineData(-150, Key.D)]
    [InlineData(150, Key.A)]
    public void Dust_rises_behind_the_feet_of_a_fighter_that_walks_forward(float x, Key forward)
    {
        using var game = Playthrough.InFight(new FightSetup { StandsStill = true });
        game.Player.Node.Position = new Vector2(x, game.Player.Node.Position.Y);
        game.Step();

        game.Hold(forward);
        Node? dust = null;
        game.Until(
            () =>
                (dust = game.Player.effectSpam.effectPool.Spawned.FirstOrDefault(n => n.Name == "MoveDust"))
                    is not null,
            2
        );

        var behind = MathF.Sign(dust!.Position.X - game.Player.Node.Position.X);
        // From x = -150 the player walks right, so the dust lies to its left (-1) and keeps its
        // scale of 1; from 150 both signs turn round.
        Assert.Equal(x < 0 ? -1 : 1, behind);
        Assert.Equal(x < 0 ? 1 : -1, dust.LocalScale.X);
    }
}
