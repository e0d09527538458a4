/*
 * Holds what the journeys from an empty save to the island share: waiting for a button and
 * checking the choices on arrival. A subclass scripts the visit in Run and says in DismissAd how
 * it closes an ad. Reach calls that method whenever a full-screen ad is in the way, so the scripts
 * need not know when ads come.
 */
using Spadetide.Content.Gear;
using Spadetide.Content.People;
using Spadetide.Game.World.Hub;
using Spadetide.Game.World.Player;
using Spadetide.Game.World.Props;

namespace Spadetide.Testing.Journeys.Menu;

/// <summary>From an empty save through the splash and the whole chain to the island, and home again.</summary>
public abstract class FirstVisit : IJourney
{
    /// <summary>
    /// An index into Weapons.All. The weapon is no parameter of the check below, so each journey
    /// that calls it must have picked this one.
    /// </summary>
    private const int FryingPan = 1;

    private const double LongestWait = 30;

    public abstract void Run(GameDriver game);

    protected static void ExpectChoicesInPlay(GameDriver game, int character, int item, string name)
    {
        game.Wait(1);
        GameHandler hub = game.Find<GameHandler>();
        PlayerData player = hub.Pf;
        game.Expect(OnlyShown(hub.Avatars) == Characters.All[character].Name, "Another character is on the island.");
        game.Expect(OnlyShown(player.Weapons) == Weapons.All[FryingPan].Name, "The player has another weapon.");
        game.Expect(OnlyShown(player.AllAcceccories) == Items.All[item].Name, "The player wears something else.");
        // With no sign the left side is null, which differs from the name, so the check fails with
        // its message and does not throw.
        game.Expect(player.PlayerBase.NameTxt?.Value == name, "The base's sign has another name.");
        game.Expect(Visuals.Lighting.Skybox == game.Find<DayNightManager>().nightSkybox, "It is day on the island.");
    }

    /// <summary>Sits through the waits and the ads until the button can be pressed.</summary>
    protected void Reach(GameDriver game, string button)
    {
        // The condition acts as well as asks: each time it is evaluated it may dismiss one ad, so
        // several in a row are worked off within the same wait.
        game.WaitUntil(
            () =>
            {
                if (game.SeesFullScreenAd)
                    DismissAd(game);
                return game.CanClick(button);
            },
            LongestWait,
            $"the button \"{button}\"");
    }

    protected abstract void DismissAd(GameDriver game);

    /// <summary>
    /// Single throws when no model or more than one is shown, so two avatars on top of each other
    /// also fail the journey.
    /// </summary>
    private static string OnlyShown(IEnumerable<Entity> models) => models.Single(model => model.Shown).Name;
}
