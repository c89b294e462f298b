/*
 * Shows the friends in a grid and keeps the picked ones in one list that the tally, the ticks and
 * the send button read. While the card is built, each of these parts adds an action to the refresh
 * list; Open runs them once and Toggle runs them after each tap. When the request names its
 * recipients, they are chosen from the start and cannot be changed. Sending closes the sheet and
 * then hands over the list.
 */
using Gritwheel.Device.Sheets;

namespace Gritwheel.Device.Social;

/// <summary>The sheet on which the player picks the friends that a request goes to, or confirms those the game chose.</summary>
sealed class FriendSelector(AppRequest request, Person[] offered, Action<IReadOnlyList<Person>> send)
{
    const int Columns = 4;
    const float CellWidth = 2.5f, CellHeight = 3.05f, PortraitSize = 2, GridTop = 3.75f, DimmedOpacity = 0.35f;

    readonly List<Person> chosen = request.To is null ? [] : [.. offered];
    readonly List<Action> refreshes = [];

    bool CanPick => request.To is null;

    /// <summary>
    /// With 7 friends offered, no limit gives 7 and a limit of 5 gives 5.
    /// </summary>
    int MostRecipients => Math.Min(request.MaxRecipients ?? int.MaxValue, offered.Length);

    string Purpose => request.Action switch
    {
        RequestAction.Send => "SEND A GIFT",
        RequestAction.AskFor => "ASK FOR A GIFT",
        _ => "INVITE FRIENDS",
    };

    string Tally => (CanPick, chosen.Count) switch
    {
        (false, 1) => "To 1 friend",
        (false, var count) => $"To {count} friends",
        (true, 0) => "Tap the friends to send it to",
        (true, var count) => $"{count} of {MostRecipients} chosen",
    };

    public Sheet Open() => Sheet.Open("social_friends", SheetLevel.Dialog, sheet =>
    {
        // Six friends need 2 rows, so the grid ends 3.75 + 2 * 3.05 = 9.85 below the body's
        // origin. Without the cast, 6 / 4 would be cut to 1 row.
        var gridBottom = GridTop + CellHeight * MathF.Ceiling((float)offered.Length / Columns);
        var card = PaddockCard.Build(sheet, Body(gridBottom), gridBottom + 0.8f, SendButton(sheet));
        // Has to follow the build, which fills the refresh list; before it, the tally has no text.
        Refresh();
        return card;
    });

    SceneObject Body(float gridBottom)
    {
        const float Width = PaddockCard.InnerWidth;
        var body = Group("body",
            Look.Text(Purpose, 0.42f, Palette.Violet).At(0, -0.85f),
            Look.Title(request.Title, 0.8f, Palette.Ink).Fitted(Width).At(0, -1.75f),
            Look.Text(request.Message, 0.5f, Palette.Muted).Wrapped(Width).Fitted(Width, 1.1f).At(0, -2.8f),
            Group("friends", offered.Select((friend, index) => Cell(friend).At(PlaceOf(index)))),
            Look.Text("", 0.46f, Palette.Muted).At(0, -gridBottom - 0.4f).As(out TextRenderer tally));
        refreshes.Add(() => tally.Text = Tally);
        return body;
    }

    // A last row that is not full is centred.
    Vector2 PlaceOf(int index)
    {
        // With 6 friends, index 5 is row 1, column 1 in a row of 2, so x is (1 - 0.5) * 2.5 = 1.25
        // and y is -3.75 - 1.5 * 3.05 = -8.325.
        var (row, column) = Math.DivRem(index, Columns);
        var inRow = Math.Min(Columns, offered.Length - row * Columns);
        return new Vector2((column - (inRow - 1) / 2f) * CellWidth, -GridTop - (row + 0.5f) * CellHeight);
    }

    SceneObject Cell(Person friend)
    {
        var cell = Group($"friend_{friend.Picture}",
            Box(PortraitSize + 0.32f, PortraitSize + 0.32f, Palette.Ink, radius: 0.5f).At(0, 0.4f).As(out SceneObject frame),
            PaddockCard.Portrait(friend, PortraitSize).At(0, 0.4f),
            PaddockCard.Tick(0.8f).At(0.85f, 1.3f).As(out SceneObject tick),
            Look.Text(friend.FirstName, 0.44f, Palette.Ink).Fitted(CellWidth - 0.2f).At(0, -1.1f));
        refreshes.Add(() =>
        {
            frame.SetActive(chosen.Contains(friend));
            tick.SetActive(chosen.Contains(friend));
        });
        if (CanPick) cell.Add(new CanvasButton { Size = new Vector2(CellWidth, CellHeight), Clicked = () => Toggle(friend) });
        return cell;
    }

    SceneObject SendButton(Sheet sheet)
    {
        var button = sheet.Closing(PaddockCard.ConfirmSlab("Send"), "social_confirm", () => send(chosen));
        refreshes.Add(() =>
        {
            // Nothing can be sent to nobody, which also covers a request whose list of recipients
            // is empty.
            button.Get<CanvasButton>().Enabled = chosen.Count > 0;
            button.Opacity = chosen.Count > 0 ? 1 : DimmedOpacity;
        });
        return button;
    }

    void Toggle(Person friend)
    {
        // Remove succeeds for a chosen friend, and then nothing is added. At the limit, a tap on
        // another friend changes nothing until one is taken off.
        if (!chosen.Remove(friend) && chosen.Count < MostRecipients) chosen.Add(friend);
        DeviceRoot.Current.PlaySound("click");
        Refresh();
    }

    void Refresh() => refreshes.ForEach(refresh => refresh());
}
