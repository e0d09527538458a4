namespace Spadetide.Engine.Ui;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>
/// A row or a column. Children that stretch across it fill its breadth; those that stretch along it share what is left.
/// </summary>
public sealed class LineLayout(Axis axis) : ChildLayout
{
    private readonly int along = (int)axis, across = 1 - (int)axis;

    private protected override Vector2 Extent(List<Widget> widgets, float width) =>
        Measure(widgets, new Vector2(width, 0), out _);

    private protected override void Place(List<Widget> widgets, Rect room)
    {
        float spare = room.Size[along] - Measure(widgets, room.Size, out float stretch)[along];
        float share = stretch > 0 ? MathF.Max(spare, 0) / stretch : 0;
        float next = room.Min[along] + (spare - share * stretch) * Alignment[along];
        foreach (Widget widget in widgets)
        {
            Vector2 size = widget.Slot.Size;
            size[along] += share * widget.Stretch[along];
            Vector2 at = room.Min + (room.Size - size) * Alignment;
            at[along] = next;
            widget.Slot = Rect.Sized(size, at);
            next += size[along] + Spacing;
        }
    }

    /// <summary>Leaves each widget's own size in its slot, and gives the size of them all in line.</summary>
    private Vector2 Measure(List<Widget> widgets, Vector2 room, out float stretch)
    {
        room[along] = stretch = 0;
        Vector2 extent = default;
        foreach (Widget widget in widgets)
        {
            Vector2 size = widget.Measure(room);
            widget.Slot = Rect.Sized(size);
            extent[along] += size[along];
            extent[across] = MathF.Max(extent[across], size[across]);
            stretch += widget.Stretch[along];
        }

        extent[along] += Spacing * Math.Max(widgets.Count - 1, 0);
        return extent;
    }
}
