namespace Velmoria.Gameplay;

// A mover travels between point elements, a segment at a time. Speeds are world units per second, and the points
// that are taken are those where other movers stand.
public partial class LevelBase
{
    static readonly List<Element> listNeighbours = new(2);

    public static void dragAlongPointList(
        Element mover,
        IList<Element> points,
        Vector3 planeNormal,
        ICollection<Element>? taken = null,
        float maxSpeed = float.PositiveInfinity,
        float snapSpeed = 0,
        float vibrateLength = -1,
        bool overrideFocusedCheck = false
    )
    {
        Element root = getClosestElement(mover, points)!;
        int index = points.IndexOf(root);
        listNeighbours.Clear();
        if (index > 0)
            listNeighbours.Add(points[index - 1]);
        if (index < points.Count - 1)
            listNeighbours.Add(points[index + 1]);
        dragAlongBranch(
            mover,
            root,
            listNeighbours,
            planeNormal,
            taken,
            maxSpeed,
            snapSpeed,
            vibrateLength,
            overrideFocusedCheck
        );
    }

    public static void dragAlongPointNetwork(
        Element mover,
        Dictionary<Element, List<Element>> pointsMap,
        Vector3 planeNormal,
        ICollection<Element>? taken = null,
        float maxSpeed = float.PositiveInfinity,
        float snapSpeed = 1,
        float vibrateLength = -1,
        bool overrideFocusedCheck = false
    )
    {
        Element root = getClosestElement(mover, pointsMap.Keys)!;
        dragAlongBranch(
            mover,
            root,
            pointsMap[root],
            planeNormal,
            taken,
            maxSpeed,
            snapSpeed,
            vibrateLength,
            overrideFocusedCheck
        );
    }

    /// <summary>Moves from <paramref name="root"/> towards whichever of <paramref name="nodes"/> the finger points at.</summary>
    public static void dragAlongBranch(
        Element mover,
        Element root,
        List<Element> nodes,
        Vector3 planeNormal,
        ICollection<Element>? taken,
        float maxSpeed,
        float snapSpeed,
        float vibrateLength,
        bool overrideFocusedCheck
    )
    {
        Node node = mover.gameObject;
        if (snapSpeed != 0 && currentEventType == InteractionEvent.Update && !mover.focused)
            Advance(node, getClosestElement(mover, nodes, root)!.gameObject.Position, snapSpeed);
        if (!IsDragged(mover, overrideFocusedCheck))
            return;
        (Vector3 before, Vector3 origin) = (node.Position, root.gameObject.Position);
        Vector3 grip = Remember(ref dragAlongBranch_pointerInitialOffset, pointerDownPositionWorldSpace - before);
        Vector3 pull = FingerOnPlane(pointerDownPositionWorldSpace, planeNormal) - origin - grip;
        if (ChooseBranch(before, pull, nodes, taken) is { } end)
        {
            Vector3 branch = end - origin;
            Vector3 along = branch.Normalized();
            // A mover that is off this branch goes back to the root first.
            bool onBranch = (before - origin).OnPlane(along).Length() < 1e-4f;
            float reach = onBranch ? Math.Clamp(Vector3.Dot(pull, along), 0, branch.Length()) : 0;
            Advance(node, origin + along * reach, maxSpeed);
            Game.syncToDraggedSoundElements(mover, node.Position);
            checkElementVibrationWorldSpace(mover, vibrateLength, Vector3.Distance(before, node.Position));
        }
        if (currentEventType != InteractionEvent.DragEnd)
            return;
        (dragAlongBranch_pointerInitialOffset, mover.worldSpaceVibrateCumulativeDistanceTraveled) = (Vector3.Zero, 0);
        node.SetParent(getClosestElement(mover, nodes, root)!.gameObject);
    }

    /// <summary>The point that each mover now held was taken up from.</summary>
    static readonly Dictionary<Element, Element> takenUpFrom = [];

    /// <summary>
    /// A mover let go on the point that it was taken up from knocks and shudders: no way out of there faced the pull,
    /// or it was not led far enough along one, and a move that comes to nothing is never met with silence.
    /// </summary>
    public static void knockIfLedNowhere(Element mover, IEnumerable<Element> points)
    {
        if (!mover.focused)
        {
            takenUpFrom.Remove(mover);
            return;
        }
        Element at = getClosestElement(mover, points)!;
        if (!takenUpFrom.TryAdd(mover, at) && currentEventType == InteractionEvent.DragEnd && takenUpFrom[mover] == at)
            refuse(mover);
    }

    /// <summary>The free point that lies most nearly the way of the pull; of equals, the last.</summary>
    static Vector3? ChooseBranch(Vector3 from, Vector3 pull, List<Element> nodes, ICollection<Element>? taken)
    {
        Vector3? best = null;
        float least = float.PositiveInfinity;
        foreach (Element node in nodes)
        {
            float angle = Vector3.Angle(pull, node.gameObject.Position - from);
            if (angle <= least && taken?.Contains(node) != true)
                (best, least) = (node.gameObject.Position, angle);
        }
        return best;
    }

    static void Advance(Node node, Vector3 target, float speed) =>
        node.Position = Vector3.MoveTowards(node.Position, target, speed * Game.ArScale * Time.Delta);
}
