using Gritwheel.Game.StuntBike.View;

namespace Gritwheel.Game.StuntBike.Run;

/// <summary>One bike of the shop. All of them ride on the rig of the first, so they differ in looks and theme alone.</summary>
public sealed class VCharacterCar
{
    public required string name;
    public required Sprite spriteCar;

    /// <summary>In stars.</summary>
    public int price;

    /// <summary>Above 0, the score that unlocks the bike, which is then never sold.</summary>
    public int score;

    /// <summary>A rewarded video can unlock it.</summary>
    public bool ads;

    public bool unlocked;

    /// <summary>Its place in the order that the results screen counts towards.</summary>
    public int m_unlockIndex;

    /// <summary>The theme that the bike brings with it.</summary>
    public VBackgroundColorData? m_backgroundData;

    public required RigidBody wheelfront, wheelback;
    public required SceneObject rootWheelFrontPosition, rootWheelBackPosition;
    public required Vector2 frontAnchor, backAnchor;

    /// <summary>Of the back wheel, in degrees a second; negative drives to the right.</summary>
    public required float speed;

    public bool hasColor => m_backgroundData is not null;
}
