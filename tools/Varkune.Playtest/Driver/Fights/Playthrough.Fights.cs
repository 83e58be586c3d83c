namespace Varkune.Playtest;

public sealed partial class Playthrough
{
    public InGameManager Battle => Find<InGameManager>();
    public PlayerControl Player => (PlayerControl)Battle.Player;
    public BaseCharacter Opponent => Battle.NPC;

    /// <summary>A player past the first launch, in a fight whose intro has just ended.</summary>
    public static Playthrough InFight(
        FightSetup? setup = null,
        Action<SaveSeed>? save = null,
        PlaythroughOptions? options = null
    ) => AtMainMenu(save, options).Begin(game => game.StartFight(setup ?? new FightSetup()));

    /// <summary>Goes from wherever the game is into a fight, past the menus and the intro.</summary>
    public void StartFight(FightSetup setup)
    {
        LoadFight(setup);
        UntilFighting();
        if (setup.StandsStill)
            Opponent.SetTraining(true);
    }

    /// <summary>Goes from wherever the game is to the first step of a fight's intro.</summary>
    public void LoadFight(FightSetup setup)
    {
        Until(() => !GlobalGUI.I.IsCovering);
        DismissDialogs();
        setup.Apply();
        ViewManager.SwitchView(ViewIndex.EmptyView);
        World.Scenes.Load(SceneIndex.Battle);
        Step();
    }

    public void UntilFighting() => Until(() => World.Graph.Find<InGameManager>() is { isFighting: true });

    /// <summary>Ends the fight the short way: the opponent loses all its health.</summary>
    public void KnockOutOpponent()
    {
        Opponent.HP = 0;
        Step();
    }

    /// <summary>The player loses all health, and is offered the revive only if asked for.</summary>
    public void KnockOutPlayer(bool offersRevive = false)
    {
        if (!offersRevive)
            Battle.RebornCounter = InGameManager.sMaxReborn;
        Player.HP = 0;
        Step();
    }
}
