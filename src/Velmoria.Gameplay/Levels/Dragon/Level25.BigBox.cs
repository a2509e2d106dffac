namespace Velmoria.Gameplay;

// The big box: the circle opens it on the dragon, the dragon turns the gear, the frozen gear holds the door up, and the
// rotator behind the door winds the box round to its sign.
public partial class Level25
{
    static void processCirclePuzzle()
    {
        if (circlePuzzleSolved)
            return;
        if (checkItemPlaced(itemCircle, placeCircleZoom))
        {
            Show(circlePlaced);
            play(circlePlaced);
        }
        if (hasEnded(circlePlaced))
        {
            PlayAll(bigDoor_1, bigDoor_2);
            dragonSwap.enable();
        }
        dragonSwap.process();
        if (dragonSwap.solved && isAtStart(dragonRotator))
        {
            play(dragonRotator);
            castFreeze.usable = true;
        }
        if (!gear.animating && !isAtStart(icegear))
            play(gear, startHotspot: 0);
        updateWandTarget(LevelFrame.Wand, castFreeze);
        if (checkSpell(castFreeze, GestureType.Freeze))
        {
            play(icegear, targetHotspot: 0);
            clearWandTarget();
            Hide(hintGear);
        }
        if (hasEnded(icegear) && isAtStart(icegear))
            stop(gear);
        // Unless the gear is frozen, the door falls shut when it is let go.
        if (!isAtStart(frozenDoor) && !frozenDoor.focused && !isAtStart(icegear))
        {
            play(frozenDoor, targetHotspot: 0);
            rotatorPickup.usable = false;
        }
        dragLinear(frozenDoor);
        rotatorPickup.usable = isAtEnd(frozenDoor, 0.5f) && !frozenDoor.animating;
        itemRotatorSolved |= checkTakeItem(rotatorPickup, itemRotator);
        if (checkItemPlaced(itemRotator, placeRotatorZoom))
        {
            play(rotatorPlaced);
            Show(rotatorPlaced);
        }
        if (hasEnded(rotatorPlaced) && isClip(rotatorPlaced, 0))
        {
            setClip(rotatorPlaced, 1);
            Unlock(rotatorPlaced, rotatorClick);
        }
        if (isClip(rotatorPlaced, 1))
        {
            // A wind let go short of half way knocks, so that the lid left part way up is not taken for open.
            if (rotateAbove(rotatorPlaced, -1) && rotatorPlaced.usable && rotatorPlaced.current <= 0.5f)
                refuse(rotatorPlaced);
            if (!bigTopDoor.animating && !isAtEnd(bigTopDoor))
                bigTopDoor.current = rotatorPlaced.current;
            if (animateToEnd(rotatorPlaced, 0.5f))
                play(bigTopDoor);
        }
        if (hasEnded(bigTopDoor))
            play(buttonRotate);
        if (hasEnded(buttonRotate) && isClip(buttonRotate, 0))
        {
            setClip(buttonRotate, 1);
            buttonRotate.usable = true;
        }
        if (pressed(buttonRotate))
        {
            play(buttonRotate);
            buttonRotate.usable = false;
        }
        if (hasEnded(buttonRotate) && isAtEnd(buttonRotate) && isClip(buttonRotate, 1))
        {
            play(buttonRotate, targetHotspot: 0);
            play(bigBoxRot);
        }
        if (hasEnded(bigBoxRot))
            castRevealZoom.usable = true;
        if (SpellCast(castRevealZoom, GestureType.Reveal))
        {
            play(eglaShow);
            Hide(eglaHint);
            circlePuzzleSolved = true;
        }
    }
}
