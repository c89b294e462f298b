namespace Gritwheel.Game.StuntBike.Run;

// The text that floats up from the bike, and the burst and aura that go with stars.
public sealed partial class VCharacter
{
    /// <summary>The scale of the star balance's label at rest, and that of the award label when it has grown.</summary>
    public const float BalanceScale = 0.14f, AwardScale = 0.165f;

    const string NewBest = "new best!";
    const float AnnouncementSeconds = 1;
    const float StarAwardSeconds = 1.5f;
    const float BurstSeconds = 1.3f;
    const float GrowSeconds = 0.3f;
    const float RiseSeconds = 0.2f;
    const float TopOfTheSky = 12;

    /// <summary>The part of the view, around its centre, that the rest of the display leaves to awards.</summary>
    static readonly Vector2 AwardRoom = new(6.1f, 6);

    public required QLabel m_labelPerfect;
    public required SceneObject m_objectPerfectStar, m_objectAura;
    public required Color m_colorCurrency, m_colorScore, m_colorCurrencyLight, m_colorScoreLight;

    TextRenderer AwardText => m_labelPerfect.Object.Get<TextRenderer>();

    public void CurrencyRoutine() => Tween.Alpha(m_objectAura, 0, 2);

    void Announce(string text, Color color)
    {
        ShowAward(text, color, new Vector2(-1, 3), AnnouncementSeconds);
        m_objectPerfectStar.Hide();
    }

    void ShowAward(string text, Color color, Vector2 offset, float fadeSeconds)
    {
        var label = m_labelPerfect.Object;
        Tween.CancelAll(label);
        m_labelPerfect.UpdateLabel(text);
        (AwardText.Color, AwardText.MaterialColor) = (color, Color.White);
        label.Scaled(AwardScale).At(AwardPlace(offset)).Show();
        Tween.Alpha(label, 0, fadeSeconds).Eased(Ease.InCubic);
    }

    void CelebrateStars(string text)
    {
        ShowAward(text, n_isBackgroundDark ? m_colorCurrencyLight : m_colorCurrency, Vector2.UnitY, StarAwardSeconds);
        var label = m_labelPerfect.Object;
        var perch = AwardPlace(Object.Position.Y + 4 >= TopOfTheSky ? new Vector2(4, 0) : new Vector2(1, 4));
        Tween.Scale(label.Scaled(0.1f), AwardScale, GrowSeconds).Eased(Ease.InQuad);
        Tween.MoveLocal(label, perch, RiseSeconds);

        Relight(m_objectPerfectStar.At(perch).Scaled(0.4f));
        Tween.Scale(m_objectPerfectStar, 1.7f, BurstSeconds).Eased(Ease.OutCubic);
        Tween.Alpha(m_objectPerfectStar, 0, BurstSeconds).Eased(Ease.OutQuad);

        Relight(m_objectAura.Scaled(1));
        Tween.Scale(m_objectAura, 4, GrowSeconds).Eased(Ease.InQuad).Then(CurrencyRoutine);
        Tween.Alpha(m_objectAura, 0, GrowSeconds).Eased(Ease.InCubic);
    }

    static void Relight(SceneObject effect)
    {
        Tween.CancelAll(effect);
        effect.Tinted(Color.White).Show();
    }

    void PulseBalance()
    {
        Tween.CancelAll(m_labelStyle.Object);
        Tween.Scale(m_labelStyle.Object.Scaled(BalanceScale), 0.16f, 0.1f).PingPong(2);
    }

    /// <summary>Beside the bike, but whole in view, in the units of the label's parent, which rides with the camera.</summary>
    Vector2 AwardPlace(Vector2 offset)
    {
        var (eye, holder) = (m_cameraMain.Object.Position, m_labelPerfect.Object.Parent!);
        var room = AwardRoom - Vector2.UnitX * (AwardText.LocalBounds.Size.X * AwardScale * holder.WorldScale.X / 2);
        return holder.ToLocal(Vector2.Clamp(Object.Position + offset, eye - room, eye + room));
    }
}
