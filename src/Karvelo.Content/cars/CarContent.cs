/*
 * Registers car parts as templates and their pictures as assets, each as a delegate that does its
 * work when it is run. Attached and OnRoof turn a build function into a recipe for an entity:
 * OncePerCar finds the car above that entity, builds the meshes for its surface and keeps them for
 * later ones. ContentLibrary guards the call to Register, which has no guard of its own.
 */
using System.Collections.Concurrent;
using Karvelo.Content.CarBuilding;

namespace Karvelo.Content;

/// <summary>
/// Registers the options and pictures of the cars. An option shapes itself to the car that it is made under; the first
/// of each kind is empty.
/// </summary>
public static class CarContent
{
    /// <summary>The car that an option is shaped to when it is made on its own.</summary>
    private const int SampleCar = 2;

    private static readonly Action<Entity> Nothing = _ => { };

    public static void Register()
    {
        RegisterOptions("BumperFront", Bumpers.Front.Select(Attached));
        RegisterOptions("BumperRear", Bumpers.Rear.Select(Attached));
        RegisterOptions("Sidebar", SideBars.All.Select(Attached));
        RegisterOptions("Spoiler", Spoilers.All.Select(Attached));
        RegisterOptions("Roof", RoofLoads.All.Select(OnRoof));

        foreach (int option in Enumerable.Range(0, Decals.Count))
        {
            Assets.Register($"Assets/Textures/Decals/{option}", () => Decals.Paint(option), AssetLifetime.WhileUsed);
        }

        // The player's number is painted into these, so no two games may share them.
        foreach (int option in Enumerable.Range(0, SponsorSheets.Count))
        {
            Assets.Register($"Assets/Textures/Decals2/{option}", () => SponsorSheets.Paint(option), AssetLifetime.Run);
        }

        Assets.Register("Textures/CarLampsOn", () => CarMaterials.LampsOn);
        Assets.Register("Textures/CarLampsOff", () => CarMaterials.LampsOff);
    }

    private static void RegisterOptions(string kind, IEnumerable<Action<Entity>> recipes)
    {
        // Nothing takes number 0 and moves each recipe up by one, so the first entry of
        // Bumpers.Front becomes Parts/BumperFront1. Reordering a list changes what an existing
        // name makes.
        foreach ((int option, Action<Entity> recipe) in recipes.Prepend(Nothing).Index())
        {
            Assets.RegisterTemplate($"Parts/{kind}{option}", recipe);
        }
    }

    private static Action<Entity> Attached(Func<CarSurface, MeshBuilder> build)
    {
        // Made once per recipe, outside the returned lambda; inside it, each entity would start
        // with an empty cache and build its mesh again.
        Func<Entity, Mesh> meshFor = OncePerCar(surface => build(surface).ToMesh("Option"));
        return option => Attach(option, meshFor(option), CarMaterials.Paint);
    }

    private static Action<Entity> OnRoof(Action<RoofLoads> build)
    {
        // Added once more for each flasher: three of them get delays of 0, 0.5 and 1 second.
        const float FlashOffsetSeconds = 0.5f;

        var loadFor = OncePerCar(surface =>
        {
            var load = new RoofLoads(surface);
            build(load);
            return (Solid: load.Solid.ToMesh("Roof load"), Lenses: load.Lenses.ToMesh("Roof lenses"), load.Flashers);
        });

        return option =>
        {
            (Mesh solid, Mesh lenses, List<(Vector3 Place, Color Color)> flashers) = loadFor(option);

            option.Add(new RoofAttachment
            {
                partsBody = [Attach(option.Child("Load"), solid, CarMaterials.Paint)],
                partsGlass = lenses.VertexCount > 0 ? [Attach(option.Child("Lenses"), lenses, CarMaterials.Glass)] : [],
            });

            // Crashes shake a load off the roof. A light bar stays, or its siren button would be left with nothing.
            if (flashers.Count == 0)
            {
                (Vector3 middle, Vector3 half) = solid.Bounds;
                // The box is taken from the solid mesh alone, so lenses do not count towards it.
                option.Add(new CarPartAdditional { part = CarPart.Part.Other, boxCenter = middle, boxSizeHalf = half });
            }
            else
            {
                Entity lights = option.Child("Flashing lights");
                // Off before the siren and the lights are added. Nothing here switches it on;
                // PoliceSiren receives it as sirenGo.
                lights.SetActive(false);
                CarSounds.FitSiren(lights);

                option.Add(new PoliceSiren
                {
                    sirenGo = lights,
                    ps =
                    [
                        .. flashers.Select((flasher, i) => lights.Child("Light", flasher.Place)
                            .Add(new ParticleSpawner { color = flasher.Color, delay = i * FlashOffsetSeconds })),
                    ],
                });
            }
        };
    }

    private static MeshRenderer Attach(Entity entity, Mesh mesh, Material material)
    {
        entity.Add<Attachment>();
        return CarRig.Show(entity, mesh, material);
    }

    /// <summary>
    /// The option must already sit under its car when its recipe runs; with no CarShape to be
    /// found, it is shaped to the sample car. Threads that ask at once may each run build, but
    /// GetOrAdd hands them the one stored result, so build must bear being run twice for a surface.
    /// </summary>
    private static Func<Entity, T> OncePerCar<T>(Func<CarSurface, T> build)
    {
        ConcurrentDictionary<CarSurface, T> built = [];
        return option =>
            built.GetOrAdd((option.GetInParents<CarShape>()?.Model ?? CarModels.Of(SampleCar)).Surface, build);
    }
}
