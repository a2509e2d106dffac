using static Velmoria.Gameplay.LevelBase;
using static Velmoria.Gameplay.LevelBase28;

namespace Velmoria.Workshop.Tests;

public sealed class Level28Tests : IDisposable
{
    readonly Play play = new();
    readonly Hand hand;

    public Level28Tests()
    {
        hand = play.Begin("Level28");
    }

    public void Dispose() => play.Dispose();

    /// <summary>
    /// Only the mark that shows counts: a cube held on a later mark wears nothing away, and the mark that shows is
    /// untouched until its own cube comes to it.
    /// </summary>
    [Fact]
    public void Only_the_mark_that_shows_wears_away()
    {
        hand.Visit(Box2Zoom);
        Level28Solution.SlideOver(hand, cubeHint3);
        hand.Wait(2.5f);
        Assert.Equal(1, cubeHint3.current);
        Assert.True(cubeHint4.usable && cubeHint4.current == 0);

        Level28Solution.SlideOver(hand, cubeHint4);
        hand.WaitUntil(() => !cubeHint4.usable, "the last row's mark to wear away");
        hand.WaitUntil(() => cubeHint3.current == 0, "the next mark to show");
        Assert.Equal(0, Game.currentPuzzle);
    }

    /// <summary>
    /// Parts that are not yet ready say so: a knob of the turntable's box before the turntable is in, and the gem's drum
    /// let go short of opening, which stays where it was left and knocks.
    /// </summary>
    [Fact]
    public void A_knob_before_its_turntable_and_a_drum_turned_short_are_refused()
    {
        hand.Visit(Box3Zoom);
        hand.TryTap(RotatoItemArea_1);
        Assert.Equal(RotatoItemArea_1, lastRefused);

        hand.Visit(gem2Zoom);
        int refusals = LevelBase.refusals;
        hand.Turn(gem2Doors, to: 0.2f);
        hand.WaitForRest();
        Assert.Equal((refusals + 1, gem2Doors), (LevelBase.refusals, lastRefused));
        Assert.False(gem2.usable);
        hand.Turn(gem2Doors, to: 0.36f);
        hand.WaitUntil(() => gem2.usable && isAtEnd(gem2Doors), "the drum to open");
    }

    /// <summary>
    /// A piece on a fixed place moves only while the turntable's rim faces it: the square on its place at the second
    /// stop stays put at the first, and slides onto the rim at the second.
    /// </summary>
    [Fact]
    public void A_piece_leaves_its_place_only_where_the_rim_faces_it()
    {
        Level28Solution.MatchTheMarks(hand);
        Level28Solution.RollTheFirstBalls(hand);
        Level28Solution.TakeTheTurntable(hand);
        hand.Visit(Box3Zoom);
        hand.Use(itemRotatorMain, on: trianglePlace);
        hand.WaitUntil(() => isClip(RotatorMain, 1), "the turntable to come out of its seat");
        hand.WaitForRest();
        int tries = 0;
        hand.Lead(RotatoItem_1, [EmpOnRotator_1], until: () => ++tries > 60);
        hand.WaitForRest();
        Assert.True(IsOn(RotatoItem_1, EmpOnRotator_2));

        hand.TurnTo(RotatorMain, 1);
        hand.WaitForRest();
        hand.Lead(RotatoItem_1, [EmpOnRotator_1]);
        hand.WaitForRest();
        Assert.True(IsOn(RotatoItem_1, EmpOnRotator_1));
    }

    /// <summary>
    /// Freeze holds a follower and every cube behind it, while those before it go on following; Fire lets it follow
    /// again.
    /// </summary>
    [Fact]
    public void Freeze_holds_a_cube_and_those_behind_it_and_Fire_frees_it()
    {
        Level28Solution.MatchTheMarks(hand);
        Level28Solution.RollTheFirstBalls(hand);
        Level28Solution.TakeTheTurntable(hand);
        Level28Solution.SortThePieces(hand);
        Level28Solution.RollTheTurntableBalls(hand);
        Level28Solution.ClearThePicture(hand);
        Level28Solution.OpenTheLastBox(hand);
        hand.Wait(3);
        hand.Cast(GestureType.Freeze, on: magic4_2);
        hand.WaitForRest();
        Vector3[] held = [SmallBox4_2.gameObject.Position, SmallBox4_3.gameObject.Position];
        Vector3 first = SmallBox4_1.gameObject.Position;
        Level28Solution.LeadOver(hand, correct_1);
        hand.Wait(3);
        Assert.Equal(held[0], SmallBox4_2.gameObject.Position);
        Assert.Equal(held[1], SmallBox4_3.gameObject.Position);
        Assert.True(Vector3.Distance(first, SmallBox4_1.gameObject.Position) > 0.05f);

        hand.Cast(GestureType.Fire, on: magic4_2);
        hand.Wait(3);
        Assert.True(Vector3.Distance(held[0], SmallBox4_2.gameObject.Position) > 0.05f);
        Assert.True(Vector3.Distance(held[1], SmallBox4_3.gameObject.Position) > 0.05f);
    }
}
