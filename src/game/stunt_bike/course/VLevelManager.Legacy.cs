/*
 * Lays platforms by three strategies: free random draws, cycled lists of difficulty and height
 * codes, and patterns of platform kinds. Each run retires old platforms, then for each new one
 * picks an obstacle row, moves Cursor by that row's step, and spawns, positions and numbers a
 * platform. The rows come from lists that OlderCourse.Fill hands over, so it has to run first.
 * Cursor and m_currentIndex carry over from one call to the next, and so does m_isCurve for the
 * two strategies that do not use patterns.
 */
using Gritwheel.Framework.Core;
using Gritwheel.Game.StuntBike.Tuning;

namespace Gritwheel.Game.StuntBike.Course;

// The older generators, which build the course platform by platform from obstacle rows. Nothing in the game selects them.
public sealed partial class VLevelManager
{
    /// <summary>
    /// RowsPerList is the size of a block of rows and also the offset that marks a curve row.
    /// RotateKind must equal the number of VPLATFORM_TYPE.ROTATE, so reordering that enum breaks
    /// it.
    /// </summary>
    const int RowsPerList = 3, LevelEvery = 10, RiskyAfter = 5, RotateKind = 5;
    const float RotateLift = 4, DiagonalLift = 7, CurveStepBack = 3, RiskyLift = 5, DiagonalTilt = 5;

    public List<int> m_listDifficulty = [];
    public List<int> m_listHeightType = [];
    public List<VCHUNK> m_listPlatformChunkEasy = [], m_listPlatformChunkMedium = [], m_listPlatformChunkHard = [];
    public List<VCHUNK> m_listPlatformChunkFullRandom = [], m_listPlatformChunkFullZoned = [];
    public List<VPLATFORM_PATTERN_GROUP> m_listPlatformPattern = [], m_listPlatformPatternZoned = [];
    public QLabel? m_labelLevel;
    public List<VOBSTACLE> m_listSuperUp = [], m_listUp = [], m_listMid = [], m_listDown = [], m_listSuperDown = [], m_listRotate = [];
    public Color m_colorRisky = Palette.Go, m_colorNormal = Color.White;
    public object? m_scriptTuneMgr;
    public int indexLevel = 2, indexLevelType;
    public bool enableLevelDesignHack;
    public int diagonalsChangeValue = 9, diagonalsChangeValueHard = 19;
    public int previousDiagonal;
    public int tutorialLevelsValue = 3;
    /// <summary>
    /// The base row of the last patterned platform, by which PoleOffset chooses the next one's
    /// offset.
    /// </summary>
    public int previousPlatformIndex;
    /// <summary>
    /// Place sets m_isCurve after a curve row. While it is set, no second curve row is drawn.
    /// </summary>
    public bool isDiagonals, m_isCurve, m_isFullRandom = true;
    public int m_previousDifficulty = -1;
    public int m_currentPoleNumber;
    public VPLATFORM_PATTERN_GROUP? m_currentPatternGroup;
    public int m_currentPatternGroupIndex;
    public VPLATFORM_PATTERN? m_currentPattern, m_currentPatternScript;
    public VPLATFORM_PATTERN_GROUP? m_currentPatternGroupScript;
    public int m_currentPatternIndex;

    /// <summary>Whether the player is still in the tutorial, in which the patterned generator lays only easy rows.</summary>
    public Func<bool> IsInTutorial { get; init; } = static () => false;

    /// <summary>
    /// Read anew for each platform, so a changed preference stretches the next step.
    /// </summary>
    static float TunedWidth => KTunerPopup.InRange(App.Current.Preferences.GetFloat("width", 1));

    static float TunedHeight => KTunerPopup.InRange(App.Current.Preferences.GetFloat("height", 1));

    public void InstantiateLevel2(int count) { }

    public void InstantiateLevel3(int count) { }

    public void InstantiateLevel4(int count) { }

    public void InstantiateLevel6(int count) { }

    public void ChangeDifficulty() { }

