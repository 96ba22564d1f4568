namespace Karvelo.Content;

/// <summary>On a car's root: tells the options that are made under it which body they must fit.</summary>
public sealed class CarShape(CarModel model) : Component
{
    public CarModel Model => model;
}
