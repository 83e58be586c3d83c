/*
 * AdsManager acts on these calls to reload, reward and report earnings; they may arrive before the
 * service method that caused them has returned, as with HouseAds.
 */
namespace Varkune.Game.Services;

/// <summary>What an <see cref="IAdService"/> reports.</summary>
public interface IAdListener
{
    void OnInitialized();

    void OnLoaded(AdFormat format);

    void OnLoadFailed(AdFormat format, string code, string message);

    void OnDisplayed(AdFormat format);

    void OnDisplayFailed(AdFormat format, string code);

    void OnClicked(AdFormat format);

    void OnRewardEarned();

    void OnHidden(AdFormat format);

    void OnRevenuePaid(AdInfo? ad);
}
