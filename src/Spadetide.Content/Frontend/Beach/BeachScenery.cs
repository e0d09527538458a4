/*
 * Describes the beach once as a Setting and adds its looks, the distant horizon and the sea to any
 * screen's root. AddTo is the way in: it reads the lazy Shore, Distance and Water, so the first
 * call pays for building them and later calls share the result. Describe lays the land, then the
 * camp, one podium per character and the strewn finds. The entity that AddTo returns is the one to
 * hand to LightLamps when the lamps should change later.
 */
using Spadetide.Content.Island;
using Spadetide.Content.Island.Landscape;
using Spadetide.Content.People;
using Spadetide.Content.Scenery;
using Spadetide.Engine.Graphics;
using Spadetide.Engine.Graphics.Modelling;
using static Spadetide.Content.Palette;

namespace Spadetide.Content.Frontend.Beach;

/// <summary>
/// The sandbank behind every screen of the front end, always seen from the south. The camp is at the origin, and a row of
/// podiums runs east of it.
/// </summary>
internal static class BeachScenery
{
    /// <summary>
    /// Height of the cream top above the sand. PodiumOf gives a place at ground level, so whatever
    /// stands on a podium must be raised by this much.
    /// </summary>
    public const float PodiumHeight = 0.3f;

    /// <summary>
    /// A podium's props reach from 2.35 west of it to 3.9 east, 6.25 in all, so a spacing of 7
    /// keeps neighbours apart. The first podium's lamp, at x 12.65, likewise clears the camp's rock
    /// at 9.5.
    /// </summary>
    private const float FirstPodium = 15, PodiumSpacing = 7;

    private static readonly Footprint Land = new(new(22, 0, -5), 84, 21, 9);

    /// <summary>Brings the island's lighthouse and volcano into the view from here.</summary>
    private static readonly Vector3 HorizonShift = new(-28, 0, 62);

    private static readonly Color[] PodiumColors = [Teal, Red, Blue, Green, Orange, Purple];

    private static readonly Lazy<Setting> Shore = new(Describe), Distance = new(Horizon.Describe);

    /// <summary>
    /// The sea is shaped around both the sandbank's waterline and the skerries, which must be
    /// shifted just as AddTo shifts the distant scenery, or the water would not match the rocks.
    /// </summary>
    private static readonly Lazy<IReadOnlyList<Mesh>> Water = new(() => Sea.Around(
        [Terrain.Waterline(Land, Layout.SeaLevel), .. Horizon.Skerries.Select(Shifted)], Layout.SeaLevel));

    /// <summary>
    /// Character 0 stands at x 15 and character 2 at 29. The index is not checked against the
    /// number of characters.
    /// </summary>
    public static Vector3 PodiumOf(int character) => new(FirstPodium + character * PodiumSpacing, 0, 0);

    public static Entity AddTo(Entity root, bool night = false)
    {
        Entity beach = root.AddChild("Beach");
        // Night looks are asked for even by day, so that the lamplight is there for LightLamps to
        // find; the next line then shows or hides it. The order matters, since the search is by
        // name among what has been added.
        Shore.Value.AddLooks(beach, night: true);
        LightLamps(beach, night);
        Distance.Value.AddLooks(beach.AddChild("Distance", HorizonShift));
        Sea.AddTo(beach, Water.Value);
        return beach;
    }

    public static void LightLamps(Entity beach, bool lit) => beach.Find(Shore.Value.Lamplight.Name)!.Shown = lit;

    private static Footprint Shifted(Footprint rock) => rock with { Centre = rock.Centre + HorizonShift };

    private static Setting Describe()
    {
        // The fixed seed goes with a fixed order of draws: an extra draw from Dice in Strew
        // changes the values drawn after it.
        var beach = new SettingBuilder("Shore", seed: 11) { ChunkSize = new(16, 40) };
        beach.AddLand(Land, Sand, Color.Lerp(Sand, Tan, 0.6f));
        AddCamp(beach);
        for (int character = 0; character < Characters.All.Count; character++)
            AddPodium(beach, character);

        Strew(beach);
        return beach.Build();
    }

    private static void Strew(SettingBuilder beach)
    {
        var strand = new Plot(new(22, 0, -0.5f), 0, 76, 10);
        foreach (Vector3 spot in beach.Scatter(190, strand, spacing: 1.3f))
            beach.Ground.Ripple(Coat.Patch, spot, beach.Dice.Range(0.8f, 1.9f), Color.Lerp(Sand, Tan, 0.3f));
        foreach (Vector3 spot in beach.Scatter(60, strand, spacing: 2.6f))
            beach.Ground.Blob(Coat.Field, spot, beach.Dice.Range(0.7f, 1.3f), Color.Lerp(Sand, Cream, 0.35f));

        // The three kinds share one scatter, so its spacing holds between a shell and a starfish
        // as well as between two shells.
        Prop[] finds = [Props.Starfish, Props.Shell, Props.Pebble(Silver)];
        beach.Plant([.. finds.Select(find => Props.Miniature(find, 0.36f))], beach.Scatter(150, strand, spacing: 1.2f));
        beach.Plant(Props.Miniature(Props.GrassTuft, 0.7f), beach.Scatter(36, new Plot(new(22, 0, 4), 0, 72, 2), spacing: 1));
    }

