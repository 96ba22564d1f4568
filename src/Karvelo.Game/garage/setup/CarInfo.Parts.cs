/*
 * Swaps the engine, bumpers, sidebars, spoiler and roof attachment for the chosen models and sets
 * the state of the cage and popup lights. A swap replaces the entity now in place and stores the
 * new one in its field or list, so that the next swap finds it. Swaps belong before the meshes are
 * combined; until then, GiveBodyPaint hands new parts the body's material.
 */
namespace Karvelo.Game;

// The engine, and the parts that are bolted to the body.
public sealed partial class CarInfo
{
    /// <summary>Each spoiler mount's pose before the first spoiler moved it.</summary>
    private List<CarData.SpoilerProps>? spoilerProps;

    /// <param name="i">A position in the car's own list of engines.</param>
    public void ApplyEngine(int i)
    {
        // Two numberings meet here: i counts within this car's list, while engineIndex counts in
        // the shared catalogue and is what the controller takes.
        CarData.EngineOption fit = data.engineOptions[i];
        CarCustomization.EngineOption option = CarCustomization.I.engines[fit.engineIndex];

        engine = Utility.ReplaceObject(engine, option.engineModel);
        // The collision component must point at the new engine, since the old one has just been
        // replaced.
        components.collision.OrNull()?.carParts[0] = engine.Require<CarPartEngine>();

        // Kept in a field because CombineMeshes needs it later.
        currentEngineExhaustType = option.exhaust;
        md.ChangeHood(fit.needsCutout);
        fm.SetExhaust(currentEngineExhaustType);

        if (data.carHasCustomExhaustToEngineConnection)
        {
            engine.Require<CarEngineModel>().RemoveEngineExhaustConnectionPart();
        }

        Controller.SetEngine(fit.engineIndex);
    }

    public void ApplyCage(int c) => rollcages.ShowOnly(c);

    public void ApplyBumperFront(CarCustomization.BumperOption b) => bumperFront = Fit(bumperFront, b.template);

    public void ApplyBumperRear(CarCustomization.BumperOption b) => bumperRear = Fit(bumperRear, b.template);

    public void ApplySidebars(CarCustomization.SidebarOption s)
    {
        barLeft = Fit(barLeft, s.template);
        barRight = Fit(barRight, s.template);
    }

    /// <param name="index">The option's index, which picks its placement on this car.</param>
    /// <param name="enableDefault">Shows the spoiler that is built into the body.</param>
    public void ApplySpoiler(CarCustomization.SpoilerOption s, int index, bool enableDefault)
    {
        // A car without spoiler mounts swaps its single spoiler; one with mounts also needs a
        // placement for this index in spoilerOffsets.
        bool fits = !excludedSpoilers.Contains(index);
        if (fits && spoilerParents.Count == 0)
        {
            spoiler = Fit(spoiler!, s.template);
        }
        else if (fits)
        {
            MountSpoiler(s.template, data.spoilerOffsets[index]);
        }

        // A spoiler excluded on this car falls back to the built-in one, whatever enableDefault
        // says.
        md.defaultSpoiler?.SetActive(enableDefault || !fits);
    }

    /// <param name="index">The option's index, which picks its placement on this car.</param>
    public void ApplyRoofAttachment(CarCustomization.RoofAttachmentOption s, int index)
    {
        if (prntRoofAttachment is not { } mount)
        {
            return;
        }

        // The mount's first child is the attachment in place; an empty mount gets a fresh one.
        Entity fitted = mount.Children is [var old, ..]
            ? Utility.ReplaceObject(old, s.template)
            : s.template.Instantiate(mount);

        fitted.LocalPosition = data.GetRoofAttachmentOffset(index);
        fitted.LocalScale = data.GetRoofAttachmentScale(index);

        foreach (MeshRenderer part in fitted.Get<RoofAttachment>()?.partsBody ?? [])
        {
            GiveBodyPaint(part);
        }
    }

    public void ApplyPopupLights(bool v)
    {
        if (data.hasPopupLights)
        {
            lights.OrNull()?.SetLights(v, Utility.IsInMainMenu());
        }
    }

    private void MountSpoiler(Template template, CarData.SpoilerProps placement)
    {
        // Taken once, before anything moves, and in mount order, so spoilerProps[p] is the rest
        // pose of mount p.
        spoilerProps ??= [.. spoilerParents.Select((mount, k) =>
            new CarData.SpoilerProps(mount.LocalPosition, mount.LocalScale, k))];

        // Undoes the last placement and hides every mount; otherwise offsets would add up from one
        // spoiler to the next.
        foreach (CarData.SpoilerProps rest in spoilerProps)
        {
            Entity mount = spoilerParents[rest.parentIndex];
            mount.SetActive(false);
            mount.LocalPosition = rest.offset;
            mount.LocalScale = rest.scale;
        }

        int p = placement.parentIndex;
        Entity fitted = spoilerParents[p] = Fit(spoilerParents[p], template);
        // Placements are relative to the mount's rest scale: an offset of 0.1 on a mount scaled by
        // 2 moves the spoiler 0.2.
        fitted.LocalPosition += placement.offset * spoilerProps[p].scale;
        fitted.LocalScale = placement.scale * spoilerProps[p].scale;
    }

    private Entity Fit(Entity old, Template template)
    {
        Entity fitted = Utility.ReplaceObject(old, template);
        GiveBodyPaint(fitted.Get<MeshRenderer>());
        return fitted;
    }

    private void GiveBodyPaint(MeshRenderer? part)
    {
        // Once combined, the paint sits on the merged mesh, so a single part's material is left
        // alone.
        if (!IsCombined)
        {
            part?.Material = md.meshParts[0].mF.Material;
        }
    }
}
