namespace Velmoria.Gameplay;

// Four functions that began in one level's script and serve the levels of every pack.

public partial class Level1003
{
    /// <summary>Carries a point from one range to another, held to its ends. An empty range is a step.</summary>
    public static float map(float fromSource, float toSource, float fromTarget, float toTarget, float point) =>
        point == fromSource
            ? fromTarget
            : Scalar.Lerp(fromTarget, toTarget, (point - fromSource) / (toSource - fromSource));
}

public partial class Level1006
{
    /// <summary>Whether a circular element is at its start, on either side of the wrap.</summary>
    public static bool isAtStartCircular(Element element) =>
        element.current is (>= 0 and <= 0.01f) or (>= 0.99f and <= 1);
}

public partial class Level26
{
    /// <summary>Dissolves all of an element's materials as far as its value says.</summary>
    public static void animateDissolve(Element element)
    {
        if (WalkthroughSystem.isPlaying())
            return;
        foreach (Material material in element.gameObject.Get<MeshRenderer>()?.Materials ?? [])
            material.Cutoff = element.current;
    }
}

public partial class Level27
{
    /// <summary>
    /// Sets the opacity of the element's own materials: to its value, or, given an offset, by that much from where
    /// each stands. Only a blended material shows it; a solid one ignores its colour's alpha.
    /// </summary>
    public static void syncAlphaWithCurrent(Element element, float overrideOffset = -1)
    {
        foreach (Material material in element.gameObject.Get<MeshRenderer>()?.Materials ?? [])
        {
            Color color = material.Color;
            float alpha = overrideOffset == -1 ? element.current : Scalar.Clamp01(color.A + overrideOffset);
            material.Color = color with { A = alpha };
        }
    }
}
