namespace Gritwheel.Framework.Core.SceneServices;

/// <summary>A setting that a <see cref="VuPositioningMgr"/> applies.</summary>
public abstract class VuPositioningType;

/// <summary>Which kind of setting a <see cref="VuPositioningMgr"/> holds, as scene data names it. The code reads the setting itself.</summary>
public enum VuPositioningTypeEnum
{
    None = 0,
    Anchor = 1,
    PercentageSpread = 2,
}
