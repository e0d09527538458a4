using Spadetide.Content.Gear;
using Spadetide.Content.Island.Stations;
using Spadetide.Content.People;
using Spadetide.Content.Scenery;
using Spadetide.Content.Ui;
using Spadetide.Engine.Animation;
using Spadetide.Engine.Graphics.Modelling;
using Spadetide.Engine.Ui;
using static Spadetide.Content.Palette;
using static Spadetide.Game.Foundation.StaticVariables;

namespace Spadetide.Content.LevelMode.Arena;

/// <summary>Weapon pickups and character stands: a thing on a plinth, with a pad in front of it.</summary>
internal static class Showcases
{
    private const float Spacing = 3.8f, PlinthHeight = 0.7f, LabelDistance = 26;

    private static readonly Vector3 PadPlace = new(0, 0, 2.1f);

    private static readonly Prop Plinth = new(
        m =>
        {
            m.Lathe(Vector3.Zero, [new(1, 0), new(0.95f, 0.2f), new(0.75f, 0.25f), new(0.75f, PlinthHeight - 0.15f)], White, sides: 12);
            m.Lathe(Vector3.Zero, [new(0.75f, PlinthHeight - 0.15f), new(0.95f, PlinthHeight - 0.12f), new(0.9f, PlinthHeight), new(0, PlinthHeight)],
                new Paint(Gold, Glow: 0.4f), sides: 12);
        },
        Prop.Block(1.25f, 3, 1.25f));

    public static void AddWeapons(Entity root, Plot corner, params int[] numbers) => AddRow(root, corner, numbers, (stand, number) =>
    {
        Tool weapon = Weapons.All[number];
        Entity model = stand.AddChild("Turntable", Vector3.Up * (PlinthHeight + 0.5f));
        model.AddChild(weapon.Create()).LocalRotation = Quaternion.Euler(0, 0, 18);
        model.LocalScale = new Vector3(1.45f);
        return (weapon.Name, weapon.Ads, WeaponAds, TriggerType.EnvWeapon_Trigger, model);
    });

    public static void AddCharacters(Entity root, Plot corner, params int[] numbers) => AddRow(root, corner, numbers, (stand, number) =>
    {
        Character character = Characters.All[number];
        var figure = new Figure(character.Name, character.Look);
        figure.Motion.Greets = true;
        Entity model = stand.AddChild("Turntable", Vector3.Up * PlinthHeight).Holding(figure.Root);
        return (character.Name, character.Ads, PlayerAds, TriggerType.PlayerByAd_Trigger, model);
    });

    private static void AddRow(
        Entity root, Plot corner, int[] numbers,
        Func<Entity, int, (string Name, int Ads, string AdsKey, TriggerType Role, Entity Model)> furnish)
    {
        Entity row = corner.AddTo(root, "Showcases");
        foreach ((int i, int number) in numbers.Index())
        {
            Entity stand = row.AddChild("Showcase", new Vector3((i - (numbers.Length - 1) / 2f) * Spacing, 0, -0.6f)).WithProp(Plinth);
            (string name, int ads, string adsKey, TriggerType role, Entity model) = furnish(stand, number);

            Entity adIcon = Kit.Picture(Icons.Video, 46), adBar = Kit.ProgressBar(130, 34, Theme.Ad);
            var pickup = new Triggers { triggerType = role, triggerNum = number, envWeapon_Ads_Icon = adIcon, envWeapon_Ads_Filler = adBar };
            stand.AddPad(PadPlace, Orange, pickup, radius: 1).Named(name);
            stand.AddChild(Kit.WorldLabel(Vector3.Up * 3.1f, LabelDistance, Kit.WorldText(name, 38), Kit.Row(6, adIcon, adBar)));

            string key = adsKey.Numbered(number);
            stand.Follows(() => (pickup.IsOwned, Watched: Prefs.GetInt(key)), state =>
            {
                adIcon.Shown = adBar.Shown = !state.IsOwned;
                adBar.Child(0).Require<Image>().FillAmount = (float)state.Watched / ads;
                adBar.Label(1).Value = $"{state.Watched}/{ads}";
            });

            Play_Audio giver = model.Add(new Play_Audio { trigger = pickup });
            model.Add(new Animator { Motion = new Sway() }).On(nameof(giver.GiveWeapon), giver.GiveWeapon);
        }
    }

    /// <summary>Turns a showpiece from side to side. At the end of each swing it offers itself to whoever stands there.</summary>
    private sealed class Sway : IMotion
    {
        private const float Period = 3, Degrees = 28;

        private float time;

        public void Advance(Animator animator, float deltaTime)
        {
            time += deltaTime;
            animator.Entity.LocalRotation = Quaternion.FromYaw(Degrees * MathF.Sin(time / Period * MathF.Tau));
            if (time < Period)
                return;

            time -= Period;
            animator.Raise(nameof(Play_Audio.GiveWeapon));
        }
    }
}
