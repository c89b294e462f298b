namespace Gritwheel.Framework.SceneUi;

public enum OBJECTANIMATOR_TYPE
{
    FLYFROMTOP,
    FLYFROMBOTTOM,
    LOOP_SCALEUPDOWN,
    LOOP_ALPHAINOUT,
    ALPHAIN,
    SCALEIN,
    NONE,
}

/// <summary>An entrance that plays each time its object is shown, or a pulse that starts once and never ends.</summary>
public sealed class ObjectAnimator : Behaviour
{
    public OBJECTANIMATOR_TYPE type = OBJECTANIMATOR_TYPE.FLYFROMTOP;

    /// <summary>Seconds; one way for the loops.</summary>
    public float time = 2;

    /// <summary>A distance, an alpha or a scale, by <see cref="type"/>.</summary>
    public float value = 5;

    public Ease tweenType;
    public Vector2 defaultScale;

    Tween? flight;
    Vector2 landing;

    /// <summary>Whether a fly-in is on its way to the object's place.</summary>
    public bool IsFlying => flight is { IsRunning: true };

    /// <summary>Plays the entrance again. It ends a loop for good.</summary>
    public void EnableAnimator()
    {
        FinishFlight();
        Tween.CancelAll(Object);
        OnShown();
    }

    protected override void OnCreated() => defaultScale = Object.LocalScale;

    protected override void OnShown()
    {
        switch (type)
        {
            case OBJECTANIMATOR_TYPE.FLYFROMTOP:
                FlyIn(value);
                break;
            case OBJECTANIMATOR_TYPE.FLYFROMBOTTOM:
                FlyIn(-value);
                break;
            case OBJECTANIMATOR_TYPE.ALPHAIN:
                FadeStart.Set(Object, Color.Clear);
                Tween.Alpha(Object, value, time).Eased(tweenType);
                break;
            case OBJECTANIMATOR_TYPE.SCALEIN:
                Object.LocalScale = new Vector2(value);
                Tween.Scale(Object, defaultScale, time).Eased(tweenType);
                break;
        }
    }

    protected override void OnFirstEnabled()
    {
        switch (type)
        {
            case OBJECTANIMATOR_TYPE.LOOP_ALPHAINOUT:
                FadeStart.Set(Object, Color.White);
                Tween.Alpha(Object, value, time).Eased(tweenType).PingPong();
                break;
            case OBJECTANIMATOR_TYPE.LOOP_SCALEUPDOWN:
                Object.LocalScale = defaultScale;
                Tween.Scale(Object, defaultScale + new Vector2(value), time).Eased(tweenType).PingPong();
                break;
        }
    }

    void FlyIn(float height)
    {
        FinishFlight();
        landing = Object.LocalPosition;
        Object.LocalY += height;
        flight = Tween.MoveLocal(Object, landing, time).Eased(tweenType);
    }

    // Otherwise an object shown again in mid-flight would take that point for its home, and stay there.
    void FinishFlight()
    {
        if (flight is not { IsRunning: true }) return;
        flight.Cancel();
        Object.LocalPosition = landing;
    }
}
