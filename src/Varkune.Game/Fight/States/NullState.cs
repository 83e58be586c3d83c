namespace Varkune.Game.Fight;

/// <summary>A fighter that waits for the intro.</summary>
public sealed class NullState() : BasicState(StateID.NullStateID);
