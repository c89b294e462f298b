/*
 * Builds two hidden tutorials and gives each an animator with references to its pieces. Pages is a
 * self-contained picture with its own ramps, bike and pedals, driven by TutorialAnimator. Demo
 * lays a caption, a hand and a play button over the real run and lends SimulatedTutorialAnimator
 * the run display's own controls, so the RunDisplay must be built before it. Captions start empty
 * and are left to the animators.
 */
using Gritwheel.Game.StuntBike.Tutorial;
using Gritwheel.Game.StuntBike.View;

namespace Gritwheel.Game.StuntBike.Scenes;

/// <summary>
/// The two tutorials. The pages' course, bike and hand stand where the pages' animation puts them: the ramp climbs at
/// 43.7°, and the hand's fingertip, 0.9 left of its pivot, rests on the picture of the right button.
/// </summary>
static class TutorialScreens
{
    /// <summary>
    /// The page number hangs 0.6 below the dots, at -7.05, and the next button, 1.9 tall, reaches
    /// up to -7.35, so moving one row can make them collide.
    /// </summary>
    const float WaterLine = -5.3f, DotRow = -6.45f, ButtonRow = -8.3f;

    /// <summary>
    /// The right pedal's place. The left one is the same picture at -X, flipped by a scale of -1,
    /// and the press effect lies on the right one.
    /// </summary>
    static readonly Vector2 Pedal = new(4, -2.75f);

    // Where the second pole stands on the second page: the little bike lands on its straight, and its foot is in the sea.
    static readonly Vector2 SecondPole = new(2.12f, -6.25f);

    // The right control's face, and the hand on it.
    static readonly Vector2 ThrottleHand = new(5.3f, -8.2f);

    /// <summary>
    /// The order of the pieces counts: the sea follows both ramps to cover their feet, and the hand
    /// follows the pedals and the bike to stay over them. The first ramp, the bike and the hand get
    /// no place here and are left to the animator.
    /// </summary>
    public static SceneObject Pages() => Group("animated tutorial",
            Image("tutorial/backdrop"),
            Image("tutorial/ramp").As(out var pole),
            Image("tutorial/ramp").At(SecondPole).As(out var pole2),
            Image("tutorial/sea").At(0, WaterLine),
            Image("tutorial/pedal").Scaled(-1, 1).At(-Pedal.X, Pedal.Y).As(out SpriteRenderer brake),
            Image("tutorial/pedal").At(Pedal).As(out SpriteRenderer accelerate),
            Image("tutorial/press").At(Pedal).As(out var handFX),
            Box(11.6f, 2.9f, Palette.Ink.WithAlpha(0.62f), 0.75f).At(0, 7.35f),
            Label("", LABEL_SIZE.MEDIUM, 1.25f).Fitted(10.8f).At(0, 7.85f).As(out QLabel tip),
            Label("", LABEL_SIZE.MEDIUM, 1.25f).Fitted(10.8f).At(0, 6.85f).As(out QLabel tip2),
            LittleBike(out var back, out var front).As(out var bike),
            Look.Title("PERFECT!", 0.8f, Palette.Star).Rotated(8).At(0.9f, 4.9f).As(out var perfect),
            Image("tutorial/hand").As(out var hand),
            Dot(-0.8f).As(out SpriteRenderer dot1),
            Dot(0).As(out SpriteRenderer dot2),
            Dot(0.8f).As(out SpriteRenderer dot3),
            Label("", LABEL_SIZE.SMALL).At(0, DotRow - 0.6f).As(out QLabel number),
            Button("btn_play_tutorial_back", Look.IconSlab("back", Palette.Cream, 2.3f, 1.9f))
                .At(-3.95f, ButtonRow).BoundTo(Key.Left, Key.Backspace).As(out var backButton),
            Button("btn_play_tutorial", Look.Slab(6.6f, 1.9f, Palette.Go, Label("", LABEL_SIZE.MEDIUM, 1.5f).As(out QLabel next)))
                .At(1.2f, ButtonRow).BoundTo(Key.Enter, Key.Right).As(out var nextButton))
        .OnCanvas(SORTING_LAYER.UI, order: 25).Hidden().With(new TutorialAnimator
        {
            m_scriptWheelRotator = back,
            m_scriptWheelRotatorFront = front,
            m_objectCar = bike,
            m_objectPole = pole,
            m_objectPole2 = pole2,
            m_objectPerfect = perfect,
            m_objectBrake = brake,
            m_objectAccelerate = accelerate,
            m_labelTutorial = tip,
            m_labelTutorial2 = tip2,
            m_objectHand = hand,
            m_objectHandFX = handFX,
            m_spriteNode1 = dot1,
            m_spriteNode2 = dot2,
            m_spriteNode3 = dot3,
            m_tutorialBack = backButton,
            m_tutorialPlay = nextButton,
            m_labelNumber = number,
            m_labelNext = next,
        });

    /// <summary>Over the run, while the real bike rides by itself.</summary>
    public static SceneObject Demo(RunDisplay display)
    {
        var hand = Image("tutorial/hand").At(ThrottleHand);
        // Shrinks the hand to 0.85 in 0.6 s and back again, so one full press takes 1.2 s.
        Tween.Scale(hand, 0.85f, 0.6f).Eased(Ease.InOutSine).PingPong();
        // Order 5 sets this above the run display and under the pause screen's 20. The play button
        // at -6.2 lies below -3.4, inside the area where the two controls take touches, so it has
        // to be on top of them.
        return Group("simulated tutorial",
                Box(10.6f, 2.1f, Palette.Ink.WithAlpha(0.6f), 0.7f).At(0, 5.25f),
                Look.Title("WATCH IT RIDE", 0.5f, Palette.Star).At(0, 5.8f),
                Label("", LABEL_SIZE.MEDIUM, 1.15f).Fitted(10).At(0, 5).As(out QLabel text),
                hand,
                Button("btn_play_simulated", Look.IconSlab("play", Palette.Go, 5, 2.4f))
                    .At(0, -6.2f).BoundTo(Key.Enter).As(out var play))
            .OnCanvas(SORTING_LAYER.UI, order: 5).Hidden().With(new SimulatedTutorialAnimator
            {
                m_labelTutorial = text,
                m_rendererAcc = display.Throttle,
                m_rendererBrake = display.Brake,
                m_objectHand = hand,
                m_objectOnScreenButtons = display.Controls,
                m_objectPlayButton = play,
            });
    }

    /// <summary>
    /// The axles are where BikePicture has them, 1.6 apart, and the body comes last so that it
    /// covers the wheels. No speed is set on the rotaters; the animator receives them.
    /// </summary>
    static SceneObject LittleBike(out Rotater back, out Rotater front) => Group("little bike",
        Image("bikes/wheel").At(-0.6f, 0.2f).With(back = new Rotater()),
        Image("bikes/wheel").At(1, 0.2f).With(front = new Rotater()),
        Image("bikes/red_rascal"));

    static SceneObject Dot(float x) => Image("tutorial/dot").At(x, DotRow);
}
