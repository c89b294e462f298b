namespace Gritwheel.Engine;

/// <summary>Slides a child along one axis by drag and wheel, with inertia, and springs back from beyond its ends.</summary>
public sealed class ScrollView : Widget
{
    /// <summary>The share of its speed that a fling keeps after a second.</summary>
    const float SpeedKept = 0.05f;

    const float SpringRate = 14, OverdragShare = 0.35f, SpeedSmoothing = 0.35f;

    bool isHeld;
    float dragged;

    public required SceneObject Content { get; init; }
    public bool IsHorizontal { get; init; }

    /// <summary>Whether what lies outside the view is cut off.</summary>
    public bool Clips { get; init; }

    /// <summary>While off, the view leaves its content alone, but still reports drags.</summary>
    public bool CanScroll { get; set; } = true;

    /// <summary>The content's lowest and highest local position. A <see cref="ColumnLayout"/> on the content sets them.</summary>
    public (float Min, float Max) Range { get; set; }

    /// <summary>Units that one step of the wheel slides; with 0 the wheel is left to the game.</summary>
    public float WheelStep { get; init; }

    /// <summary>Reference pixels a second, along the axis.</summary>
    public float Velocity { get; set; }

    float Offset
    {
        get => IsHorizontal ? Content.LocalX : Content.LocalY;
        set => Content.LocalPosition = IsHorizontal ? new Vector2(value, Content.LocalY) : new Vector2(Content.LocalX, value);
    }

    float Overshoot => Offset - Math.Clamp(Offset, Range.Min, Range.Max);

    protected override void OnHidden()
    {
        base.OnHidden();
        (isHeld, Velocity) = (false, 0);
    }

    protected override void OnLateFrame()
    {
        const float Seconds = GameTime.FrameSeconds;
        if (!CanScroll)
        {
            Velocity = 0;
        }
        else if (isHeld)
        {
            Velocity = float.Lerp(Velocity, dragged * Canvas.PixelsPerUnit / Seconds, SpeedSmoothing);
        }
        else if (Velocity != 0 || Overshoot != 0)
        {
            Velocity *= Overshoot == 0 ? MathF.Pow(SpeedKept, Seconds) : 0.6f;
            if (Math.Abs(Velocity) < 1) Velocity = 0;
            Offset += Velocity / Canvas.PixelsPerUnit * Seconds - Overshoot * SpringRate * Seconds;
        }

        dragged = 0;
    }

    internal override void Press() => (isHeld, Velocity) = (true, 0);

    internal override void Release(bool clicked) => isHeld = false;

    internal override void Drag(DragData data)
    {
        base.Drag(data);
        if (!CanScroll || Camera.Main is not { } camera) return;
        var moved = Object.ToLocal(camera.ScreenToWorld(data.Position)) - Object.ToLocal(camera.ScreenToWorld(data.Position - data.Delta));
        var step = (IsHorizontal ? moved.X : moved.Y) * (Overshoot == 0 ? 1 : OverdragShare);
        Offset += step;
        dragged += step;
    }

    internal void Roll(float steps)
    {
        Velocity = 0;
        Offset = Math.Clamp(Offset + (IsHorizontal ? steps : -steps) * WheelStep, Range.Min, Range.Max);
    }
}
