namespace Gritwheel.Engine;

/// <summary>A scene that could not be built, so the game cannot go on. Its message is the cause's.</summary>
public sealed class SceneBuildException(string scene, Exception cause) : Exception(cause.Message, cause)
{
    public string Scene => scene;
}
