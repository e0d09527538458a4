/*
 * Photographs the perk stands, the cannon and the shops from fixed places, once in each mode. Each
 * pass quits the game, writes the mode to the save and starts on the island again, so the mode is
 * in place before the scene loads.
 */
using Spadetide.Content.Island;
using Spadetide.Content.Scenery;

namespace Spadetide.Testing.Journeys.Stations;

/// <summary>The perk stands, the cannon and the shops as a passer-by sees them, by day and by night.</summary>
public sealed class ShopViewsJourney : IJourney
{
    public bool PicturesOnly => true;

    public void Run(GameDriver game)
    {
        foreach ((int mode, string time) in new[] { "day", "night" }.Index())
        {
            game.Quit();
            // Set again on each pass, along with the mode, before the island starts.
            game.Save.Values["FirstTutorial"] = 1;
            game.Save.Values["SelectedMode"] = mode;
            game.Start(IslandScene.Name);
            game.Wait(1);
            // Both points are in the plot's own coordinates, so the view stays the same relative
            // to a stand that is moved or turned.
            Look("perks", Layout.PerkStands[1], from: new(-2, 3.6f, 9.5f), at: new(2.5f, 2.2f, 0));
            Look("cannon", Layout.Cannon, from: new(6, 3.6f, -7), at: new(0, 2.4f, 0));
            Look("speed-shop", Layout.SpeedShop, from: new(-2.5f, 3.4f, 9), at: new(0, 3, 0));
            Look("shovels", Layout.ShovelStands[2], from: new(3, 3.6f, 11), at: new(0, 2.2f, 0));
            Look("weapons", Layout.WeaponsStand, from: new(2, 3.2f, 8), at: new(0, 2.5f, 0));

            // Declared inside the loop because it takes the time of day for the picture's name
            // from there.
            void Look(string name, Plot plot, Vector3 from, Vector3 at)
            {
                game.LookFrom(plot.ToWorld(from), plot.ToWorld(at));
                game.Shot($"{time}-{name}");
            }
        }
    }
}
