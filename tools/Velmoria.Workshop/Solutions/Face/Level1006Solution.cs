using Velmoria.Desktop;
using static Velmoria.Gameplay.LevelBase;
using static Velmoria.Gameplay.LevelBase1006;

namespace Velmoria.Workshop;

public sealed class Level1006Solution : CageSolution
{
    /// <summary>The telephone's faces, as its row of portraits shows them from left to right.</summary>
    static readonly FaceMove[] dialFaces = [FaceMove.Puff, FaceMove.RightWink, FaceMove.Smile, FaceMove.LeftWink];

    static Element[] DialHints => [gremHint_OpenMouth, gremHint_4, gremHint_EyebrowsBoth, gremHint_BlinkReverse];

    /// <summary>The lamps of each column, by the digit that they show.</summary>
    public static Element[][] DigitRows =>
        [bottomHintOne_List, bottomHintTwo_List, bottomHintThree_List, bottomHintFour_List];

    protected override void Solve(Hand hand)
    {
        TakeTheBalls(hand);
        BurnTheBalls(hand);
        LightTheNumber(hand);
        Dial(hand, Level1006.TelephoneNumber);
        hand.WaitUntil(() => isAtEnd(thirdBox), "the key's door to open");
        hand.WaitForRest();
        hand.Take(keyPickUp);
        hand.OpenTheCage();
    }

    /// <summary>Each end of the rail shows the eye to shut: the knob runs there, and the shutter opens on that ball.</summary>
    public static void TakeTheBalls(Hand hand)
    {
        hand.Visit(firstBoxZoom);
        TakeTheBall(hand, gremHint_2, FaceMove.RightWink, kugelPickup_1);
        TakeTheBall(hand, gremHint_1, FaceMove.LeftWink, kugelPickup_2);
    }

    static void TakeTheBall(Hand hand, Element end, FaceMove wink, Element ball)
    {
        hand.WaitUntil(() => isAtStart(firstBox) && !firstBox.animating, "the shutter to close");
        hand.Read(end);
        hand.HoldUntil(wink, () => firstBox.animating, "the knob to rest at its end");
        hand.WaitUntil(() => ball.usable, "the ball's lid to open");
        hand.WaitForRest();
        hand.Play.Mark($"{ball.localName}-free");
        hand.Take(ball);
    }

    /// <summary>Each ball burns once the head has turned four times towards the arm with its mark.</summary>
    public static void BurnTheBalls(Hand hand)
    {
        hand.Visit(keyBoxZoom);
        Burn(hand, itemKugel1, kugelPlace_1, dragonSharpAppear_2, ringed: true);
        Burn(hand, itemKugel2, kugelPlace_2, dragonSharpAppear_1, ringed: false);
        hand.WaitUntil(() => isAtEnd(secondBox), "the box under the board to open");
        hand.WaitForRest();
        hand.Take(rotatorPickup);
    }

    static void Burn(Hand hand, Element item, Element ball, Element dragon, bool ringed)
    {
        hand.Use(item, on: placeKugel);
        hand.WaitUntil(() => isAtEnd(ball), "the ball to settle on the board");
        hand.ReadLit(gremHint_3, () => hand.WaitUntil(() => gremHint_3.current >= 1, "the turning faces to show"));
        for (int turn = 0; turn < 4; turn++)
        {
            WaitForTheBoard(hand);
            hand.Read(empZ);
            TurnTowards(hand, TowardsTheMark(ringed));
            if (turn == 1)
                hand.Play.Mark($"{ball.localName}-half-burnt");
        }
        hand.WaitUntil(() => dragon.visible && !kugelPlace_1.visible && !kugelPlace_2.visible, "the ball to burn away");
    }

    /// <summary>Turns the head one way until the arm there fills and the board flips, and back to the middle.</summary>
    public static void TurnTowards(Hand hand, Vector2 way)
    {
        WaitForTheBoard(hand);
        hand.TurnHead(0.6f * way.X, 0.6f * way.Y);
        hand.WaitUntil(() => Turning, "the arm to fill and the board to flip");
        hand.CentreHead();
    }

