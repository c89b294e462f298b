namespace Gritwheel.Framework.SceneUi;

/// <summary>A two-state button that flips when pressed. Off looks like a pressed sprite button.</summary>
public class QSpriteToggleButton : QSpriteButton
{
    public bool m_isToggled;

    public override void OnDown()
    {
        base.OnDown();
        Toggle(!m_isToggled);
    }

    public override void OnUp() => ShowPressed(false);

    public virtual void Toggle(bool isToggled)
    {
        m_isToggled = isToggled;
        ShowLook(m_buttonDownSprite, isOn: !isToggled);
    }
}
