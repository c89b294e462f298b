/*
 * Rides the game with a SteadyRider and snaps it on the way. A shot starts its own game, or one
 * per theme, and disposes it when done. Each snap shows whatever state the earlier steps left, so
 * the order of rides, waits and taps decides the picture.
 */
using Gritwheel.Game.StuntBike.Course;
using Gritwheel.Game.StuntBike.View;
using Gritwheel.Tests.Support.Riders;

namespace Gritwheel.Shots.Scripts;

/// <summary>The run itself: its display, every theme and every kind of platform.</summary>
static class RideShots
{
    [Shot]
    static void Display(Studio studio)
    {
        // The stored score of 3 lies above the 2 at which the "flag" ride stops.
        using var game = Play.OnTheStartLine(db => db.SetScore(3));
        game.Wait(0.5);
        studio.Snap(game, "hint");
        var rider = new SteadyRider();
        game.RideUntil(rider, () => game.Bike.m_currentScore == 2 && game.Bike.m_flipCount > 0);
        studio.Snap(game, "flag");
        game.Ride(rider, landings: 3);
        game.Wait(0.1);
        studio.Snap(game, "new-best");
        game.Ride(rider, landings: 4);
        game.Wait(0.2);
        studio.Snap(game, "combo");
        game.Tap("btn_pause");
        studio.Snap(game, "pause");
    }

    [Shot]
    static void Theme(Studio studio)
    {
        var themes = ThemeTable.Load();
        foreach (var (index, theme) in themes.Themes.Index())
        {
            using var game = Play.OnTheStartLine(db => db.totalCoinsEarned = 128, seed: index);
            // FindIndex gives -1 when no bike has this theme as its background; the current bike
            // then stays and only the loop below brings the theme.
            if (game.Bike.m_listCar.FindIndex(bike => bike.m_backgroundData?.name == theme.Name) is >= 0 and var own)
                game.Bike.ChooseCar(own);
            while (game.Find<Backdrop>().Theme!.name != theme.Name) game.Bike.BackgroundChange();

            // The score asked for grows with the index (3, 5, 7...), and the heading must lie
            // strictly between 190 and 250, which catches the bike mid-flip.
            game.RideUntil(new SteadyRider(), () => game.Bike.m_currentScore >= 3 + 2 * index && game.Bike.Object.LocalHeading is > 190 and < 250);
            studio.Snap(game, $"{theme.Name}-flip");
            game.Crash();
            game.Wait(0.12);
            studio.Snap(game, $"{theme.Name}-crash");
        }
    }

    [Shot]
    static void Platform(Studio studio)
    {
        using var game = Play.OnTheStartLine();
        var rider = new SteadyRider();
        // Lowercased to match Shape.Name; the enum's first name is left out.
        var unseen = Enum.GetNames<VPLATFORM_TYPE>().Skip(1).Select(kind => kind.ToLowerInvariant()).ToHashSet();
        while (unseen.Count > 0 && !game.Bike.IsDead)
        {
            game.RideUntil(rider, () => Underfoot(game) is { } kind && unseen.Contains(kind));
            if (Underfoot(game) is { } reached && unseen.Remove(reached)) studio.Snap(game, reached);
        }
    }

    /// <summary>
    /// Null unless m_isGrounded is 2; otherwise the latest landed platform among the last 15.
    /// </summary>
    static string? Underfoot(Play game) =>
        game.Bike.m_isGrounded == 2 ? game.Platforms.TakeLast(15).LastOrDefault(platform => platform.m_hasLanded)?.Shape.Name : null;
}
