namespace Karvelo.Engine;

/// <summary>A point of the world on the receiver's surface, and the direction into the receiver there.</summary>
public readonly record struct Contact(Vector3 Point, Vector3 Normal);
