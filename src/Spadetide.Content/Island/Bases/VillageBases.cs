/*
 * Builds the row of village bases when constructed, one for each plot in the layout. Every plot
 * becomes a yard with a trigger volume, its prop, a home point, pet spots and two lines of
 * lettering, all gathered in a Base component. One index runs through it all: a plot's place in
 * the layout picks its yard colour and is its base number. The player's plot differs in having
 * inner spots, an extension and the upgrade stand, where the others have a rival.
 */
using Spadetide.Content.Island.Rivals;
using Spadetide.Content.Scenery;
using Spadetide.Content.Ui;
using Spadetide.Engine.Ui;
using Spadetide.Game.World.Bases;
using Spadetide.Game.World.Hub;

namespace Spadetide.Content.Island.Bases;

/// <summary>The five bases, numbered from west to east. The middle one is the player's.</summary>
public sealed class VillageBases
{
    private const float VolumeHeight = 8;

    // Pets look across the aisle, and a little toward whoever comes in.
    private const float PetTurn = 55;

    /// <summary>
    /// Indexed by base number through Yards, so it needs a colour for each plot in the layout.
    /// Static fields initialise from top to bottom, so this and the spots must stay above Yards and
    /// Extension.
    /// </summary>
    private static readonly Color[] Colors = [Palette.Purple, Palette.Red, Palette.Blue, Palette.Orange, Palette.Magenta];
    private static readonly Vector3[] OuterSpots = SpotsAt(5.6f), InnerSpots = SpotsAt(2.7f);
    private static readonly Prop[] Yards = [.. Colors.Select(color => BaseModels.Yard(color, OuterSpots))];
    private static readonly Prop Extension = BaseModels.Extension(InnerSpots);

    /// <param name="upgradeStand">The stand that extends the player's base, and goes once it has.</param>
    public VillageBases(Entity root, Entity upgradeStand) =>
        All = [.. Layout.Bases.Select((plot, number) => Add(root, plot, number, upgradeStand))];

    public IReadOnlyList<Base> All { get; }

    private static Base Add(Entity root, Plot plot, int number, Entity upgradeStand)
    {
        bool mine = plot == Layout.PlayerBase;
        Entity yard = plot.AddTo(root, $"Base {number}")
            .WithVolume(new Vector3(plot.Width, VolumeHeight, plot.Depth), new ObjectTrigger { BaseTrigger = true, BaseNo = number });
        yard.AddChild("Yard").WithProp(Yards[number]);

        Entity home = yard.AddChild("Home point", new Vector3(0, 0, 4));
        // The outer spots come first, so a spot's index means the same place in the player's base
        // as in a rival's.
        Vector3[] spots = mine ? [.. OuterSpots, .. InnerSpots] : OuterSpots;
        return yard.Add(new Base
        {
            BaseNo = number,
            MyBase = mine,
            NameNumber = number,
            BaseAi = mine ? null : RivalTemplate.For(Layout.Bases.Take(number).Count(other => other != Layout.PlayerBase)),
            BaseSpawnPoint = home,
            BaseHomePoint = home,
            BasePetSpots = [.. spots.Select(spot => AddSpot(yard, spot))],
            NameTxt = AddLettering(yard, rise: 0.38f, height: 1.45f, Palette.White),
            PetQuantityTxt = AddLettering(yard, rise: -0.7f, height: 0.7f, Palette.Yellow),
            BaseLock = mine ? yard.AddChild("Extension").WithProp(Extension) : null,
            BaseUpgradeTrigger = mine ? upgradeStand : null,
        });
    }

    /// <summary>
    /// A spot at x = -5.6 is turned by +55 degrees and one at x = 5.6 by -55, so the two sides
    /// mirror each other.
    /// </summary>
    private static Entity AddSpot(Entity yard, Vector3 spot) =>
        yard.AddChild("Spot", spot + Vector3.Up * BaseModels.PlinthHeight, -MathF.Sign(spot.X) * PetTurn);

    // The name and the count are two lines of the one board over the yard.
    private static Text AddLettering(Entity yard, float rise, float height, Color color)
    {
        Entity line = yard.AddChild(Kit.Sign("", BaseModels.NameBoard + Vector3.Up * rise, BaseModels.NameBoardSize with { Y = height }, color));
        line.Require<WorldCanvas>().Board = yard;
        return line.Label(0);
    }

    private static Vector3[] SpotsAt(float x) =>
        [.. Enumerable.Range(0, Base.SlotsPerSet).Select(slot => new Vector3(slot % 2 == 0 ? -x : x, 0, 7 - slot / 2 * 3))];
}
