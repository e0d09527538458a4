using Spadetide.Engine.Animation;
using Spadetide.Engine.Physics;

namespace Spadetide.Engine.Characters;

/// <summary>
/// Knocks the controlled character over and stands it up again. Its entity keeps up with the hips meanwhile, so the
/// camera and the volumes follow the tumble. A teleport stands it up at once.
/// </summary>
public sealed class CharacterRagdoll : Component
{
    public const float DefaultSecondsDown = 3;

    // How far below the hips a floor still counts as the one they lie on.
    private const float HipHeight = 1.1f;

    private ThirdPersonController controller = null!;
    private List<Body> limbs = [];
    private DelayedCall? gettingUp;
    private bool staysDown;

    /// <summary>Raised once for each knock-down, however it ends.</summary>
    public event Action? StoodUp;

    public bool IsDown { get; private set; }

    /// <param name="secondsDown">When the character gets up by itself.</param>
    /// <param name="stayDown">Lie until <see cref="ResetStayDown"/> or <see cref="StandUpNow"/> instead.</param>
    public void Activate(float secondsDown = DefaultSecondsDown, bool stayDown = false)
    {
        gettingUp?.Cancel();
        staysDown = stayDown;
        gettingUp = stayDown ? null : After(secondsDown, StandUpNow);
        if (IsDown)
            return;

        controller.NoticeTeleport();
        Entity.Get<LadderAction>()?.LetGo();
        limbs = [.. Entity.GetAllInChildren<Body>().Where(body => body.IsLimb && body.Entity.IsActive)];
        SetDown(true);
        foreach (Body limb in limbs)
            limb.Velocity = Entity.Require<Body>().Velocity;
    }

    public void StandUpNow()
    {
        if (!IsDown)
            return;

        gettingUp?.Cancel();
        staysDown = false;
        SetDown(false);
        StoodUp?.Invoke();
    }

    /// <summary>Lets a character that was told to stay down get up.</summary>
    public void ResetStayDown()
    {
        if (staysDown)
            StandUpNow();
    }

    protected override void OnCreated()
    {
        controller = Entity.Require<ThirdPersonController>();
        controller.Teleported += StandUpNow;
    }

    protected internal override void OnFrame()
    {
        controller.NoticeTeleport();
        if (!IsDown || limbs is not [{ Simulated: { } hips }, ..])
            return;

        Vector3 position = hips.ShownPosition;
        float height = App.Current.Physics.CastRay(position, -Vector3.Up, HipHeight)?.Distance ?? HipHeight;
        controller.Carry(position - Vector3.Up * height);
    }

    private void SetDown(bool down)
    {
        IsDown = controller.IsLimp = down;
        Entity.GetInChildren<Animator>()?.Enabled = !down;
        foreach (Body limb in limbs)
        {
            (limb.IsKinematic, limb.UseGravity) = (!down, down);
            limb.Entity.Require<Collider>().Enabled = down;
        }
    }
}
