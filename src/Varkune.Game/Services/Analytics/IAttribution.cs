namespace Varkune.Game.Services;

/// <summary>The service that is told what advertisements earned.</summary>
public interface IAttribution
{
    void LogAdRevenue(
        string network,
        string mediation,
        double revenue,
        string currency,
        params EventParameter[] details
    );
}
