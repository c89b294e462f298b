using System.Globalization;
using System.Text.Json.Serialization;

namespace Gritwheel.Device.Native;

/// <summary>What the store knows about an app. Those with a poster are the ones that the house ads promote.</summary>
public sealed record Listing(
    string Package, string Name, string Maker, string Pitch, Color Color, string? Art = null, string? Poster = null)
{
    public const string OwnPackage = "com.quenmarl.games.gritwheel";

    public static IReadOnlyList<Listing> All { get; } = Table.Read("store.json", new ListingJson(Table.Options()).ListingArray);

    /// <summary>An app that is not listed is named after the end of its package id.</summary>
    public static Listing Of(string package) => All.FirstOrDefault(app => app.Package == package) ?? new Listing(
        package, CultureInfo.InvariantCulture.TextInfo.ToTitleCase(package.Split('.')[^1]), "Free", "Made for your phone.", Palette.Violet);

    /// <summary>A rounded tile of that side with the app's art, or else its initial.</summary>
    public SceneObject Icon(float side)
    {
        var emblem = Art is null ? Look.Title(Name.Length > 0 ? Name[..1] : "?", side * 0.6f, Palette.On(Color)) : FittedArt(Art, side);
        return Group("app_icon", Box(side, side, Color, radius: side * 0.22f), emblem);
    }

    // Art on a poster is a figure that needs room around it; other art is a finished icon.
    SceneObject FittedArt(string art, float side) => Image(art).Scaled(side * (Poster is null ? 1 : 0.9f) / Sprite.Load(art).Bounds.Size.X);
}

[JsonSerializable(typeof(Listing[]))]
sealed partial class ListingJson : JsonSerializerContext;
