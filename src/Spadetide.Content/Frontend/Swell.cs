using Spadetide.Content.Ui;

namespace Spadetide.Content.Frontend;

/// <summary>Rises and falls like a boat at anchor. Neighbours with a growing lag make a wave.</summary>
internal sealed class Swell : Flourish
{
    private const float Pace = 2.6f;

    public float Lag { get; init; }

    public float Height { get; init; } = 6;

    protected override void Apply(float age) => Entity.LocalPosition = Vector3.UnitY * (Height * MathF.Sin(age * Pace - Lag));
}
