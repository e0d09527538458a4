/*
 * Adds to a texture offset each frame, starting from zero, and writes it to the material fetched
 * on the first frame.
 */
namespace Spadetide.Game.World.Props;

/// <summary>Slides the texture of its own renderer in any direction.</summary>
public sealed class TextureScroll : Component
{
    private Material? material;
    private Vector2 offset;

    public float scrollSpeed { get; init; } = 0.1f;

    public Vector2 scrollDirection { get; init; } = Vector2.UnitX;

    protected override void OnFirstFrame() => material = Entity.Get<Renderer>()?.OwnMaterial();

    protected override void OnFrame()
    {
        // The direction is not normalised, so its length scales the speed: (2, 0) at 0.1 moves 0.2
        // a second.
        offset += scrollDirection * scrollSpeed * Clock.DeltaTime;
        material?.SetTextureOffset(Material.BaseMap, offset);
    }
}
