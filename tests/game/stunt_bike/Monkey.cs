using Gritwheel.Game.StuntBike.Run;
using Gritwheel.Tests.Support.Riders;

namespace Gritwheel.Tests.Game.StuntBike;

/// <summary>Random fingers, keys, wheel steps, trips to the background and window sizes, anywhere in the game.</summary>
sealed class Monkey(Play game, Chance chance)
{
    static readonly Key[] Keys =
    [
        Key.Left, Key.Right, Key.A, Key.D, Key.Space, Key.Enter, Key.Escape, Key.P, Key.B, Key.H, Key.R, Key.I, Key.W, Key.T,
        Key.Backspace,
    ];

    static readonly (int Width, int Height)[] Sizes = [(540, 960), (1080, 1920), (1600, 600), (300, 1400), (90, 90)];

    // The buttons that lead on towards a run: first those of the sheets, which lie over everything, then the game's.
    static readonly string[] WaysOn =
    [
        "store_close", "keyboard_cancel", "alert_cancel", "ad_continue", "ad_close",
        "btn_play_pause", "btn_play_tutorial", "btn_retry", "btn_play", "btn_about_back",
    ];

    public void Act()
    {
        var point = new Vector2(chance.Range(-6.3f, 6.3f), chance.Range(-11.3f, 11.3f));
        switch (chance.Range(0, 10))
        {
            case 0 or 1:
                game.Tap(point);
                break;
            case 2:
                game.Drag(point, point + new Vector2(chance.Range(-8f, 8f), chance.Range(-3f, 3f)), frames: chance.Range(2, 12));
                break;
            case 3 or 4 or 5:
                game.Hold(chance.Range(0, 3) == 0 ? Control.Brake : Control.Throttle);
                game.Wait(chance.Range(0.05f, 1.2f));
                game.Hold(Control.None);
                game.Wait(chance.Range(0.05f, 1.5f));
                break;
            case 6:
                game.App.Input.Wheel(chance.Range(-2, 3));
                game.Step();
                break;
            case 7:
                game.LeaveAndReturn(TimeSpan.FromMinutes(chance.Range(0, 15)));
                break;
            case 8 when chance.Range(0, 4) == 0:
                var (width, height) = chance.Pick(Sizes);
                game.App.Screen.Resize(width, height);
                game.Step();
                break;
            default:
                game.Press(chance.Pick(Keys));
                game.Step(chance.Range(1, 30));
                break;
        }
    }

    /// <summary>Back and on through whatever shows, by its visible buttons and the back key, until a run is under way.</summary>
    public bool FindsAWayBackToARun()
    {
        game.App.Screen.Resize(540, 960);
        for (var tries = 0; tries < 120; tries++)
        {
            if (game.App.Scene.Index == 1 && game.Bike.m_eState is VGAME_STATE.START or VGAME_STATE.IDLE
                    or VGAME_STATE.ACCELERATE)
                return true;

            if (WaysOn.FirstOrDefault(game.Sees) is { } way) game.Tap(way);
            else game.Press(Key.Escape);
            game.Wait(0.5);
        }

        return false;
    }
}
