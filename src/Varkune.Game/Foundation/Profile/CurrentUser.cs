namespace Varkune.Game.Foundation;

// TODO(services)
public sealed class CurrentUser
{
    public static CurrentUser main => new();
    public OnedaySchedule _OnedaySchedule = new();
}
