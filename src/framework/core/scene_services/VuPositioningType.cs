namespace Gritwheel.Framework.Core.SceneServices;

/// <summary>A setting that a <see cref="VuPositioningMgr"/> applies.</summary>
public abstract class VuPositioningType;
