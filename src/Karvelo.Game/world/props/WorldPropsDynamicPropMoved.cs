namespace Karvelo.Game;

/// <summary>
/// Marks a broken prop. When it is switched off or destroyed, the prop joins the zone that it has ended up in.
/// </summary>
public sealed class WorldPropsDynamicPropMoved : Component
{
    public Vector3 startPos;

    protected override void OnDisable()
    {
        if (!Utility.quitting && WorldPropsDynamic.I is { IsRunning: true } props)
        {
            props.ReassignObjectToZone(startPos, Entity);
        }
    }
}
