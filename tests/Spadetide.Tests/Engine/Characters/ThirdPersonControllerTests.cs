/*
 * Drives a simulated character with pressed keys, impulses and placed boxes, then checks where it
 * ends up, how fast it moves and where the follow camera stands. A test case sets up obstacles
 * through the playground, advances simulated time with Run, Frame, Hold or RunUntil, and reads the
 * state back. Controls is static, so key presses and mouse movement reach the controller without
 * being passed to it. The camera tests also put a ThirdPersonCamera on the stage and compare its
 * pose with the character's. Expected numbers follow from the box sizes and a run speed of 6 units
 * a second.
 */
using Spadetide.Engine.Characters;
using Spadetide.Engine.Graphics;
using Spadetide.Engine.Graphics.Modelling;
using Spadetide.Engine.Input;
using Spadetide.Engine.Physics;
using Spadetide.Tests.Engine.Physics;

namespace Spadetide.Tests.Engine.Characters;

public sealed class ThirdPersonControllerTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so a case starts on its own
    /// playground and Dispose ends it before the next one in this class.
    /// </summary>
    private readonly Playground ground = new();

    private Vector3 Position => ground.Player.Position;

    public void Dispose() => ground.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void RunsEvenlyOnScreenKeepsItsSpeedInAJumpAndStopsQuickly(float multiplier)
    {
        // At multiplier 4 the expected speed is 24 units a second, or 0.4 units a frame.
        // Multiplying the distance of one frame by 60 turns it back into units a second.
        ground.Controller.MovementMultiplier = multiplier;
        Controls.Press(Key.W);
        ground.Sandbox.Run(0.2);
        // The jump starts at running speed and the 60 frames that follow are checked one by one,
        // so a single slow or fast frame at take-off or in the air fails the test. An average over
        // the second would hide it.
        ground.Hold(Key.Space, 0);
        for (int frame = 0; frame < 60; frame++)
        {
            float before = Position.Z;
            ground.Sandbox.Frame();
            Assert.Equal(6 * multiplier, (Position.Z - before) * 60, 0.05f);
        }

        Controls.Release(Key.W);
        ground.Sandbox.Run(0.15);
        // The comparison is exact and covers the vertical part too, so the character has to be at
        // rest on the ground, not merely slow.
        Assert.Equal(Vector3.Zero, ground.Body.Velocity);
    }

    [Theory]
    [InlineData(0.25f, 1, true)]
    [InlineData(0.25f, 4, true)]
    [InlineData(0.45f, 1, true)]
    [InlineData(0.7f, 4, false)]
    public void TakesStairsWithoutSlowingButNotLedges(float rise, float multiplier, bool climbs)
    {
        ground.Controller.MovementMultiplier = multiplier;
        // Each box stands on the ground with its top at rise * step and its front at Z = 2 + step
        // / 2. With a rise of 0.25 the first step is 0.25 high at Z = 2.5 and the fifth 1.25 high
        // at Z = 4.5. The boxes are 40 deep, so even the fast runner is still on top when the time
        // is up.
        for (int step = 1; step <= 5; step++)
            ground.Box(new Vector3(0, rise * step / 2, 22 + step * 0.5f), new Vector3(4, rise * step, 40));

        ground.Hold(Key.W, 1.5);

        Assert.Equal(climbs ? rise * 5 : 0, Position.Y, 0.02f);
        // At full speed 1.5 seconds cover 9 * multiplier units, so passing 8 * multiplier allows
        // the stairs to cost less than a ninth of the way. A blocked character stays in front of
        // the first step at Z = 2.5.
        Assert.Equal(climbs, Position.Z > 8 * multiplier);
    }

    [Theory]
    [InlineData(20, 4, true)]
    [InlineData(45, 1, true)]
    [InlineData(45, 4, true)]
    [InlineData(60, 4, false)]
    public void KeepsToWalkableSlopesUpAndDownAndCannotClimbSteepOnes(float angle, float multiplier, bool climbs)
    {
        ground.Controller.MovementMultiplier = multiplier;
        // The long board is tilted about a centre at ground height, so one half lies below the
        // ground and the other rises out of it near Z = 3, leaving no step at the foot of the
        // slope.
        ground.Box(new Vector3(0, 0, 3), new Vector3(6, 0.2f, 120), pitch: -angle);
        int landings = 0;
        // Landed is counted over the run up, the rest and the run down. Any hop off the slope
        // would end in a landing, so a count of zero shows that the character kept contact.
        ground.Controller.Landed += _ => landings++;

        ground.Hold(Key.W, 1.2);
        ground.Sandbox.Run(0.3);
        // The 0.3 seconds before this let the character stop. From here on it may creep no more
        // than 0.005 units in half a second, which a slow slide down the slope would exceed.
        Vector3 rest = Position;
        ground.Sandbox.Run(0.5);
        Assert.InRange(Position.DistanceTo(rest), 0, 0.005f);
        Assert.Equal(climbs, Position.Y > 3);

        ground.Hold(Key.S, 1.5);
        Assert.Equal(0, landings);
    }

    [Fact]
    public void SlidesAlongAWallOfManyBoxes()
    {
        // The 32 boxes touch side by side and form one flat face at Z = 0.5. The character is
        // pressed against it while crossing the seams, where an edge between two boxes could catch
        // it.
        for (int i = -2; i < 30; i++)
            ground.Box(new Vector3(i, 1, 1), new Vector3(1, 2, 1));

        Controls.Press(Key.D);
        ground.Hold(Key.W, 3);

        // Running diagonally at 6 gives 6 * 0.707 = 4.24 units a second along X, or 12.7 in three
        // seconds, so the wall may take away only the part of the motion that points into it.
        // Resting at Z = 0.15 leaves 0.35 to the face.
        Assert.InRange(Position.X, 12, 13);
        Assert.Equal(0.15f, Position.Z, 0.01f);
    }

    [Fact]
    public void NeitherAShotNorAStallPassesAThinWall()
    {
        ground.Box(new Vector3(0, 10, 5), new Vector3(20, 20, 0.02f));
        ground.Controller.MovementMultiplier = 4;
        Controls.Press(Key.W);
        // An impulse of 120 moves the body 2 units in a sixtieth of a second, a hundred times the
        // thickness of the wall. Testing only the end position of a move would miss the wall, and
        // the long frames below stretch the moves further.
        ground.Body.AddImpulse(new Vector3(0, 5, 120));
        for (int i = 0; i < 6; i++)
            ground.Sandbox.Frame(3);

        // The near face is at Z = 4.99, so the character has to stop about 0.35 short of it.
        Assert.InRange(Position.Z, 4.5f, 4.7f);
    }

    [Theory]
    [InlineData(1, 1.2f, 1.45f)]
    [InlineData(4, 4.5f, 5.7f)]
    public void TheJumpMultiplierScalesTheHeight(float multiplier, float lowest, float highest)
    {
        ground.Controller.JumpMultiplier = multiplier;
        ground.Hold(Key.Space, 0);

        // The height grows about in step with the multiplier: 1.2 becomes roughly 4.8. Scaling the
        // take-off speed by four instead would give sixteen times the height under constant
        // gravity.
        Assert.InRange(ground.PeakWithin(2), lowest, highest);
    }

    [Theory]
    [InlineData(0.07, true)]
    [InlineData(0.17, false)]
    public void AJumpStillCountsJustAfterAnEdge(double late, bool jumps)
    {
        ground.Box(new Vector3(0, 5, 0), new Vector3(4, 10, 4));
        // The box is 10 high, so the character starts on its top and runs off the edge at Z = 2.
        // The delay is counted from the first moment it is no longer grounded.
        ground.Player.Position = new Vector3(0, 10, 0);
        Controls.Press(Key.W);
        ground.RunUntil(() => !ground.Controller.IsGrounded);
        ground.Sandbox.Run(late);
        ground.Hold(Key.Space, 0);

        // Falling from 10 cannot reach 10.5, so passing that height proves that the late press
        // started a jump.
        Assert.Equal(jumps, ground.PeakWithin(1) > 10.5f);
    }

    [Theory]
    [InlineData(0.5f, 2)]
    [InlineData(1.1f, 1)]
    public void AJumpAlreadyCountsJustBeforeLanding(float pressedAtHeight, int expectedJumps)
    {
        int jumps = 0;
        ground.Controller.Jumped += () => jumps++;
        // The 0.4 seconds take the character above both test heights, so the wait that follows
        // ends on the way down and not during the rise.
        ground.Hold(Key.Space, 0.4);
        ground.RunUntil(() => Position.Y < pressedAtHeight);
        // The key stays down past the landing. The press at 1.1 comes too early to count, and the
        // single jump in that case also shows that a key still held on landing does not start
        // another.
        ground.Hold(Key.Space, 1);

        Assert.Equal(expectedJumps, jumps);
    }

    [Fact]
    public void AThrowCarriesOnWhileLockedKeysDoNothing()
    {
        ground.Controller.LockMovement = true;
        ground.Body.AddImpulse(new Vector3(12, 5, 0));
        ground.Hold(Key.W, 0.4);
        // The velocity still equals the impulse exactly: nothing slowed the flight, and the held
        // key added nothing along Z.
        Assert.Equal(new Vector3(12, 0, 0), ground.Body.Velocity.Flat);

        (ground.Controller.LockMovement, ground.Controller.AcceptsInput) = (false, () => false);
        // The lock is now lifted and input is refused through AcceptsInput instead, so both ways
        // of ignoring the keys are covered within one throw.
        ground.Hold(Key.W, 1);
        // The first 0.4 seconds cover 12 * 0.4 = 4.8 units, leaving about 1.5 for the rest of the
        // flight and the stop. Z near 0 shows that W had no effect in either phase.
        Assert.InRange(Position.DistanceTo(new Vector3(6.3f, 0, 0)), 0, 0.5f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGateLetsOnlyItsOwnerThrough(bool isOwner)
    {
        // The gate is solid and asks this predicate about the collider that moves into it. Its
        // front is at Z = 1.9, and a free run of one second goes well beyond Z = 2.
        ground.Box(new Vector3(0, 2, 2), new Vector3(4, 4, 0.2f)).Require<Collider>().LetsThrough =
            mover => isOwner && mover.Entity == ground.Player;
        ground.Hold(Key.W, 1);

        Assert.Equal(isOwner, Position.Z > 2);
    }

    [Fact]
    public void ComesClearOfWhateverItIsPutOnOrIn()
    {
        ground.Sandbox.Add("Rival", CapsuleCollider.Standing());
        // The player is dropped straight onto the head of the other capsule. It must not balance
        // there, but slide off and end on the ground beside it.
        ground.Player.Position = new Vector3(0, 3, 0);
        ground.Sandbox.Run(1.5);
        Assert.Equal(0, Position.Y, 0.01f);
        Assert.InRange(Position.Flat.Length(), 0.65f, 1);

        ground.Box(new Vector3(20, 2, 0), new Vector3(2, 4, 6));
        // The player starts inside the box and 0.6 below the ground. The nearest side is X = 21,
        // half a unit away, so the expected place is 21 + 0.35 = 21.35 at height 0.
        ground.Player.Position = new Vector3(20.5f, -0.6f, 0);
        ground.Sandbox.Run(0.5);
        Assert.InRange(Position.DistanceTo(new Vector3(21.35f, 0, 0)), 0, 0.02f);
    }

    [Fact]
    public void ClimbsALadderStepsOffAtTheTopAndClimbsBackDown()
    {
        ground.Box(new Vector3(0, 3, 7), new Vector3(4, 6, 10));
        // The ladder is a trigger that covers the front of the block, from Z = 1.5 to 2.1 with the
        // block's face at 2, and ends level with its top at 6.
        ground.Box(new Vector3(0, 3, 1.8f), new Vector3(1, 6, 0.6f), isTrigger: true).Add(new Ladder());

        ground.Hold(Key.W, 1.2);
        // Half a second without a key checks that the climber hangs on where it is and neither
        // slides down nor lets go.
        ground.Sandbox.Run(0.5);
        Assert.True(ground.Climber.IsClimbing);
        Assert.InRange(Position.Y, 3, 4);

        ground.Hold(Key.W, 1);
        ground.Sandbox.Run(0.5);
        Assert.True(ground.Controller.IsGrounded);
        Assert.Equal(6, Position.Y, 0.01f);

        // S stays down the whole way: it backs the character off the top, takes it down the ladder
        // and walks it away from the foot until Z is below 0.
        Controls.Press(Key.S);
        ground.RunUntil(() => ground.Climber.IsClimbing && Position.Y < 3);
        ground.RunUntil(() => Position is { Y: < 0.01f, Z: < 0 });
    }

    [Fact]
    public void TheCameraSteersPullsInBeforeAWallAndSnapsAfterATeleport()
    {
        Entity camera = Stage.Add(ThirdPersonCamera.Create(ground.Controller).Entity);
        // A quarter turn from 409 pixels is about 0.22 degrees a pixel. The frame after it lets
        // the camera turn before W is held, because the run follows the camera's heading.
        Controls.Look(new Vector2(409, 0));
        ground.Sandbox.Frame();
        ground.Hold(Key.W, 1);
        Assert.Equal(90, Position.Yaw, 1f);
        Assert.InRange(camera.Position.DistanceTo(Position), 8, 10);

        ground.Box(new Vector3(50, 5, 5), new Vector3(10, 10, 1));
        // The character now faces away from the wall, whose near face is at Z = 4.5. The usual 8
        // to 10 units behind it would lie beyond that face, so the camera must come in to just
        // over 4 units, and within a single frame.
        ground.Player.SetPose(new Vector3(50, 0, 0), Quaternion.FromYaw(180));
        ground.Sandbox.Frame();
        Assert.Equal(50, camera.Position.X, 0.1f);
        Assert.InRange(camera.Position.Z, 4, 4.3f);
        Assert.True(camera.Forward.Z < -0.9f);
    }

    // Too tall to look over within the camera's pitch, the tower leaves room only to one side of it.
    [Theory]
    [InlineData(180)]
    [InlineData(140)]
    public void BackedAgainstATowerTheCameraComesRoundItWithTheCharacterInViewAndNoSteeperThanItsBound(float yaw)
    {
        var follower = ThirdPersonCamera.Create(ground.Controller);
        Entity camera = Stage.Add(follower.Entity);
        // The tower's near face is at Z = 0.4, almost touching the back of the character, so
        // pulling straight in would leave the camera no room.
        ground.Box(new Vector3(50, 6, 1.4f), new Vector3(4, 12, 2));
        ground.Player.SetPose(new Vector3(50, 0, 0), Quaternion.FromYaw(yaw));
        ground.Sandbox.Run(1.5);

        Vector3 head = follower.Head(Position);
        // Forward.Y is minus the sine of the downward angle, so the bound is compared as a sine,
        // with half a degree to spare.
        float steepest = MathF.Sin((ThirdPersonCamera.SteepestLook + 0.5f) * Scalar.DegreesToRadians);
        Assert.True(camera.Forward.Y > -steepest, $"The camera looks {camera.Forward.Y:0.00} down.");
        Assert.InRange(camera.Position.DistanceTo(head), 4, 10);
        // A dot product above 0.95 keeps the head within about 18 degrees of the middle of the
        // picture.
        Assert.True(Vector3.Dot(camera.Forward, (head - camera.Position).Direction) > 0.95f);

        // Twenty units away there is nothing behind the character, so the camera has to return to
        // its usual distance and height and not keep the pose it took up at the tower.
        ground.Player.SetPose(new Vector3(50, 0, -20), Quaternion.FromYaw(yaw));
        ground.Sandbox.Run(1.5);
        Assert.InRange(camera.Position.DistanceTo(Position), 8, 10);
        Assert.InRange(camera.Position.Y, 3, 5.5f);
    }

    [Fact]
    public void ClimbingDownLookingOutTheCameraSwingsBehindTheClimberAndBackForTheWalkAway()
    {
        Entity camera = Stage.Add(ThirdPersonCamera.Create(ground.Controller).Entity);
        ground.Box(new Vector3(0, 3, 7), new Vector3(4, 6, 10));
        ground.Box(new Vector3(0, 3, 1.8f), new Vector3(1, 6, 0.6f), isTrigger: true).Add(new Ladder());
        ground.Hold(Key.W, 2.5);
        Assert.Equal(6, Position.Y, 0.01f);

        // Off the edge the way it came, which takes hold of the ladder going down with the same key.
        Controls.Look(new Vector2(180 / ThirdPersonCamera.DegreesPerPixel, 0));
        Controls.Press(Key.W);
        ground.RunUntil(() => ground.Climber.IsClimbing);
        // Waiting from the top at 6 down to 4.5 gives the camera time to swing round. The checks
        // below then hold for each remaining frame on the ladder.
        ground.RunUntil(() => Position.Y < 4.5f);
        for (; ground.Climber.IsClimbing; ground.Sandbox.Frame())
        {
            // The camera aims at a point above the feet, at the height given by the upright state,
            // so the line of sight is measured to there and not to Position.
            Vector3 pivot = Position + Vector3.Up * CameraStateList.ThirdPerson.Upright.Height;
            float pitch = MathF.Asin(-camera.Forward.Y) * Scalar.RadiansToDegrees;
            // The block fills the side towards positive Z, so the camera has to hang on the open
            // side, more than 5 units out from the climber.
            Assert.True(camera.Position.Z < Position.Z - 5, $"The camera hangs at {camera.Position:0.00} over {Position:0.00}.");
            Assert.InRange(pitch, 5, 35);
            Assert.True(Vector3.Dot(camera.Forward, (pivot - camera.Position).Direction) > 0.99f);
        }

        // W is still down from before the climb, so the same key carries the character off the
        // ladder and away. The camera must now look towards negative Z again, the way it walks.
        ground.RunUntil(() => Position.Z < -4);
        Controls.Release(Key.W);
        ground.Sandbox.Run(1.5);
        Assert.True(camera.Forward.Z < -0.9f);
        Assert.InRange(camera.Position.Y, 3, 5.5f);
    }

    [Fact]
    public void TheCameraRisesOverAFloorAtOnceStillLookingAtTheCharacterAndSettlesAfterIt()
    {
        Entity camera = Stage.Add(ThirdPersonCamera.Create(ground.Controller).Entity);
        ground.Sandbox.Frame();
        float resting = camera.Position.Y;

        Entity water = ground.Sandbox.Add("Water", new Shelf { Top = resting + 3 });
        ground.Sandbox.Frame();
        // One frame is enough to lift the eye the full 3 units, since easing up would leave it
        // below the floor in between.
        Assert.Equal(resting + 3, camera.Position.Y, 0.01f);
        Vector3 pivot = Position + Vector3.Up * CameraStateList.ThirdPerson.Upright.Height;
        Assert.True(Vector3.Dot(camera.Forward, (pivot - camera.Position).Direction) > 0.9999f);

        water.Destroy();
        ground.Sandbox.Frame();
        // The way down is eased: the first frame may give up less than half a unit, and two
        // seconds bring the camera back to where it rested.
        Assert.True(camera.Position.Y > resting + 2.5f);
        ground.Sandbox.Run(2);
        Assert.Equal(resting, camera.Position.Y, 0.01f);
    }

    // A board with nothing solid about it, such as a sign or an open lid, and a post, which the picture cuts away.
    [Theory]
    [InlineData(3, 1, 1.5f)]
    [InlineData(0.2f, 3, 7)]
    public void TheCameraPullsInBeforeADrawnModelButPassesAPostAndNeverStandsInOne(float width, float height, float least)
    {
        Entity camera = Stage.Add(ThirdPersonCamera.Create(ground.Controller).Entity);
        var model = new MeshBuilder();
        model.Box(Vector3.Zero, new Vector3(width, height, 0.2f), Color.White);
        // The model has a renderer but no collider, so a camera that asked only the physics would
        // not notice it. It hangs on the line between the character and the camera's usual place.
        ground.Sandbox.Add("Model", new MeshRenderer(model.Build("Model"))).Position = new Vector3(0, 3, -3);
        ground.Sandbox.Run(0.5);

        float distance = camera.Position.DistanceTo(Position);
        Assert.InRange(distance, least, 10);
        // The board's centre is about 4.24 units from the character's feet, so a distance below 4
        // means that the camera came in front of it. The post, 0.2 wide, is exempt and has its own
        // lower limit of 7.
        Assert.True(width < 1 || distance < 4, $"The camera stays {distance:0.0} away, behind the board.");
        Assert.False(Bounds.Around(new Vector3(0, 3, -3), new Vector3(width, height, 0.2f)).Contains(camera.Position));
    }

    [Fact]
    public void ADraggedPitchStaysWhileTheCharacterStandsAndEasesBackOnceItMoves()
    {
        var follower = ThirdPersonCamera.Create(ground.Controller);
        Entity camera = Stage.Add(follower.Entity);
        ground.Sandbox.Frame();
        // Dividing by DegreesPerPixel turns the wanted 30 degrees into pixels, so the test holds
        // when the sensitivity changes.
        Controls.Look(new Vector2(0, -30 / ThirdPersonCamera.DegreesPerPixel));
        ground.Sandbox.Run(2);
        // Two seconds of standing still would be time enough for an easing camera to drift away
        // from -12. Only the run below may bring the pitch back.
        Assert.Equal(-12, follower.Pitch, 0.5f);

        ground.Hold(Key.W, 3);
        Assert.Equal(CameraStateList.ThirdPerson.RestPitch, follower.Pitch, 1f);
        Assert.True(camera.Forward.Y < 0);
    }

    // The keys lead by the camera's heading, so a camera that swung behind a character running sideways would send it round.
    [Theory]
    [InlineData(Key.D)]
    [InlineData(Key.A)]
    public void RunningSidewaysLeavesTheHeadingWhereItWas(Key key)
    {
        var follower = ThirdPersonCamera.Create(ground.Controller);
        Stage.Add(follower.Entity);
        ground.Sandbox.Frame();
        float heading = follower.Yaw;
        ground.Hold(key, 2);
        // DeltaAngle measures the turn between the two headings, so a heading that wraps round
        // from 359 to 1 counts as 2 degrees and not 358.
        Assert.Equal(0, Scalar.DeltaAngle(heading, follower.Yaw), 1f);
    }

    private sealed class Shelf : CameraFloor
    {
        public required float Top { get; init; }

        /// <summary>
        /// The height is the same for any point, so the camera cannot get off this floor by moving
        /// sideways; only destroying the entity ends its effect.
        /// </summary>
        public override float? LowestEyeOver(Vector3 point) => Top;
    }
}
