/*
 * Checks the rules of the tournament bracket, the battle pass, the talent spins and the piggy
 * bank, all reached through DataManager. Progress is made by calling its methods, or older records
 * are planted in Prefs before the world starts. Some tests restart the game to show that the
 * result was stored.
 */
namespace Varkune.Tests;

public sealed class SideRecordTests
{
    static DataManager Data => DataManager.I;

    [Fact]
    public void Each_win_carries_one_of_every_pair_into_the_next_round()
    {
        using var game = ProgressFixture.Start();
        var rounds = Data.tournamentData.rounds;
        Assert.All(rounds[0].nodes, node => Assert.InRange(node.CharId, 23, 59));

        // The first round has 16 nodes and each win halves them, so three wins lead to the final
        // and a fourth completes the tournament.
        for (var round = 0; round < 3; round++)
        {
            Assert.False(rounds[round + 1].unlock);
            Data.OnWinTournament();

            Assert.True(rounds[round].nodes[0].isWin && rounds[round + 1].unlock);
            // Nodes 0 and 1 feed node 0 of the next round, 2 and 3 feed node 1, and so on. Single
            // throws unless a pair has exactly one winner.
            Assert.Equal(
                rounds[round].nodes.Chunk(2).Select(pair => pair.Single(node => node.isWin).CharId),
                rounds[round + 1].nodes.Select(node => node.CharId)
            );
        }

        Data.OnWinTournament();
        Assert.Equal(ETounamentRound.Completed, Data.tournamentData.ERoundCurrent);
    }

    [Fact]
    public void After_a_loss_the_bracket_is_played_out_without_the_player()
    {
        using var game = ProgressFixture.Start();
        Data.OnWinTournament();

        Data.OnLoseTournament();
        Data.SaveTournamentData();
        game.Restart();

        var bracket = Data.tournamentData;
        Assert.Equal(ETounamentRound.Lose, bracket.ERoundCurrent);
        // The player sits at node 0 and lost in the second round, so that node belongs to someone
        // else from the third round on.
        Assert.Equal([true, true, false, false], bracket.rounds.Select(round => round.nodes[0].isUser));
        // The opponent who beat the player takes the place in the next round.
        Assert.Equal(bracket.rounds[1].nodes[1].CharId, bracket.rounds[2].nodes[0].CharId);
        Assert.Single(bracket.rounds[3].nodes, node => node.isWin);
    }

    [Fact]
    public void A_battle_pass_caps_its_points_and_starts_over_after_eleven_days()
    {
        using var game = ProgressFixture.Start();
        // This adds 50 points, enough to claim the first reward but not the second.
        Data.AddBattlePassProgress();
        Assert.Equal(
            (50, true, false),
            (Data.GetBattlePassProgress(), Data.CanClaimBattlePass(0), Data.CanClaimBattlePass(1))
        );

        Data.UnlockBattlePass();
        Data.OnBuyBattlePass();
        Data.ClaimBattlePass(0);
        // 50 + 990 would be 1040, so the total stops at 1000, and the daily count stops at 200.
        Data.AddBattlePassDailyProgress(990);
        Assert.Equal((1000, 200), (Data.GetBattlePassProgress(), Data.BattlePassDailyProgress));

        for (var day = 1; day <= 10; day++)
        {
            Data.OnNewDayBattlePass();
            // Reading IsFirstViewBattlePass uses it up: true the first time after a new day, false
            // the next.
            Assert.Equal(
                (day, true, false),
                (Data.BattlePassDay, Data.IsFirstViewBattlePass, Data.IsFirstViewBattlePass)
            );
        }

        Data.OnNewDayBattlePass();
        // The eleventh new day returns to day 0 with 50 points, not 0. The pass stays unlocked,
        // but the purchase and the claims are gone.
        Assert.Equal((0, 50), (Data.BattlePassDay, Data.GetBattlePassProgress()));
        Assert.Equal(
            (true, false, false),
            (Data.IsUnlockBattlePass, Data.IsBuyBattlePass, Data.isClaimedBattlePass(0))
        );
    }

    [Fact]
    public void A_shorter_battle_pass_grows_and_keeps_its_claims()
    {
        using var game = ProgressFixture.Start(save =>
            save["varkune.battlepass.data"] = """{"isPassClaims":[true],"isFreeClaims":[false,true]}"""
        );

        // The stored lists have one and two entries. They must be long enough for 30 lookups, with
        // the old claims in place and the added entries unclaimed.
        Assert.Equal([0], Enumerable.Range(0, 30).Where(Data.isClaimedBattlePass));
        Assert.Equal([1], Enumerable.Range(0, 30).Where(Data.isClaimedBattleFree));
    }

    /// <summary>
    /// The first flag stops a second grant when the record is merely empty, but a broken record
    /// gets its spins again although the flag is set.
    /// </summary>
    [Theory]
    [InlineData("", 0, 2)]
    [InlineData("", 1, 0)]
    [InlineData("{broken", 1, 2)]
    public void A_new_talent_record_gets_a_spin_for_each_level_already_won(string stored, int wasGranted, int slots)
    {
        using var game = ProgressFixture.Start(save =>
        {
            save["varkune.talen.data"] = stored;
            save["varkune.talen.data.first"] = wasGranted;
            // Four wins are planted and two spins expected, so not every won level counts.
            foreach (var (level, map) in new[] { (2, 0), (5, 0), (14, 0), (0, 1) })
                save[$"campaign.complete.level.{level}.dif.0.map{map}"] = 1;
        });

        Assert.Equal(slots, Data.TalentUpgradeSlots);
    }

    /// <summary>
    /// A broken bank at tier 3 wraps round to tier 0 with 500 gems, while one that was not broken
    /// keeps its tier.
    /// </summary>
    [Theory]
    [InlineData(1, true, 1, 1300)]
    [InlineData(3, true, 0, 500)]
    [InlineData(2, false, 2, 2500)]
    public void A_new_day_mends_the_piggy_bank(int tier, bool isBroken, int nextTier, int gems)
    {
        using var game = ProgressFixture.Start();
        (Data.PiggybankData.iRank, Data.isBuyPiggy) = (tier, isBroken);
        Data.ResetPiggyBank();

        Data.LoadDalyPiggyBank();
        game.Restart();

        // Read after the restart, so the mended bank must also have been saved.
        Assert.Equal((false, nextTier, gems), (Data.isBuyPiggy, Data.PiggybankData.iRank, Data.PiggybankData.isScore));
    }
}
