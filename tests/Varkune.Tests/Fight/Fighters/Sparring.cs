namespace Varkune.Tests;

/// <summary>A fight against a sturdy opponent that starts nothing but takes damage like any other.</summary>
static class Sparring
{
    public static FightSetup Setup { get; } =
        new()
        {
            HeroLevel = 4,
            Opponent = 18,
            Chapter = 3,
            AiLevel = 0,
        };

    public static Playthrough Start(float distance = 50, FightSetup? setup = null, Action<SaveSeed>? save = null)
    {
        var game = Playthrough.InFight(setup ?? Setup, save);
        game.Opponent.ChangeState(new Waiting(game.Opponent));
        game.Player.Node.Position = new Vector2(-distance / 2, 50);
        game.Opponent.Node.Position = new Vector2(distance / 2, 50);
        game.Step(2);
        return game;
    }

    /// <summary>What the hero's hit of that kind costs the opponent.</summary>
    public static int HeroDamage(this Playthrough game, params HitDataIndexName[] hits) =>
        hits.Sum(hit => game.Player.GetHitData(hit)!.getDamage(game.Player.Level, GameManager.I.player));

    public static int LostHp(this BaseCharacter fighter) => fighter.MaxHP - fighter.HP;

    public static void UntilPlayerIs(this Playthrough game, StateID state, double timeout = 6) =>
        game.Until(() => game.Player.stateID == state, timeout);

    /// <summary>Has the opponent throw the first blow of its combo, and nothing after it.</summary>
    public static void OpponentJabs(this Playthrough game)
    {
        game.Opponent.ChangeState(game.Opponent.atkComboState[0]);
        game.Wait(0.2);
    }

    sealed class Waiting(BaseCharacter fighter) : IdleState(fighter);
}
