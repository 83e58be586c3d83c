/*
 * Checks how text is laid out and how scrolling lists answer a drag. The text tests build a Label
 * in a bare world, or hand lines straight to TextSight.BrokenWord, which returns null when it
 * finds no fault and otherwise the text around the bad break. The list tests build a scroll view
 * inside a Playthrough, drag it by node name, wait for it to settle and then read its offset or
 * page.
 */
namespace Varkune.Tests;

public sealed class WidgetTests
{
    [Theory]
    [InlineData("one two three four five six", 130, 200, false)]
    [InlineData("ゲームを終了しますか？進行状況は保存されています。", 130, 200, false)]
    [InlineData("Unpronounceableness", 40, 200, true)]
    [InlineData("one two three four five six seven eight nine ten", 130, 20, true)]
    public void A_text_wraps_and_shrinks_into_its_box_or_says_that_it_cannot(
        string text,
        int width,
        int height,
        bool clipped
    )
    {
        using var world = new World(new WorldOptions());

        var label = new Label(null, Theme.Message, text).Sized(width, height).Wrapped();

        Assert.Equal(clipped, label.IsClipped);
        // A label that fits must also be taller than two lines' worth of type, which shows that it
        // wrapped and did not just shrink. The clipped rows fail for different reasons: one long
        // word in a width of 40, and ten words in a height of 20.
        Assert.True(clipped || (label.TextSize.X <= width && label.TextSize.Y > 2 * Theme.Message.Size));
        Assert.Empty(label.MissingGlyphs);
    }

    [Theory]
    [InlineData("ルーレット")]
    [InlineData("デイリーギフト")]
    [InlineData("このパックは終了しました。最新のパックはストアへ。")]
    [InlineData("新しい仲間をすぐに解放。今すぐ戦える！")]
    [InlineData("ささやきの竹林")]
    [InlineData("Lute no modo história para juntar gemas. Quebre porquinhos para ganhar mais")]
    [InlineData("Lucha en el modo historia para reunir gemas. Rompe cerditos para ganar más")]
    [InlineData("A quick shot from afar for a little ki.")]
    [InlineData("押している間、技に使う気がたまる。")]
    [InlineData("好きな方向へ歩いたり飛んだりできる。矢印キーでもOK。")]
    public void A_text_leaves_no_word_alone_on_its_last_line_nor_breaks_a_japanese_word(string text)
    {
        using var world = new World(new WorldOptions());

        // From the narrowest box that holds the longest word at the smallest size.

        for (var width = 120; width <= 620; width += 6)
        {
            // A new label for each of 84 widths, since a break that is fine at one width can
            // strand a word at the next.
            var label = new Label(null, Theme.Message, text).Sized(width, 400).Wrapped();

            Assert.True(TextSight.BrokenWord(label) is null, $"At {width}: {string.Join(" / ", label.Lines)}");
        }
    }

    [Theory]
    [InlineData("Quebre porquinhos para ganhar|mais", "Quebre porquinhos para ganhar / mais")]
    [InlineData("Quebre porquinhos para|ganhar mais", null)]
    [InlineData("A fight costs a ticket, and you get five a|day.", "A fight costs a ticket, and you get five a / day.")]
    [InlineData("Hang Nấm|Sáng", "Hang Nấm / Sáng")]
    [InlineData("Be|somewhere else", null)]
    [InlineData("押している間、技に使う気がた|まる。", "押している間、技に使う気がた / まる。")]
    [InlineData("押している間、技に使う気が|たまる。", null)]
    [InlineData("歩いたり飛んだりで|きる。", "歩いたり飛んだりで / きる。")]
    [InlineData("体力を|ためる", null)]
    [InlineData("飛んだりできる。矢印キーでも|OK。", "飛んだりできる。矢印キーでも / OK。")]
    [InlineData("ささやき|の竹林", "ささやき / の竹林")]
    [InlineData("再使|用まで", "再使 / 用まで")]
    [InlineData("気を使って姿を消し、相手の|すぐそばから攻撃する。", null)]
    [InlineData("ヒーロー最強の技。|レベルアップで解放される。", null)]
    public void The_gallery_sees_a_lone_last_word_and_a_japanese_word_broken_in_two(string drawn, string? seen)
    {
        var lines = drawn.Split('|');
        // Rebuilds the unbroken text. A space goes back in where the characters on both sides of
        // the break lie below U+3000, as in "para|ganhar"; "でも|OK。" is joined without one. The
        // pieces must not be empty, as their end characters are read.
        var plain = string.Concat(
            lines.Select((line, i) => i > 0 && line[0] < 0x3000 && lines[i - 1][^1] < 0x3000 ? " " + line : line)
        );

        Assert.Equal(seen, TextSight.BrokenWord(lines, plain));
    }

    [Fact]
    public void Dragging_a_list_by_a_button_scrolls_it_and_clicks_nothing()
    {
        // Filled in by the scene builder, which has run by the time InScene returns.
        ScrollView list = null!;
        var clicks = 0;
        using var game = Playthrough.InScene(() =>
        {
            list = new ScrollView(new UiLayer("Screen", 0), Axis.Vertical).Sized(300, 300);
            list.Content.AsColumn(10);
            // The rows alone are 900 high in a window of 300, so a drag of 150 has room to scroll.
            for (var row = 0; row < 10; row++)
                new Button(list.Content, $"Row{row}", () => clicks++).Sized(300, 90);
        });

        game.Drag("Row2", 0, 150);
        game.Wait(1);

        Assert.Equal(0, clicks);
        Assert.InRange(Math.Abs(list.Offset), 100, 200);
    }

    /// <summary>
    /// With pages 300 apart, a drag of 80 is under half a page and falls back, while 260 is over
    /// half and moves on. Pulling 300 the other way from the first page leads nowhere.
    /// </summary>
    [Theory]
    [InlineData(-80, 0)]
    [InlineData(-260, 1)]
    [InlineData(300, 0)]
    public void Pages_come_to_rest_on_the_nearest_one(float drag, int page)
    {
        SnapScrollView pages = null!;
        using var game = Playthrough.InScene(() =>
        {
            pages = new SnapScrollView(new UiLayer("Screen", 0), Axis.Horizontal, pitch: 300).Sized(900, 300);
            for (var i = 0; i < 3; i++)
                new Widget($"Page{i}", pages.Content).Sized(280);
        });

        game.Drag("Pages", drag, 0, rest: 0.3);
        game.Wait(1);

        Assert.Equal(page, pages.Page);
        // Compared exactly, so the page must settle on the origin and not merely near it.
        Assert.Equal(Vector2.Zero, pages.Content.Children[page].Position);
    }
}
