namespace Velmoria.Content.Kit;

public abstract partial class Cage
{
    /// <summary>A holder floats on the ray through its slot, and at that distance this much of it fills the slot.</summary>
    const float HolderRadius = 0.058f;

    /// <summary>An item of the inventory. Its icon is drawn from the model, which lies facing the viewer.</summary>
    public void Item(string name, Shape model)
    {
        Panel outOfSight = Centre.At(y: -2);
        outOfSight
            .Put(name)
            .Shows(model)
            .Pointing(Axis.Back, Towards.Out)
            .Parent!.PutOn(outOfSight)
            .TouchBall(HolderRadius);
    }

    static bool IsHolder(Part part) => (part.Parent ?? part).NodeName.StartsWith("inventorySlot");
}