    private static void AddCamp(SettingBuilder beach)
    {
        beach.Place(Props.Palm, at: new(4.9f, 0, 4.4f), yaw: 250, scale: 0.72f);
        beach.Place(Props.TallPalm, at: new(7.6f, 0, 5), yaw: 300, scale: 0.6f);
        beach.Place(Props.Palm, at: new(-8.6f, 0, 4.2f), yaw: 80, scale: 0.75f);
        beach.Place(Props.TallPalm, at: new(-11.5f, 0, 2.5f), yaw: 40, scale: 0.6f);
        beach.Place(Props.BloomingBush, at: new(6.2f, 0, 3.6f), scale: 0.7f);
        beach.Place(Props.Bush, at: new(-9.8f, 0, 3), scale: 0.7f);
        beach.Place(Props.Sandcastle, at: new(-2.6f, 0, 4.6f), yaw: 170, scale: 0.6f);
        beach.Place(Props.Parasol(Coral), at: new(-6, 0, 4.4f), scale: 0.7f);
        beach.Place(Props.TreasureChest, at: new(2.3f, 0, 4.5f), yaw: 205, scale: 0.5f);
        beach.Place(Props.Lamp, at: new(3.7f, 0, 3), scale: 0.6f);
        beach.Place(Props.Lamp, at: new(-7.6f, 0, 2.8f), scale: 0.6f);
        beach.Place(Props.Rock, at: new(9.5f, 0, 3.5f), yaw: 40, scale: 0.7f);
        // Boats and buoy take their height from the sea level that the water is built at, while
        // the props ashore stand at 0.
        beach.Place(Props.SailingBoat(Red), at: new(-14, Layout.SeaLevel, 52), yaw: 70);
        beach.Place(Props.SailingBoat(Yellow), at: new(43, Layout.SeaLevel, 50), yaw: 290);
        beach.Place(Props.Buoy, at: new(13, Layout.SeaLevel, 24), scale: 0.7f);
    }

    private static void AddPodium(SettingBuilder beach, int character)
    {
        Vector3 at = PodiumOf(character);
        // Colours and keepsakes both wrap after six, so character 6 gets teal and a sandcastle
        // again, like character 0. Lists of different lengths would pair them differently on the
        // second round.
        Color color = PodiumColors[character % PodiumColors.Length];
        Prop[] keepsakes =
            [Props.Sandcastle, Props.TreasureChest, Props.CoralOf(Pink), Props.Toadstool(Red), Props.Crate, Props.Crystal(Lilac)];
        beach.Place(Podium(color), at);
        beach.Place(keepsakes[character % keepsakes.Length], at + new Vector3(-1.75f, 0, 4.2f), yaw: 160, scale: 0.45f);
        beach.Place(character % 2 == 0 ? Props.Palm : Props.TallPalm, at + new Vector3(3.9f, 0, 4.8f), character * 70, 0.55f);
        beach.Place(character % 2 == 0 ? Props.BloomingBush : Props.Bush, at + new Vector3(3.2f, 0, 4.2f), scale: 0.5f);
        beach.Place(Props.Flag(color), at + new Vector3(2.3f, 0, 5), yaw: 20, scale: 0.58f);
        beach.Place(Props.Lamp, at + new Vector3(-2.35f, 0, 1.2f), scale: 0.5f);
    }

    private static Prop Podium(Color color) => new(m =>
    {
        const int sides = 32;
        m.Taper(Vector3.Zero, new(0, PodiumHeight - 0.06f, 0), 1.08f, 0.98f, color, sides);
        m.Cylinder(Vector3.Zero, new(0, PodiumHeight, 0), 0.9f, Cream, sides);
        // The gold ring sits over the step between the coloured base, which ends at 0.24, and the
        // cream top at 0.3.
        m.Torus(new(0, PodiumHeight - 0.05f, 0), 0.94f, 0.06f, Paint.Metallic(Gold), sides: sides);
        // At height 0.11 the base has narrowed from 1.08 to about 1.03, so the beads sit half sunk
        // in its side; a change to the taper must move them too.
        m.Around(14, _ => m.Sphere(new(0, 0.11f, 1.03f), 0.045f, Paint.Glowing(Yellow)));
    });
}
