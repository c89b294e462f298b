using System.Runtime.CompilerServices;
using Gritwheel.Framework.Core;
using Gritwheel.Framework.Core.Remote;

namespace Gritwheel.Framework.Services.Ads;

/// <summary>Owns an adapter for each ad network, and chooses among them by the remote configuration's lists.</summary>
public sealed partial class VuAdMgr : Singleton<VuAdMgr>, IVuAdMgr
{
    const string Tag = "[VuAdMgr] ";
    const string TechIsOff = "Tech disable.";

    VuAdPosition m_adPosition = VuAdPosition.BottomCentered;
    VuAdAdmob? m_admob;
    VuAdChartboost? m_chartboost;
    VuAdOstrel? m_ostrel;

    public bool LogEnabled { get; set; }

    static RemoteConfig Config => Vu.Remote.Config;

    public void Init(VuAdPosition adPosition)
    {
        if (!VuConstant.EnableTech) return;
        m_adPosition = adPosition;
        m_admob = AddAdapter<VuAdAdmob>(VuAdName.VuAdAdmob);
        m_chartboost = AddAdapter<VuAdChartboost>(VuAdName.VuAdChartboost);
        m_ostrel = AddAdapter<VuAdOstrel>(VuAdName.VuAdOstrel);

        VuAdBase[] adapters = [m_admob, m_chartboost, m_ostrel];
        foreach (var adapter in InOrderOf(Config.VuAdMgrAdEnableString, 0, adapters)) adapter.EnableAd = true;
        foreach (var adapter in adapters) Usable(adapter)?.Init();
    }

    T AddAdapter<T>(VuAdName name) where T : VuAdBase, new()
    {
        var adapter = new T { AdName = name.ToString(), VuAdPosition = m_adPosition };
        Object.With(new SceneObject($"~{typeof(T).Name}").With(adapter));
        return adapter;
    }

    static VuAdBase? Usable(VuAdBase? adapter) => adapter is { EnableAd: true } ? adapter : null;

    static VuAdBase? Named(string? name, params VuAdBase?[] adapters) =>
        Array.Find(adapters, adapter => adapter is not null && adapter.AdName == name);

    static string[] WordsOf(string list) => VuUtil.ConvertStringtoStringArray(list, toTrim: false) ?? [];

    /// <summary>Those of the adapters that a list such as "{VuAdAdmob,VuAdMm}" names from its item at startIndex on, in its order.</summary>
    static IEnumerable<VuAdBase> InOrderOf(string list, int startIndex, params VuAdBase?[] adapters) =>
        WordsOf(list).Skip(startIndex).Select(word => Named(word, adapters)).OfType<VuAdBase>();

    /// <summary>Has one adapter show one kind of ad, or logs why it cannot.</summary>
    bool TryShow(VuAdBase? adapter, string kind, Func<VuAdBase, bool> isLoaded, Action<VuAdBase> show)
    {
        var refusal = adapter is null ? "is null." : !adapter.EnableAd ? "is disable Ad." : !isLoaded(adapter) ? $"no {kind}." : null;
        if (refusal is null) show(adapter!);
        else Trace($"{adapter?.AdName} {refusal}");
        return refusal is null;
    }

    /// <summary>Always false, with the reason in the log.</summary>
    bool Refuse(string reason, [CallerMemberName] string operation = "")
    {
        Trace($"{operation} {reason}");
        return false;
    }

    void Trace(string line)
    {
        if (LogEnabled) Log.Info(Tag + line);
    }
}
