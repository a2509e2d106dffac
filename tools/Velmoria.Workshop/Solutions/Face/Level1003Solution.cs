using Velmoria.Desktop;
using static Velmoria.Gameplay.LevelBase;
using static Velmoria.Gameplay.LevelBase1003;

namespace Velmoria.Workshop;

public sealed class Level1003Solution : CageSolution
{
    protected override void Solve(Hand hand)
    {
        UpToTheTheatre(hand);
        PlayTheTheatre(hand);
        hand.OpenTheCage();
    }

    /// <summary>Everything before the theatre: the crank, the hinge box and its codes, and both sliders.</summary>
    public static void UpToTheTheatre(Hand hand)
    {
        TakeTheCrank(hand);
        WindTheHingeBox(hand);
        Level1003.Entry[][] codes = ReadTheCodes(hand);
        hand.Visit(Hzoom);
        EnterCode(hand, codes[0]);
        FreeTheSlider(hand, grem_lookupHint, FaceMove.Brows, slider1Pickup);
        EnterCode(hand, codes[1]);
        FreeTheSlider(hand, grem_PuffHint, FaceMove.Puff, slider2Pickup);
        hand.Visit(doorBoxZoom);
        hand.Use(itemSlider2, on: putSliderZoom1);
        hand.Use(itemSlider1, on: putSliderZoom2);
        hand.WaitUntil(() => isAtEnd(sliderPlacedRED) && isAtEnd(sliderPlacedBLUE), "the sliders to go in");
    }

    /// <summary>The open jaw parts the little box's doors, and the crank inside can be taken while it stays open.</summary>
    static void TakeTheCrank(Hand hand)
    {
        hand.Visit(boxRotatorsZoom);
        hand.Read("jawPicture");
        hand.Hold(FaceMove.Jaw);
        hand.WaitUntil(() => isAtEnd(boxRotatorDoor1) && rotatorElement.usable, "the doors to part");
        hand.Wait(0.5f);
        hand.Play.Mark("jaw-open");
        hand.Take(rotatorElement);
        hand.Release(FaceMove.Jaw);
    }

    /// <summary>The crank goes in, the shutter opens on the winking face, and a wink held winds the box open.</summary>
    static void WindTheHingeBox(Hand hand)
    {
        hand.Visit(hingeBoxDoorZoom);
        hand.Use(itemRotatorHinge, on: placeRotator);
        hand.WaitUntil(() => isAtEnd(doorBoxRotators) && isClip(rotatorHingeBox, 1), "the shutter to open");
        hand.Read("winkPicture");
        hand.Hold(FaceMove.LeftWink);
        hand.WaitUntil(() => woodGlowFrame.current > 0.5f, "the frame to glow");
        hand.Play.Mark("winding");
        hand.WaitUntil(() => isAtEnd(hingeBoxDoorL), "the doors to open", seconds: 8);
        hand.Release(FaceMove.LeftWink);
        hand.WaitForRest();
    }

    /// <summary>The head turned each way takes the mirror to that end, where it lights a code; each is read as it glows.</summary>
    static Level1003.Entry[][] ReadTheCodes(Hand hand)
    {
        hand.Read(hintBox7);
        hand.ReadLit(
            hintsLeft,
            () =>
            {
                hand.TurnHead(-0.6f, 0);
                hand.WaitUntil(() => hintsLeft.current > 0.9f, "the left code to light");
            }
        );
        hand.Read(leftrightNewHint);
        hand.ReadLit(
            hintsRight,
            () =>
            {
                hand.TurnHead(0.6f, 0);
                hand.WaitUntil(() => hintsRight.current > 0.9f, "the right code to light");
            }
        );
        hand.CentreHead();
        return [.. Level1003.ShownCodes.Select(code => Level1003.Codes[code])];
    }

    /// <summary>Enters a code a face at a time, each held until its window takes it.</summary>
    public static void EnterCode(Hand hand, Level1003.Entry[] code)
    {
        Element[][] windows = [glowHint_List, glowHintB_List, glowHintC_List, glowHintD_List];
        for (int i = 0; i < code.Length; i++)
        {
            FaceMove face = code[i] switch
            {
                Level1003.Entry.Puff => FaceMove.Puff,
                Level1003.Entry.Smile => FaceMove.Smile,
                _ => FaceMove.Jaw,
            };
            Element window = windows[i][(int)code[i]];
            hand.Hold(face);
            hand.WaitUntil(() => window.visible, $"window {i + 1} to take the face", seconds: 5);
            hand.Release(face);
            if (i == 2)
                hand.Play.Mark("three-faces-in");
            if (i < code.Length - 1)
                hand.Wait(0.5f);
        }
    }

    /// <summary>Holds the face that the open door shows until the cover lifts off the slider, and takes it.</summary>
    static void FreeTheSlider(Hand hand, Element reward, FaceMove rewardFace, Element slider)
    {
        hand.WaitUntil(() => isAtEnd(hBoxDoor), "the door to open", seconds: 8);
        hand.Read(reward);
        hand.Hold(rewardFace);
        hand.WaitUntil(() => isAtEnd(cubeHide), "the cover to lift", seconds: 6);
        hand.Release(rewardFace);
        hand.WaitForRest();
        hand.Take(slider);
        hand.WaitUntil(() => isAtStart(hBoxDoor), "the door to close");
    }

    /// <summary>Each slider pushed home by the wink that shines over it, which opens the theatre's doors.</summary>
    public static void OpenTheTheatre(Hand hand)
    {
        foreach (
            (Element clue, Element knob, FaceMove wink) in new[]
            {
                (gremlinLookUpHint, miniSliderRed, FaceMove.LeftWink),
                (gremlinWinkRedHint, miniSliderBlue, FaceMove.RightWink),
            }
        )
        {
            hand.ReadLit(clue, () => hand.WaitUntil(() => isAtEnd(clue), "the wink to shine"));
            hand.Hold(wink);
            hand.WaitUntil(() => isAtEnd(knob), "the knob to run home", seconds: 4);
            hand.Release(wink);
        }
        hand.WaitUntil(() => isAtEnd(doorRED), "the theatre to open");
    }

    /// <summary>The faces that send the gremlins off, in their order.</summary>
    public static FaceMove[] GremlinFaces =>
        [FaceMove.Brows, FaceMove.LeftWink, FaceMove.Jaw, FaceMove.Puff, FaceMove.RightWink, FaceMove.Smile];

    /// <summary>Each gremlin is given its own face until it leaves, and the key is taken from the box that opens after.</summary>
    static void PlayTheTheatre(Hand hand)
    {
        OpenTheTheatre(hand);
        foreach (int[] act in new[] { new[] { 0, 1, 2 }, new[] { 3, 4 }, new[] { 5 } })
        foreach (int j in act)
        {
            Element gremlin = theatreGremlin_List[j];
            hand.WaitUntil(() => isAtEnd(gremlin), "the gremlin to come on");
            hand.Read(gremlin);
            hand.Hold(GremlinFaces[j]);
            hand.WaitUntil(() => isAtEnd(theatreMove_List[j]), "the gremlin to leave", seconds: 4);
            hand.Release(GremlinFaces[j]);
        }
        hand.WaitUntil(() => isAtEnd(doorBox), "the key's door to open", seconds: 8);
        hand.WaitForRest();
        hand.Take(key);
    }
}
