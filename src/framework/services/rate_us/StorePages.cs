/*
 * Draws one Android and three iOS store pages from boxes, icons and text. Each property builds its
 * page once per instance through Page, which adds the parts made by the small helper methods to a
 * common card and heading. Positions count from the middle of the page, or of the group that holds
 * the part. The tutorial controller shows one page at a time and aims its finger with fixed
 * numbers, so a tapped part cannot move without a change there too.
 */
using Gritwheel.Device.Native;

namespace Gritwheel.Framework.Services.RateUs;

/// <summary>
/// Pictures of the device's store, where the tutorial's finger shows the player what to tap. They are drawn like the
/// store page itself, and place what is tapped where <see cref="VuRateUsTutorialController"/> moves the fingertip.
/// </summary>
sealed class StorePages
{
    /// <summary>
    /// A page reaches from -6 to 6 across and from -8.5 to 8.5 in height. The gaps run from the
    /// middle of one star to the middle of the next.
    /// </summary>
    public const float Width = 12, Height = 17, StarGap = 2, IosStarGap = 1.6f;

    /// <summary>The middle of the five stars; the fifth is the one that the finger taps.</summary>
    public static readonly Vector2 RatingRow = new(-0.04f, -7.06f);

    /// <summary>
    /// The fifth star lies two gaps to the right, at -0.7 + 3.2 = 2.5. The controller aims at (170,
    /// 312) for it: 50 pixels to a unit, and 45 more to the right.
    /// </summary>
    public static readonly Vector2 IosRatingRow = new(-0.7f, 6.24f);

    static readonly Listing App = Listing.Of(Listing.OwnPackage);

    /// <summary>
    /// The fifth star is at -0.04 + 2 * 2 = 3.96, so the finger goes to 3.96 * 50 + 45 = 243 and
    /// -7.06 * 50 = -353.
    /// </summary>
    public SceneObject Android { get; } = Page("store_android", AppHeader(), Facts().At(0, 1.7f), Shots().At(0, -1.55f),
        Look.Title("Rate this app", 0.66f, Palette.Ink, TextAnchor.MiddleLeft).At(-5.1f, -4.85f),
        Look.Text("Tell others what you think", 0.44f, Palette.Muted, TextAnchor.MiddleLeft).At(-5.1f, -5.65f),
        Stars("stars_empty", Palette.Sand, StarGap).At(RatingRow));

    public SceneObject Ios1 { get; } = Page("store_ios_1", AppHeader(), Facts().At(0, 4.2f),
        Link("Ratings & Reviews").At(0, 2.28f), Shots().At(0, -2.2f)).Hidden();

    /// <summary>
    /// The finger taps the button at the bottom, which covers -8.4 to -7.1 in height; its target of
    /// -407 pixels is -8.14 here.
    /// </summary>
    public SceneObject Ios2 { get; } = Page("store_ios_2", AppHeader(),
        Look.Title("Ratings & Reviews", 0.66f, Palette.Ink, TextAnchor.MiddleLeft).At(-5.1f, 2.3f),
        Review("Best stunt game on my phone!", 0.75f), Review("One more run... and one more.", -2.05f),
        Look.TextSlab("Write a Review", Palette.Violet, 5.4f, 1.3f).At(-2.9f, -7.75f)).Hidden();

    public SceneObject Ios3 { get; } = Page("store_ios_3",
        Look.Text("Cancel", 0.5f, Palette.Violet, TextAnchor.MiddleLeft).At(-5.2f, 7.88f),
        Look.Title("Write a Review", 0.56f, Palette.Ink).At(0, 7.88f),
        Look.Title("Send", 0.5f, Palette.Violet).At(4.7f, 7.88f),
        Box(Width - 1, 0.05f, Palette.Sand).At(0, 7.2f),
        Stars("stars_empty", Palette.Sand, IosStarGap).At(IosRatingRow),
        Look.Text("Tap a star to rate", 0.44f, Palette.Muted).At(0, 5.15f),
        Field("Title", 2.2f, 3.7f), Field("Review (optional)", 6.4f, -1.2f)).Hidden();

    /// <summary>Five stars along a row, the middle one at the origin.</summary>
    public static SceneObject Stars(string name, Color color, float gap = StarGap) =>
        Group(name, Enumerable.Range(-2, 5).Select(i => Look.Icon("star_flat", color, gap * 0.72f).At(i * gap, 0)));

