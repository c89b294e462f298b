/*
 * Runs the cross-promotion service through whole games: fetching its document and pictures,
 * choosing the next ad, counting impressions and clicks, and noticing installed apps. Most tests
 * serve a document made by `CrossSellDocuments`, wait until the pictures are ready, and then act
 * through the steps of `CrossSellSteps`. Writing a new document under "/server" during a test
 * changes what the next download brings. Results are read from the stored app states, the files in
 * the data folder, the log and the analytics.
 */
using Gritwheel.Device;
using Gritwheel.Framework.Core;
using Gritwheel.Framework.Services.CrossSell;
using Gritwheel.Tests.Game.StuntBike.Front;
using Gritwheel.Tests.Server;
using Gritwheel.Tests.Support;
using static Gritwheel.Tests.Framework.Services.CrossSell.CrossSellDocuments;

namespace Gritwheel.Tests.Framework.Services.CrossSell;

public class CrossSellTests
{
    [Fact]
    public void Against_the_real_host_the_ads_download_rotate_and_stop_for_an_installed_app()
    {
        // Declared before the game, so it is disposed after it and the server outlives every
        // request of the game.
        using var server = new LoopbackServer();
        using var game = Play.Services(setup => setup.WithServerAt(server.Address));
        var installed = new List<string>();
        Vu.CrossSell.onAppInstalledDelegate += apps => installed.AddRange(apps.Select(app => app.appConfig.sku));

        game.WaitForPictures(2);
        // `zamblo` may show twice and `quarl2` once in each cycle, so six ads make two full cycles
        // of three.
        var shown = Enumerable.Range(0, 6).Select(_ => game.ShowAndClose()).ToList();
        Assert.Equal(["zamblo", "zamblo", "quarl2", "zamblo", "zamblo", "quarl2"], shown);

        game.Install(CrossSellSteps.ZambloPackage);
        // The installed app is noticed on coming back to the game, so the install alone would not
        // change the rotation.
        game.LeaveAndReturn();
        game.Step();

        Assert.Equal(["zamblo"], installed);
        Assert.Equal(["quarl2", "quarl2", "quarl2"], Enumerable.Range(0, 3).Select(_ => game.ShowAndClose()));
        // Installing also gives up the picture: the state forgets its file name, and the folder
        // listing below no longer has the file.
        Assert.Equal((CsAppStatus.Installed, ""), (game.State("zamblo").status, game.State("zamblo").fullAdFilename));
        Assert.Equal(["VuCrossSellConfig.xml", "quarl2-portrait.jpg"],
            game.App.Files.List(VuCrossSell.CrossSellFolderPath).Select(Path.GetFileName));
        // The six closes before took the first six places of the popup's split event.
        Assert.Equal(
            [
                "VuCrossSell:(Unique) InstalledApp:zamblo",
                "VuCrossSell:Popup (7thTime):InstalledApp",
                "VuCrossSell:(Unique) Popup:InstalledApp",
            ],
            game.Analytics("game-analytics")
                .Where(line => line.Contains("InstalledApp"))
                .Select(line => line.Split(" value=")[0]));
    }

    [Fact]
    public void On_a_fresh_install_the_ad_shows_on_the_home_screen_once_its_schedule_is_due()
    {
        using var game = Play.Launch();
        game.WaitForHome();
        game.WaitForPictures(2);
        // The first visit to the home screen comes too early although the pictures are ready, so
        // it is the schedule that holds the ad back. The same call after 120 more seconds opens
        // it.
        game.Bike.HomeScene_OnShow();
        game.Wait(1);
        Assert.Null(game.ShownApp());

        game.Wait(120);
        game.Bike.HomeScene_OnShow();
        game.Wait(1);

        Assert.Equal("zamblo", game.ShownApp());
        Assert.Equal(1, game.State("zamblo").impressionCount);
    }

    [Theory]
    [InlineData(1080, 1920, "zamblo-portrait.jpg")]
    [InlineData(1920, 1080, "zamblo-landscape.jpg")]
    public void The_picture_follows_the_screen_as_it_was_at_start_up(int width, int height, string picture)
    {
        using var game = Play.Scene(() =>
        {
            // The screen gets its size before `VuRoot` is added, because the services choose
            // between portrait and landscape as they start. Resizing afterwards would not test
            // that choice.
            var app = Gritwheel.Engine.App.Current;
            app.Screen.Resize(width, height);
            DesktopDevice.Install(app);
            new SceneObject("VuRoot").Add(new VuRoot());
        });
        game.WaitForPictures(2);

        Assert.Equal(picture, game.State("zamblo").fullAdFilename);
        Assert.Equal("zamblo", game.ShowAndClose());
    }

