/*
 * Binds the computer's special move to the ID for which LoadData picks ultimateMoveData.
 */
namespace Varkune.Game.Fight;

public sealed class NPCUltimateMoveState(NpcControl parent) : NPCSpecialMoveState(parent, StateID.UltimateMoveStateID);
