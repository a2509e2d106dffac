namespace Velmoria.Gameplay;

// The round box on its turntable. Its two doors swing open or shut by themselves once let go: past half way they
// open only when let go near the end, and short of it they open unless let go near the start. With both open the
// token can be taken; with both shut it goes into the slot on their face, and the half door beside gives the pin.
public partial class Level27
{
    static void processCylinder()
    {
        Swing(CircularDoorsL, CircularDoorsL.gameObject.Forward);
        Swing(CircularDoorsR, -CircularDoorsR.gameObject.Forward);
        if (cylinderBot.focused || cylinderTop.focused)
            rotate(CircularRotator, -CircularRotator.gameObject.Forward, overrideFocusedCheck: true);
        if (pressed(TokenPickup) && CircularDoorsL.current > 0.5f && CircularDoorsR.current > 0.5f)
        {
            takeItem(TokenPickup, itemToken);
            tokenPickupTaken = true;
        }
        if (!(CircularDoorsL.current < 0.5f && CircularDoorsR.current < 0.5f))
            return;
        if (checkItemPlaced(itemToken, TokenPlace))
        {
            Show(TokenPlaced);
            play(TokenPlaced, 1.5f);
        }
        if (isAtEnd(TokenPlaced) && isAtStart(CircularHalfDoor) && !CircularHalfDoor.animating)
            play(CircularHalfDoor, 3);
        if (isAtEnd(CircularHalfDoor, 0.5f))
            PinPickup.usable = true;
        if (checkTakeItem(PinPickup, itemPin))
            pinPickupTaken = true;
    }

    /// <summary>How far a finger on a door of the round box stands from its hinge.</summary>
    const float DoorReach = 0.035f;

    /// <summary>A door turned by the finger, which runs on open or shut when let go.</summary>
    static void Swing(Element door, Vector3 axis)
    {
        if (!door.focused || !rotate(door, axis, rotationRadius: DoorReach))
            return;
        float limit = door.current > 0.5f ? 0.9f : 0.1f;
        play(door, 3, targetHotspot: door.current > limit ? 1 : 0);
    }
}
