/*
 * Checks the camera's size, its shake and the full-screen fader on a simulated screen. Each test
 * drives the camera or a manager singleton directly and then reads the result from the camera, its
 * object or a captured picture.
 */
namespace Gritwheel.Tests.Framework.SceneUi;

public sealed class CameraTests : IDisposable
{
    readonly Play game = Play.Scene();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The size is half the visible height. In landscape half the width is 6.39 * 1920 / 1080 =
    /// 11.36, the same as half the height in portrait.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 11.36)]
    [InlineData(1920, 1080, 6.39)]
    public void The_longer_side_of_the_screen_always_spans_the_same(int width, int height, float size)
    {
        game.App.Screen.Resize(width, height);

        game.Put(() => Group("screen").With(new QGameScene()));

        Assert.Equal(size, Camera.Main!.Size, 0.001f);
    }

    [Fact]
    public void Every_shake_lasts_half_a_second_calms_down_and_puts_the_camera_back()
    {
        var camera = Camera.Main!.Object.At(3, 4);
        var offsets = new List<float>();

        // The tiny numbers passed in must not shorten or weaken the shake.
        QCameraMgr.Instance.CameraShake(0, 0.001f, Camera.Main);
        for (var frame = 0; frame < 40; frame++)
        {
            game.Step();
            offsets.Add(Math.Max(Math.Abs(camera.LocalX - 3), Math.Abs(camera.LocalY - 4)));
        }

        // Offsets reach up to about 0.2 in the middle, stay within 0.08 from index 27, and are
        // exactly 0 from index 32.
        Assert.InRange(offsets[10..22].Max(), 0.1f, 0.2001f);
        Assert.InRange(offsets[27..].Max(), 0.0001f, 0.08f);
        Assert.Equal(0, offsets[32..].Max());
    }

    [Fact]
    public void The_fader_covers_the_picture_and_calls_back_before_it_hides()
    {
        var red = new Color(1, 0, 0);
        Color? cornerAtTheEnd = null;

        // The picture is taken inside the callback, so red in the corner proves the fader was
        // still showing. If the callback never ran, the value stays null and the test fails.
        QGameMgr.Instance.Fader.Fade(red, 0, 1, 0.5f, Ease.Linear, true, () => cornerAtTheEnd = game.App.Capture().PixelAt(0, 0));
        game.Wait(0.6);

        Assert.Equal(red, cornerAtTheEnd);
        Assert.False(game.Sees("~QFader"));
    }
}
