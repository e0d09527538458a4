namespace Spadetide.Content.LevelMode.Arena;

/// <summary>
/// The measures of a base, about its middle and with the gate on +Z. The ground floor is an open yard and the upper floor a
/// terrace on the house behind it, so the camera never has a ceiling to duck under.
/// </summary>
internal static class BasePlan
{
    public const float Width = 15, Depth = 20, Side = Width / 2, Front = Depth / 2, Back = -Depth / 2;
    public const float HouseFront = -3, HouseDepth = HouseFront - Back, HouseMiddle = (HouseFront + Back) / 2, Storey = 3;
    public const float GateWidth = 6, GateHeight = 2.3f, StairWidth = 3.2f, StairFoot = 2.4f;
    public const float PedestalHeight = 0.14f;

    public static readonly Vector3 NameBoard = new(0, 5.7f, Front);
    public static readonly Vector2 NameBoardSize = new(7.6f, 1.7f);

    /// <summary>Where a carrier heads for: well inside the gate.</summary>
    public static readonly Vector3 Yard = new(0, 0, 6);

    public static readonly Vector3[] GroundSpots =
        [.. new[] { 7.8f, 4.8f, 1.8f, -1.2f }.SelectMany(z => new Vector3[] { new(-5.4f, 0, z), new(5.4f, 0, z) })];

    public static readonly Vector3[] UpperSpots =
    [
        .. new[] { -5.6f, -2.8f, 0, 2.8f, 5.6f }.Select(x => new Vector3(x, Storey, -8.3f)),
        new(-5.6f, Storey, -5), new(5.6f, Storey, -5),
    ];
}