    [Fact]
    public void A_tap_on_the_picture_opens_the_store_page_once_and_the_ad_then_closes_by_itself()
    {
        using var game = Play.Services();
        game.WaitForPictures(2);
        var ticks = new List<bool>();
        // Notes whether the ad was still up when the tap was reported. The list also counts the
        // reports, so `[true]` means one report, made before the ad closed.
        Vu.CrossSell.onTickButtonClickedDelegate += () => ticks.Add(game.View().view.IsActiveInHierarchy);
        Vu.CrossSell.ShowFullAdIfConditionsOk();
        game.Wait(1);

        game.Tap("btn_cross_sell_open");
        // A second click on the same ad, called directly. It must add neither a report nor a
        // click, so `clickCount` stays 1.
        game.View().OpenButtonClicked();

        Assert.True(game.Sees("store_page"));
        Assert.Equal([true], ticks);
        Assert.Equal(1, game.State("zamblo").clickCount);
        game.Tap("store_close");
        // Nobody presses the close button here; the ad has this second after the store closes to
        // go away on its own.
        game.Wait(1);
        Assert.Null(game.ShownApp());
        Assert.False(game.View().view.IsActiveInHierarchy);
    }

    [Fact]
    public void The_back_key_closes_the_ad_once_and_the_close_is_reported_before_it_shrinks()
    {
        using var game = Play.Services();
        game.WaitForPictures(2);
        var scaleAtClose = new List<float>();
        // Records the size of the picture at each close. One entry at the full final scale proves
        // both that the report comes before the shrinking and that the second Escape reports
        // nothing.
        Vu.CrossSell.onCrossButtonClickedDelegate += () => scaleAtClose.Add(game.View().adImage.LocalScale.X);
        Vu.CrossSell.ShowFullAdIfConditionsOk();
        game.Wait(1);

        game.Press(Key.Escape);
        game.Press(Key.Escape);
        game.Wait(0.5);

        Assert.Equal([VuCrossSellPrefabScript.adImagefinalScale], scaleAtClose);
        Assert.Null(game.ShownApp());
        Assert.Equal(0, game.State("zamblo").clickCount);
    }

    [Fact]
    public void Hostile_picture_addresses_write_nothing_outside_the_folder_and_replace_neither_the_document_nor_another_picture()
    {
        // The document mixes skus that look like paths with picture addresses whose queries name
        // other files: the document itself, the picture of `zamblo`, or no name at all. The
        // address of `text` leads to a configuration text instead of a picture.
        var document = Document("*: zamblo, ../../Datastores/GameDb, quarl2, text, nameless",
            App("zamblo", Picture()),
            App("../../Datastores/GameDb", Picture() + "?to=/VuCrossSellConfig.xml"),
            App("quarl2", Picture("quarl2") + "?as=/zamblo-portrait.jpg"),
            App("text", "{server}/api/get-config?key=cross_sell&amp;environment=live&amp;as=/text-portrait.jpg"),
            App("nameless", Picture("quarl2") + "?to=/"));
        using var game = Play.Services(setup => setup.WithFile("/server" + LivePath, document));
        // Read before the pictures are waited for, to be compared once all downloads and a return
        // to the game are over.
        var saveRecord = game.App.Files.ReadText("/Datastores/GameDb.xml");

        // Four of the five apps get a picture; `text` never does, so waiting for five would not
        // end.
        game.WaitForPictures(4);
        game.LeaveAndReturn();
        game.Step();

        Assert.Equal(saveRecord, game.App.Files.ReadText("/Datastores/GameDb.xml"));
        Assert.All(FilesIn(game), file => Assert.Matches(OwnFiles, file));
        // The stored document is compared with the text as the server sends it, that is, with its
        // own address already in place of "{server}".
        var served = game.App.Files.ReadText("/server" + LivePath)!.Replace("{server}", "http://gritwheel.invalid");
        Assert.Equal(served, game.App.Files.ReadText(VuCrossSell.ConfigFilePath));
        Assert.NotEqual(CsAppStatus.ReadyToServe, game.State("text").status);
        var pictures = game.States()
            .Where(state => state.status == CsAppStatus.ReadyToServe)
            .Select(state => state.fullAdFilename)
            .ToList();
        // Four different names mean that no app shares a file with another, and decoding each file
        // below shows that none was overwritten by something that is not a picture.
        Assert.Equal(4, pictures.Distinct().Count());
        Assert.All(pictures, file => Assert.NotNull(Texture.Decode(game.App.Files.ReadBytes($"/CrossSell/{file}")!)));
        // Each app has a rotation limit of 1, so two ads show the first two apps of the priority
        // line. The odd sku is still served under its own name.
        Assert.Equal(["zamblo", "../../Datastores/GameDb"], Enumerable.Range(0, 2).Select(_ => game.ShowAndClose()));
    }

