namespace Gritwheel.Framework.Services.CrossSell;

/// <summary>Full-page ads for the maker's other apps. Failures are logged, never thrown.</summary>
public interface IVuCrossSell
{
    bool LogEnabled { get; set; }

    /// <summary>An ad opened.</summary>
    VuCrossSell.OnAdPopupDelegate? onAdPopupDelegate { get; set; }

    /// <summary>An ad was dismissed with its close button.</summary>
    VuCrossSell.OnCrossButtonClickedDelegate? onCrossButtonClickedDelegate { get; set; }

    /// <summary>An ad was tapped, and its store page opened.</summary>
    VuCrossSell.OnTickButtonClickedDelegate? onTickButtonClickedDelegate { get; set; }

    /// <summary>Promoted apps were newly found installed.</summary>
    VuCrossSell.OnAppInstalledDelegate? onAppInstalledDelegate { get; set; }

    /// <param name="environment">"live", or "staging", which downloads the document at every refresh.</param>
    /// <param name="downloadConfigOnlyAfterXHours">The age at which the stored document is downloaded again.</param>
    void Init(string sku, string serverHost, string environment, int downloadConfigOnlyAfterXHours);

    /// <summary>Shows an ad when one is ready, whatever the schedule. Answers whether it did.</summary>
    bool ShowFullAdIfConditionsOk();

    /// <summary>Shows an ad when the schedule is due and one is ready. Answers whether it did.</summary>
    bool ShowFullAdIfConditionsAndTimingOk();
}
