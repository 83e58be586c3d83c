namespace Varkune.Tests;

public sealed class RuntimeSettingsTests
{
    // A setting the runtime does not know is ignored without a word; this one once was, and collections grew long.
    [Fact]
    public void The_nursery_is_collected_every_couple_of_megabytes()
    {
        const int Megabytes = 64;
        const int BytesEach = 100;
        var collections = GC.CollectionCount(0);

        for (var i = 0; i < (Megabytes << 20) / (BytesEach + 24); i++)
            GC.KeepAlive(new byte[BytesEach]);

        Assert.InRange(GC.CollectionCount(0) - collections, Megabytes / 4, int.MaxValue);
    }
}
