using Gritwheel.Game.StuntBike.Course;
using Gritwheel.Game.StuntBike.Run;
using Gritwheel.Tests.Support.Riders;

namespace Gritwheel.Tests.Game.StuntBike;

public sealed class RideFeelTests
{
    [Fact]
    public void A_press_shows_in_the_next_drawn_frame_on_the_start_line_and_in_the_air()
    {
        using var game = Play.OnTheStartLine();
        var body = game.Bike.Object;
        var atRest = body.DrawnPosition;

        game.Hold(Control.Throttle);
        game.Step();

        Assert.NotEqual(atRest, body.DrawnPosition);
        Assert.Equal(0.6f, game.Bike.m_rendererAcc.Alpha, 3);

        game.RideUntil(new CautiousRider(), () => game.Bike.m_isGrounded == 0 && body.Position.Y > 0);
        game.Hold(Control.None);
        game.Step(9);
        var before = DrawnHeading(body);
        game.Step();
        var coasting = DrawnHeading(body);
        game.Hold(Control.Throttle);
        game.Step();

        // Coasting turns it back by a fraction of a degree a frame; the throttle turns it forward from the next drawn frame on.
        // That frame is drawn between two physics steps, so it shows from a fifth to all of the first step's turn.
        Assert.True(coasting < before, $"coasting turned by {coasting - before}°");
        Assert.True(DrawnHeading(body) > coasting, $"turned by {DrawnHeading(body) - coasting}°");
    }

    // How far short of the lip the body still is as its wheels leave a ramp.
    const float LipReach = 1.5f;

    [Fact]
    public void The_next_platform_is_in_view_at_every_take_off()
    {
        using var game = Play.OnTheStartLine();
        var sight = new Sight(game.App);
        var camera = game.Bike.m_cameraMain;
        var takeOffs = 0;
        var wasGrounded = true;

        game.RideUntil(new SteadyRider(), () =>
        {
            sight.Look();
            var isGrounded = game.Bike.m_isGrounded > 0;

            // Leaving the lip, not a hop on the deck.
            var lip = sight.Platform?.m_rootEnd.Position.X ?? sight.Screen.Platform(-1).Lip.X;
            if (wasGrounded && !isGrounded && game.Bike.m_eState == VGAME_STATE.ACCELERATE && game.Bike.Object.Position.X > lip - LipReach)
            {
                takeOffs++;
                Assert.True(camera.View.Contains(sight.Next.Object.Position), $"take-off {takeOffs}: {sight.Next.Object.Position} off {camera.View}");
            }

            wasGrounded = isGrounded;
            return game.Bike.m_currentScore >= 30;
        });

        Assert.Equal(30, game.Bike.m_currentScore);
        Assert.True(takeOffs >= 30);
    }

    [Fact]
    public void A_bike_that_rolls_back_too_far_is_held_by_the_stop_at_the_tail_long_enough_to_ride_on()
    {
        using var game = Play.OnTheStartLine();
        var rider = new SteadyRider();
        game.Ride(rider, landings: 1);
        var platform = game.Platforms.Last(landed => landed.m_hasLanded);
        game.Hold(Control.None);
        game.Wait(0.5);

        var wheel = game.Bike.m_rigidbodyWheel;
        var stop = platform.Object.ToWorld(platform.Shape.StopFoot).X;
        game.Hold(Control.Brake);
        game.WaitUntil(() => wheel.Object.Position.X - stop < 0.5f);

        // The back wheel climbs the post slowly: a quarter of a second late is not yet too late.
        game.Wait(0.25);
        Assert.False(game.Bike.IsDead);
        Assert.True(wheel.Object.Position.X > stop, "the back wheel went over the stop");
        game.Ride(rider, landings: 3);
        Assert.Equal(3, game.Bike.m_currentScore);
    }

