namespace Karvelo.Game;

/// <summary>Joins a match car's wheels and brake disks into one skinned mesh, with each wheel as a bone.</summary>
public sealed class MeshMergerWheels : Component
{
    /// <summary>Draws the merged wheels; null until there are any.</summary>
    public SkinnedMeshRenderer? smr;

    public void CombineWheelMeshes()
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
        for (int i = 0; i < models.Length; i++)
        {
            (MeshRenderer wheel, MeshRenderer disk) = (models[i].wheel, models[i].brakeDisk);
            Matrix4x4 diskToWheel = disk.Entity.LocalToWorld * wheel.Entity.WorldToLocal;
            combiner.Add(source.wheel.Mesh!, Matrix4x4.Identity, bone: i, finish: wheel.Material.Finish);
            combiner.Add(source.brakeDisk.Mesh!, diskToWheel, bone: i, finish: disk.Material.Finish);
            wheel.Enabled = disk.Enabled = false;
        }

        smr = new Entity("Merged wheels", Entity) { Layer = Layers.Car }.Add(new SkinnedMeshRenderer
        {
            Mesh = combiner.Build(Entity.Name),
            Material = models[0].wheel.Material.Copy(),
            Bones = [.. models.Select(model => model.wheel.Entity)],
        });
    }
}
