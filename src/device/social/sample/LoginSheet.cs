/*
 * Builds the login dialog from a person and the permissions asked for, with one row for each
 * permission and a card that grows with them. It grants nothing itself: the confirm button closes
 * the sheet and then calls the given action, while cancelling only closes it.
 */
using Gritwheel.Device.Sheets;

namespace Gritwheel.Device.Social;

/// <summary>Asks the player to let the game into their account, and lists what it would be allowed.</summary>
static class LoginSheet
{
    const float FirstRow = 7.35f, RowHeight = 1.1f, Left = -PaddockCard.InnerWidth / 2;

    /// <summary>
    /// The body's height runs to half a row below the last row's centre, plus a margin: 3
    /// permissions give 7.35 + 2.5 * 1.1 + 0.4 = 10.5.
    /// </summary>
    public static Sheet Open(Person me, string[] permissions, Action allowed) => Sheet.Open("social_login", SheetLevel.Dialog,
        sheet => PaddockCard.Build(sheet, Body(me, permissions), FirstRow + (permissions.Length - 0.5f) * RowHeight + 0.4f,
            sheet.Closing(PaddockCard.ConfirmSlab("Continue"), "social_confirm", allowed)));

    static SceneObject Body(Person me, string[] permissions) => Group("body",
        PaddockCard.Portrait(me, 3).At(0, -2.2f),
        Look.Title($"Log in as {me.Name}", 0.76f, Palette.Ink).Fitted(PaddockCard.InnerWidth).At(0, -4.6f),
        Box(PaddockCard.InnerWidth, 0.08f, Palette.Sand, radius: 0.04f).At(0, -5.55f),
        Look.Text("Gritwheel! would like to", 0.46f, Palette.Muted, TextAnchor.MiddleLeft).At(Left, -6.3f),
        Group("permissions", permissions.Select((permission, row) => Row(permission).At(Left, -FirstRow - row * RowHeight))));

    static SceneObject Row(string permission) => Group(permission,
        PaddockCard.Tick(0.74f).At(0.37f, 0),
        Look.Text(WordsFor(permission), 0.52f, Palette.Ink, TextAnchor.MiddleLeft)
            .Fitted(PaddockCard.InnerWidth - 1.1f).At(1.1f, 0));

    /// <summary>
    /// A permission without a phrase here is listed under its raw name, so the player still sees
    /// that it is asked for.
    /// </summary>
    static string WordsFor(string permission) => permission switch
    {
        Permissions.Profile => "See your name and picture",
        Permissions.Friends => "See who your friends are",
        Permissions.GamesActivity => "See your scores and theirs",
        Permissions.Publish => "Post scores and stories for you",
        _ => permission,
    };
}
