using Spadetide.Engine.Graphics;

namespace Spadetide.Engine.Characters;

/// <summary>Finding the camera room among walls and drawn models, with the character in sight.</summary>
public sealed partial class ThirdPersonCamera
{
    private const float TurnStep = 20, WidestTurn = 180;
    private const float WallClearance = 0.3f, SightClearance = 0.1f, Touching = 0.02f;
    private const float CrampedShare = 0.33f;

    // Within this of the character, the boom only keeps a line of sight: a post that it grazes there stands beside the picture,
    // and only out where the eye may stand does it keep a lens's width from walls.
    private const float SightOnlyWithin = 0.6f;

    // Where the boom has no room, the eye stays this far from the head at least, with the character at a size to see, and
    // scenery that the picture cuts away may stand between.
    private const float NearestEye = 2, SeeThroughStep = 1;

    // How far inside the picture's edge the head must be, in degrees.
    private const float HeadInside = 4;

    /// <summary>
    /// Keeps the character in the picture, at a size to see. Where the eye has come in too near, or up a wall to where the
    /// head is out of the picture, it stands out along the straight boom instead, if what is between is cut away there.
    /// </summary>
    /// <remarks>
    /// Where neither has room, the picture cuts round to the nearest heading that has, looking down or, under a roof, level
    /// from the height of the head.
    /// </remarks>
    private (Vector3 Eye, float Pitch) Settle(Vector3 head, Vector3 eye, Vector3 straight, Vector3 pivot, float pitch)
    {
        Vector3 near = OutOfModels(head, eye);
        if (Fits(near, head, straight, pitch, ShownYaw))
            return (near, pitch);

        // As far out as what stands between is cut away, the farther the better.
        Bounds subject = Figure();
        for (float distance = straight.Length(); distance >= NearestEye - 0.01f; distance -= SeeThroughStep)
        {
            Vector3 far = head + straight * MathF.Min(1, distance / straight.Length());
            bool seen = drawn.Holding(far, 0, besides: head) is null
                && drawn.Entry(far, head - far, 0, Pieces.Thick, watching: subject) is null;
            if (seen && Shows(far, head, pitch, ShownYaw))
                return (far, pitch);
        }

        float level = Bounded(0);
        for (float turn = 0; turn <= WidestTurn; turn += TurnStep)
        {
            foreach (float tried in (ReadOnlySpan<float>)[turn, -turn])
            {
                foreach ((Vector3 from, float look) in (ReadOnlySpan<(Vector3, float)>)[(pivot, pitch), (head, level)])
                {
                    Vector3 boom = Boom(head, from, look, ShownYaw + tried);
                    Vector3 round = OutOfModels(head, head + boom * ClearShare(head, boom));
                    if (Fits(round, head, boom, look, ShownYaw + tried))
                    {
                        aside += tried;
                        return (round, look);
                    }
                }
            }
        }

        return (near, pitch);
    }

    /// <summary>Whether the eye, come in along the boom, is far enough out and has the head in the picture.</summary>
    private bool Fits(Vector3 eye, Vector3 head, Vector3 boom, float pitch, float yaw) =>
        eye.DistanceTo(head) >= MathF.Min(NearestEye, boom.Length()) && Shows(eye, head, pitch, yaw);

    /// <summary>Whether an eye there that looks down by the pitch has the head well inside the picture, and the feet in it.</summary>
    private bool Shows(Vector3 eye, Vector3 head, float pitch, float yaw)
    {
        Vector3 look = Vector3.UnitZ.Rotated(Quaternion.Euler(pitch, yaw, 0));
        return Off(head) < state.FieldOfView / 2 - HeadInside && Off(Target.Entity.Position) < state.FieldOfView / 2;

        float Off(Vector3 point) =>
            MathF.Acos(Math.Clamp(Vector3.Dot(look, (point - eye).Direction), -1, 1)) * Scalar.RadiansToDegrees;
    }

    /// <summary>
    /// A climb or a rise over a floor may take the eye round a board or into a sign, and the boom passes posts that the
    /// picture cuts away. The character stays in sight and the eye itself never stands in a model, so it comes in to just
    /// before the first one on the way out from the character.
    /// </summary>
    private Vector3 OutOfModels(Vector3 head, Vector3 eye)
    {
        Vector3 way = eye - head;
        float share = drawn.Entry(head, way, SightClearance, Pieces.Thick) ?? 1;
        if (drawn.Holding(head + way * share, WallClearance, besides: head) is not null)
            share *= drawn.Entry(head, way * share, WallClearance, Pieces.Thin) ?? 1;
        return head + way * share;
    }

