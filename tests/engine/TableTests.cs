/*
 * Feeds faulty JSON to Table.Parse and checks that the error names the file, the field and the
 * place, so that whoever edits a table can find the fault.
 */
using System.Text.Json.Serialization;

namespace Gritwheel.Tests.Engine;

public sealed partial class TableTests
{
    /// <summary>
    /// Places count from 1, while the JSON reader counts from 0. Byte 35 is just past "free"; byte
    /// 19 is the quote that stands where a comma is missing.
    /// </summary>
    [Theory]
    [InlineData("[\n  { \"name\": \"one\", \"price\": 1 },\n  { \"name\": \"two\", \"price\": \"free\" }\n]", "$[1].price", "(line 3, byte 35)")]
    [InlineData("[\n  { \"name\": \"one\", \"price\": 1 },\n  { \"name\": \"two\" \"price\": 2 }\n]", "$[1]", "(line 3, byte 19)")]
    [InlineData("[{ \"name\": \"one\", \"prize\": 1 }]", "$[0].prize", "(line 1, byte 27)")]
    public void A_faulty_table_names_its_file_field_and_place_counted_from_1(string json, string field, string place)
    {
        var error = Assert.Throws<InvalidDataException>(
            () => Table.Parse("rows.json", System.Text.Encoding.UTF8.GetBytes(json), Strict.RowArray));

        Assert.StartsWith($"data/rows.json: {field}: ", error.Message);
        Assert.Contains(place, error.Message);
        // The reader's own message carries its zero-based "LineNumber", which would contradict the
        // place given here.
        Assert.DoesNotContain("LineNumber", error.Message);
    }

    static readonly Shapes Strict = new(Table.Options());

    public sealed record Row(string Name, int Price);

    [JsonSerializable(typeof(Row[]))]
    sealed partial class Shapes : JsonSerializerContext;
}
