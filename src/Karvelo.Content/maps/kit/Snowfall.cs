namespace Karvelo.Content;

/// <summary>
/// Snow and fog for a map. Its zones travel ahead of the camera in layers, so that a thousand flakes fill the view
/// wherever the player drives.
/// </summary>
public sealed class Snowfall : Component
{
    private const int Layers = 5;
    private const float LayerMetres = 1.7f;
    private const float ZoneMetres = 30;

    private static readonly ParticleStyle Flakes = new()
    {
        Material = new Material(Shader.Unlit) { Blend = Blend.Alpha },
        MaxParticles = 1100,
        Rate = 60,
        Lifetime = 2.4f,
        ColorOverLife =
            [Color.White.WithAlpha(0), Color.White, Color.White, Color.White, Color.White, Color.White.WithAlpha(0)],
        Size = new Vector2(0.09f, 0.2f),
        ShapeScale = new Vector3(ZoneMetres, 0, ZoneMetres),
        Kick = new Vector3(0.7f, -1.5f, 0.3f),
        Scatter = new Vector3(0.6f, 0.5f, 0.6f),
    };

    /// <param name="fogDistance">Metres at which the fog hides half of what is there.</param>
    public static void Add(Entity root, float fogDistance)
    {
        Entity weather = root.Child("Weather");
        (Entity snow, Entity fog, Entity zones) = (weather.Child("Snow"), weather.Child("Fog"), weather.Child("Zones"));
        fog.Add(new Fog { Distance = fogDistance });
        weather.Add(new SnowManager
        {
            snow = snow,
            fog = fog,
            particleSystems = [snow.Add(new ParticleSystem(Flakes))],
        });

        zones.Add<Snowfall>();
        for (int layer = 0; layer < Layers; layer++)
        {
            zones.Child("Near", new Vector3(0, layer * LayerMetres, ZoneMetres * 0.4f)).Add<SnowZone>();
            zones.Child("Far", new Vector3(0, layer * LayerMetres, ZoneMetres * 1.2f)).Add<SnowZone>();
        }
    }

    protected override void OnUpdate()
    {
        if (Camera.Main?.Entity is { } camera)
        {
            Entity.SetPose(camera.Position, Rotations.Euler(0, Compass.Heading(camera.Forward.XZ), 0));
        }
    }
}
