namespace Spadetide.Engine.Graphics;

/// <summary>A sun or moon that shines along its entity's forward direction.</summary>
public sealed class Light : Component
{
    public Color Color { get; set; } = new(1, 0.97f, 0.89f);

    public float Intensity { get; set; } = 1.2f;

    protected override void OnEnabled() => Visuals.Lights.Add(this);

    protected override void OnDisabled() => Visuals.Lights.Remove(this);
}
