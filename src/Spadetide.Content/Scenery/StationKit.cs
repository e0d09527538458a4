using System.Collections.Concurrent;
using Spadetide.Engine.Graphics;
using Spadetide.Engine.Graphics.Modelling;
using static Spadetide.Content.Palette;

namespace Spadetide.Content.Scenery;

/// <summary>What every station is made of: a model on its plot, a sign, and a glowing pad where the player stands.</summary>
public static class StationKit
{
    private const float PadVolumeHeight = 3;

    // How far the white rim reaches beyond a pad's radius.
    private const float Rim = 0.12f;

    private static readonly ConcurrentDictionary<(Color, float), Prop> Pads = [];

    extension(Entity entity)
    {
        /// <summary>A new child on the plot, with the model. Its +Z is the plot's front.</summary>
        public Entity AddStation(string name, Plot plot, Prop model) => plot.AddTo(entity, name).WithProp(model);

        /// <summary>
        /// Gives the entity the prop's mesh, colliders and captions. Keep the prop in a static, to model it once.
        /// </summary>
        public Entity WithProp(Prop prop)
        {
            entity.Add(new MeshRenderer(prop.Mesh) { FarMesh = prop.FarMesh, CastsShadow = !prop.IsTrinket });
            foreach (Caption caption in prop.Captions)
                caption.AddTo(entity);
            Setting.AddSolids(entity, prop.Solids);
            return entity;
        }

        /// <summary>A glowing pad. The rule sits on the returned entity and hears of whoever steps on it.</summary>
        public Entity AddPad(Vector3 at, Color color, Component rule, float radius = 1.3f) => entity
            .AddChild("Pad", at)
            .WithProp(Pads.GetOrAdd((color, radius), _ => Pad(color, radius)))
            .WithVolume(PadVolume(radius), rule);
    }

    /// <summary>
    /// A framed board that faces +Z and glows at night. It holds nothing up: the model supplies posts or a wall.
    /// </summary>
    public static void Board(this MeshBuilder m, Signboard sign)
    {
        m.Box(sign.Centre, new(sign.Size.X, sign.Size.Y, Signboard.Thickness - 0.06f), new Paint(sign.Color, Glow: 0.45f),
            bevel: 0.1f);
        m.Box(sign.Centre, new(sign.Face.X, sign.Face.Y, Signboard.Thickness),
            new Paint(Color.Lerp(Navy, sign.Color, 0.15f), Glow: 0.4f));
    }

    // A box about the round pad: whoever stands anywhere on it, the rim too, is at the station, and only the corners
    // reach beyond what is drawn.
    private static Vector3 PadVolume(float radius) => new(2 * (radius + Rim), PadVolumeHeight, 2 * (radius + Rim));

    private static Prop Pad(Color color, float radius) => new(m =>
    {
        const int Sides = 20;
        m.Lathe(Vector3.Zero, [new(radius + Rim, 0), new(radius + 0.04f, 0.11f), new(radius - 0.12f, 0.11f),
            new(radius - 0.16f, 0.06f)], Paint.Glowing(White, 0.8f), sides: Sides);
        m.Lathe(Vector3.Zero, [new(radius - 0.14f, 0.07f), new(radius * 0.55f, 0.07f)], Paint.Glowing(color, 0.9f), sides: Sides);
        m.Lathe(Vector3.Zero, [new(radius * 0.55f, 0.07f), new(0, 0.07f)], Paint.Glowing(color.Lighter(0.45f)), sides: Sides);
    })
    { IsTrinket = true };
}
