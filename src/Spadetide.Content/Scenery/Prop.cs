using Spadetide.Content.Ui;
using Spadetide.Engine.Graphics;
using Spadetide.Engine.Graphics.Modelling;
using Spadetide.Engine.Physics;
using Spadetide.Engine.Ui;

namespace Spadetide.Content.Scenery;

/// <summary>A piece of scenery that never moves: how to model it, and the boxes that make it solid.</summary>
public sealed class Prop(Action<MeshBuilder> draw, params Shape[] solids)
{
    private const float FarDetail = 0.5f;

    private readonly Lazy<Mesh> near = new(() => Model(draw, 1));
    private readonly Lazy<Mesh> far = new(() => Model(draw, FarDetail));

    public Mesh Mesh => near.Value;

    public Mesh FarMesh => far.Value;

    public IReadOnlyList<Shape> Solids { get; } = solids;

    /// <summary>Too small to matter from afar: it is drawn only near the camera, and casts no shadow.</summary>
    public bool IsTrinket { get; init; }

    /// <summary>The radius of the pool of light around its foot at night.</summary>
    public float LightRadius { get; init; }

    public IReadOnlyList<Caption> Captions { get; init; } = [];

    public static Shape Box(Vector3 centre, Vector3 size, Vector3 turn = default) =>
        new(centre, Quaternion.Euler(turn), size / 2, 0);

    /// <summary>A box that stands on the origin.</summary>
    public static Shape Block(float width, float height, float depth) => Box(new(0, height / 2, 0), new(width, height, depth));

    private static Mesh Model(Action<MeshBuilder> draw, float detail)
    {
        var builder = new MeshBuilder(detail);
        draw(builder);
        return builder.Build(nameof(Prop));
    }
}

/// <summary>Lettering on a prop.</summary>
/// <param name="Size">The rectangle that it fills, in metres.</param>
/// <param name="Yaw">The way the lettered side faces, or null for lettering that turns to the camera.</param>
public sealed record Caption(string Text, Vector3 Position, Vector2 Size, Color Color, float? Yaw = 0, float DrawDistance = 110)
{
    public void AddTo(Entity parent)
    {
        Entity sign = parent.AddChild(Kit.Sign(Text, Position, Size, Color, DrawDistance));
        sign.LocalRotation = Quaternion.FromYaw(Yaw ?? 0);
        sign.Require<WorldCanvas>().FacesCamera = Yaw is null;
    }
}
