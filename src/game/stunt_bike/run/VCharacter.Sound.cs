namespace Gritwheel.Game.StuntBike.Run;

// The sound switch.
public sealed partial class VCharacter
{
    /// <summary>The face of the sound button.</summary>
    public required SpriteRenderer m_imageSFX;

    public required Sprite m_spriteSFXON, m_spriteSFXOFF;

    bool m_isSFXToggled;

    public void SFXButton() => ShowSoundSwitch(Db.soundEnabled = !m_isSFXToggled);

    void FollowSoundToggle(QSpriteToggleButton? toggle)
    {
        if (toggle is not null) ShowSoundSwitch(Db.soundEnabled = toggle.m_isToggled);
    }

    void ShowSoundSwitch(bool isOn)
    {
        m_isSFXToggled = isOn;
        SwitchSound(isOn);
        m_imageSFX.Sprite = isOn ? m_spriteSFXON : m_spriteSFXOFF;
        m_toggleSFX?.Toggle(isOn);
        m_toggleSFXResults?.Toggle(isOn);
    }

    // Switching on restarts the engine's loop, but not the sea's.
    void SwitchSound(bool isOn)
    {
        Audio.SetEnabledAll(isOn);
        Audio.PlayBGM2(m_audioOceans, true);
        if (IsDead) Audio.Stop(m_audioAccelerate);
    }
}
