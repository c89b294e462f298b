namespace Gritwheel.Game.StuntBike.Run;

/// <summary>Where a run stands.</summary>
public enum VGAME_STATE
{
    /// <summary>After a reset, while the title card shows.</summary>
    SPLASH,
    HOME,

    /// <summary>The bike waits, frozen, for the first press.</summary>
    START,

    /// <summary>Riding with no button held.</summary>
    IDLE,

    /// <summary>Riding with either button held.</summary>
    ACCELERATE,
    STOP,
    ONAIR,

    /// <summary>Crashed, and waiting for the results.</summary>
    DYING,
    DIE,
}
