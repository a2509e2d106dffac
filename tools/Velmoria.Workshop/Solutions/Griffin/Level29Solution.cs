using static Velmoria.Gameplay.Level29;
using static Velmoria.Gameplay.LevelBase;
using static Velmoria.Gameplay.LevelBase29;

namespace Velmoria.Workshop;

public sealed class Level29Solution : CageSolution
{
    const GridObjectType Circle = GridObjectType.Circle,
        Triangle = GridObjectType.Triangle,
        Cube = GridObjectType.Cube;

    protected override void Solve(Hand hand)
    {
        hand.Aside(() => TakeGems(hand));
        FreeTheMovingPlate(hand);
        FirstBoard(hand);
        SecondBoard(hand);
        PlateBox(hand);
        LastBoard(hand);
        hand.Aside(hand.TakeNote);
        hand.OpenTheCage();
    }

    static void TakeGems(Hand hand)
    {
        hand.Visit(gem1Zoom);
        hand.TakeGem(gem1);
        hand.Visit(gem2Zoom);
        hand.Tap(gem2Btn);
        hand.WaitUntil(() => isAtEnd(gem2Doors), "the second gem's shutter to drop");
        hand.TakeGem(gem2);
        hand.Visit(gem3Zoom);
        hand.Tap(DoorGem3);
        hand.WaitUntil(() => isAtEnd(DoorGem3), "the third gem's door to open");
        hand.TakeGem(gem3);
    }

    /// <summary>The side box's dial wound all the way round draws its bolt; the door drops on the moving plate.</summary>
    static void FreeTheMovingPlate(Hand hand)
    {
        hand.Visit(cageSliderZoom);
        hand.TurnBy(SideBoxRotator, 1);
        hand.WaitUntil(() => isAtEnd(MovingPlateDoor), "the side box's door to open");
        hand.Take(MovingPlatePickup);
    }

    /// <summary>Circles left and down onto their target, then the triangle left onto its own; then the five sliders.</summary>
    static void FirstBoard(Hand hand)
    {
        hand.Visit(Box2Zoom);
        Tip(hand, grid1, (Circle, Direction.Left), (Circle, Direction.Down), (Triangle, Direction.Left));
        hand.WaitUntil(() => Game.isZoomCamera(CamBox_1Zoom) && isAtEnd(Box2), "the first board's flap to drop");
        hand.WaitForRest();
        hand.Play.Mark("sliders");
        for (int i = 0; i < SmallBoxSliderList.Length; i++)
            hand.Slide(SmallBoxSliderList[i], to: smallBoxSliderCorrects[i]);
        hand.WaitUntil(() => isAtEnd(Box2Doors_1), "the triangle's doors to open");
        hand.Take(TrianglePickup);
    }

    /// <summary>The moving plate set on the second board chooses its kind; the board gives the missing plate.</summary>
    static void SecondBoard(Hand hand)
    {
        hand.Visit(Box1Zoom);
        hand.Use(itemMovingPlate, on: MovingPlateArea);
        hand.WaitUntil(() => isAtEnd(MovingPlatePlace), "the moving plate to go in");
        hand.WaitForRest();
        Tip(
            hand,
            grid2,
            (Circle, Direction.Left),
            (Triangle, Direction.Right),
            (Triangle, Direction.Down),
            (Triangle, Direction.Left),
            (Circle, Direction.Up),
            (Triangle, Direction.Up)
        );
        hand.WaitUntil(() => isAtEnd(Box1), "the second board's flap to drop");
        hand.Take(PlatePickup);
    }

