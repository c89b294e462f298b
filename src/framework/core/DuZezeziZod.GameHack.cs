namespace Gritwheel.Framework.Core;

// The game's own rows of the debug panel. They change the save record, and leave the saving to the next pause or minute.
public sealed partial class DuZezeziZod
{
    const int HackedCoins = 100, HackedScore = 10;

    public void PopulateGameHackToBackdoor()
    {
        Vu.Backdoor.AddButton($" Earn {HackedCoins} coin", () =>
        {
            db.EarnCoins(HackedCoins);
            VuUtil.SendStatusToBackdoor($"Add {HackedCoins} Coins, Total Coins: {db.TotalCoins}");
        });
        Vu.Backdoor.AddButton($" Increase Highscore by {HackedScore}", () =>
        {
            db.SetScore(db.highscore + HackedScore);
            VuUtil.SendStatusToBackdoor($"Higt Score: {db.highscore}");
        });
    }
}
