/*
 * Handles the shop while the car game's Character exists: browsing, buying and choosing cars.
 * m_currentCar is the car on display, separate from the player's own m_currentCar, which changes
 * when an owned car is chosen on leaving. Payment and the owned or for-sale look come from the
 * shared half of the class.
 */
using Gritwheel.Game.Legacy.Car;

namespace Gritwheel.Game.Legacy.Menus;

// The car view: the car game's player is in the scene.
public sealed partial class KShopPopup
{
    public SpriteRenderer? m_rendererIcon;
    public int m_currentCar;

    static bool IsCarShop => Character.instance is not null;

    /// <summary>
    /// Valid only while IsCarShop is true; OnShown and OnButtonUp test that before they enter this
    /// view.
    /// </summary>
    static Character Player => Character.instance!;

    public void ShowCar(int index, int toadd)
    {
        // A step past either end is ignored and not wrapped: with 5 cars, index 4 plus 1 gives 5,
        // which fails the test, so car 4 stays.
        if (m_currentCar + toadd >= 0 && m_currentCar + toadd < Player.m_listCars.Count) m_currentCar += toadd;
        ShowShownCar();
    }

    /// <summary>Drives the shown car from the next run on, when it is owned.</summary>
    public void ChooseCar(int index)
    {
        if (!Player.m_listCars[m_currentCar].unlocked) return;
        Player.m_currentCar = m_currentCar;
        Player.ChooseCar(m_currentCar);
    }

    void ShowChosenCar()
    {
        m_currentCar = Player.m_currentCar;
        Log.Error($"Current Car Name : {Player.m_listCars[m_currentCar].name}");
        ShowShownCar();
    }

    void ShowShownCar()
    {
        var car = Player.m_listCars[m_currentCar];
        m_labelName.UpdateLabel(car.name);
        m_labelPrice.UpdateLabel(car.price);
        m_rendererIcon?.Sprite = car.spriteTexture;
        ShowOwned(car.unlocked);
    }

    void OnCarButton(string id)
    {
        switch (id)
        {
            case "btn_back" or "btn_home":
                // Leaving picks the displayed car. If it is still locked, ChooseCar returns early
                // and the earlier choice stands.
                ChooseCar(m_currentCar);
                if (Player.m_eState == JGAME_STATE.DIE) QGameMgr.Instance.ShowPopup(nameof(KResultsPopup));
                else QGameMgr.Instance.HidePopup();
                break;
            case "btn_buy": BuyCar(); break;
            case "btn_left": ShowCar(0, -1); break;
            case "btn_right": ShowCar(0, 1); break;
        }
    }

    void BuyCar()
    {
        var car = Player.m_listCars[m_currentCar];
        // Ownership is tested first because TryPay takes the coins as soon as it is called.
        if (car.unlocked || !TryPay(car.price)) return;
        car.UnlockChar();
        Player.m_labelCurrency.UpdateLabel(Framework.Core.Vu.Datastore.db.TotalCoins);
    }
}
