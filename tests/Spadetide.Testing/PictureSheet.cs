/*
 * Builds a scene with one canvas, where each picture is anchored to its own cell of an even grid.
 */
using Spadetide.Content;
using Spadetide.Engine.Graphics;
using Spadetide.Engine.Ui;

namespace Spadetide.Testing;

/// <summary>A scene for looking at pictures as lists show them: in a grid that fills the screen.</summary>
public static class PictureSheet
{
    public static SceneDefinition Of(IReadOnlyList<Texture> pictures, int columns) => new("Picture sheet", root =>
    {
        Entity sheet = root.AddChild("Sheet").With(new Canvas());
        sheet.AddChild("Paper").Add(new Image { Sprite = new Sprite(new CardStyle(Palette.Ice)) });
        // Rows are rounded up to hold a partly filled last one: 10 pictures in 4 columns give 13 /
        // 4 = 3 rows. Needs at least one column.
        var grid = new Vector2(columns, (pictures.Count + columns - 1) / columns);
        for (int i = 0; i < pictures.Count; i++)
        {
            var cell = new Vector2(i % columns, i / columns);
            sheet.AddChild("Picture")
                .With(new Widget { AnchorMin = cell / grid, AnchorMax = (cell + Vector2.One) / grid })
                .Add(new Image { Sprite = new Sprite(pictures[i]) });
        }
    });
}
