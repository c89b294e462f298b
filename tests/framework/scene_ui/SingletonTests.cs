/*
 * Pins the life of a singleton manager, which is either made on demand under shared holder objects
 * or placed in the scene by hand. A made one survives a scene load, while a placed one belongs to
 * its scene and is rebuilt with it.
 */
namespace Gritwheel.Tests.Framework.SceneUi;

public sealed class SingletonTests
{
    [Fact]
    public void A_manager_is_made_under_the_holders_and_outlives_the_scene()
    {
        using var game = Play.Scene();
        var made = Manager.Instance;

        game.App.Scene.LoadNow(0);

        Assert.Same(made, Manager.Instance);
        Assert.Same(made.Object.Parent, QInputMgr.Instance.Object.Parent);
        Assert.Equal("DeVuzuzivudiza/Singletons/~Manager", $"{made.Object.Parent?.Parent}/{made.Object.Parent}/{made.Object}");
    }

    [Fact]
    public void Of_two_placed_managers_the_first_is_used_and_losing_either_ends_the_type()
    {
        // The instances are created outside the builder so that the test can name the one it
        // expects and destroy the other.
        var (first, second) = (new Manager(), new Manager());
        using var game = Play.Scene(() => Group("placed", Group("first").With(first), Group("second").With(second)));

        Assert.Same(first, Manager.Instance);
        Assert.StartsWith("[Singleton] Something went really wrong", Assert.Single(game.Errors));

        // Losing even the unused manager makes Instance null from then on; no replacement is made.
        second.Object.Destroy();
        Assert.Null(Manager.Instance);
    }

    [Fact]
    public void A_placed_manager_stays_with_its_scene_so_a_reload_does_not_double_the_scene()
    {
        // The manager is created inside the builder, so the reload gets a new one. Had the old one
        // outlived its scene, two would be found.
        using var game = Play.Scene(() => Group("placed", Group("manager").With(new Manager()), Group("lamp")));
        Assert.Equal("placed", Manager.Instance.Object.Parent?.Name);

        game.App.Scene.LoadNow(0);

        Assert.Single(game.App.Scene.Objects, found => found.Name == "placed");
        Assert.Single(game.App.Scene.FindAll<Manager>());
    }

    sealed class Manager : Singleton<Manager>;
}
