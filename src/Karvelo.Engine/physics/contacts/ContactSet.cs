using System.Runtime.CompilerServices;

namespace Karvelo.Engine;

/// <summary>The few points of one collision, held by value.</summary>
public struct ContactSet
{
    public const int Capacity = 8;

    private Slots slots;

    public ContactSet(params ReadOnlySpan<Contact> contacts)
    {
        foreach (Contact contact in contacts)
        {
            Add(contact);
        }
    }

    public int Count { get; private set; }

    /// <summary>The mean of the points and of the normals. That normal may be shorter than one.</summary>
    public readonly Contact Mean
    {
        get
        {
            (Vector3 points, Vector3 normals) = (default, default);
            for (int i = 0; i < Count; i++)
            {
                points += slots[i].Point;
                normals += slots[i].Normal;
            }

            return new Contact(points / Count, normals / Count);
        }
    }

    public readonly Contact this[int index] => slots[index];

    /// <summary>Adds a contact if there is room for it.</summary>
    public void Add(Contact contact)
    {
        if (Count < Capacity)
        {
            slots[Count++] = contact;
        }
    }

    [InlineArray(Capacity)]
    private struct Slots
    {
        private Contact first;
    }
}