    /// <summary>Waits until the board has flipped and its frame has gone dark, when it reads the head again.</summary>
    static void WaitForTheBoard(Hand hand) =>
        hand.WaitUntil(() => isAtStart(woodGlowFrameSecondBox) && !Turning, "the board to rest");

    /// <summary>Whether the board is turning: an axis stands between its rests.</summary>
    static bool Turning =>
        !Level1006.isAtStartCircular(empXRoot) && !IsHalf(empXRoot)
        || !Level1006.isAtStartCircular(empZ) && !IsHalf(empZ);

    static bool IsHalf(Element axis) => MathF.Abs(axis.current - 0.5f) < 0.001f;

    /// <summary>
    /// Where on the board, seen from the front, the arm with the ball's mark stands: the ring on the right arm of the
    /// front and the lower arm of the back, the square on the left arm of the front and the upper arm of the back. The
    /// board shows its back after an odd number of flips, and each flip mirrors the arms across its own axis.
    /// </summary>
    static Vector2 TowardsTheMark(bool ringed)
    {
        bool xTurned = IsHalf(empXRoot),
            zTurned = IsHalf(empZ);
        bool back = xTurned != zTurned;
        Vector2 onBoard = (ringed, back) switch
        {
            (true, false) => new(1, 0),
            (true, true) => new(0, -1),
            (false, false) => new(-1, 0),
            _ => new(0, 1),
        };
        return new(zTurned ? -onBoard.X : onBoard.X, xTurned ? -onBoard.Y : onBoard.Y);
    }

    /// <summary>The rotator goes in its seat, and a right wink turns it until the number lights.</summary>
    public static void LightTheNumber(Hand hand)
    {
        hand.Visit(placeRotator);
        hand.Use(itemRotator, on: placeRotatorArea);
        hand.WaitUntil(() => isClip(rotatorPlace, 1), "the rotator to go in");
        hand.ReadLit(gremHint_5, () => hand.WaitUntil(() => gremHint_5.current >= 1, "the wink to show"));
        hand.Hold(FaceMove.RightWink);
        hand.WaitUntil(() => rotatorPlace.current > 0.3f, "the rotator to turn");
        hand.Play.Mark("rotator-turning");
        hand.WaitUntil(() => !rotatorPlace.usable, "the rotator to turn round");
        hand.Release(FaceMove.RightWink);
        hand.WaitForRest();
        hand.ReadLit(lastHints, () => { });
    }

    /// <summary>Each digit is dialled with the face over its column, held until the dial reaches that stop.</summary>
    public static void Dial(Hand hand, IReadOnlyList<int> number)
    {
        hand.Visit(memoryBoxZoom);
        hand.Read(dialFace);
        for (int k = 0; k < number.Count; k++)
        {
            DialDigit(hand, k, number[k]);
            if (k == 1)
                hand.Play.Mark("two-digits");
        }
    }

    /// <summary>Reads the face over the column being dialled, and holds it until the dial reaches that stop.</summary>
    public static void DialDigit(Hand hand, int position, int stop)
    {
        Element hint = DialHints[position];
        hand.ReadLit(hint, () => hand.WaitUntil(() => hint.current >= 0.9f, "its face to shine"));
        float at = thirdBoxRotator.hotspots[stop];
        hand.Hold(dialFaces[position]);
        hand.WaitUntil(() => thirdBoxRotator.current >= at / 2, "the dial to turn");
        hand.Play.Mark($"dialling-{position}");
        hand.WaitUntil(() => thirdBoxRotator.current >= at - 0.02f, "the dial to reach its stop");
        hand.Release(dialFaces[position]);
        Element digit = DigitRows[position][stop - 1];
        hand.WaitUntil(() => digit.visible, "the digit to be entered");
        hand.WaitUntil(() => isAtStart(thirdBoxRotator) && !thirdBoxRotator.animating, "the dial to return");
    }
}