    /// <summary>The missing plate set in its blank, each plate carried onto the one on its place; then Reveal over the map.</summary>
    static void PlateBox(Hand hand)
    {
        hand.Visit(Box4Zoom);
        hand.Use(itemPlate, on: Plate1);
        int[] onPlace = new int[PlateList.Length];
        for (int piece = 0; piece < PlateStarts.Length; piece++)
            onPlace[PlateStarts[piece]] = piece;
        for (int place = 0; place < onPlace.Length; place++)
        {
            int there = onPlace[place];
            if (there == place)
                continue;
            int from = Array.IndexOf(onPlace, place);
            hand.WaitForRest();
            hand.Carry(PlateList[place], onto: PlateList[there]);
            (onPlace[place], onPlace[from]) = (place, there);
            // The box drops open as soon as the picture joins, and the plates stay as they are.
            hand.WaitUntil(
                () => swap.swaps.All(piece => piece.IsResting) || !isAtStart(Box4),
                "the plates to change places"
            );
        }
        hand.WaitUntil(() => isAtEnd(Box4), "the plate box's flap to drop");
        hand.WaitForRest();
        hand.Cast(GestureType.Reveal, on: SpellHintArea);
        hand.WaitUntil(() => isAtEnd(Box4Hints), "the map to come out");
        hand.Read(Box4Hints);
    }

    /// <summary>The triangle set in its seat and turned to the kind that moves: circle, cube and triangle in turn.</summary>
    static void LastBoard(Hand hand)
    {
        hand.Visit(Box3Zoom);
        hand.Use(itemTriangle, on: TrianglePlaceArea);
        hand.WaitUntil(() => TrianglePlace.animationClip == 1, "the triangle to go in");
        hand.WaitForRest();
        Tip(
            hand,
            grid3,
            (Circle, Direction.Right),
            (Circle, Direction.Up),
            (Triangle, Direction.Right),
            (Cube, Direction.Right),
            (Circle, Direction.Up),
            (Cube, Direction.Down),
            (Circle, Direction.Right),
            (Cube, Direction.Left),
            (Triangle, Direction.Up),
            (Cube, Direction.Up)
        );
        hand.WaitUntil(() => isAtEnd(Box3), "the key's door to open");
        hand.WaitForRest();
        hand.Take(LevelBase29.Key);
    }

    /// <summary>Each slide: the board's chooser set to the kind, and a lever turned the slide's way until the pieces go.</summary>
    static void Tip(Hand hand, Grid grid, params (GridObjectType Kind, Direction Way)[] slides)
    {
        foreach ((GridObjectType kind, Direction way) in slides)
        {
            Choose(hand, grid, kind);
            hand.WaitUntil(() => grid.movingType == kind, $"the board to move {kind}s");
            Element lever = way is Direction.Left or Direction.Right ? grid.leftRightLever : grid.upDownLever;
            // The stroke ends with the slide: the last one opens the box, and the lever then turns no further.
            GridObjectType[][] before = copyArray(grid.objectTypes);
            hand.TurnBy(
                lever,
                way is Direction.Right or Direction.Down ? 0.25f : -0.25f,
                until: () => !grid.objectTypes.Zip(before).All(rows => rows.First.SequenceEqual(rows.Second))
            );
            hand.WaitUntil(() => AtRest(grid), "the pieces to come to rest");
        }
    }

    static void Choose(Hand hand, Grid grid, GridObjectType kind)
    {
        if (grid.movingType == kind)
            return;
        if (grid == grid1)
            hand.Lead(MovingPlate, [kind == Circle ? EmpMoveHint_01 : EmpMoveHint_02]);
        else if (grid == grid2)
            hand.Lead(MovingPlatePlace, [kind == Circle ? EmpMoveIco_1 : EmpMoveIco_2]);
        else
            hand.TurnTo(
                TrianglePlace,
                kind == Circle ? 0
                    : kind == Cube ? 1
                    : 2
            );
    }

    static bool AtRest(Grid grid)
    {
        for (int row = 0; row < grid.objectTypes.Length; row++)
        for (int column = 0; column < grid.objectTypes[row].Length; column++)
            if (
                grid.slideObjects[row][column] is { } piece
                && Vector3.Distance(piece.gameObject.Position, grid.empties[row][column]!.gameObject.Position) > 0.001f
            )
                return false;
        return true;
    }
}
