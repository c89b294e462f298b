/*
 * Pins where the older and newer layout components put objects, on a default view that reaches
 * 6.39 units sideways and 11.36 up from its centre. The older ones act by themselves once they are
 * in the scene, while the newer manager moves its object only when SetAnchor or
 * SetPercentageSpread is called. The expected positions are worked out from those half sizes, the
 * object's own size and the offset.
 */
using Gritwheel.Framework.Core.SceneServices;
using static Gritwheel.Tests.Framework.SceneUi.Stage;

namespace Gritwheel.Tests.Framework.SceneUi;

public sealed class LayoutTests : IDisposable
{
    readonly Play game = Play.Scene();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// For the 2 by 1 sprite at the top left, x is -6.39 + 1 (half its width) + 1 (offset) = -4.39
    /// and y is 11.36 - 0.5 - 0.5 = 10.36. A reference replaces the screen's edges with its own:
    /// the square of side 6 at (2, 2) has its right and top edges at 5. An axis set to None keeps
    /// its 7 and ignores the offset.
    /// </summary>
    [Theory]
    [InlineData("pivot", AnchorX.Left, AnchorY.Top, -5.39, 10.86)]
    [InlineData("sprite", AnchorX.Left, AnchorY.Top, -4.39, 10.36)]
    [InlineData("sprite", AnchorX.Right, AnchorY.Bottom, 6.39, -11.36)]
    [InlineData("sprite", AnchorX.Center, AnchorY.None, 1, 7)]
    [InlineData("reference", AnchorX.Right, AnchorY.Top, 5, 4)]
    [InlineData("reference", AnchorX.None, AnchorY.Center, 7, 1.5)]
    public void Both_generations_anchor_alike_in_their_own_units(string rule, AnchorX x, AnchorY y, float atX, float atY)
    {
        var reference = rule == "reference" ? Square(side: 6).At(2, 2) : null;
        // The older offset of 50 equals 1 world unit in the newer one, so the two offsets must be
        // changed together.
        var older = Subject().With(
            new QAnchor { m_anchorX = x, m_anchorY = y, m_offset = new(50, -25), m_referenceTransform = reference });
        var newer = Subject().Add(new VuPositioningMgr());
        // The casts below go by number, so the two generations' enums must keep matching values.
        newer.m_positioningType = new VuAnchor
        {
            m_anchorX = (VuAnchorX)x,
            m_anchorY = (VuAnchorY)y,
            m_offset = new Vector2(1, -0.5f),
            m_referenceTransform = reference,
        };

        game.Step();
        newer.SetAnchor();

        AssertNear(atX, atY, older.Position);
        AssertNear(atX, atY, newer.Object.Position);

        SceneObject Subject() => (rule == "pivot" ? Group("empty") : Box(2, 1, Color.White)).At(7, 7);
    }

    /// <summary>
    /// The object starts at x = 1, so the expected x is the spread factor itself. Portrait rows
    /// push outwards and landscape rows pull inwards. The factor is not simply the ratio of
    /// proportions: 1080 by 1700 would then give about 1.13, not 1.18.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, DeviceOrientation.Portrait, 1)]
    [InlineData(1080, 1700, DeviceOrientation.Portrait, 1.18)]
    [InlineData(1536, 2048, DeviceOrientation.PortraitUpsideDown, 1.33)]
    [InlineData(1700, 1080, DeviceOrientation.LandscapeLeft, 0.84)]
    [InlineData(2048, 1536, DeviceOrientation.LandscapeRight, 0.75)]
    public void Objects_spread_on_a_less_elongated_screen(int width, int height, DeviceOrientation held, float x)
    {
        game.App.Screen.Resize(width, height);
        game.App.Input.Orientation = held;

        AssertNear(x, 2, game.Put(() => Square().At(1, 2).With(new QSpread())).Position);
    }

    [Fact]
    public void A_setting_of_the_other_kind_moves_nothing()
    {
        var manager = Square().Add(new VuPositioningMgr { m_positioningType = new VuPercentageSpread { m_xPercentage = 1 } });

        manager.SetAnchor();
        AssertNear(0, 0, manager.Object.Position);
        Assert.Single(game.Errors);

        // A percentage of 1 means the full half width, hence 6.39.
        manager.SetPercentageSpread();
        AssertNear(6.39f, 0, manager.Object.Position);
    }

    [Fact]
    public void The_kind_named_in_the_scene_is_a_label_and_the_setting_held_is_what_applies()
    {
        var manager = Square().Add(new VuPositioningMgr
        {
            m_positioningTypeEnum = VuPositioningTypeEnum.Anchor,
            m_positioningType = new VuPercentageSpread { m_xPercentage = 1 },
        });

        manager.SetPercentageSpread();

        AssertNear(6.39f, 0, manager.Object.Position);
        Assert.Equal(VuPositioningTypeEnum.Anchor, manager.m_positioningTypeEnum);
        Assert.Equal([0, 1, 2], Enum.GetValues<VuPositioningTypeEnum>().Select(kind => (int)kind));
    }

    [Fact]
    public void The_newer_service_measures_through_its_own_camera_until_that_is_gone()
    {
        // GetSize includes the camera's position: 100 + 6.39 = 106.39. Loading the scene destroys
        // that camera, and the result falls back to the default view.
        VuResolutionMgr.Instance.SetResolutionCamera(Group("other").At(100, 0).Add(new Camera()));
        AssertNear(106.39f, 11.36f, VuResolutionMgr.Instance.GetSize());

        game.App.Scene.LoadNow(0);

        AssertNear(6.39f, 11.36f, VuResolutionMgr.Instance.GetSize());
    }
}
