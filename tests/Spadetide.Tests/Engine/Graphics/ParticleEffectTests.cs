/*
 * Plays a particle effect in a sandbox and counts the live particles at chosen moments. The shared
 * settings fix the lifetime at one second, so the expected counts follow from the elapsed time
 * alone. Now takes the snapshot the counts are made on.
 */
using Spadetide.Engine.Graphics.Particles;
using Spadetide.Testing;

namespace Spadetide.Tests.Engine.Graphics;

public sealed class ParticleEffectTests
{
    /// <summary>
    /// Both ends of the lifetime range are 1, while speeds differ from particle to particle.
    /// Changing Count or Lifetime changes the numbers expected by the tests below.
    /// </summary>
    private static readonly ParticleSettings Spray = new(ParticleShape.Puff, Color.White)
    {
        Count = 20,
        Lifetime = (1, 1),
        Speed = (2, 9),
        Gravity = 12,
        Drag = 1.5f,
        Area = Vector3.One,
    };

    [Fact]
    public void BurstsOverlapStayWhereTheyWerePlayedAndKeepWithinTheBounds()
    {
        using var sandbox = new Sandbox();
        var effect = new ParticleEffect(Spray) { PlayOnEnable = false };
        Entity emitter = sandbox.Add("Spray", effect);
        Assert.True(effect.WorldBounds.IsEmpty);

        effect.Play();
        sandbox.Run(0.5);
        emitter.Position = new Vector3(100, 0, 0);
        effect.Play();
        sandbox.Run(0.45);

        // The first burst is now 0.95 seconds old and the second 0.45, so both are complete. The
        // split at X = 50 shows that moving the emitter did not drag the first burst along.
        Assert.Equal([20, 20], Now(effect).CountBy(particle => particle.Position.X > 50).Select(side => side.Value));
        Assert.All(Now(effect), particle => Assert.True(effect.WorldBounds.Contains(particle.Position)));
        sandbox.Run(0.6);
        Assert.False(effect.IsPlaying);
    }

    [Fact]
    public void AStoppedLoopThinsOutAndCanStartAgain()
    {
        using var sandbox = new Sandbox();
        var effect = new ParticleEffect(Spray with { Loops = true });
        sandbox.Add("Spray", effect);
        sandbox.Run(3.02);
        // A loop gives out 20 particles over a lifetime of one second, so after three seconds as
        // many die as are born.
        Assert.Equal(20, Now(effect).Count);

        effect.Stop();
        sandbox.Run(0.5);
        // Births were spread evenly over the second, so half a second after the stop half of the
        // particles have died.
        Assert.Equal(10, Now(effect).Count);
        sandbox.Run(0.6);
        Assert.Empty(Now(effect));

        effect.Play();
        sandbox.Run(1.52);
        Assert.Equal(20, Now(effect).Count);
    }

    [Fact]
    public void ASpawnedBurstPlaysWhereItIsPutAndThenRemovesItself()
    {
        using var sandbox = new Sandbox();
        var effect = new ParticleEffect(Spray) { DestroyWhenDone = true };
        Entity burst = sandbox.Add("Spray", effect);
        // The position is set after the entity was added. The burst must therefore not begin at
        // the origin when the effect is enabled.
        burst.Position = new Vector3(100, 0, 0);

        sandbox.Run(0.2);
        Assert.Equal(20, Now(effect).Count(particle => particle.Position.X > 50));
        sandbox.Run(1);
        Assert.Null(burst.Live);
    }

    private static List<Particle> Now(ParticleEffect effect)
    {
        List<Particle> particles = [];
        effect.Collect(particles);
        return particles;
    }
}
