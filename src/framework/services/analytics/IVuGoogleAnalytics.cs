namespace Gritwheel.Framework.Services.Analytics;

/// <summary>Web analytics that bring their own tracking id. <see cref="VuGoogleAnalytics"/> is handed one, so it is not such.</summary>
public interface IVuGoogleAnalytics
{
    bool LogEnabled { get; set; }

    void Init();
}
