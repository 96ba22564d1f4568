namespace Karvelo.Content.CarBuilding;

/// <summary>A design's bodywork before anything is cut out of it, and the measurements that follow from it.</summary>
internal sealed class CarSurface
{
    /// <summary>The cabin's foot is sunk this far into the body, so that no light shows between them.</summary>
    private const float CabinSinkMetres = 0.008f;

    /// <summary>Room beside a tyre for it to steer in.</summary>
    private const float WellMarginMetres = 0.09f;

    public CarSurface(CarDesign design)
    {
        Design = design;
        Body = design.Body.ToHull(design.Axles);
        BodySkin = new Skin(Body.Facets());
        Cabin = design.Cabin.ToHull((x, z) => DeckHeight(x, z) - CabinSinkMetres);
        Skin = new Skin([.. BodySkin.Facets, .. Cabin.Facets()]);

        Axles axles = design.Axles;
        FrontWheel = PlaceWheel(axles.Wheelbase / 2f, axles.Radius, axles.TyreWidth);
        RearWheel = PlaceWheel(-axles.Wheelbase / 2f, axles.RearRadius, axles.RearTyreWidth);
        RightWheels = axles.MiddleAxle is { } z
            ? [FrontWheel, RearWheel with { Center = RearWheel.Center with { Z = z } }, RearWheel]
            : [FrontWheel, RearWheel];

        WellWall = RightWheels.Min(wheel => wheel.Center.X - wheel.Width / 2f) - WellMarginMetres;
    }

    public CarDesign Design { get; }

    public Hull Body { get; }

    public Hull Cabin { get; }

    /// <summary>Without the cabin.</summary>
    public Skin BodySkin { get; }

    public Skin Skin { get; }

    public WheelPlace FrontWheel { get; }

    public WheelPlace RearWheel { get; }

    /// <summary>From the front.</summary>
    public WheelPlace[] RightWheels { get; }

    /// <summary>The x of the wheel wells' inner walls.</summary>
    public float WellWall { get; }

    /// <summary>How far the car's own bumper stands out from each end that has one.</summary>
    public Dictionary<Sight, float> BumperDepth { get; } = [];

    public float Sill => Design.Body.Sill;

    /// <summary>The z of the doors' front edge.</summary>
    public float DoorFront => MathF.Min(
        Design.Cabin.Windscreen.Foot - Design.Cabin.FrontCorners.Sweep - Design.Cabin.FrontCorners.CornerRadius,
        Design.Axles.IsTracked ? float.MaxValue : FlankFront - 0.04f);

    public float DoorRear => Design.Cabin.Pillars is [var first, ..] ? first.Foot : Design.Cabin.GlassEnd.Foot;

    /// <summary>The z at which the unbroken side behind the front arch begins.</summary>
    public float FlankFront => FrontWheel.Center.Z - ArchReach(FrontWheel);

    public float FlankRear => RightWheels[1].Center.Z + ArchReach(RearWheel);

    /// <summary>The middle of the roof.</summary>
    public Vector3 RoofTop =>
        Skin.At(Sight.Top, 0f, (Design.Cabin.Windscreen.Head + Design.Cabin.Back.Head) / 2f).Position;

    /// <summary>The z of the roof's rear edge, or of the deck's.</summary>
    public float RearEdge(Hull hull) => hull.Ring(^1)[^1].Position.Z;

    /// <summary>The height of the body under a point, the cabin left aside.</summary>
    public float DeckHeight(float x, float z) => BodySkin.At(Sight.Top, x, z).Position.Y;

    public float Shoulder(float z) => Design.Body.Shoulder.Evaluate(z);

    public float HalfWidth(float z) => Design.Body.HalfWidth.Evaluate(z);

    private float ArchReach(WheelPlace wheel) => wheel.Radius + Design.Axles.Clearance + Design.Axles.LipWidth;

    /// <summary>Tyres stand flush with their arches.</summary>
    private WheelPlace PlaceWheel(float z, float radius, float width) =>
        new(new Vector3(HalfWidth(z) + Design.Axles.Flare - width / 2f - 0.012f, radius, z), radius, width);
}
