using Spadetide.Content.Effects;
using Spadetide.Content.Sounds;
using Spadetide.Engine.Characters;
using Spadetide.Engine.Graphics;
using Spadetide.Engine.Graphics.Particles;

namespace Spadetide.Content.Island.Waves;

/// <summary>
/// What is seen and heard of a wave. The scheduler only shows, moves and hides the wave's volume, so the water lives beside
/// it: it rises out of the sea as the volume sets off, and stays behind to collapse against the wall.
/// </summary>
public sealed class WaveLook : CameraFloor
{
    private const float RisingMetres = 28;
    private const float BeachMetres = 14;
    private const float CollapseSeconds = 1.3f;
    private const float Earshot = 230;
    private const float ChurnScale = 0.55f;
    private const float Heave = 0.055f, Surge = 0.3f;

    // Flat water must not scale to nothing, or its normals are lost.
    private const float Flattest = 0.02f;

    private readonly WaveKind kind;
    private readonly WaveModel model;
    private readonly Entity face;
    private readonly Entity water = new Entity("Water").Hidden();
    private readonly Entity[] slices;
    private readonly MeshRenderer surface;
    private readonly ParticleEffect spray, churn, crash;
    private readonly Ambience roar = new(Sfx.WaveRoarLoop, Earshot);
    private bool wasRolling;
    private float height;

    private WaveLook(WaveKind kind, Entity face, Entity root)
    {
        (this.kind, this.face) = (kind, face);
        model = WaveModel.Of(kind);
        slices = [.. Enumerable.Range(0, WaveModel.Slices).Select(_ => water.AddChild("Slice"))];
        surface = water.Add(new SkinnedMeshRenderer(model.Water, water, slices));
        surface.Materials = [new Material(kind.Name, Shading.Water)];
        water.Add(new SkinnedMeshRenderer(model.Foam, water, slices) { CastsShadow = false });
        water.Add(roar);
        spray = Loops.SeaSpray(Layout.FlatsWidth * 0.8f).AddTo(water, model.Crest);
        churn = Loops.SeaSpray(Layout.FlatsWidth / ChurnScale).AddTo(water, new Vector3(0, 0.5f, -0.3f));
        churn.Entity.LocalScale = new Vector3(ChurnScale);
        crash = Bursts.Crash(Layout.FlatsWidth, kind.Height).AddIdleTo(root, new Vector3(0, 2, -1.5f));
        root.AddChild(water);
    }

    public bool CoversCamera { get; private set; }

    private static Vector3 Eye => Visuals.MainCamera?.Entity.Position ?? Vector3.Zero;

    /// <param name="face">The middle of the foot of the moving wave's face.</param>
    public static WaveLook AddTo(Entity parent, WaveKind kind, Entity face)
    {
        var root = new Entity($"{kind.Name} look");
        WaveLook look = root.Add(new WaveLook(kind, face, root));
        parent.AddChild(root);
        return look;
    }

    /// <summary>The player is carried inside the wave, where the camera could see nothing: it stays over the water.</summary>
    public override float? LowestEyeOver(Vector3 point)
    {
        if (!water.Shown)
            return null;

        Vector3 local = water.ToLocal(point);
        return model.LowestEyeOver(local) is { } lowest ? water.ToWorld(local with { Y = lowest }).Y : null;
    }

    protected override void OnLateFrame()
    {
        bool rolling = face.IsActive;
        if (rolling)
            Roll();
        else if (wasRolling)
            Break();
        else
            height = Scalar.MoveTowards(height, 0, Clock.DeltaTime / CollapseSeconds);

        wasRolling = rolling;
        water.Shown = rolling || height > 0;
        if (water.Shown)
            Shape();

        // From within, the surface would be a blank wall between the camera and the tumbling player.
        CoversCamera = water.Shown && surface.Mesh.Bounds.Contains(water.ToLocal(Eye));
        surface.Enabled = !CoversCamera;
    }

    private void Roll()
    {
        Vector3 at = face.Position;
        height = Scalar.InverseLerp(0, RisingMetres, Layout.WaveStart.Z - at.Z);
        at.Y = Layout.SeaLevel * Scalar.SmoothStep(0, BeachMetres, at.Z - Layout.FlatsEnd - BeachMetres / 2);
        Entity.SetPose(at, face.Rotation);
    }

    // A wave that is called off on its way just subsides.
    private void Break()
    {
        spray.Stop();
        churn.Stop();
        if (Entity.Position.Z > Layout.FlatsStart + kind.Depth)
            return;

        crash.Play();
        float nearness = Scalar.InverseLerp(Earshot / 3, 0, Eye.DistanceTo(Entity.Position));
        SoundController.instance?.PlaySoundSeperate(Sfx.WaveHit, nearness);
    }

    private void Shape()
    {
        float swell = Scalar.SmoothStep(0, 1, height);
        water.LocalScale = new Vector3(1, MathF.Max(Flattest, swell), 1);
        water.LocalPosition = Vector3.Up * -0.2f * (1 - swell);
        roar.Loudness = Clock.TimeScale > 0 ? swell * (0.5f + 0.5f * kind.Height / WaveKind.All[^1].Height) : 0;
        float time = (float)(Clock.Time % 3600);
        for (int i = 0; i < slices.Length; i++)
        {
            float heave = MathF.Sin(time * 2.3f + i * 0.75f) + 0.6f * MathF.Sin(time * 3.4f - i * 1.3f);
            slices[i].LocalScale = new Vector3(1, 1 + Heave * heave, 1);
            slices[i].LocalPosition = Vector3.UnitZ * Surge * (MathF.Sin(time * 2.9f + i * 1.1f) - 0.5f);
        }
    }
}
