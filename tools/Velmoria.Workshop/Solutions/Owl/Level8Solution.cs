/*
 * Gathers cubes from two boxes, uses them to win a third, and sets all three to reach the key.
 * SetTwoCubes stops just before the turn that finishes the first answer, so that a caller can take
 * over from that state; Solve makes that turn itself and plays on.
 */
using static Velmoria.Gameplay.LevelBase8;

namespace Velmoria.Workshop;

public sealed class Level8Solution : CageSolution
{
    /// <summary>Plays on until the first two cubes stand in their niches, one turn short of the answer.</summary>
    public static void SetTwoCubes(Hand hand)
    {
        hand.Visit(box2Zoom);
        hand.Read(owlHint);
        // The plan gives tiles from 0 but points from 1: a move (2, 5) leads owlSlider_List[2] to
        // empOwlSlider_List[4].
        foreach ((int tile, int point) in Planning.Slides(Level8.TileStarts, Level8.TileGoals, Level8.TileNeighbours))
            hand.Lead(owlSlider_List[tile], through: [empOwlSlider_List[point - 1]]);
        hand.WaitUntil(() => fourRot_1.usable, "the box to turn");
        hand.Play.Mark("four-discs");
        foreach (Element disc in fourRot_List)
            hand.TurnTo(disc, Level8.FourDiscsStop);
        hand.Take(box2Pickup);

        hand.Visit(box1Zoom);
        hand.Cast(GestureType.Reveal, on: rotReveal_1);
        hand.Cast(GestureType.Reveal, on: rotReveal_2);
        hand.WaitForRest();
        hand.Play.Mark("moons");
        hand.Turn(empRotBox1_List, toStops: [Level8.MoonDiscStop, Level8.MoonDiscStop]);
        hand.Slide(sliderBox1);
        hand.Take(box1Pickup);
        hand.TakeGem(gem1);

        hand.Visit(hint1Zoom);
        hand.Read(hint1);
        hand.Visit(sliders2Zoom);
        hand.Use(itemCube1, on: boxes3Slot_4);
        hand.Use(itemCube2, on: boxes3Slot_5);
        hand.Play.Mark("cubes");
    }

    protected override void Solve(Hand hand)
    {
        SetTwoCubes(hand);
        // This is the one turn that SetTwoCubes leaves undone; the third cube can be taken after
        // it.
        hand.TurnTo(boxes3Rot_5, 1);
        hand.WaitForRest();
        hand.Take(box3Pickup);

        hand.Aside(() =>
        {
            hand.Visit(gem2Zoom);
            hand.Turn(gem2Door, to: 0.6f);
            hand.TakeGem(gem2);
            hand.Visit(gem3Zoom);
            hand.TurnBy(gem3Rotator, 0.4f);
            hand.TakeGem(gem3);
        });
        hand.TakeNote();

        hand.Visit(hint2Zoom);
        hand.Read(hint2);
        hand.Visit(place3Zoom);
        // Cube and slot share an index here, so the order of the two lists decides which cube goes
        // where.
        for (int i = 0; i < 3; i++)
            hand.Use(itemCubeList[i], on: boxes3Slot_List[i]);
        hand.TurnTo(boxes3Rot_1, 3);
        hand.Play.Mark("three-cubes");
        hand.TurnTo(boxes3Rot_2, 3);
        hand.Take(LevelBase8.Key);
        hand.OpenTheCage();
    }
}
