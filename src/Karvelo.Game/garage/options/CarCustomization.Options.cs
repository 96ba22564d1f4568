namespace Karvelo.Game;

// The records of the catalogue's lists. Option 0 of every list is what a car comes with, and is free.
public sealed partial class CarCustomization
{
    /// <summary>What the garage needs to offer something for sale.</summary>
    public interface IOption
    {
        int unlockPrice { get; }

        /// <summary>Its picture in the garage's list.</summary>
        Sprite? image { get; set; }
    }

    public abstract class Option : IOption
    {
        public int unlockPrice { get; set; }

        public Sprite? image { get; set; }
    }

    /// <summary>An option whose model or texture is loaded only while it is in use.</summary>
    public abstract class LoadableOption<T> : LoadableResource<T>, IOption where T : class
    {
        public int unlockPrice { get; set; }

        public Sprite? image { get; set; }
    }

    /// <summary>Steel that makes a car stronger and heavier.</summary>
    public abstract class ArmourOption : Option
    {
        public int weight; // kilograms
        public float strength;
    }

    public sealed class CageOption : ArmourOption;

    public sealed class BumperOption : ArmourOption
    {
        public Template template = null!;
    }

    public sealed class SidebarOption : ArmourOption
    {
        public Template template = null!;
    }

    public sealed class SpoilerOption : Option
    {
        public Template template = null!;
        public float downForce;
    }

    public sealed class RoofAttachmentOption : Option
    {
        public Template template = null!;
    }

    public sealed class ColorOption : Option
    {
        public Color color;

        /// <summary>Won in the campaign, not bought.</summary>
        public bool campaignExclusive;

        public bool overrideForWheels;
        public Color overrideColorWheel;

        public Color OnWheels => overrideForWheels ? overrideColorWheel : color;
    }

    public sealed class TyreOption : Option
    {
        public Material material = null!;
        public Texture normal = null!;
        public Texture blurred = null!;
        public float frictionFactor;
    }

    public sealed class BrakeOption : Option
    {
        /// <summary>The size of disk and caliper.</summary>
        public Vector3 scale;

        public Material material = null!;
        public int brakeTorque; // newton metres
    }

    public sealed class EngineOption : Option
    {
        public ExhaustType exhaust;
        public Engine engine = null!;
        public Template engineModel = null!;
    }

    public class DecalOption : LoadableOption<Texture>
    {
        public override string Path => $"Assets/Textures/Decals/{index}";
    }

    /// <summary>A sheet of sponsors' stickers, on which the race number is painted too.</summary>
    public sealed class DecalOption2 : DecalOption
    {
        public override string Path => $"Assets/Textures/Decals2/{index}";
    }

    public sealed class WheelOption : LoadableOption<Template>
    {
        public override string Path => $"Parts/Rims/Wheel{index}";

        public Template Template => Required;
    }
}
