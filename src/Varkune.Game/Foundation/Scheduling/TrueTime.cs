namespace Varkune.Game.Foundation;

// TODO(services)
public sealed class TrueTime
{
    public static TrueTime main => new();

    public void OnResetTimeGetRewardOnline() { }
}
