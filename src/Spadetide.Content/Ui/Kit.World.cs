using Spadetide.Engine.Ui;

namespace Spadetide.Content.Ui;

// In the world, a hundred canvas units make a metre: a size of 30 gives letters 0.3 m high.
public static partial class Kit
{
    /// <summary>
    /// A column of lines that faces the camera and grows upward from a local position. Its children are the lines.
    /// </summary>
    public static Entity WorldLabel(Vector3 at, float drawDistance, params IEnumerable<Entity> lines) =>
        new Entity("World label") { LocalPosition = at }
            .With(new WorldCanvas { Pivot = Anchor.Bottom, DrawDistance = drawDistance, GivesWay = true })
            .With(new LineLayout(Axis.Vertical) { Alignment = Anchor.Bottom })
            .Holding(lines);

    /// <summary>A large mark to be seen from afar. It fades as the camera comes near, and for nothing else.</summary>
    public static Entity Beacon(Vector3 at, float fadesWithin, Entity mark)
    {
        const float DrawDistance = 110, FadeMetres = 3;

        var fade = new CanvasGroup();
        var canvas = new WorldCanvas { Pivot = Anchor.Bottom, DrawDistance = DrawDistance };
        var beacon = new Entity("Beacon") { LocalPosition = at };
        return beacon
            .With(canvas)
            .With(new LineLayout(Axis.Vertical) { Alignment = Anchor.Bottom })
            .Holding(mark.With(fade))
            .Follows(
                () => Visuals.MainCamera?.Entity.Position.DistanceTo(beacon.Position) ?? DrawDistance,
                distance =>
                {
                    fade.Alpha = Scalar.InverseLerp(fadesWithin - FadeMetres, fadesWithin, distance);

                    // Faded away, it is no mark that labels need keep clear of.
                    canvas.Enabled = fade.Alpha > 0;
                });
    }

    /// <summary>A line for <see cref="WorldLabel"/>.</summary>
    public static Entity WorldText(string text, float size = 30, Color? color = null) =>
        Label(text, Lettering.Outlined(size) with { Outline = 0.12f }, color ?? Color.White);

    /// <summary>
    /// Lettering that lies flat, is read from the +Z side, and fills a board of the given size. Put it two centimetres in
    /// front of the board. Child 0 is the label.
    /// </summary>
    public static Entity Sign(string text, Vector3 at, Vector2 metres, Color? color = null, float drawDistance = 120)
    {
        var canvas = new WorldCanvas { FacesCamera = false, DrawDistance = drawDistance };
        canvas.Size = metres * canvas.UnitsPerMetre;
        Entity label = Title(text, canvas.Size.Y * 0.75f, color).Fill(canvas.Size.Y * 0.06f).Keep(out Text letters);
        letters.Wraps = true;
        return new Entity("Sign") { LocalPosition = at }.With(canvas).Holding(label);
    }
}
