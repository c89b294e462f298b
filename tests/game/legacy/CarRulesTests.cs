/*
 * Checks the car game's rules one at a time: road generation, template pools, touch control,
 * upgrades, car prices, pausing, debug buttons and near misses. Each test starts with
 * Play.OnTheRoad, often with a prepared save, then acts through the car, the level manager or the
 * screens. Road generation is read back from logged pattern changes, which ListChange parses.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Gritwheel.Game.Legacy.Car;

namespace Gritwheel.Tests.Game.Legacy;

public sealed partial class CarRulesTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void The_road_draws_ever_harder_lists_and_clamps_the_lanes_but_not_the_train(int seed)
    {
        using var game = Play.OnTheRoad(seed: seed);
        // Lays a long road at once instead of driving it, giving eight pattern changes, at indexes
        // 0, 20 and so on up to 140.
        JLevelManager.Instance.InstantiateLevel(150);

        var changes = game.Errors.Select(line => ListChange().Match(line)).Where(match => match.Success)
            .Select(match => (List: int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture), At: int.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture)))
            .ToList();

        // The road is laid at its first showing and again when the car resets: this run began at the last index 0.
        changes = changes[changes.FindLastIndex(change => change.At == 0)..];
        Assert.Equal(Enumerable.Range(0, 8).Select(block => block * 20), changes.Select(change => change.At));
        // The choice is among nine lists, and that window moves up with distance until index 100.
        // At 0 it is lists 1 to 9, at 40 it is 5 to 13, and from 100 on it is 11 to 19.
        Assert.All(changes, change => Assert.InRange(change.List, Math.Min(change.At / 10, 10) + 1, Math.Min(change.At / 10, 10) + 9));

        var movers = game.App.Scene.FindAll<JLevelIntersectionCar>().Where(mover => mover.IsShown).ToList();
        // Ordinary movers stay within 4 in either direction, while trains must exceed 20, which
        // shows that the clamp passes them by.
        Assert.All(movers.Where(mover => mover.Object.Find<JTrain>() is null), mover => Assert.InRange(mover.m_direction, -4, 4));
        Assert.All(movers.Where(mover => mover.Object.Find<JTrain>() is not null), mover => Assert.True(mover.m_direction > 20));
    }

    /// <summary>
    /// Tries each pairing of lists that can follow one another, not a random road, so a rare
    /// unlucky draw is covered too. When lists or pool sizes change, this shows whether a template
    /// could run out.
    /// </summary>
    [Fact]
    public void No_stretch_of_road_needs_more_copies_of_a_template_than_its_pool_holds()
    {
        using var game = Play.OnTheRoad();
        var road = JLevelManager.Instance;
        const int Live = 13;
        // Copies each lane type's pool holds: three per level for main roads, three in total for
        // trains, and one per level for the rest.
        int Copies(LaneType type) => type switch { LaneType.MAIN_ROAD => 3 * (int)road.LEVELCOUNT, LaneType.TRAIN => 3, _ => (int)road.LEVELCOUNT };

        for (var block = 0; block < 8; block++)
        {
            // Start of the nine-list window for this block and for the next one. Block 0 gives 0
            // and 2, block 4 gives 8 and 10, and from block 5 both stay at 10.
            var (from, next) = (Math.Min(block * 2, 10), Math.Min(block * 2 + 2, 10));
            foreach (var first in road.m_listDifficulties.Skip(from).Take(9))
                foreach (var second in road.m_listDifficulties.Skip(next).Take(9))
                {
                    var stretch = first.Concat(second).Select(entry => entry.lanetype).ToList();
                    // Slides a window of 13 neighbouring intersections along the two joined lists,
                    // so that stretches crossing the join are counted as well.
                    for (var start = 0; start + Live <= stretch.Count; start++)
                        foreach (var group in stretch.Skip(start).Take(Live).GroupBy(type => type))
                            Assert.True(group.Count() <= Copies(group.Key), $"{group.Count()} of {group.Key} at {start} of lists after block {block}");
                }
        }
    }

    [Fact]
    public void The_distance_counts_from_the_start_and_two_fingers_keep_the_car_going()
    {
        using var game = Play.OnTheRoad();
        Assert.Contains("0m", game.Car.m_labelScore.m_text);
        game.FingerDown(new Vector2(3, -5));
        game.WaitUntil(() => game.Car.m_currentScore == 1);
        Assert.Equal("1m", game.Car.m_labelScore.m_text);

        // The newer finger, on the left, takes over the steering. Lifting the first one must not
        // stop the car; it stops when the last finger leaves.
        game.FingerDown(new Vector2(-3, -5), finger: 1);
        game.Step();
        Assert.True(game.Car.m_isLeft);
        game.FingerUp(new Vector2(3, -5));
        game.Step();
        Assert.Equal(JGAME_STATE.ACCELERATE, game.Car.m_eState);
        game.FingerUp(new Vector2(-3, -5), finger: 1);
        game.Step();
        Assert.Equal(JGAME_STATE.STOP, game.Car.m_eState);
    }

    [Fact]
    public void Upgrades_cost_more_each_level_stop_at_twenty_and_are_kept()
    {
        // Five coins buy exactly the first handling level, so the second attempt finds an empty
        // purse and changes nothing.
        using var game = Play.OnTheRoad(db => db.totalCoinsEarned = 5);
        var pip = game.Car.m_listCars[0];
        pip.UpgradeStat(CAR_UPGRADE_TYPE.HANDLING);
        Assert.Equal((1, 0), (pip.handlingUp_Count, game.Save.TotalCoins));
        pip.UpgradeStat(CAR_UPGRADE_TYPE.HANDLING);
        Assert.Equal(1, pip.handlingUp_Count);

        game.Save.totalCoinsEarned += 1_000_000;
        // Starts one below the cap. The first SPEED upgrade reaches level 20 and costs 20 times
        // the base price; the second changes neither level nor balance. SPEED raises acceUp_Count
        // and leaves maxSpdUp_Count alone.
        pip.acceUp_Count = 19;
        var before = game.Save.TotalCoins;
        pip.UpgradeStat(CAR_UPGRADE_TYPE.SPEED);
        pip.UpgradeStat(CAR_UPGRADE_TYPE.SPEED);
        Assert.Equal((20, 0), (pip.acceUp_Count, pip.maxSpdUp_Count));
        Assert.Equal(before - 20 * pip.acceUp_Price, game.Save.TotalCoins);

        game.Car.Die();
        game.WaitUntil(() => game.Sees("btn_speed"));
        Assert.Contains("MAX", game.Texts);
        Assert.Contains("LVL 20/20", game.Texts);

        game.QuitAndRestart();
        // The restart builds the game anew, so wait for its character to be idle before reading
        // the cars. The older pip still serves as the expected value.
        game.WaitUntil(() => Character.instance is { m_eState: JGAME_STATE.IDLE });
        Assert.Equal((1, 20), (game.Car.m_listCars[0].handlingUp_Count, game.Car.m_listCars[0].acceUp_Count));
        Assert.Equal(pip.GetAcceleration(), game.Car.DEFAULT_ACCELERATION_VALUE);
    }

    /// <summary>
    /// The second car costs 60. With 59 coins it stays locked and the balance is untouched, with 60
    /// it is sold and leaves 0, and with 61 it leaves 1. Going back then selects the car only if it
    /// was bought.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    [InlineData(1, true)]
    public void A_car_is_sold_for_a_balance_that_reaches_its_price(int overPrice, bool isSold)
    {
        using var game = Play.OnTheRoad(db => db.totalCoinsEarned = 60 + overPrice);
        game.Car.Die();
        game.WaitUntil(() => game.Sees("btn_shop"));
        game.Tap("btn_shop");
        game.Tap("btn_right");
        game.Tap("btn_buy");
        Assert.Equal(isSold, game.Save.gameCharUnlocked[1]);
        Assert.Equal(isSold ? overPrice : 60 + overPrice, game.Save.TotalCoins);
        game.Tap("btn_back");
        Assert.True(game.Sees("btn_play"));
        Assert.Equal(isSold ? 1 : 0, game.Car.m_currentCar);
    }

    /// <summary>
    /// The position must hold still for two seconds behind the pause screen and change again after
    /// resuming, even with no finger down.
    /// </summary>
    [Fact]
    public void An_interrupted_drive_waits_on_the_pause_screen()
    {
        using var game = Play.OnTheRoad();
        game.FingerDown(new Vector2(3, -5));
        game.Wait(1);
        game.FingerUp(new Vector2(3, -5));
        game.LeaveAndReturn();
        Assert.True(game.Sees("btn_resume"));
        var at = game.Car.Object.Position;
        game.Wait(2);
        Assert.Equal(at, game.Car.Object.Position);
        game.Tap("btn_resume");
        Assert.False(game.Sees("btn_resume"));
        game.Wait(0.5);
        Assert.NotEqual(at, game.Car.Object.Position);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_gold_and_save_buttons_stand_only_in_debug_builds(bool isDebug)
    {
        using var game = Play.OnTheRoad(
            db => (db.highscore, db.gameCharUnlocked[3]) = (40, true),
            setup: usual => usual.WithSetting(nameof(Gritwheel.Framework.Core.VuConstant.IsDebug), isDebug ? "true" : "false"));
        game.Car.Die();
        game.WaitUntil(() => game.Sees("btn_play"));
        Assert.Equal(isDebug, game.Sees("btn_gold") && game.Sees("btn_save"));
        if (!isDebug) return;

        game.Tap("btn_gold");
        Assert.Equal(100000, game.Save.TotalCoins);
        game.Tap("btn_save");
        Assert.Equal((0, false, 0), (game.Save.lastScore, game.Save.gameCharUnlocked[3], game.Save.lastCharacterIdSelected));
        game.Tap("btn_play");
        Assert.True(game.Save.gameCharUnlocked[0], "the free car is owned again at the reset");
    }

    /// <summary>
    /// The same call pays nothing while the car stands still and two coins once it has a forward
    /// velocity of 1.
    /// </summary>
    [Fact]
    public void A_near_miss_pays_two_coins_only_at_speed()
    {
        using var game = Play.OnTheRoad();
        game.Car.NearMiss();
        Assert.Equal(0, game.Save.totalCoinsEarned);
        game.Car.Object.Get<RigidBody>().Velocity = new Vector2(0, 1);
        game.Car.NearMiss();
        Assert.Equal(2, game.Save.totalCoinsEarned);
        Assert.Contains("NEAR MISS! +2", game.Texts);
    }

    [GeneratedRegex(@"^Change Pattern : (\d+), Current Index : (\d+)$")]
    private static partial Regex ListChange();
}
