/*
 * Sets a small flame on a candle's wick and keeps it moving. Kindle builds the flame's node,
 * attaches this behaviour and hangs a child node beneath it with a point light and a soft particle
 * glow. Update then sways and stretches the flame and varies its light, all from noise.
 */
using Velmoria.Content.Kit;

namespace Velmoria.Content.Places;

/// <summary>A candle's flame: it wavers, and its light with it.</summary>
public sealed class CandleFlame : Behaviour
{
    const float Brightness = 0.085f;

    static readonly Shape tongue = Shape
        .Lathe([(0, 0), (0.006f, 0.005f), (0.0085f, 0.015f), (0.006f, 0.03f), (0.002f, 0.046f), (0, 0.054f)], 10)
        .Tinted(p => Vector3.Lerp(new(3.2f, 2.3f, 1), new(2.4f, 0.8f, 0.12f), p.Y / 0.054f))
        .In(Finish.Glow(Vector3.One));

    /// <summary>Lights a wick, at a point in the scene's terms.</summary>
    public static void Kindle(Node parent, Vector3 wick)
    {
        Node flame = parent.Show("Flame", tongue);
        flame.LocalPosition = wick;
        flame.Add(new CandleFlame());
        // Must stay the flame's first child, since Update finds the light through Children[0].
        var heart = new Node("Glow", flame) { LocalPosition = new(0, 0.025f, 0) };
        heart.Add(
            new Light
            {
                Kind = LightKind.Point,
                Color = new(1, 0.5f, 0.17f),
                Intensity = Brightness,
            }
        );
        heart.Add(
            new ParticleSystem
            {
                PlaysByItself = true,
                Burst = 2,
                Rate = 2,
                Lifetime = 2,
                Size = 0.34f,
                Color = new(1, 0.42f, 0.1f, 0.24f),
            }
        );
    }

    protected override void Update()
    {
        // The node's X feeds the noise, so candles at different X waver out of step.
        float Waver(int seed) => Noise.Cloudy(Time.Now / 60, Node.LocalPosition.X, 150, 7, seed) - 0.5f;
        Node.LocalRotation = Quaternion.Euler(Waver(1) * 20, 0, Waver(5) * 20);
        // Seed 9 also drives the intensity below, so a taller flame is a brighter one.
        Node.LocalScale = new(1, 1 + Waver(9) * 0.4f, 1);
        Node.Children[0].Get<Light>()!.Intensity = Brightness * (1 + Waver(9) * 0.5f);
    }
}
