using static Velmoria.Gameplay.LevelBase;
using static Velmoria.Gameplay.LevelBase26;

namespace Velmoria.Workshop;

public sealed class Level26Solution : CageSolution
{
    protected override void Solve(Hand hand)
    {
        hand.Aside(() =>
        {
            hand.Visit(gem1Zoom);
            hand.TakeGem(gem1);
            hand.TakeGemBehindDrum(gem2Zoom, GemDoors2, gem2, turn: 0.15f);
        });
        UpToTheBlocker(hand);
        AcrossTheFirstBoard(hand);
        RaiseTheBridge(hand);
        AcrossTheThirdBoard(hand);
        AcrossTheLastBoard(hand);
        hand.Aside(hand.TakeNote);
        hand.OpenTheCage();
    }

    /// <summary>The gears home, the loose gear in its socket, the two gears meshed and cranked: the blocker.</summary>
    public static void UpToTheBlocker(Hand hand)
    {
        hand.Visit(BoxClick2);
        hand.Read(GearHint);
        for (int i = 0; i < GearsBoxOne_List.Length; i++)
            hand.Lead(GearsBoxOne_List[i], [EmpBox1_List[Level26.GearPins[i].Home]]);
        hand.WaitUntil(() => GearPickup.usable && isAtEnd(BoxOneSliderDoors_0), "the gear's doors to part");
        hand.Take(GearPickup);

        hand.Visit(BoxClick1);
        hand.Use(itemGear, on: GearPlaceArea);
        hand.WaitUntil(() => isClip(GearPlace, 1), "the gear to go into its socket");
        hand.WaitForRest();
        hand.Play.Mark("gear-in-its-socket");
        hand.Slide(GearPlace, to: 1);
        hand.Slide(Gear1, to: 1);
        hand.WaitUntil(() => isClip(rotOne, 1), "the crank to come out");
        hand.WaitForRest();
        hand.Play.Mark("crank-out");
        hand.TurnBy(rotOne, 1.05f);
        hand.WaitUntil(() => playerSliderPickup.usable && isAtEnd(Box1), "the blocker's shutter to open");
        hand.Take(playerSliderPickup);
    }

    /// <summary>Along the top, down the left, and along the bottom to the eye, where the bridge is shown.</summary>
    public static void AcrossTheFirstBoard(Hand hand)
    {
        hand.Visit(BoxClick2);
        hand.WaitUntil(() => isClip(RotatorsCtrl_6, 1), "the first board's dial to rise");
        hand.WaitForRest();
        Walk(hand, RotatorsCtrl_6, -3);
        Walk(hand, RotatorsCtrl_5, 3, column: true);
        Walk(hand, RotatorsCtrl_6, 2);
        StepInto(hand, RotatorsCtrl_6, 1, CamConnect1);
    }

    /// <summary>Reveal where the token looks over the gap; then across the bridge of light.</summary>
    public static void RaiseTheBridge(Hand hand)
    {
        hand.WaitForRest();
        hand.Read(SpellHint);
        hand.Cast(GestureType.Reveal, on: castSpell_1, sign: SpellHint);
        hand.WaitUntil(() => isClip(RotatorsCtrl_7, 1), "the bridge's dial to come");
        hand.WaitForRest();
        Walk(hand, RotatorsCtrl_7, 2);
        hand.Play.Mark("across-the-bridge");
        StepInto(hand, RotatorsCtrl_7, 1, CamBox_3);
    }

    /// <summary>
    /// Slides and steps to the flame, back out, the blocker set so that the next slide stops short of the wall, and
    /// the fire carried into the gate at the exit.
    /// </summary>
    public static void AcrossTheThirdBoard(Hand hand)
    {
        hand.Visit(BoxClick3);
        Press(hand, BtnUp);
        Walk(hand, RotatorsCtrl_0, 2);
        Press(hand, BtnDown);
        Walk(hand, RotatorsCtrl_0, 1);
        hand.WaitUntil(() => Level26.CarriesFire, "the token to catch fire");
        hand.Play.Mark("on-fire");
        Walk(hand, RotatorsCtrl_0, -1);
        SetTheBlocker(hand, EmpBox3_09);
        Press(hand, BtnUp);
        hand.Play.Mark("stopped-by-the-blocker");
        Walk(hand, RotatorsCtrl_0, 1);
        Press(hand, BtnUp);
        hand.WaitUntil(() => !Level26.CarriesFire, "the gate to burn");
        Press(hand, BtnUp);
        StepInto(hand, RotatorsCtrl_0, 1, CamConnect2);
        hand.WaitForRest();
        Walk(hand, RotatorsCtrl_1, 2);
        StepInto(hand, RotatorsCtrl_1, 1, CamBox_2);
    }

