/*
 * Keeps the components that one callback is called on. Enlist takes a component only if its class
 * overrides that callback, and marks it in Listed so that it joins once. Run sorts after anyone
 * has joined, calls the members, and drops those that no longer run, clearing their mark so that
 * Enlist can take them again.
 */
using System.Reflection;

namespace Karvelo.Engine;

/// <summary>The running components that take part in one phase of the frame, in their fixed order.</summary>
internal sealed class Phase(Callback callback)
{
    private readonly Dictionary<Type, bool> takesPart = [];
    private readonly List<Component> members = [];
    private bool needsSorting;

    public static Comparison<Component> CallingOrder { get; } =
        (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Age.CompareTo(b.Age);

    public void Enlist(Component component)
    {
        if ((component.Listed & callback) == 0 && TakesPart(component.GetType()))
        {
            component.Listed |= callback;
            members.Add(component);
            needsSorting = true;
        }
    }

    /// <summary>Calls the members. One that joins meanwhile waits for the next run.</summary>
    public void Run()
    {
        if (needsSorting)
        {
            members.Sort(CallingOrder);
            needsSorting = false;
        }

        int count = members.Count;
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            Component member = members[i];
            if (!member.IsRunning)
            {
                member.Listed &= ~callback;
                continue;
            }

            // Closes gaps in place: if B of A, B, C has stopped, C moves to slot 1 and the last
            // slot is cut.
            members[kept++] = member;
            if (member.HasStarted)
            {
                member.Call(callback);
            }
        }

        members.RemoveRange(kept, count - kept);
    }

    public void Clear() => members.Clear();

    private bool TakesPart(Type type)
    {
        if (!takesPart.TryGetValue(type, out bool overrides))
        {
            const BindingFlags Protected = BindingFlags.Instance | BindingFlags.NonPublic;
            // Callback.Update looks up OnUpdate; if Component still declares it, nothing overrides
            // it.
            overrides = type.GetMethod($"On{callback}", Protected, Type.EmptyTypes)!.DeclaringType != typeof(Component);
            takesPart[type] = overrides;
        }

        return overrides;
    }
}
