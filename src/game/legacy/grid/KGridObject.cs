/*
 * Animates one cell and switches its face and marks at the game's call. Motion is measured from
 * Rest, the scale last given to SetScale, so pops and pulses return to the same size. A pulse goes
 * on by itself, Pulsate and PulsateRestart calling each other, until Reset or Spawn cancels the
 * tweens.
 */
namespace Gritwheel.Game.Legacy.Grid;

/// <summary>One cell of the grid: a shape with its shadow and faces, tick and cross marks, the hint hand, and its pops and pulses.</summary>
public sealed class KGridObject : Behaviour
{
    /// <summary>
    /// These are positions in m_listFaces, so the list must be filled in this order.
    /// </summary>
    public const int FaceNormal = 0, FaceOdd = 1, FaceScored = 2, FaceWrong = 3, FaceFinal = 4;

    const float SpawnFrom = 0.25f, PulseBy = 1.2f, PulseSeconds = 0.3f;

    public required SpriteRenderer main, shadow;
    public required QLabel check, wrong;
    public required SceneObject m_objectHand;
    public required List<SceneObject> m_listFaces;
    public float m_currentAlpha;
    public Vector3 m_currentScale = Vector3.One;
    public bool m_isSpawning, m_mustPulsate;

    Vector2 Rest => new(m_currentScale.X, m_currentScale.Y);

    public void ShowFace(int index)
    {
        // Exactly one face is left showing; an index outside the list hides them all.
        foreach (var (i, face) in m_listFaces.Index()) face.SetActive(i == index);
    }

    public void Spawn()
    {
        Object.Get<SpriteRenderer>().Enabled = true;
        // An older tween still running would fight the new pop over the scale.
        Tween.CancelAll(Object);
        PopIn(Chance.Range(0.5f, 0.8f));
        m_isSpawning = false;
        m_objectHand.Hide();
    }

    /// <summary>
    /// Does nothing until it is run as a routine; then it waits up to 0.2 seconds before the pop.
    /// </summary>
    public IEnumerable<Wait> SpawnRoutine()
    {
        yield return Wait.Seconds(Chance.Range(0, 0.2f));
        Object.Get<SpriteRenderer>().Enabled = true;
        Tween.CancelAll(Object);
        PopIn(0.5f);
        m_isSpawning = false;
        m_objectHand.Hide();
    }

    public void SpawnFinish()
    {
        m_isSpawning = true;
        if (!m_mustPulsate) return;
        m_mustPulsate = false;
        Object.LocalScale = Rest;
        Pulsate();
    }

    public void Pulsate()
    {
        m_mustPulsate = true;
        if (m_isSpawning) return;
        // At a rest scale of 0.8 the cell swells to 0.96 and back, 0.6 seconds a beat.
        Tween.Scale(Object, Rest * PulseBy, PulseSeconds).Eased(Ease.OutCubic).Then(PulsateRestart);
    }

    public void PulsateRestart() => Tween.Scale(Object, Rest, PulseSeconds).Eased(Ease.InCubic).Then(Pulsate);

    public void Score()
    {
        check.Object.Show();
        m_objectHand.Hide();
        ShowFace(FaceScored);
    }

    public void WrongShape()
    {
        wrong.Object.Show();
        ShowFace(FaceWrong);
    }

    public void Die() => Pulsate();

    public void DieRestart() => Tween.Fade(Object, 1, 0.2f).Then(Die);

    public void Currency()
    {
        ShowFace(FaceScored);
        PopIn(Chance.Range(0.5f, 0.8f));
    }

    /// <summary>
    /// Leaves the cell active at scale zero; Reset gives it its size back.
    /// </summary>
    public void CurrencyOut() => Tween.Scale(Object, Vector2.Zero, Chance.Range(0.6f, 0.8f)).Eased(Ease.InElastic);

    public void Reset()
    {
        Tween.CancelAll(Object);
        // Must follow CancelAll, which would stop this fade too. The face is left as it is.
        Tween.Fade(Object, 1, 0.01f);
        Object.LocalScale = Rest;
        main.Color = Color.White;
        m_objectHand.Hide();
        check.Object.Hide();
        wrong.Object.Hide();
        m_isSpawning = m_mustPulsate = false;
    }

    /// <summary>
    /// Only stores the scale; the cell takes it on at its next pop, pulse or Reset.
    /// </summary>
    public void SetScale(Vector3 scale) => m_currentScale = scale;

    protected override void OnFirstEnabled()
    {
        check.Object.Hide();
        wrong.Object.Hide();
    }

    void PopIn(float seconds)
    {
        Object.LocalScale = Rest * SpawnFrom;
        Tween.Scale(Object, Rest, seconds).Eased(Ease.OutElastic);
    }
}

/// <summary>A shape and its shadow, as a pair of renderers.</summary>
public sealed record KGridEntry(SpriteRenderer main, SpriteRenderer shadow);
