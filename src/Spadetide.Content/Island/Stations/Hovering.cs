using Spadetide.Content.Ui;

namespace Spadetide.Content.Island.Stations;

/// <summary>Floats about its parent's origin. It sways rather than spins, so that a flat emblem is never seen edge on.</summary>
internal sealed class Hovering : Flourish
{
    private const float Rise = 0.1f, SwayDegrees = 26;

    /// <summary>Seconds by which it runs ahead, so that neighbours do not move in step.</summary>
    public float Lead { get; init; }

    protected override void Apply(float age)
    {
        Entity.LocalPosition = Vector3.Up * Rise * MathF.Sin((age + Lead) * 2.1f);
        Entity.LocalRotation = Quaternion.FromYaw(SwayDegrees * MathF.Sin((age + Lead) * 1.2f));
    }
}
