namespace Gritwheel.Framework.Services.RateUs;

/// <summary>What the rating prompts remember. Its fields are the format of VuRateUsDb.xml; times are app seconds.</summary>
public sealed class VuRateUsDb
{
    public int VuRateUsDbDsVersion;
    public int incentPromptedCount;
    public int incentLastPromptedAppTimeSeconds;
    public int incentRatedCount;
    public int incentLastRatedAppTimeSeconds;
    public int nonincentPromptedCount;
    public int nonincentLastPromptedAppTimeSeconds;
    public int nonincentRatedCount;
    public int nonincentLastRatedAppTimeSeconds;

    /// <summary>Feedback texts that the player sent, delivered or not.</summary>
    public int numOfFeedback;

    public int numOfFeedbackPrompt;

    /// <summary>A thank-you is due when the player comes back from the store.</summary>
    public bool isPendingThankYou;

    /// <summary>The feedback that has not reached the server yet, every text of it.</summary>
    public string comments = "";

    public int numOfPendingFeedbacksToServer;
}
