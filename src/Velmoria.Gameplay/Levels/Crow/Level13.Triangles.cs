/*
 * Runs the wheel lock in two phases, told apart by trianglesSolved. InitTriangles fills the tables
 * that PutOrTake indexes by triangle and spot, so it must run before processTriangles. Until the
 * lock is solved, processTriangles offers the nine pairs to PutOrTake; afterwards it opens the
 * gate and hands out the key.
 */
namespace Velmoria.Gameplay;

// Each triangle fits any spot of the wheel lock, and can be taken out again. Triangle n belongs in spot n.
public partial class Level13
{
    static bool trianglesSolved,
        keyPickedUp;

    /// <summary>For each triangle, its twin in each spot.</summary>
    static Element[][] triangles = [];
    static Element[] trianglePlaceSpots = [],
        triangleItems = [];

    static void InitTriangles()
    {
        trianglesSolved = keyPickedUp = false;
        triangles = [tri1_spotList, tri2_spotList, tri3_spotList];
        trianglePlaceSpots = [spot1Zoom, spot2Zoom, spot3Zoom];
        triangleItems = [itemTri1, itemTri2, itemTri3];
        // tri1_spot3 is left out, because it is the pickup that init pairs with itemTri1: triangle
        // 1 starts in spot 3.
        Hide([tri1_spot1, tri1_spot2, .. tri2_spotList, .. tri3_spotList]);
        setToHotspot(tri1_spot3, 1);
        Key.area = keyPickup;
        Lock(Key);
    }

    static void processTriangles()
    {
        if (!trianglesSolved)
        {
            rotateAbove(wheelLock, rotateSpeed: -1);
            for (int triangle = 0; triangle < triangles.Length; triangle++)
            for (int spot = 0; spot < trianglePlaceSpots.Length; spot++)
                PutOrTake(triangle, spot);
            trianglesSolved =
                isAtHotspot(wheelLock, 0) && IsSeated(tri1_spot1) && IsSeated(tri2_spot2) && IsSeated(tri3_spot3);
            if (trianglesSolved)
                play(atomBox);
        }
        if (!trianglesSolved || keyPickedUp)
            return;
        if (hasEnded(atomBox))
            PlayAll(keyGate_List);
        UnlockBehind(keyGate_1, Key);
        keyPickedUp = checkTakeItem(Key, itemKey);
    }

    static void PutOrTake(int triangle, int spot)
    {
        (Element twin, Element item, Element place) = (
            triangles[triangle][spot],
            triangleItems[triangle],
            trianglePlaceSpots[spot]
        );
        // The item stays selected until IsFree has agreed, so a tap on an occupied spot doesn't
        // use it up.
        if (checkItemPlaced(item, place, keepSelectedItem: true) && IsFree(spot))
        {
            Show(twin);
            reset(twin);
            play(twin);
            removeSelectedItem();
        }
        // IsSeated waits for the end of the slide, so the tap that puts a triangle in doesn't take
        // it out again.
        if (IsSeated(twin) && pressed(place))
            takeItem(twin, item);
    }

    /// <summary>
    /// Goes by visibility, so a triangle still sliding in already blocks its spot.
    /// </summary>
    static bool IsFree(int spot) => Array.TrueForAll(triangles, twins => !twins[spot].visible);

    static bool IsSeated(Element twin) => twin.visible && isAtEnd(twin);
}
