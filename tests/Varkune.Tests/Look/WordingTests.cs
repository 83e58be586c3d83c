namespace Varkune.Tests;

/// <summary>The words that a player of each language reads where a name, a mode or a prompt comes up.</summary>
public sealed class WordingTests
{
    [Theory]
    [InlineData("English", true, "TESHAL has evolved!")]
    [InlineData("TBN", true, "¡TESHAL ha evolucionado!")]
    [InlineData("Japan", true, "TESHALが進化！")]
    [InlineData("Japan", false, "TESHALを解放！")]
    [InlineData("TBN", false, "¡Has desbloqueado a TESHAL!")]
    public void A_reveal_puts_the_heros_name_where_the_language_puts_it(string language, bool evolved, string shown)
    {
        using var game = Playthrough.AtMainMenu(options: new PlaythroughOptions { Language = language });

        DialogManager.Show(DialogIndex.PopupUnlock, new PopupUnlockParams { ID = 0, isRankup = evolved });
        game.Wait(2);

        Assert.Contains(shown, game.VisibleTexts);
    }

    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void The_campaign_has_one_name_where_it_opens_and_where_a_hero_asks_for_it(string language)
    {
        using var game = Playthrough.AtMainMenu(options: new PlaythroughOptions { Language = language });

        game.Tap("MenuView/Start");
        game.Until(() => game.IsOn(ViewIndex.SelectMapView));

        Assert.Contains(Loc.Get("Other.StoryMode").ToUpperInvariant(), game.VisibleTexts);
    }

    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void A_card_that_waits_for_a_press_asks_for_it_as_a_chests_reveal_does(string language)
    {
        using var game = Playthrough.AtMainMenu(options: new PlaythroughOptions { Language = language });
        DataManager.I.LevelCurrent = 1;

        DialogManager.Show(DialogIndex.PopupShowReward, new RewardParams { listData = [new(2, 5)] });
        game.Wait(1);
        var asked = Loc.Get("Reveal.Tap");
        Assert.Contains(asked, game.VisibleTexts);
        game.CloseDialogs();

        AdsManager.Instance.ShowIS("interstitial");
        game.Until("Advert");

        Assert.Contains(asked, game.VisibleTexts);
    }
}
