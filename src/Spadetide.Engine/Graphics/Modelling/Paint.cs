namespace Spadetide.Engine.Graphics.Modelling;

/// <summary>The finish of a shape. Every amount runs from 0 to 1, and a plain colour converts to a matt paint.</summary>
public readonly record struct Paint(Color Color, float Glow = 0, float Metal = 0, float Sway = 0)
{
    /// <summary>When set, the shape fades from <see cref="Color"/> at its bottom or start to this at its top or end.</summary>
    public Color? Top { get; init; }

    public static implicit operator Paint(Color color) => new(color);

    public static Paint Glowing(Color color, float glow = 1) => new(color, Glow: glow);

    public static Paint Metallic(Color color) => new(color, Metal: 1);

    public static Paint Fading(Color bottom, Color top) => new(bottom) { Top = top };

    internal Color ColorAt(float height) => Top is { } top ? Color.Lerp(Color, top, height) : Color;
}
