using Gritwheel.Framework.Core.Saves;
using Gritwheel.Game.StuntBike.Run;

namespace Gritwheel.Tests.Game.StuntBike.Front;

/// <summary>Where the game stands before the run controller exists, and the way to the home screen.</summary>
static class FrontSteps
{
    /// <summary>Null while the splash still holds the game's scene back.</summary>
    public static VGAME_STATE? State(this Play game) => game.App.Scene.Index == 1 ? game.Bike.m_eState : null;

    /// <summary>A returning player who has seen the tutorial, at the home screen.</summary>
    public static Play AtHome(Action<GameDb>? save = null)
    {
        var game = Play.WithSave(db =>
        {
            db.tutorialCount = 4;
            save?.Invoke(db);
        });
        game.WaitForHome();
        return game;
    }

    /// <summary>Riding, or on the start line before the first press, where the release of the last button left IDLE.</summary>
    public static bool IsInRun(this Play game) => game.State() is VGAME_STATE.START or VGAME_STATE.IDLE;

    public static void WaitForHome(this Play game) =>
        game.WaitUntil(() => game.State() == VGAME_STATE.HOME && !game.Sees("title card"));
}
