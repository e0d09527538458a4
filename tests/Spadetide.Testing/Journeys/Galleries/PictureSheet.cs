using Spadetide.Content;
using Spadetide.Content.Ui;
using Spadetide.Engine.Graphics;
using Spadetide.Engine.Ui;

namespace Spadetide.Testing.Journeys.Galleries;

/// <summary>A scene for looking at pictures as lists show them: in a grid that fills the screen.</summary>
public static class PictureSheet
{
    private const float CaptionShare = 0.13f;

    // In canvas units: a long name shrinks to leave this much between it and its neighbours, so that names never run together.
    private const float CaptionGap = 10;

    public static SceneDefinition Of(IReadOnlyList<Texture> pictures, int columns, IReadOnlyList<string>? captions = null) =>
        new("Picture sheet", root => Fill(root, pictures, columns, captions));

    private static void Fill(Entity root, IReadOnlyList<Texture> pictures, int columns, IReadOnlyList<string>? captions)
    {
        Entity sheet = root.AddChild("Sheet").With(new Canvas());
        sheet.AddChild("Paper").Add(new Image { Sprite = new Sprite(new CardStyle(Palette.Ice)) });
        var grid = new Vector2(columns, (pictures.Count + columns - 1) / columns);
        for (int i = 0; i < pictures.Count; i++)
        {
            var cell = new Vector2(i % columns, i / columns);
            float split = captions is null ? 1 : 1 - CaptionShare;
            Strip("Picture", cell, 0, split).Add(new Image { Sprite = new Sprite(pictures[i]) });
            if (captions is not null)
                Strip("Caption", cell, split, 1, CaptionGap).Add(new Text { Value = captions[i], Style = Lettering.Heading(16), Color = Palette.Ink });
        }

        Entity Strip(string name, Vector2 cell, float top, float bottom, float gap = 0) => sheet.AddChild(name).With(new Widget
        {
            AnchorMin = (cell + new Vector2(0, top)) / grid,
            AnchorMax = (cell + new Vector2(1, bottom)) / grid,
            Size = new Vector2(-gap, 0),
        });
    }
}
