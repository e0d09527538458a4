/*
 * Builds the working parts of one base in its plot's own space, where +Z points to the gate, and
 * gathers them in the BaseInfo that Add returns. The helpers hang their entities under the site
 * and hand back what the info needs. The upper floor, the gates, the lock timers and the spot
 * values start hidden, so a base changes state by showing and hiding them. Only the base at index
 * 0 gets pads, a home beacon and a gate sound.
 */
using Spadetide.Content.Scenery;
using Spadetide.Content.Sounds;
using Spadetide.Content.Ui;
using Spadetide.Engine.Navigation;
using Spadetide.Engine.Physics;
using Spadetide.Engine.Ui;
using Spadetide.Game.LevelMode;
using Spadetide.Game.LevelMode.Host;
using static Spadetide.Content.LevelMode.Arena.BasePlan;
using static Spadetide.Game.Foundation.StaticVariables;

namespace Spadetide.Content.LevelMode.Arena;

/// <summary>The parts of a base that the rules work: spots, floors, gates, labels and the player's pads.</summary>
internal static class ArenaBases
{
    // The numbers below it are the island's.
    private const int FirstFloorArea = 14;
    private const float PadRadius = 0.85f;

    private static readonly Prop YardGate = BaseLook.Bars(GateWidth, GateHeight), TerraceGate = BaseLook.Bars(StairWidth, 1.1f);

    /// <param name="index">Its place in <see cref="ArenaLayout.Bases"/>, where the player's is first.</param>
    public static BaseInfo Add(Entity root, int index)
    {
        bool isPlayers = index == 0;
        Entity site = ArenaLayout.Bases[index].AddTo(root, $"Base {index}");
        Entity clocks = site.AddChild("Lock timers").Hidden();
        // The floors and the unbuilt floors both keep an entry for the ground floor, so that a
        // child index means the same storey in both. At first the upper floor is hidden and its
        // building site stands in its place.
        var info = new BaseInfo
        {
            baseNameText = AddNameBoard(site),
            spots = AddSpots(site),
            floors = site.AddChild("Floors").Holding(
                new Entity("Ground floor"),
                new Entity("Upper floor").WithProp(BaseLook.All[index].UpperFloor).With(new NavInclude()).Hidden()),
            extendFloorObject =
                site.AddChild("Unbuilt floors").Holding(new Entity("Ground floor").Hidden(), UnbuiltFloor(isPlayers)),
            aiHolder = site.AddChild("Brainrots", Yard),
            gates = AddGates(site, isPlayers),
            baseLockTimerTextsObject = clocks,
            baseLockTimerTexts = [AddGateSign(site, clocks, isPlayers)],
            baseLockTimerCollider = isPlayers ? AddLockPads(site) : [],
            FloorAreas = [MarkFloor(site, index, floor: 0), MarkFloor(site, index, floor: 1)],
        };

        // The way home needs no showing from over the base, the camera behind the player included, where the mark would only
        // stand before the boards across the arena.
        if (isPlayers)
            site.AddChild(Kit.Beacon(NameBoard + Vector3.Up, fadesWithin: Depth + 10, Kit.Picture(Icons.Home, 190).With(new Bob())));
        // Centred 0.7 m back and 1.4 m shorter than the base, the volume touches the rear edge and
        // ends 1.4 m short of the front, so the gateway does not count as inside. It comes after
        // the info because its trigger refers to it.
        site.AddChild("Inside", new Vector3(0, 0, -0.7f)).WithVolume(
            new(Width - 1, 7, Depth - 1.4f), new Triggers { triggerType = TriggerType.Base_Trigger, baseInfo = info });
        return site.Add(info);
    }

    private static Text AddNameBoard(Entity site)
    {
        (Text front, Text back) = (AddSide(yaw: 0), AddSide(yaw: 180));
        // The info holds only the front text, so the back copies from there. The name alone is
        // watched and the colour goes along with it, so a new colour should be set before the
        // name.
        front.Entity.Follows(() => front.Value, name => (back.Value, back.Color) = (name, front.Color));
        return front;

        Text AddSide(float yaw)
        {
            Entity side = site.AddChild("Name board", NameBoard, yaw);
            side.AddChild(Kit.Sign("", Vector3.UnitZ * 0.19f, NameBoardSize - new Vector2(0.4f))).Keep(out Text name);
            name.Wraps = false;
            return name;
        }
    }

