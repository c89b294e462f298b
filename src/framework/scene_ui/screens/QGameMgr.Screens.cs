/*
 * Tracks the screen in front and the scenes to go back to. Popups and notifications register once
 * and are shown by their object's name, which also sets the current field that GetCurrentGameScene
 * reads. The fields may hold destroyed screens, so reads go through Living, which turns those into
 * null.
 */
namespace Gritwheel.Framework.SceneUi;

public sealed partial class QGameMgr
{
    readonly Stack<string> m_sceneStack = new();
    readonly List<QPopupScene> m_popupList = [], m_notifList = [];
    QGameScene? m_currentGameScene;
    QPopupScene? m_currentPopupScene, m_currentNotifScene;

    /// <summary>The front screen: the notification, else the popup, else the game scene.</summary>
    public QGameScene? GetCurrentGameScene() =>
        Living(m_currentNotifScene) ?? Living(m_currentPopupScene) ?? Living(m_currentGameScene);

    public void SetCurrentGameScene(QGameScene gamescene)
    {
        // Seeds the stack with the first scene, so that PopScene can return to it.
        if (m_sceneStack.Count == 0) m_sceneStack.Push(gamescene.Object.Name);
        m_currentGameScene = gamescene;
    }

    public void AddPopup(QPopupScene popup) => Register(m_popupList, popup);

    public void AddNotif(QNotifScene notif) => Register(m_notifList, notif);

    public void ShowPopup(string sceneName) => ShowOnly(m_popupList, sceneName, ref m_currentPopupScene);

    public void ShowNotif(string sceneName) => ShowOnly(m_notifList, sceneName, ref m_currentNotifScene);

    public void HidePopup() => Dismiss(ref m_currentPopupScene);

    public void HideNotif() => Dismiss(ref m_currentNotifScene);

    public bool IsPopupVisible() => Living(m_currentPopupScene) is not null;

    /// <summary>Loads a scene; one already on the stack is returned to. <paramref name="isPopup"/> has no effect.</summary>
    public void PushScene(string sceneName, bool isPopup)
    {
        // With A, B, C on the stack, pushing A adds nothing and the loop below drops C and B. A
        // new D goes on top, and the loop stops at once.
        if (!m_sceneStack.Contains(sceneName)) m_sceneStack.Push(sceneName);
        while (m_sceneStack.Peek() != sceneName) m_sceneStack.Pop();
        App.Scene.Load(sceneName);
        m_popupList.Clear();
    }

    public void PopScene()
    {
        // The last name stays, since the Peek below needs one to load.
        if (m_sceneStack.Count <= 1) return;
        m_sceneStack.Pop();
        App.Scene.Load(m_sceneStack.Peek());
    }

    static QGameScene? Living(QGameScene? screen) => screen is { IsDestroyed: false } ? screen : null;

    static void Register(List<QPopupScene> screens, QPopupScene screen)
    {
        if (!screens.Contains(screen)) screens.Add(screen);
    }

    static void ShowOnly(List<QPopupScene> screens, string name, ref QPopupScene? current)
    {
        // Loops over a copy, because SetActive can run screen code that registers another screen.
        foreach (var screen in screens.Where(found => !found.IsDestroyed).ToList())
        {
            var isMatch = screen.Object.Name == name;
            if (isMatch) current = screen;
            screen.Object.SetActive(isMatch);
        }
    }

    static void Dismiss(ref QPopupScene? current)
    {
        // Cleared before hiding, so code that runs on the hide no longer finds this screen
        // current.
        var leaving = current;
        current = null;
        leaving?.Object.Hide();
    }
}
