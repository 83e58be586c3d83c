namespace Varkune.Game.Services;

/// <summary>A hook for tracking input in a fight. No tracker is attached to it.</summary>
public sealed class TrackingManager : SceneSingleton<TrackingManager>
{
    public void TrackEvent(string name) { }
}
