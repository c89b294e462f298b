/*
 * Photographs the two older games, the car game and the shape-grid game. The car scripts drive
 * with CarDriver or hold a finger down until the car dies; the grid script plays real rounds,
 * since the grid grows only through play. SnapShop serves the shops of both games, and Ahead with
 * Kind tells which sort of intersection the car is coming to. Within a script each step starts on
 * the screen where the last one ended, so steps can't be reordered freely.
 */
using Gritwheel.Framework.Core;
using Gritwheel.Game.Legacy.Car;
using Gritwheel.Game.Legacy.Grid;
using Gritwheel.Tests.Support.Drivers;

namespace Gritwheel.Shots.Scripts;

/// <summary>The two older games: every screen of the car game and of the shape-grid game.</summary>
static class LegacyShots
{
    [Shot]
    static void CarRoad(Studio studio)
    {
        using var game = Play.OnTheRoad();
        game.Wait(0.5);
        studio.Snap(game, "start");
        var driver = new CarDriver();
        // The log line is the signal that a near miss has happened; the picture follows 0.3
        // seconds later.
        game.DriveUntil(driver, () => game.Log.Any(line => line.Line == "Near Miss"));
        game.Wait(0.3);
        studio.Snap(game, "near-miss");
        // One drive serves all the kinds, in enum order. A kind that passes while another is
        // awaited isn't photographed then, so the drive goes on until it comes again, within the
        // limit of 400.
        foreach (var kind in Enum.GetValues<LaneType>().Except([LaneType.MAIN_ROAD]))
        {
            game.DriveUntil(driver, () => Ahead(game) == kind, 400);
            // TWO_LANE becomes "two-lane", in keeping with the dashes in the script names.
            studio.Snap(game, kind.ToString().ToLowerInvariant().Replace('_', '-'));
        }

        game.LeaveAndReturn();
        studio.Snap(game, "pause");
    }

    [Shot]
    static void CarMenus(Studio studio)
    {
        using var game = Play.OnTheRoad(db => db.totalCoinsEarned = 180);
        // The finger stays down until the car is dead, so nothing steers it out of trouble; it is
        // lifted only then, at the same spot.
        game.FingerDown(new Vector2(3, -5));
        game.WaitUntil(() => game.Car.m_eState == JGAME_STATE.DIE, 30);
        game.FingerUp(new Vector2(3, -5));
        game.Wait(0.3);
        studio.Snap(game, "crash");
        // Waits until the upgrade buttons are there, since tapping too early would find nothing to
        // tap.
        game.WaitUntil(() => game.Sees("btn_handling"));
        game.Tap("btn_speed");
        game.Wait(0.5);
        studio.Snap(game, "upgrades");
        SnapShop(studio, game, "garage");
    }

    [Shot]
    static void CarDebug(Studio studio)
    {
        using var game = Play.OnTheRoad(setup: usual => usual.WithSetting(nameof(VuConstant.IsDebug), "true"));
        game.FingerDown(new Vector2(3, -5));
        game.WaitUntil(() => game.Car.m_eState == JGAME_STATE.DIE, 30);
        game.FingerUp(new Vector2(3, -5));
        // The gold button is the sign that the debug controls are up after the crash.
        game.WaitUntil(() => game.Sees("btn_gold"));
        game.Wait(0.5);
        studio.Snap(game);
    }

