using Spadetide.Engine.Graphics;

namespace Spadetide.Engine.Ui;

/// <summary>What an <see cref="Image"/> shows: a texture, or a rounded card that is sharp at any size.</summary>
public sealed class Sprite
{
    public Sprite(Texture texture) => (Texture, NativeSize) = (texture, texture.Size);

    public Sprite(CardStyle card) => Card = card;

    public Texture? Texture { get; }

    public CardStyle? Card { get; }

    /// <summary>In canvas units. A card has none.</summary>
    public Vector2 NativeSize { get; init; }
}

/// <summary>A rounded rectangle whose face fades from one colour to another. Lengths are canvas units.</summary>
public sealed record CardStyle(Color Top, Color Bottom)
{
    public CardStyle(Color fill) : this(fill, fill) { }

    /// <summary>A radius too large for the card gives a pill or a disc.</summary>
    public float Radius { get; init; }

    public float Border { get; init; }

    public Color BorderColor { get; init; }

    /// <summary>The height of the edge under the face that makes the card look thick. Negative sinks the face instead.</summary>
    public float Lip { get; init; }

    public Color LipColor { get; init; }

    /// <summary>How far a soft shadow reaches below the card.</summary>
    public float Shadow { get; init; }

    /// <summary>The strength of the shine on the upper half, from 0 to 1.</summary>
    public float Gloss { get; init; }
}
