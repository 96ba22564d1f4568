using System.Diagnostics.CodeAnalysis;

namespace Karvelo.Engine;

/// <summary>An entity or a component: something that can be destroyed while others still refer to it.</summary>
public abstract class Destroyable
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys it after this frame's late updates.</summary>
    public void Destroy() => Lifecycle.ScheduleDestruction(this, 0f);

    /// <summary>Destroys it after some seconds of game time.</summary>
    public void DestroyAfter(float seconds) => Lifecycle.ScheduleDestruction(this, seconds);

    public abstract void DestroyNow();
}

/// <summary>The one presence test: a destroyed entity or component counts as absent.</summary>
public static class Presence
{
    public static bool Exists([NotNullWhen(true)] this Destroyable? thing) => thing is { IsDestroyed: false };

    /// <summary>The thing while it exists, else null; for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? thing) where T : Destroyable => thing.Exists() ? thing : null;
}
