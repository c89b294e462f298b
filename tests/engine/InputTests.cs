/*
 * Feeds fingers, keys and the wheel into a running scene and compares the events that reach its
 * buttons, in order, with an expected list. Input only queues up between frames, so a test acts,
 * steps the game and then reads heard. The constructor builds the scene with a left and a right
 * button, and Controls writes their events into heard. The test framework makes a new instance for
 * each test, so the list starts empty and Dispose ends that test's game.
 */
namespace Gritwheel.Tests.Engine;

public sealed class InputTests : IDisposable
{
    readonly Play game;
    readonly List<string> heard = [];

    sealed class Controls(List<string> heard) : QGameScene
    {
        public override void OnButtonDown(QButton button) => heard.Add($"{button.m_buttonId} down");

        public override void OnButtonUp(QButton button) => heard.Add($"{button.m_buttonId} up");

        public override void OnKeycodeEscape() => heard.Add("back");
    }

    /// <summary>
    /// The right button has two keys. Enter is the second so that a sheet laid over the buttons can
    /// claim the same key.
    /// </summary>
    public InputTests() => game = Play.Scene(() => Group("controls",
            Button("left", Look.Slab(2, 2, Palette.Go)).At(-3, -6).BoundTo(Key.Left),
            Button("right", Look.Slab(2, 2, Palette.Go)).At(3, -6).BoundTo(Key.Right, Key.Enter))
        .OnCanvas(SORTING_LAYER.UI).With(new Controls(heard)));

    Input Input => game.App.Input;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_click_within_one_frame_is_delivered_on_two()
    {
        // Down and up both arrive before a step, yet the up is held for the following frame, so
        // code that looks once a frame still sees the press.
        game.FingerDown(new(3, -6));
        game.FingerUp(new(3, -6));

        game.Step();
        Assert.Equal(["right down"], heard);
        game.Step();
        Assert.Equal(["right down", "right up"], heard);
    }

    [Fact]
    public void The_newest_key_has_the_finger_and_hands_it_back_within_a_frame()
    {
        // The right key is never let go. Left takes the finger over, which lifts right; when left
        // goes up, right is pressed again in the same frame.
        foreach (var act in new Action[] { () => Input.KeyDown(Key.Right), () => Input.KeyDown(Key.Left), () => Input.KeyUp(Key.Left) })
        {
            act();
            game.Step();
        }

        Assert.Equal(["right down", "right up", "left down", "left up", "right down"], heard);
    }

    [Fact]
    public void A_finger_lifted_in_the_background_is_released_on_return()
    {
        Input.KeyDown(Key.Right);
        game.Step();

        game.App.Pause(this);
        // The finger goes up while the game is paused. The release must not get lost, or the
        // button would stay down after the return.
        Input.LiftAll();
        game.Step(5);
        game.App.Resume(this);
        game.Step(2);

        Assert.Equal(["right down", "right up"], heard);
    }

    [Fact]
    public void Nothing_falls_through_a_blocking_canvas_not_even_the_press_that_closes_it()
    {
        // Enter is bound to the sheet's button and to the right button beneath. The press that
        // hides the sheet must not reach the button it uncovers; Escape goes to BackPressed and
        // not to OnKeycodeEscape.
        var sheet = Group("sheet").With(new Canvas(SortingLayers.Device) { IsBlocking = true, BackPressed = () => heard.Add("sheet back") });
        sheet.With(Look.Slab(2, 2, Palette.Go).OnClick("ok", sheet.Hide).At(3, -6).BoundTo(Key.Enter));

        game.Tap("left");
        game.Press(Key.Left);
        game.Press(Key.Escape);
        game.Press(Key.Enter);
        Assert.Equal(["sheet back"], heard);
        Assert.False(sheet.IsActive);

        game.Press(Key.Enter);
        Assert.Equal(["sheet back", "right down", "right up"], heard);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_within_its_ends_and_a_drag_clicks_no_row()
    {
        // Twenty rows of 2 make a list 40 high in a view of 8, so 32 remain to be scrolled.
        var rows = Group("rows", Enumerable.Range(0, 20).Select(row =>
            Look.Slab(6, 1.5f, Palette.Mint).OnClick($"row {row}", () => heard.Add($"row {row}")).With(new LayoutRow(2)))).With(new ColumnLayout());
        Group("list", rows).With(new ScrollView { Size = new(8, 8), Content = rows, Clips = true, WheelStep = 1 }).OnCanvas(SORTING_LAYER.POPUP);
        game.Step();

        game.Drag(new(0, -3), new(0, 1));
        var released = rows.LocalY;
        game.Wait(3);
        Assert.InRange(released, 8, 8.5f);
        // The list glides on by at least 2 after the finger has left, but stops at its end.
        Assert.InRange(rows.LocalY, released + 2, 36);

        // A turn far longer than the list must stop at the top. The view then holds rows 0 to 3,
        // so row 1 can be tapped and row 5 cannot.
        Input.Wheel(100);
        game.Step();
        game.Tap("row 1");
        game.Tap("row 5");
        Assert.Equal(["row 1"], heard);
    }
}
