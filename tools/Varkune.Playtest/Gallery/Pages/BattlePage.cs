/*
 * Plays one continuous session and photographs a fight along the way. Two versus screens come
 * first, and the fight that follows the second is played through countdown, combo, special move
 * and knock-out. A separate arcade fight then supplies the defeat. Where play alone would be slow
 * or uncertain, the script sets the state by hand, so the order of the steps matters: each picture
 * builds on the state left by the one before.
 */
namespace Varkune.Playtest;

/// <summary>A fight from the versus screen to the verdict.</summary>
sealed class BattlePage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        using var game = studio.AtMainMenu();
        ShootVersus(
            studio,
            game,
            new FightSetup
            {
                Hero = 1,
                Opponent = 5,
                Level = 14,
            },
            "versus-boss"
        );
        ShootVersus(studio, game, new FightSetup { HeroLevel = 11, Opponent = 1 }, "versus");
        game.Until("Fight.Ready");
        Shot(0.6, "ready");
        game.Until("Fight.Fight");
        Shot(0.5, "fight");

        game.UntilFighting();
        game.Opponent.SetTraining(true);
        game.Hold(Key.D);
        game.Wait(1);
        game.Release(Key.D);
        for (var blow = 0; blow < 3; blow++)
        {
            game.Press(Key.J);
            game.Wait(0.2);
        }

        Shot(0, "combo");
        // Raises the counter directly instead of fighting on: the three blows above plus 96 calls
        // (3 to 98) make 99.
        for (var hit = 3; hit < 99; hit++)
            InGameGUI.I.p2Hub.ShowHit();
        Shot(0.3, "combo-99");
        game.Wait(1);
        // The energy is filled just before the special move and emptied before the next skill key,
        // so that each picture starts from a known amount.
        game.Player.KI = game.Player.maxKI;
        game.Press(Key.I);
        Shot(0.5, "special-move");
        // The special move has to be over before the energy is emptied and the next key pressed.
        game.Until(() => !game.Player.isStrongSkill);
        game.Player.KI = 0;
        game.Wait(0.5);
        game.Press(Key.U);
        Shot(0.3, "cooldown-and-notice");

        // The prompt is switched on only for its picture; left on, it would be in the later ones
        // too.
        InGameGUI.I.pushBtn.SetActive(true);
        Shot(0.1, "clash-prompt");
        InGameGUI.I.pushBtn.SetActive(false);

        game.KnockOutOpponent();
        // The waits add up: the win is taken 1.6 + 3 = 4.6 seconds after the knock-out, the same
        // delay as for the defeat below.
        Shot(1.6, "knock-out");
        Shot(3, "win");
        game.StartFight(new FightSetup { Mode = GameMode.ARCADE, Opponent = 4 });
        game.KnockOutPlayer();
        Shot(4.6, "lose");

        void Shot(double after, string name)
        {
            game.Wait(after);
            studio.Shot(game, name);
        }
    }

    static void ShootVersus(Studio studio, Playthrough game, FightSetup setup, string name)
    {
        // The second call comes right after the first picture, so the cover has to be gone before
        // another fight is set up.
        game.Until(() => !GlobalGUI.I.IsCovering);
        setup.Apply();
        GameManager.I.OnPlay();
        game.Wait(2.5);
        studio.Shot(game, name);
    }
}
