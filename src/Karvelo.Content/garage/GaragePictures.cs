/*
 * Pairs each picture with a Snapshot, which holds the view, and a builder that puts the model
 * under a root. AddTo hands the option lists to Show, directly or through ShowExtras and
 * ShowParts, which give the first option the icon for none. Rim and Car look their models up by
 * index through CarCustomization.I and Cars.I. GarageContent calls AddTo before it has returned
 * the options it is reading, so the builders have to wait until a picture is wanted.
 */
namespace Karvelo.Content;

/// <summary>
/// The pictures of cars and options in the garage's lists, each taken of the real model when first shown.
/// </summary>
public static class GaragePictures
{
    /// <summary>The car that models the decals and the cages: long, with plain sides.</summary>
    private const int ModelCar = 2;

    /// <summary>
    /// An index into the body colours, as Red is into the decal colours, so both depend on the
    /// order of the options.
    /// </summary>
    private const int White = 1;
    private const int Red = 3;

    /// <summary>
    /// The other views are copies of this one with some values changed, so a change here reaches
    /// them too. It must stay above Wheel and FromBehind, since static fields are set in the order
    /// in which they are written.
    /// </summary>
    private static readonly Snapshot Part = new(300, 180)
    {
        Pitch = 18f,
        Lighting = Lighting.Studio with { SunBearing = -55f, SunElevation = 40f },
    };

    private static readonly Snapshot Wheel =
        Part with { Width = 200, Height = 200, Yaw = 108f, Pitch = 4f, Margin = 0.01f };

    private static readonly Snapshot FromBehind =
        Part with { Yaw = 35f, Lighting = Part.Lighting with { SunBearing = -130f } };

    public static Sprite OfCar(int car) =>
        new Picture((Part with { Width = 384, Height = 208, Yaw = 128f, Pitch = 10f }).Of(root => Car(root, car)));

    public static void AddTo(CarCustomization options)
    {
        Show(options.wheels, Wheel, (root, i) => Rim(root, i, tyre: 0, brake: 0));
        Show(options.tyres, Wheel with { Yaw = 125f }, (root, i) => Rim(root, 1, tyre: i, brake: 0));
        // The rim is built only to carry the brake; its wheel is then switched off so as not to
        // hide it.
        Show(options.brakes, Wheel, (root, i) => Rim(root, 1, tyre: 0, brake: i).wheel.Enabled = false);
        Show(options.engines, Part with { Yaw = 128f }, (root, i) => options.engines[i].engineModel.Instantiate(root));

        ShowParts(options.bumpersFront, Part with { Yaw = 152f }, bumper => bumper.template);
        ShowParts(options.bumpersRear, FromBehind, bumper => bumper.template);
        ShowParts(options.sidebars, Part with { Yaw = -115f }, bars => bars.template);
        ShowParts(options.spoilers, FromBehind, spoiler => spoiler.template);
        ShowParts(options.roofAttachments, Part, load => load.template);
        ShowExtras(options.cages, Part with { Yaw = 120f }, Cage);

        Snapshot side = Part with { Yaw = 104f, Pitch = 24f, Margin = 0.01f };
        ShowExtras(options.decals, side, (root, i) => WhiteCar(root).ApplyDecal(i));

        Snapshot doors =
            Part with { Yaw = 90f, Pitch = 0f, Eye = new Vector3(-5f, 0.72f, -0.3f), OrthographicSize = 0.75f };
        ShowExtras(options.decals2, doors, (root, i) => WhiteCar(root).ApplyDecal2(i));
    }

    private static void Show(IReadOnlyList<CarCustomization.IOption> options, Snapshot view, Action<Entity, int> build)
    {
        foreach ((int i, CarCustomization.IOption option) in options.Index())
        {
            // The loop makes a new i each round, so each lambda keeps its own index. A shared
            // counter would leave them all with its final value.
            option.image = new Picture(view.Of(root => build(root, i)));
        }
    }

    /// <summary>For the lists whose first option is to go without.</summary>
    private static void ShowExtras(
        IReadOnlyList<CarCustomization.IOption> options, Snapshot view, Action<Entity, int> build)
    {
        Show(options, view, build);
        // The list must have at least one option. The picture that Show gave the first one is
        // dropped here along with its builder.
        options[0].image = GarageIcons.None;
    }

    /// <summary>
    /// The class constraint is needed because a List&lt;T&gt; passes as a read-only list of IOption
    /// only when T is a reference type.
    /// </summary>
    private static void ShowParts<T>(List<T> options, Snapshot view, Func<T, Template> model)
        where T : class, CarCustomization.IOption =>
        ShowExtras(options, view, (root, i) => model(options[i]).Instantiate(root));

    private static WheelModel Rim(Entity root, int rim, int tyre, int brake)
    {
        const float TyreWidth = 0.8f;
        CarCustomization options = CarCustomization.I;

        var model = options.wheels[rim].Template.Instantiate(root).Require<WheelModel>().SetBrakeRot(-60f);
        model.Entity.LocalScale = new Vector3(TyreWidth, 1f, 1f);
        model.wheel.Material = options.tyres[tyre].material;
        // Has to follow the line above: setting the tyre's material afterwards would replace the
        // one that carries this tint.
        model.wheel.OwnMaterial().Color = options.colors[0].OnWheels;
        model.brake!.Material = options.brakes[brake].material;
        return model;
    }

    /// <summary>A car as it is sold.</summary>
    private static CarInfo Car(Entity root, int car)
    {
        var info = Cars.I.playerCars[car].Model.Instantiate(root).Require<CarInfo>();
        // Each setter is told not to save, so that dressing a car for its picture does not store
        // these choices.
        CarCustomization.SetWheels(info, info.data.defaultWheels, save: false);
        CarCustomization.SetTyres(info, 0, 0, save: false);
        CarCustomization.SetBrakes(info, 0, save: false);
        CarCustomization.SetEngineLocal(info, 0, save: false);
        CarCustomization.SetSpoiler(info, info.data.defaultSpoiler, save: false);
        CarCustomization.SetRoofAttachment(info, info.data.defaultRoofAttachment, save: false);
        CarCustomization.SetBodyColor(info, info.data.defaultColor, save: false);
        CarCustomization.SetWindowColor(info, 0, save: false);
        return info;
    }

    private static CarInfo WhiteCar(Entity root)
    {
        CarInfo car = Car(root, ModelCar);
        // Comes after Car, which has already painted the car in its default colour.
        CarCustomization.SetBodyColor(car, White, save: false);
        CarCustomization.SetDecalColor(car, Red, save: false);
        return car;
    }

    private static void Cage(Entity root, int cage)
    {
        CarInfo car = Car(root, ModelCar);
        car.ApplyCage(cage);
        // The cage belongs to the car, so the whole car is built and then each renderer outside
        // the chosen cage is switched off. Options and rollcages must share their numbering.
        root.GetAllInChildren<Renderer>().ForEach(part => part.Enabled = part.Entity.IsWithin(car.rollcages[cage]));
    }
}
