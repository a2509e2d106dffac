using Velmoria.Content.Kit;

namespace Velmoria.Content.Cages;

/// <summary>A cage of the owl pack: its body stands, and the frame is on it, before the level's own mechanisms.</summary>
public abstract class OwlCage(int number, string[] paths, OwlBody body, uint enamel = 0x152a55)
    : RoundCage<OwlBody>(
        number,
        paths,
        body,
        new()
        {
            Board = body.Wood,
            Structure = body.Metal,
            Handle = body.Bright,
            Trim = body.Metal == Finish.Brass ? Finish.Tarnish : body.Metal.Tinted(0.4f),
            Enamel = Finish.Enamel(enamel).Tinted(1.5f),
            Panelling = CageStyle.Starred(body.Metal, enamel),
            Lining = Finish.Matte(enamel).Tinted(0.8f),
            // Inlaid flat, so that no rosette looks like a knob to press.
            Rosette = radius =>
                Shape
                    .Slab(Motifs.Flower(radius) + Outline.Circle(radius).Rim(radius * 0.08f), 0.0006f, bevel: 0.0002f)
                    .In(body.Metal.Tinted(0.7f)),
        }
    )
{
    /// <summary>The outside of the bars, for a <c>Shrine</c>. They run from 0.57 to 1.1, and the door takes 30 degrees each way.</summary>
    protected Panel Bars(float bearing, float height = 0.8f) => Facing(bearing, OwlBody.Radius + 0.014f, height);

    protected override Panel Keyhole => Facing(OwlBody.Lock);
}
