/*
 * Sets up the text renderer of its object from the public fields, and gives a shadow, if there is
 * one, the same text. Init does this on creation and again on every frame while a scene is edited,
 * whereas UpdateLabel changes the text alone. AnimateFade only sets a countdown; OnPhysicsStep
 * runs it down and passes the alpha to ShowAlpha.
 */
using System.Globalization;

namespace Gritwheel.Framework.SceneUi;

public enum LABEL_FONT
{
    PRIMARY,
    SECONDARY,
}

public enum LABEL_SIZE
{
    SMALL,
    MEDIUM,
    LARGE,
}

/// <summary>Gives the text on its object the game's fonts and size classes, a shadow copy and a timed fade.</summary>
public sealed class QLabel : Behaviour
{
    public const float BaseScale = 0.05f;

    const float FadingSeconds = 1.5f, FadePerStep = 0.05f;

    public string m_text = "Label";
    public LABEL_FONT m_fontType = LABEL_FONT.PRIMARY;
    public LABEL_SIZE m_fontSize = LABEL_SIZE.MEDIUM;
    public float m_fontSizeMultiplier = 1;
    public SORTING_LAYER m_fontSortingLayer = SORTING_LAYER.UI;
    public int m_fontSortingOrder;
    public TextAlignment m_textAlignment = TextAlignment.Center;
    public TextAnchor m_textAnchor = TextAnchor.MiddleCenter;
    public FontStyle m_fontStyle;
    public Color m_textColor = Color.White;
    public SceneObject? m_shadow;

    /// <summary>
    /// m_fade is the time left in seconds, and nothing fades once it is 0 or less. m_fadeCounter is
    /// the alpha, set back to 1 by each AnimateFade.
    /// </summary>
    float m_fade, m_fadeCounter;
    Color m_defaultColor;
    TextRenderer? m_textMesh;

    public void UpdateLabel(string text)
    {
        m_text = text;
        Object.Find<TextRenderer>()?.Text = text;
        m_shadow?.Find<TextRenderer>()?.Text = text;
    }

    public void UpdateLabel(int text) => UpdateLabel(text.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// The invariant culture keeps the decimal point, so 1.5 reads "1.5" even where the system's
    /// language writes a comma.
    /// </summary>
    public void UpdateLabel(float text) => UpdateLabel(text.ToString(CultureInfo.InvariantCulture));

    public void UpdateLabel(bool text) => UpdateLabel(text.ToString());

    /// <summary>Holds the text, then fades it in the last 1.5 s. The rate has no effect.</summary>
    public void AnimateFade(float duration, float rate)
    {
        (m_fade, m_fadeCounter) = (duration, 1);
        ShowAlpha(1);
    }

    protected override void OnCreated() => Init();

    protected override void OnFrame()
    {
        if (App.Setup.IsEditing) Init();
    }

    protected override void OnPhysicsStep()
    {
        if (m_fade <= 0) return;
        m_fade -= GameTime.PhysicsStep;
        // With a duration of 2 the text holds for about half a second, until 1.5 s are left. Each
        // physics step then takes 0.05 off the alpha, which brings it from 1 to about 0 in 20
        // steps, however long a step is.
        if (m_fade < 0) ShowAlpha(0);
        else if (m_fade <= FadingSeconds) ShowAlpha(m_fadeCounter -= FadePerStep);
    }

    void ShowAlpha(float alpha) => m_textMesh?.Color = m_defaultColor.WithAlpha(alpha);

    void Init()
    {
        // Replaces any scale set on the object before: a multiplier of 2 gives 0.1 on both axes.
        Object.LocalScale = new Vector2(BaseScale * m_fontSizeMultiplier);
        UpdateLabel(m_text);
        // Without a text renderer the setup ends here, and m_textMesh stays null, which turns
        // ShowAlpha into a no-op.
        if ((m_textMesh = Object.Find<TextRenderer>()) is not { } text) return;

        var manager = QGameMgr.Instance;
        m_defaultColor = text.Color;
        (text.Alignment, text.Anchor, text.Style, text.Color) = (m_textAlignment, m_textAnchor, m_fontStyle, m_textColor);
        // If the manager has no font of the chosen type, the renderer keeps the one it has.
        text.Font = (m_fontType == LABEL_FONT.SECONDARY ? manager.FONT_SECONDARY : manager.FONT_PRIMARY) ?? text.Font;
        text.FontSize = m_fontSize switch
        {
            LABEL_SIZE.SMALL => manager.FONT_SIZE_SMALL,
            LABEL_SIZE.MEDIUM => manager.FONT_SIZE_MEDIUM,
            LABEL_SIZE.LARGE => manager.FONT_SIZE_LARGE,
            _ => text.FontSize,
        };
        SortingLayer.Apply(Object, m_fontSortingLayer, m_fontSortingOrder);
    }
}
