/*
 * Runs the cube puzzle: Reveal fades in two rotors, and turning four small cubes home opens a door
 * on the blue diamond and the pyramid. InitCubes sets the starting turns, then processCubeRotators
 * runs on each event and keeps the second rotor's last value in a static field between calls.
 * RevealRotor serves both rotors and ends by handing them to BecomeDial.
 */
namespace Velmoria.Gameplay;

// One rotor turns the big cube; the other turns whichever small cube the first has selected.
public partial class Level10
{
    static float lastFrameBigRotatorCurrent;

    static void InitCubes()
    {
        spellHint.animateDissolve = spellHint_1.animateDissolve = true;
        fireHint.animateSpellHintFade = fireHint_1.animateSpellHintFade = true;
        rotOne.animateDissolve = rotTwo.animateDissolve = true;
        fireHint.current = fireHint_1.current = rotOne.current = rotTwo.current = 1;
        // Turns are fractions of a circle: a cube at 0.25 is home after a quarter back or three
        // quarters on.
        foreach ((Element cube, float turn) in smallCube_List.Zip([0.25f, 0.5f, 0.25f, 0.75f]))
            (cube.circular, cube.current) = (true, turn);
        lastFrameBigRotatorCurrent = 0;
    }

    static void processCubeRotators()
    {
        RevealRotor(castSpell_1, fireHint, spellHint, rotOne);
        RevealRotor(castSpell_2, fireHint_1, spellHint_1, rotTwo);
        spellsSolved = !castSpell_1.usable && !castSpell_2.usable;

        Vector3 axis = -rotOne.gameObject.Forward;
        if (isClip(rotOne, 1))
        {
            rotate(rotOne, axis);
            bigCube.current = rotOne.current;
        }

        // As rotOne fades in, its value passes from one stop to another: a turn would be split between two cubes.
        bool selectorIsFadingIn = !castSpell_1.usable && isClip(rotOne, 0);
        if (!isClip(rotTwo, 1) || selectorIsFadingIn)
            return;

        rotate(rotTwo, axis);
        // The cube receives the rotor's change, not its value, so it keeps its own turn when the
        // selection moves: 0.10 to 0.15 adds 0.05.
        offset(smallCube_List[getHotspot(rotOne)], rotTwo.current - lastFrameBigRotatorCurrent);
        lastFrameBigRotatorCurrent = rotTwo.current;

        bool allHome = Array.TrueForAll(smallCube_List, Level1006.isAtStartCircular);
        if (allHome && isAtStart(boxTwoDoor) && !boxTwoDoor.animating && !rotTwo.focused)
            play(boxTwoDoor);

        if (!isAtEnd(boxTwoDoor, 0.5f))
            return;
        checkTakeItem(diamonBluePickUp, itemBlue);
        checkTakeItem(pyrPickup, itemPyrPickup);
        takeBlueAndPyrSolved = !diamonBluePickUp.visible && !pyrPickup.visible;
    }

    static void RevealRotor(Element target, Element glyph, Element veil, Element rotor)
    {
        if (SpellCast(target, GestureType.Reveal))
        {
            play(veil);
            PlayBack(glyph, rotor);
        }
        // PlayBack brings the rotor from 1 to 0 on clip 0; the switch to clip 1 makes this happen
        // once.
        if (isAtStart(rotor) && isClip(rotor, 0))
            BecomeDial(rotor);
    }
}
