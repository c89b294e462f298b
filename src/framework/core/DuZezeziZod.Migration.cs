using Gritwheel.Framework.Core.Saves;

namespace Gritwheel.Framework.Core;

// Brings a new or an older save record to the current schema.
public sealed partial class DuZezeziZod
{
    public void InitGameDb()
    {
        // The schema-1 build had neither a schema version nor the mark of a new record.
        if (db.dbDsVersion == 1) (db.dbDsVersion, db.gameDbSchemaVersion, db.isVirginDb) = (2, 1, false);

        if (db.isVirginDb) db.gameDbSchemaVersion = VuConstantTech.LatestGameDbSchemaVersion;
        else PatchValueForExistingUsers();

        db.isVirginDb = false;
        Array.Resize(ref db.gameCharUnlocked, GameDb.UnlockFlagCount);
        Vu.Datastore.SaveDbToDisk();
    }

    static void PatchValueForExistingUsers()
    {
        if (db.gameDbSchemaVersion <= 1) UpgradeFromSchema1();
        db.gameDbSchemaVersion = Math.Max(db.gameDbSchemaVersion, VuConstantTech.LatestGameDbSchemaVersion);
    }

    static void UpgradeFromSchema1()
    {
        db.musicEnabled = db.gameBgmEnable;
        db.soundEnabled = db.gameSfxEnable;
        db.lastHighscore = db.highscore = db.gameBestScore;
        db.lastCharacterIdSelected = db.gameCharChosen;
        db.EarnCoins(db.gameCurrency);
    }
}
