namespace Karvelo.Game;

/// <summary>In a race a tag shows the driver's name, and how far away the car is.</summary>
public sealed class UIIngamePlayerIconsRacing : UIIngamePlayerIconsBase
{
    protected override void UpdateIndicator(UIIngamePlayerIconsElement tag)
    {
        float metres = MathF.Round(tag.distance);
        tag.txtName.Enabled = metres < nameDisableDistance;
        tag.txtDistance!.Enabled = metres < iconDisableDistance;
        if (tag.txtDistance.Enabled)
        {
            tag.txtDistance.Show($"{(int)metres}m");
        }
    }
}
