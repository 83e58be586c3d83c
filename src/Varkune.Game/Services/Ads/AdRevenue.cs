/*
 * Sends one paid impression to two receivers, as an analytics event and as an attribution record
 * that share the same network, unit, format, amount and currency. Report is the way in, reached
 * from the ad listener; it sorts out what carries no earnings and hands the rest to Send. Nothing
 * here catches an exception, so one thrown by the analytics call also keeps the attribution call
 * from being made.
 */
namespace Varkune.Game.Services;

/// <summary>Tells analytics and attribution what an advertisement earned.</summary>
static class AdRevenue
{
    const string Currency = "USD";

    public static void Report(AdInfo? ad)
    {
        // The amount must be above zero to be sent: 0, a negative number and NaN all fail the
        // comparison and end in the warning.
        if (ad is null)
            Log.Error("Impression data is null. Cannot log ad revenue event.");
        else if (ad.Revenue > 0)
            Send(ad, OutsideServices.Current);
        else
            Log.Warning($"An ad revenue of {ad.Revenue} is not reported.");
    }

    static void Send(AdInfo ad, OutsideServices services)
    {
        var format = ad.Format.ToString();
        Log.Debug("Ad revenue paid for: " + format);
        Log.Debug($"Revenue: {ad.Revenue}");
        Log.Debug("Network: " + ad.Network);
        Log.Debug("Ad Unit: " + ad.AdUnitId);

        // Straight to the client, since revenue counts even before analytics has started.
        services.Analytics.LogEvent(
            "ad_impression",
            new("ad_platform", services.Ads.PlatformName),
            new("ad_source", ad.Network),
            new("ad_unit_name", ad.AdUnitId),
            new("ad_format", format),
            new("value", ad.Revenue),
            new("currency", Currency)
        );
        services.Attribution.LogAdRevenue(
            ad.Network,
            services.Ads.PlatformName,
            ad.Revenue,
            Currency,
            new("country", services.Ads.CountryCode),
            new("ad_unit", ad.AdUnitId),
            new("ad_type", format),
            new("placement", ad.Placement)
        );
        Log.Debug("Ad revenue event logged successfully for: " + format);
    }
}
