using Gritwheel.Framework.SceneUi;

namespace Gritwheel.Game.Legacy.Grid;

/// <summary>The shape-grid game's state. <see cref="SWITCH"/> is never entered.</summary>
public enum GAME_STATE
{
    HOME,
    WAITING,
    IDLE,
    SWITCH,
    DIE,
}

/// <summary>A shape of the shop. Its flag in the save record is at its place in the list.</summary>
public sealed class KShape
{
    public required Sprite defaultShape;
    public bool unlocked;
    public int price;
    public required string name;
    public string desription = "";

    public Sprite GetShape(int difficultyIndex) => defaultShape;
}

public sealed class KPattern
{
    public List<int> pattern = [];
}

/// <summary>The colours of one look of the grid.</summary>
public sealed class KGridSkin
{
    public Color gridObjectMain, gridObjectShadow, bgMain, bgShadow, timerMain, timerShadow;
}

/// <summary>A list of sounds played in turn, one at each call.</summary>
public sealed class KSFXHandler
{
    public List<AudioClip> m_listAudio = [];
    public int m_currentAudio;

    public void PlaySFX()
    {
        if (m_listAudio.Count == 0) return;
        QAudioMgr.Instance.PlaySFX(m_listAudio[m_currentAudio], false);
        m_currentAudio = (m_currentAudio + 1) % m_listAudio.Count;
    }
}
