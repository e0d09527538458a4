/*
 * Moves the character by holding the forward key and turning it towards a goal. Walk follows the
 * navigation mesh to a point or an entity, and Dash heads straight on; both hand Stride an aim,
 * which it asks for anew before each step, and a condition to stop. RegainControl uses dashes to
 * prove that the player is not stuck. Everything is timed by SecondsPlayed, which grows only as
 * frames run.
 */
using Spadetide.Engine.Characters;
using Spadetide.Engine.Input;
using Spadetide.Engine.Navigation;
using Spadetide.Game.World.Hub;

namespace Spadetide.Testing.Endurance;

public sealed partial class RandomPlayer
{
    private const double LongestWalk = 25, LongestEscape = 300, SteeringSeconds = 0.05;
    private const int MostStridesOnTheSpot = 15, MostHeadings = 16;

    // Farther than any gap between two props is wide.
    private const float FreedomMetres = 4;

    /// <summary>Shows that the player can still get past whatever is on the screen, and walk away.</summary>
    public void RegainControl()
    {
        int headings = 0;
        for (double end = SecondsPlayed + LongestEscape; headings < MostHeadings && SecondsPlayed < end;)
        {
            if (Referee.CharacterInPlay is not { } character)
            {
                UsePanel();
            }
            else if (GameHandler.Instance?.State == PlayerState.Shoveling)
            {
                Press(Key.E);
            }
            else if (WalksAway(character))
            {
                Tally.Count("checks that the player can walk away");
                nextEscape = SecondsPlayed + SecondsBetweenEscapes;
                return;
            }
            else if (Referee.CharacterInPlay == character)
            {
                // Only a dash that failed with the same character still in play counts as a
                // heading. One cut short by a panel is tried again, within the time limit.
                headings++;
            }
        }

        string buttons = string.Join(", ", game.UsableButtons().Select(button => button.Entity.Name));
        BrokenPromiseException.Throw(Referee.CharacterInPlay is { } wedged
            ? $"The player is wedged at {wedged.Entity.Position:0.#}."
            : $"The player finds no way out, with these buttons: {buttons}.");
    }

    private bool WalksAway(ThirdPersonController character)
    {
        Vector3 from = character.Entity.Position;
        Dash(dice.InsideUnitCircle(), seconds: 2, until: IsAway);
        // The character may have been destroyed during the dash, so Live is checked before its
        // position is read.
        return character.Live is not null && IsAway();

        bool IsAway() => (character.Entity.Position - from).Flat.Length() > FreedomMetres;
    }

    /// <summary>Runs and jumps straight on, into whatever is there.</summary>
    private void Dash(Vector3 direction, double seconds, Func<bool>? until = null)
    {
        // Fixed once and 1000 metres off, so a character pushed aside keeps nearly the same
        // heading.
        Vector3 goal = Referee.CharacterInPlay!.Entity.Position + direction.Direction * 1000;
        Remember($"dash {direction.Direction:0.#}");
        Stride(seconds, until, _ => goal, jumpChance: 0.1f);
    }

    private void Walk(Entity? target, Func<bool>? until = null)
    {
        // The position is read anew each time, so a moving target is followed. Its death ends the
        // walk before the position would be read again.
        if (target.Live is not null)
            Walk(() => target!.Position, () => target.Live is null || until?.Invoke() == true);
    }

    private void Walk(Func<Vector3> goal, Func<bool>? until = null)
    {
        Entity walker = Referee.CharacterInPlay!.Entity;
        (Vector3 last, int onTheSpot) = (walker.Position, 0);
        Remember($"walk from {last:0.#} to {goal():0.#}");
        Stride(LongestWalk, IsOver, NextCorner, jumpChance: 0.01f);

        // Counts as well as answers, so it must be asked just once per stride. The 16th answer in
        // a row within a metre of the last noted position ends the walk as stuck.
        bool IsOver()
        {
            (last, onTheSpot) = walker.Position.DistanceTo(last) > 1 ? (walker.Position, 0) : (last, onTheSpot + 1);
            return until?.Invoke() == true || onTheSpot > MostStridesOnTheSpot || (goal() - walker.Position).Flat.Length() < 0.7f;
        }

        // Skips the path's first point and corners closer than 0.6 metres, which would make the
        // character turn on the spot. Without a path it aims straight at the goal.
        Vector3 NextCorner(Vector3 from) =>
            NavMesh.FindPath(from, goal()).Skip(1).FirstOrDefault(corner => (corner - from).Flat.Length() > 0.6f, goal());
    }

    private void Stride(double seconds, Func<bool>? until, Func<Vector3, Vector3> aim, float jumpChance)
    {
        ThirdPersonController character = Referee.CharacterInPlay!;
        // IsInPlay comes before the caller's condition, which may read the position of a character
        // that a fidget has just removed.
        for (double end = SecondsPlayed + seconds; SecondsPlayed < end && IsInPlay() && until?.Invoke() != true;)
        {
            game.Face(aim(character.Entity.Position));
            game.Hold(Key.W);
            if (dice.Chance(jumpChance))
                game.Press(Key.Space);
            if (dice.Chance(0.004f))
                Fidget();

            // A fast runner has to steer more often, or overshoots every pad.
            Idle(SteeringSeconds / character.MovementMultiplier);
        }

        // The key is let go however the stride ended, and the extra frame runs without it.
        game.Release(Key.W);
        game.Frame();

        bool IsInPlay() => Referee.CharacterInPlay == character;
    }
}
