namespace Gritwheel.Tests.Support;

/// <summary>Steps for tests that use the web client without an app around it.</summary>
public static class WebSteps
{
    public static WebRequest Await(this Web web, WebRequest request)
    {
        web.WaitForReplies();
        web.Deliver();
        return request;
    }
}
