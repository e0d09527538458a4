using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Spadetide.Engine.Physics;

/// <summary>
/// Runs the bodies that are not kinematic. The solver learns only of the scenery that they come near, and does not run
/// at all while there are none.
/// </summary>
internal sealed class BodySimulation(ColliderGrid scenery) : IDisposable
{
    private const int Substeps = 4;
    private const float Friction = 0.7f;
    private const float LinearDamping = 0.004f;
    private const float AngularDamping = 0.08f;
    private const float SceneryMargin = 0.5f;

    private readonly List<Body> joining = [];
    private readonly List<Body> bodies = [];
    private readonly List<Presence> nearby = [];
    private readonly List<(Presence Solid, Shape Shape, RigidBody Rigid)> obstacles = [];
    private readonly HashSet<Presence> mirrored = [];
    private World? world;

    private World Solver => world ??= CreateSolver();

    /// <summary>Makes the solver before the first tumble, which would otherwise pay a millisecond and a third of a megabyte.</summary>
    public void Prepare() => _ = Solver;

    /// <summary>The body joins at the next step, by when the rest of its ragdoll has been let go too.</summary>
    public void Add(Body body) => joining.Add(body);

    public void Remove(Body body)
    {
        joining.Remove(body);
        if (body.Simulated is not { } simulated)
            return;

        Solver.Remove(simulated.Rigid);
        bodies.Remove(body);
        body.Simulated = null;
        if (body.IsLimb)
            simulated.ReturnHome();
    }

    public void Step()
    {
        if (joining.Count > 0)
            AdmitJoining();
        DropOutdatedObstacles();
        if (bodies.Count == 0)
            return;

        foreach (Body body in bodies)
        {
            body.Simulated!.BeforeStep();
            MirrorSceneryAround(body);
        }

        Solver.Step(GameClock.PhysicsStep, multiThread: false);
        foreach (Body body in bodies)
            body.Simulated!.AfterStep();
    }

    public void Show()
    {
        foreach (Body body in bodies)
            body.Simulated!.Show();
    }

    public void Dispose() => world?.Dispose();

    private static int Depth(Entity entity) => entity.Parent is { } parent ? Depth(parent) + 1 : 0;

    private static World CreateSolver()
    {
        var solver = new World
        {
            SolveMode = SolveMode.Deterministic,
            Gravity = -Vector3.Up * PhysicsWorld.Gravity,
            SubstepCount = Substeps,
        };

        // Chunky limbs overlap from the start, and would burst apart if they met each other. The tree leaves such pairs
        // out altogether: a filter in the broad phase would still track each pair of neighbouring limbs in every step.
        solver.DynamicTree.Filter = static (a, b) => World.DefaultDynamicTreeFilter(a, b) && IsScenery(a) != IsScenery(b);
        return solver;
    }

    private static bool IsScenery(IDynamicTreeProxy proxy) => proxy is RigidBodyShape { RigidBody.MotionType: MotionType.Static };

    private void AdmitJoining()
    {
        List<Body> admitted = [.. joining.Where(body => !body.IsSelfPropelled && body.Entity.Get<Collider>() is not null)];
        joining.Clear();
        foreach (Body body in admitted)
        {
            Shape shape = body.Entity.Require<Collider>().WorldShape;
            RigidBody rigid = CreateRigid(shape, MotionType.Dynamic);
            rigid.SetMassInertia(body.Mass);
            rigid.Damping = (LinearDamping, AngularDamping);
            rigid.EnableCcd = true;
            body.Simulated = new SimulatedBody(body, rigid, shape);

            // Parents are posed before their children, whose local poses depend on them.
            bodies.Insert(bodies.FindLastIndex(other => Depth(other.Entity) <= Depth(body.Entity)) + 1, body);
        }

        foreach (Body body in admitted)
            body.Entity.Get<RagdollJoint>()?.Connect(Solver);
    }

    private RigidBody CreateRigid(Shape shape, MotionType motion)
    {
        RigidBody rigid = Solver.CreateRigidBody();
        (rigid.Position, rigid.Orientation) = (shape.Centre, Quaternion.Normalize(shape.Rotation));
        (rigid.MotionType, rigid.Friction) = (motion, Friction);
        RigidBodyShape solid = !shape.IsRound ? new BoxShape(Vector3.Max(shape.HalfSize * 2, new Vector3(0.01f)))
            : shape.HalfSize.Y > 0 ? new CapsuleShape(shape.Radius, shape.HalfSize.Y * 2)
            : new SphereShape(shape.Radius);
        rigid.AddShape(solid, motion == MotionType.Static ? MassInertiaUpdateMode.Preserve : MassInertiaUpdateMode.Update);
        return rigid;
    }

    private void MirrorSceneryAround(Body body)
    {
        var box = body.Simulated!.Rigid.Shapes[0].WorldBoundingBox;
        float reach = SceneryMargin + body.Velocity.Length() * GameClock.PhysicsStep;
        scenery.Search(new Bounds(box.Min, box.Max).Grown(reach), nearby);
        foreach (Presence solid in nearby)
        {
            if (mirrored.Add(solid))
                obstacles.Add((solid, solid.Shape, CreateRigid(solid.Shape, MotionType.Static)));
        }
    }

    private void DropOutdatedObstacles()
    {
        for (int i = obstacles.Count - 1; i >= 0; i--)
        {
            (Presence solid, Shape shape, RigidBody rigid) = obstacles[i];
            if (bodies.Count > 0 && !solid.HasEnded && solid.Shape == shape)
                continue;

            Solver.Remove(rigid);
            mirrored.Remove(solid);
            obstacles.RemoveAt(i);
        }
    }
}
