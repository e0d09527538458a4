/*
 * Holds the whole creature catalogue against a table of counts per rarity, then checks the name,
 * size, meshes and bone indices of each entry.
 */
using Spadetide.Content.Creatures;
using Spadetide.Engine.Graphics;

namespace Spadetide.Tests.Content.Creatures;

public class CreatureCatalogTests
{
    /// <summary>
    /// The index is the rarity and the value its number of kinds, so the 16 at index 5 stands for
    /// kinds 501 to 516.
    /// </summary>
    private static readonly int[] KindsOfEachRarity = [12, 12, 12, 12, 12, 16, 15, 12, 16, 13];

    [Fact]
    public void EveryKindExistsWithItsOwnNameAndStaysInBudget()
    {
        IEnumerable<int> kinds = KindsOfEachRarity.SelectMany((count, rarity) => Enumerable.Range(rarity * 100 + 1, count));
        Assert.Equal(kinds, CreatureCatalog.All.Select(creature => creature.Kind));
        Assert.Distinct(CreatureCatalog.All.Select(creature => creature.Name));
        Assert.All(CreatureCatalog.All, creature =>
        {
            Assert.InRange(creature.Name.Length, 1, 20);
            Assert.InRange(creature.Mesh.TriangleCount, 600, 1600);
            Assert.InRange(creature.FarMesh.TriangleCount, 100, 400);
            Assert.InRange(creature.Height, 0.9f, 2.3f);
            Assert.Equal(0, creature.Mesh.Bounds.Min.Y, 0.001);

            // Bone indices count from zero, so one that reaches the rig's bone count would point
            // past its skeleton.
            int bones = CreatureModel.Build(creature).Require<SkinnedMeshRenderer>().BoneCount;
            Assert.DoesNotContain(creature.Mesh.Vertices.Concat(creature.FarMesh.Vertices), vertex => vertex.Bone >= bones);
        });
    }
}
