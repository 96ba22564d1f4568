namespace Karvelo.Game;

/// <summary>The layers that the game's entities lie on, for collisions, rays and cameras.</summary>
public static class Layers
{
    public const int Scenery = 0;
    public const int Mirror = 4;
    public const int Interface = 5;
    public const int Ground = 8;
    public const int Barrier = 9;
    public const int Prop = 10;
    public const int CarPart = GameSettings.layerCarPart;
    public const int Car = GameSettings.layerCar;
    public const int Wheel = GameSettings.layerWheelCollider;
    public const int Trigger = 14;
    public const int WreckedCar = GameSettings.layerCarDestroyed;
    public const int NoDamage = GameSettings.layerNoDamage;

    /// <summary>Parts the layers that pass through each other.</summary>
    public static void SetUpCollisions()
    {
        // A wheel feels the ground with a single ray, and would leap on every bit of litter.
        Part(Wheel, Prop, CarPart, NoDamage);
        Part(CarPart, CarPart, NoDamage);
        Part(Trigger, Prop, CarPart, NoDamage);

        // A dent goes by speed alone, so a lost hubcap would leave one as deep as a wall does.
        Physics.Litter = LayerMask.Of(CarPart, NoDamage);
    }

    private static void Part(int layer, params ReadOnlySpan<int> others)
    {
        foreach (int other in others)
        {
            Physics.SetLayersCollide(layer, other, collide: false);
        }
    }
}
