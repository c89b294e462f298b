using System.Text.Json.Serialization;

namespace Gritwheel.Game.StuntBike.Course;

/// <summary>
/// Offsets from a platform's lip to the next platform. Each height has a list of lower and a list of upper bounds, with
/// an entry for near, medium and far.
/// </summary>
public sealed class VOBSTACLEPOSITIONTUNING
{
    /// <summary>The kinds of platform, jumped from, that use this table.</summary>
    public required List<VPLATFORM_TYPE> kinds;

    [JsonPropertyName("up")] public required List<Vector2> m_listUp;
    [JsonPropertyName("upTo")] public required List<Vector2> m_listUpRandom;
    [JsonPropertyName("mid")] public required List<Vector2> m_listMid;
    [JsonPropertyName("midTo")] public required List<Vector2> m_listMidRandom;
    [JsonPropertyName("down")] public required List<Vector2> m_listDown;
    [JsonPropertyName("downTo")] public required List<Vector2> m_listDownRandom;
    [JsonPropertyName("superdown")] public required List<Vector2> m_listSuperdown;
    [JsonPropertyName("superdownTo")] public required List<Vector2> m_listSuperdownRandom;

    /// <summary>Height class 0 is up, 1 mid, 2 down and any other superdown.</summary>
    public (string Name, List<Vector2> Lower, List<Vector2> Upper) Bounds(int heightClass) => heightClass switch
    {
        0 => (nameof(m_listUp), m_listUp, m_listUpRandom),
        1 => (nameof(m_listMid), m_listMid, m_listMidRandom),
        2 => (nameof(m_listDown), m_listDown, m_listDownRandom),
        _ => (nameof(m_listSuperdown), m_listSuperdown, m_listSuperdownRandom),
    };
}
