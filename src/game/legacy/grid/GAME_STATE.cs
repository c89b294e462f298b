namespace Gritwheel.Game.Legacy.Grid;

/// <summary>The shape-grid game's state. <see cref="SWITCH"/> is never entered.</summary>
public enum GAME_STATE
{
    HOME,
    WAITING,
    IDLE,
    SWITCH,
    DIE,
}
