using Spadetide.Engine.Graphics.Particles;

namespace Spadetide.Content.Effects;

/// <summary>The recipe of a particle effect. Scaling its entity scales the whole effect.</summary>
public sealed class Effect(string name, params ParticleSettings[] layers)
{
    public float DrawDistance { get; init; } = 90;

    /// <summary>A copy plays as soon as it is spawned. A burst then removes itself; a loop runs until it is destroyed.</summary>
    public Template Template => new(() => new Entity(name).With(
        new ParticleEffect(layers) { DrawDistance = DrawDistance, DestroyWhenDone = !layers.Any(layer => layer.Loops) }));

    /// <summary>Adds a lasting copy that plays each time it is shown.</summary>
    public ParticleEffect AddTo(Entity parent, Vector3 at = default) => Add(parent, at, playOnEnable: true);

    /// <summary>Adds a lasting copy that waits for <see cref="ParticleEffect.Play"/>.</summary>
    public ParticleEffect AddIdleTo(Entity parent, Vector3 at = default) => Add(parent, at, playOnEnable: false);

    private ParticleEffect Add(Entity parent, Vector3 at, bool playOnEnable) =>
        parent.AddChild(name, at).Add(new ParticleEffect(layers) { DrawDistance = DrawDistance, PlayOnEnable = playOnEnable });
}
