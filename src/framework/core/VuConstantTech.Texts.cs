/*
 * Holds the wording of the share, rating and upgrade prompts as compile-time constants.
 * VuRateUsInit runs the four Incent texts through string.Format before passing them to
 * Vu.RateUs.Init, and passes the other four rating titles and messages unformatted. In a formatted
 * text a literal brace must therefore be doubled, while a {0} put into one of those four would
 * reach the service unfilled.
 */
namespace Gritwheel.Framework.Core;

// What the services say to the player.
public abstract partial class VuConstantTech
{
    /// <summary>{0} is the last score.</summary>
    public const string VuNativeShareMessage =
        "Wanna see my crazy stunts? I got {0} points in #Gritwheel! #TamblewickStudio #ios #android";

    // Rate-us; {0} is the reward in coins.
    public const string AskTitle = "Love This Game?";
    public const string AskMessage = "Rate us, please?  :)";
    public const string ThankTitle = "Greatly Appreciated!";
    public const string ThankMessage = "Thank you for your kind rating!";
    /// <summary>
    /// It has no {0}, so formatting with the coin reward leaves it unchanged.
    /// </summary>
    public const string AskTitleIncent = "One Time Offer";
    /// <summary>
    /// With a reward of 500 the first line reads "Rate Us 5★ and get 500 FREE coins instantly!".
    /// </summary>
    public const string AskMessageIncent = "Rate Us 5★ and get {0} FREE coins instantly!\n\nOffer limited to this prompt only";
    public const string ThankTitleIncent = "{0} Free Coins";
    public const string ThankMessageIncent = "Thank you for your kind rating! We have added {0} free coins for you.";
    public const string FeedbackPrefillMessage = "This game should've ...";

    public const string OptionUpgradeTitle = "New Version Available";
    public const string OptionUpgradeMessage = "A new version is available for download. Update now?";
    public const string OptionUpgradePositiveButton = "Go to Store";
    public const string OptionUpgradeNegativeButton = "No";
    public const string CompulsoryUpgradeTitle = "New Version Available";
    public const string CompulsoryUpgradeMessage = "There is a new version available. Please update from app store.";
    public const string CompulsoryUpgradePositiveButton = "Go to Store";
}
