namespace Karvelo.Content;

/// <summary>Joins the pieces of a screen to one another and to the components that run it.</summary>
public static class Wiring
{
    /// <summary>
    /// Hands a part of the piece to a component's field: the first of its kind on the piece or within it.
    /// </summary>
    public static Entity StoreIn<T>(this Entity piece, out T field) where T : Destroyable?
    {
        field = (T)Part(piece, typeof(T));
        return piece;
    }

    /// <summary>Adds a component that belongs to the piece.</summary>
    public static Entity Having(this Entity piece, Component component)
    {
        piece.Add(component);
        return piece;
    }

    /// <summary>Puts pieces into it, back to front. A null stands for a piece that this build doesn't have.</summary>
    public static Entity With(this Entity piece, params IEnumerable<Entity?> children)
    {
        foreach (Entity? child in children)
        {
            child?.SetParent(piece, keepWorldPose: false);
        }

        return piece;
    }

    /// <summary>A control's name is what scripted play clicks it by, besides its caption.</summary>
    public static Entity Named(this Entity piece, string name)
    {
        piece.Name = name;
        return piece;
    }

    public static Entity Hidden(this Entity piece)
    {
        piece.SetActive(false);
        return piece;
    }

    /// <summary>Makes it the root of a screen. See <see cref="ScreenOrder"/>.</summary>
    public static Entity AsCanvas(this Entity piece, int sortOrder = ScreenOrder.Main) =>
        piece.Having(new Canvas { SortOrder = sortOrder });

    /// <summary>Keeps clicks and drags on it from what lies behind.</summary>
    public static Entity Blocking(this Entity piece) => piece.Having(new PointerTarget());

    /// <summary>Fades it in whenever it is shown, sliding from an offset to its place.</summary>
    public static Entity Entering(this Entity piece, float fromX = 0f, float fromY = 0f) =>
        piece.Having(new Entrance { From = new Vector2(fromX, fromY) });

    private static Destroyable Part(Entity piece, Type type) => type == typeof(Entity)
        ? piece
        : piece.GetAllInChildren<Component>(includeInactive: true).Find(type.IsInstanceOfType)
            ?? throw new InvalidOperationException($"{piece.Path} holds no {type.Name}.");
}
