using Spadetide.Engine.Ui.Typography;

namespace Spadetide.Engine.Ui;

/// <param name="Size">The height of the font's em in canvas units.</param>
public sealed record TextStyle(Font Font, float Size)
{
    /// <summary>The outline's width as a share of the size, up to 0.16.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far a copy in the outline's colour is dropped below the letters, as a share of the size.</summary>
    public float Shadow { get; init; }
}
