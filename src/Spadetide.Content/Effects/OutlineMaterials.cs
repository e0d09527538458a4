/*
 * Registers the outline's mask and fill materials under the keys that Outline defines, handing
 * over each as a factory rather than a finished material.
 */
using Spadetide.Engine.Graphics;
using Spadetide.Game.World.Props;

namespace Spadetide.Content.Effects;

internal static class OutlineMaterials
{
    public static void AddTo(ResourceLibrary resources)
    {
        resources.Add(Outline.MaskResource, () => new Material("OutlineMask", Shading.OutlineMask));
        resources.Add(Outline.FillResource, () => new Material("OutlineFill", Shading.OutlineFill));
    }
}
