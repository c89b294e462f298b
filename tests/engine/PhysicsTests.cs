/*
 * Builds small scenes of bodies and colliders, lets them run for a set time, and checks where they
 * end up and which contacts were reported. Feeler, placed on the objects of interest, records its
 * contacts in order, so comparing its list catches missing, doubled and misplaced reports
 * together. Ball and Floor supply the usual pair: a circle that falls and a chain of edges that it
 * lands on.
 */
namespace Gritwheel.Tests.Engine;

public sealed class PhysicsTests
{
    sealed class Feeler : Behaviour
    {
        public List<string> Felt { get; } = [];

        protected override void OnCollisionBegan(Collider other) => Felt.Add($"hit {other.Object.Name}");

        protected override void OnCollisionEnded(Collider other) => Felt.Add($"left {other.Object.Name}");

        protected override void OnTriggerEntered(Collider other) => Felt.Add($"entered {other.Object.Name}");

        protected override void OnTriggerExited(Collider other) => Felt.Add($"exited {other.Object.Name}");
    }

    /// <summary>
    /// With a radius of 0.5 the ball rests at y 0.5 on a floor at 0; the tests that start it at 0.6
    /// let it drop by 0.1.
    /// </summary>
    static SceneObject Ball(string name = "ball") => Group(name).With(new RigidBody(), new CircleCollider(0.5f), new Feeler());

    /// <summary>
    /// Sixty points from x -5 to 54 make 59 edges, each one unit long, with a joint at every whole
    /// number.
    /// </summary>
    static SceneObject Floor() =>
        Group("floor").With(new EdgeCollider([.. Enumerable.Range(-5, 60).Select(x => new Vector2(x, 0))]), new Feeler());

    [Fact]
    public void A_wheel_that_rolls_over_many_edges_touches_the_floor_once()
    {
        SceneObject ball = null!;
        using var game = Play.Scene(() => Group("all", Floor(), Ball().At(0, 0.6f).As(out ball)));
        // At 8 units a second the ball covers at most 16 in two seconds. Reaching at least 8 takes
        // it over several joints, none of which may count as a new hit.
        ball.Get<RigidBody>().Velocity = new Vector2(8, 0);

        game.Wait(2);

        Assert.InRange(ball.Position.X, 8, 16);
        Assert.Equal(["hit floor"], ball.Get<Feeler>().Felt);
    }

    /// <summary>
    /// The contact ends by hiding, destroying, switching off the collider or moving away. Only the
    /// last leaves a collider in place whose distance could show that they have parted.
    /// </summary>
    public static TheoryData<Action<SceneObject>> Partings => new(
        floor => floor.Hide(),
        floor => floor.Destroy(),
        floor => floor.Get<Collider>().Enabled = false,
        floor => floor.LocalY = -50);

    [Theory, MemberData(nameof(Partings), DisableDiscoveryEnumeration = true)]
    public void Every_contact_gets_its_end(Action<SceneObject> part)
    {
        SceneObject floor = null!, ball = null!;
        using var game = Play.Scene(() => (floor, ball) = (Floor(), Ball().At(0, 0.6f)));
        game.Wait(0.5);

        part(floor);
        game.Step(3);

        Assert.Equal(["hit floor", "left floor"], ball.Get<Feeler>().Felt);
        // The ball always hears the end. The floor hears it only while active: hidden or
        // destroyed, it has just its first hit.
        Assert.Equal(floor.IsActive ? 2 : 1, floor.Get<Feeler>().Felt.Count);
    }

    [Fact]
    public void A_collider_shown_again_elsewhere_stops_things_there_and_no_longer_where_it_was()
    {
        SceneObject slab = null!, under = null!, moved = null!;
        using var game = Play.Scene(() => Group("all",
            Group("slab").With(new BoxCollider(4, 1)).As(out slab),
            Ball("under").At(0, 3).As(out under),
            Ball("moved").At(10, 3).As(out moved)));
        // A short wait puts the bodies into the world before they are counted, while both balls
        // are still well above the slab.
        game.Wait(0.05);
        var bodies = game.App.Physics.BodyCount;

        slab.Hide();
        game.Step();
        // The slab moves while hidden, so showing it has to place its collider at the new
        // position, not where it last stood.
        slab.At(10, 0).Show();
        game.Wait(1.5);

        Assert.True(under.Position.Y < 0, "the slab still stood where it was hidden");
        // The slab's top is at 0.5 and the ball's radius is 0.5, so a ball lying on it has its
        // centre at 1.
        Assert.InRange(moved.Position.Y, 0.9f, 1.1f);
        Assert.Equal(["hit slab"], moved.Get<Feeler>().Felt);
        // An equal count shows that hiding and showing left no second body behind.
        Assert.Equal(bodies, game.App.Physics.BodyCount);
    }