    /// <summary>Hangs in the gateway and tells the whole arena when the gate will open, or that it is open.</summary>
    private static Text AddGateSign(Entity site, Entity clocks, bool isPlayers)
    {
        clocks.AddChild(Sign(Icons.Lock, Kit.WorldText("", 105, Palette.White).Keep(out Text time)));
        Entity open = site.AddChild(Sign(Icons.Door, Kit.WorldText("OPEN", 105, isPlayers ? Palette.Coral : Palette.Lime)));
        // The clocks' visibility is the one record of the lock here: the OPEN sign takes the
        // opposite state, as both signs hang in the same place.
        site.Follows(() => clocks.Shown, locked => open.Shown = !locked);
        return time;

        static Entity Sign(Sprite icon, Entity text) => Kit.Beacon(
            new(0, GateHeight + 0.5f, Front), fadesWithin: 13, Kit.Row(10, Kit.Picture(icon, 130), text));
    }

    /// <summary>
    /// Numbers run on from the ground spots to the upper ones, so adding a ground spot renumbers
    /// every upper one. A spot less than 3 m in front of the back line looks straight ahead; any
    /// other turns 65 degrees inward, so one at x = 3 gets a yaw of -65.
    /// </summary>
    private static Entity AddSpots(Entity site)
    {
        Entity spots = site.AddChild("Spots");
        foreach ((int number, Vector3 at) in GroundSpots.Concat(UpperSpots).Index())
        {
            // Each brainrot looks toward the middle of its floor.
            Entity spot = spots.AddChild($"Spot {number}", at, yaw: at.Z < Back + 3 ? 0 : -MathF.Sign(at.X) * 65);
            spot.AddChild("Standing point", Vector3.Up * PedestalHeight);
            Entity label = Kit.WorldLabel(Vector3.Up * 0.7f, 14, Kit.WorldText("", 30, Palette.Lime)).Keep(out Text value);

            // To the side, where neither the brainrot nor the player before it hides it.
            label.Require<WorldCanvas>().Pivot = new Vector2(1.2f, 1);
            spot.AddChild(label.With(new SpotValue { Spot = number, Label = value }).Hidden());
        }

        return spots;
    }

    /// <summary>
    /// Both gates hang under one parent, so that a single switch shows or hides them. Only the yard
    /// gate gets a collider, which rises from the ground to 8 m whatever the height of its bars.
    /// </summary>
    private static Entity AddGates(Entity site, bool isPlayers)
    {
        Entity gates = site.AddChild("Gates").With(new NavIgnore()).Hidden();
        gates.AddChild("Yard gate", new Vector3(0, 0, Front)).WithProp(YardGate)
            .With(new BoxCollider { Centre = Vector3.Up * 4, Size = new(GateWidth, 8, 0.3f), BlocksCamera = false })
            .With(new Gate());
        gates.AddChild("Terrace gate", new Vector3(0, Storey, HouseFront - 0.1f)).WithProp(TerraceGate);
        return isPlayers ? gates.With(new Play_Audio { playOnAwake = true, audioClip_1 = Sfx.Gate }) : gates;
    }

    /// <summary>
    /// The pad is a child of the building site, so hiding the site takes the pad away too.
    /// </summary>
    private static Entity UnbuiltFloor(bool isPlayers)
    {
        Entity unbuilt = new Entity("Building site").WithProp(BaseLook.BuildingSite);
        if (isPlayers)
            AddPad(unbuilt, new(0, 0, StairFoot + 1.1f), TriggerType.ExtendFloor_Trigger, Palette.Sky, Icons.ArrowUp, "BUILD UP");
        return unbuilt;
    }

    private static Entity[] AddLockPads(Entity site) =>
    [
        AddPad(site, new(2.3f, 0, 7), TriggerType.LockBase_Trigger, Theme.Main, Icons.Lock, "LOCK"),
        AddPad(site, new(-2.3f, 0, 7), TriggerType.LockBaseByAD_Trigger, Theme.Ad, Icons.Shield, "LONG LOCK"),
    ];

    private static Entity AddPad(Entity parent, Vector3 at, TriggerType role, Color color, Sprite icon, string caption) => parent
        .AddPad(at, color, new Triggers { triggerType = role }, PadRadius).Named(caption)
        .Holding(Kit.WorldLabel(Vector3.Up * 0.5f, 24, Kit.Picture(icon, 70).With(new Bob()), Kit.WorldText(caption, 26)));

    /// <summary>The upper floor's area takes in the stairs, and the lower one's reaches just past the gate.</summary>
    private static int MarkFloor(Entity site, int index, int floor)
    {
        // Each base takes a block of MostFloors numbers: if that is 2, base 3 gets 20 and 21. It
        // must not be less than the number of floors marked, or neighbouring bases would share an
        // area.
        int area = FirstFloorArea + index * BaseInfo.MostFloors + floor;
        site.AddChild($"Floor area {floor}").Add(floor == 0
            ? new NavAreaVolume { Area = area, Size = new(Width, 1, Depth + 1.4f) }
            : new NavAreaVolume { Area = area, Size = new(Width, 4, Depth), Centre = Vector3.Up * 2.3f });
        return area;
    }
}
