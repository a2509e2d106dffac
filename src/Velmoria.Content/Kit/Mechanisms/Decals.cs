namespace Velmoria.Content.Kit;

/// <summary>
/// Pictures that a script fades in by the alpha of their colour. Only a blended finish shows that alpha; a solid one
/// ignores it, so a part that fades keeps its body solid and lays its picture over it. A part that the script
/// dissolves and also fades by alpha must stay solid, or it would be gone whichever way it stood.
/// </summary>
public static class Decals
{
    /// <summary>A picture in that colour, barely proud of what it is laid on, which is clear at alpha 0.</summary>
    public static Shape Decal(Outline picture, Vector3 colour, float depth = 0.0004f) =>
        Shape.Slab(picture, depth).In(Fading(colour));

    /// <summary>A finish lit by itself, whose opacity the colour's alpha gives.</summary>
    public static Finish Fading(Vector3 colour) =>
        Finish.Glow(colour).With(material => (material.Blending, material.Color) = (Blending.Alpha, Color.White));
}
