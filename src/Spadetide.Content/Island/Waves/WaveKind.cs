namespace Spadetide.Content.Island.Waves;

/// <param name="Height">Of its crest above the flats.</param>
/// <param name="Seconds">From rising in the open sea to breaking on the wall.</param>
/// <param name="Deep">The colour at its foot. The darker the water, the faster it comes.</param>
/// <param name="Bright">The colour where the light shines through its lip.</param>
public sealed record WaveKind(string Name, float Height, float Seconds, Color Deep, Color Bright)
{
    /// <summary>From slow and low to fast and tall.</summary>
    public static IReadOnlyList<WaveKind> All { get; } =
    [
        new("Roller", Height: 5, Seconds: 19, Color.Hex(0x0E9BD2), Color.Hex(0x45E8D2)),
        new("Breaker", Height: 7.5f, Seconds: 14, Color.Hex(0x1682DC), Color.Hex(0x4FE6E0)),
        new("Thunderer", Height: 10.5f, Seconds: 10, Color.Hex(0x1857C4), Color.Hex(0x35D2EA)),
        new("Leviathan", Height: 14, Seconds: 8, Color.Hex(0x222F94), Color.Hex(0x2FB8F2)),
    ];

    /// <summary>From the tip of its lip to the end of its back.</summary>
    public float Depth => 4 + Height * 1.1f;

    /// <summary>
    /// The water that knocks people down, around the middle of the foot of its face, with +Z the way it goes. The last of its
    /// back is shallow enough to wade through.
    /// </summary>
    public Bounds Body => new(
        new Vector3(-Layout.FlatsWidth / 2, Layout.SeaLevel, -Depth * 0.7f),
        new Vector3(Layout.FlatsWidth / 2, Height * 0.92f, 0));
}
