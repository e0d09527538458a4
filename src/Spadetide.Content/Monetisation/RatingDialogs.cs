/*
 * Builds the two rating dialogs and connects their controls to the components that run them. Each
 * method lays out its widgets first, catching the texts and buttons it needs through Keep, then
 * gives them to its component and hooks up the clicks. Shown makes the panel visible and wraps it
 * in a screen, and the component is attached to that screen, not to the panel.
 */
using Spadetide.Content.Ui;
using Spadetide.Engine.Input;
using Spadetide.Engine.Ui;
using Spadetide.Game.Monetisation.Rating;
using static Spadetide.Content.Ui.Kit;

namespace Spadetide.Content.Monetisation;

internal static class RatingDialogs
{
    private const int StarCount = 5;

    public static Entity Stars(float width)
    {
        // Stars are named by index from 0 to 4. At a width of 600 each is 80 wide, so five with
        // four gaps of 6 take 424.
        Entity[] stars =
            [.. Enumerable.Range(0, StarCount).Select(i => Picture(Icons.EmptyStar, width / 7.5f).Named("".Numbered(i)))];
        Entity thanks = Badge("Hooray! Tell the world?", Theme.Main, Icons.Heart, 40).With(new PopIn()).Hidden();
        var size = new Vector2(width * 0.37f, MediumButton.Y);
        Entity body = Column(
            Theme.Gap,
            Heading("", 36).FillWidth().Tall(48).Keep(out Text title),
            Row(6, stars),
            Group("Thanks", thanks).FillHeight(),
            Row(
                24,
                Button("Later", Theme.Neutral, size: size).OnKey(Key.Escape).Keep(out Button later),
                Button("Rate", size: size).OnKey(Key.Enter).Keep(out Button rate)));

        // Has to follow the body, whose Keep calls set title, later and rate.
        var listener = new NativeAndroidRateDialogListener
        {
            productName = "Spadetide",
            passiveStar = Icons.EmptyStar,
            activeStar = Icons.Star,
            title = title,
            stars = [.. stars.Select(star => star.Require<Image>())],
            finalPanel = thanks,
            rateButton = rate,
            exitButton = later,
        };
        // The loop variable is new on each pass, so every handler reports its own star.
        foreach (Entity star in stars)
            star.OnClick(() => listener.starsClicked(star));
        later.Clicked += listener.laterBtnClicked;
        rate.Clicked += listener.rateInStoreClicked;
        return Shown(Panel("Rate us", new Vector2(width, 410), body.Fill(), icon: Icons.Star)).With(listener);
    }

    public static Entity Waiting()
    {
        // Both captions lie in the same place on the button, with OK hidden at first; the manager
        // receives the two texts.
        Entity button = BlankButton(
            "OK",
            Theme.Main,
            MediumButton,
            Title("Loading...").Fill(8, 3, 8, 8).Keep(out Text loading),
            Title("OK").Fill(8, 3, 8, 8).Keep(out Text ok).Hidden());
        var panel = new IOSRateMenuSupportManager { txt_Loading = loading, txt_Ok = ok };
        button.OnKey(Key.Enter).OnClick(panel.okButtonCLicked);
        return Shown(Dialog("Thank you!", "Your stars make the creatures dance.", Icons.Star, close: null, button)).With(panel);
    }

    private static Entity Shown(Entity panel)
    {
        panel.Show();
        return Screen("Rating", Theme.DialogOrder, panel);
    }
}
