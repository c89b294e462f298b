using System.Xml.Serialization;

namespace Gritwheel.Framework.Services.CrossSell;

/// <summary>The server's document: which apps may be promoted, in which order, with which pictures.</summary>
public sealed class VuCrossSellConfig
{
    public string configSource = "local";
    public int configVersion = 1;

    [XmlArrayItem("csAppConfig")]
    public List<CsAppConfig> appConfigs = [];

    /// <summary>Lines such as "*: zamblo, quarl2", or "zamblo: quarl2, ledgefall" for the app zamblo alone.</summary>
    public List<string> crossPriorities = [];
}
