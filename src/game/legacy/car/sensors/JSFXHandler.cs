namespace Gritwheel.Game.Legacy.Car;

/// <summary>The car game's sounds played in turn: the player's "oh no" voices.</summary>
public sealed class JSFXHandler : SoundsInTurn;
