/*
 * Plays either game with 500 random actions and then demands a way back into play. Fidget draws
 * and performs one action; afterwards the wait asks IsPlaying first and, while that fails, lets
 * TryWayBack press a button of the front screen.
 */
using Gritwheel.Game.Legacy.Car;
using Gritwheel.Game.Legacy.Grid;
using GameKind = Gritwheel.Game.GameKind;

namespace Gritwheel.Tests.Game.Legacy;

/// <summary>A player who taps anywhere, holds, lets go and leaves the app now and then. Nothing may throw or trap them.</summary>
public sealed class RandomInputTests
{
    const int Actions = 500;

    // Any screen has one of these to lead back into play.
    static readonly string[] WayBack = ["btn_resume", "btn_back", "btn_home", "btn_play", "btn_retry", "btn_setting"];

    [Theory]
    [InlineData(GameKind.Car, 1)]
    [InlineData(GameKind.Car, 2)]
    [InlineData(GameKind.Grid, 1)]
    [InlineData(GameKind.Grid, 2)]
    public void Random_input_raises_nothing_and_leads_to_no_dead_end(GameKind kind, int seed)
    {
        // One seed feeds both the game and the player, so a failing case can be repeated. Adding
        // or reordering draws in Fidget changes the whole sequence.
        using var game = Play.Launch(kind, setup => setup with { Seed = seed });
        var chance = new Random(seed);
        for (var i = 0; i < Actions; i++) Fidget(game, chance);

        game.WaitUntil(() => IsPlaying(game, kind) || TryWayBack(game), 60);
    }

    static void Fidget(Play game, Random chance)
    {
        // Points fall from -6 to 6 across and from -11 to 11 up.
        var point = new Vector2(chance.NextSingle() * 12 - 6, chance.NextSingle() * 22 - 11);
        switch (chance.Next(10))
        {
            case 0:
                game.LeaveAndReturn();
                break;
            // Zero is taken above, so this covers 1 to 3: three actions in ten are holds, one
            // leaves the app and six are taps.
            case < 4:
                game.FingerDown(point);
                game.Wait(chance.NextDouble() * 1.5);
                game.FingerUp(point);
                game.Step();
                break;
            default:
                game.Tap(point);
                game.Wait(chance.NextDouble() * 0.4);
                break;
        }
    }

    static bool IsPlaying(Play game, GameKind kind) => kind == GameKind.Car
        ? game.Car.m_eState is JGAME_STATE.IDLE or JGAME_STATE.ACCELERATE && !game.App.Scene.FindAll<QPopupScene>().Any(popup => popup.IsShown)
        : game.Grid.m_eState is GAME_STATE.WAITING or GAME_STATE.IDLE && !game.App.Scene.FindAll<QPopupScene>().Any(popup => popup.IsShown);

    /// <summary>
    /// Answers false even after a tap, so the wait ends only once IsPlaying sees that the tap has
    /// led somewhere. Buttons are tried in the order of WayBack.
    /// </summary>
    static bool TryWayBack(Play game)
    {
        if (WayBack.FirstOrDefault(FrontHas(game)) is { } button) game.Tap(button);
        return false;
    }

    // Only what the front screen owns can be pressed.
    static Func<string, bool> FrontHas(Play game) => name =>
        game.Sees(name) && QGameMgr.Instance.GetCurrentGameScene() is { m_isAcceptTouch: true } front
        && front.m_buttons.Any(button => button.Object.Name == name && button.Object.IsActiveInHierarchy);
}
