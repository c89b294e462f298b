using SkiaSharp;

namespace Gritwheel.Engine;

/// <summary>Gathers what is shown, sorts it, and draws it through each camera.</summary>
sealed class Painter(App app) : IDisposable
{
    // Art not drawn again this long after the screen changed size lets go of its rasters for the old size: two seconds.
    const int PicturesBeforeLettingGo = 120;

    // By a comparison of our own: a natively compiled sort of IComparable items makes a new one for every call.
    static readonly Comparison<Stroke> InDrawingOrder = (a, b) => a.CompareTo(b);

    readonly List<Stroke> strokes = [];
    readonly List<string> foldersToWarm = [];
    readonly HashSet<int> heightsLeft = [];
    (int Scene, int Height, int Folders) warmedFor;
    Brush? brush;
    int walked, picturesAtThisHeight;

    public void WarmFolders(IEnumerable<string> folders) => foldersToWarm.AddRange(folders.Except(foldersToWarm).ToList());

    public void Paint(SKCanvas canvas, Vector2 pixels, Camera? only, bool exact)
    {
        SvgSprite.FreeLetGo();
        SvgSprite.StartDrawing();
        try
        {
            PaintHeld(canvas, pixels, only, exact);
        }
        finally
        {
            SvgSprite.EndDrawing();
        }
    }

    void PaintHeld(SKCanvas canvas, Vector2 pixels, Camera? only, bool exact)
    {
        walked = 0;
        foreach (var root in app.Scene.Roots) Gather(root, new Inherited(Matrix3x2.Identity, Layers.World, 1, 0, null, 0, null));
        strokes.Sort(InDrawingOrder);

        var saved = canvas.Save();
        canvas.ClipRect(SKRect.Create(pixels.X, pixels.Y));
        brush ??= new Brush();
        if (brush.ScreenHeight != app.Screen.Height) LeaveHeight(brush.ScreenHeight);
        else if (++picturesAtThisHeight == PicturesBeforeLettingGo) LetGoHeightsLeft();
        brush.StartPicture(app.Screen.Height);
        SvgSprite.DrawAt(app.Screen.Height);
        var isFirst = true;
        foreach (var camera in app.Scene.Cameras)
        {
            if (!camera.IsShown || (only ?? camera) != camera) continue;
            if ((camera.Background ?? (isFirst ? Color.Black : null)) is { } color) canvas.Clear(color.WithAlpha(1).ToSkia());
            PaintThrough(camera, canvas, pixels, exact);
            isFirst = false;
        }

        canvas.RestoreToCount(saved);
        strokes.Clear();
        if (!exact && warmedFor != (app.Scene.Index, app.Screen.Height, foldersToWarm.Count)) Warm();
    }

    public void Dispose() => brush?.Dispose();

    // Only heights that this app has left: apps side by side, as in tests, share the art.
    void LeaveHeight(int height)
    {
        picturesAtThisHeight = 0;
        if (height > 0) heightsLeft.Add(height);
        heightsLeft.Remove(app.Screen.Height);
    }

    void LetGoHeightsLeft()
    {
        if (heightsLeft.Count == 0) return;
        SvgSprite.LetGoScreens(heightsLeft);
        heightsLeft.Clear();
    }

    void Gather(SceneObject found, Inherited above)
    {
        if (!found.IsActive || found.Opacity <= 0) return;
        var here = above with
        {
            ToWorld = found.DrawnLocalMatrix * above.ToWorld,
            Layer = found.OwnLayer ?? above.Layer,
            Opacity = above.Opacity * found.Opacity,
            Depth = above.Depth + found.LocalDepth,
        };

        for (var i = 0; i < found.Behaviours.Count; i++)
        {
            switch (found.Behaviours[i])
            {
                case Canvas canvas: here = here with { Canvas = canvas, CanvasPlace = ++walked }; break;
                case ScrollView { Clips: true } view: here = here with { Clip = view.Area.Transformed(here.ToWorld) }; break;
                case Renderer { IsShown: true } renderer: strokes.Add(new Stroke(renderer, here, ++walked)); break;
            }
        }

        for (var i = 0; i < found.Children.Count; i++) Gather(found.Children[i], here);
    }

    void PaintThrough(Camera camera, SKCanvas canvas, Vector2 pixels, bool exact)
    {
        var (eye, pixelsPerUnit) = (camera.Object.DrawnPosition, pixels.Y / (2 * camera.Size));
        var view = Bounds.Around(eye, pixels / pixelsPerUnit);
        Bounds? clip = null;
        brush!.Begin(canvas, canvas.TotalMatrix, pixels, eye, pixelsPerUnit, exact);
        canvas.Save();
        foreach (var (renderer, from, _) in strokes)
        {
            var color = renderer.Color * renderer.MaterialColor * Color.White.WithAlpha(from.Opacity);
            if (from.Layer != camera.DrawnLayer || color.A <= 0 || from.ToWorld.GetDeterminant() == 0) continue;
            if (!renderer.IsSeen(from.ToWorld, from.Clip ?? view)) continue;
            if (from.Clip != clip)
            {
                canvas.Restore();
                canvas.Save();
                if ((clip = from.Clip) is { } area) brush.Clip(area);
            }

            renderer.Draw(brush, from.ToWorld, color);
        }

        canvas.Restore();
    }

    // Hidden screens and pooled copies too, so that nothing is rasterised in the frame it first shows.
    // Folders added to the same scene warm alone: walking the whole scene again costs a ride hundreds of kilobytes.
    void Warm()
    {
        var foldersWarmed = warmedFor.Scene == app.Scene.Index && warmedFor.Height == app.Screen.Height ? warmedFor.Folders : 0;
        warmedFor = (app.Scene.Index, app.Screen.Height, foldersToWarm.Count);
        var pixelsPerUnit = app.Screen.Height / (2 * Camera.DefaultSize);
        if (foldersWarmed == 0)
        {
            foreach (var renderer in app.Scene.Objects.SelectMany(found => found.GetAll<SpriteRenderer>()))
            {
                var resolution = renderer.IsSoft && brush!.IsInMemory ? pixelsPerUnit / 2 : pixelsPerUnit;
                renderer.Sprite?.Warm(resolution, Math.Abs(renderer.Object.WorldScale.Y), app.Screen.Height);
            }
        }

        // Reading the folders takes the frame milliseconds; art is shared by all apps, and may be warmed from any thread.
        var folders = foldersToWarm.Skip(foldersWarmed).ToArray();
        var screenHeight = app.Screen.Height;
        if (folders.Length > 0) Task.Run(() => { foreach (var sprite in folders.SelectMany(Sprite.LoadSheet)) sprite.Warm(pixelsPerUnit, 1, screenHeight); });
    }

    /// <summary>What an object takes from those above it.</summary>
    readonly record struct Inherited(
        Matrix3x2 ToWorld, int Layer, float Opacity, float Depth, Canvas? Canvas, int CanvasPlace, Bounds? Clip);

    /// <summary>One renderer to draw. A canvas sorts as one piece; inside it only the order and the tree count.</summary>
    readonly record struct Stroke(Renderer Renderer, Inherited From, int Place) : IComparable<Stroke>
    {
        readonly (int, int, float, int, int, int) key = From.Canvas is { } canvas
            ? (canvas.SortingLayerIndex, canvas.SortingOrder, 0, From.CanvasPlace, Renderer.SortingOrder, Place)
            : (Renderer.SortingLayerIndex, Renderer.SortingOrder, -From.Depth, Place, 0, 0);

        public int CompareTo(Stroke other) => key.CompareTo(other.key);
    }
}
