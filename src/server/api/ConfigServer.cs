using System.Collections.Specialized;
using System.Net;
using System.Security;
using System.Security.Cryptography;
using System.Text;
using System.Web;

namespace Gritwheel.Server.Api;

/// <summary>Serves configuration documents and pictures, takes feedback, and checks the debug panel's password.</summary>
/// <param name="debugPassword">With none, every password is refused.</param>
/// <param name="feedbackLimits">By default, <see cref="FeedbackLimits"/> as it stands.</param>
public sealed class ConfigServer(
    ServerData data, string? debugPassword, TimeProvider? clock = null, FeedbackLimits? feedbackLimits = null)
{
    public const string PasswordVariable = "GRITWHEEL_DEBUG_PASSWORD";

    /// <summary>Twice the longest feedback: 32,760 characters of three bytes each, percent-encoded two times over.</summary>
    public const int MaxBodyBytes = 1024 * 1024;

    /// <summary>The longest comment that the game sends.</summary>
    public const int MaxCommentCharacters = 32760;

    /// <summary>Every refusal to go on with a client says the same, whichever limit it met.</summary>
    public static ServerReply TooMany => ServerReply.Error(HttpStatusCode.TooManyRequests, "too many requests, try again later");

    /// <summary>In a document, stands for the address that the client reached this server at: "{server}/files/a.png".</summary>
    public const string OwnAddressMark = "{server}";

    const string FilesPath = "/files/";

    readonly FeedbackLog feedback = new(data.FeedbackPath, clock ?? TimeProvider.System, feedbackLimits ?? new());

    /// <summary>May be called from several threads at once.</summary>
    public ServerReply Answer(ServerRequest request)
    {
        if (request.Body.Length > MaxBodyBytes)
            return ServerReply.Error(HttpStatusCode.RequestEntityTooLarge, "the request is too large");
        if (RouteOf(request.Url.AbsolutePath) is not var (method, answer))
            return ServerReply.Error(HttpStatusCode.NotFound, "no such address");
        return request.Method == method ? answer(request) : ServerReply.Error(HttpStatusCode.MethodNotAllowed, "use " + method);
    }

    private (string Method, Func<ServerRequest, ServerReply> Answer)? RouteOf(string path) => path switch
    {
        "/api/get-config" => ("GET", GetConfig),
        "/api/post-rateus-feedback" => ("POST", TakeFeedback),
        "/api/backdoor-authenticate" => ("POST", Authenticate),
        DeepLinkTestPage.Path => ("GET", DeepLinkTestPage.Answer),
        _ when path.StartsWith(FilesPath, StringComparison.Ordinal) => ("GET", GetFile),
        _ => null,
    };

    ServerReply GetConfig(ServerRequest request)
    {
        var query = HttpUtility.ParseQueryString(request.Url.Query);
        var (key, environment) = (query["key"] ?? "", query["environment"] ?? "");
        if (!ServerData.IsPlainName(key) || !ServerData.IsPlainName(environment))
            return ServerReply.Error(HttpStatusCode.BadRequest, "key and environment must be plain names");

        // Status 200: clients tell an unknown key from a broken server by reading this text.
        if (data.Find("config", environment, key + ".xml") is not { } document)
            return ServerReply.Error(HttpStatusCode.OK, $"no configuration for key {key} in {environment}");

        var ownAddress = SecurityElement.Escape(request.Url.GetLeftPart(UriPartial.Authority));
        return ServerReply.Text(File.ReadAllText(document).Replace(OwnAddressMark, ownAddress), "application/xml");
    }

    ServerReply GetFile(ServerRequest request)
    {
        if (data.Find(["files", .. request.Url.AbsolutePath[FilesPath.Length..].Split('/')]) is not { } file)
            return ServerReply.Error(HttpStatusCode.NotFound, "no such file");

        var contentType = Path.GetExtension(file).ToLowerInvariant() switch
        {
            ".png" => "image/png",
            ".jpg" or ".jpeg" => "image/jpeg",
            _ => "application/octet-stream",
        };
        return new ServerReply(HttpStatusCode.OK, contentType, File.ReadAllBytes(file));
    }

    ServerReply TakeFeedback(ServerRequest request)
    {
        var form = FormOf(request);
        if (form["sku"] is not { Length: > 0 } sku || form["comment"] is not { } comment)
            return ServerReply.Error(HttpStatusCode.BadRequest, "the form needs a sku and a comment");

        // The client percent-encodes the comment before it goes into the form.
        var text = Uri.UnescapeDataString(comment);
        if (text.Length > MaxCommentCharacters || sku.Length > MaxCommentCharacters)
            return ServerReply.Error(HttpStatusCode.RequestEntityTooLarge, "the comment is too long");
        return feedback.Add(sku, text, request.Client ?? "") switch
        {
            FeedbackLog.Outcome.Added => ServerReply.Text("OK"),
            FeedbackLog.Outcome.ClientFull => TooMany,
            _ => ServerReply.Error(HttpStatusCode.InsufficientStorage, "the feedback file is full"),
        };
    }

    ServerReply Authenticate(ServerRequest request)
    {
        if (FormOf(request)["password"] is not { } password)
            return ServerReply.Error(HttpStatusCode.BadRequest, "the form needs a password");

        // Hashes are compared, so that the time taken does not give away the length either.
        var isRight = !string.IsNullOrEmpty(debugPassword)
            && CryptographicOperations.FixedTimeEquals(HashOf(password), HashOf(debugPassword));
        return ServerReply.Text(isRight ? "Authorized" : "Wrong password");
    }

    static byte[] HashOf(string text) => SHA256.HashData(Encoding.UTF8.GetBytes(text));

    // Forms arrive labelled as plain text, so the content type is not consulted.
    static NameValueCollection FormOf(ServerRequest request) =>
        HttpUtility.ParseQueryString(Encoding.UTF8.GetString(request.Body));
}
