/*
 * Runs small scene components one at a time in a sandbox and checks what they leave on labels,
 * materials and entities. Each test adds entities with the component under test, advances
 * simulated time with Run or Frame, then reads the result. xUnit builds a new instance of the
 * class for each case and disposes it afterwards, so no case sees another's sandbox. The times
 * passed to Run sit a little before or after the moment a component should act, so they must
 * change together with the component's own settings.
 */
using Spadetide.Content.Ui;
using Spadetide.Engine.Graphics;
using Spadetide.Engine.Graphics.Modelling;
using Spadetide.Engine.Physics;
using Spadetide.Engine.Ui;
using Spadetide.Game.World.Props;
using Spadetide.Testing;

namespace Spadetide.Tests.Game.World.Props;

public sealed class SceneUtilityTests : IDisposable
{
    private readonly Sandbox sandbox = new();

    public void Dispose() => sandbox.Dispose();

    [Fact]
    public void AutoTurnOffCountsAfreshFromEachEnabling()
    {
        Entity notice = sandbox.Add("Notice", new AutoTurnOff { Time = 1 });
        Entity puff = sandbox.Add("Puff", new AutoTurnOff { Time = 1, IsDestroy = true });
        // The notice is hidden and shown 0.8 s into its 1 s, so after the next 0.8 s it has 0.2 s
        // left, while the uninterrupted puff has reached 1.6 s and is gone. The last 0.3 s brings
        // the notice to 1.1 s.
        sandbox.Run(0.8);
        notice.Hide();
        notice.Show();

        sandbox.Run(0.8);
        Assert.Equal((true, null), (notice.Shown, puff.Live));
        sandbox.Run(0.3);
        Assert.False(notice.Shown);
    }

    [Fact]
    public void ACounterRunsDownAndMakesWayForItsFollowUp()
    {
        Text label = Label("");
        Entity followUp = sandbox.Add("Follow-up").Hidden();
        Counter counter = sandbox.Add("Counter").Add(new Counter { TimeTxt = label, ObjToTurnOnAfter = followUp });

        counter.StartTimerFor(75);
        // One frame takes the remaining time just under 75 s, and the label drops the fraction: 74
        // whole seconds read 01:14.
        sandbox.Frame();
        Assert.Equal(("01:14", false), (label.Value, followUp.Shown));
        sandbox.Run(75.1);
        Assert.Equal(("00:00", true, false), (label.Value, followUp.Shown, counter.Entity.Shown));
    }

    [Fact]
    public void ATypewriterThatWasInterruptedStillTypesItsWholeSentence()
    {
        int endings = 0;
        Text label = Label("Ahoy");
        Entity sign = sandbox.Add("Sign", new Typewriter { typingText = label, typingSpeed = 0.5f, OnTextEnd = () => endings++ });
        // The first letter appears at once and the next after 0.5 s, so 0.7 s gives two.
        sandbox.Run(0.7);
        Assert.Equal("Ah", label.Value);

        // The label holds only "Ah" when the sign is hidden. The typewriter must therefore keep
        // the full sentence from its first start, as rereading the label on showing would type
        // just those two letters.
        sign.Hide();
        sign.Show();
        sandbox.Run(2.2);
        Assert.Equal(("Ahoy", 1), (label.Value, endings));

        // An empty sentence has no letter to wait for, so its ending is reported while the
        // component is being added, before another frame runs.
        sandbox.Add("Blank", new Typewriter { typingText = Label(""), typingSpeed = 0.5f, OnTextEnd = () => endings++ });
        Assert.Equal(2, endings);
    }

    [Fact]
    public void CustomEventsFollowTheLifeCycleAndHearOnlyTheirTag()
    {
        List<string> heard = [];
        Entity volume = sandbox.Add("Volume", new SphereCollider { Radius = 1, IsTrigger = true }, new CustomEvents
        {
            DisableOrNot = true,
            TimeToDisable = 2,
            DelayEventTime = 1,
            AwakeEvent = () => heard.Add("created"),
            OnEnableEvent = () => heard.Add("enabled"),
            OnStartEvent = () => heard.Add("started"),
            EnterEvent = () => heard.Add("entered"),
            LeaveEvent = () => heard.Add("left"),
            EventAfterTime = () => heard.Add("later"),
            OnDisableEvent = () => heard.Add("disabled"),
            OnDestroyEvent = () => heard.Add("destroyed"),
        });
        // The enemy comes first and must leave no trace in the list. Both visits end well within
        // the first second, which is why "left" comes before "later".
        foreach (string tag in (string[])[Tags.Enemy, Tags.Player])
        {
            Entity visitor = sandbox.Add(tag, CapsuleCollider.Standing(1.8f));
            visitor.Tag = tag;
            sandbox.Run(0.1);
            visitor.Destroy();
            sandbox.Frame();
        }

        sandbox.Run(2);
        Assert.False(volume.Shown);
        // The volume has already switched itself off at 2 s, so destroying it must add "destroyed"
        // without a second "disabled".
        volume.Destroy();
        sandbox.Frame();
        Assert.Equal(["created", "enabled", "started", "entered", "left", "later", "disabled", "destroyed"], heard);
    }

