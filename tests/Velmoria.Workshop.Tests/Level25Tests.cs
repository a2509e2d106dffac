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
}
