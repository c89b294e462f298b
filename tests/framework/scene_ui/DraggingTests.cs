/*
 * Plays finger input against draggable objects, a scroll layer and the newer input manager, then
 * checks where things end up. A test first puts its props into the running scene, then moves
 * fingers and lets frames run, since drags, releases and the scroll layer's return play out over
 * frames. The Diary component sits on the dragged object and turns its callbacks into a list, so a
 * test can compare the order of stages as well as the outcome.
 */
using Gritwheel.Framework.Core.SceneServices;
using static Gritwheel.Tests.Framework.SceneUi.Stage;

namespace Gritwheel.Tests.Framework.SceneUi;

public sealed class DraggingTests : IDisposable
{
    readonly Play game = Play.Scene();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_finger_carries_one_object_and_its_listener_hears_every_stage()
    {
        var listener = new Diary();
        var (first, second) = (Draggable(listener), Draggable(new Diary()));

        // The finger lands one unit off centre, yet the object ends at exactly (2, 6): its centre
        // goes to the finger and the grab offset is not kept. Both objects lie under the touch,
        // but only the first moves.
        game.Drag(new Vector2(1, 0), new Vector2(2, 6));

        AssertNear(2, 6, first.Position);
        AssertNear(0, 0, second.Position);
        Assert.Equal(["starting", "start", "held", "released", "idle"], listener.Stages);
        Assert.Null(QDragAndDrop.HeldObject);
    }

    [Fact]
    public void A_touch_on_the_collider_but_three_units_from_the_centre_picks_nothing_up()
    {
        // The collider reaches 4 units from the centre, so a touch at 3.1 is on it; distance from
        // the centre is what rules it out.
        var piece = Draggable(new Diary());

        game.Drag(new Vector2(3.1f, 0), new Vector2(2, 6));

        AssertNear(0, 0, piece.Position);
    }

    [Fact]
    public void A_cancelled_finger_drops_the_object_where_it_is()
    {
        var piece = Draggable(new Diary());
        game.FingerDown(new Vector2(1, 1));
        game.App.Input.FingerCancel(0);

        game.Step(4);

        AssertNear(1, 1, piece.Position);
        Assert.Null(QDragAndDrop.HeldObject);
    }

    [Fact]
    public void A_scroll_layer_ignores_a_tremble_follows_a_drag_and_creeps_back_into_its_range()
    {
        var layer = game.Put(() => Group("list").With(new QScrollLayer { m_maxY = 10 }));

        game.Drag(Vector2.Zero, new Vector2(0, 0.03f));
        AssertNear(0, 0, layer.Position);
        // Only the vertical 12 units count, and the drag may overshoot m_maxY by 2. Ten frames
        // later that overrun has halved to 1.
        game.Drag(new Vector2(0, -6), new Vector2(3, 6));
        AssertNear(0, 12, layer.Position);
        game.Step(10);
        AssertNear(0, 11, layer.Position);
        game.Wait(1);
        Assert.InRange(layer.LocalY, 9.89f, 10);
    }

    [Fact]
    public void The_newer_input_tests_one_finger_and_falls_back_on_a_sprite_s_bounds()
    {
        var (bare, ringed) = (Square(), Square().With(new CircleCollider(1)));
        game.FingerDown(new Vector2(0, 8));
        // This point is inside the bare square, which reaches 1 each way, but about 1.27 from the
        // centre and so outside the circle of radius 1.
        game.FingerDown(new Vector2(0.9f, 0.9f), finger: 1);
        game.Step();

        var input = VuInputMgr.Instance;
        Assert.Equal(
            (false, true, false), (input.IsSpriteTouch(bare, 0), input.IsSpriteTouch(bare, 1), input.IsSpriteTouch(ringed, 1)));
        Assert.Equal((true, false), (input.IsTouchDown(1), input.IsTouchDown(3)));
    }

    SceneObject Draggable(Diary listener) =>
        game.Put(() => Group("piece").With(new BoxCollider(8, 8), new QDragAndDrop(), listener));

    sealed class Diary : QDragAndDropListener
    {
        public List<string> Stages { get; } = [];

        protected override void OnIdle() => Stages.Add("idle");

        protected override void OnDragStarting() => Stages.Add("starting");

        protected override void OnDragStart() => Stages.Add("start");

        protected override void OnDragIdle() => Stages.Add("held");

        protected override void OnDragReleased() => Stages.Add("released");
    }
}
