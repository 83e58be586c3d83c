namespace Varkune.Game.Foundation;

// TODO(services)
public sealed class OnedaySchedule
{
    public bool IsCountDown() => false;

    public void OnResetTimer() { }
}
