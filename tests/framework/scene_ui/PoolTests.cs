/*
 * Exercises the object pools of both generations and the sprite and prefab loader. The constructor
 * registers one crate template without gravity, so a crate moves only if a test gives it speed.
 * Tests fill a pool with AddNewObject before they spawn from it, since spawning only hands out
 * copies already made.
 */
using Gritwheel.Framework.Core.SceneServices;
using static Gritwheel.Tests.Framework.SceneUi.Stage;

namespace Gritwheel.Tests.Framework.SceneUi;

public sealed class PoolTests : IDisposable
{
    readonly Play game = Play.Scene();

    public PoolTests() => game.App.Templates.Register("Prefabs/Crate", () => Square().With(new RigidBody { GravityScale = 0 }));

    static QObjectMgr Pools => QObjectMgr.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Copies_are_handed_out_in_turn_also_when_in_use_and_after_a_reset()
    {
        Pools.AddNewObject("Crate", 3, Group("course").At(10, 0));
        // Four spawns from three copies wrap round, so taken[0] and taken[3] are the same object,
        // last placed at x = 3. Positions are relative to the parent at x = 10, hence 13.
        var taken = Enumerable.Range(0, 4).Select(x => Pools.Spawn2D("Crate", new Vector2(x, 0))!).ToList();

        Assert.Equal(["Crate(Clone)0", "Crate(Clone)1", "Crate(Clone)2", "Crate(Clone)0"], taken.Select(copy => copy.Name));
        AssertNear(13, 0, taken[0].Position);

        Pools.ResetAll();
        Assert.DoesNotContain(taken, copy => copy.IsActive);
        // The reset hides the copies but does not rewind the turn: copy 0 went out last, so copy 1
        // is next.
        Assert.Same(taken[1], Pools.Spawn2D("Crate", Vector2.Zero));
    }

    [Fact]
    public void A_copy_that_was_moving_stands_still_where_it_is_spawned()
    {
        // With a pool of one, the second spawn must return the crate that is still moving.
        Pools.AddNewObject("Crate", 1, parent: null);
        var crate = Pools.Spawn2D("Crate", Vector2.Zero)!;
        crate.Get<RigidBody>().Velocity = new Vector2(5, 0);
        game.Wait(0.5);

        Pools.Spawn2D("Crate", new Vector2(0, 3));
        game.Wait(0.5);

        AssertNear(0, 3, crate.Position);
    }

    [Fact]
    public void A_missing_template_and_an_empty_or_missing_pool_are_logged_and_give_nothing()
    {
        Pools.AddNewObject("Barrel", 3, parent: null);

        Assert.Null(Pools.Spawn2D("Barrel", Vector2.Zero));
        Assert.Null(Pools.ChangeParent("Cone", "course", isEnabled: true));
        Assert.Equal(3, game.Errors.Count());
    }

    [Fact]
    public void The_newer_pools_are_their_own_and_log_each_copy()
    {
        VuObjectMgr.Instance.AddNewObject("Crate", 3, parent: null);

        Assert.Equal(3, game.Log.Count(entry => entry.Line.Contains("Crate")));
        Assert.NotNull(VuObjectMgr.Instance.Spawn2D("Crate", Vector2.Zero));
        // The same name finds nothing in the older manager, so filling one generation's pool does
        // not serve the other.
        Assert.Null(Pools.Spawn2D("Crate", Vector2.Zero));
    }

    [Fact]
    public void Of_two_sheets_with_a_sprite_of_one_name_the_first_wins_and_what_is_missing_is_nothing()
    {
        var resources = VuResourceMgr.Instance;
        Assert.Null(resources.LoadSpriteFromSpritesheet("wheel"));

        // The order of these two calls decides which sheet's "wheel" is found.
        resources.InitSpritesheet("bikes");
        resources.InitSpritesheet("logo");

        var shown = resources.LoadSpriteObjFromSpritesheet("wheel").Get<SpriteRenderer>();
        Assert.Same(resources.LoadSprite("bikes/wheel"), shown.Sprite);
        // A missing sprite still yields an object, with an empty renderer, whereas a missing
        // prefab yields null.
        Assert.Null(resources.LoadSpriteObj("bikes/unicycle").Get<SpriteRenderer>().Sprite);
        Assert.Null(resources.LoadPrefabAsSceneObject("Prefabs/Barrel"));
    }
}
