/*
 * Plays the level by lighting two torches, opening the hint box and setting the key wheels. The
 * second torch comes first: BringOutTheSecondTorch repeats a sequence of lights seen through
 * PullAndWatch, and BringOutTheFirstTorch sets toggles for each face of a drum. LightTheTorch
 * serves both and must follow the method that brings its torch out. UpToTheHintBox then wins a
 * token and uses it to turn the hint box, so that ReadTheWindows can show the wheel marks and hand
 * Solve the code.
 */
using static Velmoria.Gameplay.LevelBase;
using static Velmoria.Gameplay.LevelBase23;

namespace Velmoria.Workshop;

public sealed class Level23Solution : CageSolution
{
    protected override void Solve(Hand hand)
    {
        hand.Aside(() =>
        {
            hand.Visit(keyBoxZoom);
            hand.Play.Mark("sealed-wheels");
            hand.Visit(gem1Zoom);
            hand.TakeGem(gem1);
            hand.Visit(gem2Zoom);
            hand.Turn(gem2Rotator, to: 0.7f);
            hand.WaitUntil(() => gem2.usable && isAtEnd(gem2Rotator), "the gem's door to roll open");
            hand.TakeGem(gem2);
            hand.Visit(gem3Zoom);
            hand.Read(hintGem3);
            hand.Cast(GestureType.Fire, on: castGem3Zoom, sign: hintGem3);
            hand.Wait(0.6f);
            hand.Play.Mark("ice-thawing");
            // Both conditions must hold: the gem can be taken and the ice has finished its
            // movement.
            hand.WaitUntil(() => gem3.usable && isAtEnd(iceGem3), "the ice to melt");
            hand.TakeGem(gem3);
        });
        hand.TakeNote();

        BringOutTheSecondTorch(hand);
        LightTheTorch(hand, torch2, hintt2, torch2Cast);
        BringOutTheFirstTorch(hand);
        LightTheTorch(hand, torch1, hintt1, torch1Cast);
        UpToTheHintBox(hand);
        int[] code = ReadTheWindows(hand);

        hand.Visit(keyBoxZoom);
        // The wheels cannot be turned until the first of them is usable, so the code waits here.
        hand.WaitUntil(() => endWheel_1.usable, "the burn key to burn away");
        hand.WaitForRest();
        hand.Turn(endWheel_List, code);
        hand.WaitUntil(() => LevelBase23.Key.usable && isAtEnd(keyDoor_1), "the key doors to open");
        hand.WaitForRest();
        hand.Take(LevelBase23.Key);
        hand.OpenTheCage();
    }

    /// <summary>The lever flashes the lights; the buttons beside them are pressed in the order they lit.</summary>
    public static List<int> BringOutTheSecondTorch(Hand hand)
    {
        // Lights and buttons share their indices. If the order seen is 4, 1, 5, 0, 3, 2, those
        // buttons are tapped in turn, and the three-pressed mark follows button 5. The wait for
        // rotateButtons is needed because the buttons must turn in before they can be pressed.
        List<int> order = PullAndWatch(hand);
        hand.WaitUntil(() => isAtEnd(rotateButtons), "the buttons to turn in");
        hand.WaitForRest();
        hand.Play.Mark("buttons-in");
        foreach (int light in order)
        {
            hand.Tap(buttonsSmall_List[light]);
            hand.WaitForRest();
            if (light == order[2])
                hand.Play.Mark("three-pressed");
        }
        return order;
    }

    public static List<int> PullAndWatch(Hand hand)
    {
        hand.Visit(torch2DownZoom);
        // The lever is pulled by Watch itself, through setOff, so the watching covers flashes that
        // begin with the pull. Sliding it beforehand could lose the first ones.
        return hand.Watch(lightHint_List, 6, setOff: () => hand.Slide(leverHintCircles, to: 1));
    }

    public static void LightTheTorch(Hand hand, Element torch, Element glyph, Element target)
    {
        // Waits for the torch to be fully out, so a caller may come here straight after the last
        // press or toggle. The view is stepped back at the end, ready for the next visit.
        hand.WaitUntil(() => isAtEnd(torch) && isClip(torch, 0), $"{torch.localName} to come out");
        hand.WaitForRest();
        hand.Read(glyph);
        hand.Cast(GestureType.Fire, on: target, sign: glyph);
        hand.Back();
    }

