namespace Gritwheel.Framework.SceneUi;

/// <summary>Marks an object whose sorting layer an editor should offer. It does nothing itself.</summary>
public sealed class SortingLayerExposed : Behaviour;