    [Shot]
    static void Grid(Studio studio)
    {
        using var game = Play.Launch(GameKind.Grid);
        game.Wait(0.25);
        studio.Snap(game, "intro");
        game.WaitUntil(() => game.Sees("boy_black"));
        game.Wait(0.12);
        studio.Snap(game, "intro-bang");
        game.Wait(1.2);
        studio.Snap(game, "intro-smoke");
        game.WaitUntil(() => game.Sees("btn_sfx"));
        game.Wait(2);
        studio.Snap(game, "home");
        game.Tap("btn_play");
        // Both must hold: the game waits for an answer, and the object named "grid 4" can be seen.
        game.WaitUntil(() => game.Grid.m_eState == GAME_STATE.WAITING && game.Sees("grid 4"));
        game.Wait(1);
        studio.Snap(game, "first-deal");
        while (game.Grid.m_gridsize < 4) game.TapSleepyKid();
        game.Wait(1);
        // Right answers make the grid grow; the loops before this picture and the next tap the
        // sleepy kid until the size is reached, however many rounds that takes.
        studio.Snap(game, "four");
        while (game.Grid.m_gridsize < GameManager.LargestGrid) game.TapSleepyKid();
        game.Wait(1);
        studio.Snap(game, "six");
        // Nothing is tapped here, because the hint is what the game offers to a player who
        // hesitates.
        game.WaitUntil(() => game.Grid.m_didSuggest, 15);
        game.Wait(0.2);
        studio.Snap(game, "hint");
        // The awake kid is the wrong answer, which ends the round; the next pictures follow 0.4
        // and 2 seconds after this tap.
        game.TapAwakeKid();
        game.Wait(0.4);
        studio.Snap(game, "wrong");
        game.Wait(1.6);
        studio.Snap(game, "coins");
        game.WaitForGridResults();
        game.Wait(0.5);
        studio.Snap(game, "shop-suggests");
        game.Tap("btn_back");
        // The shop's buy button has to be gone before the results are taken, or the picture could
        // catch the shop still leaving.
        game.WaitUntil(() => !game.Sees("btn_buy"));
        game.Wait(0.5);
        studio.Snap(game, "results");

        // The shop comes back whole however often it is opened.
        foreach (var visit in new[] { "second", "third" })
        {
            game.Tap("btn_shop");
            game.WaitUntil(() => game.Sees("btn_buy"));
            game.Wait(0.5);
            studio.Snap(game, $"shop-{visit}-visit");
            game.Tap("btn_back");
            // Waits for the shop to go and for its button to return, so that the next visit has
            // something to tap.
            game.WaitUntil(() => !game.Sees("btn_buy") && game.Sees("btn_shop"));
            game.Wait(0.5);
        }
    }

    [Shot]
    static void GridMenus(Studio studio)
    {
        using var game = Play.AtGridHome(setup: usual => usual.WithSetting(nameof(VuConstant.IsDebug), "true"));
        game.Wait(2);
        SnapShop(studio, game, "shop");
        // SnapShop leaves the shop open, so the script has to go back by itself before it can
        // reach the about button.
        game.Tap("btn_back");
        game.WaitUntil(() => game.Sees("btn_aboutScreen"));
        game.Wait(2);
        game.Tap("btn_aboutScreen");
        game.Wait(0.3);
        studio.Snap(game, "about");
        game.Tap("btn_back");
        game.Wait(2);
        game.Tap("btn_debug");
        game.Wait(0.3);
        studio.Snap(game, "debug");
        game.Tap("btn_back");
        game.Wait(2);
        game.Tap("btn_play");
        game.Wait(1);
        game.LeaveAndReturn();
        studio.Snap(game, "pause");
    }

    // Both games' shops open on an owned item, with the next one, for sale, to the right.
    static void SnapShop(Studio studio, Play game, string name)
    {
        // The shop button must be in sight when this is called. On return the shop is still open,
        // moved one item to the right.
        game.Tap("btn_shop");
        game.Wait(0.3);
        studio.Snap(game, name);
        game.Tap("btn_right");
        game.Wait(0.3);
        studio.Snap(game, $"{name}-for-sale");
    }

    // The kind of the nearest intersection whose lanes lie ahead of the car, within the top half of the view.
    static LaneType? Ahead(Play game)
    {
        var car = game.Car.Object.Position;
        // With the car at 100, an intersection counts between 102 and 106, both ends left out. The
        // cast to a nullable makes "none" come out as null; without it an empty result would be
        // the enum's zero value and could pass for a real kind.
        return game.App.Scene.FindAll<JLevelIntersection>()
            .Where(found => found.IsShown && found.m_listLanes.Count > 0 && found.Object.Position.Y > car.Y + 2 && found.Object.Position.Y < car.Y + 6)
            .Select(found => (LaneType?)Enum.Parse<LaneType>(Kind(found.Object.Name)))
            .FirstOrDefault();
    }

    /// <summary>
    /// Takes the part of the object's name before the first underscore, so "Twolane_3" gives
    /// "TWO_LANE". Names not listed are only put in capitals, and Enum.Parse in Ahead throws if
    /// LaneType has no such member, so a new kind of intersection may need a line here.
    /// </summary>
    static string Kind(string name) => name.Split('_')[0] switch
    {
        "Twolane" => "TWO_LANE",
        "Threelane" => "THREE_LANE",
        "Onelane" => "ONE_LANE",
        "Fivelane" => "FIVE_LANE",
        "Mainroad" => "MAIN_ROAD",
        var other => other.ToUpperInvariant(),
    };
}
