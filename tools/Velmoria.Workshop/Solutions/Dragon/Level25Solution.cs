/*
 * Plays level 25 from its start to the open cage by driving a Hand over the elements of
 * LevelBase25. Solve runs the stages in a fixed order, because what one stage takes a later one
 * spends: the circle opens the big box, the crank from inside winds it, the square goes into the
 * circle box, and the last two pickups meet in the forge. Steps wait on the state of the elements
 * before going on, and some stages carry on in the view that the one before them left.
 */
using static Velmoria.Gameplay.LevelBase;
using static Velmoria.Gameplay.LevelBase25;

namespace Velmoria.Workshop;

public sealed class Level25Solution : CageSolution
{
    /// <summary>The cipher tiles, from 0, that carry the letters of the lit word, in the word's order.</summary>
    public static readonly int[] CipherTiles = [1, 5, 3, 7];

    protected override void Solve(Hand hand)
    {
        // The gems are gathered apart from the route to the key, and no step after this block uses
        // them.
        hand.Aside(() =>
        {
            hand.Back();
            hand.Visit(gem1Zoom);
            hand.TakeGem(gem1);
            hand.Visit(gem2Zoom);
            // The drum is turned only to 0.6, and the wait that follows is for the gem to become
            // usable, not for the drum to reach its end.
            hand.Turn(gem2Door, to: 0.6f);
            hand.WaitUntil(() => gem2.usable, "the drum to roll open");
            hand.TakeGem(gem2);
            hand.Visit(gem3Zoom);
            hand.Slide(gem3Slider, to: 1);
            hand.WaitUntil(() => gem3.usable, "the lid to slide open");
            hand.TakeGem(gem3);
        });
        hand.TakeNote();

        MatchTheShapes(hand);
        BringThePucksHome(hand);
        OpenTheBigBox(hand);
        WindTheBigBox(hand);

        hand.Visit(squareRotatorsZoom);
        hand.Turn(squareRotators_List, Level25.SquareCode);
        TakeFromNiche(hand, metalPickup, doorsBottom_2);

        hand.Visit(circleBoxZoom);
        hand.Use(itemSquare, on: squarePlaceZoom);
        hand.Cast(GestureType.Reveal, on: castSecretReveal);
        hand.WaitForRest();

        ReadTheCipher(hand);
        hand.Visit(circleRotatorsZoom);
        hand.Turn(circleRotators_List, Level25.CircleCode);
        TakeFromNiche(hand, keyLiqPickup, doorsBottom_1);

        hand.Visit(keyBoxZoom);
        hand.Use(itemKeyLiq, on: placeKeyLiq);
        // The metal has to go in second: its place is waited for until the item just placed has
        // opened the doors.
        hand.WaitUntil(() => placeMetal.usable, "the crucible's doors to open");
        hand.WaitForRest();
        hand.Use(itemMetal, on: placeMetal);
        Forge(hand);
        hand.Take(LevelBase25.Key);
        hand.OpenTheCage();
    }

    /// <summary>Freeze holds the third dial; then the second goes back a quarter and the first on a quarter.</summary>
    public static void MatchTheShapes(Hand hand)
    {
        hand.Visit(torch2DownZoom);
        hand.Cast(GestureType.Freeze, on: iceCubesCast);
        // Formed ice is the start position of cubeIce, hence isAtStart. The buttons are tapped
        // only after this, so that the third dial is already held.
        hand.WaitUntil(() => isAtStart(cubeIce), "the ice to form");
        hand.Tap(buttonsSquare_4);
        hand.Tap(buttonsSquare_1);
        hand.WaitForRest();
        hand.Tap(buttonsSquare_3);
        hand.Tap(buttonsSquare_2);
        hand.WaitUntil(() => squarePickup.usable, "the niche to open on the square");
        hand.WaitForRest();
        hand.Take(squarePickup);
    }

    public static void BringThePucksHome(Hand hand)
    {
        hand.Visit(circlePuzzleZoom);
        // The moves are planned from the rings and sliders as they stand, so no starting layout is
        // assumed here. The solver does count on the panel having the inner ring chosen, so no
        // button that changes the ring may be tapped before it.
        Level25Rings.Solve(hand);
        hand.WaitUntil(() => circlePickup.usable, "the niche to open on the circle");
        hand.WaitForRest();
        hand.Take(circlePickup);
    }

