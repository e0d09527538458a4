using Spadetide.Engine.Characters;
using Spadetide.Engine.Graphics;

namespace Spadetide.Testing.Endurance;

/// <summary>
/// Checks after every frame what a player expects of the camera that follows the character: it stands in no drawn model, it
/// shows the character with no scenery in between, and it looks no steeper than its bounds unless dragged there. Scenery is
/// judged as the picture draws it, so what the picture cuts away round the line of sight does not hide; but the eye may stand
/// in nothing, since the cut round it reaches only a little over it and the inside of what holds it would fill the picture.
/// </summary>
public sealed class CameraReferee
{
    // Rounding in the camera's easing, in degrees.
    private const float PitchSlack = 0.5f;

    private readonly GameDriver game;
    private readonly DrawnObstacles drawn = new();

    public CameraReferee(GameDriver game, Tally tally)
    {
        (this.game, Tally) = (game, tally);
        game.FramePassed += Check;
    }

    public Tally Tally { get; }

    private void Check()
    {
        if (Referee.CharacterInPlay is not { } character
            || game.App.Visuals.MainCamera is not { } lens
            || lens.Entity.Parent?.Get<ThirdPersonCamera>() is not { States.IsFirstPerson: false } follower
            || follower.Target != character
            || lens.Subject is not { } subject)
            return;

        // A scene's first frame runs before the camera has followed anything.
        Vector3 eye = lens.Entity.Position, head = follower.Head(character.Entity.Position);
        if (eye == character.Entity.Position)
            return;

        Tally.Count("camera: frames watched");
        drawn.Gather(game.App.Visuals, Bounds.Around(eye, Vector3.One).Including(head), except: character.Entity);
        if (drawn.Holding(eye, -PartTree.Touching, besides: head) is { } inside)
            Breach(character, lens, follower, $"The eye is inside {Describe(inside)}");

        if (drawn.Entry(eye, head - eye, 0, Pieces.Thick, watching: subject) is { } share
            && drawn.Holding(eye + (head - eye) * share, 0.01f, besides: head) is { } between)
            Breach(character, lens, follower, $"{Describe(between)} hides the character");

        float pitch = PitchOf(lens);
        if (pitch > MathF.Max(follower.Pitch, ThirdPersonCamera.SteepestLook) + PitchSlack
            || pitch < MathF.Min(follower.Pitch, 0) - PitchSlack)
            Breach(character, lens, follower, $"The camera looks {pitch:0.#}° down with the player's {follower.Pitch:0.#}°");

        // Switched from first person, the picture comes out of the eyes before it shows the character.
        if (follower.IsChangingView)
            return;

        var view = new Viewpoint(lens, game.ScreenSize.X / game.ScreenSize.Y);
        if (!view.Sees(Bounds.Around(head, new Vector3(0.1f))))
            Breach(character, lens, follower, "The character is off the screen");
        if (!view.Sees(Bounds.Around(character.Entity.Position, new Vector3(0.1f))))
            Breach(character, lens, follower, "The character's feet are off the screen");
        if (eye.DistanceTo(subject.Centre) < Camera.NearestFigure)
            Breach(character, lens, follower, "The eye is too near the character for it to be drawn");
    }

    private static float PitchOf(Camera lens) => MathF.Asin(Math.Clamp(-lens.Entity.Forward.Y, -1, 1)) * Scalar.RadiansToDegrees;

    private static string Describe((MeshRenderer Model, Bounds Part) hit) =>
        $"{hit.Model.Entity.Path}, in its piece {hit.Part.Min:0.##} to {hit.Part.Max:0.##}";

    private static void Breach(ThirdPersonController character, Camera lens, ThirdPersonCamera follower, string what) =>
        BrokenPromiseException.Throw($"{what}: the player at {character.Entity.Position:0.##}, the eye at "
            + $"{lens.Entity.Position:0.##}, looking {PitchOf(lens):0.#}° down and along {follower.Yaw:0.#}°");
}
