namespace Spadetide.Engine.Graphics.Particles;

/// <summary>
/// Bursts and loops of particles. Nothing is simulated: where a particle is follows from the time alone, so an effect costs
/// nothing until it is drawn. A burst stays where it was played; a loop moves with its entity.
/// </summary>
public sealed class ParticleEffect(params ParticleSettings[] layers) : Renderer
{
    private const int OverlappingBursts = 4;

    private readonly Burst[] bursts = new Burst[OverlappingBursts];
    private readonly float reach = layers.Max(layer => layer.Reach);
    private readonly bool loops = layers.Any(layer => layer.Loops);
    private int burstsPlayed;
    private uint loopSeed;
    private double loopStart = double.PositiveInfinity;
    private double loopEnd = double.NegativeInfinity;

    public bool PlayOnEnable { get; init; } = true;

    /// <summary>Destroys the entity once the burst that it played on being enabled is over.</summary>
    public bool DestroyWhenDone { get; init; }

    /// <summary>The seconds that the longest-lived particle lasts.</summary>
    public float Duration { get; } = layers.Max(layer => layer.Lifetime.Max);

    /// <summary>Some particles may still be in the air.</summary>
    public bool IsPlaying => IsLooping || bursts.Any(IsInTheAir);

    public override Bounds WorldBounds
    {
        get
        {
            Bounds bounds = IsLooping ? Around(Entity.WorldMatrix) : Bounds.Empty;
            foreach (ref readonly Burst burst in bursts.AsSpan())
            {
                if (Clock.Time < burst.End)
                    bounds = bounds.Including(Around(burst.Emitter));
            }

            return bounds;
        }
    }

    private bool IsLooping => loops && Clock.Time < loopEnd + (float.IsFinite(Duration) ? Duration : 0);

    /// <summary>Fires the bursts once more, and starts the loops unless they run already.</summary>
    public void Play()
    {
        uint seed = (uint)CosmeticRng.Range(0, int.MaxValue);
        if (!double.IsPositiveInfinity(loopEnd))
            (loopSeed, loopStart, loopEnd) = (seed, Clock.Time, double.PositiveInfinity);

        float burstSeconds = 0;
        foreach (ParticleSettings layer in layers)
            burstSeconds = MathF.Max(burstSeconds, layer.Loops ? 0 : layer.Lifetime.Max);
        bursts[burstsPlayed++ % OverlappingBursts] = new Burst(Clock.Time, Clock.Time + burstSeconds, seed, Entity.WorldMatrix);
    }

    /// <summary>Ends the loops. The particles in the air live out their lives.</summary>
    public void Stop() => loopEnd = Math.Min(loopEnd, Clock.Time);

    /// <summary>Adds the particles as they are now.</summary>
    public void Collect(List<Particle> particles)
    {
        for (int i = 0; i < layers.Length; i++)
        {
            uint layerSeed = (uint)i << 24;
            if (layers[i].Loops)
                CollectLoop(layers[i], loopSeed + layerSeed, particles);
            else
                CollectBursts(layers[i], layerSeed, particles);
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlayOnEnable)
            Play();
        if (DestroyWhenDone)
            Entity.DestroyAfter(Duration);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Array.Clear(bursts);
        loopEnd = double.NegativeInfinity;
    }

    // A burst is usually spawned first and put in its place afterwards, within the same frame.
    protected internal override void OnFirstFrame()
    {
        if (PlayOnEnable && burstsPlayed == 1)
            bursts[0] = bursts[0] with { Emitter = Entity.WorldMatrix };
    }

    private static bool IsInTheAir(Burst burst) => Clock.Time < burst.End;

    private Bounds Around(in Matrix4x4 emitter) => Bounds.Around(Vector3.Zero, new Vector3(reach * 2)).Transformed(emitter);

    private void CollectBursts(ParticleSettings layer, uint seed, List<Particle> particles)
    {
        foreach (ref readonly Burst burst in bursts.AsSpan())
        {
            for (uint i = 0; i < layer.Count && IsInTheAir(burst); i++)
            {
                if (Particle.At(layer, burst.Seed + seed + i, (float)(Clock.Time - burst.Start), burst.Emitter) is { } particle)
                    particles.Add(particle);
            }
        }
    }

    private void CollectLoop(ParticleSettings layer, uint seed, List<Particle> particles)
    {
        if (!IsLooping)
            return;

        // Births are evenly spaced, so the particles alive are the last few born.
        double interval = float.IsFinite(layer.Lifetime.Max) ? layer.Lifetime.Max / layer.Count : 0;
        long newest = interval > 0 ? (long)((Math.Min(Clock.Time, loopEnd) - loopStart) / interval) : layer.Count - 1;
        for (long i = Math.Max(0, newest - layer.Count + 1); i <= newest; i++)
        {
            float age = (float)(Clock.Time - loopStart - i * interval);
            if (Particle.At(layer, seed + (uint)i, age, Entity.WorldMatrix) is { } particle)
                particles.Add(particle);
        }
    }

    private readonly record struct Burst(double Start, double End, uint Seed, Matrix4x4 Emitter);
}
