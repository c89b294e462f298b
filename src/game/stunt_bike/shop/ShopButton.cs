/*
 * Holds one entry's renderers as ShopScreen.Entry makes them; Parts yields the three that draw the
 * bike.
 */
namespace Gritwheel.Game.StuntBike.Shop;

/// <summary>The views of one carousel entry.</summary>
public sealed class ShopButton : Behaviour
{
    public required SpriteRenderer container, body, wheelback, wheelfront, star;
    public required TextRenderer text, textName;

    public IEnumerable<SpriteRenderer> Parts => [body, wheelback, wheelfront];
}
