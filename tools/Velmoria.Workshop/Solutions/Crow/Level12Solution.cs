/*
 * Plays the level from its first view to the opened cage, sending each action through the Hand it
 * is given. Solve first runs UncoverTwoCharts, which leaves the burnt boards and the drawn-out
 * paper ready to be read, then collects the gems and the note. After that it calls Light for
 * patterns 0, 1 and 2, going to each pattern's own hint just before, because Light itself moves
 * the view to the main box. The key is taken only once the third pattern is lit.
 */
using static Velmoria.Gameplay.LevelBase12;

namespace Velmoria.Workshop;

public sealed class Level12Solution : CageSolution
{
    /// <summary>Stages 0 to 2: the paper is won, the boards are burnt and the paper is drawn out.</summary>
    public static void UncoverTwoCharts(Hand hand)
    {
        hand.Visit(hint1Zoom);
        hand.Read("handsPlaque");
        hand.Visit(boxToiletZoom);
        for (int i = 0; i < 4; i++)
        {
            // Two doors share one pair of sliders: i / 2 * 2 gives 0 for doors 0 and 1 but 2 for
            // doors 2 and 3, so door 3 is set with sliders 2 and 3.
            SetSlider(hand, toiletSlider_List[i / 2 * 2], Level12.DoorCodes[i].First);
            SetSlider(hand, toiletSlider_List[i / 2 * 2 + 1], Level12.DoorCodes[i].Second);
            hand.WaitForRest();
            hand.Turn(toiletDoor_List[i], to: 0.5f);
            if (i == 2)
                hand.Play.Mark("hands");
            hand.TurnTo(toiletRotator_List[i], Level12.RotatorStops[i]);
            // Doors 0 and 2 are shut before their sliders are set anew for the next door; doors 1
            // and 3 are left open.
            if (i % 2 == 0)
                hand.Turn(toiletDoor_List[i], to: 0);
            hand.WaitForRest();
        }
        hand.Play.Mark("cupboard");
        hand.Slide(toiletOpener);
        hand.WaitForRest();
        hand.Play.Mark("roll");
        hand.Take(toiletPaperPickup);

        hand.Visit(hint2Zoom);
        hand.Wait(0.5f);
        if (Game.instance.newSpellScreenActive)
            hand.Dismiss(Game.instance.newSpellScreen);
        hand.Read(hintBurn, seconds: 1);
        hand.Cast(GestureType.Fire, on: fireHint2Click);
        hand.Play.Mark("burning");

        hand.Visit(toiletZoom);
        hand.Use(itemPaper, on: placePaperZoom);
        hand.Play.Mark("reel");
        hand.Slide(toiletDrag);
    }

    public static void Light(Hand hand, int pattern)
    {
        hand.Visit(mainBoxZoom);
        hand.Read(rotatingHint, seconds: 1);
        hand.Play.Mark($"sign-{pattern + 1}");
        // A row of 1, 0, 1 picks buttons 0 and 2. The last one is held back so that the lamps mark
        // falls before the tap that completes the pattern. The row needs at least one 1, or the
        // slice throws.
        Element[] buttons = [.. buttons_List.Where((_, i) => Level12.Patterns[pattern][i] == 1)];
        hand.Tap(buttons[..^1]);
        hand.Play.Mark($"lamps-{pattern + 1}");
        hand.Tap(buttons[^1]);
        hand.WaitForRest();
    }

    protected override void Solve(Hand hand)
    {
        UncoverTwoCharts(hand);
        hand.Aside(() =>
        {
            hand.Back();
            hand.TakeGem(gem1);
            hand.Visit(gem2Zoom);
            hand.Turn(gem2Door, to: 0.6f);
            hand.TakeGem(gem2);
            hand.Visit(gem3Zoom);
            hand.Slide(gem3Slider);
            hand.TakeGem(gem3);
        });
        hand.TakeNote();

        hand.Visit(hintBoxZoom);
        hand.Cast(GestureType.Reveal, on: castRevealZoom);

        hand.Visit(hint2Zoom);
        hand.Read("burntChart");
        Light(hand, 0);
        hand.Visit(toiletZoom);
        hand.Read(toiletPaper);
        Light(hand, 1);
        hand.Visit(hintBoxZoom);
        hand.Read(reveal2);
        Light(hand, 2);

        hand.Play.Mark("key");
        hand.Take(LevelBase12.Key);
        hand.OpenTheCage();
    }

    static void SetSlider(Hand hand, Element slider, int stop)
    {
        // The slider may already stand at its stop, as when both doors of a pair share a number;
        // then nothing is moved.
        if (!LevelBase.isAtHotspot(slider, stop))
            hand.SlideTo(slider, stop);
    }
}
