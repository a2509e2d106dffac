/*
 * Streams a fixed set of painted cards past the rider, so that one stretch of cloud serves a ride
 * of any length. Build makes the nodes once from five shared shapes, and Dusk then calls Drift in
 * every LateUpdate. Drift works out place, turn, size and opacity from a cloud's index and the eye
 * alone and keeps nothing between calls, so the dice seeded with that index must give the same
 * numbers every time.
 */
using Velmoria.Content.Kit;

namespace Velmoria.Content.Epilogue;

/// <summary>Painted clouds that face the rider and stream by. One that has passed comes again out of the distance.</summary>
static class Clouds
{
    const int Count = 54;
    const float Behind = 22;
    const float Ahead = 170;

    /// <summary>A head wind: clouds pass this many times faster than the rider flies.</summary>
    const float Rush = 4;

    static readonly Shape[] kinds = [.. Enumerable.Range(0, 5).Select(Card)];

    public static Node[] Build(Node parent) =>
        [.. Enumerable.Range(0, Count).Select(i => parent.Show("Cloud", kinds[i % kinds.Length]))];

    public static void Drift(Node[] clouds, Vector3 eye)
    {
        for (int i = 0; i < clouds.Length; i++)
        {
            var dice = new Dice(i);
            // With the eye at z = 0, cloud 27 lies 27 / 54 * 192 - 22 = 74 ahead; at z = 10 it is
            // only 34 ahead. Repeat brings it from 22 behind to 170 ahead.
            float ahead = Scalar.Repeat((float)i / Count * (Behind + Ahead) - Rush * eye.Z, Behind + Ahead) - Behind;
            // Steps of the golden ratio spread them evenly; those to the sides ride higher.
            float across = 2 * Scalar.Repeat(i * 0.618f) - 1;
            Node cloud = clouds[i];
            cloud.Position = new(
                58 * across * (0.4f + 0.6f * MathF.Abs(across)),
                dice.Range(-22, -11) + 7 * MathF.Abs(across),
                eye.Z + ahead
            );
            cloud.Rotation = Quaternion.Look(eye - cloud.Position);
            cloud.LocalScale = new(dice.Range(5, 9) + 5 * MathF.Abs(across));
            // Both factors reach zero where Repeat makes a cloud jump, so the jump is not seen: it
            // is clear at 170 ahead, full from 110 to 14 behind, and clear again at 22 behind.
            float opacity = Scalar.SmoothStep(Ahead, Ahead - 60, ahead) * Scalar.SmoothStep(-Behind, 8 - Behind, ahead);
            cloud.Get<MeshRenderer>()!.Material.Color = Color.White with { A = 0.94f * opacity };
        }
    }

    /// <summary>A heap of puffs, 2 wide and 1 tall, lit from above and behind.</summary>
    static Shape Card(int seed)
    {
        var dice = new Dice(seed + 70);
        Vector3[] puffs = new Vector3[22];
        for (int i = 0; i < puffs.Length; i++)
        {
            float x = 1.44f * i / (puffs.Length - 1) - 0.72f;
            // Room is 1 in the middle and about 0.22 at the ends, which leaves the outer puffs low
            // and small and rounds off the heap.
            float room = 1 - 1.5f * x * x;
            puffs[i] = new(x, -0.2f + dice.Range(0, 0.36f) * room, 0.1f + dice.Range(0.04f, 0.17f) * room);
        }

        // A puff adds 1 at its centre and nothing beyond its radius. The billows then bite into
        // the sum, so thin places fall below zero, which Paint turns clear.
        float Density(float x, float y)
        {
            float sum = 0;
            foreach (Vector3 puff in puffs)
                sum += MathF.Max(0, 1 - Vector2.DistanceSquared(new(x, y), puff.XY) / (puff.Z * puff.Z));
            float billows =
                0.7f * Noise.Cloudy(x / 2 + 1, y + 1, 14, 8, seed)
                + 0.3f * Noise.Cloudy(x / 2 + 1, y + 1, 40, 22, seed);
            return MathF.Sqrt(sum) * 0.8f - 0.95f * (1 - billows);
        }

        Color Paint(float u, float v)
        {
            (float x, float y) = (2 * u - 1, v - 0.5f);
            float density = Density(x, y);
            // Four looks up and to the right measure how much cloud lies towards the light; more
            // of it gives a darker stop.
            float shade = 0;
            for (int step = 1; step <= 4; step++)
                shade += Scalar.Clamp01(Density(x + 0.012f * step, y + 0.03f * step) + 0.15f) / 4;
            Color color = Airbrush.Ramp(
                0.62f * shade + 0.75f * (0.16f - y),
                [(0, 0xFFD4A4), (0.25f, 0xF0A490), (0.55f, 0xA8749C), (0.95f, 0x605088)]
            );
            // The second factor clears the card before its lower edge at y = -0.5, which would
            // otherwise cut the cloud off straight.
            return color with { A = Scalar.SmoothStep(-0.12f, 0.42f, density) * Scalar.SmoothStep(-0.4f, -0.14f, y) };
        }

        return Shape
            .Surface(1, 1, (u, v) => new(2 * u - 1, v - 0.5f, 0))
            .In(Airbrush.Spray(384, 192, Paint, Blending.Alpha));
    }
}
