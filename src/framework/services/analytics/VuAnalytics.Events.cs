/*
 * Builds the framework's design and progression events and sends them through WithTech, so they
 * are dropped while tech is off. Events limited in number go through SendOnce, which looks for a
 * key in the stored preference, sends, then adds the key. DesignEventOnlyOnce brings the caller's
 * key, DesignEventSplitNTimes tries numbered slots in turn, and both share that one list.
 */
using Gritwheel.Device.Analytics;
using Gritwheel.Framework.Core;

namespace Gritwheel.Framework.Services.Analytics;

// The events. Those that are counted leave a key in one preference, each after a comma.
public sealed partial class VuAnalytics
{
    public const string PreferencesKeyUniqueEventStrings = "VuAnalytics_UniqueEventStrings";

    const int SplitSlots = 10;

    string SentKeys => App.Preferences.GetString(PreferencesKeyUniqueEventStrings);

    public void DesignEvent(string? category, string? subCategory, string? outcome, float eventValue) =>
        WithTech(() => Sdk.SendDesignEvent(EventName(category, subCategory, outcome), eventValue));

    /// <summary>
    /// The key is uniqueString alone, so two calls with the same key but different names send one
    /// event between them.
    /// </summary>
    public void DesignEventOnlyOnce(string uniqueString, string? category, string? subCategory, string? outcome, float eventValue) =>
        WithTech(() => SendOnce(uniqueString, EventName(category, Joined(' ', "(Unique)", subCategory), outcome), eventValue));

    public void DesignEventSplitNTimes(string? category, string? subCategory, string? outcome, float eventValue) => WithTech(() =>
    {
        // Takes the first free slot: with slots 1 and 2 already stored, the call sends slot 3 and
        // returns.
        for (var time = 1; time <= SplitSlots; time++)
        {
            var slot = Joined(' ', subCategory, $"({VuUtil.Ordinal(time)}Time)");
            // The key leaves out the outcome, so a slot is used up whichever outcome was sent in
            // it.
            if (SendOnce(EventName(category, slot, null), EventName(category, slot, outcome), eventValue)) return;
        }

        Trace($"Event [ {category} ] [ {subCategory} ] not fired: it has already fired {SplitSlots} times.\n");
    });

    public void ProgressEvent(ProgressionStatus progressionStatus, string progression01, string? progression02, string? progression03) =>
        WithTech(() => Sdk.SendProgressionEvent(progressionStatus, progression01, progression02, progression03, score: null));

    public void ProgressEvent(
        int score, ProgressionStatus progressionStatus, string progression01, string? progression02, string? progression03) =>
        WithTech(() => Sdk.SendProgressionEvent(progressionStatus, progression01, progression02, progression03, score));

    public void ResourceEvent(ResourceFlow flowType, string currency, float amount, string itemType, string itemId) { }

    public void EndlessProgressEvent(int score, int lastHighscore, string unit, int[] levelTargetScores) { }

    bool SendOnce(string key, string eventName, float eventValue)
    {
        // Between commas, so that only whole entries match, also for a key that holds a comma itself.
        if ($",{SentKeys},".Contains($",{key},", StringComparison.Ordinal)) return false;

        // Sent before the key is stored: if the send throws, the key stays free and a later call
        // can try again.
        Sdk.SendDesignEvent(eventName, eventValue);
        App.Preferences.SetString(PreferencesKeyUniqueEventStrings, $"{SentKeys},{key}");
        App.Preferences.Save();
        return true;
    }

    /// <summary>
    /// A null sub-category or outcome is left out with its colon, so "Shop", null, "Buy" gives
    /// "Shop:Buy". A null category keeps its place as an empty first part.
    /// </summary>
    static string EventName(string? category, string? subCategory, string? outcome) => Joined(':', category ?? "", subCategory, outcome);

    static string Joined(char separator, params string?[] parts) => string.Join(separator, parts.OfType<string>());
}
