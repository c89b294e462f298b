/*
 * Checks ModelXml against XmlSerializer, which acts as the reference for the save format. Each
 * named record in Made is built fresh, written by both and compared as text, so any difference in
 * order, spacing, escaping or number format fails. Two further tests cover an enum value that
 * cannot be written and a broken character that must survive a read, a write and a second read.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Serialization;
using Gritwheel.Framework.Core;
using Gritwheel.Framework.Core.Saves;
using Gritwheel.Framework.Core.Stats;
using Gritwheel.Framework.Services.CrossSell;
using Gritwheel.Framework.Services.RateUs;
using Gritwheel.Framework.Services.Social;
using Gritwheel.Tests.Support;

namespace Gritwheel.Tests.Framework.Core;

public class ModelXmlTests
{
    // Stored files were written by the serializer, so every record is written as it writes it, to the byte.
    public static TheoryData<string> Records => [.. Made.Keys];

    /// <summary>
    /// The theory passes only the key, and the factory runs inside the test once the services are
    /// up. A new entry here is picked up by Records without further changes.
    /// </summary>
    static readonly Dictionary<string, Func<object>> Made = new()
    {
        ["a fresh save record"] = () => new GameDb(),
        ["a played save record"] = () =>
        {
            var db = new GameDb { gameDbSchemaVersion = 2, isVirginDb = false, highscore = 57, kpiTotalTimeSpent = 12.3f, totalCoinsEarned = -4 };
            db.gameCharUnlocked[3] = true;
            return db;
        },
        ["the statistics, by their order"] = () => new VuStatsDb
        {
            accumAppTimeInSeconds = 1e7f / 3,
            numOfDaysActive = 4,
            dateTimeFirstActive = new DateTime(2026, 12, 30, 0, 0, 0, DateTimeKind.Utc),
            dateTimeLastActive = new DateTime(2027, 1, 4, 13, 5, 7, 250, DateTimeKind.Unspecified),
        },
        ["text that needs escaping, and an empty text"] = () => new VuRateUsDb { comments = "<b>&\"too\" slow\r\nagain\t", isPendingThankYou = true },
        ["lists of records, with an enum"] = () => new VuCrossSellDb
        {
            appData = [new CsAppData { sku = "a", clickCount = 3, status = CsAppStatus.ReadyToServe }, new CsAppData { fullAdHash = "" }],
        },
        ["a record inside, texts left out, and a null item"] = () => new FacebookDb
        {
            me = new FacebookUser { id = "1", name = "Zoë", pictureStatus = PictureStatus.Available },
            friends = [new FacebookUser(), null!],
            lastRequestMeDt = new DateTime(2026, 5, 6, 7, 8, 9, DateTimeKind.Utc),
        },
        ["numbers at their ends"] = () => new Numbers
        {
            small = float.Epsilon,
            large = float.NaN,
            negative = -0.0,
            far = double.NegativeInfinity,
            count = long.MinValue,
            texts = ["a", null!, ""],
            days = [DateTime.MinValue],
            flags = [],
        },
        ["a type that only the serializer knows"] = () => new Attributed { id = 3, name = "n" },
        ["a record that holds its own type"] = () => new Chain { next = new Chain { value = 2 } },
    };

    [Theory]
    [MemberData(nameof(Records))]
    public void A_record_is_written_exactly_as_the_serializer_writes_it(string record)
    {
        using var game = Play.Services();
        var model = Made[record]();

        // The model is typed as object here, so the runtime type has to be passed for its own
        // fields to be written.
        Assert.Equal(Serialized(model), ModelXml.Write(model, model.GetType()));
    }

    [Fact]
    public void An_enum_value_without_a_name_stops_the_save_of_its_record()
    {
        using var game = Play.Services();
        // The cast compiles for any number, and 99 has no name to write, so both writers must
        // throw instead of storing the bare number.
        var db = new VuCrossSellDb { appData = [new CsAppData { status = (CsAppStatus)99 }] };

        Assert.Throws<InvalidOperationException>(() => Serialized(db));
        Assert.Throws<InvalidOperationException>(() => ModelXml.Write(db, db.GetType()));
    }

    [Fact]
    public void A_text_that_a_document_brought_in_can_be_saved_again()
    {
        using var game = Play.Services();
        // Half of a surrogate pair, as a server's document or a file may spell it.
        Assert.True(ModelXml.TryRead("<VuCrossSellDb><appData><CsAppData><sku>a&#xD800;b</sku></CsAppData></appData></VuCrossSellDb>",
            out VuCrossSellDb? read, out _));

        // Only the second read is checked, so the lone surrogate may be replaced on reading or on
        // writing, as long as the text around it is kept.
        Assert.True(ModelXml.TryRead(ModelXml.Write(read, read.GetType()), out VuCrossSellDb? saved, out _));
        Assert.Equal("a\uFFFDb", saved.appData[0].sku);
    }

    static string Serialized(object model)
    {
        // A StringWriter reports UTF-16 as its encoding, which is why the declaration names
        // utf-16.
        var text = new StringWriter(CultureInfo.InvariantCulture);
        // Entitize writes a carriage return as a character reference, so a reader does not
        // normalise it away. With CheckCharacters off, characters that XML forbids do not make the
        // writer throw.
        var settings = new XmlWriterSettings { Indent = true, NewLineChars = "\n", NewLineHandling = NewLineHandling.Entitize, CheckCharacters = false };
        // The writer must be closed before the text is taken, or buffered output would be missing.
        using (var writer = XmlWriter.Create(text, settings)) new XmlSerializer(model.GetType()).Serialize(writer, model);
        return text.ToString();
    }

    /// <summary>
    /// XmlSerializer handles public types only, so these nested models cannot be made private.
    /// </summary>
    public sealed class Numbers
    {
        public float small, large;
        public double negative, far;
        public long count;
        public string[] texts = [];
        public List<DateTime> days = [];
        /// <summary>
        /// An empty array is written as an empty element, while a null one, as in none, is left
        /// out.
        /// </summary>
        public bool[]? flags;
        public int[]? none;
    }

    public sealed class Attributed
    {
        /// <summary>
        /// This goes into the start tag as id="3" instead of becoming a child element.
        /// </summary>
        [XmlAttribute] public int id;
        public string? name;
    }

    public sealed class Chain
    {
        public int value;
        public Chain? next;
    }
}
