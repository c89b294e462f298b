using Gritwheel.Framework.Core;

namespace Gritwheel.Framework.Services.CrossSell;

/// <summary>The full-page ad: the downloaded picture on a card over the darkened game, a close button on its corner.</summary>
public static class CrossSellTemplates
{
    public const string AdView = "VuCrossSellAdPrefab";

    const float Border = 0.3f, Corner = 0.75f, Thickness = 0.3f, CloseSide = 1.8f, CloseInset = 0.45f;

    // The shade reaches past the reference layout, to the edges of a window of any shape.
    const float ShadeReach = 3;

    public static void Register(Templates templates) => templates.Register(AdView, Build);

    static SceneObject Build()
    {
        var size = VuCanvas.LookSize;
        var canvas = VuCanvas.Overlay(OverlayOrder.CrossSellAd);
        var picture = new SpriteRenderer { Size = size };
        var open = new CanvasButton { Size = size };
        var shade = Look.Shade(0.78f).Named("cross_sell_shade").Scaled(ShadeReach);
        var card = Group("card",
            Box(size.X + 2 * Border, 2, Palette.Shaded(Palette.Sand), Corner).At(0, 1 - size.Y / 2 - Border - Thickness),
            Box(size.X + 2 * Border, size.Y + 2 * Border, Palette.Cream, Corner));
        var opening = new SceneObject("btn_cross_sell_open").With(picture, open);

        // Made after the picture's button, so that it takes the fingers on the corner where the two meet. The view binds both.
        var close = Look.IconSlab("close", Palette.Go, CloseSide, CloseSide * 0.94f).OnClick("btn_cross_sell_close", () => { });
        var image = Group("cross_sell_ad", card, opening, close.At(size.X / 2 - CloseInset, size.Y / 2 - CloseInset));
        var view = Group("view", Group("layout", shade, image).Scaled(VuCanvas.LookScale)).With(canvas);

        return Group(AdView, view).With(new VuCrossSellPrefabScript
        {
            canvas = canvas,
            view = view,
            darkenPanel = shade,
            adImage = image,
            picture = picture,
            openBtn = open,
            closeBtn = close.Get<CanvasButton>(),
        });
    }
}
