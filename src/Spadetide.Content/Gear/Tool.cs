using Spadetide.Engine.Graphics.Modelling;

namespace Spadetide.Content.Gear;

/// <summary>A shovel or a weapon. The fist closes on the origin and the business end points along +Y.</summary>
public sealed class Tool : GearPiece
{
    // Corner to corner, a long thin thing fills a square picture best.
    private static readonly Vector3 Diagonal = new(0, -18, 38);

    internal Tool(string name, double price, int ads, Action<MeshBuilder> recipe) : base(name, recipe, Diagonal) =>
        (Price, Ads) = (price, ads);

    public double Price { get; }

    /// <summary>How many rewarded ads unlock it in place of the price.</summary>
    public int Ads { get; }
}
