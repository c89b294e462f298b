namespace Gritwheel.Game.Legacy.Grid;

/// <summary>The shape-grid game's sounds played in turn: the right-tap sounds.</summary>
public sealed class KSFXHandler : SoundsInTurn;
