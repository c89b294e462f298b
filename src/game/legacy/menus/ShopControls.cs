namespace Gritwheel.Game.Legacy.Menus;

/// <summary>What both older games' shops show under the item: arrows to browse, and buy or, for an owned item, play.</summary>
static class ShopControls
{
    const float ArrowX = 4.6f, ArrowY = 1.7f, ArrowSide = 1.6f, ButtonY = -5.4f, ButtonWidth = 5.2f, ButtonHeight = 2.2f;

    /// <param name="play">The caption of the button that leaves the shop with an owned item.</param>
    public static SceneObject[] Build(string play, out QLabel price, out SceneObject buy, out SceneObject owned) =>
    [
        Button("btn_left", Look.IconSlab("back", Palette.Cream, ArrowSide, ArrowSide)).At(-ArrowX, ArrowY).BoundTo(Key.Left),
        Button("btn_right", Look.IconSlab("next", Palette.Cream, ArrowSide, ArrowSide)).At(ArrowX, ArrowY).BoundTo(Key.Right),
        Group("buy",
            Button("btn_buy", Look.Slab(ButtonWidth, ButtonHeight, Palette.Star,
                Image("car/coin").Scaled(0.75f).At(-1.35f, 0),
                Label("0", LABEL_SIZE.MEDIUM, 1.7f, Palette.Ink).At(0.45f, 0).Fitted(2.8f).Named("price").As(out price)))
                .BoundTo(Key.Enter)).At(0, ButtonY).As(out buy),
        Group("owned",
            Button("btn_home", Look.TextSlab(play, Palette.Go, ButtonWidth, ButtonHeight)).BoundTo(Key.Enter)).At(0, ButtonY).As(out owned),
    ];
}
