namespace Gritwheel.Game.Legacy.Grid;

/// <summary>A shape of the shop. Its flag in the save record is at its place in the list.</summary>
public sealed class KShape
{
    public required Sprite defaultShape;
    public bool unlocked;
    public int price;
    public required string name;
    public string desription = "";

    public Sprite GetShape(int difficultyIndex) => defaultShape;
}
