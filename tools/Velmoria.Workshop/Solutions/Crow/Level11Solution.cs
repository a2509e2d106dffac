/*
 * Solves one level in the order its pieces depend on each other. WinBothBlocks wins the two blocks
 * that Solve later puts into the smashing place, and LeadTheBeam turns the mirrors for both of its
 * beam puzzles. Solve fetches the gems and the note in between, then joins the two halves, cranks
 * out the key and opens the cage.
 */
using static Velmoria.Gameplay.LevelBase11;

namespace Velmoria.Workshop;

public sealed class Level11Solution : CageSolution
{
    /// <summary>Stages 0 to 3.</summary>
    public static void WinBothBlocks(Hand hand)
    {
        hand.Visit(cds1Zoom);
        hand.Read(cds1Door);
        // Each tile is an index into the buttons, and the first is left out: tiles 4, 2, 0 would
        // tap buttons 2 and 0.
        hand.Tap([.. Level11.correctRotatingTiles.Skip(1).Select(tile => btnSide_List[tile])]);
        hand.WaitForRest();
        hand.Play.Mark("drum");
        hand.Take(cylinderPiece);

        hand.Visit(mirrorBox2Zoom);
        hand.Use(itemBoxSlider, on: mirrorBox2Place);
        hand.WaitForRest();
        hand.Play.Mark("grips");
        hand.Slide(coinBoxSlider1);
        hand.Slide(coinBoxSlider2);
        hand.WaitForRest();
        LeadTheBeam(hand, Level11.secondRotators);
        hand.Play.Mark("block");
        hand.Take(box1);

        hand.Visit(mirrorBox1Zoom);
        LeadTheBeam(hand, Level11.firstRotators);
        hand.Play.Mark("lever");
        hand.Slide(leverMirror1);
        hand.Take(box2);
    }

    protected override void Solve(Hand hand)
    {
        WinBothBlocks(hand);
        // CageSolution.Play fails a run that does not go straight if any of the three gems or the
        // note is missing at the end.
        hand.Aside(() =>
        {
            hand.Back();
            hand.TakeGem(gem1);
            foreach (
                (Element zoom, Element door, Element gem) in new[]
                {
                    (gem2Zoom, gem2Door, gem2),
                    (gem3Zoom, gem3Door, gem3),
                }
            )
            {
                hand.Visit(zoom);
                hand.Turn(door, to: 0.4f);
                hand.TakeGem(gem);
            }
        });
        hand.TakeNote();

        hand.Visit(rotatorsZoom);
        // Both blocks go through the same place, so what the first leaves there is taken before
        // the second is put in.
        foreach (Element block in new[] { itemBox1, itemBox2 })
        {
            hand.Use(block, on: putBoxArea);
            hand.WaitForRest();
            // Held at the end of the pull so that the cocked state can be marked; LetGo then
            // releases it.
            hand.Slide(cageSlider1, hold: true);
            hand.Play.Mark("cocked");
            hand.LetGo();
            hand.Play.Mark("smash");
            hand.WaitForRest();
            hand.Play.Mark("half");
            hand.Take(putBoxArea);
        }

        hand.Visit(keyBox1Zoom);
        // Both parts go on the same spot, and the sliders and the crank come only after they have
        // settled.
        hand.Use(itemTopPart, on: keyPickup);
        hand.Use(itemBotpart, on: keyPickup);
        hand.WaitForRest();
        hand.Play.Mark("halves");
        hand.Slide(ks1);
        hand.Slide(ks2);
        hand.WaitForRest();
        hand.Play.Mark("crank");
        hand.Turn(rotatorPlaced_1, to: 1);
        hand.Take(key);
        hand.OpenTheCage();
    }

    /// <summary>
    /// Turns the mirrors in chain order and leaves out those that already pass the beam.
    /// </summary>
    static void LeadTheBeam(Hand hand, List<Level11.Rotator> chain)
    {
        foreach (Level11.Rotator mirror in chain)
        {
            // Marks the beam before the last mirror but one is turned: in a chain of five, ahead
            // of the fourth. A chain of a single mirror would throw here.
            if (mirror == chain[^2])
                hand.Play.Mark("beam");
            if (!mirror.Passes)
                hand.TurnTo(mirror.element, mirror.correct);
        }
        hand.WaitForRest();
    }
}
