/*
 * Pins down the text, number and map helpers of VuUtil by comparing their results with literal
 * values. Only the list test starts a game, because it also counts the log lines written for
 * unreadable input. The others call the helpers with nothing running.
 */
using Gritwheel.Framework.Core;
using Gritwheel.Tests.Support;

namespace Gritwheel.Tests.Framework.Core;

public class VuUtilTests
{
    [Fact]
    public void List_texts_drop_braces_and_empty_items_and_an_unreadable_one_gives_nothing()
    {
        using var game = Play.Scene();

        Assert.Equal([30, 15, -1], VuUtil.ConvertStringtoIntArray("{30, 15,,-1}")!);
        Assert.Equal([1.9, 2.1], VuUtil.ConvertStringtoDoubleArray("{1.9,2.10}")!);
        // Unlike the number lists, a string list keeps its empty item; trimming only turns "a "
        // into "a".
        Assert.Equal(["a", "", "b"], VuUtil.ConvertStringtoStringArray("{a , ,b}", toTrim: true)!);
        Assert.Empty(VuUtil.ConvertStringtoIntArray("{}")!);
        // Null, a non-number and a value beyond the int range each give null and one log line,
        // hence the three counted below.
        Assert.All([null, "{1,x}", "{99999999999}"], text => Assert.Null(VuUtil.ConvertStringtoIntArray(text)));
        Assert.Equal(3, game.Log.Count(entry => entry.Line.StartsWith("ConvertStringtoIntArray exception: ")));
    }

    [Fact]
    public void Numbers_are_written_as_ordinals_padded_and_rounded_up()
    {
        int[] numbers = [0, 1, 2, 3, 11, 13, 21, 101, 112, -1];

        Assert.Equal("0th 1st 2nd 3rd 11th 13th 21st 101st 112th -1th", string.Join(' ', numbers.Select(VuUtil.Ordinal)));
        Assert.Equal("00007", VuUtil.PadZero(7, 5));
        // The next listed step at or above the value wins: 2.5 gives 3. Past the end the last step
        // is used, so 7 gives 5.
        Assert.Equal([0, 3, 3, 5], new[] { 0, 2.5f, 3, 7 }.Select(value => VuUtil.RoundUpToNearestNumber(value, [0, 1, 3, 5])));
        // With a single step the result is a multiple of it, but 0 gives 5, not 0.
        Assert.Equal([5, 5, 10], new[] { 0, 5, 5.1f }.Select(value => VuUtil.RoundUpToNearestNumber(value, 5)));
    }

    [Fact]
    public void Maps_are_made_from_objects_merged_and_printed()
    {
        var first = VuUtil.ConvertObjectToDictionary(new { Bike = "Moped", Speed = 1.5 })!;

        var merged = VuUtil.MergeDictionaries(first, null, new Dictionary<string, string> { ["Bike"] = "Chopper" });

        Assert.Equal("[ Bike ] = Chopper\n[ Speed ] = 1.5\n", VuUtil.ConvertDictionaryToString(merged));
        // The later map won in the merged result, while the first map must keep its own value.
        Assert.Equal("Moped", first["Bike"]);
    }
}
