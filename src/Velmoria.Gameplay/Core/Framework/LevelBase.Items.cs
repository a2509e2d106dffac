/*
 * Moves items into and out of the inventory, keeping the slot array, the item's visible flag and
 * its icon in step. takeItem fills a slot and removeItem empties it, while checkTakeItem and
 * checkItemPlaced tie those to the release of a press or a drop.
 */
namespace Velmoria.Gameplay;

public partial class LevelBase
{
    /// <summary>The level's pickups and the items they become, index by index.</summary>
    public static Element?[] worldItems = [];
    public static Element[] inventoryItems = [];

    public static void initItems(Element?[] worldItems, Element[] inventoryItems) =>
        (LevelBase.worldItems, LevelBase.inventoryItems) = (worldItems, inventoryItems);

    /// <summary>Puts <paramref name="item"/> in the first free slot, and hides <paramref name="element"/> in exchange.</summary>
    public static bool takeItem(Element? element, Element? item, bool emptyHanded = true, bool playSound = true)
    {
        // An item can fill only one slot, and by default nothing is picked up while another item
        // is selected.
        if (item == null || (emptyHanded && selectedItem != null) || Array.IndexOf(inventory, item) >= 0)
            return false;
        bool keepsFirstFree =
            Game.currentSelectedLevel == Game.TutorialLevelIndex || Game.isFaceLevel(Game.currentSelectedLevel - 1);
        // Searching for null finds the first empty slot; tutorial and face levels start at slot 1
        // and so leave slot 0 alone. When none is free, nothing has been changed yet.
        int slot = Array.IndexOf(inventory, null, keepsFirstFree ? 1 : 0);
        if (slot < 0)
            return false;
        inventory[slot] = item;
        item.visible = true;
        element?.visible = false;
        Game.instance.PutInSlot(item, slot);
        if (playSound)
            Audio.playRandomSound(Audio.lib.itemPickup);
        return true;
    }

    public static void removeItem(Element? item)
    {
        if (item == null || Array.IndexOf(inventory, item) is not (>= 0 and var slot))
            return;
        (inventory[slot], item.visible) = (null, false);
        // The icon is looked up by itemId, then hidden and detached so that the slot no longer
        // holds it.
        Node icon = Game.items2d[item.itemId].Node;
        icon.Active = false;
        icon.SetParent(null);
    }

    public static void removeSelectedItem() => removeItem(selectedItem);

    public static bool isInventoryEmpty() => Array.TrueForAll(inventory, static item => item == null);

    public static bool checkTakeItem(Element element, Element item) => pressed(element) && takeItem(element, item);

    /// <summary>Whether the item is being dropped on the place, which uses it up unless it is kept.</summary>
    public static bool checkItemPlaced(Element item, Element place, bool keepSelectedItem = false)
    {
        bool placed = currentEventType == InteractionEvent.Up && item == selectedItem && place.hit;
        // NoteDrop reads selectedItem, so it must run before the item is used up. It is told of
        // failed drops too, as those may set refusingPlace.
        NoteDrop(item, place, placed);
        if (placed && !keepSelectedItem)
            removeSelectedItem();
        return placed;
    }
}
