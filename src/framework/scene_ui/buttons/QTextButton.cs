/*
 * Shows a button's pressed and disabled states in the colour of its label. OnCreated looks for a
 * label if none is assigned and stores its colour, which OnUp and Disable later put back.
 */
namespace Gritwheel.Framework.SceneUi;

/// <summary>A button that greys its text when pressed or disabled.</summary>
public class QTextButton : QButton
{
    public TextRenderer? m_textLabel;

    public override void OnDown()
    {
        base.OnDown();
        m_textLabel?.Color = Grey;
    }

    public override void OnUp()
    {
        base.OnUp();
        m_textLabel?.Color = m_buttonColor;
    }

    public override void Disable(bool isDisabled)
    {
        base.Disable(isDisabled);
        m_textLabel?.Color = isDisabled ? Grey : m_buttonColor;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_textLabel ??= Object.Find<TextRenderer>();
        if (m_textLabel is null)
        {
            Log.Warning("QTextButton :: Assign TextLabel!");
            // With no label there is no colour to store, and the null-conditional assignments
            // elsewhere do nothing.
            return;
        }

        m_buttonColor = m_textLabel.Color;
        m_textLabel.Object.LocalDepth = -1;
        Disable(isDisabled);
    }
}
