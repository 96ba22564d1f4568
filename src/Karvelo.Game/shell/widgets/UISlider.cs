namespace Karvelo.Game;

/// <summary>A slider that a screen can set without hearing its own change back.</summary>
public sealed class UISlider : Slider
{
    public void SetValue(float val, bool sendEvent)
    {
        if (sendEvent)
        {
            Value = val;
        }
        else
        {
            SetSilently(val);
        }
    }
}
