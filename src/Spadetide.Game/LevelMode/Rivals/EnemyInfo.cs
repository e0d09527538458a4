/*
 * Decides each frame where a rival goes. OnFrame takes the most pressing matter first: carrying
 * loot home, then catching a thief, and only then Act, which follows currentState and looks for a
 * reason to change it. SetupEnemy must run before the rival can attack, and it also loads the
 * coins and draws the errand periods. The agent does the walking, so the states mostly differ in
 * the destination they set.
 */
using Spadetide.Engine.Navigation;
using Spadetide.Game.World.Brainrots;

namespace Spadetide.Game.LevelMode;

/// <summary>A rival of the level mode. It wanders, runs errands, and chases whoever comes near or robs it.</summary>
public sealed partial class EnemyInfo : Component
{
    private const double StartingCoins = 2500;
    private const float TurnSharpness = 5;

    private Vector3 targetPos;
    private float wanderTimer;

    public enum AIState
    {
        Idle,
        Wander,
        Chase,
        Purchase,
        Guard,
        Steel,
        Sell,
    }

    public Triggers trigger => field ??= Entity.Require<Triggers>();

    public Animator animator => field ??= Entity.Require<Animator>();

    public NavAgent agent => field ??= Entity.Require<NavAgent>();

    /// <summary>The balance after the last <see cref="UpdateCoins"/>.</summary>
    public double totalCoins { get; private set; }

    /// <summary>The stolen brainrot that it carries.</summary>
    public AI_Info? overHeadAI { get => field.Live; set; }

    public required Entity overHeadPos { get; init; }

    /// <summary>The thief who robbed its base.</summary>
    public Entity? catchTarget { get => field.Live; set; }

    public AIState currentState { get; set; }

    public required float wanderRadius { get; init; }

    /// <summary>The longest time spent on one wander target.</summary>
    public required float wanderInterval { get; init; }

    /// <summary>The weapon holder, whose first child lists the weapons.</summary>
    public required Triggers weaponTrigger { get; init; }

    private BaseInfo Home => trigger.baseInfo!;

    private string CoinsKey => StaticVariables.TotalCoins.Numbered(trigger.triggerNum);

    /// <param name="number">The rival's number, from 0.</param>
    public static string TemplatePath(int number) => "Enemies/Enemy_".Numbered(number + 1);

    public static Vector3 RandomNavSphere(Vector3 origin, float dist, int layermask)
    {
        NavMesh.TrySample(origin + Rng.InsideUnitSphere() * dist, dist, layermask, out Vector3 point);
        return point;
    }

    /// <summary>Turns a walker a little further toward the way it is going.</summary>
    public static void FaceTravel(NavAgent walker)
    {
        // A walker that stands still has no direction to face, so it keeps its rotation.
        if (walker.Velocity.Direction == Vector3.Zero)
            return;

        // A frame of 0.02 seconds closes a tenth of the remaining turn. The clamp makes frames of
        // 0.2 seconds or longer finish the turn without overshooting.
        float share = Scalar.Clamp01(TurnSharpness * Clock.DeltaTime);
        walker.Entity.Rotation = Quaternion.Slerp(walker.Entity.Rotation, Quaternion.Facing(walker.Velocity), share);
    }

    public void SetupEnemy()
    {
        string seededKey = StaticVariables.FirstGameplay + Entity.Name;
        // The starting coins are granted once for each entity name. A balance that is already
        // stored is kept, as 2500 is only the fallback.
        if (Prefs.GetInt(seededKey) == 0)
        {
            Prefs.SetFlag(seededKey);
            Prefs.SetNumber(CoinsKey, Prefs.GetNumber(CoinsKey, StartingCoins));
        }

        player = GamePlayManager.instance?.playerInfo.Entity.Child(0);
        // Adding nothing loads the stored balance into totalCoins, which purchases are checked
        // against.
        UpdateCoins(0);
        ChangeWeapon();
        DrawErrandPeriods();
        StartWander();
        readyToAttack = true;
    }

    /// <summary>
    /// Builds on the stored balance rather than on totalCoins, and writes the sum to both. A
    /// negative amount takes coins away.
    /// </summary>
    public void UpdateCoins(double coinsToAdd) => Prefs.SetNumber(CoinsKey, totalCoins = Prefs.GetNumber(CoinsKey) + coinsToAdd);

    public void ChangeWeapon()
    {
        IReadOnlyList<Entity> weapons = weaponTrigger.Entity.Child(0).Children;
        weapons.ShowOnly(Rng.Range(0, weapons.Count));
    }

    public void StartWander()
    {
        // A fallen rival keeps its state, so an errand cut short by a fall is taken up again by
        // CheckErrand if it can still succeed.
        if (fell)
            return;

        targetPos = RandomNavSphere(Entity.Position, wanderRadius, NavAreas.All);
        agent.SetDestination(targetPos);
        (wanderTimer, currentState) = (0, AIState.Wander);
    }

    protected override void OnCreated()
    {
        animator.On(nameof(SwingWeapon), SwingWeapon);
        animator.On(nameof(RestWeapon), RestWeapon);
    }

    protected override void OnFrame()
    {
        // A fallen rival is moved by its ragdoll, and with the clock stopped there is nothing to
        // advance.
        if (fell || Clock.DeltaTime == 0)
            return;

        // Carrying loot or chasing a thief bypasses Act, so the errand timers and the watch for
        // the player stand still meanwhile.
        if (GamePlayManager.instance is not { } manager)
            Wander();
        else if (overHeadAI is not null)
            agent.SetDestination(Home.aiHolder.Position);
        else if (catchTarget is { } thief)
            CatchTarget(thief);
        else
            Act(manager.envInfo);
        FaceTravel(agent);
    }

    private void Act(EnvInfo env)
    {
        if (currentState == AIState.Wander)
            Wander();
        else if (currentState == AIState.Chase)
            ChasePlayer();
        else
            CheckErrand();
        // Runs after the state has acted, so a player who comes near can turn any errand into a
        // chase.
        CheckTransitions(env);
    }

    private void Wander()
    {
        wanderTimer += Clock.DeltaTime;
        // The time limit frees a rival whose target cannot be reached. Arrival counts from 1 unit
        // away.
        if (Entity.Position.DistanceTo(targetPos) <= 1 || wanderTimer >= wanderInterval)
            StartWander();
    }

    private void CheckTransitions(EnvInfo env)
    {
        if (player is not null)
        {
            // Measured even when the rival is not ready to attack, because ChasePlayer relies on
            // it in the next frame.
            distanceFromPlayer = Entity.Position.DistanceTo(player.Position);
            if (readyToAttack && distanceFromPlayer <= detectionRange)
                currentState = AIState.Chase;
        }

        // The state is read again because the check above may just have started a chase, in which
        // no errand may begin.
        if (currentState == AIState.Wander)
            RunErrandTimers(env);
    }
}
