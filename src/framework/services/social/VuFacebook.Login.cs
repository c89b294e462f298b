/*
 * Runs the read and the publish login through one path, told apart by a Login record that carries
 * the scope and the callback. LogIn opens the network's login, OnLoginComplete then asks for the
 * permissions and the profile, and TakePermissions writes the granted ones into Db before the
 * caller is told. Both kinds share loginFlag, lastLoginTime and loginDelegate, so a login of one
 * kind also holds back the other.
 */
using Gritwheel.Device.Social;
using Gritwheel.Framework.Core;

namespace Gritwheel.Framework.Services.Social;

// The two logins, and the permission check that turns a session into the model's flags.
public sealed partial class VuFacebook
{
    const string ReadScope = $"{Permissions.Profile},{Permissions.Friends},{Permissions.GamesActivity}";

    /// <summary>A login that is no older than this is still under way; an older one is stuck.</summary>
    const int LoginGraceSeconds = 1;

    bool loginFlag;
    int lastLoginTime;
    LoginDelegate? loginDelegate;

    delegate void LoginDelegate();

    public Delegate? onReadPermissionLoginCompleteDelegate { get; set; }
    public Delegate? onPublishPermissionLoginCompleteDelegate { get; set; }
    public Delegate? onLogoutCompleteDelegate { get; set; }

    /// <summary>
    /// The lambda reads the property when the login ends, so a handler set after this call is still
    /// the one invoked.
    /// </summary>
    public void ReadPermissionLogin() =>
        LogIn(new Login("Read", ReadScope, () => onReadPermissionLoginCompleteDelegate?.Invoke()));

    public void PublishPermissionLogin() =>
        LogIn(new Login("Publish", Permissions.Publish, () => onPublishPermissionLoginCompleteDelegate?.Invoke()));

    public void Logout()
    {
        // Reset before the callback, so that its listener already sees the state after the logout.
        DbReset();
        onLogoutCompleteDelegate?.Invoke();
    }

    void LogIn(Login login)
    {
        // Stored before the check below, because isLoging may restart the network, and
        // isLoginInitComplete then runs whatever is stored here. The latest login asked for is
        // thus the one that starts.
        loginDelegate = () => LogIn(login);
        if (isLoging()) return;
        (loginFlag, lastLoginTime) = (true, Vu.Stats.AppTimeInSeconds);
        Trace(" OnCalled", $"{login.Kind}PermissionLogin");
        Network.LogIn(login.Scope, result => OnLoginComplete(login, result));
    }

    /// <summary>True when no login may start now. After clearing a stuck one away, the one asked for starts by itself.</summary>
    bool isLoging()
    {
        if (!loginFlag) return false;
        // For a login begun at second 100, a call at 101 is turned away because 1 is within the
        // grace, while a call at 102 finds it stuck.
        if (Vu.Stats.AppTimeInSeconds - lastLoginTime <= LoginGraceSeconds) return true;
        DbReset();
        Network.Init(isLoginInitComplete);
        loginFlag = false;
        // The caller must stop here although the flag is now clear, because the login is started
        // from isLoginInitComplete.
        return true;
    }

    void isLoginInitComplete()
    {
        Trace(Called);
        loginDelegate?.Invoke();
    }

    void OnLoginComplete(Login login, SocialResult result)
    {
        var completion = $"On{login.Kind}PermissionLoginComplete";
        Trace(": OnCalled", completion);
        if (IsFBResultGetError(result, completion, out _))
        {
            login.Report();
        }
        else if (Network.IsLoggedIn)
        {
            Trace($": login Successful  result.Text = {result.Text}", completion);
            // A successful login is not reported here but after the permission check, so that the
            // listener finds the permission flags up to date.
            CheckPermission(login);
            RequestMe();
            loginFlag = false;
        }
        else
        {
            Trace($": login Failed result.Text = {result.Text}", completion);
            login.Report();
        }
    }

    void CheckPermission(Login login)
    {
        Trace(": Called", $"Check{login.Kind}Permission");
        Network.Graph(GraphMethod.Get, "me/permissions", result => OnCheckPermissionComplete(login, result));
    }

    void OnCheckPermissionComplete(Login login, SocialResult result)
    {
        var completion = $"OnCheck{login.Kind}PermissionComplete";
        Trace(": OnCalled", completion);
        if (IsFBResultGetError(result, completion, out var response)) return;

        // Matches a list with at least one entry; an absent or differently shaped member reads as
        // an empty list and goes to the other branch.
        if (response["data"].Items is [_, ..] permissions)
        {
            TakePermissions(permissions, completion);
            login.Report();
        }
        else
        {
            Trace(": Have no permission data", completion);
        }

        SaveDb();
    }

    void TakePermissions(IReadOnlyList<GraphJson> permissions, string completion)
    {
        Db.isGetReadPermission = IsGranted(Permissions.Profile, "read");
        Db.isGetPublishPermission = IsGranted(Permissions.Publish, "publish");
        // This line can raise the flag but not lower it: a flag that is already true stays so even
        // when neither permission is granted.
        Db.isAppLoggedIn |= IsGetReadPermission || IsGetPublishPermission;
        if (!Network.IsLoggedIn) return;

        // The read permission is the one a session cannot do without: lacking it resets the data,
        // while lacking the publish permission is only logged.
        if (!IsGetReadPermission)
        {
            Trace(": get read permission failed", completion);
            DbReset();
        }

        if (!IsGetPublishPermission) Trace(": get publish permission failed", completion);

        bool IsGranted(string permission, string kind)
        {
            // Name and status must match in the same entry, so a permission that is listed with
            // another status counts as not granted.
            var isGranted = permissions.Any(entry => entry["permission"].Text == permission && entry["status"].Text == "granted");
            if (isGranted) Trace($": {kind} permission login Successful!", completion);
            return isGranted;
        }
    }

    /// <param name="Kind">Names the login's steps in the log.</param>
    sealed record Login(string Kind, string Scope, Action Report);
}
