/*
 * Checks the path from GameManager.RateAndReview through the review prompt to the store page. One
 * FakeStore serves as both prompt and browser, so its single list keeps the order of calls between
 * them. The settings and services are replaced before DataManager.Init runs.
 */
namespace Varkune.Tests;

public sealed class ReviewPromptTests
{
    /// <summary>
    /// A prompt that launches ends the matter, a failed launch opens the store at once, and a
    /// failed Prepare is tried a second time before the store opens.
    /// </summary>
    [Theory]
    [InlineData(true, true, "prepare launch")]
    [InlineData(true, false, "prepare launch store")]
    [InlineData(false, true, "prepare prepare store")]
    public void Rating_falls_back_on_the_store_page(bool canPrepare, bool canLaunch, string expected)
    {
        var store = new FakeStore(canPrepare, canLaunch);
        var assets = new AssetLibrary(AssetLibrary.Bundled.Root);
        assets.Cached(
            "BuildSettings",
            (_, path) => assets.Load<BuildSettings>(path) with { StorePageAddress = "https://store.example/" }
        );
        using var world = new World(new() { Assets = assets });
        (OutsideServices.Current.Review, OutsideServices.Current.Browser) = (store, store);
        DataManager.I.Init(() => GameManager.I.Init());
        world.Step();

        GameManager.I.RateAndReview();
        // The answers are handled over several steps, so the world must run on before the calls
        // are compared.
        for (var i = 0; i < 10; i++)
            world.Step();

        Assert.Equal(expected, string.Join(' ', store.Calls));
    }

    sealed class FakeStore(bool canPrepare, bool canLaunch) : IReviewPrompt, IBrowser
    {
        public List<string> Calls { get; } = [];

        public Task<bool> Prepare() => Task.FromResult(Note("prepare", canPrepare));

        public Task<bool> Launch() => Task.FromResult(Note("launch", canLaunch));

        public bool Open(Uri address) => Note("store", true);

        bool Note(string call, bool answer)
        {
            Calls.Add(call);
            return answer;
        }
    }
}
