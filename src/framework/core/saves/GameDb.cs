namespace Gritwheel.Framework.Core.Saves;

/// <summary>The player's save record. The names and order of its fields are the format of GameDb.xml.</summary>
public sealed class GameDb : IKeptInRange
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

    /// <summary>The balance. Nothing stops it from going below zero; it stops at the ends of an int rather than wrap.</summary>
    public int TotalCoins => Saturated((long)totalCoinsEarned - totalCoinsSpent);

    /// <summary>Adds to the coins ever earned, which stop at the largest int rather than wrap.</summary>
    public void EarnCoins(int coins) => totalCoinsEarned = Saturated((long)totalCoinsEarned + coins);

    /// <summary>Adds to the coins ever spent, which stop at the largest int rather than wrap.</summary>
    public void SpendCoins(int coins) => totalCoinsSpent = Saturated((long)totalCoinsSpent + coins);

    /// <summary>Records a finished run; a tie is no new best. Saving is up to the caller.</summary>
    public void SetScore(int score)
    {
        lastScore = score;
        lastIsNewHighscore = score > lastHighscore;
        if (!lastIsNewHighscore) return;

        secondLastHighscore = lastHighscore;
        lastHighscore = highscore = score;
        numOfNewHighscores = Saturated(numOfNewHighscores + 1L);
    }

    /// <summary>
    /// A schema below 0 would be migrated as something it is not, so the file counts as damaged. Scores, counts and coins
    /// below 0 become 0, a chosen index outside the flags the first, and a play time that is not a number or below 0 is 0.
    /// </summary>
    public string? KeepInRange()
    {
        if (gameDbSchemaVersion < 0) return $"gameDbSchemaVersion is {gameDbSchemaVersion}, below 0";

        (totalCoinsEarned, lastCoinsEarned, totalCoinsSpent, lastCoinsSpent, gameCurrency) = (NotBelowZero(totalCoinsEarned),
            NotBelowZero(lastCoinsEarned), NotBelowZero(totalCoinsSpent), NotBelowZero(lastCoinsSpent), NotBelowZero(gameCurrency));
        (highscore, lastHighscore, secondLastHighscore, lastScore, gameBestScore, gameStyleBestScore) = (NotBelowZero(highscore),
            NotBelowZero(lastHighscore), NotBelowZero(secondLastHighscore), NotBelowZero(lastScore), NotBelowZero(gameBestScore),
            NotBelowZero(gameStyleBestScore));
        (numOfNewHighscores, tutorialCount) = (NotBelowZero(numOfNewHighscores), NotBelowZero(tutorialCount));
        if (lastCharacterIdSelected is < 0 or >= UnlockFlagCount) lastCharacterIdSelected = 0;
        if (gameCharChosen is < 0 or >= UnlockFlagCount) gameCharChosen = 0;
        if (!float.IsFinite(kpiTotalTimeSpent) || kpiTotalTimeSpent < 0) kpiTotalTimeSpent = 0;
        gameCharUnlocked ??= new bool[UnlockFlagCount];
        return null;
    }

    static int NotBelowZero(int value) => Math.Max(value, 0);

    static int Saturated(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);
}
