namespace Gritwheel.Game.StuntBike.Run;

/// <summary>The game screen, which hands its buttons, the back key and pauses to the run controller.</summary>
public sealed class VGameScene : QGameScene
{
    public override void OnButtonDown(QButton button) => VCharacter.instance.OnButtonDown(button);

    public override void OnButtonUp(QButton button) => VCharacter.instance.OnButtonUp(button);

    public override void OnKeycodeEscape() => VCharacter.instance.OnKeycodeEscape();

    public override void OnScenePause(bool paused) => VCharacter.instance.OnScenePause(paused);
}
