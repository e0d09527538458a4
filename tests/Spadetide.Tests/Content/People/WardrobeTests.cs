/*
 * Holds the mesh of each listed look, weapon and shovel to common limits, so that a new entry in
 * those lists is checked too.
 */
using Spadetide.Content.Gear;
using Spadetide.Content.People;
using Spadetide.Content.People.Looks;

namespace Spadetide.Tests.Content.People;

public sealed class WardrobeTests
{
    [Fact]
    public void EveryLookUsesEveryBoneWithinItsTriangleBudget() => Assert.All(Characters.Looks.Concat(RivalLooks.All), look =>
    {
        // The sorted bones must equal the whole enum, so a bone without a vertex fails, and so
        // does an index outside it.
        Assert.Equal(Enum.GetValues<Bone>(), look.Mesh.Vertices.Select(vertex => (Bone)vertex.Bone).Distinct().Order());
        Assert.InRange(look.Mesh.TriangleCount, 1400, 2200);
        Assert.InRange(look.FarMesh.TriangleCount, 1, look.Mesh.TriangleCount / 2);
    });

    [Fact]
    public void EveryToolPassesThroughTheFistAndHasTheUsualReach() => Assert.All(Weapons.All.Concat(Shovels.All), tool =>
    {
        Assert.True(tool.Mesh.Bounds.Contains(Vector3.Zero), tool.Name);
        Assert.InRange(tool.Mesh.Bounds.Max.Y, Weapons.Reach - 0.25f, Weapons.Reach + 0.25f);
    });
}
