using Spadetide.Engine.Input;
using Spadetide.Engine.Physics;
using Spadetide.Game.World.Brainrots;
using Spadetide.Game.World.Rivals;
using Spadetide.Game.World.Waves;

namespace Spadetide.Testing.Steps;

/// <summary>Meeting the island's rivals and waves, as a player does.</summary>
public static class DangerPlay
{
    /// <summary>Longer than any calm with the waves that follow it.</summary>
    public const float WaveCycleSeconds = 60;

    extension(GameDriver game)
    {
        public WaveManager Waves => game.Hub.WaveSystem.Require<WaveManager>();

        /// <summary>How far the nearest wave that is still coming has to go to the player.</summary>
        public float MetresToWave => game.Waves.Waves
            .Where(wave => wave.Shown)
            .Select(wave => wave.Require<Collider>().WorldBounds.Min.Z - game.Hub.Player.Position.Z)
            .Where(gap => gap > 0)
            .DefaultIfEmpty(float.PositiveInfinity)
            .Min();

        public float DistanceTo(Component thing) => game.Hub.Player.Position.DistanceTo(thing.Entity.Position);

        public Entity NearestWild(Vector3 place) => game.Hub.RotSpawner.ParentContainer.Children
            .Where(wild => wild.Require<AI_Info>().IsFreeToTake)
            .MinBy(wild => wild.Position.DistanceTo(place))!;

        public AiControl WaitForRival(Func<AiControl, bool> wanted, double timeout, string what)
        {
            game.WaitUntil(() => game.Hub.AllAis.Any(wanted), timeout, what);
            return game.Hub.AllAis.First(wanted);
        }

        public void WaitForWave(float within) => game.WaitUntil(() => game.MetresToWave < within, WaveCycleSeconds, "a wave");

        public void WaitForAllClear()
        {
            game.WaitUntil(() => game.Waves.activeWaveCount > 0, WaveCycleSeconds, "a wave");
            game.WaitUntil(() => game.Waves.activeWaveCount == 0, WaveCycleSeconds, "the all-clear");
        }

        /// <summary>Runs at the rival with the weapon out and swings.</summary>
        public void KnockDown(AiControl rival)
        {
            game.Press(Key.Digit2);
            game.WalkTo(rival.Entity, within: 3.2f);
            game.Hold(Key.W);
            game.Press(Key.F);
            game.WaitUntil(() => rival.isRagdolled, 0.6, "the blow to land");
            game.Release(Key.W);
        }
    }
}
