using System.Runtime.InteropServices;
using Spadetide.Engine.Graphics;

namespace Spadetide.Engine.Ui.Drawing;

public enum QuadKind
{
    Card,
    Glyph,
    Picture,

    /// <summary>The inside of a large card, which is only a gradient and far cheaper to draw on its own.</summary>
    Wash,
}

/// <summary>One corner of a quad. All kinds share the format, so that they can share a draw call.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct UiVertex
{
    public Vector3 Position;

    /// <summary>Texture coordinates from the top left, or for a card the offset from its centre.</summary>
    public Vector2 Uv;

    /// <summary>A card's half width, half height, radius and border. For a glyph, X is the field's value at its edge.</summary>
    public Vector4 Shape;

    /// <summary>A card's lip, shadow and gloss, then the <see cref="QuadKind"/>.</summary>
    public Vector4 Finish;

    /// <summary>Opacity, greyness, and glow toward white (or black, when negative).</summary>
    public Vector3 Effect;

    public uint Color, BottomColor, BorderColor, LipColor;
}

/// <summary>A run of quads with one clip rectangle that need no other picture than <paramref name="Texture"/>.</summary>
public record struct QuadBatch(int FirstQuad, int QuadCount, Texture? Texture, Rect Clip, bool IsWash);

/// <summary>Quads to draw in order, four vertices each: top left, top right, bottom right, bottom left.</summary>
public sealed class QuadList
{
    private readonly List<UiVertex> vertices = [];
    private readonly List<QuadBatch> batches = [];

    public Span<UiVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<QuadBatch> Batches => CollectionsMarshal.AsSpan(batches);

    internal void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    internal Span<UiVertex> AddQuad(Texture? texture, Rect clip, bool isWash)
    {
        if (batches is not [.., var last] || last.Clip != clip || last.IsWash != isWash
            || (texture is not null && (last.Texture ?? texture) != texture))
            batches.Add(new QuadBatch(vertices.Count / 4, 0, texture, clip, isWash));

        ref QuadBatch batch = ref CollectionsMarshal.AsSpan(batches)[^1];
        batch.QuadCount++;
        batch.Texture ??= texture;
        CollectionsMarshal.SetCount(vertices, vertices.Count + 4);
        return CollectionsMarshal.AsSpan(vertices)[^4..];
    }
}
