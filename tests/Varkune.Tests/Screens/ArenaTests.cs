/*
 * Plays tournament rounds and boss fights from a campaign front at which both are open, and checks
 * what they pay, what they cost and what a restart keeps. StartRound and StartBoss take a test
 * into the fight; the test then knocks out one side and follows the screens from there. Bracket is
 * looked up on each use, so after a Restart it gives the reloaded tournament.
 */
namespace Varkune.Tests;

public sealed class ArenaTests
{
    /// <summary>
    /// The gems of the four rounds add up to 200, and the champion's own gems come on top.
    /// </summary>
    const int GemsForFourRounds = 20 + 40 + 60 + 80;

    static TournamentData Bracket => DataManager.I.tournamentData;

    [Fact]
    public void A_tournament_won_pays_its_champion_once_and_leaves_boss_mode_playable()
    {
        using var game = Playthrough.AtCampaignFront(2, 0);
        for (var round = 0; round < 4; round++)
        {
            StartRound(game);
            game.KnockOutOpponent();
            game.ReachResult();
            game.FindWay(() => game.IsOn(ViewIndex.TournamentView), ["NoThanks"]);
        }

        game.Until("ChampionPanel/NoThanks");
        game.Tap("ChampionPanel/NoThanks");
        game.Restart();
        // Entering the tournament again after the restart is what could show the champion panel a
        // second time and pay its gems twice.
        game.FindWay(() => game.IsOn(ViewIndex.TournamentView), ["Enter", "Arena"]);
        game.Wait(3);
        Assert.False(game.Shows("ChampionPanel"));
        Assert.Equal(GemsForFourRounds + ChampionPanel.Gems, DataManager.I.diamond);
        Assert.Equal(GameConfig.MAX_TOURNAMENT_TICKET - 4, DataManager.I.TournamentTicket);

        game.GoHome();
        StartBoss(game);
    }

    [Fact]
    public void A_lost_round_ends_the_bracket_even_if_the_game_is_closed_at_once()
    {
        using var game = Playthrough.AtCampaignFront(2, 0);
        StartRound(game);
        game.KnockOutPlayer();
        // The game is closed as soon as the loss is recorded, before any result screen is awaited.
        game.Until(() => Bracket.ERoundCurrent == ETounamentRound.Lose);
        game.Restart();
        Assert.Equal(ETounamentRound.Lose, Bracket.ERoundCurrent);

        game.FindWay(() => DialogManager.Shown is BoosterDialog, ["Play", "Restart", "Enter", "Arena"]);
        // A new entry starts from round 0, not from the round that was lost.
        Assert.Equal(0, Bracket.roundCurrent);
    }

    [Fact]
    public void A_round_that_is_won_cannot_be_paused_and_given_up()
    {
        using var game = Playthrough.AtCampaignFront(2, 0);
        StartRound(game);
        game.KnockOutOpponent();
        game.Wait(2);
        game.Press(Key.Escape);
        game.Until(nameof(PopupWinTournament));

        Assert.Equal(1, Bracket.roundCurrent);
    }

    [Fact]
    public void A_boss_pays_spin_tickets_for_the_first_win_only()
    {
        using var game = Playthrough.AtCampaignFront(1, 0);
        for (var win = 1; win <= 2; win++)
        {
            StartBoss(game);
            // The boss is the opponent of the chapter's last level.
            Assert.Equal(ChapterMap.Of(0).Levels[^1].charId, GameManager.I.npc);
            game.KnockOutOpponent();
            game.ReachResult();
            game.Wait(3);
            game.GoHome();

            // The expected tickets are the same after both wins, so the second must add none. The
            // entry tickets still fall each time, to 2 and then to 1.
            Assert.Equal(GameManager.I.GetTicketBossModeReward(0), game.State.Balances!.SpinTickets);
            Assert.Equal(3 - win, DataManager.I.BossModeTicket);
            Assert.Equal((1, 0), (DataManager.I.MapCurrent, DataManager.I.LevelCurrent));
        }
    }

    static void StartRound(Playthrough game)
    {
        game.OpenTournamentRound();
        game.EnterFight();
    }

    static void StartBoss(Playthrough game)
    {
        game.OpenBossFight();
        game.EnterFight();
    }
}