    // A container's deck, and the rim of a bowl, reach back well behind the slope. From a full run-up on a tilted ramp,
    // over a climbing jump of middle length as a fresh course widens it (by a fifth), a flip comes down with both wheels
    // on it: with the deck beginning at the foot of the post, the back wheel dropped off its edge.
    [Theory]
    [InlineData(VPLATFORM_TYPE.BOX)]
    [InlineData(VPLATFORM_TYPE.CURVE)]
    public void A_flip_from_a_full_run_up_over_a_long_climb_lands_on_a_deck_with_both_wheels(VPLATFORM_TYPE kind)
    {
        using var game = Play.OnTheStartLine();
        game.Bike.Reset();
        game.Bike.StartGame();
        foreach (var platform in game.Course.m_listPlatformCache) platform.Hide();
        var ramp = game.PlacePlatform(VPLATFORM_TYPE.TILT, new Vector2(12, -1.4f), 0.97f);
        var next = game.PlacePlatform(kind, ramp.m_rootEnd.Position + new Vector2(5.2f, 0.1f), 0.98f);
        ramp.m_hasLanded = true;

        // Dropped onto the deck just ahead of the stop, it rolls back against it.
        game.PutBike(ramp.Object.ToWorld(new Vector2(1.3f, -0.9f)), 10);
        game.Wait(1);
        game.Hold(Control.Throttle);
        game.WaitUntil(() => (game.Bike.m_isGrounded == 0 && game.Bike.Object.Rotation >= 378) || game.Bike.IsDead);
        game.Hold(Control.None);
        game.WaitUntil(() => next.m_hasLanded || game.Bike.IsDead, 3);
        game.Wait(1);

        Assert.False(game.Bike.IsDead);
        var deck = next.Object.ToWorld(next.Shape.Top[0]).X;
        Assert.True(game.Bike.m_rigidbodyWheel.Object.Position.X > deck, "the back wheel is off the deck");
    }

    [Fact]
    public void A_second_of_backing_up_at_the_start_stops_at_the_post_and_the_run_goes_on()
    {
        using var game = Play.OnTheStartLine();
        game.Hold(Control.Brake);
        game.Wait(0.75);
        game.Hold(Control.None);
        game.Wait(1);

        Assert.False(game.Bike.IsDead);
        game.Ride(new SteadyRider(), landings: 2);
        Assert.Equal(2, game.Bike.m_currentScore);
    }

    [Fact]
    public void Bike_course_and_backdrop_advance_evenly_from_one_drawn_frame_to_the_next()
    {
        using var game = Play.OnTheStartLine();
        var camera = game.Bike.m_cameraMain.Object;
        var bike = game.Bike.Object;
        var layer = game.Bike.m_listParallax.First(found => found.Object.Name == "land").m_parallaxObject1;
        game.RideUntil(new CautiousRider(), () => game.Bike.m_isGrounded == 0 && bike.Position.Y > -0.5f);

        var tracks = new[] { () => bike.DrawnPosition.X, () => camera.DrawnPosition.X, () => layer.DrawnPosition.X - camera.DrawnPosition.X };
        var travel = tracks.Select(_ => new List<float>()).ToArray();
        var last = tracks.Select(track => track()).ToArray();
        for (var frame = 0; frame < 12; frame++)
        {
            game.Step();
            for (var i = 0; i < tracks.Length; i++) (travel[i], last[i]) = (travel[i].Append(tracks[i]() - last[i]).ToList(), tracks[i]());
        }

        foreach (var steps in travel)
        {
            var mean = steps.Average();
            Assert.True(Math.Abs(mean) > 0.01f, "stood still");
            Assert.All(steps.Zip(steps.Skip(1)), pair => Assert.True(Math.Abs(pair.Second - pair.First) < 0.15f * Math.Abs(mean), $"{string.Join(", ", steps)}"));
        }
    }

    // From the body to the front wheel's place on it, as drawn.
    static float DrawnHeading(SceneObject body)
    {
        var ahead = body.Children.First(child => child.Name == "front wheel's place").DrawnPosition - body.DrawnPosition;
        return float.RadiansToDegrees(MathF.Atan2(ahead.Y, ahead.X));
    }
}
