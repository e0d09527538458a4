using Spadetide.Content;
using Spadetide.Engine.Graphics;
using Spadetide.Engine.Graphics.Modelling;

namespace Spadetide.Testing.Journeys.Galleries;

/// <summary>
/// A scene for looking at models: they stand in rows on a sunny floor, in reading order, and fill the picture.
/// <c>game.Start(Showroom.Of(meshes, columns: 6)); game.Shot("hats");</c>
/// </summary>
public static class Showroom
{
    private const int MostInOneRow = 6;
    private const float FieldOfView = 30;
    private const float Aspect = 16f / 9;
    private const float Gap = 1.15f;
    private const float Margin = 1.06f;

    public static SceneDefinition Of(IEnumerable<Mesh> meshes, int columns = 0, float yaw = 25, float pitch = 0) =>
        Of(() => meshes.Select(mesh => new Entity(mesh.Name).With(new MeshRenderer(mesh))), columns, yaw, pitch);

    /// <param name="build">Makes the dormant exhibits. It runs inside the application, so it may load resources.</param>
    /// <param name="columns">Exhibits in a row; 0 picks a number that suits the picture.</param>
    /// <param name="yaw">How far each is turned from facing the camera; 180 shows its back.</param>
    /// <param name="pitch">How steeply the camera looks down; 0 picks an angle that suits the rows.</param>
    public static SceneDefinition Of(Func<IEnumerable<Entity>> build, int columns = 0, float yaw = 25, float pitch = 0) =>
        new("Showroom", root =>
        {
            List<Entity> stands = [.. build().Select(exhibit => Stand(root, exhibit, yaw))];
            int perRow = columns > 0 ? columns : ColumnsFor(stands.Count);
            float tilt = pitch > 0 ? pitch : stands.Count > perRow ? 28 : 12;
            Bounds all = Arrange(stands, perRow, tilt);
            AddSurroundings(root, all);
            AddCamera(root, stands, all.Centre, tilt);
        });

    private static int ColumnsFor(int count) => count <= MostInOneRow ? count : (int)MathF.Ceiling(MathF.Sqrt(count * 2));

    private static Entity Stand(Entity root, Entity exhibit, float yaw)
    {
        Entity stand = root.AddChild("Stand", yaw: 180 + yaw);
        stand.AddChild(exhibit);
        return stand;
    }

    private static Bounds BoundsOf(Entity stand) => stand.GetAllInChildren<MeshRenderer>()
        .Where(renderer => IsShown(renderer.Entity))
        .Aggregate(Bounds.Around(stand.Position, new Vector3(0.01f)), (all, part) => all.Including(part.WorldBounds));

    private static bool IsShown(Entity? entity) => entity is null || (entity.Shown && IsShown(entity.Parent));

    private static Bounds Arrange(List<Entity> stands, int perRow, float pitch)
    {
        Vector3 cell = stands.Select(stand => BoundsOf(stand).Size).Aggregate(Vector3.Max);

        // Rows lie far enough apart for each to show above the one in front.
        float rowDepth = MathF.Max(cell.Z, cell.Z / 2 + cell.Y / MathF.Tan(pitch * Scalar.DegreesToRadians)) * Gap;
        for (int i = 0; i < stands.Count; i++)
            stands[i].Position = new Vector3(i % perRow * cell.X * Gap, 0, -(i / perRow) * rowDepth);
        return stands.Select(BoundsOf).Aggregate((a, b) => a.Including(b));
    }

    private static void AddSurroundings(Entity root, Bounds exhibits)
    {
        var floor = new MeshBuilder();
        floor.Cylinder(-Vector3.Up, Vector3.Zero, exhibits.Size.Flat.Length() + 4, Palette.Sand, sides: 48);
        root.AddChild("Floor", exhibits.Centre.Flat).Add(new MeshRenderer(floor.Build("Floor")) { CastsShadow = false });
        root.AddChild("Sun").With(new Light()).Rotation = Quaternion.Euler(48, 30, 0);
    }

    private static void AddCamera(Entity root, List<Entity> stands, Vector3 centre, float pitch)
    {
        Quaternion rotation = Quaternion.Euler(pitch, 0, 0);
        Matrix4x4 toView = Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));
        float slope = MathF.Tan(FieldOfView / 2 * Scalar.DegreesToRadians) / Margin;
        float distance = stands.Select(stand => BoundsOf(stand).Transformed(toView)).Max(seen =>
        {
            Vector3 reach = Vector3.Max(Vector3.Abs(seen.Min), Vector3.Abs(seen.Max));
            return MathF.Max(reach.X / Aspect, reach.Y) / slope - seen.Centre.Z + seen.Size.Z / 4;
        });

        Entity tripod = root.AddChild("Camera").With(new Camera { FieldOfView = FieldOfView });
        tripod.SetPose(centre - Vector3.UnitZ.Rotated(rotation) * distance, rotation);
    }
}
