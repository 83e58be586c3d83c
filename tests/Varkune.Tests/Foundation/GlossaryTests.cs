using System.Text.RegularExpressions;

namespace Varkune.Tests;

/// <summary>Each thing keeps the one word that docs/glossary.md gives it, in every text of every sheet.</summary>
public sealed class GlossaryTests
{
    /// <summary>
    /// Words that the sheets once used beside the glossary's in a sentence, where a row of the glossary cannot be
    /// matched whole, or that read wrong to a native player, with the glossary's word. Each holds the phrase that it
    /// replaced, not a word that the language also uses for something else. A rule with an English pattern holds
    /// only for the texts whose English matches it.
    /// </summary>
    static readonly (string Language, string? English, string Rejected, string Glossary)[] Rejected =
    [
        ("Japan", null, "大会", "トーナメント"),
        ("Japan", null, "ノーマル宝箱", "コモン宝箱"),
        ("Japan", null, "テレポート", "瞬間移動"),
        ("Japan", null, "デイ(?!リー)", "1日目"),
        ("Japan", null, "レディ", "準備はいい？"),
        ("Japan", "^GO$", "移動", "行く"),
        ("Japan", null, "気 満タン", "気満タン"),
        ("Japan", null, "ラッキールーレット", "ルーレット"),
        ("Japan", null, "ブタの貯金箱", "貯金箱"),
        ("Japan", null, "ランクアップ", "進化"),
        ("VietNam", null, "(?i)tia năng lượng|luồng ki|bắn tia|hai tia|tia của", "luồng chưởng"),
        ("VietNam", null, "(?i)tụ khí|nạp ki", "tụ ki"),
        ("VietNam", null, "\\bKI\\b", "ki"),
        ("VietNam", null, "^Cách$", "Space"),
        ("VietNam", null, "\\{\\d\\}[NGP]\\b", "ngày, giờ, phút"),
        ("VietNam", null, MidSentence + "(Màn|Ngọc|Xu|Mảnh|Vé quay)\\b", "màn, ngọc, xu, mảnh, vé quay"),
        ("VietNam", null, "TRỞ NÊN", "MẠNH HƠN NỮA"),
        ("VietNam", "^Reward in", "\\{0\\}$", "{0} giây"),
        ("VietNam", null, "(?i)vòng quay may mắn|vòng may mắn", "vòng quay"),
        ("VietNam", null, "Quà mỗi ngày|^Quà tặng$", "Quà hằng ngày, Quà miễn phí"),
        ("BDN", null, "(?i)passe de luta", "Passe de batalha"),
        ("BDN", null, "(?i)roda da sorte|roleta da sorte", "Roleta"),
        ("BDN", null, "(?i)evolu\\w+ (um|o|este|seu) herói para liberar|liberar e evoluir", "subir de nível"),
        ("BDN", null, "^Ki máximo$", "Ki cheio"),
        ("BDN", null, "(?i)rajada de ki", "disparo de ki"),
        ("BDN", null, "\\bultras\\b|\\b(o|do) ultra\\b", "golpe ultra"),
        ("BDN", null, "(?i)promover (seus|os) heróis", "evoluir"),
        ("BDN", null, MidSentence + "Nível (\\d|\\{)", "nível"),
        ("BDN", null, "(?i)presentes grátis", "Brindes"),
        ("TBN", null, "(?i)ráfagas? de ki|para ráfagas", "disparo de ki"),
        ("TBN", null, "^Desbloqueada$", "Desbloqueado"),
        ("TBN", null, "^Ki máximo$", "Ki al máximo"),
        ("TBN", null, "Farol\\b", "Cumbres de los Faroles"),
        ("TBN", null, "\\bultras\\b|\\b(el|del|su) ultra\\b", "golpe ultra"),
        ("TBN", null, "(?i)liberar (su|el) ultra|para abrir:|talentos abiertos", "desbloquear"),
        ("TBN", null, "(?i)ascender a (tus|los) héroes", "evolucionar"),
        ("TBN", null, MidSentence + "Nivel (\\d|\\{)", "nivel"),
    ];

    // After a word inside a sentence, not at the start of the next one.
    const string MidSentence = "(?<=[^\\s.!?] )";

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

