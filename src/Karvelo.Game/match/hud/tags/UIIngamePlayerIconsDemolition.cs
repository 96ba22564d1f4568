namespace Karvelo.Game;

/// <summary>In an arena a tag shows the driver's name, and the car's health from green to red.</summary>
public sealed class UIIngamePlayerIconsDemolition : UIIngamePlayerIconsBase
{
    protected override void UpdateIndicator(UIIngamePlayerIconsElement tag)
    {
        tag.txtName.Enabled = tag.distance < nameDisableDistance;
        tag.img.Enabled = tag.distance < iconDisableDistance;
        tag.img.Color = Color.Lerp(Color.Red, Color.Green, tag.h.curHealth / CarHealth.maxHealth);
    }
}