    /// <summary>
    /// At each face of the drum, the toggles whose parts make up the face's figure are pushed in. Going round backwards,
    /// the blank face is seen first, and the last face set brings the torch out.
    /// </summary>
    static void BringOutTheFirstTorch(Hand hand)
    {
        hand.Visit(likoviZoom);
        foreach (int face in (int[])[0, 5, 4, 3, 2, 1])
        {
            // A drum already showing the wanted face is not turned.
            if (getHotspot(rotatorLikovi) != face)
                hand.TurnTo(rotatorLikovi, face);
            hand.WaitForRest();
            hand.Read(rotatorLikovi);
            // Each face has its own row of three: true, false, true taps toggles 0 and 2, and a
            // row without a true leaves the face as it is.
            for (int i = 0; i < 3; i++)
                if (Level23.FigureToggles[face][i])
                {
                    hand.Tap(buttonsLikovi_List[i]);
                    hand.WaitForRest();
                    if (face == 0 && i == 0)
                        hand.Play.Mark("one-toggle-in");
                }
            if (face == 4)
                hand.Play.Mark("toggles-in");
        }
    }

    /// <summary>From the start to the hint box turned to its windows.</summary>
    public static void UpToTheHintBox(Hand hand)
    {
        // The token must be won first, because turning the hint box begins by using it.
        TakeTheToken(hand);
        TurnTheHintBox(hand);
    }

    static void TakeTheToken(Hand hand)
    {
        hand.Visit(memoryBoxZoom);
        // The function given to PlayMemory tells it what to look at on a card: the first node
        // beneath it whose name starts with "face". A card without such a node would make First
        // throw.
        hand.PlayMemory(memory_List, card => card.gameObject.Subtree().First(node => node.Name.StartsWith("face")));
        hand.WaitUntil(() => leverItem.usable, "the memory box to open");
        hand.WaitForRest();
        hand.Slide(leverItem, to: 1);
        hand.WaitUntil(() => roundItem.usable, "the token's door to open");
        hand.WaitForRest();
        hand.Take(roundItem);
    }

    static void TurnTheHintBox(Hand hand)
    {
        hand.Visit(hintBoxZoom);
        hand.Use(itemRound, on: placeItemZoom);
        // The token moves the doors to stop 1 by itself; they are slid the rest of the way by hand
        // only when that has happened.
        hand.WaitUntil(() => slideDoors_1.usable && isAtHotspot(slideDoors_1, 1), "the token to part the doors");
        hand.WaitForRest();
        hand.Slide(slideDoors_1, to: 1);
        hand.Slide(slideDoors_2, to: 1);
        hand.WaitForRest();
        hand.Play.Mark("doors-open");
        // The doors are opened before the lever is pulled, and the method returns only with the
        // box fully turned, which ReadTheWindows relies on.
        hand.Slide(leverTurner, to: 1);
        hand.WaitUntil(() => isAtEnd(hintBox), "the hint box to turn about");
        hand.WaitForRest();
    }

    /// <summary>
    /// Each slider brings its window to the marks at either end, where a column of the wheels' six faces shows one lit:
    /// the first window's marks are I and II, the second's III and IV.
    /// </summary>
    static int[] ReadTheWindows(Hand hand)
    {
        // Each entry is a slider, its stop and the wheel shown there: sliderBack1 gives wheel 1 at
        // stop 0 and wheel 2 at stop 6, and sliderBack2 gives wheels 3 and 4 likewise. Sorting by
        // slider means each is moved across once.
        foreach (
            (Element slider, int stop, int wheel) in (ReadOnlySpan<(Element, int, int)>)
                [(sliderBack1, 0, 1), (sliderBack1, 6, 2), (sliderBack2, 0, 3), (sliderBack2, 6, 4)]
        )
        {
            if (getHotspot(slider) != stop)
                hand.SlideTo(slider, stop);
            hand.WaitForRest();
            hand.Read($"wheelMark{wheel}");
        }
        // The readings do not feed the result: the code is a fresh array filled from
        // Level23.WheelCode, in the order in which Solve passes it to the end wheels.
        return [.. Level23.WheelCode];
    }
}
