using static Velmoria.Gameplay.FaceFrame;

namespace Velmoria.Gameplay;

// The labyrinth: the knob follows the groove one bend at a time while the head points the way of the next stretch,
// and slides back to the last bend it reached while it doesn't. At the end its box opens on two doors that an open
// mouth holds apart.
public partial class Level1002
{
    /// <summary>The way to point the head for each stretch of the groove: right, down, left, down, right, up.</summary>
    public static readonly Vector3[] labSolution =
    [
        new(1, 0, 0),
        new(0, -1, 0),
        new(-1, 0, 0),
        new(0, -1, 0),
        new(1, 0, 0),
        new(0, 1, 0),
    ];

    static int labCurrent;
    static Vector3 labVelocity;
    static float mouthVelocity;

    static void processTheLab()
    {
        if (labCurrent < empLab_List.Length - 1)
        {
            bool pointing = Game.isZoomCamera(camJoyStick) && Vector3.Dot(faceForward, labSolution[labCurrent]) > 0.05f;
            Element goal = empLab_List[pointing ? labCurrent + 1 : labCurrent];
            if (pointing && getClosestElement(joyStickMover, empLab_List, null, 0.001f) == goal)
                labCurrent++;
            if (Update)
            {
                Node mover = joyStickMover.gameObject;
                mover.Position = Vector3.SmoothDamp(
                    mover.Position,
                    goal.gameObject.Position,
                    ref labVelocity,
                    0.1f,
                    0.075f
                );
            }
        }
        else
            play(joyStickBox);

        if (Update)
        {
            float target = Game.isZoomCamera(camJoyStick) ? MouthOpening : 0;
            mouthDoor2.current = Smooth(mouthDoor1, target, ref mouthVelocity, 0.1f);
        }
        coin2Pickup.usable = isAtEnd(mouthDoor1, 1 - DoorOpenForCoin);
        checkTakeItem(coin2Pickup, itemCoin2);
    }
}
