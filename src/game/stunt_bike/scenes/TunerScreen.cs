using Gritwheel.Game.StuntBike.Tuning;

namespace Gritwheel.Game.StuntBike.Scenes;

/// <summary>The tuning panel: a card of sliders.</summary>
public static class TunerScreen
{
    const float TrackWidth = 8.4f;
    const float RowHeight = 2.2f;

    // The spin in the air is slower than the knob's full turn, so that a flip lasts long enough in real time to be let
    // go by eye: at 0.52 a flip takes 0.8 s, and a release a tenth of a second off turns it 45° too far or too little.
    static readonly (string Name, float Value)[] Variables = [("playspeed", 1), ("torque", 1), ("rotation", 0.52f), ("width", 1), ("height", 1)];

    public static KTunerPopup Build()
    {
        var rows = Variables.Select((_, row) => Slider(row)).ToList();
        var screen = Group("KTunerPopup",
            Look.Shade(0.85f),
            // The card reaches over the title of the screen beneath, which would show through the shade.
            Look.Card(11, 16.05f).At(0, 1.425f),
            Look.Title("TUNING", 1.1f, Palette.Ink).At(0, 8.5f),
            Group("cursor", Box(10.3f, RowHeight - 0.1f, Palette.Sand.WithAlpha(0.45f), 0.45f).At(0, 0.4f)).Hidden().As(out var cursor),
            Group("sliders", rows.Select(row => row.Root)),
            Button("btn_mode", Look.Slab(9.4f, 1.4f, Palette.Sand, Label("", LABEL_SIZE.MEDIUM, 1.05f, Palette.Ink).As(out QLabel mode)))
                .At(0, -5.1f).BoundTo(Key.M),
            Button("btn_back", Look.IconSlab("check", Palette.Go, 5, 1.8f), isBackButton: true).At(0, -8.2f).BoundTo(Key.Enter));

        return screen.OnCanvas(SORTING_LAYER.POPUP).Add(new KTunerPopup
        {
            m_listTunedVars = [.. Variables.Select(variable => new QTunedVariable(variable.Name, variable.Value))],
            m_listTitles = [.. rows.Select(row => row.Title)],
            m_listTitlesValues = [.. rows.Select(row => row.Value)],
            m_listKnobs = [.. rows.Select(row => row.Knob)],
            m_labelMode = mode,
            m_objectCursor = cursor,
        });
    }

    static (SceneObject Root, QLabel Title, QLabel Value, SceneObject Knob) Slider(int row)
    {
        var knob = Button($"btn_knob{row + 1}", Look.Slab(1.1f, 0.9f, Palette.Violet)).Scaled(1 / TrackWidth);
        var root = Group("slider",
            Label("", LABEL_SIZE.MEDIUM, 1.3f, Palette.Ink, anchor: TextAnchor.MiddleLeft).At(-4.5f, 0.95f).As(out QLabel title),
            Label("", LABEL_SIZE.MEDIUM, 1.3f, Palette.Violet, LABEL_FONT.SECONDARY, TextAnchor.MiddleRight).At(4.5f, 0.95f)
                .As(out QLabel value),
            Box(TrackWidth + 0.6f, 0.36f, Palette.Sand, 0.18f).At(0, -0.08f),
            Box(0.14f, 0.7f, Palette.Muted, 0.07f).At(0, -0.08f),
            Group("travel", knob).Scaled(TrackWidth));
        return (root.At(0, 5.6f - row * RowHeight), title, value, knob);
    }
}
