namespace Varkune.Game.Services;

/// <summary>The outcome of a fetch of remote settings.</summary>
public enum FetchStatus
{
    Success,
    Failure,
    Throttled,
    Pending,
}
