using Spadetide.Engine.Graphics.Modelling;

namespace Spadetide.Content.Gear;

public enum ItemSlot
{
    None,
    Back,
    Head,
    Hand,
}

/// <summary>A customisation item, modelled about the figure's anchor for its slot.</summary>
public sealed class Item : GearPiece
{
    private static readonly Vector3 FromFront = new(10, -25, 0);
    private static readonly Vector3 FromBehind = new(0, 160, 0);

    internal Item(string name, ItemSlot slot, int ads, Action<MeshBuilder> recipe)
        : base(name, recipe, slot == ItemSlot.Back ? FromBehind : FromFront) => (Slot, Ads) = (slot, ads);

    public ItemSlot Slot { get; }

    /// <summary>How many rewarded ads unlock it.</summary>
    public int Ads { get; }

    /// <summary>Wearing nothing has a picture for its button, but nothing to show on the figure.</summary>
    public override Entity Create(bool shown = true) =>
        Slot == ItemSlot.None ? new Entity(Name) { Shown = shown } : base.Create(shown);
}
