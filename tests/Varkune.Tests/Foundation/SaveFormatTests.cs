/*
 * Pins the stored form of the main record, the side records and the plain Prefs values, so that
 * existing saves stay readable. The tests write through DataManager and compare the raw text, or
 * plant text in Prefs and look at what DataManager makes of it. A record that cannot be used is
 * moved to a key ending in .damaged and replaced by a fresh one, while the other records keep
 * their contents.
 */
using System.Text.Json.Nodes;

namespace Varkune.Tests;

public sealed class SaveFormatTests
{
    /// <summary>
    /// The member names in the order they are written. The comparison minds the order, so a member
    /// that is added, moved or renamed has to be changed here too.
    /// </summary>
    const string Members =
        "playedDay_ cv stone_0 stone_1 stone_2 stone_3 stone_4 stone_5 stone_6 isGetFreeVideoReward isUnlockAds "
        + "get_online_reward_counter get_online_reward_counter_video freeRevival commonkey epickey ticket_spin zeni "
        + "diamond buffgold dayLogin playedDay Week DailyGiftDay ratingCounter rewardVideoView doubleDailyTaskReward "
        + "refreshDailyTaskReward dailyDiamondRemain quorthAdsWatched futureAdsWatched quorth3AdsWatched "
        + "blueMalvekAdsWatched totalAdsWatched totalIapPurchased dt lastHeroChoose lastLogin lastFreeCasino "
        + "starterPackTime";

    static DataManager Data => DataManager.I;

    [Fact]
    public void The_saved_record_keeps_its_format()
    {
        using var game = ProgressFixture.Start();
        Data.saveData.playedDay = 30;

        Data.UpdateDailyMission(ConfigDailyMissionRecord.TypeMission.LOGIN, 1);

        var text = Prefs.GetString("SAVE_GAME_DATA");
        Assert.Equal(Members.Split(' '), JsonNode.Parse(text)!.AsObject().Select(member => member.Key));
        // The test sets playedDay alone. Week and DailyGiftDay are worked out from it.
        Assert.Contains("""30,"Week":3,"DailyGiftDay":23,""", text);
        // LOGIN is stored under its number, 11, with n as the progress just added and ic as the
        // claimed flag.
        Assert.Contains("""{"11":{"n":1,"ic":false}},"lastHeroChoose":0,"lastLogin":"0001-01-01T00:00:00",""", text);
        // The offset depends on the time zone of the machine, so it is matched by pattern.
        Assert.Matches("""lastFreeCasino":"2025-03-04T12:00:00[+-]\d\d:\d\d""", text);
    }

    [Fact]
    public void An_older_record_is_read_member_by_member()
    {
        // Each oddity has its rule: ZENI is matched without regard to case, the unknown member
        // retired is skipped, and the hero choice of 40 comes back as 0. The stored Week of 3
        // gives way to 1, which follows from day 9, and the absent reward counter takes its
        // default of -1.
        const string stored =
            """{"playedDay_":4,"playedDay":9,"Week":3,"ZENI":7,"retired":[1],"lastHeroChoose":40,"dt":{"11":{"ic":true}}}""";
        using var game = ProgressFixture.Start(save => save["SAVE_GAME_DATA"] = stored);

        var record = Data.saveData;
        Assert.False(Data.firstLaunch);
        Assert.Equal(
            (9, 1, 7, -1, 0),
            (record.playedDay, record.Week, record.zeni, record.get_online_reward_counter, record.lastHeroChoose)
        );
        Assert.True(Data.GetDailyMission(ConfigDailyMissionRecord.TypeMission.LOGIN).isClaimed);
    }

    /// <summary>
    /// Most rows give just the start of the text. The tournament row stops before CharId, which is
    /// not the same in every bracket.
    /// </summary>
    [Theory]
    [InlineData(
        "tournament.data",
        """{"playerWin":false,"roundCurrent":0,"rounds":[{"unlock":true,"nodes":[{"CharId":"""
    )]
    [InlineData(
        "varkune.talen.data",
        """{"upgradeCount":0,"upgradeSlot":0,"talents":[{"talent":0,"level":-1},{"talent":1,"""
    )]
    [InlineData(
        "varkune.battlepass.data",
        """{"isUnlock":true,"isBuyPass":false,"day":0,"progress":50,"dailyProgress":0,"tasksInDay":[],"isPassClaims":[false,"""
    )]
    [InlineData(
        "com.rewardstar.data_9",
        """{"IdMap":0,"isUnlockEspen":false,"lstCell":[{"noteId":0,"IdMap":9,"isUnlock":false,"isclaim":false,"isCollect":false,"isLastTrans":false},"""
    )]
    [InlineData(
        "com.piggybank.data",
        """{"isLevelUnlock":false,"isOnBuy":false,"iRank":0,"isCurrenScore":500,"isScoreFull":2500,"Xvalue":5,"isScore":500}"""
    )]
    [InlineData("cache.win.level", """{"level":3,"map":2,"dif":1,"isWin":true,"isStars":[true,false,true]}""")]
    public void A_side_record_keeps_its_format_and_is_read_back(string key, string start)
    {
        using var game = ProgressFixture.Start();
        // The tournament, battle pass and win records are written by these calls. The talent,
        // reward star and piggy bank records have no call of their own here.
        Data.SaveTournamentData();
        Data.UnlockBattlePass();
        Data.CacheLevelWin(
            new WinCache
            {
                level = 3,
                map = 2,
                dif = 1,
                isWin = true,
                isStars = [true, false, true],
            }
        );
        var written = Prefs.GetString(key);

        game.Restart();

        Assert.StartsWith(start, written);
        Assert.True(Data.GetCacheLevelWin().isWin);
        // The same text after a restart shows that reading loses nothing, and the missing .damaged
        // key that the record was accepted and not replaced by an equal fresh one.
        Assert.Equal(written, Prefs.GetString(key));
        Assert.False(Prefs.HasKey(key + ".damaged"));
    }

