using Spadetide.Engine.Navigation;

namespace Spadetide.Game.World.Rivals;

/// <summary>Switches a walking figure between its agent and animator, and the physics of its limbs.</summary>
public sealed class RivalRagdoll(Entity figure, Entity limbRoot)
{
    private readonly List<Body> bodies = limbRoot.GetAllInChildren<Body>();

    /// <summary>Where a figure that lies here can stand up, or null when it flew off the walkable ground.</summary>
    public static Vector3? GroundNear(Vector3 point) =>
        NavMesh.TrySample(point, NavMesh.SnapRadius, NavAreas.All, out Vector3 ground) ? ground : null;

    public void SetLimp(bool limp)
    {
        figure.Require<Animator>().Enabled = figure.Require<NavAgent>().Enabled = figure.Require<Collider>().Enabled = !limp;
        foreach (Body body in bodies)
        {
            (body.IsKinematic, body.UseGravity) = (!limp, limp);
            body.Entity.Require<Collider>().Enabled = limp;
        }
    }

    public void Push(Vector3 impulse)
    {
        foreach (Body body in bodies)
            body.AddImpulse(impulse);
    }
}
