namespace Varkune.Playtest;

public sealed partial class Playthrough
{
    const int SparringPartner = 6;

    /// <summary>A game in such a <see cref="Sparring"/> fight, after the <see cref="FaceOff"/>.</summary>
    public static Playthrough Spar(string hero, float distance, int opponent = SparringPartner) =>
        AtMainMenu()
            .Begin(game =>
            {
                game.StartFight(Sparring(hero, opponent));
                game.FaceOff(distance);
            });

    /// <summary>A fight of a hero who has its ultra, against an opponent who waits and can take it.</summary>
    public static FightSetup Sparring(string hero, int opponent = SparringPartner) =>
        new()
        {
            Hero = Enumerable.Range(0, int.MaxValue).First(id => ConfigDataManager.Heroes[id].name == hero),
            HeroLevel = 5,
            Opponent = opponent,
            StandsStill = true,
        };

    /// <summary>Stands the fighters on the ground, the opponent so far to the right, both with full KI.</summary>
    public void FaceOff(float distance)
    {
        Player.moveHandler.Teleport(new Vector2(-distance / 2, 0));
        Opponent.moveHandler.Teleport(new Vector2(distance / 2, 0));
        (Player.KI, Opponent.KI) = (Player.maxKI, Opponent.maxKI);
        Wait(0.5);
    }

    /// <summary>Has the opponent wind up its beam, and answers with the ultra key as a player would.</summary>
    public ClashPusher AnswerBeamWithUltra(double reaction = 0.25)
    {
        Opponent.ChangeState(Opponent.ultimateMoveState);
        Wait(reaction);
        Press(Key.O);
        Until(() => World.Graph.Find<ClashPusher>() is { Rival: not null });
        return Find<ClashPusher>();
    }
}
