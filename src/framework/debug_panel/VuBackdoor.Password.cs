using Gritwheel.Device.Native;
using Gritwheel.Framework.Core;
using Gritwheel.Framework.Core.Native;

namespace Gritwheel.Framework.DebugPanel;

// Only the server knows the password. The device keeps no more than the fact that it was once accepted.
public sealed partial class VuBackdoor
{
    public const string AllowedKey = "backdoorAllowed";
    public const int IsTrue = 1, IsFalse = 0;

    const string SuccessWord = "Authorized", WrongPasswordPhrase = "Wrong password";
    const string Checking = "In VuBackdoor.AuthenicateWithServer () :: Check password with VUSERVER ...";

    /// <summary>Shows the panel on a device that was once let in, and otherwise asks for the password.</summary>
    public void _TryToOpenBackdoor()
    {
        if (App.Preferences.GetInt(AllowedKey, IsFalse) != IsFalse)
        {
            ShowBackdoor();
            return;
        }

        VuNativeKeyboard.Instance.OpenKeyboard(
            "", OnPasswordTyped, KeyboardType.Default, autocorrection: true, multiline: false, secure: true, alert: false, textPlaceholder: "");
    }

    void OnPasswordTyped(string password)
    {
        if (password != "") StartRoutine(AuthenticateWithServer(password));
    }

    IEnumerable<Wait> AuthenticateWithServer(string password)
    {
        var url = VuConstantTech.VuServerHostName + "/api/backdoor-authenticate";
        if (LogEnabled) Log.Info($"{Checking} [ START ]\nPosting to url=[ {url} ]");
        var request = App.Web.PostFormAsText(url, ("password", password));
        yield return Wait.For(request);

        if (request.Error is null) TakeVerdict(request.Text);
        else if (LogEnabled) Log.Warning($"{Checking} FAILED: {request.Error}");
    }

    void TakeVerdict(string reply)
    {
        if (LogEnabled) Log.Info($"{Checking} SUCCESS [ DONE ], Server Response: [{reply}]");
        if (!reply.StartsWith(SuccessWord, StringComparison.Ordinal))
        {
            App.Scene.FindAll<VuBackdoorKnobScript>().FirstOrDefault()?.AddText(reply.Contains(WrongPasswordPhrase) ? " ~" : " x");
            return;
        }

        App.Preferences.SetInt(AllowedKey, IsTrue);
        App.Preferences.Save();
        ShowBackdoor();
    }
}
