using System.Text.Json.Serialization;

namespace Gritwheel.Game.StuntBike.Course;

/// <summary>A designed stretch of the course: one platform for each slot.</summary>
public sealed class VCHUNK
{
    /// <summary>A label for the designer.</summary>
    public string name = "";

    [JsonPropertyName("slots")] public required List<VCHUNKOBSTACLE> m_listObstacles;
}

/// <summary>One platform of a chunk, and the jump that leaves it.</summary>
public sealed class VCHUNKOBSTACLE
{
    public VPLATFORM_TYPE type;
    [JsonPropertyName("rotation")] public VCHUNKOBSTACLE_ROTATION rotationType;
    public float customRotation;
    [JsonPropertyName("distance")] public VCHUNKOBSTACLE_DISTANCE distanceType;
    [JsonPropertyName("height")] public VCHUNKOBSTACLE_HEIGHT heightType;
    [JsonPropertyName("scale")] public VCHUNKOBSTACLE_SIZE scaleType;
    public float customScale;
    [JsonPropertyName("gap")] public VCHUNKOBSTACLE_SIZE gapDistanceType;

    /// <summary>The next platform is measured from the last one without this flag, so the two are alternatives.</summary>
    public bool isDecisionMake;
}
