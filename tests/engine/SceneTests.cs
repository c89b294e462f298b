/*
 * Pins down the life of objects and scenes: the order of hooks, the walk through a tree, loading,
 * pausing and changing parents. Spy writes each hook with its object's name into heard, and the
 * tests compare that list with the expected order. Where only later frames matter, a test first
 * steps once to get the one-time hooks over with and clears the list. Code that relies on one hook
 * coming before another relies on the orders fixed here.
 */
namespace Gritwheel.Tests.Engine;

public sealed class SceneTests
{
    readonly List<string> heard = [];

    sealed class Spy(List<string> heard) : Behaviour
    {
        public Action? EachFrame { get; init; }

        protected override void OnCreated() => Note("created");

        protected override void OnShown() => Note("shown");

        protected override void OnHidden() => Note("hidden");

        protected override void OnRemoved() => Note("removed");

        protected override void OnFirstEnabled() => Note("first");

        protected override void OnEarlyFrame() => Note("early");

        protected override void OnPhysicsStep() => Note("step");

        protected override void OnLateFrame() => Note("late");

        protected override void OnAppPause(bool paused) => Note(paused ? "paused" : "resumed");

        /// <summary>
        /// The note is written before EachFrame runs, so a frame hook that throws has already been
        /// recorded.
        /// </summary>
        protected override void OnFrame()
        {
            Note("frame");
            EachFrame?.Invoke();
        }

        void Note(string hook) => heard.Add($"{Object.Name} {hook}");
    }

    SceneObject Spied(string name, Action? eachFrame = null) => Group(name).With(new Spy(heard) { EachFrame = eachFrame });

    [Fact]
    public void Hooks_run_phase_by_phase_in_the_order_the_objects_were_made()
    {
        using var game = Play.Scene(() =>
        {
            // Object a is made first but gets its Spy after b has one. It still comes first in
            // each phase, so the order follows the objects and not their behaviours.
            var first = Group("a");
            Spied("b");
            first.Add(new Spy(heard));
            // Hidden while the scene is being built, this object is created but never shown, first
            // enabled or given a frame.
            Spied("unseen").Hide();
        });
        game.Step();

        Assert.Equal(
            [
                "a created", "b created", "unseen created", "a shown", "b shown", "a first", "b first",
                "a early", "b early", "a frame", "b frame", "a late", "b late",
            ],
            heard);
    }

    [Fact]
    public void A_tree_lists_each_object_before_what_is_beneath_it_and_refuses_a_change_while_it_is_walked()
    {
        using var game = Play.Scene(() => { });
        var root = Group("a", Group("b", Spied("d"), Group("e")), Spied("c").With(Group("f")));

        // The walk goes down before it goes sideways: b's children d and e come before b's sibling
        // c.
        Assert.Equal(["a", "b", "d", "e", "c", "f"], root.Tree.Select(found => found.Name));
        Assert.Equal(["d", "c"], root.GetAllInTree<Spy>().Select(spy => spy.Object.Name));
        Assert.Throws<InvalidOperationException>(() =>
        {
            // On reaching d, this adds a child to b, whose children are just being walked. The
            // walk must throw there rather than skip or repeat an object.
            foreach (var found in root.Tree)
                if (found.Name == "d") Group("late").SetParent(found.Parent);
        });
    }

    [Fact]
    public void A_frame_runs_early_hooks_then_physics_then_frame_hooks_then_tweens_then_routines_then_late_hooks()
    {
        using var game = Play.Scene(() => Spied("a"));
        game.Step();
        heard.Clear();
        game.Find<Spy>().StartRoutine(Routine());
        // A delay of 0 is due in the next step, so its place among that frame's phases shows when
        // tweens run.
        Tween.Delay(0, () => heard.Add("tween"));

        game.Step();

        Assert.Equal(["a early", "a step", "a frame", "tween", "routine", "a late", "end of frame"], heard);

        IEnumerable<Wait> Routine()
        {
            // The first wait puts the rest off to the next frame, after the tweens; the second
            // puts the last line after the late hooks.
            yield return Wait.Frame;
            heard.Add("routine");
            yield return Wait.EndOfFrame;
            heard.Add("end of frame");
        }
    }

