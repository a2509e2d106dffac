/*
 * Plays the level by collecting letters, laying them in a row for the key box, and burning that
 * box open for the key. Solve takes one letter from the wheels and one from the snake's maze, then
 * calls CrossTheLabyrinth, which must come before the crane because it brings the crane to the
 * front. WorkTheClaw moves the crane's claw cell by cell with the help of Steer, and both judge
 * arrival by distances from Gap.
 */
using static Velmoria.Gameplay.LevelBase15;

namespace Velmoria.Workshop;

public sealed class Level15Solution : CageSolution
{
    const int Columns = Level15.CraneColumns;

    /// <summary>Leaves the box turned round, with the crane to the front.</summary>
    public static void CrossTheLabyrinth(Hand hand)
    {
        hand.Visit(labZoom);
        hand.Tap(swapperClick_1);
        hand.Wait(0.5f);
        hand.Play.Mark("tile-lifted");
        hand.Tap(swapperClick_2);
        // swapperClick_1 ceasing to be usable is the sign that the swap is done; the slider is led
        // across only after that.
        hand.WaitUntil(() => !swapperClick_1.usable, "the tiles to change places");
        hand.Lead(sliderLab, through: [empLab_2, empLab_3]);
        hand.TurnTo(labRotator, Level15.JunctionOut);
        hand.Play.Mark("junction");
        hand.Lead(sliderLab, through: empLab_List[3..]);
        hand.WaitForRest();
    }

    protected override void Solve(Hand hand)
    {
        hand.Visit(numbersZoom);
        for (int face = 0; face < Level15.HintFaces; face++)
        {
            hand.TurnTo(rotHint, face);
            hand.Read(hintRotator, seconds: 1.5f);
        }
        hand.Turn(rotatorsLetters_List, Level15.WheelStops);
        hand.Take(pickupE);

        hand.Visit(snakesZoom);
        // Zipping the way with itself shifted by one gives its single steps: a way of 1, 2, 6
        // yields (1, 2) and (2, 6), with differences 1 and 4. The position of that difference in
        // MazeSteps is the button to tap, so a difference missing there would give -1 and throw.
        foreach ((int from, int to) in Level15.MazeWays[0].Zip(Level15.MazeWays[0].Skip(1)))
        {
            hand.Tap(snakeButton_List[Array.IndexOf(Level15.MazeSteps, to - from)]);
            hand.WaitUntil(() => Gap(snakeMover, empSnakes_List[to - 1]) < 0.001f, $"the snake to reach point {to}");
        }
        hand.WaitForRest();
        hand.Cast(GestureType.Fire, on: castFire1Zoom);
        hand.Wait(2.5f);
        hand.Play.Mark("letter-f");
        hand.Take(letterF);

        CrossTheLabyrinth(hand);
        hand.Read("craneRow");
        // Two trips of the claw for each column: to the piece that belongs there, then to that
        // column in the last row. CraneRow counts cells from 1, WorkTheClaw from 0. With 3 rows of
        // 4, column 2 ends at cell 2 * 4 + 2 = 10.
        for (int column = 0; column < Columns; column++)
        {
            WorkTheClaw(hand, cell: Level15.CraneRow[column] - 1);
            if (column == 2)
                hand.Play.Mark("piece-carried");
            WorkTheClaw(hand, cell: (Level15.CraneRows - 1) * Columns + column);
        }
        hand.WaitUntil(() => letterL.usable, "the doors of the L to open");
        hand.WaitForRest();
        hand.Play.Mark("letter-l");
        hand.Take(letterL);

        hand.Aside(() =>
        {
            hand.Visit(gem2Zoom);
            hand.Turn(gem2Door, to: 0.6f);
            hand.TakeGem(gem2);
            hand.TakeGem(gem1);
            hand.Visit(gem3Zoom);
            hand.Turn(gem3Rotator, to: 0.6f);
            hand.TakeGem(gem3);
        });
        hand.TakeNote();

        hand.Visit(endLettersZoom);
        hand.Read("leaf");
        hand.Take(letterEndPlace_1);
        // Zip pairs by position, so the order L, E, A, F must match the order of
        // letterEndPlace_List.
        foreach ((Element letter, Element place) in new[] { itemL, itemE, itemA, itemF }.Zip(letterEndPlace_List))
            hand.Use(letter, on: place);
        hand.Play.Mark("word");
        hand.WaitForRest();
        hand.Play.Mark("key-box");
        hand.Take(keyBoxPickup);

        hand.Visit(keyBoxZooom);
        hand.Use(itemKeyBox, on: placeKeyBoxZoom);
        hand.WaitForRest();
        hand.Cast(GestureType.Fire, on: castFire2Zoom);
        hand.Visit(keyBoxZooom);
        hand.Wait(2.5f);
        hand.Play.Mark("key");
        hand.Take(LevelBase15.Key);
        hand.OpenTheCage();
    }

    /// <summary>Steers the claw to a cell, counted from 0 in reading order, and presses its button.</summary>
    static void WorkTheClaw(Hand hand, int cell)
    {
        // The start is read from where the claw really is. It goes along its row to the corner
        // cell, then along the column: with 5 columns, from 12 to cell 4, the corner is 12 - 2 + 4
        // = 14. A leg of no length is skipped, so a claw already at its cell only presses the
        // button.
        int at = Array.IndexOf(empMovers_List, LevelBase.getClosestElement(letterTaker, empMovers_List));
        int corner = at - at % Columns + cell % Columns;
        if (corner != at)
            Steer(hand, corner < at ? empJoystick_01 : empJoystick_04, empMovers_List[corner]);
        if (cell != corner)
            Steer(hand, cell < corner ? empJoystick_02 : empJoystick_05, empMovers_List[cell]);
        hand.Tap(buttonTake);
        hand.Wait(0.3f);
    }

    /// <summary>Lets go in good time, or the claw would run on to the next cell.</summary>
    static void Steer(Hand hand, Element way, Element cell)
    {
        // The stick is let go at a gap of 0.03, and the wait for 0.002 lets the claw settle before
        // the next leg or button press.
        hand.Lead(joystick1, through: [way], hold: true);
        hand.WaitUntil(() => Gap(letterTaker, cell) < 0.03f, $"the claw to near {cell.localName}");
        hand.LetGo();
        hand.WaitUntil(() => Gap(letterTaker, cell) < 0.002f, $"the claw to stop at {cell.localName}");
    }

    /// <summary>
    /// Dividing by ArScale keeps the limits used by the callers meaningful at whatever scale the
    /// scene is shown.
    /// </summary>
    static float Gap(Element piece, Element point) =>
        Vector3.Distance(piece.gameObject.Position, point.gameObject.Position) / Game.ArScale;
}
