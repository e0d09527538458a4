/*
 * Builds the step that picks day or night and previews the pick on the menu's own beach. The pick
 * lives in a local variable of AddTo that the two options, the preview and the PLAY button share
 * through their closures. A click changes that variable, the followers light the chosen tile and
 * switch sky and lamps, and PLAY passes the pick on to the controller.
 */
using Spadetide.Content.Frontend.Beach;
using Spadetide.Content.Ui;
using Spadetide.Engine.Input;
using Spadetide.Engine.Ui;
using Spadetide.Game.World.Props;
using static Spadetide.Content.Frontend.Menu.MenuParts;
using static Spadetide.Content.Ui.Kit;

namespace Spadetide.Content.Frontend.Menu;

/// <summary>The chain's last step. The beach shows the time of day that is picked; only Play stores it.</summary>
internal static class DayNightPanel
{
    private static readonly Vector2 OptionSize = new(292, 388);

    public static Entity AddTo(Entity screen, DayNightManager sky, Entity beach)
    {
        // Read from the stored choice once, while the panel is built. From then on Pick is what
        // changes it, so a pick survives leaving the step and coming back.
        bool night = DayNightManager.NightIsChosen;
        Entity day = Vignette(
            Palette.Blue, Palette.Ice, Palette.Sand,
            Rays(230, Color.White.WithAlpha(0.7f)).At(Anchor.Centre, 0, -22),
            Picture(Icons.Sun, 132).At(Anchor.Centre, 0, -32).With(new Spin { DegreesPerSecond = 12 }),
            Picture(Icons.Island, 96).At(Anchor.BottomRight, 8, 8),
            Picture(Icons.Shovel, 62).At(Anchor.BottomLeft, 14, 12));
        Entity dark = Vignette(
            Palette.Ink, Palette.Purple, Palette.Lilac,
            Picture(Icons.Moon, 124).At(Anchor.Centre, 0, -32).With(new Swell()),
            Picture(Icons.Sparkle, 40).At(Anchor.TopLeft, 20, 22).With(new Pulse { Amount = 0.15f }),
            Picture(Icons.Star, 28).At(Anchor.TopRight, 30, 60).With(new Pulse { Amount = 0.15f }),
            Picture(Icons.Island, 96).At(Anchor.BottomLeft, 8, 8));

        // PLAY sends 1 for night and 0 for day. The way back goes through the other callback,
        // which SideStep calls with 0.
        Entity panel = screen.AddChild(SideStep(
            "Day or night?", Icons.Sun, Theme.Neutral, play => Manager.DayNightModeSelectionPlay(play),
            Row(
                Theme.Gap,
                Option("Day", "Sunshine and blue skies", OptionSize, day, () => !night)
                    .OnClick(() => Pick(false)).Pressed(Key.Left),
                Option("Night", "Moonlight and lanterns", OptionSize, dark, () => night)
                    .OnClick(() => Pick(true)).Pressed(Key.Right)),
            MainButton("PLAY", () => Manager.SelectDayNightMode(night ? 1 : 0))));

        // Away from this step the menu is sunny, whatever was last played.
        sky.Entity.Follows(() => night && panel.Shown, previewed =>
        {
            // The value is true just while night is picked and the panel is shown. Going back with
            // night picked turns it false, so the day sky returns and the lamps follow, yet the
            // pick itself stays.
            sky.Apply(previewed);
            BeachScenery.LightLamps(beach, previewed);
        });
        return panel;

        // Stores nothing: it sets the shared variable, and the followers above react to it.
        void Pick(bool isNight)
        {
            Manager.PlayClickSound(ButtonSounds.Click);
            night = isNight;
        }
    }
}
