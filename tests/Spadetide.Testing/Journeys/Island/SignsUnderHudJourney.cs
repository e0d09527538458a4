using Spadetide.Content.Island;
using Spadetide.Content.Scenery;

namespace Spadetide.Testing.Journeys.Island;

/// <summary>Signs in the world that lie where the HUD's panels and badges are, and give way to them.</summary>
public sealed class SignsUnderHudJourney : IJourney
{
    public bool PicturesOnly => true;

    public void Run(GameDriver game)
    {
        game.StartOwning(coins: 5000, 101).Wait(1.5);
        Look("wheel", Layout.Wheel, from: new(-5, 2.6f, 12), at: new(-5.9f, 0.1f, -3.6f));
        Look("bases", Layout.PlayerBase, from: new(-6, 2.5f, 18), at: new(-15, 2.5f, 0));

        // Both points are in the plot's own space.
        void Look(string name, Plot plot, Vector3 from, Vector3 at)
        {
            game.LookFrom(plot.ToWorld(from), plot.ToWorld(at));
            game.Wait(0.5);
            game.Shot(name);
        }
    }
}