    /// <summary>
    /// Three ways not to read: XML that breaks off, a document type with nested entities, and plain
    /// text that is no XML.
    /// </summary>
    [Theory]
    [InlineData("<VuCrossSellConfig><crossPriorities><string>*: zamblo")]
    [InlineData("<!DOCTYPE x [<!ENTITY a 'aaaa'><!ENTITY b '&a;&a;&a;&a;'>]><VuCrossSellConfig>&b;</VuCrossSellConfig>")]
    [InlineData("Error: no configuration for key cross_sell in live")]
    public void A_document_that_does_not_read_leaves_the_last_good_one_in_use(string reply)
    {
        using var game = Play.Services();
        game.WaitForPictures(2);
        var good = game.App.Files.ReadText(VuCrossSell.ConfigFilePath);
        // The bad reply is put in place only after a good document has been stored, so there is
        // something to fall back on.
        game.App.Files.WriteText("/server" + LivePath, reply);

        Vu.CrossSell._DownloadLiveConfig();
        game.Step();

        Assert.Equal(good, game.App.Files.ReadText(VuCrossSell.ConfigFilePath));
        // Two ads for `zamblo` in a row match its limit of 2 in the good document, so that one is
        // in use and not just left on the disk.
        Assert.Equal(["zamblo", "zamblo"], Enumerable.Range(0, 2).Select(_ => game.ShowAndClose()));
    }

    /// <summary>
    /// Marks an element as null rather than empty, so the reader yields null entries and null
    /// strings, which the service must bear.
    /// </summary>
    const string Nil = "xmlns:xsi='http://www.w3.org/2001/XMLSchema-instance' xsi:nil='true'";

    /// <summary>
    /// The first case has a null app, a null priority line, a blank and a repeated name, and a line
    /// with two colons. The second has a null package and address with the largest possible
    /// rotation limit, to which nothing can be added without overflow. The third has a negative
    /// limit and an address that is not a web address.
    /// </summary>
    [Theory]
    [InlineData($"<VuCrossSellConfig><appConfigs><csAppConfig {Nil}/></appConfigs><crossPriorities><string {Nil}/>"
        + "<string>*: zamblo, , ZAMBLO</string><string>zamblo::x</string></crossPriorities></VuCrossSellConfig>")]
    [InlineData($"<VuCrossSellConfig><appConfigs><csAppConfig><sku>zamblo</sku><androidPackage {Nil}/>"
        + $"<rotationLimit>2147483647</rotationLimit><fullAdPortraitUrl {Nil}/></csAppConfig></appConfigs>"
        + "<crossPriorities><string>*:zamblo,zamblo</string></crossPriorities></VuCrossSellConfig>")]
    [InlineData("<VuCrossSellConfig><appConfigs><csAppConfig><sku>zamblo</sku><rotationLimit>-5</rotationLimit>"
        + "<fullAdPortraitUrl>file:///etc/passwd</fullAdPortraitUrl><fullAdPortraitHash>9</fullAdPortraitHash></csAppConfig>"
        + "</appConfigs><crossPriorities><string>*: zamblo</string></crossPriorities></VuCrossSellConfig>")]
    public void Odd_documents_break_nothing(string document)
    {
        using var game = Play.Services(setup => setup.WithFile("/server" + LivePath, document));
        game.Wait(1);

        // The printing actions are called too, since they walk the same odd lists as the choice of
        // the ad does.
        Vu.CrossSell._ShowFullAd();
        Vu.CrossSell._PrintPriority();
        Vu.CrossSell._PrintPriorityConfig();
        game.LeaveAndReturn();
        game.Wait(1);

        Assert.Null(game.ShownApp());
        // An exception caught inside the game would not fail the test by itself, so the log is
        // searched for it.
        Assert.DoesNotContain(game.Log, entry => entry.Line.Contains("Exception caught"));
    }

