namespace Varkune.Game.Fight;

/// <summary>The axes and buttons through which the on-screen controls and their keys reach the fighter.</summary>
public static class ControlNames
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string Attack = "ATK";
    public const string Ki = "KI";
    public const string Vorla = "VORLA";
    public const string Ultra = "ULTRA";
    public const string Teleport = "TELEPORT";
    public const string Block = "BLOCK";
    public const string Charge = "CHARGE";
    public const string ScreenTap = "SCREEN_TAB";
}
