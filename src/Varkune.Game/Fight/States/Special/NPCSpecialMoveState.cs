namespace Varkune.Game.Fight;

/// <summary>The computer's beam and ultra. Only a chapter's boss and the tutorial's opponent get a close-up.</summary>
public abstract class NPCSpecialMoveState(NpcControl parent, StateID id) : SpecialMoveState(parent, id)
{
    const float LongestPushPause = 0.4f;

    readonly AIControl ai = parent.aiControl;
    float _pushUltimateMoveSpd;
    bool isCloseUp;

    static bool GetsCloseUp => FightStanding.IsFinalBoss || TutorialScene.isTutorial && !TutorialScene.isTutorialUI;

    // A close-up of its own that the player's move has not taken over since; only that one is the computer's to end.
    bool OwnsTheView => isCloseUp && !_parent._oppenent.isStrongSkill;

    public override bool CanEnterState() =>
        (!stateData.hasRanger || _parent.OpponentDistance <= stateData.ranger) && base.CanEnterState();

    public override void EnterState()
    {
        base.EnterState();
        isCloseUp = GetsCloseUp && !InGameManager.I.isHightLightSkill;
        if (isCloseUp)
            BeginCloseUp(isPlayer: false);
    }

    public override void ExitState()
    {
        base.ExitState();
        ai.CompleteTask();
        if (OwnsTheView)
            EndCloseUp();
    }

    protected override bool Pushes()
    {
        var isDue = _pushUltimateMoveSpd < 0;
        _pushUltimateMoveSpd = isDue ? Rng.Range(0, LongestPushPause) : _pushUltimateMoveSpd - DeltaTime;
        return isDue;
    }

    protected override void Release()
    {
        if (stateData.flash)
        {
            Mover.Teleport(FlashTarget);
            if (FightStanding.IsFinalBoss)
                CameraFxHandle.I.Flash();
        }

        if (OwnsTheView)
            CameraFxHandle.I.ResetShow();
        SpawnProjectile();
    }
}
