namespace Gritwheel.Framework.SceneUi;

/// <summary>A number that is tuned on the device and kept in the preferences under its name.</summary>
public sealed class QTunedVariable(string name, float value)
{
    public readonly string name = name;

    /// <summary>The default that seeds the preference, and afterwards a copy of it.</summary>
    public float value = value;
}
