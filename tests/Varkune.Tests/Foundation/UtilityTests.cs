/*
 * Checks small helpers for nodes, dates, texts and collections, mostly by cases where ties, order
 * or empty input decide the result. Only the node, date and random tests need a World or a game;
 * the others call the helpers directly.
 */
using System.Collections;

namespace Varkune.Tests;

public sealed class UtilityTests
{
    [Fact]
    public void Searches_go_depth_first_and_stop_below_a_match()
    {
        using var world = new World(new());
        var root = new Node("Root");
        var arm = new Node("Arm", root);
        var (deep, deepTwin, shallow) = (new Node("Hand", arm), new Node("Hand2", arm), new Node("Hand", root));
        _ = new Node("HandRing", deep);

        Assert.Same(deep, root.FindDeepChild("Hand"));
        Assert.Equal([deep, deepTwin, shallow], root.FindDeepChildsWithStartName("Hand"));
        // Takes the matches beside the first one found, so the Hand directly under Root is left
        // out.
        Assert.Equal([deep, deepTwin], root.FindChildsSameDeep("Hand"));
        Assert.Empty(root.FindChildsSameDeep("Foot"));
    }

    [Fact]
    public void The_day_has_no_whole_second_left_in_its_last()
    {
        // This is a Saturday. TimeEndOfDay counts to 23:59:59, so it gives 1 here and 0 during the
        // last second.
        using var game = Playthrough.InScene(() => { }, new() { Now = new(2026, 3, 7, 23, 59, 58, TimeSpan.Zero) });
        Assert.Equal((1, true), (DateTimeHelper.TimeEndOfDay(), GameManager.I.isWeekend()));

        game.Wait(1);
        Assert.Equal(0, DateTimeHelper.TimeEndOfDay());

        game.Wait(1);
        Assert.False(GameManager.I.isWeekend());
    }

    [Fact]
    public void Texts_change_case()
    {
        Assert.Equal("Story Mode", "sTORY MODE".ToTitleCase());
        Assert.Equal("Éxito KO", "éxito KO".FirstCharToUpper());
        Assert.Throws<ArgumentException>(() => "".FirstCharToUpper());
    }

    [Fact]
    public void Random_picks_and_orders_lose_and_repeat_nothing()
    {
        using var world = new World(new());
        int[] all = [0, 1, 2, 3, 4];

        for (var i = 0; i < 50; i++)
        {
            var (moved, picked) = (CollectionUtil.Unsort(all)!, all.GetRandom(3));
            Assert.Equal(all, moved.Order());
            // Each value equals its index, so this says that Unsort leaves nothing in its old
            // place.
            Assert.All(all, place => Assert.NotEqual(place, moved[place]));
            Assert.Equal(all, CollectionUtil.Shuffle(moved).Order());
            Assert.Equal(3, picked.Count);
            // Intersect yields in the order of all and without repeats, so equality shows that the
            // picks keep their order.
            Assert.Equal(all.Intersect(picked), picked);
        }

        Assert.Equal(all, all.GetRandom(9));
    }

    [Fact]
    public void Collections_are_searched_in_order()
    {
        string[] words = ["ki", "beam", "dash", "up"];
        // Collect walks into the inner enumerator where it stands and skips the 1, which is no
        // string.
        IEnumerator nested = new object[] { "a", 1, new[] { "b" }.GetEnumerator(), "c" }.GetEnumerator();

        // On a tie the first wins: beam before dash, ki before up.
        Assert.Equal(("beam", "ki"), (words.GetMax(word => word.Length), words.GetMin(word => (float)word.Length)));
        Assert.Null(words.GetMax(_ => int.MinValue));
        Assert.Equal(["a", "b", "c"], CollectionUtil.ToList(CollectionUtil.Collect<string>(nested).GetEnumerator));
    }
}
