using Spadetide.Engine.Graphics.Modelling;
using static Spadetide.Content.Palette;

namespace Spadetide.Content.Scenery;

/// <summary>Strokes that the props share.</summary>
public static class Shapes
{
    extension(MeshBuilder m)
    {
        /// <summary>False while the far mesh is made, which leaves out the trimmings.</summary>
        public bool IsNear => m.Detail >= 1;

        /// <summary>A convex sheet seen from both sides, such as a leaf or a flag. The wind moves each corner by its W.</summary>
        public void Cloth(Paint paint, params ReadOnlySpan<Vector4> corners)
        {
            Vector3 normal = Vector3.Cross((corners[1] - corners[0]).AsVector3(), (corners[2] - corners[0]).AsVector3());
            foreach (int side in (ReadOnlySpan<int>)[1, -1])
            {
                // Thin things let the light through, so both sides lean toward the sky.
                Vector3 lit = normal.Direction * side + Vector3.Up * 0.9f;
                int last = 0;
                foreach (Vector4 corner in corners)
                    last = m.AddVertex(corner.AsVector3(), lit, paint with { Sway = corner.W }, new Vector2(0, corner.W));

                int first = last - corners.Length + 1;
                for (int i = first + 2; i <= last; i++)
                    m.AddTriangle(first, side > 0 ? i - 1 : i, side > 0 ? i : i - 1);
            }
        }

        /// <summary>A weathered stone with flat faces, standing on the point.</summary>
        public void Boulder(Vector3 at, Vector3 radii, Color color, float yaw = 0)
        {
            using MeshBuilder.Scope placed = m.At(at, new Vector3(6, yaw, 0), radii);
            Terrain.Layer(m, Footprint.Round(Vector3.Zero, 1), spacing: 1, roughness: 0.16f, color.Lighter(0.18f),
                m.IsNear ? [new(-0.5f, 1, color), new(-0.08f, 0.62f, color.Lighter(0.08f)), new(0, -0.3f, color)]
                    : [new(-0.4f, 0.95f, color), new(0, -0.3f, color)]);
        }

        /// <summary>A pointed roof or parasol in stripes of two colours, open underneath.</summary>
        public void Canopy(Vector3 at, float radius, float height, Color color, Color stripe, int gores = 10)
        {
            using MeshBuilder.Scope placed = m.At(at);
            (float sin, float cos) = MathF.SinCos(MathF.PI / gores);
            m.Around(gores, i =>
            {
                Color cloth = i % 2 == 0 ? color : stripe;
                m.Cloth(cloth, new(0, height, 0, 0), Edge(-1, 0.6f, 0.62f), Edge(1, 0.6f, 0.62f));
                m.Cloth(cloth, Edge(-1, 0.6f, 0.62f), Edge(-1, 1, 0), Edge(1, 1, 0), Edge(1, 0.6f, 0.62f));
            });

            Vector4 Edge(int side, float reach, float rise) =>
                new(side * sin * radius * reach, height * rise, cos * radius * reach, 0);
        }

        /// <summary>A striped, scalloped awning that hangs out along +Z from the middle of its upper edge.</summary>
        public void Awning(Vector3 at, float width, Color color)
        {
            const float StripeWidth = 0.62f, Reach = 0.85f, Drop = 0.35f;
            int stripes = (int)(width / StripeWidth) | 1;
            float half = width / stripes / 2;
            for (int i = 0; i < stripes; i++)
            {
                Paint cloth = Paint.Glowing(i % 2 == 0 ? color : White, 0.3f);
                using MeshBuilder.Scope stripe = m.At(at + new Vector3((2 * i + 1) * half - width / 2, 0, 0));
                m.Face(cloth, new(-half, 0, 0), new(-half, -Drop, Reach), new(half, -Drop, Reach), new(half, 0, 0));
                m.Slab(new(0, -Drop, Reach), [new(-half, 0), new(-half, -0.14f), new(-half / 2, -0.28f), new(half / 2, -0.28f),
                    new(half, -0.14f), new(half, 0)], 0.03f, cloth);
            }
        }

        /// <summary>A rod without caps, for things whose ends are buried or too thin to see.</summary>
        public void Pole(Vector3 foot, float height, float radius, Paint paint, int sides = 6) =>
            m.Lathe(foot, [new(radius, 0), new(radius, height)], paint, sides: sides);

        public void Pennant(Vector3 foot, float height, Color color)
        {
            m.Pole(foot, height, 0.07f, White, sides: 5);
            using MeshBuilder.Scope top = m.At(foot + Vector3.Up * height);
            m.Sphere(Vector3.Zero, 0.16f, Gold, sides: 5);
            m.Cloth(
                color, new(0, -0.15f, 0, 0), new(0.9f, -0.35f, 0.18f, 0.6f), new(0.9f, -1.05f, 0.18f, 0.6f), new(0, -1.2f, 0, 0));
            m.Cloth(color, new(0.9f, -0.35f, 0.18f, 0.6f), new(1.9f, -0.75f, -0.05f, 1), new(0.9f, -1.05f, 0.18f, 0.6f));
        }

        /// <summary>A red and white ring that faces +Z.</summary>
        public void Lifebuoy(Vector3 at, float radius)
        {
            using MeshBuilder.Scope upright = m.At(at, new Vector3(90, 0, 0), radius);
            m.Around(6, i =>
                m.Tube([new(-0.37f, 0, 0.65f), new(0.37f, 0, 0.65f)], 0.27f, 0.27f, i % 2 == 0 ? Red : White, sides: 4));
        }
    }
}
