namespace Varkune.Game.Services;

/// <summary>The service that supplies advertisements. It answers through its listener, on the game's thread.</summary>
public interface IAdService
{
    string PlatformName { get; }
    string CountryCode { get; }

    void Initialize(IAdListener listener);

    void Load(AdFormat format, string adUnitId);

    bool IsReady(AdFormat format, string adUnitId);

    void Show(AdFormat format, string adUnitId, string placement);
}
