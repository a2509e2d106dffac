namespace Velmoria.Gameplay;

// Two chains of cubes that float after a leader, each keeping its own depth, and the balls that open their boxes.
public partial class Level28
{
    /// <summary>Within this of its mark a cube of the first box wears the mark away; a mover of the last box stands on its mark.</summary>
    public const float FirstMarkReach = 0.06f,
        LastMarkReach = 0.035f;

    static float[] firstCubesZ = [],
        secondCubesZ = [];
    static bool correctFirstCubes;
    static List<Element> box2TopSliderPath = [],
        box2BotSliderPath = [],
        box4CubesPath = [];
    static Dictionary<Element, List<Element>> box4Paths = [];
    static Element[] hackMovers = [],
        redDissolve = [];

    /// <summary>Each ball of the last box's lid and its groove, first point first; it must end on the last.</summary>
    public static Dictionary<Element, List<Element>> Box4Paths => box4Paths;

    public static IReadOnlyList<Element> Box2TopPath => box2TopSliderPath;
    public static IReadOnlyList<Element> Box2BottomPath => box2BotSliderPath;

    /// <summary>The second chain, leader first, each with its mark.</summary>
    public static Element[] HackMovers => hackMovers;

    static void InitCubes()
    {
        redDissolve = [cubeHint1Red, cubeHint2Red, cubeHint3Red, cubeHint4Red];
        for (int i = 0; i < cubeHintList.Length; i++)
        {
            cubeHintList[i].animateDissolve = redDissolve[i].animateDissolve = true;
            // Only the last cube's mark shows at first.
            if (i < cubeHintList.Length - 1)
                cubeHintList[i].current = redDissolve[i].current = 1;
        }
        firstCubesZ = RestDepths(SmallBox2_List, 3);
        secondCubesZ = RestDepths(SmallBox4_List, 4);
        correctFirstCubes = false;
        box2TopSliderPath = [.. EmpBox2_List.Skip(1).TakeWhile(point => point != EmpBox2_14)];
        box2BotSliderPath = [EmpBox2_15, EmpBox2_14];
    }

    static void InitBox4()
    {
        box4Paths = new()
        {
            [Box4Ball_0] = [EmpBox4_3, EmpBox4_1, EmpBox4_4, EmpBox4_6],
            [Box4Ball_1] = [EmpBox4_1, EmpBox4_0],
            [Box4Ball_2] = [EmpBox4_4, EmpBox4_7],
        };
        setHotspots(SmallBox4_0, 4);
        box4CubesPath = [EmpSmallBox_1, EmpSmallBox_0];
        for (int i = 0; i < ice4_List.Length; i++)
        {
            (ice4_List[i].animateDissolve, ice4_List[i].current) = (true, 1);
            (magic4_List[i].animateSpellHintFade, magic4_List[i].current) = (true, 0.7f);
        }
        hackMovers = [hackMover, SmallBox4_1, SmallBox4_2, SmallBox4_3];
    }

    /// <summary>The depth within its box of each follower as it stands now.</summary>
    static float[] RestDepths(Element[] cubes, int length)
    {
        float[] depths = new float[length];
        for (int i = 0; i + 1 < cubes.Length; i++)
            depths[i] = cubes[i + 1].gameObject.LocalPosition.Z;
        return depths;
    }

    /// <summary>
    /// One step of a chain: each follower closes on the leader across its box and on its own depth, the further back
    /// the slower. A hidden or frozen cube holds itself and all behind it.
    /// </summary>
    public static void moveCubeList(Element[] cubes, float[] positionsZ)
    {
        if (currentEventType != InteractionEvent.Update)
            return;
        int n = cubes.Length;
        Vector3 leader = cubes[0].gameObject.LocalPosition;
        for (int k = 1; k < n; k++)
        {
            if (!cubes[k].visible || !cubes[k].usable)
                return;
            Node cube = cubes[k].gameObject;
            Vector3 at = cube.LocalPosition;
            float t = Scalar.Clamp01(Time.Delta * (n - k) * 1.5f);
            cube.LocalPosition = Vector3.Lerp(at, new Vector3(leader.X, leader.Y, positionsZ[k - 1]), t);
        }
    }

    static void processFloatingCubes()
    {
        if (Box2.animating)
            return;
        if (!isAtStart(Box2))
            RollBox2Balls();
        else if (correctFirstCubes)
            PushOutCube();
        else
        {
            dragLinear(SmallBox2_0);
            moveCubeList(SmallBox2_List, firstCubesZ);
            WearMarks();
        }
    }

