/*
 * Shows the pressed and disabled states on the sprite renderer, with ShowLook choosing between a
 * sprite swap and a tint. OnCreated stores the normal colour and sprite before it first applies
 * the disabled look, since those stored values are what ShowLook goes back to.
 */
namespace Gritwheel.Framework.SceneUi;

/// <summary>A button that swaps its sprite when pressed or disabled, or greys where it has no sprite for that.</summary>
public class QSpriteButton : QButton
{
    public Sprite? m_buttonNormalSprite, m_buttonDownSprite, m_buttonDisabledSprite;

    public override void OnDown()
    {
        if (isDisabled) return;
        base.OnDown();
        ShowLook(m_buttonDownSprite, isOn: true);
    }

    public override void OnUp()
    {
        base.OnUp();
        // A button disabled while held keeps its disabled look, though its listeners have already
        // been told of the release.
        if (!isDisabled) ShowLook(m_buttonDownSprite, isOn: false);
    }

    public override void Disable(bool isDisabled)
    {
        base.Disable(isDisabled);
        ShowLook(m_buttonDisabledSprite, isDisabled);
    }

    public void DisableNoSprite(bool isDisabled) => this.isDisabled = isDisabled;

    protected override void OnCreated()
    {
        base.OnCreated();
        m_buttonColor = Renderer.Color;
        m_buttonNormalSprite ??= Renderer.Sprite;
        Disable(isDisabled);
    }

    private protected void ShowLook(Sprite? look, bool isOn)
    {
        if (look is null) Renderer.Color = isOn ? Grey : m_buttonColor;
        else Renderer.Sprite = isOn ? look : m_buttonNormalSprite;
    }
}
