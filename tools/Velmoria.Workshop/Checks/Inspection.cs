using Velmoria.Content.Kit;

namespace Velmoria.Workshop;

/// <summary>The rules of cage making that a program can check, on a level that has just begun. Each check names its faults.</summary>
public static class Inspection
{
    static IEnumerable<Element> Elements => LevelBase.Registered.ToArray();
    static AnimationFile Timelines => Game.levelAnimationShared;
    static Node Cage => Game.instance.cage;

    /// <summary>The nodes of the cage, with the holders of items that have gone to the inventory.</summary>
    static List<Node> Nodes => [.. Cage.Subtree().Union(Elements.Select(element => element.gameObject))];

    public static IEnumerable<string> AnimatedNamesAreUnique()
    {
        ILookup<string, Node> nodes = Nodes.ToLookup(node => node.Name);
        foreach ((string name, int timelines) in Timelines.names.CountBy(name => name))
        {
            if (timelines > 1 || nodes[name].Count() > 1)
                yield return $"the animated name {name} is used twice";
            else if (!Elements.Any(element => element.localName == name))
                yield return $"the timeline {name} belongs to no element";
        }
    }

    /// <summary>Run on the cage as built: a node is posed only when its value changes, and would jump then.</summary>
    public static IEnumerable<string> RestPosesAreValueZero()
    {
        foreach (Element element in Elements.Where(element => element.timelineIndex >= 0))
        {
            Frame zero = AnimationSystem.sampleFrameAtTime(
                0,
                Timelines.timelines[element.timelineIndex],
                AnimationClamp.Clamp
            );
            float drift =
                Vector3.Distance(zero.position, element.originalLocalPosition)
                + Vector3.Distance(zero.scale, element.originalLocalScale);
            if (!(drift < 1e-4f) || Quaternion.Angle(zero.rotation, element.originalLocalRotation) > 0)
                yield return $"{element.localName} rests in another pose than value 0";
        }
    }

    public static IEnumerable<string> ZoomAreasCanBeReached()
    {
        // Areas that the script brings out later are proved by the solution instead.
        foreach (
            Element area in LevelBase
                .zoomAreas.OfType<Element>()
                .Where(area => area.usable && area.gameObject.ActiveInHierarchy)
        )
            if (Orbit.TryViewOf(area, out string? lack) == null)
                yield return lack!;
    }

    /// <summary>
    /// A knob, a grip or a gem asks to be pressed, so the collider of a mechanism must stand where it is drawn. Zoom areas
    /// and the body's colliders don't count, nor does what is carried.
    /// </summary>
    public static IEnumerable<string> WhatLooksPressableAnswers()
    {
        // A finger's breadth on the cage: a knob that stands proud of its collider is still pressed through it.
        Vector3 reach = new(0.015f);
        Bounds[] answering =
        [
            .. from element in Elements
            where !Hand.IsInert(element)
            let collider = element.gameObject.Get<Collider>()
            where collider != null
            select collider.LocalBounds.In(element.gameObject.LocalToWorld),
        ];
        Node[] carried = [.. LevelBase.inventoryItems.Select(item => item.gameObject)];
        foreach (MeshRenderer renderer in Nodes.Select(node => node.Get<MeshRenderer>()).OfType<MeshRenderer>())
        {
            if (carried.Any(renderer.Node.IsWithin))
                continue;
            bool Answers(Mesh mesh)
            {
                Vector3 middle = mesh.Data.Bounds.In(renderer.Node.LocalToWorld).Center;
                return answering.Any(box => Vector3.Clamp(middle, box.Min - reach, box.Max + reach) == middle);
            }
            if (!renderer.Meshes.Where(Models.LooksPressable).All(Answers))
                yield return $"{renderer.Node.Name} is drawn as something to press, but no mechanism takes a press there";
        }
    }

    /// <summary>The parts that cost anything, the dearest first.</summary>
    public static IEnumerable<TriangleBudget> Budgets =>
        Scenes.FindAll<TriangleBudget>().Where(budget => budget.Spent > 0).OrderByDescending(budget => budget.Spent);

    /// <summary>What parts cost, against their budgets: "mainCage:54810/60000,owlBox:7068/8000".</summary>
    public static string Costs(IEnumerable<TriangleBudget> budgets) =>
        string.Join(',', budgets.Select(budget => $"{budget.Node.Name.Split('#')[0]}:{budget.Spent}/{budget.Most}"));

    public static IEnumerable<string> ItemsHaveIcons() =>
        from item in Game.instance.inventoryItems
        let icon = Game.items2d[item.Get<ElementReference>()!.reference.itemId]
        where icon.Node.Get<Image>()?.Sprite == null
        select $"{item.Name} has no icon";

    public static IEnumerable<string> TextsExist() =>
        from node in Scenes.Nodes()
        where node.Get<Label>()?.Text.Contains("%%") == true
        select $"{node.Path} shows a text key that doesn't exist";

    public static IEnumerable<string> ShownTextsFit() =>
        from label in Scenes.FindAll<Label>()
        where label.IsClipped
        select $"\"{label.Text}\" does not fit in {label.Node.Path}";

    public static IEnumerable<string> PosesAreNumbers() =>
        from node in Scenes.Nodes()
        where !float.IsFinite(node.LocalPosition.Length() + node.LocalScale.Length() + node.LocalRotation.Length())
        select $"{node.Path} has a pose that is not a number";

    /// <summary>The finger is projected on the line between a slider's two ends, so the clip must keep to it at an even pace.</summary>
    public static IEnumerable<string> SlidesStraight(Element slider)
    {
        if (Clip.Travel(slider).Length() < 1e-4f)
            return [$"{slider.localName} is dragged but has no clip to slide along"];
        (Vector3 start, Vector3 end) = (slider.PoseAt(0).position, slider.PoseAt(1).position);
        float stray = Enumerable
            .Range(1, 9)
            .Max(i => Vector3.Distance(slider.PoseAt(i / 10f).position, Vector3.Lerp(start, end, i / 10f)));
        return stray < 0.02f * Vector3.Distance(start, end)
            ? []
            : [$"{slider.localName} is dragged but its clip is not straight and even"];
    }
}
