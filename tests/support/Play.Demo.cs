using Gritwheel.Game.StuntBike.Tutorial;

namespace Gritwheel.Tests.Support;

// The tutorial that rides the real bike by itself. No button of the game starts it: a test shows it over the start line.
public sealed partial class Play
{
    public SimulatedTutorialAnimator Demo => Find<SimulatedTutorialAnimator>();

    /// <summary>From the home screen: the bike on the start line rides by itself while the demo says what it does.</summary>
    public void StartDemo()
    {
        var bike = Bike;
        bike.HomeScene_OnHide();
        bike.m_isTutorial = true;
        Demo.Reset();
        bike.m_objectSimulatedTutorialPopup.Show();
        bike.StartGame();
        Demo.PlayTutorial();
        Step();
    }
}
