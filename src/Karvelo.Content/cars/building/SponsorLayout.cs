namespace Karvelo.Content.CarBuilding;

/// <summary>Lays the sponsor sheet on doors, roof and front lid, so that it reads the right way round on each.</summary>
internal sealed class SponsorLayout
{
    private readonly Vector2 doorCenter;
    private readonly float sideUnitsPerMetre;
    private readonly float roofCenter;
    private readonly float roofUnitsPerMetre;
    private readonly float lidCenter;

    public SponsorLayout(CarSurface surface)
    {
        const float PlateShareOfDoor = 0.52f;

        // The stickers must end before the front arch, and the number should stay on the door.
        float room = (surface.FlankFront - surface.FlankRear) / 2f + (surface.Design.Axles.IsTracked ? 0.5f : 0.04f);
        float z = MathF.Min((surface.DoorFront + surface.DoorRear) / 2f, surface.FlankFront + 0.04f - room * 0.85f);
        float height = surface.Shoulder(z) - surface.Sill;
        doorCenter = new Vector2(z, surface.Sill + height * 0.52f);
        sideUnitsPerMetre = MathF.Max(
            SponsorSheets.PlateHeight / (height * PlateShareOfDoor), SponsorSheets.StickerReach / (room * 0.9f));

        roofCenter = surface.RoofTop.Z;
        roofUnitsPerMetre = SponsorSheets.ClearHalfWidth / surface.Cabin.Ring(^1).Max(point => point.Position.X);
        lidCenter = (surface.Design.Cabin.Windscreen.Foot + surface.Body.Ring(^1)[0].Position.Z) / 2f;
    }

    public Vector2 Uv(Facet facet, SkinPoint point, float side)
    {
        const float LidUnitsPerMetre = 200f;
        Vector3 at = point.Position;

        return facet switch
        {
            { Zone: Zone.Side, IsCabin: false } => SponsorSheets.SideUv(
                new Vector2((at.Z - doorCenter.X) * side, at.Y - doorCenter.Y) * sideUnitsPerMetre),
            { Zone: Zone.Top, IsCabin: true } => SponsorSheets.SideUv(
                new Vector2(at.X * side, at.Z - roofCenter) * roofUnitsPerMetre),
            { Zone: Zone.Top } => SponsorSheets.LidUv(new Vector2(-at.X * side, lidCenter - at.Z) * LidUnitsPerMetre),
            _ => Vector2.Zero,
        };
    }
}
