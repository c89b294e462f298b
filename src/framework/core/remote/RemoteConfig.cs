namespace Gritwheel.Framework.Core.Remote;

/// <summary>The remote configuration. A game's own remote settings belong here; this game has none.</summary>
public sealed class RemoteConfig : RemoteConfigTech;
