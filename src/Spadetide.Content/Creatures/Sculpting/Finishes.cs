using Spadetide.Engine.Graphics.Modelling;

namespace Spadetide.Content.Creatures.Sculpting;

/// <summary>Metals with a little light of their own, since a flat metal face that mirrors no sky looks muddy.</summary>
internal static class Finishes
{
    public static readonly Paint Gilt = new(Palette.Gold, Glow: 0.35f, Metal: 0.8f);
    public static readonly Paint Chrome = new(Palette.Silver, Glow: 0.1f, Metal: 0.8f);
}
