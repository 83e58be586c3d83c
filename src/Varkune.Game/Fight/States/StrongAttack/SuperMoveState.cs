/*
 * Dashes in a direction fixed on entry and switches to the blow when ReloadState is called. One
 * timer serves both phases: moveTime and endMoveTime bound the dash, endAtkTime the blow. A dash
 * that misses recovers, while a hit ends in EndFollowUp, which a subclass may replace.
 */
namespace Varkune.Game.Fight;

/// <summary>The strong attack: a dash that, when it connects, turns into a heavy blow.</summary>
public class SuperMoveState(BaseCharacter parent) : FighterState(parent, StateID.SuperMoveStateID)
{
    SuperMoveData stateData = null!;
    Vector2 _atkDirection;
    float _pushSpeed;
    bool _isHitOP;

    public override void LoadData() => stateData = Sheet.superMoveData;

    public override void EnterState()
    {
        _runStateTime = 0;
        _pushSpeed = stateData.spdMax;
        _atkDirection = _parent.GetAtkDirection();
        _isHitOP = false;
        Play(AnimationIndex.SUPER_ATK_DASH);
        Trail.RunGhostFx();
        _parent.PlaySound(stateData.pushSound);
        CameraFxHandle.I.ShakeShort();
    }

    public override void ReloadState(ReloadStateParam? reloadData)
    {
        _isHitOP = true;
        // Restarted so that endAtkTime counts from the blow: a hit at 0.3 with an endAtkTime of
        // 0.5 ends 0.8 after entry.
        _runStateTime = 0;
        Trail.StopGhostFx();
        Play(AnimationIndex.SUPER_ATK);
        _parent.PlaySound(stateData.atkSound);
    }

    public override void ExcuseState()
    {
        // From moveTime to endMoveTime a missed dash stays in this state without being pushed on.
        if (!_isHitOP && _runStateTime < stateData.moveTime)
        {
            Mover.moveATK(_atkDirection * _pushSpeed * DeltaTime);
            _pushSpeed = Decay(_pushSpeed, stateData.friction);
        }
        else
            Trail.StopGhostFx();

        _runStateTime += DeltaTime;
    }

    public override void CheckNextState()
    {
        if (_isHitOP && _runStateTime > stateData.endAtkTime)
            EndFollowUp();
        else if (!_isHitOP && _runStateTime > stateData.endMoveTime)
            _parent.Recover();
    }

    /// <summary>
    /// Another state may break the dash off before the trail has been stopped.
    /// </summary>
    public override void ExitState() => Trail.StopGhostFx();

    protected virtual void EndFollowUp() => _parent.Recover();
}
