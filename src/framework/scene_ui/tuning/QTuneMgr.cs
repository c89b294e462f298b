namespace Gritwheel.Framework.SceneUi;

/// <summary>Sets and gets the tuned variables on its list, whose values live in the preferences.</summary>
public sealed class QTuneMgr
{
    public List<QTunedVariable> m_listTunedVars = [];

    public void SetFloat(string name, float value)
    {
        foreach (var variable in m_listTunedVars.Where(listed => listed.name == name))
        {
            variable.value = value;
            App.Current.Preferences.SetFloat(name, value);
        }
    }

    /// <summary>0 for a name that is not listed, or was never stored.</summary>
    public float GetFloat(string name) =>
        m_listTunedVars.Exists(listed => listed.name == name) ? App.Current.Preferences.GetFloat(name) : 0;
}
