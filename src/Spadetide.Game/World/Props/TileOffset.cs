/*
 * Moves the assigned material's texture offset each frame, starting from the offset it had on the
 * first frame.
 */
namespace Spadetide.Game.World.Props;

/// <summary>Slides a material's texture along one axis, round and round.</summary>
public sealed class TileOffset : Component
{
    private Vector2 offset;

    public float speed { get; init; } = 0.5f;

    public bool tileX { get; init; } = true;

    public Material? mat { get; init; }

    protected override void OnFirstFrame() => offset = mat?.GetTextureOffset(Material.BaseMap) ?? default;

    protected override void OnFrame()
    {
        offset += (tileX ? Vector2.UnitX : Vector2.UnitY) * speed * Clock.DeltaTime;
        // Keeps the offset small. The remainder keeps its sign, so a negative speed wraps too:
        // -1.2 becomes -0.2.
        offset = new Vector2(offset.X % 1, offset.Y % 1);
        mat?.SetTextureOffset(Material.BaseMap, offset);
    }
}
