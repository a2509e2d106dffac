namespace Velmoria.Gameplay;

/// <summary>What every level script stands on: the current level's elements and the operations that work them.</summary>
public partial class LevelBase
{
    const int MaxElements = 1024;
    const int MaxZoomPairs = 128;
    public const int InventorySize = 6;

    /// <summary>The name of each puzzle stage's hint recording.</summary>
    public static readonly string[] questNames = ["0", "1", "2", "3", "4", "5", "6", "7", "8", "9", "10"];

    /// <summary>The root of the current cage, under which every path is looked up.</summary>
    public static Node? cageObject;
    public static Element[] elements = [];
    public static int elementCount;
    public static int itemIdCounter;
    public static bool levelCompleted;

    public static Element?[] zoomAreas = [];
    public static Element?[] zoomCameras = [];
    public static int zoomAreasCount;

    public static Element?[] inventory = new Element[InventorySize];

    /// <summary>The inventory item that the press began on.</summary>
    public static Element? selectedItem;

    /// <summary>The event being processed. A level's processEvent stores it before anything else.</summary>
    public static InteractionEvent currentEventType;

    /// <summary>During an Animation event, the element that arrived.</summary>
    public static Element? animationEnded;

    public static bool pointerPressed;
    public static Vector2 pointerPosition;

    /// <summary>As a share of the screen's width and height.</summary>
    public static Vector2 pointerPositionRelative;
    public static Vector2 pointerStartPositionRelative;
    public static Vector3 pointerDownPositionWorldSpace;
    public static Vector2 changeInPixels;

    /// <summary>The finger's movement as a share of the screen, level with the horizon and in the cage's scale.</summary>
    public static Vector2 changeRelative;

    /// <summary>The elements in registration order.</summary>
    public static ReadOnlySpan<Element> Registered => elements.AsSpan(0, elementCount);

    public static void initBase()
    {
        itemIdCounter = 0;
        (elements, elementCount) = (new Element[MaxElements], 0);
        (zoomAreas, zoomCameras, zoomAreasCount) = (new Element[MaxZoomPairs], new Element[MaxZoomPairs], 0);
        inventory = new Element[InventorySize];
        selectedItem = animationEnded = null;
        levelCompleted = false;
        forLater.Clear();
        ForgetDrag();
    }

    public static Element? registerElement(string name)
    {
        if (cageObject?.Find(name) is not { } node)
        {
            Log.Warning("Trying to register element with bad name: " + name);
            return null;
        }
        var element = new Element(node)
        {
            name = name,
            timelineIndex = AnimationSystem.timelineIndexForName(Game.levelAnimationShared, node.Name),
            // Drag sounds go by id, so a node without one gets a number that no other has.
            id = node.Get<LevelObjectId>()?.id ?? -1 - elementCount,
        };
        node.Add(new ElementReference(element));
        node.Add(new ElementInspector(element));
        if (element.localName.StartsWith("item", StringComparison.Ordinal))
        {
            element.visible = false;
            element.itemId = itemIdCounter++;
            node.Parent!.Add(new ItemReference(element));
        }
        return elements[elementCount++] = element;
    }
}
