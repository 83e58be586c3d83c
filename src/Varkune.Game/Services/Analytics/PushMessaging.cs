namespace Varkune.Game.Services;

/// <summary>The place where push messaging starts. The game receives no messages.</summary>
public sealed class PushMessaging
{
    public void OnInit() => Log.Debug("Messaging started");
}
