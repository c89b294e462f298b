using Gritwheel.Game.StuntBike.Run;
using Gritwheel.Game.StuntBike.Shop;

namespace Gritwheel.Game.StuntBike.Results;

// The bar toward the next bike that stars can buy.
public sealed partial class VResults
{
    // Hidden while the target is chosen, so that the bar is first drawn at this showing's start and not the last one's.
    void SetUpBar()
    {
        m_objectProgressRoot.Hide();
        ChooseTarget();
        m_objectUnlockRoot.Hide();
        m_labelNextGoal.Object.Hide();
        if (hasCar)
        {
            m_isAnimating = true;
            m_objectProgressRoot.Show();
            targetCurrency = carPrice - gameCurrency;
            return;
        }

        m_objectProgressRoot.Hide();
        ShowNextGoal();
        Execute(sounds: true);
    }

    /// <summary>Without a bar, the card names the next bike that a score wins, so that its room is not left bare.</summary>
    void ShowNextGoal()
    {
        var next = VCharacter.instance.m_listCar.Where(car => car is { unlocked: false, score: > 0 }).MinBy(car => car.score);
        m_labelNextGoal.UpdateLabel(next is null ? "EVERY BIKE IS YOURS!" : $"SCORE {next.score} TO WIN {next.name.ToUpperInvariant()}");
        m_labelNextGoal.Object.Show();
    }

    /// <summary>
    /// The cheapest bike at the save's results position that is for sale, not below the price floor. Bikes at that
    /// position that are owned already move the position on, for a later showing.
    /// </summary>
    void ChooseTarget()
    {
        var bike = VCharacter.instance;
        gameCurrency = Db.TotalCoins;
        hasCar = false;
        var position = Db.gameResultsCurrentCar;
        float best = NoPrice;

        foreach (var (index, car) in bike.m_listCar.Index())
        {
            if (car.m_unlockIndex != position) continue;
            if (car.unlocked)
            {
                Db.gameResultsCurrentCar++;
                continue;
            }

            if (car.score >= 1 || car.price >= best || car.price < bike.m_currentCarPrice) continue;
            Target(bike, car, index);
            best = car.price;
        }
    }

    void Target(VCharacter bike, VCharacterCar car, int index)
    {
        (pricePercentage, carPrice, currentCar, hasCar) = (gameCurrency / car.price, car.price, car, true);
        ShowToGo(gameCurrency);
        (bike.m_currentCarToBuy, bike.m_currentCarToBuyIndex) = (car, index);
        m_rendererCar.Sprite = car.spriteCar;
        SetBar((float)bike.m_previousCurrency / car.price);
        Later(ScaleStepSeconds, ScaleStep);
    }

    void ScaleStep()
    {
        var before = VCharacter.instance.m_previousCurrency;
        SetBar((float)before / carPrice);
        pricePercentage = Math.Min(pricePercentage, 1);
        if (before >= carPrice)
        {
            BarFinished();
        }
        else if (gameCurrency == before)
        {
            Execute(sounds: true);
        }
        else
        {
            Tween.Scale(m_objectProgress, new Vector2(pricePercentage * FullBar, BarHeight), CountSeconds)
                .Eased(Ease.OutCubic).Then(BarFinished);
        }
    }

    void BarFinished()
    {
        if (carPrice - CountShown > 0)
        {
            Later(FollowUpSeconds, () => Execute(sounds: true));
            m_isAnimating = false;
            Tween.CancelAll(m_objectProgress);
            Audio.PlaySFX(m_audioCurrency, false);
            ShowToGo(Db.TotalCoins);
            return;
        }

        if (m_isShowingShop) return;
        ShowToGo(carPrice);
        m_isShowingShop = true;
        Later(ShopStepSeconds, OpenShop);
        Tween.Scale(m_objectProgressRoot, 1.1f, 0.2f).PingPong(2);
        Tween.CancelAll(m_objectProgress);
        SetBar(1);
        Audio.PlaySFX(m_audioCompleteProgress, false);
    }

    void OpenShop()
    {
        Execute(sounds: false);
        m_objectProgressRoot.Hide();
        ShowNextGoal();
        m_isAnimating = false;
        m_labelPrice.UpdateLabel(carPrice);

        var bike = VCharacter.instance;
        bike.m_currentCarPrice = carPrice;
        QGameMgr.Instance.ShowPopup(VShopPopup.Name);
        m_scriptShop.ScrollToCar(bike.m_currentCarToBuyIndex, justCenter: false);
    }
}
