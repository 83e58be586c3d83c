/*
 * Plays the game in a chosen language and checks the words on screen against expected ones. Each
 * test starts a playthrough with that language in its options, brings up a screen by taps or by
 * showing a dialog directly, and then reads VisibleTexts. Expected words are either written out in
 * the test's rows or fetched through Loc, where the point is that two screens share one prompt.
 */
namespace Varkune.Tests;

/// <summary>The words that a player of each language reads where a name, a mode or a prompt comes up.</summary>
public sealed class WordingTests
{
    /// <summary>
    /// Each row holds the campaign's heading and the sentence that sends a player there, so a
    /// translation that changes one without the other fails.
    /// </summary>
    [Theory]
    [InlineData("English", "STORY MODE", "Reach Level 3.1 in story mode")]
    [InlineData("VietNam", "CỐT TRUYỆN", "Đạt màn 3.1 trong cốt truyện")]
    [InlineData("Japan", "ストーリーモード", "ストーリーモードでステージ 3.1に到達しよう。")]
    [InlineData("BDN", "MODO HISTÓRIA", "Chegue ao nível 3.1 do modo história")]
    [InlineData("TBN", "MODO HISTORIA", "Llega al nivel 3.1 del modo historia")]
    public void The_campaign_has_one_name_where_it_opens_and_where_a_hero_asks_for_it(
        string language,
        string heading,
        string asked
    )
    {
        using var game = Playthrough.AtMainMenu(
            save =>
            {
                save[ShopView.TourKey] = TutorialView1.Done;
                save["campaign.target.level"] = 3;
            },
            new PlaythroughOptions { Language = language }
        );

        // The fragments are given before the heroes' view opens, so that Feltrow can be asked for
        // by fragments. Single throws unless exactly one hero has that name.
        DataManager.I.AddFragment(ConfigDataManager.Heroes.Single(hero => hero.name == "Feltrow").Id, 30, "cheat");
        game.Tap("MenuView/Heroes");
        game.Tap("Roster/Feltrow");
        game.Tap("UnlockByFragments");
        game.Wait(0.5);
        // The request may be part of a longer text, so a substring is enough, while the heading
        // below must be a whole text. On failure the message lists all that was on screen.
        Assert.True(game.VisibleTexts.Any(text => text.Contains(asked)), string.Join(" | ", game.VisibleTexts));

        // The message's way leads to the campaign, which must call itself by the name that the message gave it.
        game.Tap("MessageWithOptionDialog/Option");
        game.Until(() => game.IsOn(ViewIndex.SelectMapView));
        Assert.Contains(heading, game.VisibleTexts);
    }

