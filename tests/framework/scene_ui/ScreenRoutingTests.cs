/*
 * Checks which screen and which button hear a touch or a key, and how popups, notifications,
 * interruptions and scene changes are handled. The constructor builds a game screen, two popups
 * and a notification whose handlers write to one shared list, heard. A test then plays input and
 * compares that list, so both the order and the absence of lines matter. Popups and the
 * notification take input only once a test shows them through the manager.
 */
using static Gritwheel.Tests.Framework.SceneUi.Stage;

namespace Gritwheel.Tests.Framework.SceneUi;

public sealed class ScreenRoutingTests : IDisposable
{
    /// <summary>
    /// The pads are 2 units wide, so these two spots do not overlap, and Nowhere misses both.
    /// </summary>
    static readonly Vector2 OnPlay = new(-3, 0), OnBack = new(3, 0), Nowhere = new(0, 8);

    readonly List<string> heard = [];
    readonly Play game;
    readonly Listening screen;

    public ScreenRoutingTests()
    {
        // One pad on each screen sits at OnPlay, so the name heard after a tap there tells which
        // screen took it. Within the game, play comes before back, which settles the order when a
        // test makes them overlap.
        game = Play.Scene(() =>
        {
            var back = Pad("back", new QSpriteButton { isAndroidBackButton = true }).At(OnBack);
            Group("game", Pad("play").At(OnPlay).BoundTo(Key.Enter), back).With(new Listening(heard));
            Group("shop", Pad("buy").At(OnPlay)).With(new ListeningPopup(heard) { m_hasBackgroundShade = true });
            Group("tuner", Pad("knob").At(OnPlay)).With(new ListeningPopup(heard));
            Group("news", Pad("ok").At(OnPlay)).With(new ListeningNotice(heard));
        });
        screen = game.Find<Listening>();
    }

    static QGameMgr Manager => QGameMgr.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_finger_that_slides_off_releases_its_button_unless_it_lifts_on_another()
    {
        game.Drag(OnPlay, Nowhere);
        // Lifting on another button gives the release to that button, and play hears no up at all.
        game.Drag(OnPlay, OnBack);
        game.Tap(Nowhere);

        Assert.Equal(["down play", "up play", "down play", "up back"], heard);
    }

    [Fact]
    public void Overlapping_buttons_all_fire_and_the_first_is_remembered()
    {
        game.Find("back").LocalPosition = OnPlay;

        // Both buttons hear the press, but when the finger slides off, only the first one is
        // released.
        game.Drag(OnPlay, Nowhere);

        Assert.Equal(["down play", "down back", "up play"], heard);
    }

    [Fact]
    public void A_button_that_an_earlier_handler_hides_does_not_fire()
    {
        var back = game.Find("back").At(OnPlay);
        // The hook runs inside play's release, before back has had its turn for the same tap.
        screen.Released = back.Hide;

        game.Tap(OnPlay);

        Assert.DoesNotContain("up back", heard);
    }

    [Fact]
    public void A_cancelled_touch_releases_nothing()
    {
        game.FingerDown(OnPlay);
        game.App.Input.FingerCancel(0);
        game.Step(3);

        Assert.Equal(["down play"], heard);
    }

    [Fact]
    public void A_disabled_button_ignores_touches_but_not_the_back_key()
    {
        game.Find("back").Get<QButton>().Disable(true);

        game.Tap(OnBack);
        // The back key goes straight to the release, with no press heard before it.
        game.Press(Key.Escape);

        Assert.Equal(["up back"], heard);
    }

    [Fact]
    public void A_screen_that_accepts_no_touch_gets_no_key_either()
    {
        screen.m_isAcceptTouch = false;

        game.Tap(OnPlay);
        game.Press(Key.Escape);
        game.Press(Key.Enter);

        Assert.Empty(heard);
    }

    [Fact]
    public void Touches_go_to_the_notification_then_the_popup_then_the_game()
    {
        Manager.ShowNotif("news");
        Manager.ShowPopup("shop");
        game.Tap(OnPlay);
        Manager.HideNotif();
        game.Tap(OnPlay);
        // Enter is bound to play, yet nothing is heard while the popup is up; the same key works
        // once the popup is hidden.
        game.Press(Key.Enter);
        Manager.HidePopup();
        game.Press(Key.Enter);

        Assert.Equal(["up ok", "up buy", "up play"], heard.Where(line => line.StartsWith("up")));
    }

    [Fact]
    public void One_popup_shows_at_a_time_and_its_shade_with_it()
    {
        Assert.False(game.Sees("~BackgroundShade"));

        Manager.ShowPopup("tuner");
        Manager.ShowPopup("shop");
        Manager.ShowPopup("shop");

        // The new popup is shown before the old one is hidden, and showing the current popup again
        // does nothing.
        Assert.Equal(["shown tuner", "shown shop", "hidden tuner"], heard);
        var shade = game.Find("~BackgroundShade").Get<Renderer>();
        Assert.Equal(("Popup", -32768, 0.5f), (shade.SortingLayerName, shade.SortingOrder, shade.Alpha));
        // 45.44 is four times the view's half height of 11.36, so the shade is twice as tall as
        // the screen.
        AssertNear(45.44f, 45.44f, shade.WorldBounds.Size);
    }

    [Fact]
    public void An_interruption_pauses_only_a_screen_that_asks_for_it_and_nothing_resumes_it()
    {
        // The flag is still unset here, so the single line expected below comes from the second
        // interruption, and the return adds no "paused False".
        game.LeaveAndReturn();
        screen.m_isPauseOnInterrupt = true;
        game.LeaveAndReturn();

        Assert.Equal(["paused True"], heard);
    }

    [Fact]
    public void Scenes_are_pushed_and_popped_by_name()
    {
        foreach (var name in new[] { "game", "map", "level" })
            game.App.Scene.Register(name, () => Group(name).With(new QGameScene()));

        // The first pop lands on game rather than level, so pushing map again went back to the map
        // already on the stack instead of adding another. The last pop has nothing below it and
        // stays on game.
        Action[] moves = [Push("map"), Push("level"), Push("map"), Manager.PopScene, Manager.PopScene];

        // ToList runs the moves one after another, each followed by a frame before the current
        // scene is read.
        Assert.Equal(["map", "level", "map", "game", "game"], moves.Select(After).ToList());

        static Action Push(string name) => () => Manager.PushScene(name, isPopup: false);

        string After(Action change)
        {
            change();
            game.Step();
            return Manager.GetCurrentGameScene()!.Object.Name;
        }
    }

    sealed class Listening(List<string> heard) : QGameScene
    {
        public Action? Released;

        public override void OnButtonDown(QButton button) => heard.Add($"down {button.m_buttonId}");

        public override void OnButtonUp(QButton button)
        {
            heard.Add($"up {button.m_buttonId}");
            Released?.Invoke();
        }

        public override void OnScenePause(bool paused) => heard.Add($"paused {paused}");
    }

    sealed class ListeningPopup(List<string> heard) : QPopupScene
    {
        public override void OnButtonUp(QButton button) => heard.Add($"up {button.m_buttonId}");

        protected override void OnShown() => heard.Add($"shown {Object.Name}");

        protected override void OnHidden() => heard.Add($"hidden {Object.Name}");
    }

    sealed class ListeningNotice(List<string> heard) : QNotifScene
    {
        public override void OnButtonUp(QButton button) => heard.Add($"up {button.m_buttonId}");
    }
}
