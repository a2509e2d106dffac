using Velmoria.Content.Sounds;

namespace Velmoria.Content.Kit;

public static class Tinder
{
    /// <summary>Upright boards, 0.006 thick, that fill an opening until Fire burns them. The part's value is how far they are gone.</summary>
    public static Part Planks(this Panel panel, string name, Outline opening, int count)
    {
        Finish wood = Finish
            .Wood(new(0.05f, 0.024f, 0.011f))
            .With(material => material.DissolveGlow = new(2.7f, 1, 0.15f));
        float width = opening.Size.X / count,
            height = opening.Size.Y;

        // Each is cut from another stretch of the timber, with the grain along it.
        Shape Plank(int i) =>
            Shape
                .Slab(
                    opening.Turned(-90) & Outline.Rect(1, width).At(0, (i - (count - 1) / 2f) * width),
                    0.006f,
                    bevel: 0.0018f
                )
                .At(i * 0.3f)
                .In(wood.Tinted(0.7f + 0.2f * (i * 2 % 3)) with { IsProjected = true })
                .At(i * -0.3f)
                .Turned(90);
        Shape nails = Shape
            .Stud(width / 11, 6)
            .Row(count, width)
            .Row(2, 0, height * 0.6f)
            .At(0, -height * 0.11f, 0.006f);
        return panel
            .Put(name)
            .Shows(Shape.Each(count, Plank) + nails.In(wood.Tinted(0.1f)))
            .Moves(Motion.Wait(2))
            .Sounds(Mechanism.Dissolve);
    }
}
