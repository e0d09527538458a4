/*
 * Tests the player's own side of the game: what the hands hold, what the body wears, the camera
 * view, being thrown and being sent home. Input goes through the real keys where there is one, and
 * time is advanced so that flights and throws can finish. Outfit choices are read at load, so they
 * are saved before Start.
 */
using Spadetide.Content.Island;
using Spadetide.Engine.Characters;
using Spadetide.Engine.Graphics;
using Spadetide.Engine.Input;
using Spadetide.Engine.Physics;
using Spadetide.Game.World.Brainrots;

namespace Spadetide.Tests.Game.World.Player;

public sealed class PlayerDataTests : CalmIsland
{
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void QuickPicksTakeOneHandEachAndLeaveTheRestWild(bool strong, int hands)
    {
        Start();
        if (strong)
            Hub.ActivateStrength();

        AI_Info[] reached = [ReachForWild(), ReachForWild(), ReachForWild()];
        Game.Wait(1.1);

        // All three reaches start before the first brainrot has landed, so a hand must count as
        // taken from the moment of the reach. The slices split the attempts at the number of
        // hands: the first are carried, the rest stay free.
        Assert.Equal(reached[..hands], Pf.Carried);
        Assert.All(reached[hands..], left => Assert.True(left.IsFreeToTake));
        Assert.False(Hub.PickBtn.Shown);

        Game.CarryThroughArch();
        Assert.Equal(hands, Pf.Inventory.Pets.Sum(pet => pet.quantity));
        Assert.All(reached[..hands], stored => Assert.Null(stored.Live));
    }

    [Fact]
    public void ThePickButtonShowsOnlyWhileItWouldWork()
    {
        Game.Storing(101);
        Start();
        StandAt(WildIn(Layout.DigAreas[0])[0].Entity.Position);
        Assert.True(Hub.PickBtn.Shown);

        // Digging on the spot keeps the wild brainrot in reach throughout. The button therefore
        // follows the hand alone: hidden with the find, back after Q, hidden again with a stored
        // pet.
        Game.Dig();
        Assert.False(Hub.PickBtn.Shown);
        Game.Press(Key.Q);
        Game.Wait(0.1);
        Assert.True(Hub.PickBtn.Shown);

        Game.TakeFromList(101);
        Assert.False(Hub.PickBtn.Shown);
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(99, 0)]
    [InlineData(-1, 0)]
    public void ThePlayerWearsWhatWasStoredOrElseTheFirstOfEachList(int stored, int worn)
    {
        foreach (string key in (string[])["SelectedPlayer", "SelectedWeapon", "SelectedItem"])
            Saved[key] = stored;
        Start();

        Assert.Same(Pf.SkinSetter[worn], Assert.Single(Pf.SkinSetter, skin => skin.Body.Entity.Shown));
        Assert.Same(Pf.Weapons[worn], Assert.Single(Pf.Weapons, weapon => weapon.Shown));
        Assert.Same(Pf.AllAcceccories[worn], Assert.Single(Pf.AllAcceccories, item => item.Shown));

        Pf.PickWeapon(-1);
        Game.Logged.ExpectError("Invalid weapon index: -1");
        // An invalid pick leaves the saved choice alone. For a stored 99 or -1 this also shows
        // that the fallback to 0 was written back to the save.
        Assert.Equal(worn, Prefs.GetInt("SelectedWeapon"));
    }

    [Fact]
    public void TheViewKeyHidesTheBodyAndWhatItWearsAndBringsThemBack()
    {
        Saved["SelectedItem"] = 1;
        Start();
        int drawn = DrawnParts();

        Game.Press(Key.C);
        Assert.Equal((0, Hub.FPS, true), (DrawnParts(), Pf.thirdPersonCamera.States, Game.Sees("TPP")));
        // Dividing by the degrees per pixel gives the mouse travel for a quarter turn, which the
        // body must follow in first person.
        Game.TurnCamera(90 / ThirdPersonCamera.DegreesPerPixel);
        Game.Wait(2);
        Assert.Equal(90, Hub.Player.Forward.Yaw, 1f);

        Game.Press(Key.C);
        Assert.Equal((drawn, Hub.TPS, true), (DrawnParts(), Pf.thirdPersonCamera.States, Game.Sees("FPP")));

        int DrawnParts() => Hub.Player.GetAllInChildren<MeshRenderer>().Count(part => part.IsRunning);
    }

    [Fact]
    public void AThrowUsesItsDefaultsLocksTheKeysAndRefusesASecond()
    {
        Start();
        Pf.ThrowPlayer(new Vector3(0, 9, 2));
        Pf.ThrowPlayer(Vector3.UnitX, force: 50);
        Game.WaitUntil(() => Game.Player.LockMovement, 0.1, "the throw");

        // The given vector supplies only the level direction: its height of 9 and length are
        // replaced by 8 upwards and 15 forwards. The refused second throw, sideways with force 50,
        // must leave no trace in the velocity.
        Assert.InRange(Hub.Player.Require<Body>().Velocity.DistanceTo(new Vector3(0, 8, 15)), 0, 0.01f);
        Assert.Equal(1, TimesLogged("Player is already being thrown!"));
        Game.Wait(0.7);
        Assert.True(Pf.IsBeingThrown());
        Game.Wait(0.2);
        Assert.Equal((false, false), (Pf.IsBeingThrown(), Game.Player.LockMovement));
    }

    [Fact]
    public void WalkingIntoTheSeaSendsThePlayerHomeFacingTheArch()
    {
        Start();
        StandAt(new Vector3(0, 0, Layout.FlatsEnd - 2));
        Game.Face(new Vector3(-20, 0, Layout.FlatsEnd + 50));

        Game.Hold(Key.W);
        // The player walks out towards positive Z, so a negative Z can only mean the return home.
        Game.WaitUntil(() => Hub.Player.Position.Z < 0, 10, "the way home");
        Game.Release(Key.W);
        Game.Wait(1);

        Assert.InRange(Hub.Player.Position.DistanceTo(Layout.PlayerStart), 0, 1);
        // Taking the difference of angles makes a yaw of 359.5 count as half a degree off, not as
        // almost a full turn.
        Assert.Equal(0, Scalar.DeltaAngle(0, Pf.thirdPersonCamera.Yaw), 1f);
    }
}
