/*
 * Plays the third cage: the gems and the note, then three boxes that each give a map piece, then
 * the map, the four corner buttons, the lever and the two wheels that free the key. Where the
 * start can differ, the solver first reads the board from the positions of its elements.
 * FollowTheArrows does this for the two sliding grids, and SpinTheRings for the coloured squares,
 * whose moves come from Planning. Waits on an element's state stand between the stages, since each
 * stage opens the way to the next.
 */
using static Velmoria.Gameplay.LevelBase;
using static Velmoria.Gameplay.LevelBase3;

namespace Velmoria.Workshop;

public sealed class Level3Solution : CageSolution
{
    protected override void Solve(Hand hand)
    {
        hand.Aside(() =>
        {
            hand.TakeGem(gem1);
            hand.Visit(gem2Zoom);
            hand.Slide(gem2Door, to: 1);
            hand.WaitUntil(() => gem2.usable, "the second gem's lid to open");
            hand.WaitForRest();
            hand.TakeGem(gem2);
            hand.Visit(gem3Zoom);
            hand.Slide(gem3Foot, to: 1);
            hand.WaitUntil(() => gem3.usable, "the third gem's door to rise");
            hand.Play.Mark("gem3-open");
            hand.WaitForRest();
            hand.TakeGem(gem3);
        });
        hand.TakeNote();

        hand.Visit(boxBot2Zoom);
        // The numbers cross over here: box 2 is steered with joystick1, and box 1 below with
        // joystick2.
        FollowTheArrows(hand, Grid2Part_List, Box2WindowEmpty, joystick1, empJoystick_List, Level3.Box2Goal);
        hand.Take(circlePickup);
        hand.WaitUntil(() => boxTop2.current >= 1, "the case to turn");
        hand.WaitForRest();
        hand.Take(mapPiece2);

        hand.Visit(boxBot1Zoom);
        FollowTheArrows(hand, GridPart_List, Box1WindowEmpty, joystick2, empJoystick2_List, Level3.Box1Goal);
        hand.Tap(gridButton);
        hand.WaitUntil(() => boxTop1.current >= 1, "the case to turn");
        hand.WaitForRest();
        hand.Take(mapPiece1);

        hand.Visit(boxBot3Zoom);
        hand.Use(itemCoin, on: circlePlaceClick);
        hand.WaitUntil(() => mapPiece3.usable, "the round box to open");
        hand.WaitForRest();
        hand.Take(mapPiece3);

        hand.Visit(p2Zoom);
        SpinTheRings(hand);
        hand.WaitUntil(() => door1.current >= 1, "the map's doors to open");
        hand.WaitForRest();
        hand.Play.Mark("map");
        // All the pieces go onto the one mapPlace; SortTheMap puts them in order only once they
        // are down and at rest.
        foreach (Element piece in itemMapPieceList)
            hand.Use(piece, on: mapPlace);
        hand.WaitForRest();
        SortTheMap(hand);
        hand.WaitUntil(() => mapReveal.visible, "the map to take a spell");
        hand.Cast(GestureType.Reveal, on: mapReveal);
        hand.WaitUntil(() => hint.visible, "the shapes to show");
        foreach (Element shape in (Element[])[hint, hint2, hint3, hint4])
            hand.Read(shape, seconds: 1);

        (Element Zoom, Element Button)[] presses =
        [
            (cornerPyramid, PyramidButtonBlue),
            (cornerPentagramArea, PentaButtonBlue),
            (cornerBallArea, BallButtonRed),
            (cornerCubeArea, cubeButtonRed),
        ];
        foreach ((Element zoom, Element button) in presses)
        {
            hand.Visit(zoom);
            hand.Tap(button);
            hand.WaitUntil(() => button.current >= 1, $"{button.localName} to go down");
        }
        hand.Visit(p3Zoom);
        hand.WaitUntil(() => LeveritemPickup.usable, "the lever's door to open");
        hand.WaitForRest();
        hand.Take(LeveritemPickup);

        hand.Use(itemLever, on: leverPlaceZoom);
        hand.WaitUntil(() => rotationMid.current >= 1, "the plate between the wheels to rise");
        hand.WaitForRest();
        hand.Read(rotationMid);
        // Both wheels go to the same stop, the upper one coming to rest before the lower is
        // touched.
        hand.TurnTo(rotationTop, Level3.WheelGoal);
        hand.WaitForRest();
        hand.TurnTo(rotationBot, Level3.WheelGoal);
        hand.WaitUntil(() => KeyPickup.usable, "the key to come free");
        hand.Take(KeyPickup);
        hand.OpenTheCage();
    }

