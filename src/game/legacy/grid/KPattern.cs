namespace Gritwheel.Game.Legacy.Grid;

/// <summary>A pattern of the grid. The game only draws an index into its list of them, for its log.</summary>
public sealed class KPattern
{
    public List<int> pattern = [];
}
