namespace Varkune.Game.Services;

/// <summary>The identifiers and addresses that differ from one release of the game to another.</summary>
public sealed record BuildSettings
{
    public static BuildSettings Current => World.Current.Assets.Shared<BuildSettings>("BuildSettings");

    public required string PackageId { get; init; }
    public required string OtherStoreId { get; init; }

    /// <summary>The store's page for an app, up to where the app's identifier goes.</summary>
    public required string StorePageAddress { get; init; }

    public required string ReviewAddress { get; init; }
    public required string SocialPageAddress { get; init; }
    public required string SignUpMethod { get; init; }
    public required string InterstitialAdUnitId { get; init; }
    public required string RewardedAdUnitId { get; init; }
}
