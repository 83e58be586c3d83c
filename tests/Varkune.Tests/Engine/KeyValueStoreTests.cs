/*
 * Checks that saved progress survives restarts, interrupted writes, damaged files and folders that
 * cannot be written. Each Open starts a world on the same temporary folder, and disposing it
 * writes what is left, so closing and opening again plays a restart. Prefs is static and works on
 * the open world, and a folder admits one world at a time. The tests put files in place of the
 * save, its previous copy and the temporary file to stage what a crash or a bad disk would leave.
 */
using System.Text.Json;

namespace Varkune.Tests;

public sealed class KeyValueStoreTests : IDisposable
{
    const string Save = "save.json";
    const string Previous = "save.previous.json";
    const string Temporary = "save.json.tmp";
    const string Older = """{"gems": 90, "lives": 0}""";
    const string Old = """{"gems": 50, "lives": 10}""";
    const string New = """{"gems": 0, "lives": 40}""";

    static readonly TimeSpan Long = TimeSpan.FromSeconds(60);

    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Everything_written_up_to_the_last_moment_is_there_after_a_restart()
    {
        // Quotes, a backslash, a line break and characters beyond ASCII all have to come through
        // the JSON unchanged.
        const string Text = "<a b=\"\\\">\n武道 🥊";
        using (Open())
        {
            Prefs.SetInt("least", int.MinValue);
            Prefs.SetString("text", Text);
            Prefs.SetString("digits", "7");
            Prefs.SetInt("gone", 1);
            Prefs.DeleteKey("gone");
            // The value is set while the world is closing, so the last write has to come after the
            // quit hooks.
            new Node().Add(new Probe { AtQuit = () => Prefs.SetInt("farewell", 1) });
        }

        using var world = Open();
        Assert.Equal(["digits", "farewell", "least", "text"], world.Store.Keys.Order());
        Assert.Equal((int.MinValue, Text), (Prefs.GetInt("least"), Prefs.GetString("text")));
        // A value keeps its type: "7" stored as a string is not read as a number, so the default
        // of -1 comes back.
        Assert.Equal(("7", -1), (Prefs.GetString("digits"), Prefs.GetInt("digits", -1)));
    }

