using Spadetide.Content.Effects;
using Spadetide.Engine.Graphics;
using Spadetide.Engine.Graphics.Modelling;
using Spadetide.Engine.Graphics.Particles;
using Spadetide.Game.World.Digging;
using Spadetide.Game.World.Props;

namespace Spadetide.Content.Island;

/// <summary>The hole in front of the player: where a brainrot comes up, and the dirt that is thrown out of it.</summary>
public static class DigSite
{
    private const float BuriedDepth = 1.3f;

    // A little to the left, so that neither the player's own back nor the dig button hides the find.
    private static readonly Vector3 Hole = new(-0.95f, 0, 1.9f);
    private static readonly Mesh Mound = ModelMound();

    public static DiggingHandler AddDigger(Entity player)
    {
        DiggingHandler digger = player.Add(new DiggingHandler
        {
            BrainRotSpawnPos = player.AddChild("Buried", Hole - Vector3.Up * BuriedDepth, yaw: 165),
            BrainRotEndPos = player.AddChild("Unearthed", Hole + Vector3.Up * 0.1f),
            DirtPos = player.AddChild("Dirt", Hole),
            DirtPrefab = new Template(() => new Entity("Mound")
                .With(new MeshRenderer(Mound))
                .With(new AutoTurnOff { Time = 1.8f, Enabled = false })),
        });
        ParticleEffect spray = Bursts.DirtSpray.AddIdleTo(player, Hole);
        digger.Struck += spray.Play;
        return digger;
    }

    private static Mesh ModelMound()
    {
        var dice = new RandomSource(seed: 7);
        var mound = new MeshBuilder();
        mound.Dome(Vector3.Zero, new Vector3(0.95f, 0.08f, 0.95f), Palette.Brown.Darker(0.4f));
        mound.Around(11, _ =>
        {
            float size = dice.Range(0.3f, 0.44f);
            mound.Dome(new Vector3(0, 0, 0.95f), new Vector3(size * 1.2f, size * 0.8f, size), Paint.Fading(Palette.Brown, Palette.Wood));
            mound.Sphere(new Vector3(dice.Range(-0.3f, 0.3f), 0.04f, dice.Range(1.35f, 1.7f)), size * 0.25f, Palette.Brown);
        });
        return mound.Build("Mound");
    }
}
