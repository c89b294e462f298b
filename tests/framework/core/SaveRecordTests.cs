/*
 * Tests the GameDb save record from file to rules: its stored format, migration of the old layout,
 * repair of impossible values, and the coins, scores and play time kept in it. Most tests plant a
 * save through Play.Services, let the start load it and inspect game.Save. Where storing matters,
 * the game is restarted first and the check reads what came back from disk.
 */
using Gritwheel.Framework.Core;
using Gritwheel.Framework.Core.Saves;
using Gritwheel.Framework.SceneUi;
using Gritwheel.Tests.Support;

namespace Gritwheel.Tests.Framework.Core;

public class SaveRecordTests
{
    const string SavePath = "/Datastores/GameDb.xml";

    [Fact]
    public void A_new_player_has_a_save_file_in_the_shared_format_from_the_start()
    {
        using var game = Play.Services();

        // No step has run yet, so the start itself must write the file.
        var bytes = File.ReadAllBytes(game.Folder + SavePath);

        // The 54 bytes are 39 for the declaration, 1 for the line break and 14 for the root tag.
        // They are compared as UTF-8 from the first byte, so there is no byte order mark, although
        // the declaration says utf-16.
        Assert.Equal("<?xml version=\"1.0\" encoding=\"utf-16\"?>\n<GameDb xmlns:"u8, bytes.AsSpan(0, 54));
        // Parsed from a string, because a parser given the bytes would go by the declared utf-16.
        var elements = System.Xml.Linq.XElement.Parse(File.ReadAllText(game.Folder + SavePath)).Elements().ToList();
        // The elements are checked by position, so adding, removing or reordering fields of the
        // record breaks this test.
        Assert.Equal(26, elements.Count);
        Assert.Equal(("gameDbSchemaVersion", "2"), (elements[0].Name.LocalName, elements[0].Value));
        Assert.Equal(("isVirginDb", "false"), (elements[1].Name.LocalName, elements[1].Value));
        Assert.Equal(21, elements[10].Elements("boolean").Count());
    }

    [Fact]
    public void A_save_of_the_old_layout_is_migrated_once_and_only_once()
    {
        // The old layout has 16 flags and the current one 21; the five new ones must come out
        // locked.
        var flags = string.Concat(Enumerable.Range(0, 16).Select(i => $"<boolean>{(i is 3 or 15 ? "true" : "false")}</boolean>"));
        using var game = Play.Services(setup => setup.WithFile(SavePath, $"""
            <?xml version="1.0" encoding="utf-16"?>
            <GameDb xmlns:xsd="http://www.w3.org/2001/XMLSchema" xmlns:xsi="http://www.w3.org/2001/XMLSchema-instance">
              <dbDsVersion>1</dbDsVersion>
              <playerName>Zoë</playerName>
              <gameSfxEnable>false</gameSfxEnable>
              <gameBestScore>57</gameBestScore>
              <gameCurrency>120</gameCurrency>
              <gameCharChosen>3</gameCharChosen>
              <gameCharUnlocked>{flags}</gameCharUnlocked>
            </GameDb>
            """));

        // The second pass sees what the first start stored. A migration that ran again and added
        // the old 120 coins once more would show 240.
        for (var start = 1; start <= 2; start++, game.KillAndRestart())
        {
            var db = game.Save;
            Assert.Equal((57, 57, 120, 3), (db.highscore, db.lastHighscore, db.TotalCoins, db.lastCharacterIdSelected));
            Assert.Equal((2, 2, false, true), (db.gameDbSchemaVersion, db.dbDsVersion, db.soundEnabled, db.musicEnabled));
            Assert.Equal(Enumerable.Range(0, 21).Select(i => i is 3 or 15), db.gameCharUnlocked);
        }
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(3, 30)]
    public void A_current_or_newer_save_is_left_alone_but_for_the_number_of_its_unlock_flags(int schema, int flags)
    {
        // gameCurrency belongs to the old layout. From schema 2 on it must not be turned into
        // coins, so the balance stays 0.
        using var game = Play.Services(setup => setup.WithSave(db =>
        {
            (db.isVirginDb, db.gameDbSchemaVersion, db.gameCurrency) = (false, schema, 120);
            db.gameCharUnlocked = [.. Enumerable.Repeat(true, flags)];
        }));

        Assert.Equal((schema, 0), (game.Save.gameDbSchemaVersion, game.Save.TotalCoins));
        // One flag is padded with false to 21, and thirty are cut to 21.
        Assert.Equal(Enumerable.Range(0, 21).Select(i => i < flags), game.Save.gameCharUnlocked);
    }

