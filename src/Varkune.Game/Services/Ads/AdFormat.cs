namespace Varkune.Game.Services;

/// <summary>The kinds of advertisement that the game shows.</summary>
public enum AdFormat
{
    Interstitial,
    Rewarded,
}
