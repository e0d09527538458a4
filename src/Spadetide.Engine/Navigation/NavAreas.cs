namespace Spadetide.Engine.Navigation;

/// <summary>Walkable ground carries an area number from 0 to 31. An area mask has one bit for each number.</summary>
public static class NavAreas
{
    public const int Default = 0;

    /// <summary>Ground with this number is left out of the mesh, whatever other volumes say about it.</summary>
    public const int NotWalkable = 1;

    /// <summary>The mask of every area.</summary>
    public const int All = -1;
}
