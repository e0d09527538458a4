using static Spadetide.Content.Palette;

namespace Spadetide.Content.Scenery;

/// <summary>A station's sign: draw it with <see cref="StationKit.Board"/> and list its caption on the same prop.</summary>
/// <param name="Size">The width and height of its frame.</param>
public sealed record Signboard(string Text, Vector3 Centre, Vector2 Size, Color Color)
{
    public const float Thickness = 0.3f;

    private const float Frame = 0.13f, DrawDistance = 70;

    public Vector2 Face => Size - new Vector2(2 * Frame);

    public Caption Caption =>
        new(Text, Centre + new Vector3(0, 0, Thickness / 2 + 0.03f), Face, White, DrawDistance: DrawDistance);
}
