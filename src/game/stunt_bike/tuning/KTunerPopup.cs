namespace Gritwheel.Game.StuntBike.Tuning;

/// <summary>The tuning panel: a knob for each tuned value, from 0 to 2, and the generator's mode switch.</summary>
public sealed class KTunerPopup : QPopupScene
{
    const string ModeKey = "IsModeFixed";
    const string KnobDigits = "12345";
    const int NoKnob = -1;
    const float Lowest = 0, Highest = 2;
    const float KeyStep = 0.1f;

    /// <summary>In knob order, like the three lists below.</summary>
    public required List<QTunedVariable> m_listTunedVars;

    public required List<QLabel> m_listTitles, m_listTitlesValues;

    /// <summary>Each slides from local x −0.5 to 0.5, and has its number, counted from 1, in its name.</summary>
    public required List<SceneObject> m_listKnobs;

    public required QLabel m_labelMode;

    /// <summary>Marks the row that the arrow keys change.</summary>
    public required SceneObject m_objectCursor;

    /// <summary>1 for the controlled fixed mode, 0 for full random.</summary>
    public int m_isPlayModeFixed;

    int m_currentChosen = NoKnob;
    int keyRow;

    public void StartTuner()
    {
        Object.Position = Vector2.Zero;
        m_currentChosen = NoKnob;
        foreach (var (row, variable) in m_listTunedVars.Index())
        {
            // A value that is not a number has no place on a knob, and a play speed of it would step the physics forever.
            if (!App.Preferences.HasKey(variable.name) || float.IsNaN(App.Preferences.GetFloat(variable.name)))
                App.Preferences.SetFloat(variable.name, variable.value);
            variable.value = InRange(App.Preferences.GetFloat(variable.name));
            m_listTitles[row].UpdateLabel(variable.name);
            m_listTitlesValues[row].UpdateLabel(variable.value);
            m_listKnobs[row].LocalX = KnobX(variable.value);
        }

        SetMode(App.Preferences.GetInt(ModeKey));
    }

    /// <summary>The stored value, within the knobs' range; 0 for a name that the panel does not hold.</summary>
    public float GetFloat(string name)
    {
        foreach (var variable in m_listTunedVars)
            if (variable.name == name) return InRange(App.Preferences.GetFloat(name));
        return 0;
    }

    /// <summary>
    /// A stored value as far as a knob reaches. The preferences file can be edited by hand, and a play speed of a million
    /// would take the game a million physics steps a second.
    /// </summary>
    public static float InRange(float stored) => Math.Clamp(stored, Lowest, Highest);

    public void SetFloat(string name, float value)
    {
        foreach (var variable in m_listTunedVars.Where(found => found.name == name))
            App.Preferences.SetFloat(name, variable.value = value);
    }

    public override void OnButtonDown(QButton button)
    {
        if (m_currentChosen > 0) return;
        var row = KnobDigits.AsSpan().IndexOfAny(button.Object.Name);
        if (row >= 0) m_currentChosen = row + 1;
    }

    public override void OnButtonUp(QButton button)
    {
        if (button.m_buttonId == "btn_back") QGameMgr.Instance.HidePopup();
        if (button.m_buttonId == "btn_mode") SetMode(m_isPlayModeFixed == 1 ? 0 : 1);
        m_currentChosen = NoKnob;
    }

    protected override void OnFrame()
    {
        FollowFinger();
        FollowKeys();
    }

    static float KnobX(float value) => value / Highest - 0.5f;

    void FollowFinger()
    {
        var input = QInputMgr.Instance;
        var newest = input.getTouchCount() - 1;
        if (!input.isTouch(newest)) return;
        Log.Error($"Chosen : {m_currentChosen}");
        if (m_currentChosen == NoKnob) return;

        var knob = m_listKnobs[m_currentChosen - 1];
        knob.Position = knob.Position with { X = input.getTouchPos(newest).X };
        ReadKnob(m_currentChosen - 1);
    }

    void FollowKeys()
    {
        var (down, right) = (App.Input.Steps(Key.Up, Key.Down), App.Input.Steps(Key.Left, Key.Right));
        if (down == 0 && right == 0) return;
        keyRow = Math.Clamp(keyRow + down, 0, m_listKnobs.Count - 1);
        m_objectCursor.At(0, m_listKnobs[keyRow].Position.Y).Show();
        if (right == 0) return;

        m_listKnobs[keyRow].LocalX = KnobX(InRange(m_listTunedVars[keyRow].value + right * KeyStep));
        ReadKnob(keyRow);
    }

    // In decimal, so that the label reads 1.24 and not 1.2400001.
    void ReadKnob(int row)
    {
        var value = InRange((float)(Math.Round((decimal)m_listKnobs[row].LocalX, 2) + 0.5m) * Highest);
        m_listTitlesValues[row].UpdateLabel(value);
        SetFloat(m_listTunedVars[row].name, value);
    }

    void SetMode(int mode)
    {
        App.Preferences.SetInt(ModeKey, m_isPlayModeFixed = mode);
        m_labelMode.UpdateLabel(mode != 0 ? "mode : controlled fixed random" : "mode : full random");
    }
}
