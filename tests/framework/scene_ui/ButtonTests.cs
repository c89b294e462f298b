/*
 * Checks how buttons look and react when pressed, disabled, toggled, hidden or triggered by the
 * back key. OnScreen puts each button under a group with a QGameScene and returns the button's own
 * object. Input goes through the simulated fingers and keys, and a Step after a direct finger call
 * lets the button notice it before the look is read.
 */
using static Gritwheel.Tests.Framework.SceneUi.Stage;

namespace Gritwheel.Tests.Framework.SceneUi;

public sealed class ButtonTests : IDisposable
{
    static readonly Color Grey = new(0.7f, 0.7f, 0.7f), Red = new(1, 0, 0);
    static readonly Sprite Other = Sprite.Box(1, 1);

    readonly Play game = Play.Scene();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_sprite_button_greys_where_it_has_no_sprite_for_a_look()
    {
        // Only the disabled look has a sprite. A press therefore keeps the normal sprite and turns
        // grey, while disabling swaps the sprite and keeps the red.
        var button = new QSpriteButton { m_buttonDisabledSprite = Other, m_preferredButtonId = "btn_retry" };
        var look = OnScreen(() => Pad("btn_play", button).Tinted(Red)).Get<SpriteRenderer>();
        var normal = look.Sprite;

        game.FingerDown(Vector2.Zero);
        game.Step();
        Assert.Equal((normal, Grey), (look.Sprite, look.Color));
        game.FingerUp(Vector2.Zero);
        game.Step();
        button.Disable(true);
        Assert.Equal((Other, Red), (look.Sprite, look.Color));
        button.Disable(false);
        // The preferred id has replaced "btn_play", the name the pad was made with.
        Assert.Equal((normal, "btn_retry"), (look.Sprite, button.m_buttonId));
    }

    [Fact]
    public void A_toggle_flips_with_each_press_and_keeps_the_look_of_its_state()
    {
        var toggle = new QSpriteToggleButton { m_buttonDownSprite = Other, m_soundFX = AudioClip.Load("ui/click") };
        var look = OnScreen(() => Pad("btn_sound", toggle)).Get<SpriteRenderer>();
        var on = look.Sprite;
        // Sets a known start state, so the first tap turns it off and the second on again.
        toggle.Toggle(true);

        game.Tap("btn_sound");
        Assert.Equal((false, Other), (toggle.m_isToggled, look.Sprite));
        Assert.Contains(game.Listen(0.1), sample => sample != 0);
        game.Tap("btn_sound");
        Assert.Equal((true, on), (toggle.m_isToggled, look.Sprite));
    }

    [Fact]
    public void The_back_key_gives_a_disabled_text_button_its_colour_back()
    {
        var text = new TextRenderer { Color = Red };
        OnScreen(() => Group("btn_back").With(text, new QTextButton { isDisabled = true, isAndroidBackButton = true }));
        // A text has no sprite to swap, so being disabled shows as grey from the start.
        Assert.Equal(Grey, text.Color);

        game.Press(Key.Escape);

        Assert.Equal(Red, text.Color);
    }

    [Fact]
    public void A_button_is_touched_by_any_finger_but_not_while_hidden()
    {
        var button = OnScreen(() => Pad("btn_gas")).Get<QButton>();
        // This finger lands off the pad and stays down, so the next one is a second finger and the
        // button has to look beyond the first.
        game.FingerDown(new Vector2(0, 8));
        game.Step();
        Assert.False(button.isTouched());

        game.FingerDown(Vector2.Zero, finger: 1);
        game.Step(2);
        Assert.True(button.isTouched());

        // The second finger still rests on the pad, so only the hiding can make the answer false.
        button.Object.Hide();
        Assert.False(button.isTouched());
    }

    SceneObject OnScreen(Func<SceneObject> button) =>
        game.Put(() => Group("screen", button()).With(new QGameScene())).Children[0];
}
