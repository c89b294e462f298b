namespace Gritwheel.Server.Api;

/// <summary>How much feedback the server keeps, and how much of that one client may fill.</summary>
/// <param name="StoreBytes">The size of the feedback file past which nothing more is added.</param>
/// <param name="ClientBytes">What one client address may add to it while the server runs.</param>
public sealed record FeedbackLimits(long StoreBytes = FeedbackLimits.DefaultStoreBytes, long ClientBytes = FeedbackLimits.DefaultClientBytes)
{
    public const long DefaultStoreBytes = 64 * 1024 * 1024;

    /// <summary>A sixty-fourth of the store: it takes many players to fill it, and no one player can.</summary>
    public const long DefaultClientBytes = DefaultStoreBytes / 64;
}
