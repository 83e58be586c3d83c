/*
 * Covers the booster dialog before a fight: what a booster costs, what it changes in the next
 * fight, that it is spent there, and what the dialog's texts say. AtOffer opens level index 6 with
 * one booster chosen but not bought, and Fight enters the fight and returns health, KI and the
 * damage of one hit. A boosted fight is compared with a plain one in the same game, reached by
 * losing and choosing Replay, so the plain figures need no fixed numbers.
 */
using static Varkune.Game.Store.BoosterDialog;

namespace Varkune.Tests;

public sealed class BoosterTests
{
    const int Price = 50;

    /// <summary>
    /// Crosses each booster type with both ways to pay, false for gems and true for a video.
    /// </summary>
    public static MatrixTheoryData<BoosterType, bool> Purchases => new(Enum.GetValues<BoosterType>(), [false, true]);

    [Theory]
    [MemberData(nameof(Purchases))]
    public void A_bought_booster_helps_in_the_next_fight_only(BoosterType type, bool byVideo)
    {
        // Exactly one price is on hand, so paying with gems leaves 0 and paying by video must
        // leave all 50.
        using var game = AtOffer(type, gems: Price);
        game.Tap(byVideo ? "Video" : "Gem");
        if (byVideo)
            game.WatchAdvert();
        game.Until(() => DialogManager.Shown is BoosterDialog);
        Assert.Equal(byVideo ? Price : 0, DataManager.I.diamond);

        // The boosted fight has to come first: the purchase is spent on it, which makes the second
        // fight the baseline.
        var boosted = Fight(game);
        game.KnockOutPlayer();
        game.ReachResult();
        game.FindWay(() => DialogManager.Shown is BoosterDialog, ["Replay"]);
        var plain = Fight(game);

        // The cast drops the fraction: 105 health with the 1.3 factor is 136.5 and becomes 136. A
        // booster of another type must leave health as it is.
        Assert.Equal(type == BoosterType.HP ? (int)(plain.Health * 1.3f) : plain.Health, boosted.Health);
        Assert.Equal(type == BoosterType.DMG ? (int)(plain.Damage * 1.2f) : plain.Damage, boosted.Damage);
        Assert.Equal((type == BoosterType.KI, false), (boosted.HasFullKi, plain.HasFullKi));
    }

    [Fact]
    public void A_booster_bought_before_the_game_closes_is_still_there_for_the_next_fight()
    {
        using var game = AtOffer(BoosterType.DMG, gems: Price);
        game.Tap("Gem");
        // Restarting straight after the tap proves that the purchase is saved at once, not when
        // the fight begins.
        game.Restart();

        game.OpenLevel(0, 6);
        // A booster already held cannot be bought again. Its button comes back below, once the
        // fight has used it up.
        Assert.False(game.CanTap($"Boost{BoosterType.DMG}"));
        var boosted = Fight(game);
        game.KnockOutPlayer();
        game.ReachResult();
        game.FindWay(() => DialogManager.Shown is BoosterDialog, ["Replay"]);
        Assert.True(game.CanTap($"Boost{BoosterType.DMG}"));
        var plain = Fight(game);

        Assert.Equal((int)(plain.Damage * 1.2f), boosted.Damage);
        Assert.Equal(0, DataManager.I.diamond);
    }

    // The guide over the fight button says what the fight costs: lives in the campaign, a ticket against a boss.
    [Theory]
    [InlineData(false, "lives")]
    [InlineData(true, "ticket")]
    public void The_booster_dialogs_guide_names_what_the_fight_costs(bool isBoss, string cost)
    {
        using var game = Playthrough.AtCampaignFront(1, 0);
        // The guide is made due before either fight's dialog opens, as the labels are read soon
        // after.
        Prefs.SetInt(nameof(BoosterDialog), TutorialView1.Due);
        if (isBoss)
            game.OpenBossFight();
        else
            game.OpenLevel(1, 0);
        game.Wait(1);

        var guide = game.VisibleLabels.Where(label => label.ToString().Contains("BoosterDialog/Guide/"));
        Assert.Contains(guide, label => label.PlainText.Contains(cost));
    }

    // A level's dialog names it as the menu does, in words apart from a hero's level.
    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void A_levels_dialog_names_the_level_as_the_menu_does(string language)
    {
        using var game = Playthrough.AtCampaignFront(0, 6, new PlaythroughOptions { Language = language });
        game.Restart();
        // The line above the menu's Start button.
        var front = game.VisibleLabels.Single(label =>
            label.ToString().StartsWith("ViewManager/MenuView/Campaign/") && !label.ToString().Contains("/Start/")
        );
        // Levels are indexed from zero but shown from one, so index 6 reads as 7.
        Assert.Contains("7", front.PlainText);
        game.OpenLevel(0, 6);

        // Case is ignored, so the two places may differ in capitals but not in words.
        Assert.Contains(game.VisibleTexts, text => text.Equals(front.PlainText, StringComparison.OrdinalIgnoreCase));
    }

    static Playthrough AtOffer(BoosterType type, int gems)
    {
        var game = Playthrough.AtCampaignFront(0, 6);
        DataManager.I.AddDiamond(gems, DataManager.CheatLocation);
        game.OpenLevel(0, 6);
        game.Tap($"Boost{type}");
        return game;
    }

    /// <summary>
    /// Health and KI are read before the hit. Damage is what the opponent loses to one SUPER_ATK_1
    /// applied directly, so it depends on neither aim nor timing.
    /// </summary>
    static (int Health, bool HasFullKi, int Damage) Fight(Playthrough game)
    {
        game.EnterFight();
        var (health, hasFullKi) = (game.Player.HP, game.Player.IsMaxKi());
        game.Opponent.OnGetHit(game.Player.GetHitData(HitDataIndexName.SUPER_ATK_1)!, Vector2.Zero);
        return (health, hasFullKi, game.Opponent.LostHp());
    }
}
