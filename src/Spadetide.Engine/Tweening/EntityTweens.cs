namespace Spadetide.Engine.Tweening;

/// <summary>The tweens of an entity. Unless told otherwise they ease out.</summary>
public static class EntityTweens
{
    extension(Entity entity)
    {
        /// <summary>Hands the eased progress, from 0 to 1, to the action each frame.</summary>
        public Tween Animate(float seconds, Action<float> apply) => new ValueTween(entity, seconds, () => apply);

        public Tween MoveTo(Vector3 position, float seconds) =>
            entity.From(() => entity.Position, seconds, (start, t) => entity.Position = Vector3.Lerp(start, position, t));

        public Tween RotateTo(Quaternion rotation, float seconds) =>
            entity.From(() => entity.Rotation, seconds, (start, t) => entity.Rotation = Quaternion.Slerp(start, rotation, t));

        /// <summary>Turns to local Euler angles by the plain difference, so that whole turns are really made.</summary>
        public Tween SpinTo(Vector3 localAngles, float seconds) => entity.From(
            () => entity.LocalRotation.EulerAngles,
            seconds,
            (start, t) => entity.LocalRotation = Quaternion.Euler(Vector3.Lerp(start, localAngles, t)));

        public Tween ScaleTo(Vector3 scale, float seconds) =>
            entity.From(() => entity.LocalScale, seconds, (start, t) => entity.LocalScale = Vector3.Lerp(start, scale, t));

        /// <summary>Swells by the amount and wobbles back to the scale it had.</summary>
        /// <param name="amount">The largest change of scale.</param>
        /// <param name="seconds">How long it lasts.</param>
        /// <param name="vibrato">Swings a second.</param>
        /// <param name="elasticity">How far it swings below its own scale, from 0 to 1.</param>
        public Tween PunchScale(Vector3 amount, float seconds, int vibrato = 10, float elasticity = 1) =>
            entity.From(() => entity.LocalScale, seconds, (start, t) =>
            {
                float swing = MathF.Sin(t * MathF.PI * MathF.Max(2, vibrato * seconds)) * (1 - t);
                entity.LocalScale = start + amount * (swing < 0 ? swing * elasticity : swing);
            }).Eased(Ease.Linear);

        /// <summary>Moves to the position in arcs of the given height.</summary>
        public Tween JumpTo(Vector3 position, float height, int jumps, float seconds) =>
            entity.From(() => entity.Position, seconds, (start, t) =>
            {
                float arc = t * jumps % 1;
                entity.Position = Vector3.Lerp(start, position, t) + Vector3.Up * (4 * height * arc * (1 - arc));
            });

        public Sequence Sequence() => new(entity);

        public void KillTweens() => App.Current.Tweens.KillAll(entity);

        private ValueTween From<T>(Func<T> readStart, float seconds, Action<T, float> apply) => new(entity, seconds, () =>
        {
            T start = readStart();
            return t => apply(start, t);
        });
    }
}
