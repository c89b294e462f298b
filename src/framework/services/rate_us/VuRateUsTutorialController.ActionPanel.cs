using Gritwheel.Framework.Core;

namespace Gritwheel.Framework.Services.RateUs;

// The end of the tutorial: a replay button, and a store button that counts down and opens the store by itself.
public sealed partial class VuRateUsTutorialController
{
    const string StoreName = "Google Play", GoToStore = "Go to Store";
    const float StepSeconds = 0.3f, DotSeconds = 0.2f;
    const int CountdownSeconds = 3;

    static readonly string[] Dots = [" .", " ..", " ...", " .", " ..", " ..."];

    Routine? actionPanelRoutine;

    void StartActionPanel() => actionPanelRoutine = StartRoutine(ShowActionPanel());

    IEnumerable<Wait> ShowActionPanel()
    {
        actionReplayBtn.Hide();
        actionGoAppStoreBtn.Hide();
        yield return Wait.RealSeconds(StepSeconds);

        // Out of the way of the buttons, which are the player's to press.
        MoveTo(finger, new Vector2(W, -H), FingerSeconds, Ease.InOutSine);
        actionPanel.Show();
        yield return Wait.RealSeconds(StepSeconds);
        actionReplayBtn.Show();
        yield return Wait.RealSeconds(StepSeconds);
        actionGoAppStoreBtn.Show();
        SetStoreCaption(GoToStore);
        for (var left = CountdownSeconds; left > 0; left--)
        {
            yield return Wait.RealSeconds(1);
            SetStoreCaption($"{GoToStore} ({left})");
        }

        yield return Wait.RealSeconds(1);
        foreach (var wait in Dotted(SetStoreCaption, $"{GoToStore} now")) yield return wait;
        OpenStore();
    }

    IEnumerable<Wait> Redirect()
    {
        actionReplayBtn.Hide();
        actionGoAppStoreBtn.Hide();
        yield return Wait.RealSeconds(DotSeconds);
        var text = actionPanelText.Get<TextRenderer>();
        text.Text = "";
        actionPanelText.Show();
        foreach (var wait in Dotted(caption => text.Text = caption, $"Opening {StoreName} now")) yield return wait;
        OpenStore();
    }

    /// <summary>The caption with one to three dots, twice over, <see cref="DotSeconds"/> apart; it ends on the last.</summary>
    static IEnumerable<Wait> Dotted(Action<string> show, string caption)
    {
        for (var i = 0; i < Dots.Length; i++)
        {
            show(caption + Dots[i]);
            if (i < Dots.Length - 1) yield return Wait.RealSeconds(DotSeconds);
        }
    }

    void SetStoreCaption(string caption) => actionGoAppStoreBtn.GetAllInTree<TextRenderer>().First().Text = caption;

    void OpenStore()
    {
        VuRateUs.Instance.__OpenAppStore();
        containerPanel.Hide();
    }
}
