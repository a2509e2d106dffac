/*
 * Keeps held items, their icons and the bar in line with the inventory. MakeIcons has to run
 * first, since it fills items2d, which the other methods index by itemId; PutInSlot then hangs an
 * item's holder on the camera and its icon on a slot. At each step PresentInventory hides all
 * icons, shows again those that belong, eases them and their items to rest, and slides the bar.
 * Drag comes after it in gameUpdate and puts the selected item's icon back at the finger.
 */
namespace Velmoria.Gameplay;

// The player sees a held item as its icon. The item itself floats unseen behind its slot, where a press finds it.
public sealed partial class Game
{
    public const float itemInventoryDistanceFromCamera = 1.8f;
    public const float inventoryItemPickupTime = 0.35f;
    public const float inventroyHideTime = 0.4f;
    public const float inventroyHideOffset = 100;
    const float IconSize = 75;

    static readonly Quaternion holderRotation = Quaternion.Euler(90, 0, 0) * Quaternion.Euler(0, 180, 0);

    /// <summary>The icons, by item id.</summary>
    public static Widget[] items2d = [];

    /// <summary>0 while the bar is in view, 1 once it has slid out.</summary>
    public float inventroyCurrentHidePos;
    float inventroyCurrentHideVelocity;

    /// <summary>
    /// SmoothDamp reads and updates these speeds, so they must outlive the step; they are kept by
    /// slot, not by item.
    /// </summary>
    readonly Vector3[] inventoryItemCurrentPositionVelocities = new Vector3[LevelBase.InventorySize];
    readonly float[] inventoryItemCurrentRotationVelocities = new float[LevelBase.InventorySize];
    readonly Vector3[] inventoryItemCurrentScaleVelocities = new Vector3[LevelBase.InventorySize];
    readonly Vector2[] item2dCurrentVelocity = new Vector2[LevelBase.InventorySize];

    Node InventoryBar => inventorySlots[0].Node.Parent!;

    /// <summary>The resource that holds an item's icon.</summary>
    public static string IconPath(int slot, string itemName) =>
        itemName == "itemWand" ? "Items/Item_Wand" : $"Items/Item_{slot}_{itemName}";

    /// <summary>Brings an item before the camera, and starts its icon on the way from the finger to a slot.</summary>
    internal void PutInSlot(Element item, int slot)
    {
        // The holder is moved and the item keeps its own pose within it, which EaseToRest later
        // brings back to the original.
        Node holder = item.gameObject.Parent!;
        holder.SetParent(sceneCamera.Node, keepWorldPose: false);
        PlaceHolder(holder, slot);
        Node icon = items2d[item.itemId].Node;
        // The icon needs its slot as parent before PutIconAtFinger, which reads the slot from
        // there.
        icon.SetParent(inventorySlots[slot].Node);
        icon.LocalScale = Vector3.One;
        PutIconAtFinger(item);
    }

    static void PutIconAtFinger(Element item)
    {
        Widget icon = items2d[item.itemId];
        // The finger's position is converted into the parent's space, so an icon whose parent has
        // no widget is left as it is.
        if (icon.Node.Parent?.Get<Widget>() is not { } slot)
            return;
        icon.Node.Active = true;
        // Shifts the icon right by half its width, 37.5 at the size of 75.
        icon.AnchoredPosition = slot.ToLocal(LevelBase.pointerPosition) + new Vector2(icon.Size.X / 2, 0);
    }

    static void HideIcons()
    {
        foreach (Widget icon in items2d)
            icon.Node.Active = false;
    }

    void MakeIcons()
    {
        // The array is as long as the item list but is filled by itemId, so the ids have to be
        // distinct and run from 0 to one less than the count.
        items2d = new Widget[inventoryItems.Length];
        foreach (Node item in inventoryItems)
        {
            Widget icon = Widget.Create(item.Name, canvas.Node, new(IconSize));
            icon.Node.Add(new Image { Sprite = Resources.Load<Sprite>(IconPath(currentSelectedLevel, item.Name)) });
            items2d[item.Get<ElementReference>()!.reference.itemId] = icon;
            item.Get<MeshRenderer>()?.Enabled = false;
        }
        HideIcons();
    }

