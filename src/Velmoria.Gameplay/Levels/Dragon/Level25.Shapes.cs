/*
 * Runs three gates that yield the square, the metal and the liquid key. Three rotators brought to
 * one common stop open the square's door, with Fire and Freeze on the ice deciding whether two of
 * them turn together. Both wheel boxes share CodeBox and differ only in their arguments.
 * InitShapes must run before the first event, as it builds the panel and sets the starting stops.
 */
namespace Velmoria.Gameplay;

// The shape rotators, and the two code boxes of six-sided wheels.
public partial class Level25
{
    /// <summary>The wheels of the square box and of the circle box, by the stop each must rest at.</summary>
    public static readonly int[] SquareCode = [2, 1, 5, 4],
        CircleCode = [1, 3, 0, 5];

    static TurnPanel shapePanel = null!;

    static void InitShapes()
    {
        shapePanel = new(
            buttonsSquare_List,
            (Up: 3, Down: 2, Forward: 1, Back: 0),
            likoviRotatorsGlow_List,
            likoviRotators_List,
            repeatSound: true
        );
        // For the ice, 1 is gone and 0 is frozen, so the puzzle starts thawed, with the gearing in
        // force.
        cubeIce.animateDissolve = true;
        (hintCube.current, cubeIce.current) = (1, 1);
        // The starting stops differ, so the match test does not pass before a turn is made.
        setToHotspot(likoviRotators_1, 2);
        setToHotspot(likoviRotators_2, 0);
        setToHotspot(likoviRotators_3, 3);
    }

    static void processShapeRotators()
    {
        if (!shapeRotatorsSolved)
        {
            if (shapePanel.Process() is var by and not 0)
            {
                shapePanel.Turn(shapePanel.Selected, by);
                // Without its ice the third rotator is geared to the second.
                if (shapePanel.Chosen == 1 && isAtEnd(cubeIce))
                    shapePanel.Turn(likoviRotators_3, by);
            }
            updateWandTarget(LevelFrame.Wand, iceCubesCast);
            // Each spell answers only at the opposite end of the ice's run, so a cast while it is
            // partway does nothing.
            if (isAtStart(cubeIce) && checkSpell(iceCubesCast, GestureType.Fire))
            {
                play(cubeIce, targetHotspot: 1);
                empFire1.gameObject.GetInChildren<ParticleSystem>()?.Play();
                clearWandTarget();
            }
            if (isAtEnd(cubeIce) && checkSpell(iceCubesCast, GestureType.Freeze))
            {
                play(cubeIce, targetHotspot: 0);
                clearWandTarget();
            }
            int shown = getHotspot(likoviRotators_1);
            if (shown == getHotspot(likoviRotators_2) && shown == getHotspot(likoviRotators_3))
            {
                shapeRotatorsSolved = true;
                play(squareDoor, delay: 0.5f);
                Game.switchZoomCamera(camSquare);
                play(hintCube, targetHotspot: 0);
            }
        }
        // Kept outside the solved test because the door has yet to open when the flag is set, and
        // the square is taken later.
        UnlockBehind(squareDoor, squarePickup);
        squarePickupSolved |= checkTakeItem(squarePickup, itemSquare);
    }

    /// <summary>
    /// CodeBox returns false once done, and |= then keeps the flag true.
    /// </summary>
    static void processRotatorSquare() =>
        rotatorSquareSolved |= CodeBox(
            squareRotators_List,
            SquareCode,
            doorsBottom_2,
            camMetalPickup,
            metalPickup,
            itemMetal,
            rotatorSquareSolved
        );

    static void processRotatorCircle() =>
        rotatorCircleSolved |= CodeBox(
            circleRotators_List,
            CircleCode,
            doorsBottom_1,
            camSecret,
            keyLiqPickup,
            itemKeyLiq,
            rotatorCircleSolved
        );

    /// <summary>Four wheels that, resting at their code, open a door on an item. True when the item is taken.</summary>
    static bool CodeBox(
        Element[] wheels,
        int[] code,
        Element door,
        Element camera,
        Element pickup,
        Element item,
        bool done
    )
    {
        if (done)
            return false;
        foreach (Element wheel in wheels)
            rotateFacing(wheel, wheel.gameObject.Forward, 0.05f);
        // Only a resting, shut door is started, so wheels left on the code do not restart it, and
        // wheels turned off it later do not shut it.
        if (isAtStart(door) && !door.animating && AllAtHotspots(wheels, code))
        {
            Game.switchZoomCamera(camera);
            play(door, delay: 0.5f);
        }
        UnlockBehind(door, pickup);
        return checkTakeItem(pickup, item);
    }
}
