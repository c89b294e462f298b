namespace Gritwheel.Tests.Framework.Services.CrossSell;

/// <summary>Cross-promotion documents for the server to serve; "{server}" becomes the server's own address.</summary>
static class CrossSellDocuments
{
    public const string LivePath = "/config/live/cross_sell.xml";

    public static string Document(string priority, params string[] apps) =>
        $"<VuCrossSellConfig><configSource>live</configSource><appConfigs>{string.Concat(apps)}</appConfigs>"
        + $"<crossPriorities><string>{priority}</string></crossPriorities></VuCrossSellConfig>";

    /// <summary>An app whose portrait picture is at that address, under that tag.</summary>
    public static string App(string sku, string pictureUrl, int rotationLimit = 1, string tag = "1", string? package = null) =>
        $"<csAppConfig><sku>{sku}</sku><androidPackage>{package ?? "example." + sku}</androidPackage>"
        + $"<deepLinkScheme>{sku}</deepLinkScheme><rotationLimit>{rotationLimit}</rotationLimit>"
        + $"<fullAdPortraitUrl>{pictureUrl}</fullAdPortraitUrl><fullAdPortraitHash>{tag}</fullAdPortraitHash></csAppConfig>";

    public static string Picture(string app = "zamblo") => $"{{server}}/files/cross_sell/{app}/portrait.jpg";
}
