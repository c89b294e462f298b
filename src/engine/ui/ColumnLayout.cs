namespace Gritwheel.Engine;

/// <summary>The room that a row takes in a <see cref="ColumnLayout"/>.</summary>
public sealed class LayoutRow(float height) : Behaviour
{
    public float Height => height;
}

/// <summary>Stacks the rows among its children downward from its origin, and gives the scroll view above it its range.</summary>
public sealed class ColumnLayout : Behaviour
{
    int arrangedCount = -1;

    public float Spacing { get; init; }

    protected override void OnFrame()
    {
        if (arrangedCount == Object.Children.Count) return;
        arrangedCount = Object.Children.Count;

        var height = Spacing;
        foreach (var row in Object.Children.SelectMany(child => child.GetAll<LayoutRow>()))
        {
            row.Object.LocalY = -height - row.Height / 2;
            height += row.Height + Spacing;
        }

        if (Object.Parent?.Find<ScrollView>() is not { } view) return;
        var top = view.Size.Y / 2;
        view.Range = (top, top + Math.Max(height - view.Size.Y, 0));
        Object.LocalY = Math.Clamp(Object.LocalY, view.Range.Min, view.Range.Max);
    }
}