    /// <summary>Fire from the flame, once for the gem's gate and once for the key's.</summary>
    public static void AcrossTheLastBoard(Hand hand)
    {
        hand.Visit(BoxClick4);
        Walk(hand, RotatorsCtrl_2, 1, column: true);
        Walk(hand, RotatorsCtrl_2, -1, column: true);
        hand.Aside(() =>
        {
            Walk(hand, RotatorsCtrl_3, 2);
            Walk(hand, RotatorsCtrl_2, -1, column: true);
            StepInto(hand, RotatorsCtrl_2, -1, camGem3, column: true);
            hand.TakeGem(gem3);
            hand.Visit(BoxClick4);
            Walk(hand, RotatorsCtrl_2, 1, column: true);
            Walk(hand, RotatorsCtrl_3, -2);
            Walk(hand, RotatorsCtrl_2, 1, column: true);
            Walk(hand, RotatorsCtrl_2, -1, column: true);
        });
        Walk(hand, RotatorsCtrl_3, 3);
        Walk(hand, RotatorsCtrl_2, 3, column: true);
        Walk(hand, RotatorsCtrl_3, -3);
        StepInto(hand, RotatorsCtrl_2, -1, CamKey, column: true);
        hand.WaitUntil(() => LevelBase26.Key.usable && isAtEnd(KeyDoors), "the key's doors to open");
        hand.WaitForRest();
        hand.Take(LevelBase26.Key);
    }

    /// <summary>
    /// Steps the token so many cells with a dial, one stroke a cell: to the right along its row for a row's dial, down
    /// its column for a column's, and the other way for fewer than none.
    /// </summary>
    static void Walk(Hand hand, Element dial, int cells, bool column = false)
    {
        for (int i = 0; i < Math.Abs(cells); i++)
        {
            hand.TurnBy(dial, Stroke(cells, column));
            hand.WaitUntil(TokenAtRest, "the token to reach its cell");
        }
    }

    static float Stroke(int way, bool column) => MathF.Sign(way) * (column ? -1 : 1) * 0.13f;

    /// <summary>
    /// One step that turns the view while the finger is still on the dial: onto a cell that shows something, or onto
    /// the next board. The finger is let go well away, so that the release is not taken for a tap on what now lies
    /// under it.
    /// </summary>
    static void StepInto(Hand hand, Element dial, int way, Element view, bool column = false)
    {
        var before = (Level26.currentBoardIndex, Level26.playerX, Level26.playerY);
        hand.TurnBy(
            dial,
            Stroke(way, column),
            until: () => (Level26.currentBoardIndex, Level26.playerX, Level26.playerY) != before,
            hold: true
        );
        hand.WaitUntil(() => Game.isZoomCamera(view), $"the view to turn to {view.localName}");
        hand.Glide(Screen.Size / 2);
        hand.LetGo();
        hand.WaitUntil(TokenAtRest, "the token to reach its cell");
    }

    static bool TokenAtRest()
    {
        Level26.Board board = Level26.currentBoardIndex switch
        {
            0 => Level26.firstBoard,
            1 => Level26.secondBoard,
            2 => Level26.thirdBoard,
            3 => Level26.fourthBoard,
            _ => Level26.fiftBoard,
        };
        Element cell = board.empties[Level26.playerX][Level26.playerY]!;
        return Vector3.Distance(playerSlide.gameObject.Position, cell.gameObject.Position) < 1e-5f;
    }

    static void Press(Hand hand, Element button)
    {
        hand.WaitForRest();
        hand.Tap(button);
        hand.WaitUntil(TokenAtRest, "the token to slide");
        hand.WaitForRest();
    }

    /// <summary>The free cells show only while the blocker is held, so it is carried over and let go there.</summary>
    static void SetTheBlocker(Hand hand, Element cell)
    {
        hand.HoldOver(itemSlider, hand.Look().PixelOf(cell.gameObject.Position));
        Failure.Unless(cell.hit, $"the blocker was carried to {cell.localName} without the game noticing");
        hand.LetGo();
        hand.WaitUntil(() => playerSliderPickup.visible, "the blocker to be set down");
    }
}
