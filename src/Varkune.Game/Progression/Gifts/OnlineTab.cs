namespace Varkune.Game.Progression;

/// <summary>The pages of the gifts dialog.</summary>
public enum OnlineTab
{
    DAILY,
    ONLINE,
    FREE,
}
