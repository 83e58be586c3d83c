/*
 * Runs the computer's special move on the sheet's ultra data.
 */
namespace Varkune.Game.Fight;

public sealed class NPCUltraMoveState(NpcControl parent) : NPCSpecialMoveState(parent, StateID.UlTraMoveStateID)
{
    public override void LoadData()
    {
        base.LoadData();
        if (Skill is null)
            Log.Error($"hero: {_parent.Node.Name} not have data ultra skill");
    }

    /// <summary>
    /// Without a skill, EnterState would still take the KI and nothing would be fired.
    /// </summary>
    public override bool CanEnterState() => !_parent.LockUltraSkill && Skill is not null && base.CanEnterState();
}
