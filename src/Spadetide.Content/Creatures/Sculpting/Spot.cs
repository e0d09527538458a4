namespace Spadetide.Content.Creatures.Sculpting;

/// <summary>A place or a size in centimetres, so that a recipe can write it as three whole numbers.</summary>
internal readonly record struct Spot(float X, float Y, float Z)
{
    public const float Centimetre = 0.01f;

    public float Longest => MathF.Max(X, MathF.Max(Y, Z));

    public static implicit operator Spot((float X, float Y, float Z) place) => new(place.X, place.Y, place.Z);

    public static implicit operator Vector3(Spot spot) => new Vector3(spot.X, spot.Y, spot.Z) * Centimetre;

    public float DistanceTo(Spot other) => Vector3.Distance(this, other) / Centimetre;
}
