/*
 * Checks drawing by its pixels and by the memory its rasters take. Scenes are built with
 * Play.Scene, App.Capture gives the picture, and tests compare single pixels, whole encoded
 * pictures or Sprite.PixelBytes before and after a change. Rasters are made when art is drawn, so
 * a test captures or draws first and reads PixelBytes afterwards. Two tests draw repeatedly onto a
 * surface of their own, since some rasters are only replaced or let go of over several drawings.
 */
using SkiaSharp;

namespace Gritwheel.Tests.Engine;

public sealed class DrawingTests
{
    static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);

    static SceneObject Square(Color color) => Box(4, 4, color).OnLayer(Layers.UI);

    /// <summary>
    /// The captured window is 540 by 960, so this is its centre, where the squares of the stacking
    /// test overlap.
    /// </summary>
    static Color Middle(Play game) => game.App.Capture().PixelAt(270, 480);

    /// <summary>
    /// In each case red has to win by the named rule, mostly against a rule of less weight. "higher
    /// layer" gives red order -9 against blue's 9, so the layer must count before the order; "less
    /// deep" puts red first in the tree, where it would otherwise lie beneath. The builders are
    /// delegates because the objects may only be made once Play.Scene runs them.
    /// </summary>
    public static TheoryData<string, Action> RedOverBlue => new()
    {
        { "later in the tree", () => Group("both", Square(Blue), Square(Red)) },
        { "higher order", () => Group("both", Square(Red).Sorted("UI", 1), Square(Blue).Sorted("UI")) },
        { "higher layer", () => Group("both", Square(Red).Sorted("Popup", -9), Square(Blue).Sorted("UI", 9)) },
        { "less deep", () => Group("both", Square(Red), Square(Blue)).Children[1].Depth = 1 },
        { "its canvas", () => Group("both", Group("top", Square(Red)).OnCanvas(SORTING_LAYER.POPUP), Square(Blue).Sorted("UI", 9)) },
        { "another camera's", () => Group("both", Square(Red), Square(Blue).OnLayer(Layers.World).Sorted("Popup").With(new Camera())) },
    };

    /// <summary>
    /// Delegates cannot be serialised for test discovery, so the cases are listed only when the
    /// test runs; the reason tells them apart in a failure.
    /// </summary>
    [Theory, MemberData(nameof(RedOverBlue), DisableDiscoveryEnumeration = true)]
    public void Renderers_stack_by_camera_layer_order_depth_and_tree(string reason, Action build)
    {
        using var game = Play.Scene(build);

        Assert.True(Middle(game) == Red, reason);
    }

    [Fact]
    public void All_the_art_can_be_read_and_shows_something()
    {
        using var game = Play.Scene();
        // A twelfth of the usual width and height keeps the capture and encoding for each sprite
        // small.
        game.App.Screen.Resize(45, 80);
        var renderer = Square(Color.White).Get<SpriteRenderer>();
        renderer.Size = new Vector2(12, 22);
        Camera.Main!.Background = new Color(0.5f, 0, 0.5f);
        // The reference is a picture of nothing but the background. A sprite that draws no visible
        // pixel encodes to the same bytes and fails under its name.
        var empty = Texture.Filled(45, 80, Camera.Main.Background.Value).EncodePng();

        var art = Content.PathOf("art");
        foreach (var sprite in Directory.GetDirectories(art, "*", SearchOption.AllDirectories)
                     .SelectMany(folder => Sprite.LoadSheet(Path.GetRelativePath(art, folder))))
        {
            renderer.Sprite = sprite;
            Assert.False(game.App.Capture().EncodePng().SequenceEqual(empty), sprite.Name);
        }
    }

    [Fact]
    public void Art_lets_go_of_what_it_was_rasterised_for_once_the_window_is_back_to_its_size()
    {
        using var game = Play.Scene(() => Image("rate_us/hand_pressed").Scaled(3).OnLayer(Layers.UI));
        // The second sprite is loaded but not yet shown; it will be drawn only while the window is
        // large.
        var (shown, passing) = (game.Find<SpriteRenderer>(), Sprite.Load("social/paddock"));
        _ = game.App.Capture();
        var usual = shown.Sprite!.PixelBytes;

        // 4500 by 8000 is about 8.3 times the usual size each way, so about 69 times the pixels.
        // The bound of 40 below leaves room for a raster that does not match the size exactly.
        game.App.Screen.Resize(4500, 8000);
        shown.Sprite = passing;
        _ = game.App.Capture();
        shown.Sprite = Sprite.Load("rate_us/hand_pressed");
        _ = game.App.Capture();
        Assert.True(shown.Sprite.PixelBytes > 40 * usual, "no larger raster was made for the large window");

        game.App.Screen.Resize(540, 960);
        _ = game.App.Capture();
        Assert.Equal(usual, shown.Sprite.PixelBytes);
        // One capture at the old size renews the raster of the art on show, but the art no longer
        // shown still holds its own.
        Assert.NotEqual(0, passing.PixelBytes);

        using var window = SKSurface.Create(new SKImageInfo(540, 960));
        // Unused rasters go while pictures are drawn, so this draws as many as three seconds would
        // have, without stepping the game.
        for (var picture = 0; picture < 3 * GameTime.FramesPerSecond; picture++) game.App.Draw(window.Canvas);
        Assert.Equal(0, passing.PixelBytes);
    }

    [Fact]
    public void Art_let_go_of_with_its_folder_is_drawn_the_same_when_it_comes_back()
    {
        using var game = Play.Scene(() => Image("social/paddock").Scaled(2).OnLayer(Layers.UI));
        var paddock = game.Find<SpriteRenderer>().Sprite!;
        var before = game.App.Capture().EncodePng();
        Assert.NotEqual(0, paddock.PixelBytes);

        // The Sprite object outlives its pixels: PixelBytes drops to 0, and the next capture makes
        // the raster again from the same instance.
        Sprite.LetGoFolder("social");
        Assert.Equal(0, paddock.PixelBytes);

        Assert.Equal(before, game.App.Capture().EncodePng());
        Assert.NotEqual(0, paddock.PixelBytes);
    }

    [Fact]
    public void Art_that_shrinks_past_a_step_keeps_its_raster_until_it_rests_at_its_own_size()
    {
        using var game = Play.Scene(() => Image("social/teo").Scaled(1.3f).OnLayer(Layers.UI));
        var shown = game.Find<SpriteRenderer>();
        using var window = SKSurface.Create(new SKImageInfo(540, 960));
        // Draws at a scale and returns the bytes of the raster then held. Rasters may still be in
        // the making after Draw, so AwaitRasters has to come before PixelBytes is read.
        long Drawn(float scale)
        {
            shown.Object.Scaled(scale);
            game.App.Draw(window.Canvas);
            Sprite.AwaitRasters();
            return shown.Sprite!.PixelBytes;
        }

        var held = Drawn(1.3f);
        // Going from 1.3 down to 0.95 must leave the byte count as it was: the raster in hand is
        // kept and only drawn smaller.
        Assert.Equal(held, Drawn(0.95f));
        var own = Drawn(1);
        Assert.True(own > held, "art at its own size kept a finer raster, which cannot be copied pixel for pixel");
        Assert.True(Drawn(0.5f) > own, "art an octave smaller kept a raster twice as fine");
    }

    [Fact]
    public void Art_is_tinted_and_can_be_greyed_out()
    {
        using var game = Play.Scene(() => Image("icons/star_flat").Scaled(5).Tinted(Red).OnLayer(Layers.UI));
        Assert.Equal(Red, Middle(game));

        // The tint returns to white so that only the greying can bring red and blue level; 0.1
        // allows for a grey that is not quite neutral.
        var star = game.Find<SpriteRenderer>();
        (star.Sprite, star.Color, star.IsGreyedOut) = (Sprite.Load("icons/star"), Color.White, true);
        Assert.Equal(Middle(game).R, Middle(game).B, 0.1f);
    }

    [Theory]
    [InlineData(7, 0, 2.3f)]
    [InlineData(33, 4, -9)]
    public void Soft_art_turned_looks_as_it_does_drawn_at_full_resolution(float degrees, float x, float y)
    {
        using var game = Play.Scene(() => Image("shop/rays_lit").At(x, y).Scaled(1.25f).OnLayer(Layers.UI));
        var rays = game.Find<SpriteRenderer>();
        rays.Object.LocalRotation = degrees;
        Camera.Main!.Background = Color.Hex("#3a2f8c");
        var sharp = game.App.Capture();

        // Nothing but IsSoft changes between the two captures, so any difference comes from the
        // soft way of drawing.
        rays.IsSoft = true;
        var soft = game.App.Capture();

        var worst = 0f;
        // Compares every seventh row and every third column, and keeps the largest difference
        // found in any one colour channel.
        for (var row = 0; row < 960; row += 7)
        {
            for (var column = 0; column < 540; column += 3)
            {
                var (a, b) = (sharp.PixelAt(column, row), soft.PixelAt(column, row));
                worst = Math.Max(worst, Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B))));
            }
        }

        // Proves that the art is in the picture. Two captures of bare background would agree
        // perfectly and pass the comparison below.
        Assert.NotEqual(Camera.Main.Background, sharp.PixelAt(270 + (int)(x * 42), 480 + (int)(y * 42)));
        // The layer is scaled up pixel for pixel: the rays' edges move by up to 10 of 255 from the raster turned as it is.
        Assert.InRange(worst, 0, 0.04f);
    }

    [Fact]
    public void Soft_art_turned_in_memory_has_a_raster_of_the_half_resolution_it_is_drawn_at()
    {
        using var game = Play.Scene(() => Image("results/new_bike").Scaled(1.25f).OnLayer(Layers.UI));
        var shown = game.Find<SpriteRenderer>();
        shown.Object.LocalRotation = 20;
        // Letting the folder go first forces a new raster for each setting; otherwise the second
        // call could measure the one left by the first.
        long Raster(bool soft)
        {
            Sprite.LetGoFolder("results");
            shown.IsSoft = soft;
            _ = game.App.Capture();
            return shown.Sprite!.PixelBytes;
        }

        var sharp = Raster(soft: false);
        // Half the resolution each way is a quarter of the pixels. A third and a fifth bracket
        // that quarter, with room for rounded sizes.
        Assert.InRange(Raster(soft: true), sharp / 5, sharp / 3);
    }

    [Fact]
    public void A_long_text_wraps_or_shrinks_to_its_room()
    {
        // The long word alone is wider than the room of 4, so wrapping at spaces is not enough:
        // the word itself has to be broken.
        const string Long = "A rather long line, with an Unbreakablewordthatisfarwiderthanitsroom in it";
        using var game = Play.Scene();

        var wrapped = Look.Text(Long, 0.5f, Red).Wrapped(4).Get<TextRenderer>().WorldBounds.Size;
        var fitted = Look.Text(Long, 0.5f, Red).Fitted(4).Get<TextRenderer>().WorldBounds.Size;

        Assert.True(wrapped is { X: > 3 and <= 4, Y: > 2 }, $"{wrapped}");
        // Fitting keeps one line and shrinks it: the width lands on 4 and the height falls below
        // the 0.5 asked for, where wrapping grows past 2.
        Assert.True(fitted is { X: > 3.99f and < 4.01f, Y: < 0.5f }, $"{fitted}");
    }

    [Fact]
    public void Only_a_whole_picture_decodes()
    {
        // A distinct width and height, read at the last pixel (63, 31), show that the picture came
        // back whole and with its sides in order.
        var png = Texture.Filled(64, 32, Red).EncodePng();

        Assert.Equal(Red, Texture.Decode(png)!.PixelAt(63, 31));
        // Half a file gives null, not a half-filled picture; so do bytes that are no picture and
        // an empty array.
        Assert.Null(Texture.Decode(png[..(png.Length / 2)]));
        Assert.Null(Texture.Decode("<html>"u8.ToArray()));
        Assert.Null(Texture.Decode([]));
    }
}
