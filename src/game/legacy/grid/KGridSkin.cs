namespace Gritwheel.Game.Legacy.Grid;

/// <summary>The colours of one look of the grid.</summary>
public sealed class KGridSkin
{
    public Color gridObjectMain, gridObjectShadow, bgMain, bgShadow, timerMain, timerShadow;
}
