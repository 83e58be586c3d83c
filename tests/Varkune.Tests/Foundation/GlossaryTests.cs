using System.Text.RegularExpressions;

namespace Varkune.Tests;

/// <summary>Each thing keeps the one word that docs/glossary.md gives it, in every text of every sheet.</summary>
public sealed class GlossaryTests
{
    /// <summary>
    /// Words that the sheets once used beside the glossary's, or that read wrong to a native player, with the
    /// glossary's word. A rule with an English pattern holds only for the texts whose English matches it.
    /// </summary>
    static readonly (string Language, string? English, string Rejected, string Glossary)[] Rejected =
    [
        ("Japan", null, "大会", "トーナメント"),
        ("Japan", null, "ノーマル宝箱", "コモン宝箱"),
        ("Japan", null, "テレポート", "瞬間移動"),
        ("Japan", null, "チャージ", "気をためる"),
        ("Japan", null, "デイ(?!リー)", "1日目"),
        ("Japan", null, "レディ", "準備はいい？"),
        ("Japan", "^GO$", "移動", "行く"),
        ("Japan", null, "気 満タン", "気満タン"),
        ("Japan", null, "ラッキールーレット", "ルーレット"),
        ("Japan", null, "ブタの貯金箱", "貯金箱"),
        ("Japan", null, "ランクアップ", "進化"),
        ("VietNam", null, "(?i)tia năng lượng|luồng ki|\\btia\\b", "luồng chưởng"),
        ("VietNam", null, "(?i)tụ khí|nạp ki", "tụ ki"),
        ("VietNam", null, "\\bKI\\b", "ki"),
        ("VietNam", null, "^Cách$", "Space"),
        ("VietNam", null, "\\{\\d\\}[NGP]\\b", "ngày, giờ, phút"),
        ("VietNam", null, "(?<=\\S )(Màn|Ngọc|Xu|Mảnh|Vé quay)\\b", "màn, ngọc, xu, mảnh, vé quay"),
        ("VietNam", null, "TRỞ NÊN", "MẠNH HƠN NỮA"),
        ("VietNam", "^Reward in", "\\{0\\}$", "{0} giây"),
        ("VietNam", null, "(?i)vòng quay may mắn|vòng may mắn", "vòng quay"),
        ("VietNam", null, "Quà mỗi ngày|^Quà tặng$", "Quà hằng ngày, Quà miễn phí"),
        ("BDN", null, "(?i)passe de luta", "Passe de batalha"),
        ("BDN", null, "(?i)roda da sorte|roleta da sorte", "Roleta"),
        ("BDN", null, "(?i)evolu\\w+ (um|o|este|seu) herói para liberar|liberar e evoluir", "subir de nível"),
        ("BDN", null, "^Ki máximo$", "Ki cheio"),
        ("BDN", null, "(?i)rajada", "disparo de ki"),
        ("BDN", null, "\\bultras\\b|\\b(o|do) ultra\\b", "golpe ultra"),
        ("BDN", null, "(?i)promover", "evoluir"),
        ("BDN", null, "(?<=\\S )Nível (\\d|\\{)", "nível"),
        ("BDN", null, "(?i)presentes grátis", "Brindes"),
        ("TBN", null, "(?i)ráfaga", "disparo de ki"),
        ("TBN", null, "^Desbloqueada$", "Desbloqueado"),
        ("TBN", null, "^Ki máximo$", "Ki al máximo"),
        ("TBN", null, "Farol\\b", "Cumbres de los Faroles"),
        ("TBN", null, "\\bultras\\b|\\b(el|del|su) ultra\\b", "golpe ultra"),
        ("TBN", null, "(?i)\\bliberar\\b|abiert[oa]s?\\b", "desbloquear"),
        ("TBN", null, "(?i)ascender", "evolucionar"),
        ("TBN", null, "(?<=\\S )Nivel (\\d|\\{)", "nivel"),
    ];

    public static TheoryData<string, string?, string, string> Rules()
    {
        var rules = new TheoryData<string, string?, string, string>();
        foreach (var (language, english, rejected, glossary) in Rejected)
            rules.Add(language, english, rejected, glossary);
        return rules;
    }

    [Theory]
    [MemberData(nameof(Rules))]
    public void No_text_uses_a_word_that_the_glossary_puts_aside(
        string language,
        string? english,
        string rejected,
        string glossary
    )
    {
        var sheets = new TextSheets(AssetLibrary.Bundled, "Localization");
        var inEnglish = sheets.TextsOf("English");

        var offending = sheets
            .TextsOf(language)
            .Where(text => english is null || Regex.IsMatch(inEnglish[text.Key], english))
            .Where(text => Regex.IsMatch(text.Value, rejected))
            .Select(text => $"{text.Key}: {text.Value}");

        Assert.True(!offending.Any(), $"write {glossary}: {string.Join(" | ", offending)}");
    }

    [Theory]
    [InlineData("Move")]
    [InlineData("Block")]
    [InlineData("Charge")]
    [InlineData("Blast")]
    [InlineData("Teleport")]
    [InlineData("Beam")]
    public void A_moves_lesson_and_how_to_play_call_it_by_one_word(string move)
    {
        var sheets = new TextSheets(AssetLibrary.Bundled, "Localization");

        foreach (var language in GameLanguage.All.Select(language => language.Sheet))
            Assert.Equal(
                sheets.TextsOf(language)["Help." + move],
                sheets.TextsOf(language)["Tutorial." + move],
                StringComparer.OrdinalIgnoreCase
            );
    }

    [Theory]
    [InlineData("English", "Not enough gems!")]
    [InlineData("VietNam", "Không đủ ngọc!")]
    [InlineData("BDN", "Faltam gemas!")]
    [InlineData("TBN", "¡Te faltan gemas!")]
    public void A_currency_named_inside_a_sentence_takes_a_small_letter(string language, string shortage)
    {
        using var game = Playthrough.AtMainMenu(
            save => save[ShopView.TourKey] = TutorialView1.Done,
            new PlaythroughOptions { Language = language }
        );
        DataManager.I.SpendDiamond(DataManager.I.diamond, "cheat");
        game.Tap("MenuView/Heroes");
        game.Until(() => game.CanTap("Ladder"));

        game.Tap("Roster/Brannock");
        game.Tap("UnlockByGems");
        game.Wait(0.5);

        Assert.Contains(game.VisibleTexts, text => text.StartsWith(shortage));
    }

    [Theory]
    [InlineData("English", "Day 1", "Day 7")]
    [InlineData("Japan", "1日目", "7日目")]
    [InlineData("VietNam", "Ngày 1", "Ngày 7")]
    public void The_calendar_counts_its_days_as_the_language_does(string language, string first, string last)
    {
        using var game = Playthrough.AtMainMenu(options: new PlaythroughOptions { Language = language });

        game.Tap("MenuView/DailyGift");
        game.Wait(0.5);

        Assert.Contains(first, game.VisibleTexts);
        Assert.Contains(last, game.VisibleTexts);
    }
}
