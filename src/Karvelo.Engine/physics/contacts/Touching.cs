using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Karvelo.Engine;

/// <summary>Two colliders for as long as they touch or overlap. Pooled.</summary>
internal sealed class Touching
{
    public static readonly IComparer<Touching> ByKey = Comparer<Touching>.Create((a, b) => a.Key.CompareTo(b.Key));

    // The contacts of the first moment, each in its own body's frame so that they stay on it until they are reported.
    private ContactSet onFirst;
    private ContactSet onSecond;
    private Vector3 relativeVelocity;

    public Collider First { get; private set; } = null!;

    public Collider Second { get; private set; } = null!;

    public (long First, long Second) Key { get; private set; }

    public int LastSeenInStep { get; set; }

    /// <summary>The slice of a step in which they met.</summary>
    public int BeganInSlice { get; private set; }

    /// <summary>A part that comes loose inside another body falls through it, in place of being shot out.</summary>
    public bool PassesThrough { get; set; }

    public bool IsTrigger => First.IsTrigger || Second.IsTrigger;

    public bool GivesWay => GivesWayAt(First, relativeVelocity) || GivesWayAt(Second, relativeVelocity);

    public void Begin(Collider first, Collider second, int slice)
    {
        (First, Second, BeganInSlice) = (first, second, slice);
        Key = (first.ContactId, second.ContactId);
        relativeVelocity = (second.Body?.Velocity ?? default) - (first.Body?.Velocity ?? default);
        onFirst = onSecond = default;
        PassesThrough = false;
    }

    /// <summary>Lets go of the colliders, so that a spare doesn't keep an old scene alive.</summary>
    public void Clear() => First = Second = null!;

    /// <summary>Takes the points that the solver has just used.</summary>
    public void AddContacts(Arbiter arbiter, bool firstIsBody1)
    {
        const int UsedBitsShift = 4;

        ref ContactData data = ref arbiter.Handle.Data;
        uint used = data.UsageMask | data.UsageMask >> UsedBitsShift;
        ReadOnlySpan<ContactData.Contact> contacts = [data.Contact0, data.Contact1, data.Contact2, data.Contact3];
        ref ContactSet on1 = ref firstIsBody1 ? ref onFirst : ref onSecond;
        ref ContactSet on2 = ref firstIsBody1 ? ref onSecond : ref onFirst;

        for (int i = 0; i < contacts.Length; i++)
        {
            if ((used & 1 << i) != 0)
            {
                ContactData.Contact contact = contacts[i];
                on1.Add(ToOwnFrame(arbiter.Body1, contact.RelativePosition1, -contact.Normal));
                on2.Add(ToOwnFrame(arbiter.Body2, contact.RelativePosition2, contact.Normal));
            }
        }
    }

    /// <summary>
    /// A point that the solver will not see, in the frames of the two bodies as they stand now. The normal points
    /// into the second.
    /// </summary>
    public static (Contact OnFirst, Contact OnSecond) InOwnFrames(
        SolverBody first, SolverBody second, Vector3 point, Vector3 normal) =>
        (ToOwnFrame(first, point - (Vector3)first.Position, -normal),
            ToOwnFrame(second, point - (Vector3)second.Position, normal));

    /// <summary>Takes a point that the solver will not see, in each body's own frame.</summary>
    public void AddContact(Contact onFirstBody, Contact onSecondBody)
    {
        onFirst.Add(onFirstBody);
        onSecond.Add(onSecondBody);
    }

    /// <summary>Both reports are made before either is sent, as a listener may move or remove a body.</summary>
    public void ReportBeginning()
    {
        if (IsTrigger)
        {
            TellBoth<ITriggerListener, Collider>(Second, First, (listener, other) => listener.OnTriggerEntered(other));
        }
        else if (onFirst.Count > 0)
        {
            TellBoth<ICollisionListener, Collision>(
                new Collision(Second, relativeVelocity, ToWorld(First, onFirst)),
                new Collision(First, -relativeVelocity, ToWorld(Second, onSecond)),
                (listener, collision) => listener.OnCollisionBegan(collision));
        }
    }

    public void ReportEnd()
    {
        if (IsTrigger)
        {
            TellBoth<ITriggerListener, Collider>(Second, First, (listener, other) => listener.OnTriggerLeft(other));
        }
    }

    private static bool GivesWayAt(Collider collider, Vector3 velocity) =>
        collider.Body is { IsKinematic: true } body && velocity.Length() >= body.GivesWayFrom;

    private static Contact ToOwnFrame(SolverBody body, Vector3 offset, Vector3 normal)
    {
        Quaternion toBody = ((Quaternion)body.Orientation).Inverted;
        return new Contact(toBody * offset, toBody * normal);
    }

    private static ContactSet ToWorld(Collider collider, in ContactSet own)
    {
        Vector3 origin = collider.Body?.SolvedCenter ?? collider.Entity.Position;
        Quaternion rotation = collider.Body?.Rotation ?? collider.Entity.Rotation;

        ContactSet placed = default;
        for (int i = 0; i < own.Count; i++)
        {
            placed.Add(new Contact(origin + rotation * own[i].Point, rotation * own[i].Normal));
        }

        return placed;
    }

    private static void Tell<TListener, TNews>(Entity entity, TNews news, Action<TListener, TNews> tell)
    {
        for (int i = 0; i < entity.Components.Count; i++)
        {
            Component component = entity.Components[i];
            try
            {
                if (component is TListener listener && component.IsRunning)
                {
                    tell(listener, news);
                }
            }
            catch (Exception exception)
            {
                Runtime.Report(exception, component);
            }
        }
    }

    private static void Tell<TListener, TNews>(Collider collider, TNews news, Action<TListener, TNews> tell)
    {
        RigidBody? body = collider.Body;
        Tell(collider.Entity, news, tell);
        if (body is not null && body.Entity != collider.Entity)
        {
            Tell(body.Entity, news, tell);
        }
    }

    private void TellBoth<TListener, TNews>(TNews forFirst, TNews forSecond, Action<TListener, TNews> tell)
    {
        if (!Physics.Litter.Contains(Second.Entity.Layer))
        {
            Tell(First, forFirst, tell);
        }

        if (!Physics.Litter.Contains(First.Entity.Layer))
        {
            Tell(Second, forSecond, tell);
        }
    }
}
