namespace Varkune.Game.Fight;

/// <summary>A message to a running state.</summary>
public abstract record ReloadStateParam;
