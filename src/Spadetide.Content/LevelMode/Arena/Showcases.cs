/*
 * Lays out rows of plinths, each showing a weapon or a character that can be had for watching ads.
 * AddWeapons and AddCharacters make the models, AddPlinths spaces the stands, and Exhibit joins
 * model, pad, label and progress. One Triggers per stand ties these together: the pad carries it,
 * the label follows its ownership, and the turntable's swing offers it through Play_Audio.
 */
using Spadetide.Content.Gear;
using Spadetide.Content.People;
using Spadetide.Content.Scenery;
using Spadetide.Content.Ui;
using Spadetide.Engine.Animation;
using Spadetide.Engine.Graphics;
using Spadetide.Engine.Graphics.Modelling;
using Spadetide.Engine.Ui;
using static Spadetide.Content.Palette;
using static Spadetide.Game.Foundation.StaticVariables;

namespace Spadetide.Content.LevelMode.Arena;

/// <summary>Weapon pickups and character stands: a thing on a plinth, with a pad in front of it.</summary>
internal static class Showcases
{
    private const float Spacing = 3.8f, PlinthHeight = 0.7f, LabelDistance = 21, ExhibitDistance = 46;

    private static readonly Vector3 PadPlace = new(0, 0, 2.1f);

    private static readonly Prop Plinth = new(
        m =>
        {
            m.Lathe(Vector3.Zero, [new(1, 0), new(0.95f, 0.2f), new(0.75f, 0.25f), new(0.75f, PlinthHeight - 0.15f)], White,
                sides: 12);
            m.Lathe(Vector3.Zero, [new(0.75f, PlinthHeight - 0.15f), new(0.95f, PlinthHeight), new(0, PlinthHeight)],
                new Paint(Gold, Glow: 0.4f), sides: 12);
        },
        Prop.Block(1.25f, 3, 1.25f));

    /// <summary>
    /// Each number is an index into Weapons.All and also goes into the trigger and the key for
    /// watched ads, so reordering that list changes what saved progress refers to.
    /// </summary>
    public static void AddWeapons(Entity root, Plot corner, params int[] numbers)
    {
        foreach ((Entity stand, int number) in AddPlinths(root, corner, numbers))
        {
            Tool weapon = Weapons.All[number];
            Entity model = weapon.Create();
            model.SetPose(Vector3.Up * 0.5f, Quaternion.Euler(0, 0, 18));
            model.LocalScale = new Vector3(1.45f);
            Exhibit(stand, model, TriggerType.EnvWeapon_Trigger, number, WeaponAds, weapon.Ads);
        }
    }

    public static void AddCharacters(Entity root, Plot corner, params int[] numbers)
    {
        foreach ((Entity stand, int number) in AddPlinths(root, corner, numbers))
        {
            Character character = Characters.All[number];
            var figure = new Figure(character.Name, character.Look);
            figure.Motion.Greets = true;
            Exhibit(stand, figure.Root, TriggerType.PlayerByAd_Trigger, number, PlayerAds, character.Ads);
        }
    }

    /// <summary>
    /// Runs lazily: the row and its plinths come into being only as the caller's loop asks for
    /// them, and a second pass would build them again.
    /// </summary>
    private static IEnumerable<(Entity Stand, int Number)> AddPlinths(Entity root, Plot corner, int[] numbers)
    {
        Entity row = corner.AddTo(root, "Showcases");
        foreach ((int i, int number) in numbers.Index())
        {
            // Centres the row on the corner: three stands lie at -3.8, 0 and 3.8, two at -1.9 and
            // 1.9. Dividing by 2f keeps the half that whole numbers would drop.
            var place = new Vector3((i - (numbers.Length - 1) / 2f) * Spacing, 0, -0.6f);
            yield return (row.AddChild("Showcase", place).WithProp(Plinth), number);
        }
    }

    private static void Exhibit(Entity stand, Entity model, TriggerType role, int number, string adsStem, int adsNeeded)
    {
        // The same two entities go to the trigger and into the label, so whatever the rules do to
        // them shows above the stand.
        Entity adIcon = Kit.Picture(Icons.Video, 46), adBar = Kit.ProgressBar(130, 34, Theme.Ad);
        var pickup = new Triggers
        {
            triggerType = role,
            triggerNum = number,
            envWeapon_Ads_Icon = adIcon,
            envWeapon_Ads_Filler = adBar,
        };
        stand.AddPad(PadPlace, Orange, pickup, radius: 1).Named(model.Name);
        stand.AddChild(Kit.WorldLabel(Vector3.Up * 3.1f, LabelDistance, Kit.WorldText(model.Name, 38),
            Kit.Row(6, adIcon, adBar)));

        string adsKey = adsStem.Numbered(number);
        // Ownership and the watched count are compared as one value, so a change in either redraws
        // the label.
        stand.Follows(() => (pickup.IsOwned, Watched: Prefs.GetInt(adsKey)), state =>
        {
            adIcon.Shown = adBar.Shown = !state.IsOwned;
            // The cast keeps the fraction: 1 ad of 4 fills 0.25 of the bar, where whole numbers
            // would give 0. Child 0 must be the fill and child 1 the text.
            adBar.Child(0).Require<Image>().FillAmount = (float)state.Watched / adsNeeded;
            adBar.Label(1).Value = $"{state.Watched}/{adsNeeded}";
        });

        foreach (Renderer part in model.GetAllInChildren<Renderer>())
            part.DrawDistance = ExhibitDistance;

        Entity turntable = stand.AddChild("Turntable", Vector3.Up * PlinthHeight).Holding(model);
        Play_Audio giver = turntable.Add(new Play_Audio { trigger = pickup });
        // The cue is bound under the very name that Sway raises, so both sides take it from
        // GiveWeapon and a rename keeps them matched.
        turntable.Add(new Animator { Motion = new Sway() }).On(nameof(giver.GiveWeapon), giver.GiveWeapon);
    }

    /// <summary>Turns a showpiece from side to side. At the end of each swing it offers itself to whoever stands there.</summary>
    private sealed class Sway : IMotion
    {
        private const float Period = 3, Degrees = 28;

        private float time;

        public void Advance(Animator animator, float deltaTime)
        {
            time += deltaTime;
            // One full sine per period: 28 degrees at 0.75 s, -28 at 2.25 s, and back to the
            // middle at 3 s, which is when the cue is raised.
            animator.Entity.LocalRotation = Quaternion.FromYaw(Degrees * MathF.Sin(time / Period * MathF.Tau));
            if (time < Period)
                return;

            // Subtracts the period instead of resetting to zero, so a frame that ends at 3.02 s
            // carries 0.02 over and the swing does not jerk.
            time -= Period;
            animator.Raise(nameof(Play_Audio.GiveWeapon));
        }
    }
}
