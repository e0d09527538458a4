namespace Spadetide.Engine.Scenes;

/// <summary>An entity or a component: something that can be destroyed while others still refer to it.</summary>
public abstract class SceneObject
{
    internal bool IsDestroyed { get; set; }
}

public static class Absence
{
    extension<T>(T? reference) where T : SceneObject
    {
        /// <summary>
        /// The object, or null when there is none or it has been destroyed. Read every reference that may outlive its
        /// object through this: <c>if (Target.Live is { } target)</c>, <c>Target.Live?.Hide()</c>.
        /// </summary>
        public T? Live => reference is { IsDestroyed: false } ? reference : null;
    }
}