    /// <summary>
    /// Valid JSON can still be damaged: besides text that breaks off, the rows hold wrong types,
    /// nulls, a key that is no number, lists that are missing or too short, and a rank below 0.
    /// </summary>
    [Theory]
    [InlineData("SAVE_GAME_DATA", """{"zeni":12,"diam""")]
    [InlineData("SAVE_GAME_DATA", """{"zeni":"many"}""")]
    [InlineData("SAVE_GAME_DATA", """{"dt":{"3":null}}""")]
    [InlineData("SAVE_GAME_DATA", """{"dt":{"x":{}}}""")]
    [InlineData("tournament.data", """{"roundCurrent":1}""")]
    [InlineData("tournament.data", """{"rounds":[null,{"nodes":[]}]}""")]
    [InlineData("varkune.talen.data", """{"talents":null}""")]
    [InlineData("varkune.battlepass.data", "[]")]
    [InlineData("com.rewardstar.data_4", """{"lstCell":[{"isclaim":true}]}""")]
    [InlineData("com.piggybank.data", "null")]
    [InlineData("com.piggybank.data", """{"iRank":-1,"isScoreFull":2500}""")]
    [InlineData("cache.win.level", """{"isWin":true,"isStars":[true]}""")]
    public void A_damaged_record_is_kept_aside_and_alone_starts_afresh(string key, string damaged)
    {
        using var game = ProgressFixture.Start();
        // The coins go into the main record and the star flag into a neighbour of the damaged
        // data_4, so both show whether the damage spreads.
        Data.AddZeni(77, "Gift");
        Data.RewardStarData[3].isUnlockEspen = true;
        Data.SaveRewardStar();
        // With this name taken, the new copy must go to .damaged2 and leave the earlier one as it
        // is.
        Prefs.SetString(key + ".damaged", "an earlier one");
        Prefs.SetString(key, damaged);

        game.Restart();

        Assert.False(Data.GetCacheLevelWin().isWin);
        Assert.Equal(
            ("an earlier one", damaged),
            (Prefs.GetString(key + ".damaged"), Prefs.GetString(key + ".damaged2"))
        );
        // The coins are lost just in the rows where the main record itself is damaged.
        Assert.Equal(key == "SAVE_GAME_DATA" ? 0 : 77, Data.zeni);
        Assert.True(Data.RewardStarData[3].isUnlockEspen);
        Assert.Equal(16, Data.tournamentData.rounds[0].nodes.Length);
    }

    [Fact]
    public void Plain_values_keep_their_keys_and_limits()
    {
        // The values assigned below lie partly outside their limits: 7 tickets are cut to 5, -1 is
        // raised to 0, map 12 to 9 and level 20 to 14, while the hard map keeps its 12.
        using var game = ProgressFixture.Start();

        (Data.TournamentTicket, Data.BossModeTicket, Data.MapCurrent, Data.LevelCurrent, Data.MapHardCurrent) = (
            7,
            -1,
            12,
            20,
            12
        );
        // The arguments run level, difficulty, map, as the expected keys show: 3, 1, 2 becomes
        // level.3.dif.1.map2.
        Data.OnUnlockedLevel(3, 1, 2);
        Data.SetCompletedLevel(3, 1, 2);
        Data.SetStarLevel(3, 1, 2, 0);
        Data.SetCompletedBossMode(4, 0);

        (string Key, int Value)[] expected =
        [
            ("varkune.tournament.ticket", 5),
            ("varkune.bossmode.ticket", 0),
            ("campaign.target.map", 9),
            ("campaign.target.level", 14),
            ("campaign.target.map.hard", 12),
            ("storymode.level.3.dif.1.map2", 1),
            ("campaign.complete.level.3.dif.1.map2", 1),
            ("campaign.star.level.3.dif.1.map2.st0", 1),
            ("bossmode.complete.map4.dif.0", 1),
        ];
        // The default of -1 tells a missing key from the stored 0 that the boss ticket must have.
        Assert.Equal(expected, expected.Select(pair => (pair.Key, Prefs.GetInt(pair.Key, -1))));
    }
}
