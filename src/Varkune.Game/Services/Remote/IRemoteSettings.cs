namespace Varkune.Game.Services;

/// <summary>The service that tunes the game from outside.</summary>
public interface IRemoteSettings
{
    /// <summary>Asks for the latest values. They count only once activated.</summary>
    Task<FetchInfo> Fetch();

    void Activate();

    /// <summary>The active value, or the empty text when there is none.</summary>
    string GetValue(string key);
}
