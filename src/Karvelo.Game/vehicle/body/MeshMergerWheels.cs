namespace Karvelo.Game;

/// <summary>
/// Joins a match car's wheels, brake disks and calipers into one skinned mesh. Each wheel is a bone, which rolls, and
/// each caliper another, which only steers.
/// </summary>
public sealed class MeshMergerWheels : Component
{
    /// <summary>Draws the merged wheels; null until there are any.</summary>
    public SkinnedMeshRenderer? smr;

    /// <param name="calipers">Whether the calipers are shown at all.</param>
    public void CombineWheelMeshes(bool calipers)
    {
        VKT_CarControllerV3 car = Entity.Require<VKT_CarControllerV3>();
        WheelModel[] models =
            [.. car.allWheelColliders.Where(wheel => wheel.visibleWheel).Select(wheel => wheel.wheelModel)];
        if (models.Length == 0)
        {
            return;
        }

        WheelModel source = car.FrontLeftWheelCollider.OrNull()?.wheelModel ?? models[0];
        var combiner = new MeshCombiner();
        List<Entity> bones = [.. models.Select(model => model.wheel.Entity)];
        for (int i = 0; i < models.Length; i++)
        {
            (MeshRenderer wheel, MeshRenderer disk) = (models[i].wheel, models[i].brakeDisk);
            Matrix4x4 diskToWheel = disk.Entity.LocalToWorld * wheel.Entity.WorldToLocal;
            combiner.Add(source.wheel.Mesh!, Matrix4x4.Identity, bone: i, finish: wheel.Material.Finish);
            combiner.Add(source.brakeDisk.Mesh!, diskToWheel, bone: i, finish: disk.Material.Finish);
            wheel.Enabled = disk.Enabled = false;

            if (models[i].brake is { Mesh: { } mesh } caliper)
            {
                if (calipers)
                {
                    // The caliper keeps its own colour under the rims' paint.
                    Material paint = caliper.Material;
                    combiner.Add(mesh, Matrix4x4.Identity, bone: bones.Count, finish: paint.Finish, color: paint.Color);
                    bones.Add(caliper.Entity);
                }

                caliper.Enabled = false;
            }
        }

        smr = new Entity("Merged wheels", Entity) { Layer = Layers.Car }.Add(new SkinnedMeshRenderer
        {
            Mesh = combiner.Build(Entity.Name),
            Material = models[0].wheel.Material.Copy(),
            Bones = [.. bones],
        });
    }
}
