namespace Varkune.Game.Screens;

/// <summary>The base of what a caller hands to <see cref="View.Setup"/>.</summary>
public class ViewParams;
