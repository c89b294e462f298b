/*
 * Checks that a label passes its text on to its own renderer and its shadow's, sets size, scale,
 * font and sorting layer itself, and fades out on a timer.
 */
namespace Gritwheel.Tests.Framework.SceneUi;

public sealed class LabelTests : IDisposable
{
    readonly Play game = Play.Scene();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_label_takes_its_size_class_and_keeps_its_shadow_in_step()
    {
        var (text, shadow) = (new TextRenderer(), new TextRenderer());
        var label = new QLabel { m_fontSize = LABEL_SIZE.LARGE, m_fontSizeMultiplier = 2 };
        label.m_shadow = Group("shadow").With(shadow);
        game.Put(() => Group("score").With(text, label));

        label.UpdateLabel(-4200);

        Assert.Equal(("-4200", "-4200"), (text.Text, shadow.Text));
        Assert.Equal((200, 0.1f), (text.FontSize, label.Object.LocalScale.X));
        Assert.Equal(("UI", Font.Primary), (text.SortingLayerName, text.Font));
    }

    /// <summary>
    /// By 1.7 seconds alpha is already near 0.5, where an even fall over the last 1.5 seconds would
    /// still give about 0.87; the fade is steepest just after the hold.
    /// </summary>
    [Theory]
    [InlineData(1.45, 1)]
    [InlineData(1.7, 0.5)]
    [InlineData(3.1, 0)]
    public void A_fade_of_three_seconds_holds_for_the_first_half(double seconds, float alpha)
    {
        var label = game.Put(() => Label("NEW BEST", LABEL_SIZE.MEDIUM));

        label.Get<QLabel>().AnimateFade(3, rate: 1);
        game.Wait(seconds);

        Assert.Equal(alpha, label.Get<TextRenderer>().Alpha, 0.06f);
    }
}