    public void InstantiateLevelFullRandom(int count)
    {
        RetireOldest(count);
        for (var i = 0; i < count; i++)
        {
            // On a curve only the outer columns come up, 2 in 34 draws of 100 and 0 in the rest;
            // otherwise the three are about even.
            var column = m_isCurve ? (Chance.Range(0, 100) < 34 ? 2 : 0) : Chance.Range(0, 100) switch { < 34 => 2, < 67 => 1, _ => 0 };
            var rowOffset = m_isCurve ? 0 : DrawRowOffset();
            var list = m_isCurve ? m_listMid : ListByHeight();
            // The largest index is 12 + 2 = 14, which is why OlderCourse demands 15 rows of these
            // lists.
            var row = list[Math.Min(column + rowOffset, list.Count - 1)];

            Cursor += new Vector2(row.position.X * TunedWidth, row.position.Y * TunedHeight);
            var platform = SpawnOlder(row.type, Chance.Range(0, 100) switch { < 34 => 2, < 67 => 1, _ => 0 });
            // The offset belongs to the spawned platform, so it can only be added after the spawn;
            // m_offsetAfter below counts towards the next platform instead.
            Cursor += platform.m_offset;
            platform.m_rendererLandingPole.Color = (int)row.type == RotateKind || rowOffset != RowsPerList ? m_colorNormal : Color.White;
            MarkLevel(row);
            // Tested before Place, which may change m_isCurve and step the width back.
            if (m_currentIndex > RiskyAfter && column == 2 && rowOffset == 0 && !m_isCurve) PlaceRisky(row);
            Place(platform, row, rowOffset);

            m_currentIndex++;
            m_currentPoleNumber++;
            FinishOlder(platform, m_currentIndex);
            Cursor += platform.m_offsetAfter;
        }
    }

    public void InstantiateLevelControlledRandom(int count)
    {
        RetireOldest(count);
        for (var i = 0; i < count; i++)
        {
            // The codes repeat once the index passes the end of the list, which must hold at least
            // one.
            var column = ColumnOfCode(m_listDifficulty[m_currentIndex % m_listDifficulty.Count]);
            // The first three platforms of each five may be curve rows, in 29 draws of 100.
            var rowOffset = !m_isCurve && m_currentIndex % 5 <= 2 && Chance.Range(0, 100) >= 71 ? RowsPerList : 0;
            // Heights under 3 or over 6 force a list; only between them does the height code
            // count.
            var row = m_currentHeight < 3 ? RowOf(m_listUp, column + rowOffset)
                : m_currentHeight > 6 ? RowOf(m_listDown, column + rowOffset)
                : RowByCode(HeightCodeAt(m_currentIndex), column + rowOffset);

            Cursor += new Vector2(row.position.X * TunedWidth, row.position.Y * TunedHeight);
            // Difficulty rises with distance: 0 up to index 9, 1 up to 19, then 2. A curve row
            // brings its own.
            var difficulty = rowOffset == RowsPerList ? row.difficulty : Math.Min(m_currentIndex / LevelEvery, 2);
            var platform = SpawnOlder(row.type, difficulty);
            Log.Info($" Platform Index : {m_currentIndex}, X : {column} Difficulty : {difficulty} Width : {row.position.X} Height : {row.position.Y}");
            if (m_currentIndex % LevelEvery == 0) Log.Info("Level");
            MarkLevel(row);
            if (column == 2 && rowOffset == 0 && !m_isCurve) PlaceRisky(row);
            Place(platform, row, rowOffset);

            m_currentIndex++;
            FinishOlder(platform, m_currentIndex);
        }
    }

