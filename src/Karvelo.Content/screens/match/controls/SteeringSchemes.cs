namespace Karvelo.Content;

/// <summary>
/// How the on-screen schemes are named and pictured, in the order of <see cref="MobileControls.SteerType"/>.
/// </summary>
internal static class SteeringSchemes
{
    public static readonly (string Name, Shape Icon, string Advice)[] All =
    [
        ("Buttons", Icons.Arrows, "Hold left or right"),
        ("Tilt", Icons.Tilt, "Follows the keys or the stick"),
        ("Wheel", Icons.SteeringWheel, "Drag it round"),
    ];
}
