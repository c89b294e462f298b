namespace Gritwheel.Device.Sheets;

/// <summary>What the device draws over what, back to front.</summary>
public enum SheetLevel
{
    Ad = 100,
    Page = 200,
    Dialog = 300,
    Toast = 400,
}

/// <summary>Something that the device puts over the dimmed game. No finger or key reaches what is beneath it.</summary>
public sealed class Sheet
{
    const float EntrySeconds = 0.16f, EntryScale = 0.94f;

    readonly App app = App.Current;
    SceneObject? root;

    Sheet(SheetLevel level) => Canvas = new Canvas(SortingLayers.Device, (int)level) { IsBlocking = true, BackPressed = Close };

    /// <summary>Takes the keys. The back key closes the sheet unless the builder says otherwise.</summary>
    public Canvas Canvas { get; }

    public bool IsOpen => root is { IsDestroyed: false };

    /// <summary>Raised once, however the sheet closed, after the app has been let back into the foreground.</summary>
    public event Action? Closed;

    /// <summary>Shows what <paramref name="build"/> makes, usually a card. Ads and pages send the app to the background.</summary>
    public static Sheet Open(string name, SheetLevel level, Func<Sheet, SceneObject> build)
    {
        var sheet = new Sheet(level);
        sheet.root = DeviceRoot.Current.Show(sheet.Canvas, () => Group(name, Look.Shade(0.78f), Entering(build(sheet))));
        if (level is SheetLevel.Ad or SheetLevel.Page) sheet.app.Pause(sheet);
        return sheet;
    }

    /// <summary>Makes a slab a button that closes the sheet and then acts.</summary>
    public SceneObject Closing(SceneObject slab, string name, Action? then = null) => slab.OnClick(name, () =>
    {
        Close();
        DeviceRoot.Current.PlaySound("click");
        then?.Invoke();
    });

    public void Close()
    {
        if (!IsOpen) return;
        root!.Destroy();
        app.Resume(this);
        Closed?.Invoke();
    }

    static SceneObject Entering(SceneObject content)
    {
        var holder = Group("content", content).Scaled(EntryScale);
        Tween.Scale(holder, 1, EntrySeconds).Eased(Ease.OutBack);
        return holder;
    }
}
