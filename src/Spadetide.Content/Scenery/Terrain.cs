using Spadetide.Engine.Graphics.Modelling;

namespace Spadetide.Content.Scenery;

/// <summary>Land: beaches, cliffs and hills, all made of bands that follow a footprint.</summary>
public static class Terrain
{
    private const float BeachSlope = 0.27f, BeachWidth = 9, BedrockDepth = 4;

    /// <summary>Where the beach of this land meets a sea at that level.</summary>
    public static Footprint Waterline(Footprint land, float seaLevel) => land.Grown((land.Centre.Y - seaLevel) / BeachSlope);

    /// <summary>Level, solid land at the footprint's height, with a beach that runs down under the sea on every side.</summary>
    public static void AddLand(this SettingBuilder setting, Footprint land, Color dry, Color wet)
    {
        Layer(setting.Ground.Bedrock, land, spacing: 4.5f, roughness: 0.5f, dry, Beach(0, dry), Beach(3, dry), Beach(7, wet));
        foreach (var box in land.Boxes(-BedrockDepth, 0))
            setting.AddSolid(box);

        float pitch = MathF.Atan(BeachSlope) * Scalar.RadiansToDegrees;
        foreach (Plot side in land.Sides())
        {
            var turn = new Vector3(pitch, side.Yaw, 0);
            Vector3 centre = side.Position + new Vector3(0, -0.5f, BeachWidth / 2).Rotated(Quaternion.Euler(turn));
            setting.AddSolid(Prop.Box(centre, new(side.Width + BeachWidth / 2, 1, BeachWidth), turn));
        }

        static Band Beach(float outward, Color color) => new(outward, -outward * BeachSlope, color);
    }

    /// <summary>
    /// A flat-topped rock whose turf hangs over its edge. The top is at the origin, and it reaches that far down.
    /// </summary>
    public static Prop Mesa(float width, float depth, float corner, float height, Color turf, Color rock)
    {
        var outline = new Footprint(Vector3.Zero, width, depth, corner);
        float lip = MathF.Min(0.35f + height * 0.1f, 1.2f), spacing = MathF.Max(2.8f, corner * 0.4f);
        float roughness = MathF.Min(height * 0.08f, 0.6f), flare = MathF.Min(height * height * 0.015f + 0.3f, 1.6f);
        Band[] turfEdge = [new(-0.6f, 0, turf), new(0.15f, -lip * 0.35f, turf), new(0.15f, -lip, turf.Darker(0.1f))];
        Band[] strata =
        [
            new(-0.25f, -lip * 1.1f, rock.Darker(0.2f)), new(flare * 0.2f, -height * 0.45f, rock),
            new(flare * 0.55f, -height * 0.58f, rock.Lighter(0.25f)), new(flare, -height, rock),
        ];

        // The far mesh casts the shadow, so it must stay inside the near one.
        Band[] plain = [turfEdge[0], turfEdge[2], strata[0] with { Outward = -0.6f }, strata[^1] with { Outward = 0 }];
        return new Prop(
            m => Layer(m, outline, spacing, roughness, turf, m.IsNear ? [.. turfEdge, .. strata] : plain),
            [.. outline.Boxes(-height, 0)]);
    }

    /// <summary>Caps the first band's outline, then fills in from each band to the next, downward and outward.</summary>
    public static void Layer(
        MeshBuilder m, Footprint outline, float spacing, float roughness, Paint cap, params ReadOnlySpan<Band> bands)
    {
        var dice = new RandomSource((int)(outline.Width * 31 + outline.Depth * 7));
        List<(Vector3 Point, Vector3 Outward)> rim = [.. outline.Rim(spacing)];
        float[] bulge = [.. rim.Select(_ => dice.Range(-0.3f, 1.4f) * roughness)];
        Vector3[] upper = Ring(bands[0]);
        Vector3 middle = outline.Centre + Vector3.Up * bands[0].Height;
        for (int i = 0; i < rim.Count; i++)
            m.Face(cap, middle, upper[i], upper[(i + 1) % rim.Count]);

        foreach (Band band in bands[1..])
        {
            Vector3[] lower = Ring(band);
            for (int i = 0; i < rim.Count; i++)
                m.Face(band.Paint, upper[i], lower[i], lower[(i + 1) % rim.Count], upper[(i + 1) % rim.Count]);
            upper = lower;
        }

        Vector3[] Ring(Band band) =>
            [.. rim.Select((edge, i) => edge.Point + edge.Outward * (band.Outward + bulge[i]) + Vector3.Up * band.Height)];
    }
}

/// <summary>
/// A contour of the land, by its distance outside the footprint, and the paint of the slope that comes down to it.
/// </summary>
public readonly record struct Band(float Outward, float Height, Paint Paint);
