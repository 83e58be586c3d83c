namespace Varkune.Game.Fight;

/// <summary>One state of a fighter's state machine.</summary>
public abstract class BasicState(StateID id)
{
    public StateID ID => id;

    /// <summary>Takes what the state needs from the fighter's stat sheet, again at each power level.</summary>
    public virtual void LoadData() { }

    /// <summary>Decides whether to leave the state; runs every frame after <see cref="ExcuseState"/>.</summary>
    public virtual void CheckNextState() { }

    /// <summary>Hears of a hit or of a skill's progress while the state runs.</summary>
    public virtual void ReloadState(ReloadStateParam? reloadData) { }

    /// <summary>The work of one frame.</summary>
    public virtual void ExcuseState() { }

    public virtual void EnterState() { }

    public virtual void ExitState() { }

    public virtual bool CanEnterState() => true;
}
