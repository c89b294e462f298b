/*
 * Checks the grid game's shop from three ways in: the results screen, the middle of a game and the
 * home screen. Each test finds the one `KShopPopup`, waits until it is shown and steps through the
 * shapes with the arrow buttons, then compares buttons, balance or preview with what a visit
 * should leave behind.
 */
using Gritwheel.Game.Legacy.Grid;
using Gritwheel.Game.Legacy.Menus;

namespace Gritwheel.Tests.Game.Legacy;

public sealed class GridShopTests
{
    [Fact]
    public void The_shop_is_whole_on_every_visit_and_its_close_button_leads_out_of_a_locked_shape()
    {
        using var game = Play.AtGridHome();
        game.Tap("btn_play");
        game.WaitUntil(() => game.Grid.m_eState == GAME_STATE.WAITING);
        // A wrong tap at once ends the game, which is the shortest way to the results and their
        // shop button.
        game.TapAwakeKid();
        game.WaitForGridResults();
        game.Wait(1);
        var shop = game.Find<KShopPopup>();
        var places = new List<(Vector2 Card, Vector2 Close)>();

        for (var visit = 0; visit < 3; visit++)
        {
            game.Tap("btn_shop");
            game.WaitUntil(() => shop.IsShown);
            game.Wait(0.5);
            game.Tap("btn_right");
            // Kept for each visit, so that a slide that starts from a moved position shows up as
            // drift against the first visit.
            places.Add((shop.m_buttonShop!.Position, shop.m_buttonHome!.Position));

            Assert.True(game.Sees("btn_buy"), $"visit {visit + 1}");
            Assert.True(game.Sees("btn_back"), $"visit {visit + 1}");
            game.Tap("btn_back");
            game.WaitUntil(() => !shop.IsShown && game.Sees("btn_shop"));
            game.Wait(0.5);
        }

        Assert.All(places, place => Assert.Equal(places[0], place));
    }

    [Fact]
    public void A_purchase_in_the_middle_of_a_game_is_taken_off_the_balance_shown_and_the_shops_suggestion()
    {
        using var game = Play.AtGridHome(db => db.totalCoinsEarned = 60);
        game.Tap("btn_play");
        game.WaitUntil(() => game.Grid.m_eState == GAME_STATE.WAITING);
        var shop = game.Find<KShopPopup>();

        game.Tap("btn_shop");
        game.WaitUntil(() => shop.IsShown);
        game.Wait(0.5);
        game.Tap("btn_right");
        game.Tap("btn_buy");
        // 60 less the price of 30.
        Assert.Equal(30, game.Save.TotalCoins);
        game.Tap("btn_back");
        game.WaitUntil(() => !shop.IsShown);

        game.TapAwakeKid();
        game.WaitForGridResults();
        game.Wait(1);

        // 60 earned, 30 spent and 4 for this game. A count that overlooked the purchase would give
        // 64.
        Assert.Equal(34, game.Save.TotalCoins);
        Assert.False(shop.IsShown);
        Assert.Equal("34", game.Grid.m_labelCurrency.m_text);
    }

    [Fact]
    public void The_tick_and_the_laugh_of_a_purchase_stay_with_the_shape_bought()
    {
        using var game = Play.AtGridHome(db => db.totalCoinsEarned = 100);
        game.Tap("btn_shop");
        var shop = game.Find<KShopPopup>();
        game.WaitUntil(() => shop.IsShown);
        var preview = shop.m_gridObjectShop!;
        // True if either sign is on, so a false answer proves that both are off.
        bool Celebrates() => preview.check.Object.IsActive || preview.m_listFaces[KGridObject.FaceScored].IsActive;

        game.Tap("btn_right");
        game.Tap("btn_buy");
        Assert.True(Celebrates());

        game.Tap("btn_right");
        Assert.False(Celebrates());
        Assert.True(game.Sees("btn_buy"));
        // Back on the shape just bought: owning it must not bring the celebration back.
        game.Tap("btn_left");
        Assert.False(Celebrates());
    }
}
