using Gritwheel.Framework.Core;

namespace Gritwheel.Framework.SceneUi;

// The play time in the save record, which is game time: it runs faster while riding and stands still on the pause screen.
public sealed partial class QGameMgr
{
    float m_sessionStartTime;

    void StartPlaySession() => m_sessionStartTime = (float)Time.Now;

    void AddPlayTime()
    {
        var db = Vu.Datastore.db;
        var minutes = ((float)Time.Now - m_sessionStartTime) / 60;
        db.kpiTotalTimeSpent = MathF.Round((minutes + db.kpiTotalTimeSpent) * 10) / 10;
    }
}
