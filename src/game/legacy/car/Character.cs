/*
 * Holds the car's state and prepares each run. OnCreated registers the character, loads the
 * upgrade levels and settles which car is selected; OnFirstEnabled then starts the horn and calls
 * Reset, which puts car, camera, level and labels at the start and leaves the state at IDLE. The
 * game button moves it on to ACCELERATE, and a collision with an obstacle ends the run through
 * Die. Levels must be loaded before Reset, because ChooseCar computes the driving stats from them.
 */
using Gritwheel.Framework.Core;
using Gritwheel.Framework.Core.Saves;
using Gritwheel.Framework.SceneUi;
using Gritwheel.Game.StuntBike;
using Gritwheel.Game.StuntBike.View;

namespace Gritwheel.Game.Legacy.Car;

/// <summary>The player's car: the run state, steering and braking, the engine note, the score and coin labels and the crash.</summary>
public sealed partial class Character : Behaviour
{
    public required List<JCar> m_listCars;
    public JCar? m_currentCarObject;
    /// <summary>
    /// An index into m_listCars, not the car's slot in the save record, which is JCar.count.
    /// </summary>
    public int m_currentCar;
    public SpriteRenderer? m_spriteRenderer;
    public required QLabel m_labelScore, m_labelBestScore, m_labelCarBestScore, m_labelCurrency;
    public JGAME_STATE m_eState;
    public AudioClip? m_audioAccelerate, m_audioDie, m_audioBreak, m_audioBreakShort, m_audioCarHorn, m_audioScore, m_audioCurrency, m_audioNearMiss;
    public required SceneObject m_objectRootChar, m_objectRetry;
    public required Camera m_cameraGame;
    public required JFollowCamera m_scriptFollowCamera;
    public required JDimensionHandler m_scriptDimensionHandler;
    public JSFXHandler m_audioListDie = new();
    public SceneObject? m_objectRootCameraObject, m_objectRootCameraTarget;
    public required SceneObject m_objectTitle, m_objectBest, m_objectTutorial, m_objectCamera;
    public required SpriteRenderer m_spriteLeft, m_spriteRight;
    public required Sprite m_spriteActive, m_spriteInactive;
    public Color m_colorTutorial = Color.White, m_colorTutorialActive = Color.White, m_colorTutorialInactive = Color.White;
    public required QLabel m_objectNearMiss, m_objectTopSpeed;
    public bool m_isLeft;
    public int m_currentScore;
    public int m_currentCoins;
    /// <summary>
    /// Despite their names, these four are not constants: ChooseCar overwrites them with the chosen
    /// car's stats.
    /// </summary>
    public float DEFAULT_BREAK_VALUE = 10;
    public float DEFAULT_MAX_SPEED_VALUE = 8;
    public float DEFAULT_ACCELERATION_VALUE = 100;
    public float DEFAULT_HANDLING_VALUE = 20;
    public float m_currentBreakValue;
    public float m_currentSpeedValue;

    public static Character? instance => App.Current.Handles.Find<Character>();

    /// <summary>Whether the sensors should still react: anything but a crashed car.</summary>
    public static bool IsDriving => instance is { m_eState: not JGAME_STATE.DIE };

    RigidBody Body => Object.Get<RigidBody>();

    static GameDb Db => Vu.Datastore.db;

    public void Reset()
    {
        foreach (var car in m_listCars)
        {
            // Cars without a price are unlocked here, before UpdateValues copies the saved flag
            // into the car.
            if (car.price <= 0) car.UnlockChar();
            car.UpdateValues();
        }

        Object.Position = m_objectRootChar.Position;
        (m_objectCamera.Position, m_objectCamera.LocalDepth) = (Object.Position, -50);
        QObjectMgr.Instance.ResetAll();
        JLevelManager.Instance.Reset();

        foreach (var hidden in new[] { m_labelScore.Object, m_objectNearMiss.Object, m_objectTopSpeed.Object }) hidden.Hide();
        ChooseCar(m_currentCar);
        m_objectRetry.Hide();
        m_objectTitle.Show();
        m_objectBest.Hide();
        m_objectTutorial.Show();
        m_labelCarBestScore.Object.Hide();
        m_spriteLeft.Color = m_spriteRight.Color = m_colorTutorial;

        (m_currentScore, m_currentBreakValue, m_isLeft, m_currentCoins) = (0, 0, false, Db.TotalCoins);
        m_labelScore.UpdateLabel("0m");
        m_labelBestScore.UpdateLabel($"BEST {Db.highscore}");
        m_labelCurrency.UpdateLabel(Db.TotalCoins);

        (Body.IsKinematic, Body.Velocity, Body.LinearDrag) = (false, Vector2.Zero, 0);
        m_scriptFollowCamera.Enabled = true;
        m_scriptFollowCamera.Settle();
        m_scriptDimensionHandler.collidedObject = null;
        QAudioMgr.Instance.PlayBGM(m_audioAccelerate, true);
        m_eState = JGAME_STATE.IDLE;
    }

    /// <summary>Shows the car at <see cref="m_currentCar"/>, and drives with the stats of the car at <paramref name="index"/>.</summary>
    public void ChooseCar(int index)
    {
        foreach (var (i, car) in m_listCars.Index())
        {
            car.sprite.SetActive(i == m_currentCar);
            if (i == m_currentCar) m_currentCarObject = car;
        }

        // The stats are copied, so an upgrade bought later has no effect on driving until this
        // runs again. An index outside the list throws.
        var chosen = m_listCars[index];
        DEFAULT_BREAK_VALUE = chosen.GetBreak();
        DEFAULT_MAX_SPEED_VALUE = chosen.GetMaxSpeed();
        DEFAULT_ACCELERATION_VALUE = chosen.GetAcceleration();
        DEFAULT_HANDLING_VALUE = chosen.GetHandling();
        Db.lastCharacterIdSelected = index;
    }

    public void OnButtonDown(QButton button)
    {
        Log.Error("Button Down");
        if (button.m_buttonId == "btn_game") Accelerate();
    }

    public void OnButtonUp(QButton button) { }

    protected override void OnCreated()
    {
        App.Handles.Set(this);
        foreach (var car in m_listCars) car.LoadLevels();
        // A saved index may exceed the list: 7 with four cars becomes 3. The list needs at least
        // one car, as Math.Clamp throws when its upper bound is below its lower one.
        m_currentCar = Math.Clamp(Db.lastCharacterIdSelected, 0, m_listCars.Count - 1);
        // A priced car whose flag isn't set can't stay selected, so the first car takes its place.
        if (m_listCars[m_currentCar] is { price: > 0 } locked && !Db.gameCharUnlocked[locked.count]) m_currentCar = 0;
    }

    protected override void OnFirstEnabled()
    {
        CarHorn();
        Reset();
    }

    protected override void OnCollisionBegan(Collider other)
    {
        // An Obstacle is wrecked along with the player, if it has a crossing car; an ObstacleDie
        // ends only the player's run.
        if (other.Tag == Tags.Obstacle) other.Object.Find<JLevelIntersectionCar>()?.Die();
        if (other.Tag is Tags.Obstacle or Tags.ObstacleDie) Die();
    }

    /// <summary>
    /// Schedules itself again every 5 to 10 seconds. It is started once, outside Reset, so that
    /// further resets don't add a second chain of horns.
    /// </summary>
    void CarHorn()
    {
        QAudioMgr.Instance.PlaySFX(m_audioCarHorn);
        CallAfter(nameof(CarHorn), Chance.Range(5f, 10f));
    }
}
