namespace Gritwheel.Game.Legacy.Car;

/// <summary>The car game's run state. <see cref="HOME"/> stands before the first reset; <see cref="DYING"/> is never entered.</summary>
public enum JGAME_STATE
{
    HOME,
    IDLE,
    ACCELERATE,
    STOP,
    DYING,
    DIE,
}
