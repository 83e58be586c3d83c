namespace Varkune.Game.Services;

/// <summary>How a fetch of remote settings went.</summary>
/// <param name="Time">When it was made or, if it was throttled, when the next may be.</param>
public readonly record struct FetchInfo(FetchStatus Status, DateTimeOffset Time);
