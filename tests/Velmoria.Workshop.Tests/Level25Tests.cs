using static Velmoria.Gameplay.LevelBase;
using static Velmoria.Gameplay.LevelBase25;

namespace Velmoria.Workshop.Tests;

public sealed class Level25Tests
{
    /// <summary>
    /// From the rings' first stops, with the outer ring's slider on any of its points and the two others on any two of
    /// the middle ring's, the rings can be turned and the sliders led to their goals, and in few moves.
    /// </summary>
    [Fact]
    public void The_rings_can_be_solved_from_every_start()
    {
        var lengths = (
            from outer in Enumerable.Range(1, 4)
            from first in Enumerable.Range(5, 4)
            from third in Enumerable.Range(5, 4)
            where first != third
            select Level25Rings.Plan([0, 0, 0], [first, outer, third]).Count
        ).ToList();
        Assert.Equal(48, lengths.Count);
        Assert.InRange(lengths.Min(), 2, 10);
        Assert.InRange(lengths.Max(), 2, 10);
    }

    static bool Lit(string light) =>
        Game.instance.cage.Subtree().Find(node => node.Name == light)?.Active
        ?? throw new Failure($"the cage has no light {light}");

    /// <summary>The note's doors before the three gems, and the cipher's buttons before the square, rattle when tapped.</summary>
    [Fact]
    public void What_waits_for_later_rattles()
    {
        using Play play = new();
        Hand hand = play.Begin("Level25");
        foreach (
            (Element zoom, Element part) in ((Element, Element)[])
                [(secretNoteZoom, noteDoor1), (circleBoxZoom, hintButtons_5)]
        )
        {
            hand.Visit(zoom);
            int before = refusals;
            hand.TryTap(part);
            Assert.Equal((before + 1, part), (refusals, lastRefused));
            hand.Back();
        }
    }

    /// <summary>
    /// The outer ring's puck, taken across where no groove faces it or led short along its one groove, knocks as it
    /// springs back to its point; led along the groove it is quiet.
    /// </summary>
    [Fact]
    public void A_puck_led_nowhere_knocks_as_it_springs_back()
    {
        using Play play = new();
        Hand hand = play.Begin("Level25");
        hand.Visit(circlePuzzleZoom);
        hand.WaitForRest();
        // Its one way leads straight in from point 1 to point 5.
        (Vector3 from, Vector3 way) = (empLabPath_List[0].gameObject.Position, empLabPath_List[4].gameObject.Position);
        Sight sight = hand.Look();
        Vector2 inward = sight.PixelOf(way) - sight.PixelOf(from);
        Vector2 across = Vector2.Normalize(new Vector2(-inward.Y, inward.X)) * 60;
        foreach ((string pull, Vector2 by) in ((string, Vector2)[])[("across", across), ("short", inward * 0.3f)])
        {
            int before = refusals;
            Vector2 start = hand.Grab(labSliders_2).Pixel;
            hand.Glide(start + by);
            hand.LetGo();
            Assert.Equal((before + 1, labSliders_2), (refusals, lastRefused));
            hand.WaitForRest();
            Assert.True(closeEnough(labSliders_2.gameObject.Position, from), $"led {pull}, it stays out");
        }

        int quiet = refusals;
        hand.Lead(labSliders_2, [empLabPath_List[4]]);
        Assert.Equal(quiet, refusals);
    }

    /// <summary>
    /// The crank's arrow is alight from its going in until the lid is all the way up; a wind let go short of half way
    /// knocks and leaves the lid part way, and a whole wind lifts it and puts the arrow out.
    /// </summary>
    [Fact]
    public void A_short_wind_knocks_and_the_arrow_stays_lit_until_the_lid_is_up()
    {
        using Play play = new();
        Hand hand = play.Begin("Level25");
        Level25Solution.BringThePucksHome(hand);
        Level25Solution.OpenTheBigBox(hand);
        Assert.False(Lit("crankArrowLit"));
        hand.Use(itemRotator, on: placeRotatorZoom);
        hand.WaitUntil(() => isClip(rotatorPlaced, 1) && rotatorPlaced.usable, "the crank to go in");
        hand.WaitForRest();
        Assert.True(Lit("crankArrowLit"));

        int before = refusals;
        hand.Turn(rotatorPlaced, to: 0.3f);
        hand.WaitForRest();
        Assert.Equal((before + 1, rotatorPlaced), (refusals, lastRefused));
        Assert.True(bigTopDoor.current is > 0.1f and < 0.5f, "a short wind lifts the lid part way");
        Assert.True(Lit("crankArrowLit"));

        hand.Turn(rotatorPlaced, to: 1);
        hand.WaitUntil(() => buttonRotate.usable, "the button to rise");
        Assert.Equal(before + 1, refusals);
        Assert.False(Lit("crankArrowLit"));
    }

    /// <summary>The wand laid on the glowing sign of Fire beside the hearth takes it in, as on the hearth itself.</summary>
    [Fact]
    public void The_sign_of_fire_takes_the_wand()
    {
        using Play play = new();
        Hand hand = play.Begin("Level25");
        hand.Visit(squareRotatorsZoom);
        hand.Turn(squareRotators_List, Level25.SquareCode);
        hand.WaitUntil(() => metalPickup.usable && isAtEnd(doorsBottom_2), "the niche to open");
        hand.Take(metalPickup);
        hand.Visit(circleRotatorsZoom);
        hand.Turn(circleRotators_List, Level25.CircleCode);
        hand.WaitUntil(() => keyLiqPickup.usable && isAtEnd(doorsBottom_1), "the niche to open");
        hand.Take(keyLiqPickup);
        hand.Visit(keyBoxZoom);
        hand.Use(itemKeyLiq, on: placeKeyLiq);
        hand.WaitUntil(() => placeMetal.usable, "the crucible's doors to open");
        hand.WaitForRest();
        hand.Use(itemMetal, on: placeMetal);
        hand.WaitForRest();

        hand.HoldOver(LevelFrame.Wand, to: hand.Look().PixelOf(hintDissolveGold.gameObject.Position));
        hand.LetGo();
        Assert.Equal(castFireDissolve, wandElement);
    }
}
