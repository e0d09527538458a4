/*
 * Checks which contact events listeners hear as colliders and trigger volumes meet, part and are
 * moved about. Ears attached to entities write enter and leave lines into one shared list, so a
 * test can compare the full history, and they count the stays separately. Volume builds a trigger
 * box with such an ear, and the sandbox has to run for contacts to be noticed. An ear writes its
 * own name, not that of the collider it met.
 */
using Spadetide.Engine.Input;
using Spadetide.Engine.Physics;

namespace Spadetide.Tests.Engine.Physics;

public class ContactTests
{
    /// <summary>
    /// Four ways in which a contact can end. Each is applied once to the player and once to the
    /// volume, which makes eight cases.
    /// </summary>
    private static readonly Dictionary<string, Action<Entity>> Partings = new()
    {
        ["hide"] = entity => entity.Hide(),
        ["disable"] = entity => entity.Require<Collider>().Enabled = false,
        ["destroy"] = entity => entity.Destroy(),
        ["teleport"] = entity => entity.Position += new Vector3(50, 0, 0),
    };

    private readonly List<string> heard = [];

    public static MatrixTheoryData<string, bool> PartingCases => new([.. Partings.Keys], [true, false]);

    [Theory]
    [MemberData(nameof(PartingCases))]
    public void BothSidesHearOneLeaveForAnEnter(string parting, bool playerGoes)
    {
        using var ground = new Playground();
        ground.Player.Add(new Ear("player", heard));
        Entity volume = Volume(ground, "volume", z: 0, depth: 4);
        ground.Sandbox.Run(0.2);
        // The range has an upper limit as well, so stays that were reported twice, 16 or more,
        // would fail just like missing ones.
        Assert.InRange(volume.Require<Ear>().Stays, 8, 10);

        Partings[parting](playerGoes ? ground.Player : volume);
        ground.Sandbox.Run(0.2);

        // Sorting leaves open which side is told first, but a doubled or missing event still
        // changes the list.
        Assert.Equal(["enter player", "enter volume", "leave player", "leave volume"], heard.Order());
    }

    [Fact]
    public void ACannonShotMeetsEveryThinVolumeButATeleportMeetsNone()
    {
        using var ground = new Playground();
        // The volumes are 0.02 deep and 2.1 apart, from Z = 4 to 18.7. At 60 units a second the
        // player moves a whole unit in a sixtieth of a second, so it would seldom be inside one at
        // the end of a step.
        for (int i = 0; i < 8; i++)
            Volume(ground, $"{i}", z: 4 + i * 2.1f, depth: 0.02f);

        ground.Body.AddImpulse(new Vector3(0, 8, 60));
        ground.Sandbox.Run(2);
        // The way back crosses the same eight volumes, but as a jump from place to place it must
        // add nothing to the list.
        ground.Player.Position = Vector3.Zero;
        ground.Sandbox.Run(0.2);

        Assert.Equal(Enumerable.Range(0, 8).SelectMany(i => new[] { $"enter {i}", $"leave {i}" }), heard);
    }

    [Fact]
    public void ACapsuleMovedInLongFramesStillMeetsAThinVolume()
    {
        using var ground = new Playground();
        Volume(ground, "arch", z: 11, depth: 0.02f);
        Entity rival = ground.Sandbox.Add("Rival", CapsuleCollider.Standing());
        // The capsule is put at 10 and then at 12, never at the arch at 11. The contact can only
        // be found from the path between the two places.
        for (int z = 6; z < 18; z += 2)
        {
            rival.Position = new Vector3(0, 0, z);
            ground.Sandbox.Frame(0.25);
        }

        Assert.Equal(["enter arch", "leave arch"], heard);
    }

    [Fact]
    public void TurningVolumesMeetAStillOneAndLeaveBeforeTheNextEnters()
    {
        using var ground = new Playground();
        Entity wheel = ground.Sandbox.Add("Wheel");
        wheel.Position = new Vector3(20, 0, 0);
        foreach ((string name, float z) in new[] { ("front", 2f), ("back", -2f) })
            wheel.AddChild(name, new Vector3(0, 0, z)).With(new BoxCollider { IsTrigger = true }).With(new Ear(name, heard));
        // This small still box lies where the back volume is, so the first contact exists before
        // the wheel turns. Both sides of the contact are triggers.
        ground.Box(new Vector3(20, 0, -2), new Vector3(0.1f), isTrigger: true);
        ground.Sandbox.Run(0.1);

        // Half a turn swaps front and back in one step. The list is compared in order, so the
        // leave has to be told before the new enter.
        wheel.Rotation = Quaternion.FromYaw(180);
        ground.Sandbox.Run(0.1);

        Assert.Equal(["enter back", "leave back", "enter front"], heard);
    }

