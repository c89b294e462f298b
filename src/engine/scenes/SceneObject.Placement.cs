namespace Gritwheel.Engine;

public sealed partial class SceneObject
{
    Vector2 localPosition, localScale = Vector2.One;
    float localRotation;
    Matrix3x2? localMatrix, worldMatrix;

    // Where the object stood before the physics step that last moved it.
    (long Step, Vector2 Position, float Rotation) beforeStep = (-1, default, 0);

    public Vector2 LocalPosition
    {
        get => localPosition;
        set
        {
            BeginMove();
            localPosition = value;
        }
    }

    public float LocalX
    {
        get => localPosition.X;
        set => LocalPosition = localPosition with { X = value };
    }

    public float LocalY
    {
        get => localPosition.Y;
        set => LocalPosition = localPosition with { Y = value };
    }

    /// <summary>Degrees, counter-clockwise. It keeps whole turns; <see cref="LocalHeading"/> does not.</summary>
    public float LocalRotation
    {
        get => localRotation;
        set
        {
            BeginMove();
            localRotation = value;
        }
    }

    /// <summary>The local rotation brought into 0 to 360.</summary>
    public float LocalHeading => localRotation - 360 * MathF.Floor(localRotation / 360);

    public Vector2 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkMoved();
        }
    }

    /// <summary>Among renderers of one sorting layer and order, greater depth draws further back. Adds to the parent's.</summary>
    public float LocalDepth { get; set; }

    public float Depth
    {
        get => LocalDepth + (Parent?.Depth ?? 0);
        set => LocalDepth = value - (Parent?.Depth ?? 0);
    }

    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Rotation
    {
        get => localRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Vector2 WorldScale => localScale * (Parent?.WorldScale ?? Vector2.One);

    /// <summary>Where this frame shows the object: between its last two physics steps, if they moved it.</summary>
    public Vector2 DrawnPosition => DrawnWorldMatrix.Translation;

    /// <summary>The turn that this frame shows, in degrees, with every whole turn kept.</summary>
    public float DrawnRotation =>
        (beforeStep.Step == App.Time.StepCount
            ? beforeStep.Rotation + (localRotation - beforeStep.Rotation) * App.Time.StepBlend
            : localRotation) + (Parent?.DrawnRotation ?? 0);

    /// <summary>Grows whenever the object or one above it is moved, turned or scaled.</summary>
    internal int MoveCount { get; private set; }

    internal Matrix3x2 LocalMatrix => localMatrix ??= Compose(localPosition, localRotation);
    internal Matrix3x2 WorldMatrix => worldMatrix ??= Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    internal Matrix3x2 DrawnLocalMatrix
    {
        get
        {
            if (beforeStep.Step != App.Time.StepCount) return LocalMatrix;
            var blend = App.Time.StepBlend;
            return Compose(
                beforeStep.Position + (localPosition - beforeStep.Position) * blend,
                beforeStep.Rotation + (localRotation - beforeStep.Rotation) * blend);
        }
    }

    Matrix3x2 DrawnWorldMatrix => Parent is null ? DrawnLocalMatrix : DrawnLocalMatrix * Parent.DrawnWorldMatrix;

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    /// <summary>An object scaled to nothing has no inside; every point then maps to its origin.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix with { Translation = default }, out var inverse)
            ? Vector2.Transform(worldPoint - Position, inverse)
            : Vector2.Zero;

    Matrix3x2 Compose(Vector2 position, float degrees)
    {
        var (sin, cos) = degrees == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(degrees));
        return new Matrix3x2(cos * localScale.X, sin * localScale.X, -sin * localScale.Y, cos * localScale.Y, position.X, position.Y);
    }

    void PlaceInWorld(Vector2 position, float rotation, Vector2 scale)
    {
        Position = position;
        Rotation = rotation;
        var inherited = Parent?.WorldScale ?? Vector2.One;
        if (inherited.X != 0 && inherited.Y != 0) LocalScale = scale / inherited;
    }

    // A move inside a physics step is drawn as a glide, any other as a jump.
    void BeginMove()
    {
        var time = App.Time;
        if (!time.IsInStep) beforeStep.Step = -1;
        else if (beforeStep.Step != time.StepCount) beforeStep = (time.StepCount, localPosition, localRotation);
        MarkMoved();
    }

    void MarkMoved()
    {
        localMatrix = null;
        MarkCarried();
    }

    void MarkCarried()
    {
        worldMatrix = null;
        MoveCount++;
        foreach (var child in children) child.MarkCarried();
    }
}
