/*
 * Lets cubes be laid in five slots and turned by the slots' wheels, and opens a door when the
 * right faces show. InitCubes must run first, as it builds the lists and clears the slots. On each
 * call processBoxRotators handles placing, taking back and turning, and then asks Shows about
 * slots 4 and 5, for the third cube, and slots 1 to 3, for the key. Place and TakeBack keep
 * rotatorBoxMap in step with the cubes, and Shows relies on it.
 */
namespace Velmoria.Gameplay;

public partial class Level8
{
    public enum CubeFace
    {
        Empty,
        Half,
        Full,
        Lines,
    }

    /// <summary>What each cube shows at the four stops of its slot's wheel.</summary>
    public static readonly CubeFace[] cubeFaces1 = [CubeFace.Lines, CubeFace.Empty, CubeFace.Lines, CubeFace.Full],
        cubeFaces2 = [CubeFace.Lines, CubeFace.Full, CubeFace.Lines, CubeFace.Half],
        cubeFaces3 = [CubeFace.Lines, CubeFace.Empty, CubeFace.Lines, CubeFace.Half];

    /// <summary>Wanted in slots 4 and 5, and in slots 1 to 3.</summary>
    public static readonly CubeFace[] cubeSolution2 = [CubeFace.Lines, CubeFace.Full],
        cubeSolution3 = [CubeFace.Full, CubeFace.Half, CubeFace.Lines];

    static bool boxRotatorsSolved,
        box3TakenSolved;
    /// <summary>
    /// Must keep the order of itemCubeList, since a cube's index here picks its item there.
    /// </summary>
    static Element[] boxPickupList = [];
    static Dictionary<Element, CubeFace[]> cubeFacesMap = [];

    /// <summary>The cube that stands in each slot.</summary>
    static readonly Dictionary<Element, Element> rotatorBoxMap = [];

    static void InitCubes()
    {
        boxRotatorsSolved = box3TakenSolved = false;
        boxPickupList = [box1Pickup, box2Pickup, box3Pickup];
        cubeFacesMap = new()
        {
            [box1Pickup] = cubeFaces1,
            [box2Pickup] = cubeFaces2,
            [box3Pickup] = cubeFaces3,
        };
        // The map is static, so cubes left from an earlier run would otherwise still fill their
        // slots.
        rotatorBoxMap.Clear();
        SetUpDials(boxes3Rot_List, boxes3RotClick_List, stops: 4);
    }

    static void processBoxRotators()
    {
        if (boxRotatorsSolved)
            return;
        for (int slot = 0; slot < boxes3Slot_List.Length; slot++)
        {
            // The map is checked for each cube, so a slot filled by one cube refuses the next in
            // the same pass.
            for (int cube = 0; cube < boxPickupList.Length; cube++)
                if (
                    !rotatorBoxMap.ContainsKey(boxes3Slot_List[slot])
                    && checkItemPlaced(itemCubeList[cube], boxes3Slot_List[slot])
                )
                    Place(boxPickupList[cube], slot);
            if (pressed(boxes3Slot_List[slot]))
                TakeBack(boxes3Slot_List[slot], emptyHanded: true);
            rotateFacing(boxes3Rot_List[slot], boxes3Rot_List[slot].gameObject.Up, rotationRadius: 0.05f);
            // The cube hangs from this empty, so copying the wheel's value is what makes the cube
            // turn with it.
            empBoxes3_List[slot].current = boxes3Rot_List[slot].current;
        }

        // One answer is cube 1 in slot 4 at stop 0 and cube 2 in slot 5 at stop 1. The usable test
        // matters later: the door returns to its start once cube 3 is taken, and being locked
        // keeps it from opening again.
        if (Shows(cubeSolution2, firstSlot: 3) && isAtStart(box3Door) && box3Door.usable)
            play(box3Door);
        if (!box3Pickup.usable && isAtEnd(box3Door, 0.75f))
        {
            Unlock(box3Pickup);
            // Even into a full hand: there is no second chance to get them out.
            foreach (Element slot in boxes3Slot_List)
                TakeBack(slot, emptyHanded: false);
        }
        if (checkTakeItem(box3Pickup, itemCube3))
        {
            box3TakenSolved = true;
            PlayBack(box3Door);
            Lock(box3Door);
        }

        // Three layouts fit, as cube 1 has no Half and cube 3 no Full: cubes 1, 2, 3, or 1, 3, 2,
        // or 2, 3, 1 in slots 1 to 3.
        if (Shows(cubeSolution3, firstSlot: 0) && isAtStart(keyDoor) && !keyDoor.animating)
        {
            play(keyDoor, delay: 0.5f);
            Game.switchZoomCamera(camKeyBox);
        }
        UnlockBehind(keyDoor, Key);
        boxRotatorsSolved = checkTakeItem(Key, itemKey);
    }

    static void Place(Element cube, int slot)
    {
        Node node = cube.gameObject;
        node.SetParent(empBoxes3_List[slot].gameObject);
        (node.LocalPosition, node.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        // The collider goes off because the slot, not the cube, is pressed to take the cube back.
        // A cube without a collider would throw here.
        node.Get<Collider>()!.Enabled = false;
        Show(cube);
        rotatorBoxMap[boxes3Slot_List[slot]] = cube;
    }

    static void TakeBack(Element slot, bool emptyHanded)
    {
        if (
            !rotatorBoxMap.TryGetValue(slot, out Element? cube)
            || !takeItem(cube, itemCubeList[Array.IndexOf(boxPickupList, cube)], emptyHanded)
        )
            return;
        // Reached only when the item was really taken; otherwise the cube stays in its slot and in
        // the map.
        rotatorBoxMap.Remove(slot);
    }

    static bool Shows(CubeFace[] wanted, int firstSlot)
    {
        for (int i = 0; i < wanted.Length; i++)
        {
            Element wheel = boxes3Rot_List[firstSlot + i];
            // An empty slot, a wheel between two stops or a wrong face each fail the whole
            // pattern. The slot is looked up first, so the face is read only for a cube that is
            // there.
            if (
                !rotatorBoxMap.TryGetValue(boxes3Slot_List[firstSlot + i], out Element? cube)
                || !isAtHotspot(wheel, getHotspot(wheel))
                || cubeFacesMap[cube][getHotspot(wheel)] != wanted[i]
            )
                return false;
        }
        return true;
    }
}