    [Fact]
    public void A_hook_that_throws_is_logged_and_the_frame_goes_on()
    {
        using var game = Play.Scene(() => Group("all", Spied("a", () => throw new InvalidOperationException("boom")), Spied("b")));

        // The failure reaches the test only through Step, after the frame has been completed: b,
        // which comes after the object that throws, still gets its late hook.
        var failure = Assert.Throws<InvalidOperationException>(() => game.Step());

        Assert.Contains("boom", failure.Message);
        Assert.Contains("b late", heard);
    }

    [Fact]
    public void A_held_scene_takes_over_only_when_allowed_and_spares_what_is_kept()
    {
        using var game = Play.Scene(() =>
        {
            Spied("old");
            Spied("kept").IsKeptAcrossScenes = true;
        });
        game.App.Scene.Register("Next", () => Spied("new"));
        // The running scene has index 0 and the one registered here 1. Held, it may not take over
        // however many frames pass.
        var load = game.App.Scene.LoadHeld(1);
        game.Step(5);
        Assert.Equal(0, game.App.Scene.Index);

        load.AllowActivation = true;
        game.Step();

        Assert.True(load.IsDone);
        // The kept object goes on into the new scene and is listed ahead of what that scene makes.
        Assert.Equal(["kept", "new"], game.App.Scene.Objects.Select(found => found.Name));
        // Leaving runs the hidden hook before the removed one, as code that tidies up in both may
        // expect.
        Assert.Equal(["old hidden", "old removed"], heard.Where(line => line.StartsWith("old")).TakeLast(2));
    }

    [Fact]
    public void A_scene_that_cannot_be_built_ends_the_game_with_the_cause_not_a_frame_later()
    {
        using var game = Play.Scene();
        game.App.Scene.Register("Next", () => throw new InvalidDataException("data/bikes.json: $: needs from 1 to 21 bikes"));
        // Activation is allowed at once, so the build fails within the very next step. That step
        // has to throw, or the game would run on without a scene.
        game.App.Scene.LoadHeld(1).AllowActivation = true;

        var failure = Assert.Throws<SceneBuildException>(() => game.App.Step());

        // The message is the cause's own, unchanged, and the scene's name travels beside it in
        // Scene.
        Assert.Equal(("Next", "data/bikes.json: $: needs from 1 to 21 bikes"), (failure.Scene, failure.Message));
        Assert.Contains(game.Errors, line => line.StartsWith("The scene Next could not be built"));
    }

    [Fact]
    public void In_the_background_only_the_devices_own_objects_go_on_until_every_reason_is_gone()
    {
        // The second child, "ad", is the one that goes on in the background.
        using var game = Play.Scene(() => Group("all", Spied("game"), Spied("ad")).Children[1].RunsWhilePaused = true);
        game.Step();
        heard.Clear();

        game.App.Pause("ad");
        game.App.Pause("focus");
        // One of two reasons is gone, yet the game stays paused. The hooks also come once for the
        // whole pause, not once for each reason.
        game.App.Resume("focus");
        game.Step();
        game.App.Resume("ad");

        // The object "game" hears of the pause but gets no frame. "ad" gets its frame hooks
        // without a physics step.
        Assert.Equal(["game paused", "ad paused", "ad early", "ad frame", "ad late", "game resumed", "ad resumed"], heard);
    }

    [Fact]
    public void A_child_keeps_its_place_in_the_world_when_it_changes_parent()
    {
        using var game = Play.Scene();
        var child = Group("child").At(3, 4).Rotated(10);

        // From the parent at (1, 1) the child is (2, 3) away. Turned back by 90 degrees that is
        // (3, -2), and halved for the scale of 2 it is (1.5, -1).
        child.SetParent(Group("parent").At(1, 1).Rotated(90).Scaled(2));

        Assert.True(Vector2.Distance(new(3, 4), child.Position) < 1e-4f);
        Assert.True(Vector2.Distance(new(1.5f, -1), child.LocalPosition) < 1e-4f);
        // The world rotation and scale stay too, so the local ones have to make up for the
        // parent's 90 degrees and its scale of 2.
        Assert.Equal((10, Vector2.One), (child.Rotation, child.WorldScale));
    }
}
