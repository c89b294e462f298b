using Gritwheel.Game;
using Gritwheel.Game.Legacy.Car;
using Gritwheel.Game.Legacy.Grid;

namespace Gritwheel.Tests.Support;

// The two older games: their player and controller, and what their screens show.
public sealed partial class Play
{
    /// <summary>The car game's player.</summary>
    public Character Car
    {
        get
        {
            app.MakeCurrent();
            return Character.instance ?? throw new InvalidOperationException("This is not the car game.");
        }
    }

    /// <summary>The shape-grid game's controller.</summary>
    public GameManager Grid
    {
        get
        {
            app.MakeCurrent();
            return GameManager.instance ?? throw new InvalidOperationException("This is not the shape-grid game.");
        }
    }

    /// <summary>The car game, on the road and ready to drive.</summary>
    public static Play OnTheRoad(Action<Framework.Core.Saves.GameDb>? fill = null, int seed = 1, Func<AppSetup, AppSetup>? setup = null)
    {
        var game = Launch(GameKind.Car, usual => (setup?.Invoke(usual) ?? usual).WithSave(fill ?? (_ => { })) with { Seed = seed });
        game.WaitUntil(() => Character.instance is { m_eState: JGAME_STATE.IDLE });
        return game;
    }

    /// <summary>The shape-grid game's home screen, after the intro.</summary>
    public static Play AtGridHome(Action<Framework.Core.Saves.GameDb>? fill = null, int seed = 1, Func<AppSetup, AppSetup>? setup = null)
    {
        var game = Launch(GameKind.Grid, usual => (setup?.Invoke(usual) ?? usual).WithSave(fill ?? (_ => { })) with { Seed = seed });
        game.WaitUntil(() => game.Sees("btn_play") && game.Sees("btn_sfx"));
        return game;
    }

    /// <summary>Lets the driver play, a frame at a time, until the condition holds or the car has crashed.</summary>
    public void DriveUntil(Drivers.CarDriver driver, Func<bool> condition, double seconds = 300)
    {
        app.MakeCurrent();
        for (var frames = seconds * GameTime.FramesPerSecond; !condition() && Car.m_eState != JGAME_STATE.DIE; frames--)
        {
            if (frames <= 0) throw new TimeoutException($"The driver got nowhere in {seconds} s. On screen: {string.Join(" | ", Texts)}");
            driver.Act(this);
            Step();
        }
    }

    /// <summary>Taps the cell of the sleepy kid, and waits for the next deal.</summary>
    public void TapSleepyKid()
    {
        var score = Grid.m_currentScore;
        Tap($"grid {Grid.m_currentDifferentIndex + 1}");
        WaitUntil(() => Grid.m_currentScore == score + 1 && Grid.m_eState == GAME_STATE.IDLE && IsDealt);
    }

    // The cells take taps again once the next grid is dealt.
    bool IsDealt => !Grid.m_listShapeButtons[Grid.m_currentDifferentIndex].Object.Get<QSpriteButton>().isDisabled;

    /// <summary>Taps a cell whose kid is awake.</summary>
    public void TapAwakeKid() =>
        Tap($"grid {(Grid.m_currentDifferentIndex + 1) % (Grid.m_gridsize * Grid.m_gridsize) + 1}");

    /// <summary>Waits for the coins to be counted and the results buttons to come in.</summary>
    public void WaitForGridResults() => WaitUntil(() => Sees("btn_retry") || Sees("btn_buy"), 15);
}