    [Fact]
    public void AListenerAddedWhileItsEntityIsToldHearsTheSameContact()
    {
        using var ground = new Playground();
        Entity volume = Volume(ground, "first", z: 0, depth: 4);
        var second = new Ear("second", heard);
        // The second ear is added from inside the enter event of the same contact. It must still
        // hear that enter, and adding it must not disturb the round of listeners in progress.
        volume.Add(new Recruiter(() => volume.Add(second)));
        ground.Sandbox.Run(0.2);

        Assert.Equal(["enter first", "enter second"], heard);
        Assert.InRange(second.Stays, 7, 10);
    }

    [Theory]
    [InlineData(true, true, "enter visitor,enter volume")]
    [InlineData(false, true, "enter visitor,enter volume")]
    [InlineData(false, false, "")]
    public void APairIsTrackedWhileAListenerOnEitherSideHearsTheOther(bool visitorHears, bool volumeHears, string expected)
    {
        using var ground = new Playground();
        Entity volume = Volume(ground, "volume", z: 20, depth: 4, hearing: volumeHears);
        Entity visitor = ground.Sandbox.Add("Visitor", CapsuleCollider.Standing()).With(new Ear("visitor", heard) { Hearing = visitorHears });
        // The visitor starts well short of the volume, which spans Z from 18 to 22, and is moved
        // in only after the sandbox has run.
        visitor.Position = new Vector3(0, 0, 14);
        ground.Sandbox.Run(0.1);
        visitor.Position = new Vector3(0, 0, 20);
        ground.Sandbox.Run(0.2);

        // In the second case the visitor's own ear declines, yet it is told of the enter because
        // the volume's ear accepts. Hears decides whether the pair is tracked, not who is told.
        Assert.Equal(expected, string.Join(",", heard.Order()));
        Assert.Equal(expected != "", volume.Require<Ear>().Stays > 0);
    }

    [Fact]
    public void RunningAmongManyVolumesAllocatesNothing()
    {
        using var ground = new Playground();
        // Integer division and remainder lay the boxes out in rows of 45, three units apart with
        // gaps of one, so running keeps starting and ending contacts.
        for (int i = 0; i < 2000; i++)
            ground.Box(new Vector3(i % 45 * 3, 1, i / 45 * 3), new Vector3(2), isTrigger: true);
        // Running out and then turning back comes before the measurement, so that one-time
        // allocations are over by then.
        ground.Hold(Key.W, 3);
        Controls.Press(Key.S);
        ground.Sandbox.Run(0.5);

        Assert.InRange(Allocation.Of(() => ground.Sandbox.Run(0.7)), 0, 150);
    }

    /// <summary>
    /// The box spans heights from -1 to 5, so something on the ground at X = 0 is judged by its Z
    /// alone.
    /// </summary>
    private Entity Volume(Playground ground, string name, float z, float depth, bool hearing = true) =>
        ground.Box(new Vector3(0, 2, z), new Vector3(6, 6, depth), isTrigger: true).With(new Ear(name, heard) { Hearing = hearing });

    /// <summary>
    /// Runs an action from within the enter event, which lets a test change the entity while its
    /// listeners are being told.
    /// </summary>
    private sealed class Recruiter(Action onEnter) : Component, IContactListener
    {
        public void OnContactEnter(Collider other) => onEnter();

        public void OnContactStay(Collider other) { }

        public void OnContactLeave(Collider other) { }
    }

    private sealed class Ear(string name, List<string> heard) : Component, IContactListener
    {
        public int Stays { get; private set; }

        public bool Hearing { get; init; } = true;

        /// <summary>
        /// The answer does not depend on the other collider, so an ear accepts or declines
        /// everything for its whole life.
        /// </summary>
        public bool Hears(Collider other) => Hearing;

        public void OnContactEnter(Collider other) => heard.Add($"enter {name}");

        public void OnContactStay(Collider other) => Stays++;

        public void OnContactLeave(Collider other) => heard.Add($"leave {name}");
    }
}
