using static Velmoria.Gameplay.LevelBase;
using static Velmoria.Gameplay.LevelBase28;

namespace Velmoria.Workshop;

public sealed class Level28Solution : CageSolution
{
    protected override void Solve(Hand hand)
    {
        hand.Aside(() =>
        {
            hand.Visit(gem1Zoom);
            hand.TakeGem(gem1);
            hand.TakeGemBehindDrum(gem2Zoom, gem2Doors, gem2, turn: 0.36f);
            hand.Visit(Gem3Zoom);
            hand.Slide(SliderGem3, to: 1);
            hand.WaitUntil(() => gem3.usable && isAtEnd(Gem3Doors), "the gem's doors to open");
            hand.TakeGem(gem3);
        });
        hand.TakeIngredient(FeatherPickup, GestureType.TheGem, on: secretSpell);
        MatchTheMarks(hand);
        RollTheFirstBalls(hand);
        TakeTheTurntable(hand);
        SortThePieces(hand);
        RollTheTurntableBalls(hand);
        ClearThePicture(hand);
        OpenTheLastBox(hand);
        FreezeTheChain(hand);
        hand.Aside(hand.TakeNote);
        hand.OpenTheCage();
    }

    /// <summary>Each mark as it lights: the leader is slid along its slot over it, until the cube of that row has worn it away.</summary>
    public static void MatchTheMarks(Hand hand)
    {
        hand.Visit(Box2Zoom);
        for (int k = cubeHintList.Length - 1; k >= 0; k--)
        {
            Element mark = cubeHintList[k];
            hand.WaitUntil(() => mark.current == 0 && !mark.animating, $"{mark.localName} to light");
            hand.Read(mark);
            SlideOver(hand, mark);
            hand.WaitUntil(() => !mark.usable, $"{mark.localName} to wear away");
        }
        hand.WaitUntil(() => isAtEnd(Box2), "the first box to open");
        hand.WaitForRest();
    }

    /// <summary>Slides the first box's leader along its slot until it stands abreast of the mark.</summary>
    public static void SlideOver(Hand hand, Element mark)
    {
        Vector3 travel = Clip.Travel(SmallBox2_0);
        Vector3 start = SmallBox2_0.gameObject.Position - travel * SmallBox2_0.current;
        hand.Slide(SmallBox2_0, to: Vector3.Dot(mark.gameObject.Position - start, travel) / travel.LengthSquared());
    }

    /// <summary>Both balls into their sockets; the box closes and pushes out a cube.</summary>
    public static void RollTheFirstBalls(Hand hand)
    {
        hand.Lead(BallBox1_1, [EmpBox2_14]);
        foreach (Element point in Level28.Box2TopPath.Reverse().Skip(1))
            hand.Lead(BallBox1_2, [point]);
        hand.WaitUntil(
            () => isAtEnd(BoxSlider2) && IsOn(SmallBox2_2, EmpBox2_00),
            "the box to close and push out its cube"
        );
        hand.Take(SmallBox2_2);
    }

    public static void TakeTheTurntable(Hand hand)
    {
        hand.Visit(cageSliderZoom);
        hand.Slide(coinBoxSlider2, to: 1);
        hand.WaitUntil(() => isAtEnd(triangleDoor), "the triangular door to open");
        hand.WaitForRest();
        hand.Take(RotatorMainPickup);
    }

    /// <summary>
    /// Each piece to the place that bears its shape: the disc waits at the hub while the square and the triangle go
    /// round on the rim, one at a time.
    /// </summary>
    public static void SortThePieces(Hand hand)
    {
        hand.Visit(Box3Zoom);
        hand.Use(itemRotatorMain, on: trianglePlace);
        hand.WaitUntil(() => isClip(RotatorMain, 1), "the turntable to come out of its seat");
        hand.WaitForRest();
        foreach (Element mark in (Element[])[CircleUnhide, CubeUnhide, TriUnhide])
            hand.Read(mark);
        Move(hand, RotatoItem_0, EmpOnRotator_1, EmpOnRotator_0);
        Stop(hand, 1);
        Move(hand, RotatoItem_1, EmpOnRotator_1);
        Stop(hand, 0);
        Move(hand, RotatoItem_1, EmpOnRotator_4);
        Stop(hand, 2);
        Move(hand, RotatoItem_2, EmpOnRotator_1);
        Stop(hand, 1);
        Move(hand, RotatoItem_2, EmpOnRotator_2);
        Move(hand, RotatoItem_0, EmpOnRotator_1);
        Stop(hand, 2);
        Move(hand, RotatoItem_0, EmpOnRotator_3);
        hand.WaitUntil(() => isAtEnd(Box3), "the turntable's box to open");
        hand.WaitForRest();
    }