    [Fact]
    public void A_price_and_what_it_bought_reach_the_disk_together()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "A reader there would stand in the writer's way.");
        const int Purchases = 20;
        var bought = 0;
        using var world = Open();
        new Node().Add<Probe>().EachStep = () =>
        {
            Prefs.SetInt("gems", -++bought);
            // Flushing halfway through the step, with a pause after it, tempts the store to write
            // the gems without the lives. The pair must still reach the file only as a whole.
            Prefs.Flush();
            Thread.Sleep(1);
            Prefs.SetInt("lives", bought);
        };

        while (bought < Purchases)
        {
            world.Step();
            Assert.True(SpinWait.SpinUntil(() => LivesOnDisk() == bought, Long));
        }

        // Each look at the file while it is being replaced is what a crash at that moment would leave.
        int LivesOnDisk()
        {
            // Only before the first save may the file be missing. From then on a replacement must
            // leave no moment without one, or the read below throws.
            if (bought == 1 && !File.Exists(folder.PathOf(Save)))
                return 0;

            var save = JsonSerializer.Deserialize<Dictionary<string, int>>(folder.Read(Save))!;
            Assert.Equal(-save["gems"], save["lives"]);
            return save["lives"];
        }
    }

    /// <summary>
    /// The temporary file never counts, not even when it holds the complete new save: only what
    /// stands under the save's own name has been written. Where that is missing, the previous copy
    /// is used.
    /// </summary>
    [Theory]
    [InlineData(Old, Older, "", 50, 10)]
    [InlineData(Old, Older, """{"gems": 0, "li""", 50, 10)]
    [InlineData(Old, Older, New, 50, 10)]
    [InlineData(Old, null, New, 50, 10)]
    [InlineData(Old, Old, New, 50, 10)]
    [InlineData(null, Old, New, 50, 10)]
    [InlineData(New, Old, null, 0, 40)]
    public void A_write_cut_off_at_any_point_leaves_the_old_save_or_the_new(
        string? save,
        string? previous,
        string? temporary,
        int gems,
        int lives
    )
    {
        folder.Write(Save, save);
        folder.Write(Previous, previous);
        folder.Write(Temporary, temporary);

        // Saving once more and opening again shows that the leftovers do not stand in the way of
        // later writes.
        using (Open())
            Prefs.SetInt("later", 1);

        using var world = Open();
        Assert.Equal((gems, lives, 1), (Prefs.GetInt("gems"), Prefs.GetInt("lives"), Prefs.GetInt("later")));
    }

    /// <summary>
    /// Valid JSON can be damaged too: an array, a fraction, a number beyond int such as
    /// 99999999999, a null, or the same key twice.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"gems": 0, "li""")]
    [InlineData("\0\0\0\0")]
    [InlineData("[]")]
    [InlineData("""{"gems": 1.5}""")]
    [InlineData("""{"gems": 99999999999}""")]
    [InlineData("""{"gems": null}""")]
    [InlineData("""{"gems": 1, "gems": 2}""")]
    public void A_damaged_save_is_set_aside_and_the_previous_one_used(string damaged)
    {
        // Two sessions are needed to fill both files: the second leaves 0 in the save and moves 50
        // to the previous copy.
        foreach (var gems in (int[])[50, 0])
        {
            using (Open())
                Prefs.SetInt("gems", gems);
        }

        folder.Write(Save, damaged);

        using (Open())
            Assert.Equal(50, Prefs.GetInt("gems"));
        Assert.Equal(damaged, folder.Read("save.damaged-1.json"));
    }

    [Fact]
    public void With_both_copies_damaged_the_game_starts_afresh_and_overwrites_none_of_them()
    {
        // The number 1 is taken, so the damaged save must become 2 and the previous copy 3.
        folder.Write("save.damaged-1.json", "first");
        folder.Write(Save, "second");
        folder.Write(Previous, "third");

        using (var world = Open())
        {
            Assert.Empty(world.Store.Keys);
            Prefs.SetInt("gems", 1);
        }

        Assert.Equal(
            ["first", "second", "third"],
            Enumerable.Range(1, 3).Select(n => folder.Read($"save.damaged-{n}.json"))
        );
    }

    [Fact]
    public void A_folder_that_stops_taking_writes_ends_the_game_with_a_message_and_keeps_the_save()
    {
        folder.Write(Save, Old);
        // A directory at the temporary file's path makes writing there fail, while the save itself
        // stays readable.
        Directory.CreateDirectory(folder.PathOf(Temporary));

        using (var world = Open())
        {
            Prefs.SetInt("gems", 0);
            Prefs.Flush();
            Assert.True(
                SpinWait.SpinUntil(
                    () =>
                    {
                        // The failure may take some steps to come out, so the world is stepped
                        // until it asks to quit.
                        world.Step();
                        return world.QuitRequested;
                    },
                    Long
                )
            );
            Assert.StartsWith($"Progress cannot be saved in {folder.Root}", world.FatalError);
        }

        Assert.Equal(Old, folder.Read(Save));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_is_refused_by_name()
    {
        // With a plain file in the parent's place, the data folder cannot be created.
        folder.Write("file", "");
        var beneathFile = folder.PathOf("file/data");

        var refusal = Assert.Throws<StorageException>(() => new World(new WorldOptions { DataFolder = beneathFile }));

        Assert.StartsWith($"Progress cannot be saved in {beneathFile}", refusal.Message);
    }

    [Fact]
    public void A_second_instance_is_refused_until_the_first_has_closed()
    {
        using (Open())
            Assert.Contains("already running", Assert.Throws<StorageException>(Open).Message);

        // Opens only if neither the closed world nor the refused attempt still holds the folder.
        Open().Dispose();
    }

    World Open() => new(new WorldOptions { DataFolder = folder.Root });
}
