/*
 * EnterState fixes the direction and the top speed of the lunge, and ExcuseState moves the fighter
 * until moveTime is over or ReloadState brings word of a blow. The two hit flags last until the
 * next EnterState, so that a subclass can choose the follow-up by them and ExitState can grant KI.
 */
namespace Varkune.Game.Fight;

/// <summary>One step of the combo: a lunge that stops when its blow meets something.</summary>
public abstract class AtkComboState(BaseCharacter parent, int comboIndex)
    : FighterState(parent, StateID.AtkComboStateID)
{
    const float KiPerHit = 5;

    protected AtkStateData stateData = null!;
    protected bool _isHitOP;
    protected bool _isHitBlock;
    Vector2 _atkDirection;
    float _atkSpeed;

    protected int _comboIndex => comboIndex;

    string Animation =>
        comboIndex switch
        {
            0 => stateData.animATK_0,
            1 => stateData.animATK_1,
            2 => stateData.animATK_2,
            _ => stateData.animATK_3,
        };

    public override void LoadData() => stateData = Sheet.atkData[comboIndex];

    public override void EnterState()
    {
        _runStateTime = 0;
        _atkSpeed = stateData.spdMax;
        _atkDirection = _parent.GetAtkDirection();
        _isHitOP = _isHitBlock = false;
        Play(Animation);
        _parent.UpdateFacingEnemy();
        Trail.RunGhostFx();
        _parent.PlaySound(stateData.atkSound);
    }

    public override void ReloadState(ReloadStateParam? reloadData)
    {
        // Other messages are ignored. A later report replaces the earlier one: landed, then
        // blocked, leaves only the block.
        if (reloadData is AtkReloadParam report)
            (_isHitOP, _isHitBlock) = report;
    }

    public override void ExcuseState()
    {
        if (!_isHitOP && !_isHitBlock && _runStateTime < stateData.moveTime)
        {
            Mover.moveATK(_atkDirection * _atkSpeed * DeltaTime);
            // The speed falls evenly: from 600 with a friction of 1000 it reaches 0 after 0.6
            // seconds, and the lower limit keeps the lunge from turning back.
            _atkSpeed = MathF.Max(_atkSpeed - stateData.friction * DeltaTime, 0);
        }
        else
            Trail.StopGhostFx();

        _runStateTime += DeltaTime;
    }

    public override void ExitState()
    {
        // Paid once a step, however many blows landed.
        if (_isHitOP && !_parent.IsMaxKi())
            _parent.KI += KiPerHit;
        Trail.StopGhostFx();
    }
}
