namespace Gritwheel.Game.StuntBike.Scenes;

/// <summary>What the game camera draws, back to front.</summary>
enum WorldOrder
{
    Backdrop = -2,
    Course,
    Dust,
    Bike,
    Foreground,
    Effects,
}

/// <summary>Lets a scene place a tree in the <see cref="WorldOrder"/>.</summary>
static class WorldOrders
{
    public static SceneObject Drawn(this SceneObject tree, WorldOrder order) => tree.Sorted(SortingLayers.Default, (int)order);
}
