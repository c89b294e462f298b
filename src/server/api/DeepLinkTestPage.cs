using System.Net;
using System.Text.RegularExpressions;
using System.Web;

namespace Gritwheel.Server.Api;

/// <summary>A page with one link in an app's own scheme. Opened on a phone, it shows whether the app answers its links.</summary>
static partial class DeepLinkTestPage
{
    public const string Path = "/testdeeplink.html";

    public static ServerReply Answer(ServerRequest request)
    {
        // Only a scheme's own characters, so nothing in the page can be anything but the link.
        var scheme = HttpUtility.ParseQueryString(request.Url.Query)["deeplink"] ?? "";
        if (!Scheme().IsMatch(scheme)) return ServerReply.Error(HttpStatusCode.BadRequest, "deeplink must be a link scheme");

        var link = scheme + "://";
        return ServerReply.Text($$"""
            <!DOCTYPE html>
            <html lang="en"><head><meta charset="utf-8"><meta name="viewport" content="width=device-width">
            <title>Deep link test</title>
            <style>
            body { font: 18px sans-serif; text-align: center; margin: 3em 1em; background: #23203f; color: #fff6e3 }
            a { display: inline-block; padding: .8em 1.6em; border-radius: .6em; background: #2fd6a3; color: #23203f;
                font-weight: bold; text-decoration: none }
            </style>
            </head><body>
            <h1>Deep link test</h1>
            <p>On the phone that has the app, press the button. The app opens if its link scheme is set up.</p>
            <p><a href="{{link}}">Open {{link}}</a></p>
            </body></html>
            """, "text/html");
    }

    [GeneratedRegex(@"\A[A-Za-z][A-Za-z0-9+.-]{0,99}\z")]
    private static partial Regex Scheme();
}
