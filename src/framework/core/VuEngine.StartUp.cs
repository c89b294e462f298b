namespace Gritwheel.Framework.Core;

// The start-up sequence. A service joins it with a method of its own and a row in the table.
public sealed partial class VuEngine
{
    StartUpStep[] StartUpSteps =>
    [
        new(VuConstantUtil.Init, IsGuarded: false),
        new(VuDatastoreInit),
        new(VuStatsInit),
        new(VuNativeHelperInit),
        new(VuRemoteInit),
        new(VuBackdoorInit),
        new(VuCrossSellInit, NeedsTech: true),
        new(VuRateUsInit, NeedsTech: true),
        new(VuMatInit, NeedsTech: true),
        new(VuUpgradeInit, NeedsTech: true),
        new(VuPushInit, NeedsTech: true),
        new(VuFacebookInit, IsGuarded: false, NeedsTech: true),
        new(Vu.EngineDmz.GameInit, IsGuarded: false),
        new(OpenBackdoorIfAsked, IsGuarded: false),
    ];

    /// <summary>Initialises the services. Called once, by <see cref="VuRoot"/>.</summary>
    public void InitPlugins()
    {
        foreach (var step in StartUpSteps.Where(step => VuConstant.EnableTech || !step.NeedsTech))
        {
            if (step.IsGuarded) VuUtil.Guarded(step.Run);
            else step.Run();
        }
    }

    /// <param name="IsGuarded">A failure is logged and start-up goes on; otherwise it ends start-up.</param>
    /// <param name="NeedsTech">Skipped while <see cref="VuConstant.EnableTech"/> is off.</param>
    sealed record StartUpStep(Action Run, bool IsGuarded = true, bool NeedsTech = false);
}
