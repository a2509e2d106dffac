/*
 * Gives the tests a small level that uses many of the LevelBase helpers at once. init prepares the
 * cage, and processEvent then runs for each event, recording it and passing it through the helpers
 * in a fixed order. Progress is held in the usable flags of the rune and the key, which init
 * clears and later steps set.
 */
namespace Velmoria.Gameplay;

/// <summary>One of everything: a coin in its socket wakes the rune, Reveal on that frees the key, and the key opens the door.</summary>
public sealed class Level77 : LevelBase77
{
    /// <summary>
    /// Static, so it keeps filling across loads; a test that compares events clears it first.
    /// </summary>
    public static List<InteractionEvent> Events { get; } = [];

    public static void init()
    {
        initBase();
        initLevel();
        initCageRotation(body);
        initGems(gemList, [null], [gem1Placed]);
        initKey(keySolved);
        registerZoomArea(panelZoom, camPanel);
        setHotspots(dial, 4, isCircular: true, autoSnapToHotspots: 1);
        rune.usable = keyPickup.usable = false;
    }

    public static void processEvent(InteractionEvent type)
    {
        currentEventType = type;
        Events.Add(type);
        // Runs on each event, yet the wand stays a single entry in the inventory.
        takeItem(null, itemWand, playSound: false);
        processCagePlaceAnimationNew(trapDoorList, mask, hole, risingBase, bottom);
        processCageBaseRotationNew(body, baseArea);

        dragLinear(slider);
        animateToEnd(slider, limit: 0.8f);
        rotate(dial, Vector3.Forward);
        rotate(wheel, Vector3.Up, rotationRadius: 0.05f);
        dragAlongPointList(bead, point_List, Vector3.Forward, snapSpeed: 1);

        checkTakeItem(coin, itemCoin);
        if (checkItemPlaced(itemCoin, socket))
            rune.usable = true;
        updateWandTarget(itemWand, rune);
        if (checkSpell(rune, GestureType.Reveal))
        {
            // Once Reveal has taken, the wand lets go of the rune.
            clearWandTarget();
            keyPickup.usable = true;
        }
        checkTakeItem(keyPickup, itemKey);
        if (pressed(gem1))
            pickupGem(gem1, 0, gem1Placed, body, Vector3.Forward);
        processCageDoorKeyNew(keySolved, itemKey, [door], @lock, wholeCageZoomCam: camPanel);
    }
}
