using System.Text.Json.Serialization;

namespace Gritwheel.Game.Legacy.Grid;

/// <summary>One shape of grid/shapes.json, in shop order. Its flag in the save record is at its place in the list.</summary>
public sealed record ShapeRow(string Name, string Art, int Price, string Description)
{
    const string File = "grid/shapes.json";

    public static ShapeRow[] Load()
    {
        var shapes = Table.Read(File, GridTables.Shapes.ShapeRowArray);
        var flags = new Framework.Core.Saves.GameDb().gameCharUnlocked.Length;
        Table.Require(shapes.Length > 0 && shapes.Length <= flags, File, "$", $"needs from 1 to {flags} shapes");
        Table.Require(shapes[0].Price <= 0, File, "[0].price", "must be free, or a new player has no shape to play");
        return shapes;
    }
}

[JsonSerializable(typeof(ShapeRow[]))]
sealed partial class GridTables : JsonSerializerContext
{
    public static GridTables Shapes { get; } = new(Table.Options());
}
