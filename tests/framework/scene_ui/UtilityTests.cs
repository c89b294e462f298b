/*
 * Covers small helpers: tab-separated tables, camera captures and tuned variables. The game is
 * started for each test because the helpers work on its error log, camera, folder and preferences.
 */
using static Gritwheel.Tests.Framework.SceneUi.Stage;

namespace Gritwheel.Tests.Framework.SceneUi;

public sealed class UtilityTests : IDisposable
{
    readonly Play game = Play.Scene();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_written_table_reads_back_without_complaint()
    {
        var written = TSVReader.ConvertToTSV(new Dictionary<string, object> { ["a"] = "b c", ["speed"] = 2.5f });

        var read = TSVReader.ParseToDict(written);

        // The untyped reader returns text only, so the float 2.5 comes back as "2.5".
        Assert.Equal(new Dictionary<string, object> { ["a"] = "b c", ["speed"] = "2.5" }, read);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Typed_lines_are_parsed_bad_ones_are_skipped_and_a_later_key_wins()
    {
        // The line ending \r\n is accepted, TRUE counts despite its capitals, and the unknown type
        // "text" leaves "7" a string. A line with two fields, or a value that does not fit its
        // type, is logged and skipped.
        var read = TSVReader.ParseToDictWithType(
            "n\t4\tint\nn\t5\tint\nf\t2.0\tfloat\r\nb\tTRUE\tbool\ns\t7\ttext\nshort\t1\nx\tten\tint");

        Assert.Equal(new Dictionary<string, object> { ["n"] = 5, ["f"] = 2f, ["b"] = true, ["s"] = "7" }, read);
        Assert.Equal(["TSVReader :: short\t1 is invalid.", "TSVReader :: x\tten\tint is invalid."], game.Errors);
    }

    [Fact]
    public void A_capture_survives_as_text_and_as_a_file()
    {
        var red = new Color(1, 0, 0);
        Square().Tinted(red).OnLayer(Layers.UI);

        // The file is written from the decoded text, so the pixel check at the end covers both
        // trips.
        var fromText = Texture.Decode(Convert.FromBase64String(QUtil.getBytesForCameraTexture(Camera.Main!)))!;
        QUtil.saveTexture(fromText, "photo.png");

        var fromFile = Texture.Decode(File.ReadAllBytes(Path.Combine(game.Folder, "photo.png")))!;
        Assert.Equal((1024, red, Color.Black), (fromFile.Width, fromFile.PixelAt(512, 512), fromFile.PixelAt(0, 0)));
    }

    [Fact]
    public void Only_listed_variables_are_tuned_and_their_values_come_from_the_preferences()
    {
        var tuner = new QTuneMgr { m_listTunedVars = [new("torque", 3)] };
        game.App.Preferences.SetFloat("width", 2);
        // The listed 3 is no default: torque reads 0 until it is stored. Width reads 0 although 2
        // is stored, because it is not listed.
        Assert.Equal((0, 0), (tuner.GetFloat("torque"), tuner.GetFloat("width")));

        tuner.SetFloat("torque", 4);
        tuner.SetFloat("width", 9);

        Assert.Equal((4, 4), (tuner.GetFloat("torque"), tuner.m_listTunedVars[0].value));
        Assert.Equal(2, game.App.Preferences.GetFloat("width"));
    }
}
