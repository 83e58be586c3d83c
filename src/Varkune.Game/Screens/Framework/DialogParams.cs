namespace Varkune.Game.Screens;

/// <summary>The base of what a caller hands to <see cref="BaseDialog.Setup"/>.</summary>
public class DialogParams;
