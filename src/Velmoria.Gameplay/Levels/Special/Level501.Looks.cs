/*
 * Turns the view towards the phoenixes or a dragon and then back. The Show methods activate the
 * objects and set the timer to 0; processCameraLooking advances it, follows the active target and,
 * when Follow sets the timer to NoLook, turns back and hides everything. The first dragon's return
 * brings on the second.
 */
namespace Velmoria.Gameplay;

public sealed partial class Level501
{
    const float NoLook = -1;
    const float TurnDegreesPerSecond = 50;
    const float PhoenixLookSeconds = 8;
    const float DragonLookSeconds = 5;

    public static Quaternion originalCameraRotation;

    /// <summary>Seconds since the view began to follow something; -1 while it follows nothing.</summary>
    public static float timeToLookAtObject;

    static void ShowPhoenixes()
    {
        foreach (Node phoenix in overheadPhoenix)
        {
            phoenix.Active = true;
            Animator animator = phoenix.GetInChildren<Animator>()!;
            // A random start of up to 4 seconds, divided by the state's length to give a fraction:
            // 2 seconds into 8 is 0.25. The phoenixes therefore do not flap in unison.
            animator.Play(PhoenixFlight, Stage.Dice.Range(0, 4) / animator.State.Length);
        }
        timeToLookAtObject = 0;
    }

    static void ShowEndDragon(int index)
    {
        endFlyingDragons[index].Active = true;
        timeToLookAtObject = 0;
    }

    static void processCameraLooking()
    {
        Node camera = Camera.Main!.Node;
        if (timeToLookAtObject != NoLook)
        {
            timeToLookAtObject += Time.Delta;
            if (overheadPhoenix[0].Active)
                Follow(camera, overheadPhoenix[1].Children[0], PhoenixLookSeconds);
            foreach (Node dragon in endFlyingDragons)
                if (dragon.Active)
                    Follow(camera, dragon.Children[5].Children[0], DragonLookSeconds);
            // When the look has just ended, the turn back starts in this same event.
            if (timeToLookAtObject != NoLook)
                return;
        }
        Turn(camera, originalCameraRotation);
        if (Quaternion.Angle(camera.Rotation, originalCameraRotation) > 1)
            return;
        // Read before Hide clears it. With the second dragon the first is inactive, so the chain
        // stops there.
        bool secondIsDue = endFlyingDragons[0].Active;
        Hide(overheadPhoenix);
        Hide(endFlyingDragons);
        if (secondIsDue)
            ShowEndDragon(1);
    }

    static void Follow(Node camera, Node target, float seconds)
    {
        Turn(camera, Quaternion.Look(target.Position - camera.Position));
        if (timeToLookAtObject > seconds)
            timeToLookAtObject = NoLook;
    }

    static void Turn(Node camera, Quaternion towards) =>
        camera.Rotation = Quaternion.RotateTowards(camera.Rotation, towards, TurnDegreesPerSecond * Time.Delta);
}
