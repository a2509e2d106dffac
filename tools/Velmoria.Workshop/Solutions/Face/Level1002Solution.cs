/*
 * Plays level 1002 with held faces and head turns, from the first box to the open cage. SmileBox
 * and Labyrinth each yield a coin, Detector opens the owl's cover, and Owl spends both coins and
 * takes the key, so the four stages have to run in that order. Each face or turn is kept up until
 * an element of LevelBase1002 shows that it has worked.
 */
using Velmoria.Desktop;
using static Velmoria.Gameplay.LevelBase;
using static Velmoria.Gameplay.LevelBase1002;

namespace Velmoria.Workshop;

public sealed class Level1002Solution : CageSolution
{
    /// <summary>The way the labyrinth's groove runs from the star, stretch by stretch, as far right and up as the head turns.</summary>
    static readonly (float H, float V)[] groove = [(0.6f, 0), (0, -0.6f), (-0.6f, 0), (0, -0.6f), (0.6f, 0), (0, 0.6f)];

    protected override void Solve(Hand hand)
    {
        SmileBox(hand);
        Labyrinth(hand);
        Detector(hand);
        Owl(hand);
        hand.OpenTheCage();
    }

    public static void SmileBox(Hand hand)
    {
        hand.Visit(coin1Zoom);
        hand.Read("browSign");
        hand.HoldUntil(FaceMove.Brows, () => isAtEnd(smileBox), "the lid over the levers to open");
        hand.Read(smileHint1);
        hand.HoldUntil(FaceMove.Smile, () => isAtEnd(hintsSmile), "the cover over the mouth to lift");
        hand.Read(openWide1);
        // Hold and Release stand apart here so that the coin is taken while the jaw is still open.
        hand.Hold(FaceMove.Jaw);
        hand.WaitUntil(() => coin1Pickup.usable, "the door to drop open far enough");
        hand.Take(coin1Pickup);
        hand.Release(FaceMove.Jaw);
    }

    public static void Labyrinth(Hand hand)
    {
        hand.Visit(joyStickZoom);
        hand.Read(hintsHead_1);
        hand.Read(labBoard);
        for (int stretch = 0; stretch < groove.Length; stretch++)
        {
            // Point 0 is where the knob starts, so stretch 0, to the right, ends at point 1. The
            // list needs one point more than the groove has stretches.
            Node bend = empLab_List[stretch + 1].gameObject;
            hand.TurnHead(groove[stretch].H, groove[stretch].V);
            // Each stretch runs at a right angle to the last, so the knob must be on the bend, to
            // within 0.001, before the head turns again.
            hand.WaitUntil(
                () => Vector3.Distance(joyStickMover.gameObject.Position, bend.Position) < 0.001f,
                "the knob to reach the next bend"
            );
        }
        hand.CentreHead();
        hand.WaitUntil(() => isAtEnd(joyStickBox), "the labyrinth's cover to open");
        hand.Read("mouthSign");
        hand.Hold(FaceMove.Jaw);
        hand.WaitUntil(() => coin2Pickup.usable, "the doors to part far enough");
        hand.Take(coin2Pickup);
        hand.Release(FaceMove.Jaw);
    }

    public static void Detector(Hand hand)
    {
        hand.Visit(followHeadZoom);
        foreach (
            (Element panel, FaceMove face) in (ReadOnlySpan<(Element, FaceMove)>)
                [(puffBack, FaceMove.Puff), (smileBack, FaceMove.Smile), (browsBack, FaceMove.Brows)]
        )
        {
            // On the second and third rounds this waits for the doors to open again after they
            // shut on the previous face.
            hand.WaitUntil(() => isAtEnd(door1), "the detector's doors to open");
            hand.Read(panel);
            hand.HoldUntil(face, () => !panel.visible, "the detector's doors to shut on the face");
        }
        hand.WaitUntil(() => isAtEnd(owlBox), "the owl's cover to open");
    }

    public static void Owl(Hand hand)
    {
        hand.Visit(followHeadZoom);
        hand.Use(itemCoin1, on: putCoin1Zoom);
        hand.Use(itemCoin2, on: putCoin2Zoom);

        // Each hint is paired with what appears once its face is accepted: Brows is held on hint1
        // until hint2 is visible. The last hint leads to keyBox, so the same wait also covers the
        // box with the key.
        foreach (
            (Element hint, FaceMove face, Element next) in (ReadOnlySpan<(Element, FaceMove, Element)>)
                [
                    (hint1, FaceMove.Brows, hint2),
                    (hint2, FaceMove.Jaw, hint3),
                    (hint3, FaceMove.LeftWink, hint4),
                    (hint4, FaceMove.Brows, keyBox),
                ]
        )
        {
            hand.WaitForRest();
            hand.Read(hint);
            hand.HoldUntil(face, () => next.visible, "the plate to turn to the next face");
        }
        hand.WaitForRest();
        hand.Take(LevelBase1002.Key);
    }
}
