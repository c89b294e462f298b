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

    /// <summary>Launches a game for a returning player.</summary>
    public static Play WithSave(Action<GameDb> fill, GameKind kind = GameKind.Stunt, Func<AppSetup, AppSetup>? setup = null) =>
        Launch(kind, usual => (setup?.Invoke(usual) ?? usual).WithSave(fill));

    /// <summary>The framework's services, started, with no game on top.</summary>
    public static Play Services(Func<AppSetup, AppSetup>? setup = null) => Scene(() =>
    {
        DesktopDevice.Install(App.Current);
        new SceneObject("VuRoot").Add(new VuRoot());
    }, setup);
}