    [Fact]
    public void A_trigger_reports_to_both_sides_and_stops_nothing()
    {
        SceneObject gate = null!, ball = null!;
        // The ball falls from 2 through a gate only 1 high, and 1.5 seconds are enough to leave it
        // again.
        using var game = Play.Scene(() =>
            (gate, ball) = (Group("gate").With(new BoxCollider(4, 1) { IsTrigger = true }, new Feeler()), Ball().At(0, 2)));

        game.Wait(1.5);

        Assert.Equal(["entered ball", "exited ball"], gate.Get<Feeler>().Felt);
        Assert.Equal(["entered gate", "exited gate"], ball.Get<Feeler>().Felt);
    }

    /// <summary>
    /// Hides its object inside the callback, while the second body's contact with it may still be
    /// waiting to be reported.
    /// </summary>
    sealed class Collected : Behaviour
    {
        protected override void OnTriggerEntered(Collider other) => Object.Hide();
    }

    [Fact]
    public void A_pick_up_taken_by_one_of_two_bodies_that_reach_it_at_once_ends_only_the_contact_that_began()
    {
        SceneObject first = null!, second = null!;
        using var game = Play.Scene(() =>
        {
            Group("coin").With(new BoxCollider(4, 1) { IsTrigger = true }, new Collected());
            (first, second) = (Ball("first").At(-1, 0), Ball("second").At(1, 0));
        });

        game.Step(3);

        // Which ball is reported first is not fixed, so the two histories are sorted; the empty
        // one comes first. One ball must have entry and exit, the other neither, since an exit
        // without an entry would upset whoever counts them.
        string[] felt = [.. new[] { first, second }.Select(ball => string.Join(", ", ball.Get<Feeler>().Felt)).Order()];
        Assert.Equal(["", "entered coin, exited coin"], felt);
    }

    [Fact]
    public void A_wheel_joint_carries_its_body_until_it_loses_its_wheel()
    {
        SceneObject body = null!, wheel = null!;
        using var game = Play.Scene(() =>
        {
            Floor();
            wheel = Ball().At(0, 0.5f);
            // The anchor lies 2 below the body, at 0.5, which is the wheel's centre. The body has
            // no collider, so nothing but the joint holds it up, and without a wheel it falls
            // through the floor.
            body = Group("body").At(0, 2.5f).With(
                new RigidBody { HasFixedRotation = true },
                new WheelJoint { ConnectedBody = wheel.Get<RigidBody>(), Anchor = new(0, -2), Frequency = 9, Damping = 0.8f });
        });
        game.Wait(1);
        Assert.Equal(2.5f, body.Position.Y, 0.05f);

        // Hiding takes the wheel out and showing brings it back; the joint must hold again without
        // being set anew.
        wheel.Hide();
        wheel.Show();
        game.Wait(1);
        Assert.Equal(2.5f, body.Position.Y, 0.05f);

        body.Get<WheelJoint>().ConnectedBody = null;
        game.Wait(1);
        Assert.True(body.Position.Y < 0);
    }

    [Fact]
    public void A_body_is_drawn_advancing_evenly_though_steps_and_frames_do_not_line_up()
    {
        SceneObject puck = null!;
        using var game = Play.Scene(() => puck = Group("puck").With(new RigidBody { GravityScale = 0, Velocity = new(6, 0) }));
        // A frame now takes 1.45 / 60 of a second of game time, so frames and physics steps drift
        // apart. DrawnPosition must still advance by 6 * 1.45 / 60 = 0.145 in each frame, where
        // the position of the last step alone would jump.
        game.App.Time.Scale = 1.45f;
        game.Step(3);

        for (var frame = 0; frame < 60; frame++)
        {
            var before = puck.DrawnPosition.X;
            game.Step();
            Assert.Equal(6 * 1.45f / 60, puck.DrawnPosition.X - before, 0.001f);
        }
    }
}