    // Each where a player once met a noun for a verb, a rival's call for a lesson, a title in English capitals, a
    // name glued where English puts it, or two words for what a booster raises.
    [Theory]
    [InlineData("evolved", "English", "TESHAL has evolved!")]
    [InlineData("evolved", "TBN", "¡TESHAL ha evolucionado!")]
    [InlineData("evolved", "Japan", "TESHALが進化！")]
    [InlineData("unlocked", "Japan", "TESHALを解放！")]
    [InlineData("unlocked", "TBN", "¡Has desbloqueado a TESHAL!")]
    [InlineData("health booster", "English", "+30% HP", "Begin the next fight with 30% more HP.")]
    [InlineData("health booster", "VietNam", "+30% máu", "Bắt đầu trận tới với thêm 30% máu.")]
    [InlineData("health booster", "Japan", "+30% HP", "次のバトルでHPが30%アップ。")]
    [InlineData("health booster", "BDN", "+30% HP", "Comece a próxima luta com 30% a mais de HP.")]
    [InlineData("health booster", "TBN", "+30% HP", "Empieza el próximo combate con un 30% más de HP.")]
    [InlineData("evolve", "TBN", "EVOLUCIONAR")]
    [InlineData("how to play", "BDN", "Contra-ataque")]
    [InlineData("lose", "BDN", "TENTAR DE NOVO")]
    [InlineData("first lesson", "BDN", "MOVA-SE ATÉ AQUI")]
    [InlineData("first lesson", "TBN", "MUÉVETE HASTA AQUÍ")]
    [InlineData("calendar", "TBN", "Recoger ahora")]
    [InlineData("legends", "BDN", "Pacote das Lendas")]
    [InlineData("legends", "TBN", "Pack de leyendas")]
    public void A_native_player_reads_the_words_that_they_would_use(
        string where,
        string language,
        params string[] shown
    )
    {
        // One test covers many screens: where picks first the way the game starts and then the
        // steps to the screen, while shown lists the texts that must be there.
        var options = new PlaythroughOptions { Language = language };
        // Only places that need another start are named here. The rest begin at the main menu with
        // the shop tour marked as done.
        using var game = where switch
        {
            "first lesson" => Playthrough.FirstLaunch(options: options),
            "calendar" => Playthrough.AtMainMenu(save => save["isCollectDailyGift"] = 1, options),
            "health booster" => Playthrough.AtCampaignFront(0, 6, options),
            _ => Playthrough.AtMainMenu(save => save[ShopView.TourKey] = TutorialView1.Done, options),
        };

        // A new value of where needs a case here too. Without one the test would look for its
        // words on the screen it started from.
        switch (where)
        {
            case "evolve":
                AdvancedSave.Grant();
                game.Tap("MenuView/Heroes");
                game.Tap("Roster/Galdric");
                game.Tap("Rankup");
                break;
            // Both come from the same dialog, and isRankup alone decides between the evolved and
            // the unlocked sentence. The rows expect TESHAL, the hero with ID 0.
            case "evolved" or "unlocked":
                DialogManager.Show(
                    DialogIndex.PopupUnlock,
                    new PopupUnlockParams { ID = 0, isRankup = where == "evolved" }
                );
                break;
            case "health booster":
                game.OpenLevel(0, 6);
                game.Tap("BoostHP");
                break;
            case "how to play":
                game.StartFight(new FightSetup { StandsStill = true });
                // Escape during the fight brings up the screen with the Help button.
                game.Press(Key.Escape);
                game.Tap("Help");
                break;
            case "lose":
                game.StartFight(new FightSetup { StandsStill = true });
                ViewManager.I.ShowLose();
                break;
            case "first lesson":
                // The lesson's text comes up in the course of the first launch, so the test waits
                // for the text itself, with a longer limit than the other waits here.
                game.Until(() => game.VisibleTexts.Contains(shown[0]), 60);
                break;
            case "calendar":
                DialogManager.Show(DialogIndex.OnlineAndFreeDialog, new OnlineParams());
                break;
            case "legends":
                DialogManager.Show(DialogIndex.PackCombo, new PopupComboParams { id = 9 });
                break;
        }
        // Gives dialogs and views time to finish coming in, as the cases above mostly return right
        // after the last tap or call.
        game.Wait(1.5);

        // Each expected text must equal a whole visible text, capitals and punctuation included.
        Assert.All(shown, text => Assert.Contains(text, game.VisibleTexts));
    }

    /// <summary>
    /// Runs once for each language and compares the reward card with the advert by the same key, so
    /// both must show the same sentence.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void A_card_that_waits_for_a_press_asks_for_it_as_a_chests_reveal_does(string language)
    {
        using var game = Playthrough.AtMainMenu(options: new PlaythroughOptions { Language = language });
        DataManager.I.LevelCurrent = 1;

        DialogManager.Show(DialogIndex.PopupShowReward, new RewardParams { listData = [new(2, 5)] });
        game.Wait(1);
        // Fetched while the game runs in the chosen language, so it is that language's wording.
        var asked = Loc.Get("Reveal.Tap");
        Assert.Contains(asked, game.VisibleTexts);
        // Takes the card away first, or its prompt could satisfy the check meant for the advert.
        game.CloseDialogs();

        AdsManager.Instance.ShowIS("interstitial");
        game.Until("Advert");

        Assert.Contains(asked, game.VisibleTexts);
    }
}