    /// <summary>
    /// Each tile's arrow points along its row to the goal's column, and there along the column: the Hand pushes the
    /// joystick that way until the goal's tile of that row, and then of that column, comes to the window.
    /// </summary>
    static void FollowTheArrows(
        Hand hand,
        Element[] tiles,
        Element window,
        Element knob,
        Element[] way,
        (int X, int Y) goal
    )
    {
        // The grid is indexed row first, as grid[y, x], while the goal and the cursor are (X, Y)
        // pairs.
        Element[,] grid = Level3.Grid(tiles);
        (int x, int y) = Cursor(grid, window);
        hand.Read(grid[y, x]);
        // The column is settled first, within the starting row, so the second push can aim
        // straight at the goal's tile. The grid wraps round, and the shorter way is taken: if
        // GridSize were 5, going from 4 to 1 is a gap of 2 and uses way[3], while 1 to 4 is a gap
        // of 3 and uses way[0]. An axis that already matches is not pushed.
        if (x != goal.X)
            Steer(hand, knob, Gap(x, goal.X) <= Level3.GridSize / 2 ? way[3] : way[0], grid[y, goal.X], window);
        if (y != goal.Y)
            Steer(hand, knob, Gap(y, goal.Y) <= Level3.GridSize / 2 ? way[4] : way[1], grid[goal.Y, goal.X], window);
        hand.Read(grid[goal.Y, goal.X]);
    }

    /// <summary>
    /// Steps forward from one index to the other, wrapping at the edge. C#'s remainder keeps the
    /// sign, so GridSize is added before the second one: with a size of 5, 1 - 4 = -3 becomes 2.
    /// </summary>
    static int Gap(int from, int to) => ((to - from) % Level3.GridSize + Level3.GridSize) % Level3.GridSize;

    /// <summary>
    /// Push receives two tests of the same distance, the second ten times as strict as the first.
    /// </summary>
    static void Steer(Hand hand, Element knob, Element way, Element tile, Element window) =>
        hand.Push(
            knob,
            way,
            () => Distance(tile, window) < 0.02f,
            () => Distance(tile, window) < 0.002f,
            $"{tile.localName} to the window"
        );

    /// <summary>
    /// Finds the tile nearest the window by trying them all. On a tie the earlier one in row order
    /// stays, as only a strictly smaller distance replaces it.
    /// </summary>
    static (int X, int Y) Cursor(Element[,] grid, Element window)
    {
        (int, int) best = (0, 0);
        for (int y = 0; y < Level3.GridSize; y++)
        for (int x = 0; x < Level3.GridSize; x++)
            if (Distance(grid[y, x], window) < Distance(grid[best.Item2, best.Item1], window))
                best = (x, y);
        return best;
    }

    /// <summary>
    /// Dividing by ArScale keeps Steer's limits valid at whatever scale the game is shown.
    /// </summary>
    static float Distance(Element piece, Element point) =>
        Vector3.Distance(piece.gameObject.Position, point.gameObject.Position) / Game.ArScale;

    /// <summary>Reads which colour lies on each slot, plans the spins and gives the dials a turn for each.</summary>
    static void SpinTheRings(Hand hand)
    {
        Element[][] rings = Level3.ColorRings;
        // A slot that lies on both rings is listed once, so a spin of either ring changes the same
        // entry in the plan.
        Element[] slots = [.. rings.SelectMany(ring => ring).Distinct()];
        Element[] squares = RotatingColorButton_List;
        int ColourOn(Element slot) =>
            Level3.BlueSquareNames.Contains(squares.MinBy(square => Distance(square, slot))!.localName) ? 1 : 0;
        int[] colours = [.. slots.Select(ColourOn)];
        // Blue, as 1, is wanted on the second ring's slots from its fourth on, and 0 on all the
        // others. Only colours are planned, so squares of one colour can stand in for each other.
        int[] wanted = [.. slots.Select(slot => rings[1][3..].Contains(slot) ? 1 : 0)];
        int[][] places = [.. rings.Select(ring => ring.Select(slot => Array.IndexOf(slots, slot)).ToArray())];
        Element[] dials = [p1Rotator, p2Rotator];
        // As the rings judge it: within a tenth of a millimetre of the world, in the room too.
        bool Resting() =>
            squares.All(square =>
                slots.Any(slot => Vector3.Distance(square.gameObject.Position, slot.gameObject.Position) < 1e-4f)
            );
        foreach ((int ring, int direction) in Planning.Spins(colours, places, wanted))
        {
            // The turn must first carry a square off its slot. Otherwise Resting would still hold
            // from before the spin, and the wait below would end at once.
            hand.TurnBy(dials[ring], 0.45f * direction, until: () => !Resting());
            hand.WaitUntil(Resting, "the squares to settle");
        }
    }

    /// <summary>Brings each map piece to the place where the picture wants it, by changing it with the one there.</summary>
    static void SortTheMap(Hand hand)
    {
        Element[] pieces = [mapPiece1Placed, mapPiece2Placed, mapPiece3Placed, mapPiece4Placed];
        // MapSolution is indexed by piece and gives a place: if its first entry were 2,
        // mapPiece1Placed would go to empMap_List[2].
        for (int piece = 0; piece < pieces.Length; piece++)
            hand.BringHome(pieces[piece], empMap_List[Level3.MapSolution[piece]], pieces);
    }
}
