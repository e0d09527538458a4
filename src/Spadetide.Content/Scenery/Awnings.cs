/*
 * Models an awning as a row of sloping cloth strips in alternating colours, each with a scalloped
 * flap hanging from its front edge.
 */
using Spadetide.Engine.Graphics.Modelling;

namespace Spadetide.Content.Scenery;

internal static class Awnings
{
    private const float StripeWidth = 0.62f, Reach = 0.85f, Drop = 0.35f;

    /// <summary>A striped, scalloped awning that hangs out along +Z from the middle of its upper edge.</summary>
    public static void Awning(this MeshBuilder m, Vector3 at, float width, Color color)
    {
        // Setting the lowest bit makes the count odd, so both outer stripes take the given colour:
        // width 3 gives 4.8, cut to 4, then 5 stripes 0.6 wide.
        int stripes = (int)(width / StripeWidth) | 1;
        float half = width / stripes / 2;
        for (int i = 0; i < stripes; i++)
        {
            Paint cloth = Paint.Glowing(i % 2 == 0 ? color : Palette.White, 0.3f);
            using MeshBuilder.Scope stripe = m.At(at + new Vector3((2 * i + 1) * half - width / 2, 0, 0));
            m.Face(cloth, new(-half, 0, 0), new(-half, -Drop, Reach), new(half, -Drop, Reach), new(half, 0, 0));
            m.Slab(new(0, -Drop, Reach), [new(-half, 0), new(-half, -0.14f), new(-half / 2, -0.28f), new(half / 2, -0.28f),
                new(half, -0.14f), new(half, 0)], 0.03f, cloth);
        }
    }
}
