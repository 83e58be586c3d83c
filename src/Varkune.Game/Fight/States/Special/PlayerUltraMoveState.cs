/*
 * Runs the player's ultra on its own dial, talent and clash-loss hit data.
 */
namespace Varkune.Game.Fight;

public sealed class PlayerUltraMoveState(PlayerControl parent)
    : PlayerSpecialMoveState(parent, StateID.UlTraMoveStateID)
{
    protected override CoolDownSkill Dial => InputNote.I.coolDownUltra;
    protected override float Cooldown => Sheet.coolDownUltra - Talents.ValueOf(ETalent.SKILL_ULTIMATE);
    protected override HitDataIndexName ClashLoss => HitDataIndexName.ULTRA_MOVE;

    /// <summary>
    /// The ultra lesson waits for this move, so it may start without enough KI; EnterState still
    /// subtracts the cost.
    /// </summary>
    public override bool CanEnterState() => base.CanEnterState() || TutorialUltraSkill.isTutorial;

    protected override void PlayChargeSound()
    {
        if (!_parent.audioHandle.PlaySound(SoundIndex.ULTIMATE_SKILL_CHARGE))
            base.PlayChargeSound();
    }
}