    /// <summary>The active mark wears away while its cube stands on it, and comes back while it doesn't.</summary>
    static void WearMarks()
    {
        for (int k = cubeHintList.Length - 1; k >= 0; k--)
        {
            Element mark = cubeHintList[k];
            if (!mark.usable || isAtEnd(mark) || mark.animating)
                continue;
            float distance = Vector3.Distance(mark.gameObject.Position, SmallBox2_List[k].gameObject.Position);
            if (distance >= Within(FirstMarkReach))
            {
                offset(mark, -Time.Delta);
                continue;
            }
            offset(mark, Time.Delta);
            if (!isAtEnd(mark))
                continue;
            mark.usable = false;
            play(redDissolve[k]);
            if (k == 0)
            {
                play(Box2);
                correctFirstCubes = didFirstFloatingCube = true;
                return;
            }
            PlayBack(cubeHintList[k - 1], redDissolve[k - 1]);
        }
    }

    static void RollBox2Balls()
    {
        Vector3 normal = EmpBox2_14.gameObject.Up;
        dragAlongPointList(BallBox1_1, box2BotSliderPath, normal);
        dragAlongPointList(BallBox1_2, box2TopSliderPath, normal);
        if (BallBox1_1.focused || BallBox1_2.focused)
            return;
        if (
            getClosestElement(BallBox1_2, box2TopSliderPath) == EmpBox2_01
            && getClosestElement(BallBox1_1, box2BotSliderPath) == EmpBox2_14
        )
        {
            Lock(BallBox1_1, BallBox1_2);
            play(Box2, targetHotspot: 0);
        }
    }

    /// <summary>The box closed again, its slider pushes the third cube out to be taken.</summary>
    static void PushOutCube()
    {
        if (isAtStart(BoxSlider2) && !BoxSlider2.animating)
        {
            play(SmallBox2_3, targetHotspot: 0);
            play(BoxSlider2, animationSpeed: 2);
        }
        if (isAtEnd(BoxSlider2, 0.5f) && currentEventType == InteractionEvent.Update)
        {
            Node cube = SmallBox2_2.gameObject;
            cube.Position = Vector3.MoveTowards(cube.Position, EmpBox2_00.gameObject.Position, 0.1f * Time.Delta);
        }
        if (checkTakeItem(SmallBox2_2, itemBox))
            smallBox2_2Taken = true;
    }

    /// <summary>
    /// Balls on grooves that cross: none may run onto a point where another stands. True when all rest, each at the
    /// end of its groove but the one that is free.
    /// </summary>
    static readonly List<Element> ballsTaken = [];

    static bool RollBalls(
        Dictionary<Element, List<Element>> paths,
        Element[] balls,
        Element[] points,
        Element? free = null
    )
    {
        foreach ((Element ball, List<Element> path) in paths)
        {
            ballsTaken.Clear();
            foreach (Element other in balls)
                if (other != ball)
                    ballsTaken.Add(getClosestElement(other, points)!);
            dragAlongPointList(ball, path, ball.gameObject.Up, ballsTaken, snapSpeed: 1);
        }
        foreach ((Element ball, List<Element> path) in paths)
            if (ball.focused || (ball != free && getClosestElement(ball, path) != path[^1]))
                return false;
        return true;
    }

    static void processBox4()
    {
        if (isAtStart(Box4))
        {
            if (RollBalls(box4Paths, Box4Ball_List, EmpBox4_List) && !Box4.animating && Box4Ball_0.usable)
            {
                play(Box4);
                Lock(Box4Ball_List);
            }
            return;
        }
        if (SmallBox4_0.focused)
        {
            dragAlongPointList(SmallBox4_0, box4CubesPath, -SmallBox4_0.gameObject.Up);
            hackMover.gameObject.Position = SmallBox4_0.gameObject.Position;
        }
        if (checkItemPlaced(itemBox, Box4SetBox))
        {
            SmallBox4_1.visible = true;
            Box4SetBox.usable = false;
            smallBox2_2Placed = true;
        }
        moveCubeList(hackMovers, secondCubesZ);
        FreezeOrFree();
        if (OnTheirMarks())
        {
            play(KeyDoors);
            didLastFloatingCubes = true;
        }
        if (isAtEnd(KeyDoors, 0.5f))
            checkTakeItem(Key, itemKey);
    }

    /// <summary>Freeze crusts a follower over and holds it; Fire melts the crust and lets it follow again.</summary>
    static void FreezeOrFree()
    {
        for (int i = 0; i < magic4_List.Length; i++)
        {
            Element target = magic4_List[i];
            updateWandTarget(itemWand, target);
            bool frozen = !isAtEnd(ice4_List[i]);
            if (!checkSpell(target, frozen ? GestureType.Fire : GestureType.Freeze))
                continue;
            clearWandTarget();
            play(ice4_List[i], targetHotspot: frozen ? -1 : 0);
            hackMovers[i + 1].usable = frozen;
        }
    }

    static bool OnTheirMarks()
    {
        for (int j = 0; j < hackMovers.Length; j++)
            if (
                Vector3.Distance(hackMovers[j].gameObject.Position, correct_List[j].gameObject.Position)
                > Within(LastMarkReach)
            )
                return false;
        return true;
    }
}
