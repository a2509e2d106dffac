using static Velmoria.Gameplay.FaceFrame;

namespace Velmoria.Gameplay;

// The smile box: raised brows pull the head lever and open it, a smile on each side pulls one of its levers, and then
// an open mouth holds its door open while the coin is taken.
public partial class Level1002
{
    /// <summary>The mean of the brows that locks the head lever, and the smile on each side that pulls a lever.</summary>
    public const float BrowsForLever = 0.595f,
        SmileForLever = 0.35f;

    /// <summary>How far the door must stand open for the coin to be taken.</summary>
    public const float DoorOpenForCoin = 0.75f;

    static float headLeverVelocity,
        leftSmileVelocity,
        rightSmileVelocity,
        doorWideVelocity;

    static void processHeadLever()
    {
        bool here = Game.isZoomCamera(camCoin1);
        if (headLever.usable && Update)
        {
            if (here)
            {
                Smooth(headLever, Scalar.Clamp01(2 * Brows - 0.2f), ref headLeverVelocity, 0.2f);
                animateToEnd(headLever, 0.99f);
            }
            else
                Smooth(headLever, 0, ref headLeverVelocity, 0.15f, 0.2f);
        }
        if (isAtEnd(headLever))
            play(smileBox);
        if (!isAtEnd(smileBox))
            return;

        PullWithSmile(leverAuto1, leftSmile, ref leftSmileVelocity, here);
        PullWithSmile(leverAuto2, rightSmile, ref rightSmileVelocity, here);
        if (isAtStart(hintsSmile) && isAtEnd(leverAuto1) && isAtEnd(leverAuto2))
        {
            Lock(leverAuto1, leverAuto2);
            play(hintsSmile);
        }
        if (isAtEnd(hintsSmile) && !doorWide2.animating && !isAtEnd(doorWide2))
            Smooth(doorWide2, here ? MouthOpening : 0, ref doorWideVelocity, 0.1f);
        coin1Pickup.usable = isAtEnd(doorWide2, 1 - DoorOpenForCoin);
        checkTakeItem(coin1Pickup, itemCoin1);
    }

    static void PullWithSmile(Element lever, float smile, ref float velocity, bool here)
    {
        if (!lever.usable || !Update)
            return;
        Smooth(lever, here && smile > SmileForLever ? 1 : 0, ref velocity, 0.05f, 0.45f);
        animateToEnd(lever, 0.99f);
    }
}
