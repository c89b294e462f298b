using Gritwheel.Device.Analytics;

namespace Gritwheel.Framework.Services.Analytics;

/// <summary>The framework's game analytics. Nothing is sent without the tech services, and failures are logged, never thrown.</summary>
public interface IVuAnalytics
{
    bool LogEnabled { get; set; }

    /// <summary>A list that is null leaves the SDK's own in place.</summary>
    void Init(
        string gameKeyIOS,
        string secretKeyIOS,
        string gameKeyAndroid,
        string secretKeyAndroid,
        string[]? customDimensions01,
        string[]? customDimensions02,
        string[]? customDimensions03,
        string[]? resourceCurrencies,
        string[]? resourceItemTypes);

    /// <summary>Sends "category:subCategory:outcome". A part that is null is left out with its colon.</summary>
    void DesignEvent(string? category, string? subCategory, string? outcome, float eventValue);

    /// <summary>Sends the event once an install for each <paramref name="uniqueString"/>.</summary>
    void DesignEventOnlyOnce(string uniqueString, string? category, string? subCategory, string? outcome, float eventValue);

    /// <summary>Sends the first ten events of a category and sub-category, whatever their outcomes, each with its ordinal.</summary>
    void DesignEventSplitNTimes(string? category, string? subCategory, string? outcome, float eventValue);

    /// <summary>Accepted, but not reported in this game.</summary>
    void ResourceEvent(ResourceFlow flowType, string currency, float amount, string itemType, string itemId);

    void ProgressEvent(ProgressionStatus progressionStatus, string progression01, string? progression02, string? progression03);

    void ProgressEvent(
        int score, ProgressionStatus progressionStatus, string progression01, string? progression02, string? progression03);

    /// <summary>Accepted, but not reported in this game.</summary>
    void EndlessProgressEvent(int score, int lastHighscore, string unit, int[] levelTargetScores);
}
