using static Velmoria.Gameplay.LevelBase;
using static Velmoria.Gameplay.LevelBase1008;
using FaceMove = Velmoria.Desktop.FaceMove;

namespace Velmoria.Workshop.Tests;

public sealed class Level1008Tests : IDisposable
{
    readonly Play play = new();
    readonly Hand hand;

    public Level1008Tests()
    {
        hand = play.Begin("Level1008");
    }

    public void Dispose() => play.Dispose();

    /// <summary>
    /// The head waits on the face it shows: another face leaves it and its meter still. The first token's pass meets
    /// the faces forward, the second token's backward, both from the first face.
    /// </summary>
    [Fact]
    public void The_head_turns_on_only_for_its_own_face_and_backwards_on_the_second_pass()
    {
        void WrongFace()
        {
            hand.Hold(FaceMove.Puff, seconds: 2);
            Assert.Equal((0, 0f), (getHotspot(GremlinRotator), HintGremlin.current));
        }
        Level1008Solution.TakeTheTokens(hand);
        Assert.Equal([0, 1, 2, 3], Level1008Solution.RunTheHead(hand, itemTokenOnePickup, x1PlacedPickup, WrongFace));
        Assert.Equal([0, 3, 2, 1], Level1008Solution.RunTheHead(hand, itemTokenTwoPickup, x2PlacedPickup));
    }

    /// <summary>With the needle a quarter of the gauge short of the lit mark, the mark's face fades and its face held fills nothing.</summary>
    [Fact]
    public void A_face_made_with_the_needle_off_its_mark_lights_nothing()
    {
        OpenTheNeedleBox();
        hand.TurnHead(0.75f * 0.85f - 0.45f, 0);
        hand.Hold(FaceMove.RightWink, seconds: 2);
        Assert.Equal((0f, 0f), (HintGremlin_Kazaljka3.current, HintGremlin_Border.current));
        Assert.True(isAtStart(Light_03));

        hand.TurnHead(0.5f, 0);
        hand.WaitUntil(() => isAtEnd(HintGremlin_Kazaljka3), "the mark's face to show");
        hand.HoldUntil(FaceMove.RightWink, () => isAtEnd(Light_03), "the mark to be lit");
    }

    /// <summary>
    /// The corners are taken as part of their order wherever they fall in it, a corner that breaks it starts it
    /// again (with itself, if it is the first) and is refused where it can be seen and heard, and only the whole
    /// order opens the door.
    /// </summary>
    [Theory]
    [InlineData("0321", true, 0)]
    [InlineData("3210321", true, 1)]
    [InlineData("020321", true, 1)]
    [InlineData("031", false, 1)]
    public void The_corners_open_the_door_only_in_their_whole_order(string corners, bool opens, int breaks)
    {
        OpenTheNeedleBox();
        Level1008Solution.SteerTheNeedle(hand);
        Level1008Solution.OpenTheCornerBox(hand, itemx2);
        Level1008Solution.TurnTheCornerBox(hand);
        int refusedBefore = refusals;
        foreach (char corner in corners)
            Level1008Solution.EnterCorner(hand, corner - '0');
        Assert.Equal(breaks, refusals - refusedBefore);
        if (breaks > 0)
            Assert.Contains(lastRefused, PuzzleTwoHintGlow_List);
        hand.CentreHead();
        hand.Wait(3);
        Assert.Equal(opens, isAtEnd(BoxItemPickupDoor_02) && PawTwoPickup.usable);
        if (!opens)
            Assert.All(PuzzleTwoHintGlow_List, lamp => Assert.Equal(0, lamp.current));
    }

    /// <summary>
    /// The key that slides home while the face is lost still comes to be turned, and the cage opens: the step that
    /// readies it happens once, as the key arrives, whether or not the face is seen.
    /// </summary>
    [Fact]
    public void The_key_turns_after_the_face_was_lost_as_it_slid_in()
    {
        Level1008Solution.OpenTheBoxes(hand);
        hand.Visit(doorZoom);
        hand.Use(itemKey, on: keyHole);
        hand.LoseFace(seconds: 3);
        hand.WaitUntil(() => isClip(keySolved, 1), "the key to be ready to turn");
        hand.Turn(keySolved, to: 1);
        hand.WaitUntil(() => levelCompleted, "the cage to open");
    }

    /// <summary>With no other paw set in, the first paw's face done leaves the box waiting with no face shown.</summary>
    [Fact]
    public void The_paw_box_waits_faceless_for_the_paws_still_to_come()
    {
        hand.Visit(Box1Zoom);
        hand.HoldUntil(FaceMove.RightWink, () => isAtEnd(TalonsUp), "the first paw's ring to light");
        hand.Wait(2);
        Assert.All(HintGremlinPawn_List, face => Assert.Equal(0, face.current));
        Assert.True(isAtStart(Box1) && !Box1.animating);
    }

    /// <summary>While the face is lost the boxes stand still: a meter being filled keeps its value until the face is back.</summary>
    [Fact]
    public void A_meter_holds_still_while_the_face_is_lost()
    {
        hand.Visit(Box1Zoom);
        hand.Hold(FaceMove.RightWink);
        hand.Wait(0.3f);
        float before = gremlinPawBorder.current;
        hand.LoseFace(seconds: 1);
        Assert.InRange(gremlinPawBorder.current, before, before + 0.1f);
        hand.WaitUntil(() => isAtEnd(TalonsUp), "the ring to light once the face is back");
        hand.Release(FaceMove.RightWink);
    }

    void OpenTheNeedleBox()
    {
        Level1008Solution.TakeTheTokens(hand);
        Level1008Solution.RunTheHead(hand, itemTokenOnePickup, x1PlacedPickup);
        Level1008Solution.RunTheHead(hand, itemTokenTwoPickup, x2PlacedPickup);
        Level1008Solution.OpenTheNeedleBox(hand, itemx1);
    }
}
