using Karvelo.Content.CarBuilding;

namespace Karvelo.Content;

/// <summary>
/// A finished car: its meshes and everything measured on them. Nobody changes it, so all cars of a kind share one.
/// The origin lies on the ground, midway between the axles, with the car at rest.
/// </summary>
public sealed class CarModel
{
    public required string Name { get; init; }

    /// <summary>The box around the bodywork, without mirrors and options.</summary>
    public required Bounds Bounds { get; init; }

    /// <summary>Front left, front right, rear left, rear right.</summary>
    public required IReadOnlyList<WheelPlace> Wheels { get; init; }

    /// <summary>Wheels that only show: the middle axle of a six-wheeler.</summary>
    public required IReadOnlyList<WheelPlace> ExtraWheels { get; init; }

    /// <summary>The meshes that dent. The first is the painted shell.</summary>
    public required IReadOnlyList<BodyPiece> Pieces { get; init; }

    /// <summary>Doors, hood and trunk. The hood is the lid over the engine, wherever that lies.</summary>
    public required IReadOnlyList<HingedPanel> Panels { get; init; }

    /// <summary>The corners of the two convex shapes that the car collides with: body and cabin.</summary>
    public required IReadOnlyList<Vector3[]> Hulls { get; init; }

    public required Mesh Frame { get; init; }

    public required Exhaust SingleExhaust { get; init; }

    public required Exhaust DualExhaust { get; init; }

    public required Cockpit Cockpit { get; init; }

    public required CarMounts Mounts { get; init; }

    public required PopupLamps? PopupLamps { get; init; }

    public required CrawlerTracks? Tracks { get; init; }

    /// <summary>The bodywork's surface, which options are fitted to.</summary>
    internal CarSurface Surface { get; init; } = null!;
}

/// <summary>Where a wheel's hub is with the car at rest, and its tyre's size in metres.</summary>
public readonly record struct WheelPlace(Vector3 Center, float Radius, float Width);

/// <summary>Pipes and silencers, and the places where they end. All of them blow backward.</summary>
public sealed record Exhaust(Mesh Mesh, IReadOnlyList<Vector3> Outlets);

/// <summary>The line that both lamps turn about, and their pitch in degrees when raised. Folded, it is zero.</summary>
public sealed record PopupLamps(Vector3 Hinge, int RaisedDegrees);

/// <summary>The right-hand track; the left one is its mirror image. The belt's texture runs along it in v.</summary>
/// <param name="MetresPerRepeat">How far the belt moves when its texture moves by one.</param>
public sealed record CrawlerTracks(Mesh Belt, float MetresPerRepeat, Mesh Roller, IReadOnlyList<WheelPlace> Rollers);

/// <summary>Places on a car, in its own space.</summary>
/// <param name="Engine">The middle of the engine's underside.</param>
/// <param name="SpoilerPanel">The panel that carries a spoiler.</param>
public sealed record CarMounts(
    Vector3 Engine, float EngineScale, Vector3 Roof, CarPanel SpoilerPanel, Vector3 HoodCamera, Vector3 WheelCamera);
