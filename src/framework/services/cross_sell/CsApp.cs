namespace Gritwheel.Framework.Services.CrossSell;

/// <summary>A promotable app. Both halves are shared: a change here is a change to the stored state.</summary>
public sealed class CsApp
{
    public CsApp()
    {
    }

    public CsApp(CsAppData appData, CsAppConfig appConfig) => (this.appData, this.appConfig) = (appData, appConfig);

    public CsAppData appData = new();
    public CsAppConfig appConfig = new();
}