    [Fact]
    public void Values_that_no_game_writes_are_put_right_and_the_balance_stops_at_the_largest_int()
    {
        using var game = Play.Services(setup => setup.WithFile(SavePath, """
            <GameDb>
              <gameDbSchemaVersion>2</gameDbSchemaVersion><isVirginDb>false</isVirginDb>
              <lastCharacterIdSelected>999</lastCharacterIdSelected><totalCoinsSpent>-9</totalCoinsSpent>
              <totalCoinsEarned>2147483640</totalCoinsEarned><highscore>-4</highscore><lastHighscore>-4</lastHighscore>
              <numOfNewHighscores>2147483647</numOfNewHighscores><kpiTotalTimeSpent>NaN</kpiTotalTimeSpent>
            </GameDb>
            """));
        var db = game.Save;

        Assert.Equal((0, 0, 0, 0f), (db.lastCharacterIdSelected, db.highscore, db.lastHighscore, db.kpiTotalTimeSpent));
        // 2147483640 + 10 is 3 more than an int can hold, so the sum must stop at the maximum
        // instead of turning negative.
        db.EarnCoins(10);
        db.SetScore(3);
        Assert.Equal((int.MaxValue, int.MaxValue), (db.TotalCoins, db.numOfNewHighscores));
        db.SpendCoins(int.MaxValue);
        // The balance is already 0, so this second spend must change nothing.
        db.SpendCoins(int.MaxValue);
        Assert.Equal((int.MaxValue, 0), (db.totalCoinsSpent, db.TotalCoins));
        // Putting single values right does not count as recovering a damaged file.
        Assert.Equal(Recovery.NotNeeded, Vu.Datastore.SaveRecovery);
    }

    [Fact]
    public void Only_a_higher_score_is_a_new_best()
    {
        var db = new GameDb();

        // 10 and 20 are new bests. The second 20 only ties, so the count stays 2 and the previous
        // best stays 10; the 5 changes only the last score.
        foreach (var score in new[] { 10, 20, 20, 5 }) db.SetScore(score);

        Assert.Equal((20, 20, 10, 2), (db.highscore, db.lastHighscore, db.secondLastHighscore, db.numOfNewHighscores));
        Assert.Equal((5, false), (db.lastScore, db.lastIsNewHighscore));
    }

    [Fact]
    public void Quitting_keeps_the_play_time_and_counts_each_stretch_once()
    {
        // The datastore is made first here, so its pause hook runs before the game manager's.
        using var game = Play.Services();
        QGameMgr.Instance.StartInstance();
        // At six times speed, 10 seconds make 1.0 minute and 2 seconds make 0.2, so 1.2 is
        // expected. Counting the first stretch twice would give 2.2, and the hour away must add
        // nothing.
        game.App.Time.Scale = 6;

        game.Wait(10);
        game.LeaveAndReturn(TimeSpan.FromHours(1));
        game.Wait(2);
        game.QuitAndRestart();

        Assert.Equal(1.2f, game.Save.kpiTotalTimeSpent);
    }

    // The total is kept in tenths of a minute, and a total that falls on a half goes to the even tenth.
    [Theory]
    [InlineData(0.25f, 0.2f)]
    [InlineData(0.75f, 0.8f)]
    [InlineData(1.25f, 1.2f)]
    [InlineData(0.31f, 0.3f)]
    public void The_play_time_is_kept_in_tenths_with_halves_to_the_even_one(float total, float kept)
    {
        using var game = Play.Services();
        QGameMgr.Instance.StartInstance();
        game.Step();
        // Settles the time of the step above. Nothing is stepped after the resume, so the last
        // pause has no play time to add and only rounds the given total.
        game.App.Pause(this);
        game.App.Resume(this);
        game.Save.kpiTotalTimeSpent = total;

        game.App.Pause(game);

        Assert.Equal(kept, game.Save.kpiTotalTimeSpent);
    }

    [Fact]
    public void Rewards_pay_what_the_server_says_and_are_saved_at_once()
    {
        using var game = Play.Services(setup => setup.WithRemoteConfig("<VuRateUsIncentCoins>300</VuRateUsIncentCoins>"));

        Vu.EngineDmz.OnRateUs_WillRewardIncentive();
        Vu.EngineDmz.VuAdMgr_OnVideoComplete();
        // Killed without quitting, so only coins saved at the moment of the reward survive: 300
        // for the rating and 20 for the video.
        game.KillAndRestart();

        Assert.Equal(320, game.Save.TotalCoins);
    }

    /// <summary>
    /// With a best of 15 the last run must reach half, 7.5, so 8 passes and 7 fails. A best of 9 is
    /// below the minimum of 10, however good the last run was.
    /// </summary>
    [Theory]
    [InlineData(15, 8, true)]
    [InlineData(15, 7, false)]
    [InlineData(9, 9, false)]
    public void A_rating_is_asked_for_only_after_a_good_run_of_a_good_player(int best, int last, bool isGood)
    {
        using var game = Play.Services(setup => setup.WithRemoteConfig("""
            <VuRateUsIncentPromptMinimumHighscore>10</VuRateUsIncentPromptMinimumHighscore>
            <VuRateUsIncentPromptMinimumHighScorePercent>0.5</VuRateUsIncentPromptMinimumHighScorePercent>
            """));

        // The best goes in first, so that the second score is the one remembered as the last run.
        game.Save.SetScore(best);
        game.Save.SetScore(last);

        Assert.Equal(isGood, Vu.EngineDmz.IsGoodMomentForRateUs());
    }
}
