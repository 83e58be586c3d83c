/*
 * Plays out fighting moves in one fight and photographs them as they land. Stand resets both
 * fighters before a move, key presses or direct state changes start it, and ShootNextHit or Shot
 * picks the instant. The opponent stands still, so whatever it does here is forced through
 * ChangeState.
 */
namespace Varkune.Playtest;

/// <summary>The moves that every fighter has, each at the moment it lands.</summary>
sealed class MovesPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        using var game = studio.AtMainMenu();
        game.StartFight(FightSetup.AlongTheCampaign(5) with { StandsStill = true });
        var (player, opponent) = (game.Player, game.Opponent);

        Stand(60);
        for (var blow = 1; blow <= BaseCharacter.ComboLength; blow++)
        {
            // The combo goes on only if the next press follows soon after a hit, so there is no
            // Stand inside this loop.
            game.Press(Key.J);
            ShootNextHit($"combo-{blow}");
            game.Step(3);
        }

        Shot(0.1, "knock-back");

        Stand(60);
        game.Hold(Key.K);
        opponent.ChangeState(opponent.atkComboState[0]);
        Shot(0.15, "block");
        game.Release(Key.K);

        Stand(60);
        game.Hold(Key.L);
        Shot(0.7, "charge");
        opponent.ChangeState(opponent.atkComboState[0]);
        game.Step(3);
        game.Press(Key.K);
        game.Release(Key.L);
        Shot(0.1, "counter");

        Stand(130);
        game.Hold(Key.L);
        game.Step();
        game.Press(Key.J);
        game.Release(Key.L);
        // One dash input yields two pictures: each call waits for its own fresh loss of HP.
        ShootNextHit("strong-dash");
        ShootNextHit("strong-blow");

        Stand(160);
        game.Press(Key.U);
        Shot(0.22, "ki-blast");

        Stand(160);
        game.Press(Key.Space);
        ShootNextHit("teleport");

        Stand(70, height: 45);
        game.Press(Key.J);
        game.Wait(0.2);
        game.Press(Key.J);
        ShootNextHit("air-combo");

        Stand(110);
        // Stand fills only the player's KI, and only by half, so the opponent's is filled here.
        opponent.KI = opponent.maxKI;
        opponent.ChangeState(opponent.chargeEnergyState);
        Shot(0.6, "transformation");

        void Stand(float distance, float height = 0)
        {
            game.Until(() => player.stateID == StateID.IdleStateID && opponent.stateID == StateID.IdleStateID);
            game.Wait(1);
            // The player is raised twice as far as the opponent: Stand(70, 45) puts them at (-35,
            // 140) and (35, 95).
            player.Node.Position = new Vector2(-distance / 2, 50 + height * 2);
            opponent.Node.Position = new Vector2(distance / 2, 50 + height);
            player.KI = player.maxKI / 2;
            game.Wait(1);
        }

        void ShootNextHit(string name)
        {
            // HP is read on entry, so the blow must land after this call; one that has already
            // landed is not seen.
            var hp = opponent.HP;
            game.Until(() => opponent.HP < hp, 2);
            Shot(0.05, name);
        }

        void Shot(double after, string name)
        {
            game.Wait(after);
            studio.Shot(game, name);
        }
    }
}
