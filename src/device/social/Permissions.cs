namespace Gritwheel.Device.Social;

/// <summary>What a player can allow an app, by the network's names.</summary>
public static class Permissions
{
    public const string Profile = "public_profile";
    public const string Friends = "user_friends";
    public const string GamesActivity = "user_games_activity";
    public const string Publish = "publish_actions";
}
