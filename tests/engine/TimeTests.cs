/*
 * Checks what happens over time: tweens, routines, delayed calls, messages by name, held arrivals
 * and animations. The tests share a game and an object called thing, made anew for each test, and
 * move time on with game.Wait, so they state exact values at exact moments. Counter is the usual
 * target, since its Add methods can be reached by a routine, by name or by an animation's event.
 * Time.Scale changes how much game time such a wait brings.
 */
namespace Gritwheel.Tests.Engine;

public sealed class TimeTests : IDisposable
{
    readonly Play game = Play.Scene();
    /// <summary>
    /// Field initialisers run from top to bottom, so the scene is up before this object is made.
    /// </summary>
    readonly SceneObject thing = Group("thing");

    sealed class Counter : Behaviour
    {
        public int Count { get; private set; }

        public IEnumerable<Wait> EverySecond()
        {
            // Has no end of its own; it runs until its object stops it.
            while (true)
            {
                yield return Wait.Seconds(1);
                Add();
            }
        }

        void Add() => Count++;

        /// <summary>
        /// A message or event with an argument ends up here and adds that number; one without calls
        /// the other overload and adds 1.
        /// </summary>
        void Add(string amount) => Count += int.Parse(amount);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_ease_moves_without_a_jump_and_ends_exactly_on_its_target()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            thing.LocalX = 0.1f;
            Tween.MoveLocalX(thing, 7.3f, 0.33f).Eased(ease);
            // The wait is a little longer than the tween's 0.33 seconds, so the tween is over and
            // its last value has been set.
            game.Wait(0.35);

            // Compared without tolerance: the last frame must set the target itself, not a sum
            // that comes close. Shake ends where it began.
            Assert.Equal(ease == Ease.Shake ? 0.1f : 7.3f, thing.LocalX);
            // Samples the curve at a thousand steps; none may change the value by more than 0.025.
            Assert.All(Enumerable.Range(0, 1000), i => Assert.Equal(ease.At(i / 1000f), ease.At((i + 1) / 1000f), 0.025f));
        }
    }

    [Fact]
    public void A_tween_follows_game_time_goes_on_while_hidden_and_ends_with_its_object()
    {
        var completed = false;
        Tween.MoveLocalX(thing, 10, 1).Then(() => completed = true);
        game.App.Time.Scale = 0;
        game.Wait(1);
        Assert.Equal(0, thing.LocalX);

        // At double speed, 0.25 seconds bring 0.5 of game time, half of the tween, so x is 5
        // although the object is hidden.
        game.App.Time.Scale = 2;
        thing.Hide();
        game.Wait(0.25);
        Assert.Equal(5, thing.LocalX, 0.001f);

        thing.Destroy();
        game.Wait(1);
        // Destroying the object drops the tween without calling Then, so code that waits for the
        // completion is not called back.
        Assert.False(completed);
        Assert.Equal(0, game.App.Tweens.Count);
    }

    [Fact]
    public void A_ping_pong_of_two_goes_out_and_back_after_its_delay()
    {
        Tween.Scale(thing, 3, 0.5f).After(1).PingPong(2);

        // One second of delay and half a second out reach the full size at 1.5. The second half
        // second comes back to 1, and the tween is gone.
        game.Wait(1.5);
        Assert.Equal(3, thing.LocalScale.X, 0.001f);
        game.Wait(0.5);
        Assert.Equal((1, 0), (thing.LocalScale.X, game.App.Tweens.Count));
    }

    [Fact]
    public void An_alpha_tween_reaches_children_and_fades_a_text_by_its_material()
    {
        thing.With(Box(1, 1, Color.White).As(out SpriteRenderer box), Look.Text("hi", 1, Color.Black).As(out TextRenderer text));

        Tween.Alpha(thing, 0.25f, 0.1f);
        game.Wait(0.1);

        // The text fades by its material's alpha and keeps its own at 1, while the box changes its
        // own.
        Assert.Equal((0.25f, 1, 0.25f), (box.Alpha, text.Alpha, text.MaterialColor.A));
    }

    [Fact]
    public void A_routine_stops_with_its_object_but_a_delayed_call_still_arrives()
    {
        var counter = thing.Add(new Counter());
        counter.StartRoutine(counter.EverySecond());
        // Due after 3 seconds, when the object will be hidden.
        counter.CallAfter("Add", 3);
        game.Wait(2);
        Assert.Equal(2, counter.Count);

        thing.Hide();
        game.Wait(1);
        thing.Show();
        game.Wait(3);

        // The routine counted at 1 and 2, then ended with the hiding; showing the object does not
        // start it again. The third count is the delayed call, so the total stays at 3.
        Assert.Equal(3, counter.Count);
    }

    [Fact]
    public void Requests_reports_and_replies_held_for_a_frame_go_on_in_the_next_in_their_order()
    {
        List<string> arrived = [];
        using var server = new Answering(arrived);
        using var held = Play.Scene(setup: usual => usual with { WebHandler = server });
        var reply = held.App.Web.Get("http://server.test/before");
        held.App.Post(() => arrived.Add("first"));
        held.App.Post(() => arrived.Add("second"));
        // The first request has to reach the server before arrivals are held, so that only its
        // reply is kept back.
        held.App.Web.WaitForReplies();

        held.App.HoldsArrivals = true;
        var asked = held.App.Web.Get("http://server.test/meanwhile");
        held.Step();
        // While held, the second request is not even sent, the posted actions wait and the
        // finished reply does not show as done.
        Assert.Equal(("/before", false), (string.Join(" ", arrived), reply.IsDone));

        held.App.HoldsArrivals = false;
        held.Step();
        // On release the waiting request goes out first, then the posts run in the order they were
        // made.
        Assert.Equal(("/before /meanwhile first second", true, true), (string.Join(" ", arrived), reply.IsDone, asked.IsDone));
    }

    sealed class Answering(List<string> asked) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
        {
            // Notes the path as the request comes in, so the list shows when it was sent; the
            // reply is ready at once.
            lock (asked) asked.Add(request.RequestUri!.AbsolutePath);
            return Task.FromResult(new HttpResponseMessage(System.Net.HttpStatusCode.OK));
        }
    }

    [Fact]
    public void A_message_finds_its_receiver_by_name_and_needs_none()
    {
        var counter = thing.Add(new Counter());

        // Send tells whether a receiver was found: a missing method and a missing object both give
        // false and throw nothing.
        Assert.True(game.App.Messages.Send("thing", "Add", "5"));
        Assert.False(game.App.Messages.Send("thing", "Subtract", "5"));
        Assert.False(game.App.Messages.Send("nobody", "Add", "5"));
        Assert.Equal(5, counter.Count);
    }

    [Fact]
    public void An_animation_sends_each_event_once_and_waits_for_its_parameter()
    {
        var counter = thing.Add(new Counter());
        var animator = thing.Add(new Animator
        {
            States =
            [
                new() { Tracks = [new(x => thing.LocalX = x, new(0, 0), new(1, 4))], Events = [new(0.5f, "Add")] },
                new() { EnteredWhen = ("part", 1), Events = [new(0, "Add", "10")] },
            ],
        });

        // Two seconds go well past the track's end at 1. The value stays at 4 and the event at 0.5
        // has come once, and the second state is not entered, because "part" is not yet 1.
        game.Wait(2);
        Assert.Equal((4, 1), (thing.LocalX, counter.Count));

        animator.SetInteger("part", 1);
        game.Wait(1);
        // Entering the second state sends its event at time 0 with the argument "10": 1 + 10 = 11,
        // with nothing sent twice.
        Assert.Equal(11, counter.Count);
    }
}
