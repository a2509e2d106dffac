/*
 * Wins three diamonds and trades each for a letter on the last box, which then gives up the key.
 * The blue one comes from turning four cubes into a picture, the red from sorting the star's
 * sliders with a switch, and the green from sorting three sliders on a path. The order is fixed,
 * as each puzzle is opened by the one before or by a piece taken earlier.
 */
using static Velmoria.Gameplay.LevelBase10;

namespace Velmoria.Workshop;

public sealed class Level10Solution : CageSolution
{
    protected override void Solve(Hand hand)
    {
        hand.TakeGem(gem1);
        hand.Aside(() =>
        {
            hand.Visit(gem2Zoom);
            hand.Slide(leverGem2);
            hand.TakeGem(gem2);
            hand.Visit(gem3Zoom);
            hand.Turn(gemDoor_3, to: 0.6f);
            hand.TakeGem(gem3);
        });
        hand.TakeNote();

        hand.Visit(slidersZoom);
        hand.Slide(rotatorsLever);
        hand.Visit(camKeyDownZoom);
        hand.Take(pyrCylPickup);

        hand.Visit(boxTwoZoom);
        hand.Read(fireHint);
        hand.Cast(GestureType.Reveal, on: castSpell_1, sign: fireHint);
        hand.Cast(GestureType.Reveal, on: castSpell_2);
        TurnCubesHome(hand);
        hand.WaitForRest();
        hand.Play.Mark("sun-whole");
        hand.Take(diamonBluePickUp, pyrPickup);

        hand.Visit(boxTwo);
        hand.Use(itemPyrPickup, on: pyrPlace);
        hand.WaitForRest();
        hand.Play.Mark("star-unfolded");
        hand.Use(itemCyl, on: pyrPlace);
        SortStar(hand);
        hand.WaitForRest();
        hand.Play.Mark("star-sorted");
        hand.Take(diamonRedPickup);
        SortPath(hand);
        hand.Take(diamondGreenPickup);

        hand.Visit(boxOneZoom);
        SetLetter(hand, 0, itemBlue, letterA);
        SetLetter(hand, 1, itemRed, letterN);
        SetLetter(hand, 2, itemGreen, letterU);
        hand.Take(key);

        hand.OpenTheCage();
    }

    /// <summary>The door shows the sun that the four cubes make.</summary>
    static void TurnCubesHome(Hand hand)
    {
        hand.WaitForRest();
        hand.Read(boxTwoDoor);
        // The cube's index is the stop of rotOne that selects it. The target is then rotTwo's
        // angle less the cube's own, which brings the cube to 0 when both turn together: with
        // rotTwo at 0.25 and the cube at 0.75 it is half a turn. Both angles are read after rotOne
        // has moved.
        foreach ((int stop, Element cube) in smallCube_List.Index())
        {
            hand.TurnTo(rotOne, stop);
            hand.Turn(rotTwo, to: Scalar.Repeat(rotTwo.current - cube.current));
        }
    }

    static void SortStar(Hand hand)
    {
        hand.WaitUntil(() => pyrCylPlaced.circular, "the switch to seat itself");
        hand.Read(pyrSideBot);
        // Each carry fills the side just emptied: slider 3 leaves 1, slider 2 leaves 4 for 1,
        // slider 4 leaves 2 for 4, and slider 2 goes on to 2. Sliders 2, 3 and 4 end on the sides
        // of their own numbers.
        Carry(pyrSlider_3, from: 1, to: 3);
        Carry(pyrSlider_2, from: 4, to: 1);
        Carry(pyrSlider_4, from: 2, to: 4);
        Carry(pyrSlider_2, from: 1, to: 2);

        void Carry(Element slider, int from, int to)
        {
            // The switch's stop is the index at which LinkedSides holds the side. It is turned
            // twice, as the slider must pass through the middle.
            hand.TurnTo(pyrCylPlaced, Array.IndexOf(Level10.LinkedSides, from));
            hand.Lead(slider, [empPyrMain]);
            hand.TurnTo(pyrCylPlaced, Array.IndexOf(Level10.LinkedSides, to));
            hand.Lead(slider, [empPyrSide_List[to - 1]]);
        }
    }

    static void SortPath(Hand hand)
    {
        // Both arms run from the middle outwards. A slider coming in from an arm's end takes the
        // arm reversed without its last point, where it already stands.
        Element[] left = [emptyS_3, emptyS_2, emptyS_1Patch1, emptyS_1];
        Element[] right = [emptyS_6, emptyS_7, emptyS_7Patch2, emptyS_8, emptyS_9];
        hand.WaitUntil(() => LevelBase.isAtEnd(thirdBoxTop), "the tower to turn");
        hand.Read(thirdBoxTop);
        // Slider 1 steps aside to emptyS_3 so that slider 2 can pass to the right end, then to
        // emptyS_6 so that slider 3 can leave the left arm, and only then goes to the left end.
        hand.Lead(slider1, [.. Enumerable.Reverse(right[..^1]), emptyS_4, emptyS_3]);
        hand.Lead(slider2, [emptyS_4, .. right]);
        hand.Lead(slider1, [emptyS_4, emptyS_6]);
        hand.Lead(slider3, [.. Enumerable.Reverse(left[..^1]), emptyS_4, emptyS_5]);
        hand.Lead(slider1, [emptyS_4, .. left]);
    }

    static void SetLetter(Hand hand, int wheel, Element diamond, Element letter)
    {
        hand.Use(diamond, on: placeDiamond);
        hand.WaitForRest();
        hand.ReadByCranking(letter, rotatorElement);
        hand.TurnTo(letterRotatorList[wheel], Level10.correctLetterRotators[wheel]);
        hand.WaitForRest();
    }
}
