namespace Varkune.Game.Services;

/// <summary>The store's way of asking the player for a review.</summary>
public interface IReviewPrompt
{
    /// <summary>Tells whether a review can be launched.</summary>
    Task<bool> Prepare();

    /// <summary>Tells whether the player was asked.</summary>
    Task<bool> Launch();
}