    static void Move(Hand hand, Element piece, params Element[] through)
    {
        hand.Lead(piece, through);
        hand.WaitForRest();
    }

    static void Stop(Hand hand, int stop)
    {
        hand.TurnTo(RotatorMain, stop);
        hand.WaitForRest();
    }

    /// <summary>The free ball out of the way and back, so that each of the others can reach its socket.</summary>
    public static void RollTheTurntableBalls(Hand hand)
    {
        Move(hand, Box3Ball_0, EmpBox3_7);
        Move(hand, Box3Ball_1, EmpBox3_6, EmpBox3_0);
        Move(hand, Box3Ball_0, EmpBox3_6);
        Move(hand, Box3Ball_2, EmpBox3_7, EmpBox3_1);
        Move(hand, Box3Ball_3, EmpBox3_8, EmpBox3_5, EmpBox3_4);
        hand.WaitUntil(() => isAtEnd(Box3Doors, 0.7f), "the little door to open on the button");
        hand.WaitForRest();
        hand.Take(BtnPickup);
    }

    /// <summary>The button in, pressed; Fire on the cloud, which leaves the picture of the last box.</summary>
    public static void ClearThePicture(Hand hand)
    {
        hand.Visit(Box1Zoom);
        hand.Use(itemBtn, on: BtnPlaceArea);
        hand.WaitUntil(() => isClip(BtnPlace, 1), "the button to go in");
        hand.WaitForRest();
        hand.Tap(BtnPlace);
        hand.WaitUntil(() => isAtEnd(Box1), "the button's box to open");
        hand.WaitForRest();
        hand.Cast(GestureType.Fire, on: Box1Magic);
        hand.WaitUntil(() => isAtEnd(Hint), "the cloud to burn away");
        hand.Read("lastBoxPicture");
    }

    /// <summary>Two balls home first, so that the third can pass where they stood.</summary>
    public static void OpenTheLastBox(Hand hand)
    {
        hand.Visit(Box4Zoom);
        Move(hand, Box4Ball_1, EmpBox4_0);
        Move(hand, Box4Ball_2, EmpBox4_7);
        Move(hand, Box4Ball_0, EmpBox4_1, EmpBox4_4, EmpBox4_6);
        hand.WaitUntil(() => isAtEnd(Box4), "the last box to open");
        hand.WaitForRest();
        hand.Use(itemBox, on: Box4SetBox);
    }

    /// <summary>
    /// The leader over each follower's mark from the last up, and that follower frozen once it has caught up; then the
    /// leader onto its own mark.
    /// </summary>
    public static void FreezeTheChain(Hand hand)
    {
        for (int k = 3; k >= 1; k--)
        {
            LeadOver(hand, correct_List[k]);
            Element cube = Level28.HackMovers[k];
            Element mark = correct_List[k];
            hand.WaitUntil(
                () => Vector3.Distance(cube.gameObject.Position, mark.gameObject.Position) < 0.004f * Game.ArScale,
                $"{cube.localName} to catch up"
            );
            hand.Cast(GestureType.Freeze, on: magic4_List[k - 1]);
            hand.WaitForRest();
        }
        LeadOver(hand, correct_0);
        hand.WaitUntil(() => isAtEnd(KeyDoors), "the key's door to open");
        hand.WaitForRest();
        hand.Take(LevelBase28.Key);
    }

    /// <summary>Leads the leader along its slot until it stands abreast of the mark.</summary>
    public static void LeadOver(Hand hand, Element mark)
    {
        Vector3 from = EmpSmallBox_1.gameObject.Position,
            to = EmpSmallBox_0.gameObject.Position;
        float Along(Vector3 point) => Vector3.Dot(point - from, to - from) / (to - from).LengthSquared();
        float goal = Along(mark.gameObject.Position);
        bool onward = goal > Along(SmallBox4_0.gameObject.Position);
        hand.Lead(
            SmallBox4_0,
            [onward ? EmpSmallBox_0 : EmpSmallBox_1],
            until: () => onward == Along(SmallBox4_0.gameObject.Position) >= goal
        );
    }
}