    [Theory]
    [InlineData(true, true, -50)]
    [InlineData(false, true, 50)]
    [InlineData(false, false, 0)]
    public void ARotatorTurnsAboutItsFirstAxisTheWayItsSwitchesSay(bool forword, bool reverse, float yaw)
    {
        // With both yy and zz set, only the turn about the vertical may happen. The cases also
        // show that forword wins when both directions are set, and that with neither the fan
        // stands still.
        Entity fan = sandbox.Add("Fan", new RotateAnyObject { yy = true, zz = true, forword = forword, reverse = reverse });
        // At 50 degrees a second this gives about 50.5, inside the tolerance of 1.
        sandbox.Run(1.01);
        Assert.Equal(yaw, Scalar.DeltaAngle(0, fan.Forward.Yaw), 1f);
    }

    [Fact]
    public void ALookerTurnsOnlyAboutTheVerticalAndFindsTheNextScenesCamera()
    {
        foreach (float side in (float[])[1, -1])
        {
            // Loading a second scene replaces the first camera with one on the opposite side, so a
            // camera remembered from the first scene would leave the new sign facing the wrong
            // way.
            Stage.Load(new SceneDefinition("Stage", root =>
            {
                root.AddChild("Camera", new Vector3(5 * side, 9, 0)).Add(new Camera());
                root.AddChild("Sign").Add(new LookAtPlayer());
            }));
            // The camera stands 9 units up, yet the expected direction is purely along X: the
            // height difference must not tilt the sign.
            sandbox.Run(0.1);
            Assert.InRange(Stage.Root.Find("Sign")!.Forward.DistanceTo(Vector3.UnitX * side), 0, 0.001f);
        }
    }

    [Fact]
    public void MaterialEffectsCycleWithoutTouchingTheSharedMaterial()
    {
        var tiles = new Material("Tiles");
        // The ball gets no material of its own, so an effect that wrote to the shared default
        // would show up in the last two assertions.
        MeshRenderer model = Ball();
        sandbox.Add("Model", model, new RainbowColor { type = ColorType.Material }, new TextureScroll());
        sandbox.Add("Floor", new TileOffset { mat = tiles });

        // Both scrolling effects move 0.1 a second, hence 0.25.
        sandbox.Run(2.5);

        Color glow = model.Materials[0].GetColor(Material.EmissionColor);
        Assert.InRange(new Vector3(glow.R, glow.G, glow.B).DistanceTo(new Vector3(0, 0.6f, 0.6f)), 0, 0.01f);
        Assert.Equal(0.25, model.Materials[0].GetTextureOffset().X, 0.001);
        Assert.Equal(0.25, tiles.GetTextureOffset().X, 0.001);
        Assert.False(Material.Default.HasKeyword(Material.EmissionKeyword));
        Assert.Equal(Vector2.Zero, Material.Default.GetTextureOffset());
    }

    [Fact]
    public void LateRenderersJoinTheFinestLevelOfDetailOnce()
    {
        MeshRenderer first = Ball(), late = Ball();
        var group = new LodGroup(new LodLevel(0.3f, [first]));
        var statue = new Entity("Statue");
        statue.AddChild("Model").With(first);
        Stage.Add(statue.With(group).With(new AutoAssignLOD0FromChildren()));
        // The hat arrives after the statue is on the stage and is hidden, and must still be found.
        // The first renderer is already in the level and must not be listed twice.
        statue.Child(0).AddChild("Hat").With(late).Hide();

        sandbox.Run(0.6);

        Assert.Equal([first, late], group.Levels[0].Renderers);
        Assert.Equal(0.3f, group.Levels[0].ScreenRelativeTransitionHeight);
    }

    private static Text Label(string text) => Kit.Title(text).Require<Text>();

    private static MeshRenderer Ball()
    {
        var ball = new MeshBuilder();
        ball.Sphere(Vector3.Zero, 1, Color.White);
        return new MeshRenderer(ball.Build("Ball"));
    }
}
