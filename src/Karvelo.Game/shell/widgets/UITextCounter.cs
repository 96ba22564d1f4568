namespace Karvelo.Game;

/// <summary>
/// Counts the label beside it toward a number, with a pulse. It runs in real time, so also in a pause.
/// </summary>
public sealed class UITextCounter : Component
{
    /// <summary>The speed that money is asked to count at, in coins a second.</summary>
    public const float MoneySpeed = 250f;

    public Curve sizeCurve = Curve.Smooth((0f, 0f), (0.25f, 1f), (1f, 0f));
    public Vector3 sizeChange = new(1.12f);

    /// <summary>Pulses a second.</summary>
    public float sizeRevertSpeed = 2.5f;

    /// <summary>Seconds.</summary>
    public float countTimeMin = 0.6f;

    /// <inheritdoc cref="countTimeMin"/>
    public float countTimeMax = 1.2f;

    public string txtPre = "";

    private Vector3 sizeDefault = Vector3.One;
    private float sizeCurveTime = float.MaxValue;
    private float countSpeed;

    // A float would lose the last digit of a large fortune.
    private double val = -1;
    private int valTarget;

    public Label txt => field ??= Entity.Require<Label>();

    public void SetTarget(int target, float speed, bool changeSize)
    {
        valTarget = target;
        float distance = (float)Math.Abs(target - val);
        countSpeed = Maths.Clamp(speed, distance / countTimeMin, distance / countTimeMax);
        sizeCurveTime = 0f;
    }

    public void SetTarget(int startFrom, int target, float speed, bool changeSize)
    {
        val = startFrom;
        SetTarget(target, speed, changeSize);

        if (startFrom == target)
        {
            txt.Show($"{target}");
        }
    }

    protected override void OnWake() => sizeDefault = Entity.LocalScale;

    protected override void OnUpdate()
    {
        int before = (int)val;
        double step = countSpeed * Clock.RealDelta;
        val = Math.Abs(valTarget - val) <= step ? valTarget : val + Math.Sign(valTarget - val) * step;

        sizeCurveTime += Clock.RealDelta * sizeRevertSpeed;
        Entity.LocalScale = Maths.Lerp(sizeDefault, sizeChange, sizeCurve.Evaluate(sizeCurveTime));

        if ((int)val != before)
        {
            txt.Show($"{txtPre}{(int)val}");
        }
    }
}
