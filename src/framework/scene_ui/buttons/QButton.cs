/*
 * Gives a control an id, a press sound, a sorting layer and a pressed state that it reports to the
 * listeners on its object. OnCreated settles the id and the layer; from then on a caller drives
 * OnDown and OnUp, and subclasses add the look by overriding these and Disable. While a scene is
 * edited, OnFrame also enters the button in its screen's list and applies the layer again, so that
 * changed fields show at once.
 */
namespace Gritwheel.Framework.SceneUi;

/// <summary>A control's identity, sound and layer. Its screen does the hit-testing, against the collider on its object.</summary>
public class QButton : Behaviour
{
    protected static readonly Color Grey = new(0.7f, 0.7f, 0.7f);

    public SORTING_LAYER m_sortingLayer;
    public int m_sortingOrder;
    public string m_preferredButtonId = "";

    /// <summary>The back key releases this button.</summary>
    public bool isAndroidBackButton;

    public bool isDisabled;
    public AudioClip? m_soundFX;

    public string m_buttonId { get; private set; } = "";

    protected Color m_buttonColor { get; set; }
    protected SpriteRenderer Renderer => Object.Get<SpriteRenderer>();

    public virtual void OnDown()
    {
        if (m_soundFX is not null) QAudioMgr.Instance.PlaySFX(m_soundFX, false);
        ShowPressed(true);
    }

    public virtual void OnUp() => ShowPressed(false);

    public virtual void Disable(bool isDisabled) => this.isDisabled = isDisabled;

    public bool isTouched() => QInputMgr.Instance.isSpriteTouch(Object);

    public void SetAlpha(float val) => Renderer.Alpha = val;

    public void Tint(Color color) => Renderer.Color = color;

    /// <summary>
    /// Starts from alpha 0 whatever the sprite's alpha was, as the tween feeds its values to
    /// SetAlpha.
    /// </summary>
    public void FadeIn(float time) => Tween.Value(Object, 0, 1, time, SetAlpha);

    public void FadeOut(float time) => Tween.Value(Object, 1, 0, time, SetAlpha);

    public void MoveFrom(Vector2 direction, float offset, float time)
    {
        // Read before the jump, because the next line overwrites the position that the tween has
        // to return to.
        var home = Object.Position;
        Object.Position = Object.ToWorld(direction * offset);
        Tween.Move(Object, home, time);
    }

    protected override void OnCreated()
    {
        m_buttonId = m_preferredButtonId is "" ? Object.Name : m_preferredButtonId;
        SortingLayer.Apply(Object, m_sortingLayer, m_sortingOrder);
    }

    protected override void OnFrame()
    {
        if (!App.Setup.IsEditing) return;
        // This runs on every edited frame, so the Contains test keeps the button from being listed
        // twice.
        if (Object.FindInParents<QGameScene>() is { } screen && !screen.m_buttons.Contains(this)) screen.m_buttons.Add(this);
        SortingLayer.Apply(Object, m_sortingLayer, m_sortingOrder);
    }

    internal void ShowPressed(bool isPressed)
    {
        foreach (var listener in Object.GetAll<IPressListener>()) listener.PressChanged(isPressed);
    }
}
