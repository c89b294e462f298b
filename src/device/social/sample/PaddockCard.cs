/*
 * Lays out the card that the login sheet and the friend selector share. Each passes a body with
 * its height and a confirm button made from ConfirmSlab; Build stacks band, body and buttons, and
 * adds the cancel button, which only closes the sheet.
 */
using Gritwheel.Device.Sheets;

namespace Gritwheel.Device.Social;

/// <summary>What the sample network's sheets share: its band on top, its members' portraits, and two buttons below.</summary>
static class PaddockCard
{
    public const float Width = 11.2f, InnerWidth = Width - 1.6f;

    /// <summary>
    /// The two buttons and a gap of 0.4 fill the inner width: 9.6 - 3.7 - 0.4 leaves 5.5 for
    /// confirming.
    /// </summary>
    const float BandHeight = 2.2f, FootHeight = 3.2f, CancelWidth = 3.7f, ConfirmWidth = InnerWidth - CancelWidth - 0.4f;
    const float PortraitArtSize = 2;

    /// <param name="body">Hangs from its origin, <paramref name="bodyHeight"/> down.</param>
    public static SceneObject Build(Sheet sheet, SceneObject body, float bodyHeight, SceneObject confirm)
    {
        // Half the card's height, as positions count from its centre. A body of 10.5 gives 7.95:
        // the body hangs from 5.75 and the buttons sit at -6.25.
        var top = (BandHeight + bodyHeight + FootHeight) / 2;
        return Look.Card(Width, 2 * top,
            Band().At(0, top - BandHeight / 2),
            body.At(0, top - BandHeight),
            Group("buttons",
                sheet.Closing(Look.TextSlab("Cancel", Palette.Sand, CancelWidth), "social_cancel")
                    .At((CancelWidth - InnerWidth) / 2, 0),
                confirm.At((InnerWidth - ConfirmWidth) / 2, 0).BoundTo(Key.Enter)).At(0, 1.7f - top));
    }

    public static SceneObject ConfirmSlab(string caption) => Look.TextSlab(caption, Palette.Go, ConfirmWidth);

    public static SceneObject Portrait(Person person, float size) =>
        Image($"social/{person.Picture}").Scaled(size / PortraitArtSize);

    public static SceneObject Tick(float size) =>
        Box(size, size, Palette.Mint, radius: size / 2).With(Look.Icon("check", Palette.Ink, size * 0.6f));

    /// <summary>
    /// The second box has square corners and covers the lower half, so that only the band's upper
    /// corners look round.
    /// </summary>
    static SceneObject Band() => Group("band",
        Box(Width, BandHeight, Palette.Violet, radius: 0.8f),
        Box(Width, BandHeight / 2, Palette.Violet).At(0, -BandHeight / 4),
        Image("social/paddock").At(0.62f - InnerWidth / 2, 0),
        Look.Title("Paddock", 0.9f, Palette.Cream, TextAnchor.MiddleLeft).At(1.55f - InnerWidth / 2, 0),
        Box(3.5f, 0.8f, Palette.Shaded(Palette.Violet), radius: 0.4f)
            .With(Look.Text("Sample account", 0.38f, Palette.Cream)).At(InnerWidth / 2 - 1.75f, 0));
}