    /// <summary>
    /// Backed against a wall with no pitch that has room, the camera comes round to the side where there is, rather than press
    /// into the head or look down on the hat. Once the keys are let go, they take that heading. A turn on its way would
    /// leave the boom against the wall for a moment, so from where there is no room it goes straight to the heading with room.
    /// </summary>
    private void TurnFromWall(float wanted, Vector3 head, Vector3 pivot, float pitch)
    {
        aside = Ease(aside, wanted, SwingSharpness);
        if (wanted != 0 && ClearShare(head, Boom(head, pivot, pitch)) < CrampedShare)
            aside = wanted;
        if (aside != 0 && !Target.IsSteered)
            (Yaw, aside) = (Yaw + aside, 0);
    }

    /// <summary>The least turn from the heading, either way, at which the boom has room.</summary>
    private float? TurnAside(Vector3 head, Vector3 pivot, float pitch)
    {
        for (float turn = TurnStep; turn <= WidestTurn; turn += TurnStep)
        {
            foreach (float tried in (ReadOnlySpan<float>)[turn, -turn])
            {
                if (ClearShare(head, Boom(head, pivot, pitch, Heading + tried)) >= CrampedShare)
                    return tried;
            }
        }

        return null;
    }

    /// <summary>In degrees, how far the eye looks down to see the point.</summary>
    private static float Elevation(Vector3 eye, Vector3 point) =>
        MathF.Atan2(eye.Y - point.Y, (eye - point).Flat.Length()) * Scalar.RadiansToDegrees;

    /// <summary>
    /// With its back to a wall the character would fill the picture, so the camera climbs until it has room; under a board or
    /// a roof it goes lower instead, down to the horizon. It is cornered where no pitch within its bounds has room.
    /// </summary>
    private (float Lift, bool Cornered, bool Under) LiftOverWall(Vector3 head, Vector3 pivot, float pitch)
    {
        if (States.IsFirstPerson)
            return (0, false, false);

        for (float extra = 0; pitch + extra < SteepestLook + LiftStep || pitch - extra > -LiftStep; extra += LiftStep)
        {
            foreach (float tried in (ReadOnlySpan<float>)[extra, -extra])
            {
                // A pitch that the player has dragged to is never raised, only lowered to duck under a roof.
                float lifted = Bounded(pitch + tried);
                bool allowed = tried < 0 ? lifted < pitch : tried == 0 || !heldByHand;
                if (allowed && ClearShare(head, Boom(head, pivot, lifted, Heading)) >= CrampedShare)
                    return (lifted - pitch, false, false);
            }
        }

        // Nowhere with room, it looks level from under what is overhead, or climbs the wall, unless the player is aiming it.
        float level = Bounded(0);
        if (ClearShare(head, Boom(head, head, level, Heading)) >= CrampedShare)
            return (level - pitch, false, true);
        return heldByHand ? (0, false, false) : (MathF.Max(SteepestLook - pitch, 0), true, false);
    }

    private Vector3 Boom(Vector3 head, Vector3 pivot, float pitch) => Boom(head, pivot, pitch, ShownYaw);

    private Vector3 Boom(Vector3 head, Vector3 pivot, float pitch, float yaw) =>
        pivot - Vector3.UnitZ.Rotated(Quaternion.Euler(pitch, yaw, 0)) * state.Distance - head;

    /// <summary>How much of the boom is clear of solid walls and of what is drawn, but for posts and the like.</summary>
    private float ClearShare(Vector3 from, Vector3 boom)
    {
        float length = boom.Length();
        if (length == 0)
            return 1;

        float sightOnly = MathF.Min(SightOnlyWithin / length, 1);
        float share = ClearShare(from, boom, SightClearance);
        if (sightOnly < 1)
        {
            float beyond = ClearShare(from + boom * sightOnly, boom * (1 - sightOnly), WallClearance);
            share = MathF.Min(share, sightOnly + (1 - sightOnly) * beyond);
        }

        return share;
    }

    private float ClearShare(Vector3 from, Vector3 boom, float clearance)
    {
        float share = drawn.Entry(from, boom, clearance, Pieces.Thick) ?? 1;
        return MathF.Min(share, SolidShare(from, boom, share, clearance) ?? SolidShare(from, boom, share, Touching) ?? 1);
    }

    /// <summary>
    /// How far a ball of that size gets before a solid wall, or null where it starts in one: the character's head can come
    /// within the clearance of a roof or a sign's board, and that alone must not bring the camera into it.
    /// </summary>
    private float? SolidShare(Vector3 from, Vector3 boom, float share, float radius) =>
        App.Current.Physics.CastSphere(from, radius, boom, boom.Length() * share, blocksView) is not { } wall ? 1
        : wall.Distance > 0 ? wall.Distance / boom.Length()
        : null;
}
