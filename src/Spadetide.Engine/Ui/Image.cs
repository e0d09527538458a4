using Spadetide.Engine.Ui.Drawing;

namespace Spadetide.Engine.Ui;

public sealed class Image : Graphic
{
    /// <summary>Without one, nothing is drawn.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Multiplies the sprite's colours.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The share that shows, from the left. A card gets shorter and keeps its round ends; a texture is cut.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value);
    } = 1;

    /// <summary>Keeps clicks from reaching what lies beneath.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>
    /// The most that <see cref="SetNativeSize"/> may make of it, so that a large picture stays inside its tile.
    /// </summary>
    public Vector2 NativeSizeLimit { get; set; } = Vector2.PositiveInfinity;

    public void SetNativeSize()
    {
        if (Sprite is not { Texture: not null, NativeSize: var size })
            return;

        Widget.AnchorMin = Widget.AnchorMax = Widget.AnchorMin + Widget.Stretch * Widget.Pivot;
        Widget.Size = size * MathF.Min(1, ScaleToFit(size, NativeSizeLimit));
    }

    internal override void Draw(Painter painter, Rect area)
    {
        // A texture is fitted inside the rectangle, never stretched.
        if (Sprite?.Texture is { } texture)
            area = Rect.Around(area.Centre, texture.Size * ScaleToFit(texture.Size, area.Size));
        painter.DrawSprite(Sprite, area, Color, FillAmount);
    }

    private static float ScaleToFit(Vector2 size, Vector2 room) => MathF.Min(room.X / size.X, room.Y / size.Y);
}
