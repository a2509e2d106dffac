/*
 * Wins four cubes one by one and lays them on racks in patterns of two, three and four, the last
 * of which yields the key. The same cubes serve each pattern, so Solve has to take them back with
 * Clear before Lay can use them again. WorkTheFurnace gives one of the first two cubes, and
 * TakeThreeCubes ends with a pair still lying on the short rack.
 */
using static Velmoria.Gameplay.LevelBase9;

namespace Velmoria.Workshop;

public sealed class Level9Solution : CageSolution
{
    /// <summary>Plays on until the third cube is taken, while the first two still lie on the short rack.</summary>
    public static void TakeThreeCubes(Hand hand)
    {
        WorkTheFurnace(hand);
        hand.Visit(cube1Zoom);
        hand.TurnTo(rotatorCube1, Level9.ButtonStop);
        hand.Play.Mark("button");
        hand.Tap(buttonCube1);
        hand.Take(cube1);

        hand.Visit(rot2Zoom);
        hand.Read("rackChart");
        Lay(hand, rot2Base, cubePlaceClick1_List, Level9.Pair);
        hand.Take(cube3);
    }

    /// <summary>Lays the cubes on those places of a rack, in their order.</summary>
    public static void Lay(Hand hand, Element rack, Element[] places, IEnumerable<int> numbers)
    {
        // The cube is chosen by its position in the numbers and the place by the number itself:
        // for 3, 1 the first cube goes on places[2] and the second on places[0].
        foreach ((int i, int number) in numbers.Index())
        {
            // The rack must show the place before the cube can go on it. Were there 4 stops, place
            // 1 would need stop 0, place 2 stop 3 and place 5 stop 0 again; the outer remainder
            // turns a full 4 into 0.
            TurnToShow(hand, rack, number);
            hand.Use(itemCubeInv_List[i], on: places[number - 1]);
        }
    }

    /// <summary>Takes back the cubes that <see cref="Lay"/> laid.</summary>
    public static void Clear(Hand hand, Element rack, IEnumerable<int> numbers)
    {
        // The numbers must be those given to Lay, as the index tells which cube lies where. The
        // cubes come off last first.
        foreach ((int i, int number) in numbers.Index().Reverse())
        {
            TurnToShow(hand, rack, number);
            hand.Take(cubeList[i]);
        }
    }

    protected override void Solve(Hand hand)
    {
        TakeThreeCubes(hand);
        hand.Cast(GestureType.Reveal, on: spell1Zoom);
        hand.WaitForRest();
        hand.Read(spellHint1, seconds: 3);
        hand.Visit(rot2Zoom);
        // The three-cube pattern needs the pair back in the hand as well as the cube just won.
        Clear(hand, rot2Base, Level9.Pair);
        hand.Visit(rot3Zoom);
        Lay(hand, rot3Base, cubePlaceClick2_List, Level9.Triple);
        hand.Visit(boxBackZoom);
        hand.Take(cube4);

        hand.Visit(rot3Zoom);
        Clear(hand, rot3Base, Level9.Triple);
        hand.Visit(boxBackZoom);
        for (int i = 0; i < cubeList.Length; i++)
            hand.Use(itemCubeInv_List[i], on: cubePlaceLever_List[i]);
        hand.WaitUntil(() => leverTurn.usable, "the lever to come round");
        hand.Play.Mark("lever");
        hand.Slide(leverTurn);
        hand.WaitForRest();
        hand.Cast(GestureType.Reveal, on: spell2Zoom);
        hand.WaitForRest();
        hand.Read(spellHint2, seconds: 3);
        // The lever has done its work, so its cubes are taken back for the pattern of four.
        hand.Take(cubeList);

        TakeTreasures(hand);
        hand.Visit(rot3Zoom);
        Lay(hand, rot3Base, cubePlaceClick2_List, Level9.Quadruple);
        hand.Take(LevelBase9.Key);
        hand.OpenTheCage();
    }

    static void WorkTheFurnace(Hand hand)
    {
        hand.Visit(cube2Zoom);
        // The first point of each route is where the peg already stands, so it is left out.
        hand.Lead(slider1, through: Level9.slider1Points[1..]);
        hand.WaitUntil(() => slider2.usable, "the board to turn over");
        hand.Play.Mark("second-peg");
        hand.Lead(slider2, through: Level9.slider2Points[1..]);
        hand.WaitUntil(() => LevelBase.isAtEnd(cube2Column), "the furnace to turn");
        hand.Play.Mark("plates");
        hand.Tap(swapperPlate_1);
        hand.Wait(0.6f);
        hand.Play.Mark("plate-lifted");
        hand.Tap(swapperPlate_3);
        hand.Wait(1);
        // The first exchange was made by two taps, on plates 1 and 3; this one and those below
        // carry one plate onto the other.
        Swap(hand, swapperPlate_2, swapperPlate_3);
        hand.WaitUntil(() => slider3.usable, "the carriages to line up");
        hand.Play.Mark("plates-sorted");
        hand.Lead(slider3, through: Level9.slider3Points[1..]);
        hand.WaitUntil(() => LevelBase.isAtEnd(swapperPlate_1), "the plates to turn over");
        hand.Play.Mark("plates-turned");
        Swap(hand, swapperPlate_1, swapperPlate_2);
        Swap(hand, swapperPlate_1, swapperPlate_3);
        hand.WaitForRest();
        hand.Play.Mark("backs-sorted");
        // The same peg, slider3, goes back by the other route. Its points are listed the opposite
        // way, so they are reversed and the first, where the peg stands, is skipped.
        hand.Lead(slider3, through: Level9.slider4Points.Reverse().Skip(1));
        hand.Take(cube2);
    }

    static void Swap(Hand hand, Element plate, Element with)
    {
        hand.Carry(plate, onto: with);
        // Plate 1 is carried twice in succession further up, so each exchange needs time to finish
        // before the next begins.
        hand.Wait(1);
    }

    /// <summary>A rack's sides are numbered to the right, so each stop brings round the one before.</summary>
    static void TurnToShow(Hand hand, Element rack, int place) =>
        hand.TurnTo(rack, (Level9.RotatorStops - (place - 1) % Level9.RotatorStops) % Level9.RotatorStops);

    static void TakeTreasures(Hand hand)
    {
        hand.Aside(() =>
        {
            // Solve comes here straight from the lever's box, so the hand first backs out of that
            // view. It has to visit the rack again afterwards.
            hand.Back();
            hand.TakeGem(gem1);
            hand.Visit(gem3Zoom);
            hand.Turn(doorGem2, to: 0.6f);
            hand.WaitForRest();
            hand.TakeGem(gem2);
            hand.Visit(gem3Zoom);
            hand.Turn(gem3Door_1, to: 0.4f);
            hand.Turn(gem3Door_2, to: 0.4f);
            hand.TakeGem(gem3);
        });
        hand.TakeNote();
    }
}
