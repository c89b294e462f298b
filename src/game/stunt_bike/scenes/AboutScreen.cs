/*
 * Builds the about screen as one tree that starts hidden, to be shown and hidden from outside.
 * Build stacks a shade, a title, a card and the buttons; Row turns each entry of Controls into a
 * line of the card, and Captioned makes the faces of the rate and share buttons. The buttons get a
 * name and sometimes a key here but no action, so whatever answers them has to know them by name.
 */
using Gritwheel.Framework.Core;
using Gritwheel.Framework.DebugPanel;

namespace Gritwheel.Game.StuntBike.Scenes;

/// <summary>The about screen: how to ride, the version, rating and sharing, and the way into the tuning panel.</summary>
static class AboutScreen
{
    /// <summary>
    /// Rows are 1.5 tall, so this step leaves 0.45 between them. The text starts 0.4 right of the
    /// icon's box, whose edge is at -4.2 + 0.75 = -3.45.
    /// </summary>
    const float RowHeight = 1.95f, TextLeft = -3.05f;

    /// <summary>
    /// The order here is the order on the card. Four rows end at 3.9 - 3 * 1.95 = -1.95; a fifth
    /// would be centred at -3.9, on top of the dividing bar at -3.7.
    /// </summary>
    static readonly (string Art, string Keys, string Does)[] Controls =
    [
        ("ride/throttle", "Hold Right, D or Space", "Speed up on the ground, flip in the air"),
        ("ride/brake", "Hold Left or A", "Roll back for a run-up, flip the other way"),
        ("icons/star", "Land each flip", "Flips earn stars, and stars buy new bikes"),
        ("icons/pause", "P pauses, Esc goes back", "A click or a tap works on every button"),
    ];

    public static SceneObject Build() => Group("about",
        Look.Shade(0.88f),
        Look.Title("HOW TO RIDE", 1.2f, Palette.Cream).At(0, 8.75f),
        Look.Card(11.2f, 11,
            Group("controls", Controls.Select(Row)).At(0, 3.9f),
            Box(9.6f, 0.08f, Palette.Sand).At(0, -3.7f),
            Look.Text($"Gritwheel!  Version {VuConstantTech.AppVersion}", 0.42f, Palette.Muted).At(-0.6f, -4.55f),
            Button("btn_tuner", Look.IconSlab("tune", Palette.Sand, 1.1f, 1.0f)).At(4.6f, -4.55f).BoundTo(Key.T)).At(0, 2.3f),
        Button("btn_rate", Captioned("star", "RATE", Palette.Star)).At(-2.45f, -4.75f).BoundTo(Key.R),
        Button("btn_share", Captioned("share", "SHARE", Palette.Cream)).At(2.45f, -4.75f),
        Button("btn_about_back", Look.IconSlab("back", Palette.Go, 5, 1.9f), isBackButton: true).At(0, -8.35f).BoundTo(Key.Enter),
        BackdoorKnob.Build(BackdoorKnobPosition.TopLeft))
        .Hidden();

    static SceneObject Captioned(string icon, string caption, Color color, float width = 4.4f) => Look.Slab(width, 1.5f, color,
        Look.Icon(icon, Palette.Ink, 0.75f).At(-width / 2 + 0.95f, 0),
        Look.Title(caption, 0.58f, Palette.Ink).Fitted(width - 2.3f).At(0.45f, 0));

    static SceneObject Row((string Art, string Keys, string Does) control, int row) => Group(control.Keys,
        Box(1.5f, 1.5f, Palette.Ink, 0.5f).At(-4.2f, 0),
        Image(control.Art).Scaled(0.62f).At(-4.2f, 0),
        Look.Title(control.Keys, 0.5f, Palette.Ink, TextAnchor.MiddleLeft).Fitted(7.3f).At(TextLeft, 0.3f),
        Look.Text(control.Does, 0.4f, Palette.Muted, TextAnchor.MiddleLeft).Fitted(7.3f).At(TextLeft, -0.36f))
        .At(0, -row * RowHeight);
}