    public void InstantiateLevelPatterned(int count)
    {
        RetireOldest(count);
        for (var i = 0; i < count; i++)
        {
            // The pattern gives the first row of a block and the difficulty moves on within it: a
            // box at difficulty 1 gives 12 + 1 = 13. The pattern moves on in the tutorial too,
            // although row 1 is laid there.
            var baseRow = GetPattern(1) + GetObstacleDifficulty();
            var (list, name) = IsInTutorial() ? (m_listMid, "list mid") : PatternedList();
            var rowIndex = IsInTutorial() ? 1 : baseRow;
            if (name == "list up" && m_currentPoleNumber > diagonalsChangeValue) rowIndex += 1;
            var row = list[Math.Clamp(rowIndex, 0, list.Count - 1)];

            // Flips when the pole number reaches 10, 20 and so on, so stretches of ten alternate
            // between level and tilted; within a tilted one, even and odd poles lean opposite
            // ways.
            if (m_currentPoleNumber % LevelEvery == 0 && m_currentPoleNumber > 0) isDiagonals = !isDiagonals;
            var platform = enableLevelDesignHack ? SpawnByHack() : SpawnOlder(row.type, row.difficulty);
            // The platform is spawned first because the offset is read from it, while the previous
            // base row only says which of its offsets applies.
            Cursor += new Vector2(row.position.X * TunedWidth, row.position.Y * TunedHeight) + PoleOffset(platform, previousPlatformIndex);
            platform.Object.At(Cursor);
            platform.Object.LocalRotation = platform.defaultRotation + (isDiagonals ? (m_currentPoleNumber % 2 == 0 ? DiagonalTilt : -DiagonalTilt) : 0);
            platform.m_debugSettings = $"Platform Name : {platform.Object.Name}, Current Index : {m_currentIndex}, List Type : {name}"
                + $", List Type Index : {rowIndex}, x : {row.position.X}, y : {row.position.Y}";
            previousPlatformIndex = baseRow;

            m_currentIndex++;
            m_currentPoleNumber++;
            FinishOlder(platform, m_currentPoleNumber);
        }
    }

    /// <summary>
    /// Each test draws anew, so the odds multiply. For the first three platforms of each five,
    /// offset 3 comes in 29% of cases, 9 in about 21%, 0 in about 36% and 12 in about 15%. For the
    /// other two, 9 takes 29%, 0 about 50% and 12 about 21%.
    /// </summary>
    int DrawRowOffset()
    {
        if (m_currentIndex % 5 <= 2 && Chance.Range(0, 100) > 70) return RowsPerList;
        if (Chance.Range(0, 100) > 70) return 3 * RowsPerList;
        return Chance.Range(0, 100) < 71 ? 0 : 4 * RowsPerList;
    }

    List<VOBSTACLE> ListByHeight()
    {
        if (m_currentHeight < 5) return m_listUp;
        if (m_currentHeight > 8) return m_listSuperDown;
        return Chance.Range(0, 100) switch { < 30 => m_listDown, < 50 => m_listMid, _ => m_listUp };
    }

    int ColumnOfCode(int code)
    {
        // A two-digit code names two columns and leaves the choice to a nearly even draw: 20 is
        // column 2 or 0.
        var column = code switch
        {
            20 => Chance.Range(0, 100) < 51 ? 2 : 0,
            12 => Chance.Range(0, 100) < 51 ? 2 : 1,
            10 => Chance.Range(0, 100) < 51 ? 1 : 0,
            _ => code,
        };
        // Goes by the code, not the draw, so 20 becomes column 0 on a curve.
        if (m_isCurve) column = code == 2 ? 2 : 0;
        return Math.Min(column, 2);
    }

    /// <summary>
    /// Without codes it gives 0, which RowByCode reads as the mid list.
    /// </summary>
    int HeightCodeAt(int index) => m_listHeightType.Count == 0 ? 0 : m_listHeightType[index % m_listHeightType.Count];

    // A code that names no list takes the first up row, not the column's.
    VOBSTACLE RowByCode(int code, int index) => code switch
    {
        1 => RowOf(m_listUp, index),
        0 => RowOf(m_listMid, index),
        -1 => RowOf(m_listDown, index),
        99 => RowOf(Chance.Range(0, 100) switch { > 64 => m_listUp, < 30 => m_listDown, _ => m_listMid }, index),
        _ => m_listUp[0],
    };

    /// <summary>
    /// An index past the end takes the last row; the list must not be empty.
    /// </summary>
    static VOBSTACLE RowOf(List<VOBSTACLE> list, int index) => list[Math.Min(index, list.Count - 1)];

