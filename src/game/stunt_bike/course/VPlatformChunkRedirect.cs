namespace Gritwheel.Game.StuntBike.Course;

/// <summary>Leads from a touched collider to the platform it belongs to.</summary>
public sealed class VPlatformChunkRedirect : Behaviour
{
    public required VPlatformChunk scriptPlatformChunk;
}
