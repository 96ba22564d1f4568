using System.Runtime.CompilerServices;

namespace Karvelo.Desktop;

/// <summary>
/// The graphics card's copies of one kind of thing, each made when first needed and freed after its original.
/// </summary>
internal sealed class GpuCopies<TOriginal, TCopy>(Func<TOriginal, TCopy> copy)
    where TOriginal : class
    where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TOriginal, TCopy> byOriginal = [];
    private readonly List<(WeakReference<TOriginal> Original, TCopy Copy)> all = [];

    public int Count => all.Count;

    public TCopy Of(TOriginal original)
    {
        if (!byOriginal.TryGetValue(original, out TCopy? made))
        {
            made = copy(original);
            byOriginal.Add(original, made);
            all.Add((new WeakReference<TOriginal>(original), made));
        }

        return made;
    }

    /// <summary>The copy, if one has been made.</summary>
    public TCopy? Find(TOriginal original) => byOriginal.TryGetValue(original, out TCopy? made) ? made : null;

    public void Release(TOriginal original)
    {
        byOriginal.Remove(original);
        ReleaseOrphans();
    }

    /// <summary>Frees every copy but those of the originals that are to be kept.</summary>
    public void ReleaseAll(IReadOnlySet<TOriginal>? kept = null)
    {
        foreach ((WeakReference<TOriginal> reference, _) in all)
        {
            if (reference.TryGetTarget(out TOriginal? original) && kept?.Contains(original) != true)
            {
                byOriginal.Remove(original);
            }
        }

        ReleaseOrphans();
    }

    /// <summary>Frees the copies whose originals have been collected or released.</summary>
    public void ReleaseOrphans()
    {
        for (int i = all.Count - 1; i >= 0; i--)
        {
            if (!all[i].Original.TryGetTarget(out TOriginal? original) || !byOriginal.TryGetValue(original, out _))
            {
                all[i].Copy.Dispose();
                all.RemoveAt(i);
            }
        }
    }
}
