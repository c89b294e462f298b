/*
 * Builds the objects shown over a run once, in the constructor, and keeps those that others must
 * reach in read-only fields. They sit on three canvases: Root with the score, controls and advice,
 * PauseScreen above it, and Balance in the popup layer. Nothing here reacts to the run: StuntScene
 * hands the fields to the run controller and the display to the simulated tutorial.
 */
using Gritwheel.Game.StuntBike.Run;

namespace Gritwheel.Game.StuntBike.Scenes;

/// <summary>What is drawn over a run: score, stars, hints, the two controls and the pause screen.</summary>
sealed class RunDisplay
{
    const float TopRow = 10.1f;

    // The controls take every touch below this line, each on its half of the screen.
    const float ControlsTop = -3.4f;

    /// <summary>
    /// Given for the right side. Control and KeyName mirror it with a side of -1, so the left face
    /// stands at (-4.1, -7.7).
    /// </summary>
    static readonly Vector2 ControlFace = new(4.1f, -7.7f);
    static readonly Color Glass = Palette.Ink.WithAlpha(0.4f);

    public readonly SceneObject Root, PauseButton, PauseScreen, Balance, Controls, KeyNames, Hint, Tip;
    public readonly QLabel Score, Stars;
    public readonly SpriteRenderer Throttle, Brake;

    public RunDisplay()
    {
        Root = Group("run display",
            Label("0", LABEL_SIZE.LARGE, 3).Named("score").At(0, 8).As(out Score),
            Button("btn_pause", Group("pause", Box(1.3f, 1.3f, Glass, 0.65f), Look.Icon("pause", Palette.Cream, 0.7f)), new(2), Clicking())
                .At(-5.25f, TopRow).BoundTo(Key.P).As(out PauseButton),
            Group("controls",
                Control("btn_left", "brake", side: -1, out Brake).BoundTo(Key.Left, Key.A),
                Control("btn_right", "throttle", side: 1, out Throttle).BoundTo(Key.Right, Key.D, Key.Space),
                Group("key names", KeyName("A", side: -1), KeyName("D", side: 1)).As(out KeyNames)).Hidden().As(out Controls),
            Advice("hint", "HOLD TO RIDE", "Hold Right, D or Space to speed up and flip.\nLet go as the wheels come level. Left or A backs up.")
                .With(PressHere()).As(out Hint),
            Advice("tip", "TIP", "Let go and roll back down the ramp:\na longer run-up makes a longer jump.").As(out Tip))
            .OnCanvas(SORTING_LAYER.UI);

        PauseScreen = Group("pause screen",
            Look.Shade(),
            Look.Title("PAUSED", 1.9f, Palette.Cream).At(0, 4.8f),
            Button("btn_play_pause", Look.IconSlab("play", Palette.Go, 5.2f, 2.5f)).At(0, 1.5f).BoundTo(Key.P, Key.Enter),
            Button("btn_home", Look.IconSlab("home", Palette.Cream, 2.35f)).At(-1.42f, -1.5f),
            Button("btn_retry", Look.IconSlab("retry", Palette.Cream, 2.35f)).At(1.42f, -1.5f))
            .OnCanvas(SORTING_LAYER.UI, order: 20).Hidden();

        // Order 10 lies between the shop's 5 and the title card's 20 in the same layer, so the
        // count stays visible over the shop but not over the card.
        Balance = Group("balance",
            Box(3.3f, 1.2f, Glass, 0.6f),
            Image("icons/star").Scaled(0.8f).At(-1.03f, 0.02f),
            Group("count", StarCount().As(out Stars)).At(0.5f, 0.17f).Scaled(0.5f))
            .At(4.3f, TopRow).OnCanvas(SORTING_LAYER.POPUP, order: 10);
    }

    static QButton Clicking() => new() { m_soundFX = AudioClip.Load("ui/click") };

    static SceneObject StarCount() =>
        Label("0", LABEL_SIZE.MEDIUM, VCharacter.BalanceScale / QLabel.BaseScale).Named("stars").At(-0.1f, -0.345f).Fitted(3.7f);

    static SceneObject Control(string name, string art, int side, out SpriteRenderer highlight)
    {
        // The touch area runs from ControlsTop to the screen's lower edge. With a screen height of
        // 24, for example, it is 12 - 3.4 = 8.6 tall and its centre is at -3.4 - 4.3 = -7.7.
        var area = new Vector2(Look.ScreenWidth / 2, Look.ScreenHeight / 2 + ControlsTop);
        var center = new Vector2(side * area.X / 2, ControlsTop - area.Y / 2);
        var face = Group("face", Image("ride/control_well"), Image("ride/control_light").As(out highlight), Image($"ride/{art}"));
        // The face is a child of the button, which stands at center, so center is taken off again
        // to leave the face at its own place on the screen.
        return Button(name, Group(name, face.At(ControlFace * new Vector2(side, 1) - center)), area, new QButton()).At(center);
    }

    static SceneObject KeyName(string key, int side) =>
        Group(key, Box(0.72f, 0.72f, Palette.Cream, 0.18f), Look.Title(key, 0.46f, Palette.Ink))
            .At((ControlFace + new Vector2(-1.1f, -1.05f)) * new Vector2(side, 1));

    static SceneObject Advice(string name, string title, string text) => Group(name,
        Box(11.4f, 3.1f, Palette.Ink.WithAlpha(0.6f), 0.7f).At(0, 4),
        Look.Title(title, 0.9f, Palette.Star).At(0, 4.78f),
        Look.Text(text, 0.48f, Palette.Cream).Fitted(10.6f).At(0, 3.45f)).Hidden();

    static SceneObject PressHere()
    {
        // The sum is (5.3, -8.2), the same point that TutorialScreens gives its hand over the run.
        var hand = Image("tutorial/hand").At(ControlFace + new Vector2(1.2f, -0.5f));
        Tween.Scale(hand, 0.85f, 0.6f).Eased(Ease.InOutSine).PingPong();
        return hand;
    }
}
