using Spadetide.Content.Scenery;

namespace Spadetide.Content.Island;

/// <param name="Number">From 1 to 9.</param>
/// <param name="Title">What its sign says.</param>
/// <param name="Ground">Where one can dig. On an islet, the largest square inside its fence.</param>
/// <param name="OpenRadius">Within this distance of the centre, the ground is all but free of props.</param>
public sealed record DigArea(int Number, string Title, Plot Ground, float OpenRadius)
{
    public string Name => $"Dig{Number}";

    public NavMeshArea NavArea => NavMeshArea.Dig1 + (byte)(Number - 1);

    public Vector3 Centre => Ground.Position;
}

/// <summary>A dig area out at sea, fenced all round but for its gateway.</summary>
/// <param name="Bridge">Runs from a refuge, at its front, to the gateway.</param>
/// <param name="Gate">
/// The gateway, facing the bridge. Its posts and all above <see cref="Layout.GateHeight"/> are already solid, so a gate of this
/// width and that height shuts the islet.
/// </param>
public sealed record Islet(DigArea Area, Plot Bridge, Plot Gate);
