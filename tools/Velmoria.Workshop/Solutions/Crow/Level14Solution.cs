/*
 * Plays the level as a chain in which each puzzle yields the item the next one needs. The joined
 * rings give the slider box, which is seated behind the symbol doors and leads to the tile
 * picture; the picture gives the rotator, which opens the way to the last hint and wheels. The
 * gems and note are collected in between. WaitForRest separates the links, so that a pickup is
 * reached only after the movement before it has settled.
 */
using static Velmoria.Gameplay.LevelBase14;

namespace Velmoria.Workshop;

public sealed class Level14Solution : CageSolution
{
    protected override void Solve(Hand hand)
    {
        hand.Visit(RotatorsZoom);
        hand.Slide(startSlider1);
        hand.Slide(startSlider2);
        hand.WaitForRest();
        hand.Turn(rotatorList, Level14.RingStops);
        hand.Play.Mark("rings-joined");
        hand.WaitForRest();
        hand.Play.Mark("slider-box");
        hand.Take(sliderPickup);

        hand.Visit(symbolsZoom);
        hand.Turn(symbolsDoor1, to: 0.3f);
        hand.Turn(symbolsDoor2, to: 0.3f);
        hand.WaitForRest();
        hand.Play.Mark("seat");
        hand.Use(itemSliders, on: placeSliderBox);
        hand.Slide(boxSlider1);
        hand.Slide(boxSlider2);
        hand.WaitForRest();
        hand.Play.Mark("button");
        hand.Tap(enterButton);
        hand.WaitForRest();

        // Tile numbers count from 1 and name both piece and seat: tile 5 is PuzzlePiece_List[4]
        // and goes to Emp_List[4]. Only the tiles in LooseTiles are moved.
        foreach (int number in Level14.LooseTiles)
            hand.BringHome(PuzzlePiece_List[number - 1], Emp_List[number - 1], PuzzlePiece_List);
        hand.WaitForRest();
        hand.Play.Mark("picture");
        hand.Take(rotatorPickup);

        hand.Aside(() =>
        {
            hand.Visit(gem1Zoom);
            hand.Slide(doorGem1);
            hand.TakeGem(gem1);
            hand.Visit(gem2Zoom);
            hand.Slide(gem2Slider);
            hand.WaitForRest();
            hand.Play.Mark("gem2");
            hand.TakeGem(gem2);
            hand.Visit(gem3Zoom);
            hand.Turn(gem3Rotator, to: 0.6f);
            hand.TakeGem(gem3);
        });
        hand.TakeNote();

        hand.Visit(ventZoom);
        hand.Cast(GestureType.Fire, on: hintFire);
        hand.Play.Mark("burning");
        hand.WaitForRest();
        hand.Use(itemRotator, on: placeRotator);
        hand.WaitForRest();
        // Turning goes on until keyBoxDoor has reached 1. The grip is kept while the hint is read
        // and let go only afterwards, before the wheels are set.
        hand.TurnBy(rotatorPlaced, 12, until: () => keyBoxDoor.current >= 1, hold: true);
        hand.Read(hint);
        hand.LetGo();
        hand.Turn(wheelsMain_List, Level14.rotationCorrect);
        hand.WaitForRest();
        hand.Play.Mark("key");
        hand.Take(key);
        hand.OpenTheCage();
    }
}
