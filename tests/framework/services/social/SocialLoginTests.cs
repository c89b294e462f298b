/*
 * Checks how logins, session starts and logouts change the stored player and the three login
 * flags. Tests start a game, act through the static Vu.Facebook, answer the network's dialog by
 * tapping social_confirm, and step time so that replies arrive. Results are read from the flags,
 * from Vu.Facebook.Db and from the game log. LogEnabled is switched on before the action whose
 * lines are compared.
 */
using Gritwheel.Device.Social;
using Gritwheel.Framework.Core;
using Gritwheel.Framework.Services.Social;
using Gritwheel.Tests.Support;

namespace Gritwheel.Tests.Framework.Services.Social;

public class SocialLoginTests
{
    const string Tag = "[VuFacebook].";

    [Fact]
    public void A_read_login_sets_the_read_and_app_flags_fetches_the_player_and_notes_the_missing_publish_permission()
    {
        using var game = Play.Services();
        var reports = CountReadReports();
        Vu.Facebook.LogEnabled = true;

        Vu.Facebook.ReadPermissionLogin();
        game.Step();
        game.Tap("social_confirm");
        game.Wait(1);

        Assert.Equal((true, true, false),
            (Vu.Facebook.IsAppLoggedIn, Vu.Facebook.IsGetReadPermission, Vu.Facebook.IsGetPublishPermission));
        Assert.Equal(1, reports());
        Assert.Equal("1000", Vu.Facebook.Db.me?.id);
        Assert.NotEmpty(Vu.Facebook.Db.friends);
        string[] expected =
        [
            $"{Tag}ReadPermissionLogin OnCalled",
            $"{Tag}OnReadPermissionLoginComplete: OnCalled",
            $"{Tag}CheckReadPermission: Called",
            $"{Tag}OnCheckReadPermissionComplete: OnCalled",
            $"{Tag}OnCheckReadPermissionComplete: read permission login Successful!",
            $"{Tag}OnCheckReadPermissionComplete: get publish permission failed",
        ];
        // Keeps just the expected lines and drops repeats, so this checks that each appears and
        // that their first appearances come in this order. Other log lines in between don't
        // matter.
        Assert.Equal(expected, Lines(game).Where(expected.Contains).Distinct());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_login_within_a_second_of_another_is_dropped_and_one_that_never_ended_is_cleared_away_and_started_afresh()
    {
        using var game = Play.Services();
        game.Step();
        Vu.Facebook.LogEnabled = true;
        // Set by hand to tell the two outcomes apart: a dropped login leaves the flag true, while
        // a fresh start clears it at once, before any step runs.
        Vu.Facebook.Db.isAppLoggedIn = true;

        Vu.Facebook.ReadPermissionLogin();
        game.Wait(1);
        // The first login's dialog is still unanswered here. One second on, this call is ignored;
        // the call after a further 1.5 s counts the old login as stuck and begins again.
        Vu.Facebook.ReadPermissionLogin();
        game.Step();
        Assert.Single(Lines(game), line => line == $"{Tag}ReadPermissionLogin OnCalled");
        Assert.True(Vu.Facebook.IsAppLoggedIn);

        game.Wait(1.5);
        Vu.Facebook.ReadPermissionLogin();
        Assert.False(Vu.Facebook.IsAppLoggedIn);
        game.Step(3);

        Assert.Contains($"{Tag}isLoginInitComplete: called", Lines(game));
        Assert.Equal(2, Lines(game).Count(line => line == $"{Tag}ReadPermissionLogin OnCalled"));
        Assert.True(game.Sees("social_confirm"));

        game.Tap("social_confirm");
        game.Wait(1);
        Assert.True(Vu.Facebook.IsGetReadPermission);
    }

    [Fact]
    public void A_start_without_a_session_forgets_the_player_and_one_with_a_fresh_profile_asks_the_network_nothing()
    {
        using var game = Play.Services();
        game.LogInToSample();

        Vu.Facebook.LogEnabled = true;
        // Marks the end of the log so far, because the login above has already written network
        // lines of its own.
        var linesBefore = game.Log.Count;
        Vu.Facebook.Init();
        game.Wait(1);
        Assert.DoesNotContain(game.Log.Skip(linesBefore), entry => entry.Line.StartsWith("[Paddock]", StringComparison.Ordinal));
        Assert.True(Vu.Facebook.IsGetReadPermission);

        // Ends the session on the network itself, not through Vu.Facebook.Logout, so the model
        // still holds the player until Init finds no session and clears it.
        game.App.Handles.Get<ISocialNetwork>().LogOut();
        Vu.Facebook.Init();
        game.Wait(1);

        Assert.Equal((false, false, false),
            (Vu.Facebook.IsAppLoggedIn, Vu.Facebook.IsGetReadPermission, Vu.Facebook.IsGetPublishPermission));
        Assert.Null(Vu.Facebook.Db.me?.id);
        Assert.Empty(Vu.Facebook.Db.friends);
    }

    /// <summary>
    /// The configured gap of 4 hours is 240 minutes. At 239 the few seconds spent logging in can't
    /// make up the missing minute, so the stored profile is still fresh; at 240 Init requests /me
    /// again.
    /// </summary>
    [Theory]
    [InlineData(239, false)]
    [InlineData(240, true)]
    public void A_start_with_a_session_asks_for_the_profile_again_only_once_the_gap_has_passed(int minutesLater, bool asks)
    {
        using var game = Play.Services(setup => setup.WithRemoteConfig("<VuFacebookRequestMeGapInHours>4</VuFacebookRequestMeGapInHours>"));
        game.Step();
        game.LogInToSample();
        Vu.Facebook.LogEnabled = true;
        game.Clock.Advance(TimeSpan.FromMinutes(minutesLater));
        var linesBefore = game.Log.Count;

        Vu.Facebook.Init();
        game.Step(2);

        Assert.Equal(asks, game.Log.Skip(linesBefore).Any(entry => entry.Line.StartsWith("[Paddock] Get /me?fields=", StringComparison.Ordinal)));
    }

    [Fact]
    public void Logout_clears_the_model_and_reports_even_without_a_session()
    {
        using var game = Play.Services();
        game.Step();
        // The model is filled by hand with no login made, so the clearing can't depend on a
        // network session.
        var db = Vu.Facebook.Db;
        (db.isAppLoggedIn, db.isGetReadPermission, db.isGetPublishPermission) = (true, true, true);
        db.friends.Add(new FacebookUser { id = "1001" });
        db.appRequests.Add(new FacebookAppRequest { id = "7" });
        var reports = 0;
        Vu.Facebook.onLogoutCompleteDelegate = () => reports++;

        Vu.Facebook.Logout();

        Assert.Equal((false, false, false), (db.isAppLoggedIn, db.isGetReadPermission, db.isGetPublishPermission));
        Assert.Empty(db.friends);
        Assert.Empty(db.appRequests);
        Assert.Equal(1, reports);
    }

    /// <summary>
    /// Returns a function rather than a number, so the caller reads the count as it stands after
    /// the login. Assigning with = replaces any handler set before.
    /// </summary>
    static Func<int> CountReadReports()
    {
        var reports = 0;
        Vu.Facebook.onReadPermissionLoginCompleteDelegate = () => reports++;
        return () => reports;
    }

    static IEnumerable<string> Lines(Play game) => game.Log.Select(entry => entry.Line);
}