    void PresentInventory()
    {
        // Starting from none shown, the icon of an item that has left the inventory needs no
        // handling of its own.
        HideIcons();
        bool hinting = WalkthroughSystem.isPlaying();
        for (int slot = 0; slot < LevelBase.InventorySize; slot++)
        {
            if (LevelBase.inventory[slot] is not { } item)
                continue;
            // Repeated at each step, because the camera's field of view and the slots on the
            // sliding bar can change.
            PlaceHolder(item.gameObject.Parent!, slot);
            if (item != LevelBase.selectedItem)
                EaseToRest(item, slot);
            // During a hint the icons stay hidden, and an icon that is being shaken is not eased
            // as well.
            if (!hinting && !ShakesIcon(item, items2d[item.itemId]))
                EaseIcon(items2d[item.itemId], slot);
        }
        // In normal mode the bar waits for a close-up; in any other mode a held item is enough. A
        // completed level puts it away even during a hint.
        bool inUse = !LevelBase.isInventoryEmpty() && (cameraZoomed || !InNormalMode);
        SlideBar(wanted: (inUse || hinting) && !LevelBase.levelCompleted);
    }

    void PlaceHolder(Node holder, int slot)
    {
        // A wider view brings the item nearer, so that it stays about the size of its slot.
        float distance = itemInventoryDistanceFromCamera - (sceneCamera.FieldOfView - 50) / 50;
        // The distance is 1.8 at a field of view of 50 degrees and 1.4 at 70.
        holder.Position = RayThrough(inventorySlots[slot].ScreenCenter).At(distance);
        // Set relative to the camera, so the holder turns with it.
        holder.LocalRotation = holderRotation;
    }

    void EaseToRest(Element item, int slot)
    {
        Node node = item.gameObject;
        (Vector3 position, Quaternion rotation, Vector3 scale) = (
            item.originalLocalPosition,
            item.originalLocalRotation,
            item.originalLocalScale
        );
        // Position alone decides: within 0.001 of rest, rotation and scale also take their exact
        // original values, and the easing ends.
        if (Vector3.Distance(node.LocalPosition, position) > 0.001f)
        {
            // Hides the Time class within this block, where the name means the easing time.
            const float Time = inventoryItemPickupTime;
            position = Vector3.SmoothDamp(
                node.LocalPosition,
                position,
                ref inventoryItemCurrentPositionVelocities[slot],
                Time
            );
            rotation = SmoothTurn(node.LocalRotation, rotation, ref inventoryItemCurrentRotationVelocities[slot], Time);
            scale = Vector3.SmoothDamp(node.LocalScale, scale, ref inventoryItemCurrentScaleVelocities[slot], Time);
        }
        (node.LocalPosition, node.LocalRotation, node.LocalScale) = (position, rotation, scale);
    }

    void EaseIcon(Widget icon, int slot)
    {
        icon.Node.Active = true;
        // Zero is the icon's resting place in its slot, since its position is relative to its
        // parent.
        icon.AnchoredPosition = Vector2.SmoothDamp(
            icon.AnchoredPosition,
            Vector2.Zero,
            ref item2dCurrentVelocity[slot],
            inventoryItemPickupTime
        );
    }

    void SlideBar(bool wanted)
    {
        // Easing from the current share lets the bar turn round halfway without a jump when wanted
        // changes.
        inventroyCurrentHidePos = Scalar.SmoothDamp(
            inventroyCurrentHidePos,
            wanted ? 0 : 1,
            ref inventroyCurrentHideVelocity,
            inventroyHideTime
        );
        Widget bar = InventoryBar.Get<Widget>()!;
        // Only X is changed: half hidden, at 0.5, the bar stands at 50.
        bar.AnchoredPosition = bar.AnchoredPosition with { X = inventroyHideOffset * inventroyCurrentHidePos };
    }
}
