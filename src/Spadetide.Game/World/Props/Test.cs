namespace Spadetide.Game.World.Props;

/// <summary>A modeller's probe: logs the jointed meshes below its entity, with their blend shapes.</summary>
public sealed class Test : Component
{
    protected override void OnFirstFrame()
    {
        Log.Warning("hello");
        Log.Warning(string.Concat(Entity.GetAllInChildren<SkinnedMeshRenderer>().Select(renderer =>
            $"{renderer.Entity.Name}\n" + string.Concat(renderer.Mesh.BlendShapeNames.Select(shape => $"    {shape}\n")))));
    }
}
