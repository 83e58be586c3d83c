/*
 * Plays whole fights with a bot at the controls and checks the running game for broken invariants.
 * While the bot plays, a Watch on either fighter tests position and state at each poll; after the
 * end, the test waits for normal time and for both fighters to stand on the ground.
 */
namespace Varkune.Tests;

public sealed class SoakTests
{
    const int Heroes = 17;
    const int FightsPerHero = 3;
    const float LongestStateSeconds = 25;

    public static TheoryData<int> EveryHero => [.. Enumerable.Range(0, Heroes)];

    [Theory]
    [MemberData(nameof(EveryHero))]
    public void Fights_end_cleanly_against_a_spread_of_opponents(int hero)
    {
        for (var fight = 0; fight < FightsPerHero; fight++)
        {
            // Spreads the fights without randomness: hero 16 meets opponents 16, 37 and 58 at AI
            // levels 22, 2 and 12. A failing case can therefore be run again with the same setup
            // and seed.
            var opponent = (hero + fight * 21) % 60;
            var setup = FightSetup.AlongTheCampaign(opponent) with
            {
                Hero = hero,
                AiLevel = (hero * 7 + fight * 10) % 30,
            };
            using var game = Playthrough.InFight(setup, options: new PlaythroughOptions { Seed = hero + fight });
            var battle = game.Battle;
            battle.RebornCounter = InGameManager.sMaxReborn;
            Watch[] watches = [new(battle.Player, battle.currentMap), new(battle.NPC, battle.currentMap)];

            var hasEnded = new FightBot(game, hero).PlayUntil(
                () =>
                {
                    foreach (var watch in watches)
                        watch.Check();
                    return battle.HasEnded;
                },
                timeout: 240
            );

            Assert.True(hasEnded, $"The fight against opponent {opponent} did not end.");
            Assert.False(battle.Player.isStrongSkill || battle.NPC.isStrongSkill);
            game.Until(
                () => Time.Scale == 1 && battle.Player.moveHandler.isGrounded && battle.NPC.moveHandler.isGrounded,
                8
            );
        }
    }

    sealed class Watch(BaseCharacter fighter, MapInfo stage)
    {
        BasicState? state;
        float since;

        public void Check()
        {
            Assert.InRange(fighter.Node.Position.X, stage.left, stage.right);
            Assert.InRange(fighter.Node.Position.Y, stage.ground, stage.sky);
            // The clock restarts only when the sampled state differs. On the first check the
            // stored state is null, so timing starts there and not at zero.
            if (fighter.currentState != state)
                (state, since) = (fighter.currentState, Time.Now);
            if (Time.Now - since > LongestStateSeconds)
                Assert.Fail($"{fighter.Node.Name} is stuck in {state}.");
        }
    }
}