    /// <summary>From the circle to the crank taken: the dragon put together, its gear frozen and the door pushed up.</summary>
    public static void OpenTheBigBox(Hand hand)
    {
        hand.Visit(bigBoxZoom);
        hand.Use(itemCircle, on: placeCircleZoom);
        hand.WaitUntil(() => isAtEnd(bigDoor_1), "the big box's doors to open");
        hand.WaitForRest();
        // Piece k belongs on point k, so the two lists have to keep the same order.
        for (int k = 0; k < 4; k++)
            hand.BringHome(dracoGrafClick_List[k], empDraco_List[k], dracoGrafClick_List);
        hand.WaitUntil(() => isAtEnd(dragonRotator), "the dragon's disc to turn");
        hand.WaitForRest();
        hand.Play.Mark("gear-to-freeze");
        hand.Cast(GestureType.Freeze, on: castFreeze);
        // As with the ice on the dials, frozen is the start position. The second test keeps the
        // hand from pushing the door while the gear is still animating.
        hand.WaitUntil(() => isAtStart(icegear) && !icegear.animating, "the gear to freeze");
        hand.Slide(frozenDoor, to: 1);
        hand.WaitUntil(() => rotatorPickup.usable, "the door to stay up");
        hand.Take(rotatorPickup);
    }

    /// <summary>From the crank to the numerals lit: wound, the lid lifts on the button that turns the small case.</summary>
    public static void WindTheBigBox(Hand hand)
    {
        // There is no Visit here: the stage relies on the big box still being in view from
        // OpenTheBigBox.
        hand.Use(itemRotator, on: placeRotatorZoom);
        hand.WaitUntil(() => isClip(rotatorPlaced, 1) && rotatorPlaced.usable, "the crank to go in");
        hand.WaitForRest();
        hand.Turn(rotatorPlaced, to: 1);
        hand.WaitUntil(() => buttonRotate.usable, "the button to rise");
        hand.WaitForRest();
        hand.Tap(buttonRotate);
        hand.WaitUntil(() => castRevealZoom.usable, "the small case to turn about");
        hand.WaitForRest();
        hand.Cast(GestureType.Reveal, on: castRevealZoom);
        hand.WaitForRest();
        hand.Read(eglaShow);
    }

    /// <summary>The lit word, and the tiles that turn over to say what each of its letters stands for.</summary>
    public static void ReadTheCipher(Hand hand)
    {
        hand.Read(secretLetters);
        hand.WaitUntil(() => isAtEnd(buttonsSidesHolder), "the tray of buttons to come up");
        // A tile number indexes both lists, so button 1 turns the side read from
        // sidesHints_List[1], then come 5, 3 and 7. The rest after each tap lets the tile finish
        // turning before it is read.
        foreach (int tile in CipherTiles)
        {
            hand.Tap(hintButtons_List[tile]);
            hand.WaitForRest();
            hand.Read(sidesHints_List[tile]);
        }
    }

    /// <summary>
    /// Asks for both the pickup to be usable and the door to be at its end, then for rest, so the
    /// hand never reaches into a niche that is still moving.
    /// </summary>
    static void TakeFromNiche(Hand hand, Element pickup, Element door)
    {
        hand.WaitUntil(() => pickup.usable && isAtEnd(door), "the niche to open");
        hand.WaitForRest();
        hand.Take(pickup);
    }

    /// <summary>Fire melts the metal into the mould, Force makes the key and Freeze hardens it.</summary>
    public static void Forge(Hand hand)
    {
        hand.WaitForRest();
        hand.Read(hintDissolveGold);
        hand.Cast(GestureType.Fire, on: castFireDissolve);
        // This fixed wait only sets where the mark falls, partway through the melting. What holds
        // back the next cast is the wait for castForce to become usable.
        hand.Wait(2.5f);
        hand.Play.Mark("melting");
        hand.WaitUntil(() => castForce.usable, "the gold to run into the mould and the tray to come forward");
        hand.WaitForRest();
        hand.Read("forgeOrder");
        hand.Cast(GestureType.Force, on: castForce);
        hand.WaitUntil(() => keyFreezeCast.usable, "the mould to come out");
        hand.WaitForRest();
        hand.Cast(GestureType.Freeze, on: keyFreezeCast);
        hand.WaitUntil(() => LevelBase25.Key.usable, "the key to harden");
        hand.WaitForRest();
    }
}
