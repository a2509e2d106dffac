using Velmoria.Desktop;
using static Velmoria.Gameplay.Level1004;
using static Velmoria.Gameplay.LevelBase;
using static Velmoria.Gameplay.LevelBase1004;
using Cage = Velmoria.Content.Cages.Cage1004;
using Face = Velmoria.Content.Kit.Expression;

namespace Velmoria.Workshop;

public sealed class Level1004Solution : CageSolution
{
    /// <summary>Far enough past each of the head's thresholds to be sure of it.</summary>
    const float Turned = 0.45f;

    protected override void Solve(Hand hand)
    {
        LowerStorey(hand);
        UpperStorey(hand);
        Statue(hand);
        Path(hand);
        LastDragon(hand);
        hand.OpenTheCage();
    }

    /// <summary>Three times the head turned and back to the front, then a smile moves the shutter down.</summary>
    public static void LowerStorey(Hand hand)
    {
        hand.Visit(boxHornZoom);
        hand.Read(gremPuffHintBot);
        for (int third = 1; third <= 3; third++)
        {
            // The turn the pair shows first, held until the rasp is out; then back to the front.
            Make(
                hand,
                Cage.TurnPositive,
                () => isAtEnd(iceRotator1) && !isPlaying(iceRotator1),
                "the lower rasp to turn out"
            );
            WaitForThird(hand, IceBoxTwo, iceRotator1, third);
        }
        hand.WaitUntil(() => grem_bot_smile.current >= 0.5f, "the shutter's ice to thaw");
        hand.Play.Mark("shutter-thawing");
        hand.WaitUntil(() => isAtEnd(grem_bot_smile), "the lower smile to show");
        hand.Read(grem_bot_smile);
        hand.HoldUntil(FaceMove.Smile, () => !isAtStart(boxHornSlider), "the shutter to move");
        hand.WaitUntil(() => isAtEnd(boxHornSlider), "the shutter to come down");
    }

    /// <summary>Three times puffed cheeks and an open jaw, a smile for the small door, and raised brows for the horn.</summary>
    public static void UpperStorey(Hand hand)
    {
        hand.Read(grem_puff_top);
        for (int third = 1; third <= 3; third++)
        {
            hand.HoldUntil(
                FaceMove.Puff,
                () => isAtEnd(iceRotator2) && !isPlaying(iceRotator2),
                "the upper rasp to turn out"
            );
            hand.Hold(FaceMove.Jaw);
            WaitForThird(hand, IceBoxOne, iceRotator2, third);
            hand.Release(FaceMove.Jaw);
        }
        hand.WaitUntil(() => isAtEnd(grem_top_smile), "the upper smile to show");
        hand.Read(grem_top_smile);
        hand.HoldUntil(FaceMove.Smile, () => !isAtStart(boxHornDoorsSmall), "the small door to open");
        hand.WaitUntil(() => isAtEnd(boxHornDoorsSmall), "the small door to open");
        hand.Read("browsPicture");
        hand.HoldUntil(FaceMove.Brows, () => !isAtStart(boxHorn), "the horn's door to open");
        hand.WaitUntil(() => isAtEnd(boxHorn), "the horn's door to open");
        hand.Take(missingHornPickUp);
    }

    static void WaitForThird(Hand hand, Element ice, Element rasp, int third) =>
        hand.WaitUntil(
            () => !isPlaying(ice) && ice.current >= third / 3f - 0.01f && isAtStart(rasp),
            $"the rasp to wear away a third of the ice, {third} times"
        );

    /// <summary>The horn set on the statue; raised brows light its eyes, and the pyramid's box opens.</summary>
    public static void Statue(Hand hand)
    {
        hand.Visit(camCorner);
        hand.Use(itemMissingHornPickUp, on: missingHornPlace);
        hand.WaitUntil(() => isAtEnd(gremDragon), "the brows to show under the statue");
        hand.Read(gremDragon);
        hand.HoldUntil(FaceMove.Brows, () => !isAtStart(pyramidLift), "the statue's eyes to light");
        hand.Visit(ZoomCamPyramid);
        hand.WaitUntil(() => isAtEnd(boxPyramid), "the pyramid's board to come out");
    }

    /// <summary>Cell by cell, the face that the next cell shows, until the pyramid comes out at the end.</summary>
    public static void Path(Hand hand)
    {
        for (int n = 7; n >= 1; n--)
            MoveTo(hand, n);
        hand.WaitUntil(() => isAtEnd(thePyramidItself), "the pyramid to come out");
        hand.Take(thePyramidItself);
    }

    /// <summary>Waits for the next cell to show its face, and makes it until the pyramid is there.</summary>
    public static void MoveTo(Hand hand, int n)
    {
        Element cell = pyramidHint_List[n - 1];
        hand.WaitUntil(() => cell.current >= 1, $"cell {n} to show its face");
        hand.Read(cell);
        Make(
            hand,
            Cage.CellFaces[n - 1],
            () => IsOn(thePyramidItself, cell) || !isAtStart(thePyramidItself),
            $"the pyramid to reach cell {n}"
        );
    }

    /// <summary>Makes a face that the pictures show until something is done.</summary>
    static void Make(Hand hand, Face face, Func<bool> done, string what)
    {
        (float h, float v) = face switch
        {
            Face.TurnLeft => (-Turned, 0f),
            Face.TurnRight => (Turned, 0),
            Face.TurnUp => (0, Turned),
            Face.TurnDown => (0, -Turned),
            _ => (0, 0),
        };
        if ((h, v) != (0, 0))
        {
            hand.TurnHead(h, v);
            hand.WaitUntil(done, what);
            hand.CentreHead();
            return;
        }
        FaceMove key = face switch
        {
            Face.BrowsUp => FaceMove.Brows,
            Face.Smile => FaceMove.Smile,
            Face.Puff => FaceMove.Puff,
            Face.JawOpen => FaceMove.Jaw,
            Face.WinkLeft => FaceMove.LeftWink,
            _ => FaceMove.RightWink,
        };
        hand.HoldUntil(key, done, what);
    }

    /// <summary>The pyramid over the doors; then the head aimed at each burning torch with the jaw open.</summary>
    public static void LastDragon(Hand hand)
    {
        hand.Visit(boxDragonMainZoom);
        hand.Use(itemTriangle, on: triangelPlace);
        hand.WaitUntil(() => isAtEnd(boxDragonMainDoor_1), "the dragon's doors to open");
        hand.Read(gremOpenMouthHint);
        for (int i = 0; i < Cage.TorchAims.Length; i++)
        {
            if (!torchParticlesPlaying[i])
                continue;
            (float rotation, float height) = Cage.TorchAims[i];
            // The head follows the player's by the script's two measures, here undone.
            hand.TurnHead(0.6f * (1 - rotation) - 0.3f, 0.75f * height - 0.45f);
            int torch = i;
            hand.Hold(FaceMove.Jaw);
            hand.Wait(0.3f);
            hand.Play.Mark($"breath-{i + 1}");
            hand.WaitUntil(() => !torchParticlesPlaying[torch], $"torch {i + 1} to freeze");
            hand.Release(FaceMove.Jaw);
        }
        hand.CentreHead();
        hand.WaitUntil(() => isAtEnd(keyCoverIce), "the key's ice to melt");
        hand.Take(keyPickup);
    }
}
