/*
 * Measures a grid and hands out its slots, both from the column count of ColumnsIn, so that the
 * measured size and the placed cells agree for the same width.
 */
namespace Spadetide.Engine.Ui;

/// <summary>Cells of one size, filled row by row.</summary>
public sealed class GridLayout : ChildLayout
{
    public required Vector2 CellSize { get; set; }

    /// <summary>Zero fits as many as the width allows.</summary>
    public int Columns { get; set; }

    private Vector2 Pitch => CellSize + new Vector2(Spacing);

    private protected override Vector2 Extent(List<Widget> widgets, float width)
    {
        // Rows round up: 7 widgets in 3 columns take 3.
        int columns = ColumnsIn(width), rows = (widgets.Count + columns - 1) / columns;
        return Vector2.Max(new Vector2(columns, rows) * Pitch - new Vector2(Spacing), Vector2.Zero);
    }

    private protected override void Place(List<Widget> widgets, Rect room)
    {
        int columns = ColumnsIn(room.Size.X);
        Vector2 first = room.Min + (room.Size - Extent(widgets, room.Size.X)) * Alignment;
        for (int i = 0; i < widgets.Count; i++)
            widgets[i].Slot = Rect.Sized(CellSize, first + new Vector2(i % columns, i / columns) * Pitch);
    }

    /// <summary>
    /// Three cells of 100 with spacing 10 need 320, and (320 + 10) / 110 gives 3; the 0.01 absorbs
    /// rounding error.
    /// </summary>
    private int ColumnsIn(float width) => Columns > 0 ? Columns : Math.Max(1, (int)((width + Spacing + 0.01f) / Pitch.X));
}