    // The phrases that the rules replaced are still caught, and the same words used as the language always uses
    // them are not: an opened chest, the capital that starts a sentence.
    [Theory]
    [InlineData("TBN", "¡Talentos abiertos! Fortalecen a todos tus héroes.", true)]
    [InlineData("TBN", "Gana el nivel 1.5 para abrir:\n{2}", true)]
    [InlineData("TBN", "Mira un vídeo para abrir una. El cofre ya está abierto.", false)]
    [InlineData("TBN", "Gana el Nivel 1.5", true)]
    [InlineData("TBN", "¡Bien hecho! Nivel 3 alcanzado.", false)]
    [InlineData("VietNam", "Không đủ Ngọc!", true)]
    [InlineData("VietNam", "Thắng màn 1.15. Màn sau khó hơn.", false)]
    [InlineData("BDN", "Vença o Nível 1.15", true)]
    [InlineData("BDN", "Muito bem. Nível 3 liberado.", false)]
    [InlineData("BDN", "Pedras da alma para promover seus heróis.", true)]
    [InlineData("BDN", "A loja vai promover ofertas novas.", false)]
    [InlineData("TBN", "Sube de nivel a un héroe para liberar su ultra.", true)]
    [InlineData("TBN", "Suelta el botón para liberar la carga.", false)]
    [InlineData("TBN", "Piedras de alma para ascender a tus héroes.", true)]
    [InlineData("TBN", "Vas a ascender en la clasificación.", false)]
    [InlineData("VietNam", "Nhấn I để bắn tia. Hai tia chạm nhau.", true)]
    [InlineData("VietNam", "Tia chớp đánh xuống sân đấu.", false)]
    [InlineData("BDN", "Dispare uma rajada de ki.", true)]
    [InlineData("BDN", "Uma rajada de vento varre a arena.", false)]
    [InlineData("TBN", "Lánzale una ráfaga de ki.", true)]
    [InlineData("TBN", "Una ráfaga de viento barre la arena.", false)]
    public void A_rule_catches_the_phrase_it_replaced_and_no_ordinary_use(
        string language,
        string text,
        bool isCaught
    ) =>
        Assert.Equal(
            isCaught,
            Rejected.Any(rule =>
                rule.Language == language && rule.English is null && Regex.IsMatch(text, rule.Rejected)
            )
        );

    /// <summary>
    /// Every text that names a term alone, as a title, a tab or a button does, is the glossary's word for it: a sheet
    /// row whose English is one of the term's English forms reads as one of the term's forms in the language.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages.Translated), MemberType = typeof(Languages))]
    public void A_term_named_alone_is_the_glossarys_word(string language)
    {
        var sheets = new TextSheets(AssetLibrary.Bundled, "Localization");
        var inEnglish = sheets.TextsOf("English");
        var terms = Glossary().ToList();
        Assert.True(terms.Count > 50, $"the glossary has {terms.Count} terms");

        var offending =
            from text in sheets.TextsOf(language)
            from term in terms
            where term.Forms["English"].Contains(Bare(inEnglish[text.Key]), StringComparer.OrdinalIgnoreCase)
            let forms = term.Forms[language]
            where !forms.Any(form => IsWritten(Bare(text.Value), form, language))
            select (text.Key, Said: $"{text.Key}: \"{text.Value}\", not {string.Join(" or ", forms)} ({term.Name})");

        Assert.Empty(offending.Select(text => text.Said));
    }

    /// <summary>The rows of the tables of docs/glossary.md: a term and its forms in each language.</summary>
    static IEnumerable<(string Name, Dictionary<string, string[]> Forms)> Glossary()
    {
        string[]? columns = null;
        foreach (var line in File.ReadLines(GlossaryFile()))
        {
            if (!line.StartsWith('|'))
            {
                columns = null;
                continue;
            }

            var cells = line.Trim().Trim('|').Split('|').Select(cell => cell.Trim()).ToArray();
            if (cells[0] == "Term")
                columns = cells;
            else if (columns is not null && !cells[0].StartsWith("---"))
                yield return (
                    cells[0],
                    columns.Skip(1).Zip(cells.Skip(1)).ToDictionary(pair => pair.First, pair => Forms(pair.Second))
                );
        }
    }

    // "Nâng cấp (it: lên cấp)" gives two forms, and "Lv. 3, Level 3/10" two more.
    static string[] Forms(string cell) =>
        [
            .. Regex
                .Split(cell, @",|\(|\)|\b(?:it|in a sentence(?: also)?):")
                .Select(form => form.Trim())
                .Where(form => form.Length > 0),
        ];

    // A title's case and the marks around it are the dialog's, not the word's.
    static string Bare(string text) => text.Trim(' ', '!', '¡', '.', '！', '。');

    static bool IsWritten(string text, string form, string language) =>
        text.Equals(Bare(form), StringComparison.OrdinalIgnoreCase)
        // A Japanese verb, as on a button, is its noun followed by する.
        || language == "Japan" && text == form + "する";

    static string GlossaryFile()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var file = Path.Combine(folder.FullName, "docs", "glossary.md");
            if (File.Exists(file))
                return file;
        }

        throw new FileNotFoundException("docs/glossary.md is not above " + AppContext.BaseDirectory);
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
