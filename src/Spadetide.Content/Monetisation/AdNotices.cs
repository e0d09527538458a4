using Spadetide.Content.Ui;
using Spadetide.Engine.Ui;
using Spadetide.Game.Monetisation;
using static Spadetide.Content.Ui.Kit;

namespace Spadetide.Content.Monetisation;

/// <summary>What the ad layer itself tells the player. None of it takes input, so the game goes on underneath.</summary>
internal static class AdNotices
{
    public static Entity NoInternet() => Strip("No connection, so no ad to watch. Try again later!");

    public static Entity NoRewardedAd() => Strip("No ad is ready just now. Try again in a moment!");

    // The card is the text's own background, so that an overlay without a countdown shows nothing at all.
    public static Entity AdBreak()
    {
        Entity card = Group("Countdown").On(Theme.Candy(Theme.Ad, 30, 0)).With(new PopIn()).Sized(380, 170)
            .At(Anchor.Centre, 0, -110);
        Text countdown = card.Add(new Text { Style = Lettering.Title(52) });
        card.AddChild(Picture(Icons.Video, 104).At(Anchor.TopLeft, -42, -38).Tilted(12));
        card.AddChild(Picture(Icons.Coins, 92).At(Anchor.BottomRight, -34, -30));
        return Screen("Ad break", Theme.NoticeOrder, Group("Overlay", card)).With(new ShowAd { showAdText = countdown });
    }

    private static Entity Strip(string text)
    {
        Entity notice = Notice(text, Icons.Video, seconds: 0);
        notice.Show();
        return Screen("Ad notice", Theme.NoticeOrder, notice);
    }
}
