/*
 * Checks when the asset library shares an object it made and when it lets it go. Make numbers what
 * it makes, so a second making shows both as another object and in the count. Collecting garbage
 * then tells what the library still holds from what only a test holds.
 */
using System.Runtime.CompilerServices;

namespace Varkune.Tests;

public sealed class AssetSharingTests
{
    readonly AssetLibrary assets = new(AssetLibrary.Bundled.Root);
    int made;

    [Fact]
    public void A_figure_in_use_or_seen_lately_is_shared_and_one_long_gone_is_forgotten()
    {
        var held = assets.Recent("held", Make);
        var gone = LetGo("gone");
        // Twenty other keys push "gone" out of the recent ones, while "lately", asked for after
        // them, is still held.
        for (var i = 0; i < 20; i++)
            assets.Recent($"passing {i}", Make);
        var lately = LetGo("lately");
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.False(gone.IsAlive);
        Assert.Same(held, assets.Recent("held", Make));
        // Had it been collected, Target would be null and could not match what Recent returns.
        Assert.Same(lately.Target, assets.Recent("lately", Make));
        var before = made;
        assets.Recent("gone", Make);
        Assert.Equal(before + 1, made);
    }

    [Fact]
    public void A_skin_in_use_keeps_its_character_and_so_its_pictures()
    {
        using var world = new World(new WorldOptions());
        var skin = Figures.OpponentSkin(0);
        for (var id = 1; id < 20; id++)
            Figures.OpponentSkin(id);
        GC.Collect();

        // Using the skin here also keeps it reachable during the collection above.
        Assert.Same(skin, Figures.OpponentSkin(0));
    }

    object Make(AssetLibrary _, string key) => new List<string> { key, $"{made++}" };

    // Apart, so that nothing on this frame holds what it made.
    [MethodImpl(MethodImplOptions.NoInlining)]
    WeakReference LetGo(string key) => new(assets.Recent(key, Make));
}
