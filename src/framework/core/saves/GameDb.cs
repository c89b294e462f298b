namespace Gritwheel.Framework.Core.Saves;

/// <summary>The player's save record. The names and order of its fields are the format of GameDb.xml.</summary>
public sealed class GameDb
{
    public const int UnlockFlagCount = 21;

    public int gameDbSchemaVersion;

    /// <summary>True until start-up has set the record up.</summary>
    public bool isVirginDb = true;

    public bool soundEnabled = true;
    public bool musicEnabled = true;
    public int lastCharacterIdSelected;

    // The screens show coins as stars.
    public int totalCoinsSpent;
    public int lastCoinsSpent;
    public int totalCoinsEarned;
    public int lastCoinsEarned;

    public int gameStyleBestScore;

    /// <summary>By bike index; the older games use the same flags for their cars and shapes.</summary>
    public bool[] gameCharUnlocked = new bool[UnlockFlagCount];

    /// <summary>The unlock index of the bike that the results screen counts toward.</summary>
    public int gameResultsCurrentCar = 1;

    public int tutorialCount;

    public int highscore;
    public int numOfNewHighscores;
    public int lastScore;
    public int lastHighscore;
    public int secondLastHighscore;
    public bool lastIsNewHighscore;

    /// <summary>1 marks a record written by the schema-1 build.</summary>
    public int dbDsVersion;

    /// <summary>Play time in minutes, to one decimal.</summary>
    public float kpiTotalTimeSpent;

    // Schema 1 kept these. They are migrated once, and the older games still use some.
    public bool gameBgmEnable = true;
    public bool gameSfxEnable = true;
    public int gameBestScore;
    public int gameCurrency;
    public int gameCharChosen;

    /// <summary>The balance. Nothing stops it from going below zero.</summary>
    public int TotalCoins => totalCoinsEarned - totalCoinsSpent;

    /// <summary>Records a finished run; a tie is no new best. Saving is up to the caller.</summary>
    public void SetScore(int score)
    {
        lastScore = score;
        lastIsNewHighscore = score > lastHighscore;
        if (!lastIsNewHighscore) return;

        secondLastHighscore = lastHighscore;
        lastHighscore = highscore = score;
        numOfNewHighscores++;
    }
}
