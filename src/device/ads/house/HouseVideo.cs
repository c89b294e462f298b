/*
 * Supplies the rewarded form of the interstitial: the inherited Show uses up the loaded listing
 * and calls Present on a later post. Present lays out a card whose foot holds both a countdown and
 * hidden buttons, and a tween swaps them when the time is up.
 */
using Gritwheel.Device.Native;
using Gritwheel.Device.Sheets;

namespace Gritwheel.Device.Ads;

/// <summary>A moving poster with a countdown. It can be left at any time, but pays only when the countdown has run out.</summary>
sealed class HouseVideo(HouseAds network) : HouseInterstitial(network), IRewardedAd
{
    const float Seconds = 5, BarWidth = PosterSheet.InnerWidth, BarHeight = 0.6f;
    const string Watching = "Watch to the end for your reward", Earned = "Reward earned!";

    public event Action? RewardEarned;

    protected override Sheet Present(Listing listing, Action followed) => Sheet.Open("rewarded_ad", SheetLevel.Ad, sheet =>
    {
        var buttons = PosterSheet.Buttons(sheet, listing, "Collect", followed).Hidden();
        var countdown = Group("countdown",
            Box(BarWidth, BarHeight, Palette.Sand, BarHeight / 2).At(0, -0.4f),
            Box(BarHeight, BarHeight, Palette.Star).At(0, -0.4f).As(out SpriteRenderer bar),
            Look.Text("", 0.52f, Palette.Ink).At(0, 0.5f).As(out TextRenderer caption));

        var card = PosterSheet.Card(sheet, listing, Watching, Group("foot", countdown, buttons));
        ShowProgress(bar, caption, 0);
        Tween.Value(countdown, 0, 1, Seconds, share => ShowProgress(bar, caption, share)).Then(() =>
        {
            countdown.Hide();
            buttons.Show();
            // The heading is found by its text, so Card must be given this same constant; First
            // throws when nothing matches.
            card.GetAllInTree<TextRenderer>().First(text => text.Text == Watching).Text = Earned;
            RewardEarned?.Invoke();
        });
        return card;
    });

    static void ShowProgress(SpriteRenderer bar, TextRenderer caption, float share)
    {
        var width = float.Lerp(BarHeight, BarWidth, share);
        // Moving the centre as the width grows pins the left end at -5.2: halfway, the width is
        // 5.5 and the centre -2.45.
        bar.Sprite = Sprite.Box(width, BarHeight, BarHeight / 2, center: new Vector2((width - BarWidth) / 2, 0));
        // Rounded up, so 2.5 seconds left reads 3, and 0 appears only at the end.
        caption.Text = $"Reward in {MathF.Ceiling(Seconds * (1 - share))}";
    }
}
