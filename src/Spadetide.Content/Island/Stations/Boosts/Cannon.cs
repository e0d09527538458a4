using Spadetide.Content.Effects;
using Spadetide.Content.Scenery;
using Spadetide.Content.Ui;
using Spadetide.Engine.Graphics.Particles;
using Spadetide.Engine.Input;
using Spadetide.Engine.Tweening;
using Spadetide.Engine.Ui;
using Spadetide.Game.World.Hub;

namespace Spadetide.Content.Island.Stations.Boosts;

/// <summary>The cannon that shoots the player over the sea wall, with its labels and its panel.</summary>
public sealed class Cannon
{
    // In m/s. A shot flies for close on three seconds and comes down in the middle of Dig4.
    public const float ForwardSpeed = 35, UpwardSpeed = 26;

    // It stands east of the arch, so it aims a little west to reach the middle of the flats.
    private const float AimYaw = -6;
    private const float LabelDistance = 45, RecoilSeconds = 0.6f;

    private static readonly Vector2 ButtonSize = new(280, 64);

    private static readonly Effect BurningFuse = new("Burning fuse", new ParticleSettings(
        ParticleShape.Sparkle, Palette.Yellow, Palette.Orange)
    {
        Loops = true,
        Count = 12,
        Lifetime = (0.3f, 0.6f),
        Speed = (0.8f, 2),
        Size = (0.3f, 0.5f),
        Growth = 0.2f,
    });

    private static readonly Effect Smoke = new("Smoke", new ParticleSettings(
        ParticleShape.Puff, Palette.White, Palette.Silver, Palette.Cream)
    {
        Count = 26,
        Lifetime = (0.8f, 1.6f),
        Direction = Vector3.UnitZ,
        Spread = (10, 75),
        Speed = (4, 13),
        Drag = 3,
        Size = (0.9f, 1.7f),
        Growth = 0.3f,
    });

    private readonly Entity barrel;
    private readonly ParticleEffect smoke, confetti;

    public Cannon(IslandSite site)
    {
        Entity plot = Layout.Cannon.AddTo(site.World, "Cannon");
        plot.AddPad(new(0, 0, -2.3f), Palette.Red, new ObjectTrigger { RedCannon = true }, radius: 1.15f)
            .LocalRotation = Quaternion.FromYaw(180);
        plot.AddChild("Signpost", new(-2.7f, 0, -1.5f), yaw: 190).WithProp(CannonModel.Signpost);

        Entity carriage = plot.AddChild("Carriage", new(0, 0, 1.1f), AimYaw).WithProp(CannonModel.Carriage);
        barrel = carriage.AddChild("Barrel", CannonModel.Trunnion).WithProp(CannonModel.Barrel);
        barrel.LocalRotation = Quaternion.Euler(-MathF.Atan2(UpwardSpeed, ForwardSpeed) * Scalar.RadiansToDegrees, 0, 0);
        Fuse = BurningFuse.AddTo(barrel, CannonModel.Fuse).Entity.Hidden();

        Vector3 mouth = Vector3.UnitZ * CannonModel.MuzzleDistance;
        smoke = Smoke.AddIdleTo(barrel, mouth);
        confetti = Bursts.Confetti.AddIdleTo(barrel, mouth);
        Muzzle = carriage.AddChild("Muzzle", CannonModel.Trunnion + mouth.Rotated(barrel.LocalRotation) - Vector3.Up * 0.6f);

        plot.AddChild(Kit.WorldLabel(
            new(0, 4.9f, 0.4f), LabelDistance,
            Kit.WorldText("", 46, Palette.Lime).Keep(out Text tries),
            Kit.WorldText("WATCH AN AD TO FLY", 42, Palette.Lilac).Keep(out Text adHint),
            Kit.WorldText("", 42, Palette.Yellow).Keep(out Text countdown)));
        (TriesLabel, AdHint, Countdown) = (tries, adHint, countdown);

        UseButton = Kit.Button("Fire", icon: Icons.Cannon, size: ButtonSize)
            .OnClick(() => GameHandler.Current.ThrowPlayer()).OnKey(Key.Enter);
        AdButton = Kit.AdButton("Get shots", ButtonSize).OnClick(() => GameHandler.Current.GetCannonTries()).OnKey(Key.Enter);
        Panel = site.AddSidePanel("Cannon", Icons.Cannon, Palette.Red, new(380, 372), Kit.Column(
            8,
            SidePanel.Pitch(Icons.Cannon, Palette.Orange, "Fly over the wall and land far out, where rarer brainrots roam!"),
            UseButton,
            AdButton,
            Kit.Heading("", 30, Palette.Wine).Sized(ButtonSize.X, ButtonSize.Y).Keep(out Text panelCountdown)));
        PanelCountdown = panelCountdown;
    }

    public Entity Panel { get; }

    /// <summary>Level, and facing the way of the shot.</summary>
    public Entity Muzzle { get; }

    public Entity Fuse { get; }

    public Entity UseButton { get; }

    public Entity AdButton { get; }

    public Text PanelCountdown { get; }

    public Text TriesLabel { get; }

    public Text AdHint { get; }

    public Text Countdown { get; }

    /// <summary>
    /// The shot starts at the muzzle, so that it flies the same from anywhere on the pad and never hits the carriage.
    /// </summary>
    public void Fire(Entity player)
    {
        player.PlaceAt(Muzzle);
        smoke.Play();
        confetti.Play();
        barrel.PunchScale(new Vector3(0.2f, 0.2f, -0.25f), RecoilSeconds, vibrato: 5);
    }
}
