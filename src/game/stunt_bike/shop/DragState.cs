namespace Gritwheel.Game.StuntBike.Shop;

/// <summary>Where the carousel's drag is.</summary>
public enum DragState
{
    IDLE = 0,
    DRAG = 1,
    DRAGEND = 2,
}
