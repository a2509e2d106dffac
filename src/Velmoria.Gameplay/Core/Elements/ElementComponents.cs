namespace Velmoria.Gameplay;

/// <summary>Carried by every node that a level registers or a hint moves. Ids are unique within a level.</summary>
public sealed class LevelObjectId : Component
{
    public int id;
}

/// <summary>Carried by the cage. The id is the number in the cage's name, and names the level's hints.</summary>
public sealed class LevelContainer : Component
{
    public int levelId;
}

/// <summary>Leads from a collider that a ray hit back to the element.</summary>
public sealed class ElementReference(Element element) : Component
{
    public readonly Element reference = element;
}

/// <summary>On the holder of an inventory item, whose collider finds the item under the finger.</summary>
public sealed class ItemReference(Element element) : Component
{
    public readonly Element item = element;
}

/// <summary>For tools that look into a running scene; the game doesn't read it.</summary>
public sealed class ElementInspector(Element element) : Component
{
    public readonly Element targetElement = element;
}
