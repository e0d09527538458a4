using Spadetide.Content.Sounds;
using Spadetide.Content.Ui;
using Spadetide.Engine.Physics;
using Spadetide.Game.World.Player;
using Spadetide.Game.World.Props;
using Spadetide.Game.World.Waves;

namespace Spadetide.Content.Island.Waves;

/// <summary>The waves, their schedule, and what the screen says about them.</summary>
public sealed class IslandWaves
{
    // A wave throws the player away from its origin. With that far behind the face, the throw leads inland, not sideways.
    private const float OriginBehindFace = 40;

    private const float Inland = 180;
    private const float NoticeSeconds = 4.5f;

    public IslandWaves(IslandSite site, PlayerData player)
    {
        Entity root = site.World.AddChild("Waves");
        Entity[] waves = [.. WaveKind.All.Select(kind => AddWave(root, kind))];
        WaveLook[] looks = [.. WaveKind.All.Zip(waves, (kind, wave) => WaveLook.AddTo(root, kind, face: wave.Child(0)))];
        Scheduler = root.AddChild("Scheduler").With(new WaveManager
        {
            Waves = waves,
            SpeedsOfWave = [.. WaveKind.All.Select(kind => kind.Seconds)],
            StartWavePos = root.AddChild("Start", Layout.WaveStart + Vector3.UnitZ * OriginBehindFace),
            PosToMoveWave = root.AddChild("End", Layout.WaveEnd + Vector3.UnitZ * OriginBehindFace),
            timeForNextWave = 24,
            DifficultyLevel = 2,
        });

        // Behind the wall there is nothing to be alarmed about, and the gauge says enough.
        Entity alarm = WaveNotices.Warning().With(new Play_Audio { playOnAwake = true, audioClip_1 = Sfx.WaveAlarm });
        Notice = site.Notices.AddChild(Kit.Group("Wave notice", alarm).Hidden())
            .Follows(() => player.Entity.Position.Z > Layout.SeaGate.Z, exposed => alarm.Shown = exposed)
            .With(new AutoTurnOff { Time = NoticeSeconds });
        WaveGauge.AddTo(site.Hud, player.Entity, waves);
        root.Add(new Underwater(site, looks));
        root.Add(new SweptAway(site, player));
    }

    public Entity Scheduler { get; }

    public Entity Notice { get; }

    // The push goes to the hips alone, which are a third of the figure's weight.
    private static Entity AddWave(Entity root, WaveKind kind)
    {
        Vector3 face = Vector3.UnitZ * OriginBehindFace;
        Entity wave = root.AddChild(kind.Name, yaw: Inland).Hidden();
        wave.AddChild("Face", face);
        return wave
            .With(new BoxCollider { IsTrigger = true, Centre = face + kind.Body.Centre, Size = kind.Body.Size })
            .With(new Tsunami { pushForce = 24 + kind.Height, upwardForce = 20 + kind.Height / 2 });
    }
}
