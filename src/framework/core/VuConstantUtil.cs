/*
 * Notes the screen's orientation, renders the product's constants as log text and searches the
 * scene for empty behaviour slots. The orientation and the search counters live in one shared
 * Findings object, which State fetches from the app's handles or adds on first use. Init has to
 * run before VuConstantTech.isPortrait is relied on, because that property reads the same object
 * and reports portrait until then. A search goes from FindMissingScriptInAllObjects through the
 * recursive Scan, which adds to the counters and names each culprit with PathOf.
 */
using System.Globalization;
using static Gritwheel.Framework.Core.VuConstantTech;

namespace Gritwheel.Framework.Core;

/// <summary>Checks and dumps that go with the build's constants.</summary>
public static class VuConstantUtil
{
    internal static Findings State => App.Current.Handles.GetOrAdd<Findings>();

    /// <summary>Notes the orientation. A square screen counts as landscape.</summary>
    public static void Init() => State.IsPortrait = App.Current.Screen.Width < App.Current.Screen.Height;

    /// <summary>The product's identity, as text for a log.</summary>
    public static string PrintVuConstant() =>
        Block("Game Info",
            ("Sku", Sku),
            ("BundleId", BundleId),
            ("AndroidPackageName", AndroidPackageName),
            ("AppleAppId", IOSAppId),
            ("AppDisplayName", AppShortNameOnDevice),
            ("AppstoreAppName", AppStoreTitle),
            ("AppVersion", AppVersion),
            ("BuildNumber", Format(BuildNumber)),
            ("DeepLinkScheme", DeepLinkScheme))
        + Block("App Info",
            ("Technology Package", VuEngine.EngineVersionString),
            ("VuServerHostName", VuServerHostName))
        + Block("Useful Links",
            ("ItunesLinkForWeb", ItunesLinkForWeb),
            ("ItunesLinkForIOSDevice", ItunesLinkForIOSDevice),
            ("GooglePlayLinkForWeb", GooglePlayLinkForWeb),
            ("GooglePlayLinkForAndroidDevice", GooglePlayLinkForAndroidDevice));

    /// <summary>
    /// Null and empty both become the marker, so a build without a server address prints
    /// "VuServerHostName=[ NOT_YET_SET ]"; text of blanks only is printed as it is.
    /// </summary>
    public static string Format(string? value) => string.IsNullOrEmpty(value) ? "NOT_YET_SET" : value;

    /// <summary>
    /// The invariant culture keeps the log the same whatever the device's language.
    /// </summary>
    public static string Format(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Logs every empty slot among the scene's behaviours. Once it has found any object, it never scans again.</summary>
    public static void FindMissingScriptInAllObjects()
    {
        var found = State;
        if (found.go_count != 0) return;

        // Only the starting objects are filtered by activity. Scan follows Children without that
        // test, so an inactive child of an active object is searched too.
        foreach (var active in App.Current.Scene.Objects.Where(any => any.IsActiveInHierarchy)) Scan(active, found);
        if (found.missing_count == 0) return;

        Log.Warning($"[Missing Script Detector] [ {found.missing_count} ] Missing Scripts found :(    "
            + "let's ensure code maintainability! Please fix!\n"
            + $"Searched {found.go_count} objects and {found.components_count} behaviours, {found.missing_count} missing.");
    }

    static void Scan(SceneObject target, Findings found)
    {
        // Counted before the slots are looked at, so even an object without behaviours marks the
        // search as done.
        found.go_count++;
        // The index is taken after the behaviours of all parts are joined into one sequence, and
        // it starts at 0. If the first part has two behaviours and the second part's first slot is
        // empty, the log gives position 2.
        foreach (var (index, slot) in target.Tree.SelectMany(part => part.Behaviours).Index())
        {
            // Empty slots count here as well: three slots with one empty add 3 to this counter and
            // 1 to missing_count.
            found.components_count++;
            if (slot is not null) continue;
            found.missing_count++;
            Log.Error($"{PathOf(target)} has a MISSING SCRIPT attached in position: {index}");
        }

        foreach (var child in target.Children) Scan(child, found);
    }

    /// <summary>
    /// Climbs to the topmost parent first and appends names on the way back, giving paths such as
    /// Root/Bike/Wheel.
    /// </summary>
    static string PathOf(SceneObject target) => target.Parent is { } parent ? $"{PathOf(parent)}/{target.Name}" : target.Name;

    /// <summary>
    /// Ends with an empty line, so that blocks can be joined with + and still stand apart. A row
    /// comes out as "Sku=[ ledgefall ]".
    /// </summary>
    static string Block(string title, params (string Label, string Value)[] lines) =>
        $"[ {title} ]\n{string.Concat(lines.Select(line => $"{line.Label}=[ {Format(line.Value)} ]\n"))}\n";

    internal sealed class Findings
    {
        public bool IsPortrait = true;
        public int go_count, components_count, missing_count;
    }
}
