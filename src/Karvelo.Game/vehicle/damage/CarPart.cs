namespace Karvelo.Game;

/// <summary>A piece of a car with its own health, and a box within which a crash hits it.</summary>
public class CarPart : Component
{
    private const float ReddestHealthShare = 0.2f;

    /// <summary>Which icon of the damage diagram stands for it.</summary>
    public Part part;

    public float maxHealth = 100f;
    public float currentHealth;

    // The hit box, in the part's own frame.
    public Vector3 boxCenter;
    public Vector3 boxSizeHalf;
    public Vector3 relCarCenterOffset;

    public enum Part
    {
        Body,
        Engine,
        Wheel_FL,
        Wheel_FR,
        Wheel_RL,
        Wheel_RR,
        Other,
    }

    /// <summary>A crash has touched the piece of the body that belongs to this part.</summary>
    public virtual void Collision(float damage, Vector3 point, Vector3 normal)
    {
    }

    public virtual void Hit(float damage, bool isPlayer) =>
        currentHealth = Maths.Clamp(currentHealth - damage, 0f, maxHealth);

    public Color GetColor() => currentHealth > 0f
        ? Color.Lerp(Color.Red, Color.White, MathF.Max(currentHealth / maxHealth, ReddestHealthShare))
        : Color.Red;

    protected override void OnStart() => currentHealth = maxHealth;
}
