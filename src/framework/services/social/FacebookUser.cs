/*
 * Records what is known of the player or a friend, where pictureStatus steers the picture: New
 * asks for a download, Downloading keeps a second one from starting, Available follows a stored
 * file.
 */
namespace Gritwheel.Framework.Services.Social;

public enum PictureStatus
{
    New,
    Downloading,
    Available,
}

/// <summary>The player or one of their friends.</summary>
public sealed class FacebookUser
{
    public string? id;
    public string? name;
    public string? firstName;
    public string? lastName;
    public string? gender;
    public string? pictureUrl;

    /// <summary>Without its folder.</summary>
    public string? pictureFilename;

    public bool pictureIsSilhouette = true;
    public int pictureWidthInPixel;
    public PictureStatus pictureStatus;
    public int score;
    public string? scoreXml;
}
