/*
 * Gives skin points their place on the sponsor sheet. The constructor settles the centres in
 * metres and the scales from metres to sheet units; Uv, which DecalLayout calls for its vertices,
 * then measures from a centre and scales. The points keep the coordinates of the right half while
 * the mesh mirrors them, so the side factor supplies the sign that stops lettering from reading
 * backwards.
 */
namespace Karvelo.Content.CarBuilding;

/// <summary>
/// Lays the sponsor sheet on doors, roof and front lid, so that it reads the right way round on each.
/// </summary>
internal sealed class SponsorLayout
{
    private readonly Vector2 sideCenter;
    private readonly float sideUnitsPerMetre;
    private readonly bool isOnCabin;
    private readonly float roofCenter;
    private readonly float roofUnitsPerMetre;
    private readonly float lidCenter;

    public SponsorLayout(CarSurface surface)
    {
        NumberPlace place = surface.Design.NumberPlace ?? OnDoor(surface);
        sideCenter = new Vector2(place.At, place.Up);
        sideUnitsPerMetre = SponsorSheets.PlateHeight / place.Height;
        isOnCabin = place.Up > surface.Shoulder(place.At);

        roofCenter = surface.RoofTop.Z;
        roofUnitsPerMetre = SponsorSheets.ClearHalfWidth / surface.Cabin.Ring(^1).Max(point => point.Position.X);
        lidCenter = (surface.Design.Cabin.Windscreen.Foot + surface.Body.Ring(^1)[0].Position.Z) / 2f;
    }

    public Vector2 Uv(Facet facet, SkinPoint point, float side)
    {
        const float LidUnitsPerMetre = 200f;
        Vector3 at = point.Position;

        // The roof reads from behind and the lid, with both axes negated, from ahead: on the right
        // half, a point at x 0.3 and 0.2 ahead of the lid's centre gives (-60, -40).
        return facet switch
        {
            { Zone: Zone.Side } when facet.IsCabin == isOnCabin => SponsorSheets.SideUv(
                new Vector2((at.Z - sideCenter.X) * side, at.Y - sideCenter.Y) * sideUnitsPerMetre),
            { Zone: Zone.Top, IsCabin: true } => SponsorSheets.SideUv(
                new Vector2(at.X * side, at.Z - roofCenter) * roofUnitsPerMetre),
            { Zone: Zone.Top } => SponsorSheets.LidUv(new Vector2(-at.X * side, lidCenter - at.Z) * LidUnitsPerMetre),
            _ => Vector2.Zero,
        };
    }

    /// <summary>As large as the door allows, and with the stickers beside it clear of both arches.</summary>
    private static NumberPlace OnDoor(CarSurface surface)
    {
        const float ShareOfSide = 0.52f;

        float reach = (surface.FlankFront - surface.FlankRear) * 0.47f;
        // The stickers may pass the front arch line by 0.06 at most: with the flank from 0.9 to
        // -0.9, reach is 0.846 and z stays at or below 0.114.
        float z = MathF.Min((surface.DoorFront + surface.DoorRear) / 2f, surface.FlankFront + 0.06f - reach);
        float side = surface.Shoulder(z) - surface.Sill;
        float height = MathF.Min(side * ShareOfSide, reach * SponsorSheets.PlateHeight / SponsorSheets.StickerReach);

        return new NumberPlace(z, surface.Sill + side * 0.54f, height);
    }
}
