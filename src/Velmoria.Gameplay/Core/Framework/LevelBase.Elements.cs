namespace Velmoria.Gameplay;

public partial class LevelBase
{
    public static void setVisible(Element element, bool visible, bool playSound = true)
    {
        if (visible && !element.visible && playSound)
            element.gameObject.Get<AudioTag>()?.visible.Play();
        element.visible = visible;
    }

    public static void setArea(Element element, Element? area) => element.area = area;

    /// <summary>The nearest candidate no farther than <paramref name="minimumDistance"/>; of equals, the first.</summary>
    public static Element? getClosestElement(
        Element element,
        IEnumerable<Element> elements,
        Element? extraElement = null,
        float minimumDistance = float.PositiveInfinity
    )
    {
        Element? best = null;
        float limit = minimumDistance * Game.ArScale + 1e-5f;
        // Lists and a network's points are walked without an enumerator on the heap: this runs many times a step.
        switch (elements)
        {
            case IList<Element> list:
                for (int i = 0; i < list.Count; i++)
                    Consider(list[i]);
                break;
            case Dictionary<Element, List<Element>>.KeyCollection points:
                foreach (Element candidate in points)
                    Consider(candidate);
                break;
            default:
                foreach (Element candidate in elements)
                    Consider(candidate);
                break;
        }
        if (extraElement != null)
            Consider(extraElement);
        return best;

        void Consider(Element candidate)
        {
            float distance = Vector3.Distance(element.gameObject.Position, candidate.gameObject.Position);
            if (distance < limit)
                (best, limit) = (candidate, distance);
        }
    }

    public static bool closeEnough(Vector3 vecA, Vector3 vecB, float maxDifference = 0.01f) =>
        Vector3.LessThanAll(Vector3.Abs(vecA - vecB), new(maxDifference * Game.ArScale));

    public static bool closeEnough(float numberA, float numberB, float maxDifference = 0.01f) =>
        MathF.Abs(numberA - numberB) < maxDifference;

    /// <summary>Pairs an area to tap with the camera it zooms to. A camera without an area is reached only by a script.</summary>
    public static void registerZoomArea(Element? zoomArea, Element? zoomCamera = null)
    {
        (zoomAreas[zoomAreasCount], zoomCameras[zoomAreasCount]) = (zoomArea, zoomCamera);
        zoomAreasCount++;
        zoomArea?.availableInMode = GameMode.Normal;
        if (zoomArea != null && Game.InArMode)
            zoomArea.visible = zoomArea.usable = false;
    }

    public static void changeCameraForZoomArea(Element zoomArea, Element zoomCamera)
    {
        if (Array.IndexOf(zoomAreas, zoomArea) is >= 0 and var pair)
            zoomCameras[pair] = zoomCamera;
    }
}
