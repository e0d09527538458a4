namespace Spadetide.Content.Creatures.Sculpting;

/// <param name="Detail">How finely round shapes are cut.</param>
/// <param name="SmallestPart">Parts with a smaller radius, in centimetres, are left out.</param>
internal readonly record struct Coarseness(float Detail, float SmallestPart = 0)
{
    public bool IsFar => SmallestPart > 0;
}
