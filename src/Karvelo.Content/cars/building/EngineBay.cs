/*
 * Fills the bay round the engine, at whichever end of the car it sits, by adding boxes and towers
 * to the mesh it is given. Offsets along the car are multiplied by the sign of the engine's z, so
 * one layout serves front and rear engines. Stand and Under fit the heights to the body's skin.
 */
namespace Karvelo.Content.CarBuilding;

/// <summary>
/// What stands round the engine under the hood: radiator, battery, washer bottle and suspension towers.
/// </summary>
internal static class EngineBay
{
    /// <summary>Everything stays this far under the skin.</summary>
    private const float HeadRoom = 0.07f;

    public static void Furnish(MeshBuilder mesh, CarSurface surface, CarMounts mounts)
    {
        float z = mounts.Engine.Z;
        float outward = MathF.Sign(z);
        float wall = surface.WellWall;
        float end = surface.Body.Ring(^1)[outward > 0f ? 0 : ^1].Position.Z;
        // Compared as distances from the car's middle: with the engine at -1.2 and the body's end
        // at -1.6, 1.56 beats 1.67 and the radiator stands at -1.56.
        float radiator = outward * MathF.Min(MathF.Abs(z) + 0.47f, MathF.Abs(end) - 0.04f);

        Stand(Swatch.DarkSteel, 0f, radiator, new Vector2(wall * 1.4f, 0.06f));
        Stand(Swatch.Black, wall - 0.1f, z + outward * 0.2f, new Vector2(0.15f, 0.22f),
            cap: Swatch.Fixed(0xC8281E, Finish.Plastic));
        Stand(Swatch.White, 0.1f - wall, z + outward * 0.22f, new Vector2(0.11f, 0.15f),
            cap: Swatch.Fixed(0x1668D8, Finish.Plastic));

        mesh.Paint(Swatch.Steel).BothSides(() =>
        {
            Vector3 top = Under(wall - 0.04f, z - outward * 0.12f);
            mesh.Cylinder(top with { Y = surface.Sill + 0.1f }, top, 0.11f, sides: 6, endRadius: 0.07f);
        });

        void Stand(Swatch swatch, float x, float at, Vector2 size, Swatch? cap = null)
        {
            float foot = surface.Body.Foot(0f, at) + 0.03f;
            // The box has one flat top, so it takes the lower of two heights along its outward
            // edge, at the far corner and at the centre line.
            float top = MathF.Min(
                Under(MathF.Abs(x) + size.X / 2f, at + outward * size.Y / 2f).Y,
                Under(0f, at + outward * size.Y / 2f).Y);
            mesh.Paint(swatch).Box(new Vector3(x, (foot + top) / 2f, at), size.AtHeight(top - foot));

            if (cap is not null)
            {
                mesh.Paint(cap).Box(new Vector3(x, top, at), new Vector3(0.05f, 0.04f, 0.05f));
            }
        }

        Vector3 Under(float x, float at) => new(x, surface.DeckHeight(x, at) - HeadRoom, at);
    }
}
