/*
 * Takes the game from the end of a run through the results into the shop, and draws a separate
 * sheet of the bikes. The run shots seed the save first, because coins and gameResultsCurrentCar
 * are set before the game starts, then reach the results and go on by taps, keys and waits. Waits
 * add up from the last action, so changing one shifts the later snaps of the same animation.
 */
using Gritwheel.Device.Looks;
using Gritwheel.Game.StuntBike.Run;
using Gritwheel.Game.StuntBike.Shop;
using Gritwheel.Game.StuntBike.View;
using Gritwheel.Tests.Support.Riders;

namespace Gritwheel.Shots.Scripts;

/// <summary>The results, the bike shop with its crate, and every bike.</summary>
static class ShopShots
{
    /// <summary>
    /// The first snap comes 0.9 after the results appear, while they still count; the second waits
    /// for m_currentIndex to reach 3 and then 0.6 more.
    /// </summary>
    [Shot]
    static void Results(Studio studio)
    {
        using var game = Play.OnTheStartLine(db => (db.totalCoinsEarned, db.highscore, db.gameResultsCurrentCar) = (100, 30, 5));
        while (game.Find<Backdrop>().Theme!.name != "night") game.Bike.BackgroundChange();
        game.Ride(new SteadyRider(), landings: 6);
        game.Crash();
        game.WaitUntil(() => game.SeesResults);
        game.Wait(0.9);
        studio.Snap(game, "counting");
        game.WaitUntil(() => game.Results.m_currentIndex >= 3);
        game.Wait(0.6);
        studio.Snap(game, "counted");
    }

    [Shot]
    static void NewBike(Studio studio)
    {
        using var game = Play.OnTheStartLine(db => db.gameResultsCurrentCar = 99);
        game.Ride(new SteadyRider(), landings: 10);
        game.RideToResults();
        game.Wait(0.5);
        studio.Snap(game, "results");
        game.Tap("btn_shop");
        game.Wait(1.5);
        studio.Snap(game, "shop");
    }

    /// <summary>
    /// Focus moves only to the right, so the bikes must be listed in rising order; a lower number
    /// after a higher one would press nothing and snap the wrong bike.
    /// </summary>
    [Shot]
    static void Browse(Studio studio)
    {
        using var game = Play.OnTheStartLine(db => (db.totalCoinsEarned, db.gameResultsCurrentCar) = (164, 99));
        game.RideToResults();
        game.Tap("btn_shop");
        game.Wait(1.5);
        studio.Snap(game, "owned");
        foreach (var (bike, moment) in new[] { (1, "first-for-stars"), (2, "video"), (3, "score-goal"), (4, "stars") })
        {
            while (game.FocusedBike() < bike) game.Press(Key.Right);
            studio.Snap(game, moment);
        }

        while (game.FocusedBike() < 18) game.Press(Key.Right);
        studio.Snap(game, "dearest");

        // Pulls 4 units to the left in 6 frames, and the short wait after it catches the list
        // before it has settled.
        game.Drag(new Vector2(3, 2.5f), new Vector2(-1, 2.5f), frames: 6);
        game.Wait(0.05);
        studio.Snap(game, "dragging");
    }

    [Shot]
    static void Crate(Studio studio)
    {
        using var game = Play.OnTheStartLine(db => db.totalCoinsEarned = 30);
        game.RideToResults();
        // Nothing taps btn_shop here: with this save the shop comes up by itself after the
        // results.
        game.WaitUntil(() => game.SeesShop);
        game.Wait(0.1);
        studio.Snap(game, "drop-start");
        game.Wait(0.25);
        studio.Snap(game, "drop");
        game.WaitForCrate();
        studio.Snap(game, "landed");
        game.Tap("btn_use");
        game.Wait(0.8);
        studio.Snap(game, "shaking");
        game.Wait(0.95);
        studio.Snap(game, "burst");
        game.Wait(0.9);
        studio.Snap(game, "unlocked");
    }

    [Shot]
    static void Video(Studio studio)
    {
        // Ads have to be set up at launch, and a reward video must be available before the shop is
        // opened. Bike 2 is the one Browse snaps as "video".
        using var game = Play.OnTheStartLine(db => db.gameResultsCurrentCar = 99, setup: usual => usual.WithAds());
        game.RideToResults();
        game.WaitUntil(() => game.Ads.isRewardVideoAvaiable());
        game.Tap("btn_shop");
        while (game.FocusedBike() < 2) game.Press(Key.Right);
        game.Tap("btn_ads");
        game.WaitUntil(() => game.Sees("ad_continue"), seconds: 10);
        game.Tap("ad_continue");
        game.Wait(0.6);
        studio.Snap(game, "unlocking");
        game.Wait(1.5);
        studio.Snap(game, "unlocked");
    }

    [Shot]
    static void CrateLeft(Studio studio)
    {
        using var game = Play.OnTheStartLine(db => db.totalCoinsEarned = 30, setup: usual => usual.WithAds());
        game.RideToResults();
        game.WaitForCrate();
        // Escape leaves the landed crate unopened, and the snap shows the results again.
        game.Press(Key.Escape);
        game.Wait(1.5);
        studio.Snap(game, "results");
    }

    /// <summary>All the bikes on one sheet, as the menus draw them, with what each costs.</summary>
    [Shot]
    static void Sheet(Studio studio)
    {
        const int Columns = 3;
        using var game = Play.Scene(() =>
        {
            var rows = BikeRow.Load();
            // Rounds the number of lines up, so a part-filled last one still gets its height: 19
            // bikes in 3 columns give (19 + 2) / 3 = 7.
            var (width, height) = (Look.ScreenWidth / Columns, Look.ScreenHeight / ((rows.Length + Columns - 1) / Columns));
            Box(Look.ScreenWidth, Look.ScreenHeight, Color.Hex("#3a2f8c")).OnLayer(Layers.UI);
            foreach (var (index, row) in rows.Index())
            {
                var cell = new Vector2((index % Columns + 0.5f) * width - Look.ScreenWidth / 2, Look.ScreenHeight / 2 - (index / Columns + 0.5f) * height);
                Group(row.Name,
                    BikePicture.Make(out var body).Scaled(1.1f).At(0, 0.45f),
                    Look.Title(row.Name, 0.36f, Palette.Cream).Fitted(width - 0.3f).At(0, -0.85f),
                    Look.Text(Price(row), 0.3f, Palette.Star).At(0, -1.22f)).At(cell).OnLayer(Layers.UI);
                body.Sprite = Sprite.Load(row.Sprite);
            }
        });
        game.Wait(0.2);
        studio.Snap(game);
    }

    /// <summary>
    /// A score goal wins over a price, and a price of 0 reads "free" whatever Ads says. Score 0,
    /// price 50 with Ads and theme "night" gives "★ 50 or video · night".
    /// </summary>
    static string Price(BikeRow row)
    {
        var way = row.Score > 0 ? $"score {row.Score}" : row.Price == 0 ? "free" : $"★ {row.Price}{(row.Ads ? " or video" : "")}";
        return row.Theme is { } theme ? $"{way} · {theme}" : way;
    }
}
