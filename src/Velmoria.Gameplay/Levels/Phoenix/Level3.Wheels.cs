namespace Velmoria.Gameplay;

// The rotator box: the lever, once placed, raises the middle between two wheels; with both wheels at the same stop the
// key comes free, and taking it sends the wheels home and the middle down.
public partial class Level3
{
    public const int WheelStops = 8;

    /// <summary>The stop that both wheels start at, and the one that frees the key.</summary>
    public const int WheelStart = 2,
        WheelGoal = 6;

    static void InitRotatorBox()
    {
        Lock(KeyPickup);
        KeyPickup.area = KeyPickupArea;
        SetUpDials([rotationTop, rotationBot], [rotationTopArea, rotationBotArea], WheelStops);
        setToHotspot(rotationTop, WheelStart);
        setToHotspot(rotationBot, WheelStart);
        Hide(leverPlaced);
    }

    static void TurnWheels()
    {
        rotateFacing(rotationTop, rotationTop.gameObject.Forward, rotationRadius: 0.1f);
        rotateFacing(rotationBot, rotationBot.gameObject.Forward, rotationRadius: 0.1f);
    }

    static void processRotatorBox()
    {
        if (!box2TopLeverSolved)
        {
            TurnWheels();
            if (checkItemPlaced(itemLever, leverPlaceZoom))
            {
                Lock(leverPlaceZoom);
                Show(leverPlaced);
                play(leverPlaced);
            }
            if (leverPlaced.visible && !leverPlaced.animating)
            {
                box2TopLeverSolved = true;
                play(rotationMid);
            }
        }
        if (box2TopLeverSolved && !box2TopRotatorsSolved)
        {
            TurnWheels();
            if (
                !rotationMid.animating
                && isAtEnd(rotationMid)
                && getHotspot(rotationTop) == WheelGoal
                && getHotspot(rotationBot) == WheelGoal
            )
            {
                Unlock(KeyPickup);
                Lock(rotationTop, rotationBot, rotationTopArea, rotationBotArea);
                box2TopRotatorsSolved = true;
            }
        }
        if (!box2TopLeverSolved || box2TopKeyPickedUp || !checkTakeItem(KeyPickup, itemKey))
            return;
        box2TopKeyPickedUp = true;
        play(rotationTop, delay: 0.5f, targetHotspot: WheelStart);
        play(rotationMid, delay: 0.5f, targetHotspot: 0);
        play(rotationBot, delay: 0.5f, targetHotspot: WheelStart);
    }
}
