/*
 * Builds roadside pieces that stand on the ground at their origin. Each method starts with a
 * simple solid box and then adds the visible bodies, which are more detailed and may reach beyond
 * it. StreetLamp adds a light only when it is given a colour, Marquee repeats one face four times,
 * and Lorry takes its paint and its two boards from the same sponsor number.
 */
namespace Karvelo.Content;

/// <summary>Lamps, tents and parked lorries.</summary>
public static class StreetFurniture
{
    public static readonly Color Sodium = Color.Hex(0xFFB868);

    private static readonly Color Iron = Color.Hex(0x3C424A);

    /// <summary>Leans out to the front. With a colour it is lit.</summary>
    public static Piece StreetLamp(Color? light = null, float height = 9, float reach = 3.2f, float pool = 17)
    {
        // Only the pole is solid; the arm and the head that lean out over the road are not.
        Piece lamp = new Piece().Block(Vector3.Zero, new Vector3(0.3f, height, 0.3f));
        var head = new Vector3(0, height, reach);
        lamp.Body(Skins.Plain, Iron)
            .Tube([Vector3.Down, new(0, height - 1.2f, 0), new(0, height - 0.1f, 0.9f), head], 0.11f, sides: 3)
            .Box(head, new Vector3(0.5f, 0.2f, 1.3f));

        if (light is { } color)
        {
            // The glowing panel hangs 0.11 below the housing, so it shows from the side too. The
            // light itself sits at 0.3 below the head, clear of both boxes.
            lamp.Body(Skins.Glow, Color.Lerp(color, Color.White, 0.5f))
                .Box(head + Vector3.Down * 0.14f, new Vector3(0.42f, 0.14f, 1.1f));
            lamp.Light(head + Vector3.Down * 0.3f, color, haloSize: 5, pool, strength: 1.1f);
        }

        return lamp;
    }

    /// <summary>A stall under a striped roof.</summary>
    public static Piece Marquee(Color color, float side = 6)
    {
        const float Eaves = 2.7f;
        const int Stripes = 4;

        Piece tent = new Piece().Block(Vector3.Zero, new Vector3(side - 0.6f, Eaves, side - 0.6f));
        tent.Body(Skins.Planks, Color.Hex(0xC8A878)).Block(Vector3.Zero, new Vector3(side - 0.8f, 1.05f, side - 0.8f));

        for (int face = 0; face < 4; face++)
        {
            // A face brings one corner pole and one side of the roof, so four quarter turns
            // complete the tent. The scope ends with each pass, which undoes the turn before the
            // next.
            MeshBuilder cloth = tent.Body(Skins.Plain);
            using MeshBuilder.Scope scope = cloth.Turned(face * 90);
            cloth.Strut(new(side * 0.45f, 0, side * 0.45f), new(side * 0.45f, Eaves, side * 0.45f), 0.12f);

            for (int stripe = 0; stripe < Stripes; stripe++)
            {
                // With a side of 6 the stripes are centred at -2.25, -0.75, 0.75 and 2.25, and
                // rise to a shared tip at 4.5. Keep Stripes even: a face then begins with the
                // colour and ends in white, and the pattern carries on round the corners.
                var foot = new Vector3(side * ((stripe + 0.5f) / Stripes - 0.5f), Eaves, side / 2);
                Vector3 half = Vector3.Right * side / Stripes / 2;
                cloth.Paint(stripe % 2 == 0 ? color : Color.White)
                    .Triangle(foot + half, Vector3.Up * (Eaves + side * 0.3f), foot - half)
                    .Panel(foot + Vector3.Down * 0.4f, side / Stripes, 0.4f);
            }
        }

        return tent;
    }

    /// <summary>An articulated lorry with a sponsor's name on its trailer. It lies along x.</summary>
    public static Piece Lorry(int sponsor)
    {
        var trailer = new Vector3(12.4f, 3.1f, 2.5f);
        // The remainder lets numbers past the end of the table wrap round to its start. The number
        // must not be negative.
        Color livery = Color.Hex(Signboards.SponsorSigns[sponsor % Signboards.SponsorSigns.Length].Board);
        // Runs from -6.3 to 9.3 along x, which covers the trailer and the nose of the cab in one
        // box.
        Piece lorry = new Piece().Block(Vector3.Right * 1.5f, new Vector3(15.6f, 4, 2.5f));

        lorry.Body(Skins.Plain, livery).Block(Vector3.Up, trailer)
            .ExtrudeAlong(
                Outlines.Of((6.6f, 0.5f), (6.6f, 3.9f), (8, 3.5f), (9, 2.9f), (9.3f, 1.8f), (9.3f, 0.5f)), 2.4f);
        // The glass is cut 0.03 ahead of the cab's front and 0.02 wider on each side, so it shows
        // through the paint.
        lorry.Body(Skins.Plain, Color.Hex(0x1E2838))
            .ExtrudeAlong(Outlines.Of((7.9f, 2), (7.9f, 2.8f), (9.06f, 2.8f), (9.28f, 2)), 2.44f);

        MeshBuilder gear = lorry.Body(Skins.Plain, Color.Hex(0x222226))
            .Block(new Vector3(0.5f, 0.5f, 0), new Vector3(13, 0.5f, 2));
        foreach (float x in (float[])[-4.6f, -3.4f, 5, 8.1f])
        {
            gear.Cylinder(new(x, 0.5f, -1.24f), new(x, 0.5f, 1.24f), 0.53f, sides: 7);
        }

        // The board is 12 wide and so 3 high; from 1.05 up it fits on the trailer, which spans 1
        // to 4.1. It is placed 0.03 off each side.
        Piece board = Signboards.Sponsors.Board(sponsor, trailer.X - 0.4f);
        return lorry.Add(board, new Vector3(0, 1.05f, 1.28f)).Add(board, new Vector3(0, 1.05f, -1.28f), heading: 180);
    }

    private static MeshBuilder ExtrudeAlong(this MeshBuilder builder, Vector2[] sideView, float width) =>
        builder.Extrude(sideView, -width / 2, width / 2, creaseDegrees: 0);
}
