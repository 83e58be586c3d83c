namespace Varkune.Tests;

public sealed partial class UntranslatedTests
{
    [Theory]
    [MemberData(nameof(Languages.Translated), MemberType = typeof(Languages))]
    public void Names_numbers_and_a_languages_own_words_are_not_counted(string language) =>
        Assert.Empty(
            Untranslated.Against(Shoot(language, AssetLibrary.Bundled), Shoot("English", AssetLibrary.Bundled))
        );

    [Fact]
    public void A_row_left_in_English_is_counted_where_it_shows_and_a_given_name_only_as_its_own_row_writes_it()
    {
        var assets = Directory.CreateTempSubdirectory();
        try
        {
            CopyAssets(assets.FullName);
            var sheet = Path.Combine(assets.FullName, "Localization", "Campaign.csv");
            var lines = File.ReadAllLines(sheet);
            var row = Array.FindIndex(lines, line => line.StartsWith("Booster.MoreDamage,"));
            lines[row] = "Booster.MoreDamage,+{0}% DMG,+{0}% DMG,+{0}% ダメージ,+{0}% dano,+{0}% daño";
            // Were the ki booster named in Vietnamese, its English name would be a text left untranslated.
            var ki = Array.FindIndex(lines, line => line.StartsWith("Booster.Ki,"));
            lines[ki] = "Booster.Ki,CHAKRA,LUỒNG KHÍ,CHAKRA,CHAKRA,CHAKRA";
            File.WriteAllLines(sheet, lines);
            var library = new AssetLibrary(assets.FullName);

            var counted = Untranslated.Against(Shoot("VietNam", library), Shoot("English", library));

            Assert.Equal(["\"+20% DMG\" in Texts/Damage, in texts", "\"CHAKRA\" in Texts/Ki, in texts"], counted);
        }
        finally
        {
            assets.Delete(recursive: true);
        }
    }

    // A row let through that a language has since translated, or that no sheet has, would let words through unread.
    [Fact]
    public void Each_row_let_through_reads_as_in_English_where_it_is_let_through_and_says_why()
    {
        using var game = Playthrough.AtMainMenu();
        var sheets = game.World.Texts.Sheets;
        var english = sheets.TextsOf("English");

        Assert.All(
            Untranslated.AsInEnglish,
            row =>
            {
                Assert.NotEmpty(row.Reason);
                Assert.All(
                    row.Languages,
                    language => Assert.Equal(english[row.Key], sheets.TextsOf(language)[row.Key])
                );
            }
        );
    }

    // The gallery counts what its pictures show; a row that no picture reaches is held to the same list here.
    [Theory]
    [MemberData(nameof(Languages.Translated), MemberType = typeof(Languages))]
    public void No_row_of_ours_is_left_as_it_reads_in_English(string language)
    {
        using var game = Playthrough.AtMainMenu();
        var sheets = game.World.Texts.Sheets;
        var english = sheets.TextsOf("English");
        var names = Untranslated.Names();

        var left = sheets
            .TextsOf(language)
            .Where(row =>
                english.GetValueOrDefault(row.Key) == row.Value && !Untranslated.IsAsInEnglish(row.Key, language)
            )
            .Where(row => Untranslated.NeedsTranslation(Markup().Replace(row.Value, ""), names))
            .Select(row => $"{row.Key}: {row.Value}");

        Assert.Empty(left);
    }

    // A booster's text beside the kinds of text that read the same in every language.
    static Studio Shoot(string language, AssetLibrary assets)
    {
        var studio = new Studio(
            "",
            new PlaythroughOptions { Language = language, Assets = assets },
            takesPictures: false
        );
        using var game = studio.InScene(() =>
        {
            var layer = new UiLayer("Texts", 0);
            layer.AddText(Loc.Get("Booster.MoreDamage", 20), Theme.Small, 300, 30).At(0, 100).Name = "Damage";
            layer.AddText("Teshal", Theme.Small, 300, 30).At(0, 60);
            layer.AddText("Wick Novice", Theme.Small, 300, 30).At(0, 20);
            layer.AddText("150/100", Theme.Small, 300, 30).At(0, -20);
            layer.AddText(Amount.Times(5), Theme.Small, 300, 30).At(0, -60);
            layer.AddText(Loc.Get("Fight.Versus"), Theme.Small, 300, 30).At(0, -100);
            layer.AddText(Loc.Get("Menu.Arena"), Theme.Small, 300, 30).At(0, -140);
            // The ki booster's name, which is the same in every language, as the booster dialog upper-cases it.
            layer.AddText("CHAKRA", Theme.Small, 300, 30).At(0, -180).Name = "Ki";
        });
        studio.Shot(game, "texts");
        return studio;
    }

    static void CopyAssets(string root)
    {
        foreach (var file in Directory.EnumerateFiles(AssetLibrary.Bundled.Root, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(root, Path.GetRelativePath(AssetLibrary.Bundled.Root, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    // A colour or a size in a text is markup, not words.
    [System.Text.RegularExpressions.GeneratedRegex("<[^>]*>")]
    private static partial System.Text.RegularExpressions.Regex Markup();
}