    static SceneObject Page(string name, params SceneObject[] content) => Group(name,
        Box(Width, Height, Palette.Cream, radius: 0.8f),
        Look.Icon("shop", Palette.Muted, 0.7f).At(-4.95f, 7.65f),
        Look.Title("STORE", 0.5f, Palette.Muted, TextAnchor.MiddleLeft).At(-4.35f, 7.6f)).With(content);

    static SceneObject AppHeader() => Group("app",
        App.Icon(3.4f).At(-3.55f, 5.1f),
        Look.Title(App.Name, 0.86f, Palette.Ink, TextAnchor.MiddleLeft).Fitted(6.4f).At(-1.5f, 5.85f),
        Look.Text(App.Maker, 0.46f, Palette.Violet, TextAnchor.MiddleLeft).At(-1.5f, 5.0f),
        Look.TextSlab("Open", Palette.Mint, 2.6f, 1.05f).At(-0.2f, 3.95f));

    static SceneObject Facts() => Group("facts",
        Fact("4.8 ★", "Rating", -3.7f), Fact("Free", "Price", 0), Fact("Everyone", "Age", 3.7f),
        Box(0.05f, 1.1f, Palette.Sand).At(-1.85f, 0), Box(0.05f, 1.1f, Palette.Sand).At(1.85f, 0));

    /// <summary>
    /// Columns are 3.7 apart with dividers halfway, so a value fitted to 3.2 keeps clear of them.
    /// </summary>
    static SceneObject Fact(string value, string caption, float x) => Group("fact",
        Look.Title(value, 0.52f, Palette.Ink).Fitted(3.2f).At(0, 0.25f),
        Look.Text(caption, 0.38f, Palette.Muted).At(0, -0.42f)).At(x, 0);

    // Three of the game's screens, in the colours of the day, the dusk and the night rides.
    static SceneObject Shots() => Group("shots",
        Shot(Color.Hex("#35b6e6"), Palette.Go, -3.7f), Shot(Color.Hex("#8a5fd0"), Palette.Mint, 0), Shot(Palette.Ink, Palette.Star, 3.7f));

    /// <summary>
    /// The strip of ground ends level with the picture: -1.85 - 0.45 = -2.3, half of 4.6. The last
    /// box has a radius of half its side, which makes it a circle.
    /// </summary>
    static SceneObject Shot(Color sky, Color ramp, float x) => Group("shot",
        Box(3.3f, 4.6f, sky, radius: 0.35f),
        Box(3.3f, 0.9f, Palette.Shaded(sky), radius: 0.35f).At(0, -1.85f),
        Box(2.2f, 0.22f, ramp, radius: 0.11f).Rotated(24).At(0.35f, -0.75f),
        Look.Icon("star_flat", Palette.Star, 0.55f).At(-0.8f, 1.2f),
        Box(0.9f, 0.9f, Palette.Cream.WithAlpha(0.75f), radius: 0.45f).At(0.75f, 1.35f)).At(x, 0);

    static SceneObject Link(string caption) => Group("link",
        Box(Width - 1, 1.4f, Palette.Sand, radius: 0.4f),
        Look.Title(caption, 0.52f, Palette.Ink, TextAnchor.MiddleLeft).At(-4.9f, 0),
        Look.Icon("next", Palette.Muted, 0.5f).At(4.9f, 0));

    static SceneObject Review(string text, float y) => Group("review",
        Box(Width - 1, 2.4f, Palette.Sand, radius: 0.4f),
        Stars("stars", Palette.Star, 0.6f).At(-3.9f, 0.55f),
        Look.Text(text, 0.44f, Palette.Ink, TextAnchor.MiddleLeft).Fitted(Width - 2).At(-5, -0.4f)).At(0, y);

    /// <summary>
    /// The placeholder hangs 0.35 below the top edge whatever the height: at 0.75 in a box of 2.2,
    /// at 2.85 in one of 6.4.
    /// </summary>
    static SceneObject Field(string placeholder, float height, float y) => Group("field",
        Box(Width - 1, height, Palette.Sand, radius: 0.4f),
        Look.Text(placeholder, 0.46f, Palette.Muted, TextAnchor.UpperLeft).At(-5, height / 2 - 0.35f)).At(0, y);
}
