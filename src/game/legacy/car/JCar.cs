/*
 * Computes a car's stats and upgrade prices from its levels, and sells and stores those levels.
 * UpgradeStat checks the price and the level cap, spends the coins, raises the level and saves.
 * LoadLevels has to run before the stats are read, or they reflect only the levels set on the
 * object. The unlock flag lives in the save record, and the car keeps a copy.
 */
using Gritwheel.Framework.Core;

namespace Gritwheel.Game.Legacy.Car;

public enum CAR_UPGRADE_TYPE
{
    BREAK,

    /// <summary>Upgrades the acceleration: the top speed has no upgrade.</summary>
    SPEED,

    HANDLING,
}

/// <summary>One car: four driving stats, three of them upgradable in twenty levels, a price, and its flag in the save record.</summary>
public sealed class JCar
{
    public const int TopLevel = 20;

    public required SceneObject sprite;
    public required string name;
    public int price;
    public required Sprite spriteTexture;
    /// <summary>
    /// Not a quantity: the car's index among the saved unlock flags, and part of its preference
    /// keys. Two cars with the same value would share both.
    /// </summary>
    public int count;
    /// <summary>
    /// A copy of the saved flag, current only after UpdateValues or UnlockChar.
    /// </summary>
    public bool unlocked;

    public float breakDefault_Value;
    public int breakUp_Count;
    public float breakUp_Magnitude;
    public int breakUp_Price;

    public float acceDefault_Value;
    public int acceUp_Count;
    public float acceUp_Magnitude;
    public int acceUp_Price;

    public float maxSpeedDefault_Value;
    public int maxSpdUp_Count;
    public float maxSpdUp_Magnitude;
    public int maxSpdUp_Price;

    public float handlingDefault_Value;
    public int handlingUp_Count;
    public float handlingUp_Magnitude;
    public int handlingUp_Price;

    public void UpdateValues() => unlocked = Vu.Datastore.db.gameCharUnlocked[count];

    public void UnlockChar()
    {
        Vu.Datastore.db.gameCharUnlocked[count] = true;
        unlocked = true;
    }

    /// <summary>
    /// Stats grow linearly: a base of 10 with a gain of 0.5 gives 12 at level 4.
    /// </summary>
    public float GetBreak() => breakDefault_Value + breakUp_Magnitude * breakUp_Count;

    public float GetAcceleration() => acceDefault_Value + acceUp_Magnitude * acceUp_Count;

    public float GetHandling() => handlingDefault_Value + handlingUp_Magnitude * handlingUp_Count;

    public float GetMaxSpeed() => maxSpeedDefault_Value + maxSpdUp_Magnitude * maxSpdUp_Count;

    /// <summary>
    /// The price rises with each level: a first price of 100 asks 300 at level 2, for the step to
    /// level 3.
    /// </summary>
    public int GetBreakPrice() => breakUp_Price * (breakUp_Count + 1);

    public int GetAccelerationPrice() => acceUp_Price * (acceUp_Count + 1);

    public int GetHandlingPrice() => handlingUp_Price * (handlingUp_Count + 1);

    public int LevelOf(CAR_UPGRADE_TYPE type) => type switch
    {
        CAR_UPGRADE_TYPE.BREAK => breakUp_Count,
        CAR_UPGRADE_TYPE.SPEED => acceUp_Count,
        CAR_UPGRADE_TYPE.HANDLING => handlingUp_Count,
        _ => 0,
    };

    public int PriceOf(CAR_UPGRADE_TYPE type) => type switch
    {
        CAR_UPGRADE_TYPE.BREAK => GetBreakPrice(),
        CAR_UPGRADE_TYPE.SPEED => GetAccelerationPrice(),
        CAR_UPGRADE_TYPE.HANDLING => GetHandlingPrice(),
        _ => 0,
    };

    public bool CanAffordUpgrade(CAR_UPGRADE_TYPE type) =>
        Enum.IsDefined(type) && Vu.Datastore.db.TotalCoins - PriceOf(type) >= 0;

    public void UpgradeStat(CAR_UPGRADE_TYPE type)
    {
        if (!CanAffordUpgrade(type) || LevelOf(type) >= TopLevel) return;
        // Must come before the level rises, because PriceOf depends on it: afterwards it would
        // charge the following level's price.
        Vu.Datastore.db.SpendCoins(PriceOf(type));
        switch (type)
        {
            case CAR_UPGRADE_TYPE.BREAK: breakUp_Count++; break;
            case CAR_UPGRADE_TYPE.SPEED: acceUp_Count++; break;
            case CAR_UPGRADE_TYPE.HANDLING: handlingUp_Count++; break;
        }

        SaveLevels();
    }

    /// <summary>Paid levels outlive the scene: they are kept in the preferences under the car's slot.</summary>
    public void LoadLevels()
    {
        var preferences = App.Current.Preferences;
        // Without a stored value the present level stays. Stored values are held to 0 through 20,
        // so 25 loads as 20.
        breakUp_Count = Math.Clamp(preferences.GetInt(KeyOf(CAR_UPGRADE_TYPE.BREAK), breakUp_Count), 0, TopLevel);
        acceUp_Count = Math.Clamp(preferences.GetInt(KeyOf(CAR_UPGRADE_TYPE.SPEED), acceUp_Count), 0, TopLevel);
        handlingUp_Count = Math.Clamp(preferences.GetInt(KeyOf(CAR_UPGRADE_TYPE.HANDLING), handlingUp_Count), 0, TopLevel);
    }

    void SaveLevels()
    {
        foreach (var type in Enum.GetValues<CAR_UPGRADE_TYPE>()) App.Current.Preferences.SetInt(KeyOf(type), LevelOf(type));
    }

    /// <summary>
    /// The key holds the enum member's name, as in CarUpgrade_2_SPEED, so renaming a member would
    /// lose the levels players have paid for.
    /// </summary>
    string KeyOf(CAR_UPGRADE_TYPE type) => $"CarUpgrade_{count}_{type}";
}
