/*
 * Creates a car's interior in the constructor and keeps the entities that are to move. The needles
 * hang under the dials, which lean like the steering wheel, so turning a needle about its own z
 * keeps it flat on its dial.
 */
namespace Karvelo.Content;

/// <summary>The entities of a car's interior. The needles and the steering wheel turn about their own z axis.</summary>
public sealed class CockpitRig
{
    /// <summary>
    /// Both needles get this turn about z when they are made, measured within the leaning dials.
    /// </summary>
    private const float NeedleRestDegrees = 132f;

    public CockpitRig(Cockpit cockpit, Entity car)
    {
        Interior = car.Child("Interior");
        CarRig.Show(Interior.Child("Trim"), cockpit.Trim, CarMaterials.Trim);
        CarRig.Show(Interior.Child("KVL_CarSeat"), cockpit.Seats, CarMaterials.Trim);

        SteeringWheel = Interior.Child("Steering wheel", cockpit.SteeringHub);
        SteeringWheel.LocalEulerAngles = new Vector3(cockpit.LeanDegrees, 0f, 0f);
        CarRig.Show(SteeringWheel, cockpit.SteeringWheel, CarMaterials.Trim);

        Entity dials = Interior.Child("Dials", cockpit.DialsCenter);
        // Copied from the wheel, so the wheel's angles must be set first.
        dials.LocalEulerAngles = SteeringWheel.LocalEulerAngles;
        CarRig.Show(dials, cockpit.Dials, CarMaterials.Dials);

        // The two dials lie 0.068 either side of the middle, hence the opposite signs.
        RevNeedle = AddNeedle("Rev needle", -Cockpit.DialOffset);
        SpeedNeedle = AddNeedle("Speed needle", Cockpit.DialOffset);

        Entity AddNeedle(string name, float x)
        {
            Entity needle = dials.Child(name, new Vector3(x, 0f, 0f));
            needle.LocalEulerAngles = new Vector3(0f, 0f, NeedleRestDegrees);
            return CarRig.Show(needle, cockpit.Needle, CarMaterials.Trim).Entity;
        }
    }

    public Entity Interior { get; }

    public Entity SteeringWheel { get; }

    public Entity RevNeedle { get; }

    public Entity SpeedNeedle { get; }
}
