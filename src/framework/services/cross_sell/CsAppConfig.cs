namespace Gritwheel.Framework.Services.CrossSell;

/// <summary>The server's settings for one promoted app. The hashes are version tags that the document's editor chooses.</summary>
public sealed class CsAppConfig
{
    /// <summary>Matched ignoring case.</summary>
    public string sku = "";

    public string appTitle = "";
    public string shortAppTitle = "";

    /// <summary>The app's id in the other platform's store.</summary>
    public string itunesAppId = "";

    /// <summary>Its store page and how it is found installed.</summary>
    public string androidPackage = "";

    public string deepLinkScheme = "";

    /// <summary>Impressions granted in each rotation cycle.</summary>
    public int rotationLimit;

    public string fullAdPortraitUrl = "";
    public string fullAdPortraitHash = "";
    public string fullAdLandscapeUrl = "";
    public string fullAdLandscapeHash = "";
}
