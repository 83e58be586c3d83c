/*
 * Knocks the player out in a fight with a revive on offer, and checks that the aura stops and runs
 * again after Reborn.
 */
namespace Varkune.Tests;

public sealed class RankAuraTests
{
    [Fact]
    public void A_fallen_hero_loses_its_aura_until_revived()
    {
        using var game = Playthrough.InFight(new FightSetup { StandsStill = true });

        game.KnockOutPlayer(offersRevive: true);
        game.Until(() => !game.Player.fxHero.IsRunning);
        game.Battle.Reborn();
        game.UntilFighting();

        Assert.True(game.Player.fxHero.IsRunning);
    }
}
