using Gritwheel.Device;
using Gritwheel.Framework.Core;
using Gritwheel.Framework.Core.Saves;
using Gritwheel.Game;

namespace Gritwheel.Tests.Support;

// The framework's start-up and the player's save.
public sealed partial class Play
{
    /// <summary>The save record as the game holds it now. Restart first to see what had reached the disk.</summary>
    public GameDb Save
    {
        get
        {
            app.MakeCurrent();
            return Vu.Datastore.db;
        }
    }

    /// <summary>
    /// Launches a game for a returning player, who plays without ads and has the promoted apps already, so that no
    /// full-page ad comes between a test and its game. <see cref="SetupSteps.WithAds"/> brings both back.
    /// </summary>
    public static Play WithSave(Action<GameDb> fill, GameKind kind = GameKind.Stunt, Func<AppSetup, AppSetup>? setup = null) =>
        Launch(kind, usual =>
        {
            var adFree = usual.WithSetting("NoAds", "true").WithSetting("InstalledApps", SetupSteps.PromotedApps);
            return (setup?.Invoke(adFree) ?? adFree).WithSave(fill);
        });

    /// <summary>The framework's services, started, with no game on top.</summary>
    public static Play Services(Func<AppSetup, AppSetup>? setup = null) => Scene(() =>
    {
        DesktopDevice.Install(App.Current);
        new SceneObject("VuRoot").Add(new VuRoot());
    }, setup);
}