    [Theory]
    [InlineData(Misbehaviour.IsDown)]
    [InlineData(Misbehaviour.Answers500)]
    [InlineData(Misbehaviour.AnswersGarbage)]
    [InlineData(Misbehaviour.HangsUpInTheBody)]
    public void A_failed_refresh_lets_go_of_its_lock_and_the_panel_hears_of_the_failure(Misbehaviour misbehaviour)
    {
        using var server = new BrokenServer(misbehaviour);
        using var game = Play.Services(setup => setup.WithServerAt(server.Address));
        // Shorter than the half-second waits below, so that a server that hangs has failed before
        // the next step of the test.
        game.App.Web.Timeout = TimeSpan.FromMilliseconds(200);
        var panel = StatusLine.Add();
        Vu.CrossSell.LogEnabled = true;
        game.Wait(0.5);

        game.LeaveAndReturn();
        game.Wait(0.5);
        game.LeaveAndReturn();
        game.Wait(0.5);
        // A lock still held after a failure would keep the later download from starting, and the
        // count would fall short of two.
        Assert.Equal(2, game.Log.Count(entry => entry.Line.Contains("Downloading Config ... [ START ]")));

        Vu.CrossSell._DownloadLiveConfig();
        game.Wait(0.5);
        Assert.Equal("Cross Sell Config Download Failed. See log.", panel.Status);
        // No document has ever been read in this game, so the ad is refused for that reason and
        // the panel is told so.
        Vu.CrossSell._ShowFullAd();
        Assert.StartsWith("[VuCrossSell] Ad not shown: Cross Sell Config not loaded", panel.Status);
    }

    /// <summary>
    /// 99999999 hours are about 11,400 years and `int.MaxValue` hours about 245,000, so adding
    /// either to today's date passes year 9999, the last that `DateTime` can hold.
    /// </summary>
    [Theory]
    [InlineData(99999999)]
    [InlineData(int.MaxValue)]
    public void A_refresh_age_past_any_date_means_the_document_is_kept_and_breaks_nothing(int hours)
    {
        using var game = Play.Services(setup => setup.WithRemoteConfig(
            $"<VuCrossSellDownloadConfigOnlyAfterXHours>{hours}</VuCrossSellDownloadConfigOnlyAfterXHours>"));
        game.WaitForPictures(2);
        var tag = game.State("zamblo").fullAdHash;
        game.QuitAndRestart();
        // A newer document waits on the server. If the stored one were taken as too old, its tag
        // would become "new".
        game.App.Files.WriteText("/server" + LivePath, TwoApps(zambloTag: "new"));

        // Ten years away is far more than any usual refresh age, yet still less than the ages
        // configured here.
        game.LeaveAndReturn(TimeSpan.FromDays(3650));
        game.Step(5);

        Assert.DoesNotContain(game.Log, entry => entry.Line.Contains("Exception caught"));
        Assert.Equal(tag, game.State("zamblo").fullAdHash);
        // This also tells the documents apart: the kept one lets `zamblo` show twice, while
        // `TwoApps` allows it once and would bring `quarl2` second.
        Assert.Equal(["zamblo", "zamblo"], Enumerable.Range(0, 2).Select(_ => game.ShowAndClose()));
    }

    [Fact]
    public void A_new_picture_tag_brings_an_app_back_at_once_and_a_lost_picture_is_fetched_again()
    {
        using var game = Play.Services(setup => setup.WithFile("/server" + LivePath, TwoApps(zambloTag: "a")));
        game.WaitForPictures(2);
        Assert.Equal("zamblo", game.ShowAndClose());
        // The limit of `zamblo` in `TwoApps` is 1, so a single ad uses it up.
        Assert.Equal(CsAppStatus.LimitReached, game.State("zamblo").status);

        game.App.Files.WriteText("/server" + LivePath, TwoApps(zambloTag: "b"));
        // Only the file goes; the tag of `quarl2` stays the same in both documents, so nothing but
        // the missing file can cause a new download.
        game.App.Files.Delete("/CrossSell/quarl2-portrait.jpg");
        Vu.CrossSell._DownloadLiveConfig();
        game.WaitUntil(() => game.State("zamblo").fullAdHash == "b");

        Assert.Equal("zamblo", game.ShowAndClose());
        // The new tag grants one more showing without restarting the count: it goes from 1 to 2,
        // and the limit is reached again.
        Assert.Equal((2, CsAppStatus.LimitReached), (game.State("zamblo").impressionCount, game.State("zamblo").status));
        // It is now the turn of `quarl2`, whose picture was deleted, so no ad opens. One step
        // later the picture is back and the same request succeeds.
        Assert.Null(game.ShowAndClose());
        game.Step();
        Assert.Equal("quarl2", game.ShowAndClose());
    }

