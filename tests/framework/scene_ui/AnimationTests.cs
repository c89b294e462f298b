/*
 * Checks the animation behaviours by placing a square or a text with one of them, letting
 * simulated time pass and reading position, scale, rotation or colour. The objects come from the
 * Stage helpers, which are imported statically. The expected numbers are values at a chosen
 * moment, so each Wait belongs to the assertion after it. Several tests restart an animation
 * midway, to show that it still ends at the state the object was created with.
 */
using static Gritwheel.Tests.Framework.SceneUi.Stage;

namespace Gritwheel.Tests.Framework.SceneUi;

public sealed class AnimationTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so no game is shared between tests;
    /// Dispose ends it.
    /// </summary>
    readonly Play game = Play.Scene();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_flight_lands_at_home_also_when_it_is_started_again_half_way()
    {
        var card = game.Put(() => Square().At(0, 3).With(new ObjectAnimator()));
        game.Wait(1);
        // The flight starts 5 above home and takes 2 s: from 8 to 3, half way is 5.5.
        AssertNear(0, 5.5f, card.Position);

        card.Hide();
        card.Show();
        AssertNear(0, 8, card.Position);
        game.Wait(1);
        // Restarted while the card is between 8 and 3. Taking the current place as home would make
        // it land too high.
        card.Get<ObjectAnimator>().EnableAnimator();
        game.Wait(2);

        AssertNear(0, 3, card.Position);
    }

    [Fact]
    public void Scaling_in_always_ends_at_the_scale_of_creation()
    {
        var card = game.Put(() => Square().Scaled(2).With(new ObjectAnimator { type = OBJECTANIMATOR_TYPE.SCALEIN, value = 0 }));
        game.Wait(1);

        // The card is part way up at this point; the restart drops it to 0 and must still aim for
        // 2, the scale it was created with.
        card.Get<ObjectAnimator>().EnableAnimator();
        AssertNear(0, 0, card.LocalScale);
        game.Wait(2);

        AssertNear(2, 2, card.LocalScale);
    }

    [Fact]
    public void Animations_play_by_id_after_their_delay_and_reset_when_hidden()
    {
        var grow = new QScaleAnimation { targetScale = new Vector2(3), animationBaseDelay = 0.5f };
        var other = new QScaleAnimation { targetScale = new Vector2(3), animationId = "other" };
        var root = game.Put(() => Group("root", Square().With(grow), Square().With(other)));

        QAnimation.PlayAnimationsInChildren(root, "default");
        // Half a second of delay and half a second of growth take the scale from 1 to 2, half way
        // to 3. The other animation has a different id and stays at 1.
        game.Wait(1);
        AssertNear(2, 2, grow.Object.LocalScale);
        AssertNear(1, 1, other.Object.LocalScale);

        root.Hide();
        // The wait shows that the hidden object stays at its first scale and no leftover animation
        // moves it.
        game.Wait(1);
        AssertNear(1, 1, grow.Object.LocalScale);
    }

    [Fact]
    public void A_text_fades_in_from_nothing()
    {
        var text = new TextRenderer();
        game.Put(() => Group("hint").With(text, new QAlphaAnimation { alphaInitial = 0, isPlayOnEnable = true }));

        game.Wait(0.5);

        // The two colours are multiplied, so the check holds whichever of them the fade changes.
        Assert.Equal(0.5f, (text.Color * text.MaterialColor).A, 0.01f);
    }

    /// <summary>
    /// Each row gives the seconds to the far end, the seconds back, and the values read there.
    /// Verticaler starts from the object's height and goes 2, 3, 2, while JPulsater reads 0.02 and
    /// 0 although the object was placed at 2.
    /// </summary>
    [Theory]
    [InlineData(nameof(JPulsater), 0.05, 0.05, 0.02, 0)]
    [InlineData(nameof(KPulsater), 0.3, 0.3, 1, 0.8)]
    [InlineData(nameof(Verticaler), 1, 1, 3, 2)]
    [InlineData(nameof(TQBlinker), 0.2, 0.2, 1, 0)]
    [InlineData(nameof(PomwellRotater), 1, 1, -45, 45)]
    [InlineData(nameof(ObjectAnimator), 2, 2, 6, 1)]
    public void A_loop_swings_between_its_ends_for_ever(string effect, double there, double back, float far, float near)
    {
        (Behaviour Loop, Func<SceneObject, float> Read) made = effect switch
        {
            nameof(JPulsater) => (new JPulsater(), found => found.LocalY),
            nameof(KPulsater) => (new KPulsater(), found => found.LocalScale.X),
            nameof(Verticaler) => (new Verticaler { isUp = true }, found => found.LocalY),
            nameof(TQBlinker) => (new TQBlinker(), found => found.Get<Renderer>().Alpha),
            nameof(PomwellRotater) => (new PomwellRotater(), found => found.LocalRotation),
            _ => (new ObjectAnimator { type = OBJECTANIMATOR_TYPE.LOOP_SCALEUPDOWN }, found => found.LocalScale.X),
        };
        var subject = game.Put(() => Square().At(0, 2).With(made.Loop));
        // Hiding and showing restarts the loop, so the laps are timed from here. It also gives a
        // loop the chance to leave an old tween behind, which the count at the end would reveal.
        subject.Hide();
        subject.Show();

        for (var lap = 0; lap < 3; lap++)
        {
            game.Wait(there);
            Assert.Equal(far, made.Read(subject), 0.001f);
            game.Wait(back);
            Assert.Equal(near, made.Read(subject), 0.001f);
        }

        Assert.InRange(game.App.Tweens.Count, 1, effect == nameof(TQBlinker) ? 2 : 1);
    }

    [Fact]
    public void The_sky_wraps_around()
    {
        var sky = game.Put(() => Square().At(-13.5f, 0).With(new TQSkyMover()));

        game.Wait(1);

        // The square began at -13.5 and is now far to the right, so it has jumped across instead
        // of drifting on.
        AssertNear(20.5f, 0, sky.Position);
    }

    /// <summary>
    /// The grey reached is duration / 6: 3 gives 0.5 and 6 gives 1. A larger duration therefore
    /// changes more within the same second, and the two seconds waited go past its end.
    /// </summary>
    [Theory]
    [InlineData(3, 0.5)]
    [InlineData(6, 1)]
    public void A_colour_change_lasts_a_second_and_its_duration_is_its_speed(float duration, float grey)
    {
        var sprite = game.Put(() => Square().Tinted(Color.Black).With(new TQGradualColorChanger()));

        sprite.Get<TQGradualColorChanger>().ChangeColor(Color.White, duration);
        game.Wait(2);

        Assert.Equal(grey, sprite.Get<Renderer>().Color.G, 0.021f);
    }
}
