using System.Text;
using Gritwheel.Game.StuntBike.Course;

namespace Gritwheel.Tests.Game.StuntBike;

public sealed class ChunkTableTests
{
    // A number in place of a word, but one that stands for none of them.
    [Theory]
    [InlineData("\"type\": 12", "type")]
    [InlineData("\"type\": -1", "type")]
    [InlineData("\"rotation\": 7", "rotation")]
    [InlineData("\"distance\": 6", "distance")]
    [InlineData("\"height\": 7", "height")]
    [InlineData("\"scale\": 9", "scale")]
    [InlineData("\"gap\": 7", "gap")]
    public void A_slot_with_a_value_that_names_nothing_is_refused_by_its_field(string value, string field)
    {
        var error = Assert.Throws<InvalidDataException>(() => ChunkSets.Parse(Chunks($"{{ \"type\": \"POLE\" }}, {{ {value} }}")));

        Assert.Equal($"data/chunks.json: box.steps.slots[1].{field}: is none of its names", error.Message);
    }

    // Every set but the box one holds one plain slot.
    static byte[] Chunks(string boxSlots)
    {
        const string Plain = "[{ \"slots\": [{ \"type\": \"POLE\" }] }]";
        return Encoding.UTF8.GetBytes(
            $"{{ \"pole\": {Plain}, \"box\": [{{ \"name\": \"steps\", \"slots\": [{boxSlots}] }}], \"curve\": {Plain}, \"gap\": {Plain}, \"rotate\": {Plain} }}");
    }
}
