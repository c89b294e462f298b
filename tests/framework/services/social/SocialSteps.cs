using Gritwheel.Framework.Core;
using Gritwheel.Tests.Support;

namespace Gritwheel.Tests.Framework.Services.Social;

/// <summary>A player at the sample network's dialogs.</summary>
static class SocialSteps
{
    /// <summary>Lets the game in with the read permissions, and with the publish one as well when asked.</summary>
    public static void LogInToSample(this Play game, bool publish = false)
    {
        Vu.Facebook.ReadPermissionLogin();
        game.Step();
        game.Tap("social_confirm");
        game.Wait(1);
        if (!publish) return;

        // Past the login guard's second.
        game.Wait(1);
        Vu.Facebook.PublishPermissionLogin();
        game.Step();
        game.Tap("social_confirm");
        game.Wait(1);
    }
}
