namespace Gritwheel.Device.Native;

/// <summary>Shows the framework's alerts and reports the button that closed them.</summary>
sealed class AlertClass : AndroidClass
{
    Alert? newest;

    public void CreateAlert(string title, string message, string otherButton) => Show(new Alert(title, message, null, otherButton));

    public void CreateAlert(string title, string message, string cancelButton, string otherButton) =>
        Show(new Alert(title, message, cancelButton, otherButton));

    // The receiver keeps only its newest alert's callback, which must not be given the answer to another question.
    void Show(Alert alert)
    {
        newest = alert;
        App.Handles.Get<IAlerts>().Show(alert, button =>
        {
            if (alert == newest) Report("~VuNativeAlert", "OnAlertDismissed", $"{button}");
        });
    }
}
