/*
 * Photographs figures in line-ups, poses, film strips and a fall. LineUp is the shared stage: it
 * arranges ready-made figures on one wall, starts a showroom with it and then sets a view that
 * fits them all, and the gear gallery uses it too. Poses that hold still are set before the
 * line-up starts, while strips trigger their action afterwards, figure by figure. The ragdoll has
 * its own scene with solid ground.
 */
using Spadetide.Content.Creatures;
using Spadetide.Content.Gear;
using Spadetide.Content.People;
using Spadetide.Content.People.Looks;
using Spadetide.Engine.Animation;
using Spadetide.Engine.Physics;

namespace Spadetide.Testing.Journeys.Galleries;

/// <summary>Every look, every pose, and a figure knocked over.</summary>
public sealed class PeopleJourney : IJourney
{
    private const int Columns = 6;

    public bool PicturesOnly => true;

    public void Run(GameDriver game)
    {
        List<Look> looks = [.. Characters.Looks, .. RivalLooks.All];
        LineUp(game, looks.Select(look => new Figure(look.Name, look)), yaw: 12);
        game.Shot("line-up");
        // The figures are built anew, because the first set belongs to the scene that this one
        // replaces.
        LineUp(game, looks.Select(look => new Figure(look.Name, look)), yaw: 155);
        game.Shot("backs");
        game.Start(PictureSheet.Of([.. looks.Select(look => look.Portrait)], columns: 4));
        game.Shot("portraits");

        ShowStates(game);
        ShowStrip(game, "run", Weapons.All[0], framesApart: 4, animator => animator.SetFloat("Speed", 6));
        ShowStrip(game, "dig", Shovels.All[0], framesApart: 6, animator => animator.SetTrigger("Shovel"));
        ShowStrip(game, "swing", Weapons.All[0], framesApart: 4, animator => animator.SetTrigger("Hit"));
        ShowRagdoll(game);
    }

    /// <summary>Stands the figures shoulder to shoulder in tiers, closer than a showroom's stands would.</summary>
    internal static void LineUp(GameDriver game, IEnumerable<Figure> figures, float yaw, float spacing = 1.35f)
    {
        const float TierHeight = 2.3f, FieldOfView = 16;
        // Copied to a list so that a lazy sequence builds its figures only once.
        List<Figure> all = [.. figures];
        var wall = new Entity("Line-up");
        foreach ((int i, Figure figure) in all.Index())
        {
            // The showroom turns the wall by 180 degrees, so the first figure, at X 3.375 with the
            // default spacing, appears on the left. Each tier stands 2.3 higher and one unit
            // further from the camera.
            Vector3 at = new((Columns / 2f - 0.5f - i % Columns) * spacing, i / Columns * TierHeight, -(i / Columns));
            wall.AddChild("Place", at, yaw).AddChild(figure.Root);
        }

        game.Start(Showroom.Of(() => [wall], yaw: 0));
        // The division rounds up to whole tiers: 7 figures make 2 tiers and a height of 4.6. The
        // view then covers the larger of 4.9 and 4.86, whereas for a single tier the width
        // decides.
        float height = (all.Count + Columns - 1) / Columns * TierHeight;
        float seen = MathF.Max(height + 0.3f, Columns * spacing * 0.6f);
        Vector3 middle = Vector3.Up * (height / 2);
        // For so narrow a field of view the angle in radians is close enough to its tangent: 4.9 /
        // 0.279 puts the camera about 17.5 away.
        float distance = seen / (FieldOfView * Scalar.DegreesToRadians);
        game.LookFrom(middle + new Vector3(0, 0.1f, -1) * distance, middle, FieldOfView);
        game.Wait(0.8);
    }

    private static void ShowStates(GameDriver game)
    {
        // Zip pairs these with the looks in order and stops at the shorter list. The name of the
        // shot follows the same order, so change them together.
        Action<Figure>[] states =
        [
            figure => Fly(figure, verticalSpeed: 5),
            figure => Fly(figure, verticalSpeed: -9),
            figure => figure.Animator.SetBool("Climbing", true),
            figure => figure.CarryAnchor.AddChild(CreatureModel.Build(CreatureCatalog.All[0])),
            figure => figure.Animator.SetBool("Cheer", true),
            figure => figure.Animator.SetBool("Fell", true),
        ];
        LineUp(game, Characters.Looks.Zip(states, Posed), yaw: 35);
        game.Shot("jump-fall-climb-carry-cheer-floored");

        LineUp(game, Characters.Looks.Select(look => Posed(look, figure => figure.Motion.Greets = true)), yaw: 0);
        game.Shot("greeting");
    }

    /// <summary>Starts the same action on one figure after another, so that the row reads like a strip of film.</summary>
    private static void ShowStrip(GameDriver game, string name, Tool tool, int framesApart, Action<Animator> start)
    {
        // This must be a list: a lazy sequence would build new figures for the loop below, and the
        // ones on stage would never move.
        List<Figure> figures = [.. Enumerable.Range(0, Columns).Select(_ =>
            Posed(Characters.All[0].Look, figure => figure.Grip.AddChild(tool.Create())))];
        LineUp(game, figures, yaw: -65, spacing: 1.7f);
        // The last figure starts first and so gets furthest. At 4 frames apart it has run for 24
        // frames when the picture is taken and the first for 4, so time runs from left to right.
        foreach (Figure figure in Enumerable.Reverse(figures))
        {
            start(figure.Animator);
            game.Frames(framesApart);
        }

        game.Shot(name);
    }

    private static void ShowRagdoll(GameDriver game)
    {
        // The collider is 1 thick and centred half a unit down, so its top lies at height 0.
        var ground = new BoxCollider { Size = new(40, 1, 40), Centre = -Vector3.Up / 2 };
        game.Start(Showroom.Of(() => [new Entity("Ground").With(ground)]));
        // The player joins after the start, because the stage's root used here must be that of the
        // running scene.
        PlayerRig player = new PlayerRig().AddTo(game.App.Stage.Root, at: new Vector3(0, 0, -1));
        game.Wait(0.2);
        // Staying down keeps the figure from getting up during the long wait, and the push goes to
        // the hips once the ragdoll is active.
        player.Ragdoll.Activate(stayDown: true);
        player.Figure.Hips.Require<Body>().AddVelocityChange(new Vector3(1, 6, 5));
        game.Wait(2.5);
        game.LookFrom(player.Root.Position + new Vector3(0.8f, 3, -0.8f), player.Figure.Hips.Position);
        game.Shot("ragdoll");
    }

    private static Figure Posed(Look look, Action<Figure> pose)
    {
        var figure = new Figure(look.Name, look);
        pose(figure);
        return figure;
    }

    private static void Fly(Figure figure, float verticalSpeed)
    {
        figure.Animator.SetBool("Grounded", false);
        figure.Animator.SetFloat("VerticalSpeed", verticalSpeed);
    }
}
