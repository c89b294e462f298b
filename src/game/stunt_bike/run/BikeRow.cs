/*
 * Reads the bike table from bikes.json and checks its length and prices before handing it on.
 */
using Gritwheel.Framework.Core.Saves;

namespace Gritwheel.Game.StuntBike.Run;

/// <summary>One bike of bikes.json.</summary>
public sealed record BikeRow(string Name, string Sprite, int Price, int Score, bool Ads, int UnlockIndex, string? Theme)
{
    const string File = "bikes.json";

    public static BikeRow[] Load()
    {
        var bikes = Table.Read(File, RideTables.Shapes.BikeRowArray);
        // Unlocks are saved by bike index, so the table must not outgrow the flags of a save
        // record.
        var flags = new GameDb().gameCharUnlocked.Length;
        Table.Require(bikes.Length > 0 && bikes.Length <= flags, File, "$", $"needs from 1 to {flags} bikes");
        foreach (var bike in bikes) Table.Require(bike.Price >= 0, File, $"{bike.Name}.price", "is negative");
        return bikes;
    }
}
