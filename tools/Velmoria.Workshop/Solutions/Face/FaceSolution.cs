namespace Velmoria.Workshop;

/// <summary>A face level's solution: the level is played with the face stand-in's keys, which this brings to the desk.</summary>
public abstract class FaceSolution : CageSolution
{
    public override void Load()
    {
        Platform.Ar ??= new Desktop.SimulatedFace();
        base.Load();
    }
}
