using Gritwheel.Game.StuntBike.Title;

namespace Gritwheel.Tests.Game.StuntBike.Front;

public sealed class TitleCardTests
{
    [Fact]
    public void On_the_way_into_a_run_the_tip_takes_the_hand_s_place_every_third_crash_from_the_third()
    {
        using var game = FrontSteps.AtHome();
        var card = game.Find<VSplash>();

        var tipAt = Enumerable.Range(0, 10).Where(crashes =>
        {
            game.Bike.m_numberTipTries = crashes;
            card.ShowTutorial();
            Assert.NotEqual(game.Bike.m_objectTip.IsActive, game.Bike.m_objectTutorial.IsActive);
            return game.Bike.m_objectTip.IsActive;
        });

        Assert.Equal([3, 6, 9], tipAt);
    }
}
