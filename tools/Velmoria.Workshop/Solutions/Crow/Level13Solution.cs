/*
 * Plays the level by winning triangles and laying them on three spots to free the key.
 * WinTheClocksTriangle mends the clock through MendTheClock, then swings its hand with Sweep to
 * win triangle3. Solve goes on from there: SortSliders works a sliding puzzle, the code wheels
 * give triangle2, and the gems, note and ingredient are gathered before the triangles are placed.
 * The clock must be mended before any sweep, since the pin that Sweep turns is put in by
 * MendTheClock.
 */
using static Velmoria.Gameplay.LevelBase13;

namespace Velmoria.Workshop;

public sealed class Level13Solution : CageSolution
{
    /// <summary>Plays on until the clock has its hand and shows its three arcs.</summary>
    public static void MendTheClock(Hand hand)
    {
        hand.Visit(fireZoom);
        hand.Slide(sliderFire);
        hand.WaitForRest();
        hand.Play.Mark("boards");
        hand.Cast(GestureType.Fire, on: magicHintFire);
        hand.WaitForRest();
        hand.Wait(0.7f);
        hand.Play.Mark("pin");
        hand.Take(pinPickup);

        hand.Visit(clockZoom);
        hand.Use(itemPin, on: pinPlacedZoom);
        hand.WaitForRest();
    }

    /// <summary>Turns the clock's hand by each number of marks in turn, letting go in between.</summary>
    public static void Sweep(Hand hand, params int[] strokes)
    {
        // The cast keeps the division fractional; in whole numbers, a stroke of fewer marks than
        // ClockMarks would come out as 0. Negative marks turn the hand the other way.
        foreach (int marks in strokes)
            hand.TurnBy(pinPlaced, marks / (float)Level13.ClockMarks);
        hand.WaitForRest();
    }

    public static void WinTheClocksTriangle(Hand hand)
    {
        MendTheClock(hand);
        // Each row is one arc's strokes, counted from where the hand then stands. If nothing else
        // moves it, the hand passes through -2, 3, -3, 4 and 0, ending where it began, so changing
        // one stroke shifts all that follow.
        int[][] arcs =
        [
            [-2, 5],
            [-6, 7],
            [-4],
        ];
        for (int i = 0; i < arcs.Length; i++)
        {
            hand.Read(hintDoors_List[i]);
            Sweep(hand, arcs[i]);
        }
        hand.Turn(doorBox, to: 0.6f);
        hand.WaitForRest();
        hand.Play.Mark("triangle");
        hand.Take(triangle3);
    }

    protected override void Solve(Hand hand)
    {
        WinTheClocksTriangle(hand);

        hand.Visit(triHintZoom);
        SortSliders(hand);
        hand.WaitForRest();
        hand.Play.Mark("sealed-code");
        hand.Cast(GestureType.Reveal, on: castRevealZoom);
        hand.WaitForRest();
        hand.Read(dragondetail);

        hand.Visit(wheelsZoom);
        // The third wheel alone is turned with hold set, so its mark is made before LetGo. The
        // turn's until condition watches doorTri2, which shows when the code has taken effect.
        foreach ((int i, Element wheel) in Level13.CodeWheels.Index())
        {
            hand.TurnBy(
                wheel,
                Hand.ShortWay(wheel.hotspots[Level13.WheelStops[i]]),
                until: () => doorTri2.animating,
                hold: i == 2,
                by: rotatorsClick_List[i]
            );
            if (i != 2)
                continue;
            hand.Play.Mark("drum-held");
            hand.LetGo();
        }
        hand.Take(triangle2);

        hand.Back();
        hand.TakeGem(gem1);
        hand.Aside(() =>
        {
            hand.Visit(gem2Zoom);
            hand.Turn(gem2Door, to: 0.7f);
            hand.TakeGem(gem2);
            hand.Visit(gem3Zoom);
            hand.Turn(gem3Door, to: 0.7f);
            hand.TakeGem(gem3);
        });
        hand.TakeNote();
        hand.TakeIngredient(salamanderSkin, GestureType.TheRoad, on: secretSpell);

        hand.Visit(hintZoom);
        hand.Read(wordHint);
        hand.Visit(atomZoom);
        // This spot is taken from first, as it has to receive itemTri3 three steps later.
        hand.Take(spot3Zoom);
        hand.Use(itemTri1, on: spot1Zoom);
        hand.Use(itemTri2, on: spot2Zoom);
        hand.Use(itemTri3, on: spot3Zoom);
        hand.Play.Mark("triangles");
        hand.WaitForRest();
        hand.Play.Mark("key");
        hand.Take(LevelBase13.Key);
        hand.OpenTheCage();
    }

    static void SortSliders(Hand hand)
    {
        // The plan is a list of single steps, used up from the front. Steps (2, 5), (2, 6), (0, 5)
        // become two strokes: slider 2 through points 5 and 6, then slider 0 to point 5. Points
        // count from 1 and pieces from 0, hence the - 1 on the point only. The first step matches
        // itself, so each round removes at least one and the loop ends.
        var steps = Planning.Slides(Level13.SliderStarts, Level13.SliderGoals, Level13.SliderNeighbours);
        while (steps.Count > 0)
        {
            Element[] stroke =
            [
                .. steps
                    .TakeWhile(step => step.Piece == steps[0].Piece)
                    .Select(step => empSliders_List[step.Point - 1]),
            ];
            hand.Lead(sliders_List[steps[0].Piece], through: stroke);
            steps.RemoveRange(0, stroke.Length);
        }
    }
}
