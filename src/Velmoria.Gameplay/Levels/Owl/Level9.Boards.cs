namespace Velmoria.Gameplay;

public partial class Level9
{
    /// <summary>
    /// The places, from 1 and four to a ring, that want a cube: on the first board, and on the second for the fourth cube
    /// and for the key. The second board takes its patterns in any of their four turns.
    /// </summary>
    public static readonly IReadOnlyList<int> Pair = [1, 7],
        Triple = [9, 10, 7],
        Quadruple = [9, 2, 7, 12];

    /// <summary>In units of the lever's value a second.</summary>
    const float LeverSpeed = 2;

    static Element[][] cubePuzzle3Solutions = [],
        cubePuzzle4Solutions = [];

    /// <summary>The cube that lies on each place, of all three boards.</summary>
    static readonly Dictionary<Element, Element> cubePlacedPlaces = [];

    static void InitBoards()
    {
        cubePlacedPlaces.Clear();
        (cubePuzzle3Solutions, cubePuzzle4Solutions) = (TurnsOf(Triple), TurnsOf(Quadruple));
    }

    static Element[][] TurnsOf(IReadOnlyList<int> pattern) =>
        [
            .. from turn in Enumerable.Range(0, RotatorStops)
            select pattern
                .Select(place =>
                    cubePlaceClick2_List[(place - 1) / RotatorStops * RotatorStops + (place - 1 + turn) % RotatorStops]
                )
                .ToArray(),
        ];

    static bool AreFilled(IEnumerable<Element> places) => places.All(cubePlacedPlaces.ContainsKey);

    static void processCubePickup3()
    {
        TurnRotator(rot2Base);
        LayCubes(cubePlaceClick1_List, empCubePlace1_List);
        // Once taken, the third cube shows again wherever it is laid, and that must not turn the box.
        if (
            !cube3PickedUp
            && isAtHotspot(boxRotate2, 0)
            && AreFilled(Pair.Select(static place => cubePlaceClick1_List[place - 1]))
        )
        {
            OpenBackBox(doorHint);
            Unlock(spell1Zoom);
        }
        UnlockBehind(boxRotate2, cube3);
        cube3PickedUp = cube3PickedUp || checkTakeItem(cube3, itemCubeInv_3);
        if (cube3PickedUp && !cube3.visible && !cube4.visible && isAtHotspot(boxRotate2, 1))
            PlayBack(boxRotate2);
    }

    static void processCubePickup4()
    {
        TurnRotator(rot3Base);
        LayCubes(cubePlaceClick2_List, empCubePlace2_List);
        if (isAtHotspot(boxRotate2, 0) && !cubePlaceLever_1.usable && Array.Exists(cubePuzzle3Solutions, AreFilled))
        {
            OpenBackBox(fourSlots);
            Show(cube4);
            Unlock([cube4, .. cubePlaceLever_List]);
        }
        cube4PickedUp = cube4PickedUp || checkTakeItem(cube4, itemCubeInv_4);

        if (isAtHotspot(keyDoor, 0) && Array.Exists(cubePuzzle4Solutions, AreFilled))
        {
            play(keyDoor, delay: 0.5f);
            Game.switchZoomCamera(camKeyBox);
        }
        UnlockBehind(keyDoor, Key);
        checkTakeItem(Key, itemKey);
    }

    static void OpenBackBox(Element door)
    {
        play(door, delay: 0.5f);
        play(boxRotate2, delay: 0.5f);
        Game.switchZoomCamera(camBoxBack);
    }

    static void processBoxBack()
    {
        OfferReveal(spell1Zoom, revealHint1, spellHint1);
        OfferReveal(spell2Zoom, revealHint2, spellHint2);
        LayCubes(cubePlaceLever_List, empLeverOpen_List);
        if (isAtHotspot(boxRotate1, 0) && AreFilled(cubePlaceLever_List))
            play(boxRotate1);
        if (hasEnded(boxRotate1))
            Unlock(leverTurn);

        float before = leverTurn.current;
        dragLinear(leverTurn);
        leverTurn.current = Scalar.MoveTowards(before, leverTurn.current, LeverSpeed * Time.Delta);
        if (animateToEnd(leverTurn, 0.75f))
        {
            play(hintPlate);
            Unlock(spell2Zoom);
        }
        else
            hintPlate.current = leverTurn.current;
    }

    static void OfferReveal(Element target, Element glyph, Element hint)
    {
        if (!SpellCast(target, GestureType.Reveal))
            return;
        play(hint);
        Hide(glyph, target);
    }

    /// <summary>Lets any cube be laid on a free place of a board, and taken back.</summary>
    static void LayCubes(Element[] places, Element[] anchors)
    {
        for (int k = 0; k < cubeList.Length; k++)
        for (int j = 0; j < places.Length; j++)
        {
            Element place = places[j];
            if (cubePlacedPlaces.TryGetValue(place, out Element? lying))
            {
                if (!checkTakeItem(lying, itemCubeInv_List[Array.IndexOf(cubeList, lying)]))
                    continue;
                cubePlacedPlaces.Remove(place);
                Unlock(place);
            }
            else if (checkItemPlaced(itemCubeInv_List[k], place))
            {
                Element cube = cubePlacedPlaces[place] = cubeList[k];
                cube.gameObject.SetParent(anchors[j].gameObject);
                (cube.gameObject.LocalPosition, cube.gameObject.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
                Show(cube);
                Unlock(cube);
                Lock(place);
            }
        }
    }
}
