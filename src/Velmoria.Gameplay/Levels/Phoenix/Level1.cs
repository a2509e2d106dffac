using Velmoria.Gameplay.Puzzles;

namespace Velmoria.Gameplay;

/// <summary>
/// Three boxes on top and three below, linked by keys. A jigsaw below frees a button that lifts a tree of sliders, and
/// they give a key. Above, arrow grids open one box after another: a pair of coupled sliders gives the key to roman
/// levers and buttons, whose grid opens the rails below; their key turns the box of four sliders, whose grid opens
/// the last box, where Unlock and the first key free the cage's own.
/// </summary>
public partial class Level1 : LevelBase1
{
    static bool romanLeversSolved,
        romanKeyPlaced,
        swapSolved,
        boxBot1SldersSolved,
        gem2Solved,
        boxTop2keyDoorsOpen,
        boxTop1FrontSolved,
        boxTop2FrontSolved,
        boxTop3FrontSolved,
        boxTop1BackSolved,
        boxTop2BackSolved,
        boxTop3BackSolved,
        boxBot2FrontSolved,
        boxBot3FrontSolved,
        boxBot1RotatorPickedUp,
        boxBot2BackSolved,
        key2PickedUp,
        boxBot3BackSolved;

    static List<Element> secretDoorGem3Slider1Points = [],
        secretDoorGem3Slider2Points = [];

    public static void init()
    {
        PhoenixFrame.Init(initLevel);
        PhoenixFrame.Items((key1, itemKey1), (key2, itemKey2), (key3, itemKey3), (Key, itemKey));
        PhoenixFrame.CloseUps(
            (doorZoom, camDoor),
            (secretNoteZoom, camSecretNote),
            (p1Zoom, camP1),
            (p2Zoom, camP2),
            (p3Zoom, camP3),
            (boxBot1Zoom, camBoxBot1),
            (boxBot2Zoom, camBoxBot2),
            (boxBot3Zoom, camBoxBot3),
            (gem2Zoom, camGem2),
            (gem3Zoom, camGem3),
            (leversZoom, camLevers),
            (jigsawZoom, camJigsaw)
        );
        PhoenixFrame.TeachSpell(camBoxBot3, spell: 2, when: () => boxTop3BackSolved);

        romanLeversSolved = romanKeyPlaced = swapSolved = boxBot1SldersSolved = gem2Solved = false;
        boxTop2keyDoorsOpen = boxTop1FrontSolved = boxTop2FrontSolved = boxTop3FrontSolved = false;
        boxTop1BackSolved = boxTop2BackSolved = boxTop3BackSolved = false;
        boxBot2FrontSolved = boxBot3FrontSolved = boxBot1RotatorPickedUp = false;
        boxBot2BackSolved = key2PickedUp = boxBot3BackSolved = false;
        secretDoorGem3Slider1Points = [Gem3LeverLeftStart, Gem3LeverLeftEnd];
        secretDoorGem3Slider2Points = [Gem3LeverRightStart, Gem3LeverRightEnd];
        InitTopBoxes();
        InitBottomBoxes();

        magicHint.animateSpellHintFade = true;
        Key.area = keyPickup;
        setHotspots(secretDoorGem3Roto1, 8, isCircular: true, autoSnapToHotspots: 1);
        setHotspots(secretDoorGem3Roto2, 8, isCircular: true, autoSnapToHotspots: 1);
        secretDoorGem3Roto1.current = secretDoorGem3Roto2.current = 0.5f;
        Lock(noteSecret, Key, key1, key2, key3, key1Place, button1, gem2, gem3);
        // The doors of the keys' cupboards and of the gems' niches open by themselves: they stop no press, and tapped
        // before their time they say so.
        Element[] doors =
        [
            .. key2DoorList,
            .. boxB2_List,
            keyD1,
            keyD2,
            diamondDoor2,
            secretDoorGem3_1,
            secretDoorGem3_2,
        ];
        Lock(doors);
        doorsForLater(doors);
    }

    public static void processEvent(InteractionEvent type) =>
        PhoenixFrame.Event(
            type,
            processGems,
            setCurrentPuzzle,
            ClearOpenedIrises,
            processBoxTop1,
            processBoxTop2,
            processBoxTop3,
            processBoxBot1,
            processBoxBot2,
            processBoxBot3
        );

    static void processGems()
    {
        Treasures.OfferGem(gem1);
        if (!gem2Solved)
        {
            if (!isPlaying(diamondDoor2))
            {
                rotate(secretRotator, secretRotator.gameObject.Forward, rotationRadius: 0.05f);
                diamondDoor2.current = secretRotator.current;
            }
            if (getHotspot(secretRotator) == 1)
                PlayAll(diamondDoor2, secretRotator);
            if (isAtEnd(diamondDoor2, 0.5f))
                gem2Solved = gem2.usable = true;
        }
        Treasures.OfferGem(gem2);
        if (isAtStart(secretDoorGem3_1))
            Gem3Interlocks();
        Treasures.OfferGem(gem3);
    }

    /// <summary>Each slider moves only while its dial rests at the top, and each dial turns only while its slider is home.</summary>
    static void Gem3Interlocks()
    {
        // A bolt tapped or tugged while its dial stands across its way knocks against it as it is let go, so that the
        // dial is seen to be what holds it.
        if (currentEventType == InteractionEvent.Up)
            foreach (
                (Element bolt, Element dial) in (ReadOnlySpan<(Element, Element)>)
                    [(secretDoorGem3Slider1, secretDoorGem3Roto1), (secretDoorGem3Slider2, secretDoorGem3Roto2)]
            )
                if (bolt.focused && getHotspot(dial) != 0)
                    refuse(bolt);
        if (getClosestElement(secretDoorGem3Slider1, secretDoorGem3Slider1Points) == Gem3LeverLeftStart)
            rotateAbove(secretDoorGem3Roto1, -1);
        if (getClosestElement(secretDoorGem3Slider2, secretDoorGem3Slider2Points) == Gem3LeverRightStart)
            rotateAbove(secretDoorGem3Roto2, -1);
        if (getHotspot(secretDoorGem3Roto1) == 0)
            Slide(secretDoorGem3Slider1, secretDoorGem3Slider1Points);
        if (getHotspot(secretDoorGem3Roto2) == 0)
            Slide(secretDoorGem3Slider2, secretDoorGem3Slider2Points);
        if (
            getClosestElement(secretDoorGem3Slider1, secretDoorGem3Slider1Points, null, 0.001f) == Gem3LeverLeftEnd
            && getClosestElement(secretDoorGem3Slider2, secretDoorGem3Slider2Points, null, 0.001f) == Gem3LeverRightEnd
        )
        {
            PlayAll(secretDoorGem3_1, secretDoorGem3_2);
            gem3.usable = true;
        }

        static void Slide(Element slider, List<Element> track) =>
            dragAlongPointList(slider, track, slider.gameObject.Right, snapSpeed: 0.1f);
    }

    static int setCurrentPuzzle() =>
        !swapPuzzle1.solved ? 0
        : !boxBot1RotatorPickedUp ? 1
        : !boxTop1BackSolved ? 2
        : !romanLeversSolved ? 3
        : !boxTop2FrontSolved ? 4
        : !arrowsPuzzle2.solved ? 5
        : !key2PickedUp ? 6
        : !boxTop3FrontSolved ? 7
        : !arrowsPuzzle3.solved ? 8
        : 9;
}