    (List<VOBSTACLE> List, string Name) PatternedList()
    {
        // The name is more than log text: the patterned generator compares it with "list up" to
        // shift the row.
        var draw = Chance.Range(0, 100);
        if (m_currentHeight > 10) return draw < 40 ? (m_listSuperDown, "list super down") : (m_listDown, "list down");
        return draw switch { < 50 => (m_listUp, "list up"), < 60 => (m_listMid, "list mid"), _ => (m_listDown, "list down") };
    }

    /// <summary>
    /// The cases are block starts as NextInPattern numbers them, such as 12 for a box and 15 for a
    /// gap.
    /// </summary>
    Vector2 PoleOffset(VPlatform platform, int previousRow) => previousRow switch
    {
        0 => platform.m_offsetPole,
        3 => platform.m_offsetCurve,
        6 => platform.m_offsetOval,
        9 => platform.m_offsetTilt,
        12 => platform.m_offsetBox,
        15 => platform.m_offsetGap,
        18 => platform.m_offsetPolebox,
        21 => platform.m_offsetRotate,
        _ => Vector2.Zero,
    };

    VPlatform SpawnOlder(VPLATFORM_TYPE type, int difficulty)
    {
        // The platform list has no entry for RANDOM, so kinds sit one lower: BOX, 6, is entry 5.
        // RANDOM falls back to the first entry.
        var kind = m_listPlatform[Math.Max((int)type, 1) - 1];
        var platform = QObjectMgr.Instance.Spawn2D(kind.GetDifficulty(difficulty), new Vector2(m_currentWidth, SpawnHeight))!.Get<VPlatform>();
        platform.Reset();
        return platform;
    }

    VPlatform SpawnByHack()
    {
        // Kind and difficulty both step on each call: from the initial 0 and 2, the first call
        // takes entry 1 at difficulty 0.
        indexLevelType = (indexLevelType + 1) % Math.Max(m_listPlatform.Count, 1);
        indexLevel = (indexLevel + 1) % 3;
        var platform = SpawnOlder((VPLATFORM_TYPE)(indexLevelType + 1), indexLevel);
        Log.Info($"Platform Name : {platform.Object.Name}, Index : {indexLevel}, Type : {indexLevelType}");
        return platform;
    }

    void MarkLevel(VOBSTACLE row)
    {
        // Must run before the index is raised: index 0 shows level 1, index 10 level 2.
        if (m_currentIndex % LevelEvery != 0 || m_labelLevel is not { } label) return;
        label.Object.Position = new Vector2(m_currentWidth - row.position.X / 2, label.Object.Position.Y);
        label.UpdateLabel($"level {m_currentIndex / LevelEvery + 1}");
    }

    /// <summary>
    /// An extra platform beside the main line: it joins the cache but takes no index and no number.
    /// </summary>
    void PlaceRisky(VOBSTACLE row)
    {
        var risky = SpawnOlder(VPLATFORM_TYPE.ROTATE, row.difficulty);
        risky.Object.Position = new Vector2(m_currentWidth - row.position.X / 2, m_currentHeight + RiskyLift);
        risky.m_rendererLandingPole.Color = m_colorRisky;
        m_listPlatformCache.Add(risky.Object);
    }

    void Place(VPlatform platform, VOBSTACLE row, int rowOffset)
    {
        // Comes first, so a rotating platform leaves m_isCurve as it was, even in a curve row.
        if ((int)row.type == RotateKind) platform.Object.Position = Cursor + new Vector2(0, RotateLift);
        else if (rowOffset == RowsPerList)
        {
            platform.Object.Position = Cursor + new Vector2(0, DiagonalLift);
            m_isCurve = true;
            // Steps back only after the platform stands, so it shortens the way to the next one.
            m_currentWidth -= CurveStepBack;
        }
        else
        {
            platform.Object.Position = Cursor;
            m_isCurve = false;
        }
    }

    /// <summary>
    /// Callers raise their counter first, so the first platform is number 1 and the marker stands
    /// on the platform whose number equals the best score.
    /// </summary>
    void FinishOlder(VPlatform platform, int number)
    {
        platform.m_bestScore?.SetActive(number == BestScore);
        platform.m_labelScore?.UpdateLabel(number);
        m_listPlatformCache.Add(platform.Object);
    }
}
