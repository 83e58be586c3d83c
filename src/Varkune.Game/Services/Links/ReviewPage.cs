namespace Varkune.Game.Services;

/// <summary>Stands in for a store's review prompt with the build's review address.</summary>
public sealed class ReviewPage : IReviewPrompt
{
    static string Address => BuildSettings.Current.ReviewAddress;

    public Task<bool> Prepare() => Task.FromResult(Address.Length > 0);

    public Task<bool> Launch() => Task.FromResult(Links.Open(Address));
}