    [Fact]
    public void An_app_without_a_picture_holds_up_the_next_cycle_until_it_is_installed()
    {
        using var game = Play.Services(setup => setup.WithFile("/server" + LivePath,
            Document("*: zamblo, broken", App("zamblo", Picture()), App("broken", "{server}/files/none.jpg"))));
        // Only `zamblo` can become ready, since the picture of `broken` does not exist.
        game.WaitForPictures(1);

        // `zamblo` has used its one showing, and `broken` has not had its turn, so the cycle
        // cannot begin again and the second request opens nothing.
        Assert.Equal(["zamblo", null], Enumerable.Range(0, 2).Select(_ => game.ShowAndClose()));
        game.Step();
        // This is the package name that `App` gives to `broken` by default. Once installed, the
        // app no longer counts in the cycle, and `zamblo` starts a new one.
        game.Install("example.broken");
        game.LeaveAndReturn();
        game.Step();

        Assert.Equal("zamblo", game.ShowAndClose());
    }

    [Fact]
    public void Clearing_the_data_starts_again_from_a_fresh_install()
    {
        using var game = Play.Services();
        game.WaitForPictures(2);
        game.ShowAndClose();
        var panel = StatusLine.Add();

        Vu.CrossSell._ClearData();
        Assert.Equal("[VuCrossSell] Data Reset.", panel.Status);
        // Checked before any step, while the list is still empty; the wait below then needs the
        // document and both pictures to arrive anew.
        Assert.Empty(game.States());
        game.WaitForPictures(2);

        Assert.Equal(0, game.State("zamblo").impressionCount);
        Assert.Equal("zamblo", game.ShowAndClose());
    }

    [Fact]
    public void After_the_panel_resets_all_data_the_counts_reach_the_disk_again()
    {
        using var game = Play.Services();
        game.WaitForPictures(2);
        Assert.Equal("zamblo", game.ShowAndClose());

        Vu.Datastore._DeleteAllData();
        // Coming back to the game makes the service build its states again after all records were
        // deleted.
        game.LeaveAndReturn();
        game.WaitForPictures(2);
        Assert.Equal("zamblo", game.ShowAndClose());
        game.QuitAndRestart();

        // The 1 rules out two failures: 2 would mean the showing before the reset survived, and 0
        // that the one after it was never saved. With a limit of 2, `zamblo` is still ready.
        Assert.Equal((1, CsAppStatus.ReadyToServe), (game.State("zamblo").impressionCount, game.State("zamblo").status));
    }

    /// <summary>
    /// Only the tag of `zamblo` varies between two documents, so any change after a refresh is due
    /// to that tag.
    /// </summary>
    static string TwoApps(string zambloTag) =>
        Document("*: zamblo, quarl2",
            App("zamblo", Picture(), tag: zambloTag),
            App("quarl2", Picture("quarl2"), rotationLimit: 2));

    // What the services keep in the data folder; cross-promotion keeps its document and one picture for each app.
    const string OwnFiles = @"\A/((Recovery/)?Datastores/\w+\.xml|VuRemote/RemoteConfig\.xml|server/config/live/cross_sell\.xml|"
        + @"analytics\.jsonl|preferences\.json|CrossSell/(VuCrossSellConfig\.xml|[a-z0-9_]+-[a-z0-9_]+\.(jpg|png|img)))\z";

    /// <summary>
    /// Gives paths from the data folder with a leading slash, the form that `OwnFiles` matches.
    /// Subfolders are included, so a stray file in another service's folder is found as well.
    /// </summary>
    static IEnumerable<string> FilesIn(Play game) => Directory
        .EnumerateFiles(game.Folder, "*", SearchOption.AllDirectories)
        .Select(file => "/" + Path.GetRelativePath(game.Folder, file));
}
