using System.Globalization;
using Gritwheel.Game.StuntBike.Tuning;
using Gritwheel.Tests.Game.StuntBike.Front;

namespace Gritwheel.Tests.Game.StuntBike;

public sealed class TuningTests
{
    // A preferences file edited by hand: whatever it holds, the game reads no more than a knob can set, and the
    // default for what is not a number.
    [Theory]
    [InlineData("playspeed", 1e6f, 2)]
    [InlineData("playspeed", -5, 0)]
    [InlineData("torque", 1e6f, 2)]
    [InlineData("rotation", -3, 0)]
    [InlineData("width", 50, 2)]
    [InlineData("height", -1, 0)]
    [InlineData("playspeed", float.NaN, 1)]
    [InlineData("rotation", float.NaN, 0.52f)]
    public void A_stored_tuned_value_is_read_within_the_knobs_range(string name, float stored, float read)
    {
        using var game = Play.WithSave(db => db.tutorialCount = 4);
        game.App.Preferences.SetFloat(name, stored);
        game.App.Preferences.Save();
        game.KillAndRestart();
        game.WaitUntil(() => game.App.Scene.Index == 1);
        game.Step();

        var tuner = game.Find<KTunerPopup>();
        Assert.Equal(read, tuner.GetFloat(name));
        var row = tuner.m_listTunedVars.FindIndex(variable => variable.name == name);
        Assert.Equal(read, tuner.m_listTunedVars[row].value);
        Assert.Equal(read.ToString(CultureInfo.InvariantCulture), tuner.m_listTitlesValues[row].m_text);
        Assert.InRange(tuner.m_listKnobs[row].LocalX, -0.5f, 0.5f);

        var bike = game.Bike;
        Assert.Equal(bike.m_defaultTimescale * Math.Max(tuner.GetFloat("playspeed"), 0.1f), game.App.Time.Scale, 4);
    }

    // The knob stores its place rounded to hundredths of its travel, from 0 at the left end to 2 at the right; beyond
    // the ends it stays under the finger and stores the end's value.
    [Theory]
    [InlineData(-0.3f)]
    [InlineData(0.0137f)]
    [InlineData(0.2449f)]
    [InlineData(0.5f)]
    [InlineData(-0.8f)]
    [InlineData(1.4f)]
    public void A_dragged_knob_stores_its_place_in_hundredths_and_no_more_than_its_ends(float place)
    {
        using var game = FrontSteps.AtHome();
        game.Tap("btn_about");
        game.Tap("btn_tuner");
        var tuner = game.Find<KTunerPopup>();
        var knob = tuner.m_listKnobs[1];
        var travel = knob.Parent!;

        var to = new Vector2(travel.Position.X + place * travel.LocalScale.X, knob.Position.Y);
        game.FingerDown(knob.Position);
        game.Step();
        game.FingerMove(to);
        game.Step(2);
        game.FingerUp(to);
        game.Step();

        var stored = game.App.Preferences.GetFloat("torque");
        var wanted = Math.Clamp((knob.LocalX + 0.5f) * 2, 0, 2);
        Assert.Equal(place, knob.LocalX, 1);
        Assert.InRange(stored, 0, 2);
        Assert.Equal(wanted, stored, 1);
        Assert.Equal(Math.Round(stored * 50), stored * 50, 3);
        Assert.Equal(stored.ToString(CultureInfo.InvariantCulture), tuner.m_listTitlesValues[1].m_text);
    }

    // A knob stays held from its press to the next release anywhere, whatever else is pressed meanwhile.
    [Fact]
    public void A_second_knob_pressed_while_one_is_held_leaves_the_first_one_held()
    {
        using var game = FrontSteps.AtHome();
        game.Tap("btn_about");
        game.Tap("btn_tuner");
        var knobs = game.Find<KTunerPopup>().m_listKnobs;
        var (first, second) = (knobs[2], knobs[0]);
        var (firstAt, secondAt) = (first.LocalX, second.LocalX);
        var (rotation, playSpeed) = (game.App.Preferences.GetFloat("rotation"), game.App.Preferences.GetFloat("playspeed"));

        game.FingerDown(first.Position);
        game.Step();
        game.FingerDown(second.Position, finger: 1);
        game.Step();
        game.FingerMove(second.Position + new Vector2(2, 0), finger: 1);
        game.Step(2);

        Assert.Equal(secondAt, second.LocalX);
        Assert.NotEqual(firstAt, first.LocalX);
        Assert.NotEqual(rotation, game.App.Preferences.GetFloat("rotation"));
        Assert.Equal(playSpeed, game.App.Preferences.GetFloat("playspeed"));
    }
}
