using System.Text.Json.Serialization;

namespace Gritwheel.Game.Legacy.Car;

/// <summary>A stat of cars.json: its base value, its gain per upgrade level and the price of the first level.</summary>
public sealed record StatRow(float Value, float Gain, int Price);

/// <summary>One car of cars.json. Its flag in the save record is at <paramref name="Slot"/>.</summary>
public sealed record CarRow(string Name, string Art, int Price, int Slot, StatRow Brake, StatRow Acceleration, StatRow MaxSpeed, StatRow Handling);

/// <summary>One kind of crossing object of traffic.json. Lengths and widths are world units along and across its lane.</summary>
public sealed record TrafficRow(
    string Name, float Speed, float Length, float Width, string Front, string? Back = null, string? FrontFast = null, string? BackFast = null);

public sealed record TrafficPlace(string Kind, float X);

/// <summary>A lane at local height <paramref name="Y"/> of its intersection.</summary>
public sealed record LaneRow(float Y, float Direction, TrafficPlace[] Traffic);

/// <summary>A spot beside the player's road: <paramref name="X"/> across it and <paramref name="Along"/> up it from the intersection's start.</summary>
public sealed record RoadSpot(float X, float Along);

public sealed record PropRow(float X, float Along, string[] Art);

/// <summary>One intersection template of intersections.json.</summary>
public sealed record IntersectionRow(
    LaneType Type, string Name, string Ground, float Height, LaneRow[] Lanes, PropRow[] Props, RoadSpot? Signal = null, RoadSpot? Puddle = null);

public sealed record DifficultyRow(LaneType Lanetype, float[] Lanespeed);

/// <summary>The shapes of the car game's tables under content/data/car.</summary>
[JsonSerializable(typeof(CarRow[]))]
[JsonSerializable(typeof(TrafficRow[]))]
[JsonSerializable(typeof(IntersectionRow[]))]
[JsonSerializable(typeof(DifficultyRow[][]))]
[JsonSourceGenerationOptions(UseStringEnumConverter = true)]
sealed partial class CarTables : JsonSerializerContext
{
    public static CarTables Shapes { get; } = new(Table.Options());

    public static CarRow[] Cars()
    {
        const string File = "car/cars.json";
        var cars = Table.Read(File, Shapes.CarRowArray);
        var flags = new Framework.Core.Saves.GameDb().gameCharUnlocked.Length;
        Table.Require(cars.Length > 0, File, "$", "needs a car");
        foreach (var car in cars)
        {
            Table.Require(car.Slot >= 0 && car.Slot < flags, File, $"{car.Name}.slot", $"lies outside the {flags} unlock flags");
            Table.Require(cars.Count(other => other.Slot == car.Slot) == 1, File, $"{car.Name}.slot", "is taken twice");
        }

        return cars;
    }

    public static TrafficRow[] Traffic() => Table.Read("car/traffic.json", Shapes.TrafficRowArray);

    public static IntersectionRow[] Intersections()
    {
        const string File = "car/intersections.json";
        var rows = Table.Read(File, Shapes.IntersectionRowArray);
        foreach (var type in Enum.GetValues<LaneType>())
            Table.Require(rows.Count(row => row.Type == type) == 1, File, $"{type}", "needs exactly one template");
        return [.. rows.OrderBy(row => row.Type)];
    }

    public static DifficultyRow[][] Difficulties()
    {
        const string File = "car/difficulties.json";
        var lists = Table.Read(File, Shapes.DifficultyRowArrayArray);
        Table.Require(lists.Length == JLevelManager.ListCount, File, "$", $"needs {JLevelManager.ListCount} lists");
        foreach (var (index, list) in lists.Index()) Table.Require(list.Length > 0, File, $"[{index}]", "is empty");
        return lists;
    }
}
