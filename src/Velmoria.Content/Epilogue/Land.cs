/*
 * Builds the valley once, as one mesh with its light and haze in the picture. Plan turns u and v
 * into a place on the ground and Ground gives that place its height; the mesh, the picture and the
 * villages all go through Ground, so a change there moves them together. River is the line from
 * which hills, mountains, water and villages are measured.
 */
using Velmoria.Content.Kit;

namespace Velmoria.Content.Epilogue;

/// <summary>
/// A valley far below: a river that winds towards the sun between woods and fields, with mountains on either hand.
/// It is a fan about the middle of the ride, with the light and the haze painted in.
/// </summary>
static class Land
{
    const float Floor = -75;
    const float Reach = 1250;

    /// <summary>
    /// Higher and further aside than the painted sun, so that slopes take the light. Level ground
    /// scores sin 16° = 0.28, barely past the 0.25 at which Paint begins to tint.
    /// </summary>
    static readonly Vector3 toSun = DuskSky.Towards(DuskSky.SunBearing - 25, height: 16);

    public static Shape Shape { get; } =
        Shape.Surface(150, 56, (u, v) => Ground(Plan(u, v))).In(Airbrush.Spray(1280, 512, Paint))
        + Shape.Each(16, Village).In(Finish.Glow(new(2.4f, 1.3f, 0.4f)));

    static Vector2 Plan(float u, float v)
    {
        // The middle columns, which the rider faces, are the closest together.
        float across = 2 * u - 1;
        // Halfway to the edge, across = 0.5 gives only 53 degrees, while 1 gives 180, so the fan
        // closes behind the rider. Rows crowd towards the middle likewise: v = 0.5 lies 222 units
        // out, not 625.
        Vector3 way = DuskSky.Towards(across * (0.45f + 0.55f * across * across) * 180);
        return new Vector2(way.X, way.Z) * Reach * v * (0.14f + 0.86f * v * v) + new Vector2(0, 60);
    }

    static float River(float z) =>
        z * MathF.Tan(DuskSky.SunBearing * Scalar.Radians) + 26 + 30 * MathF.Sin(z / 52) + 11 * MathF.Sin(z / 23);

    static float Pattern(Vector2 at, float size, int seed) =>
        Noise.Cloudy(at.X / size / 64 + 1, at.Y / size / 64 + 1, 64, 64, seed);

    static Vector3 Ground(Vector2 at)
    {
        float inland = MathF.Abs(at.X - River(at.Y));
        // Folding the noise about 0.5 turns its middle values into crests; the square below
        // narrows them, as half a ridge gives only a quarter of the height.
        float ridges = 1 - MathF.Abs(2 * Pattern(at, 190, seed: 3) - 1);
        float hills = Scalar.SmoothStep(6, 70, inland) * 16 * Pattern(at, 55, seed: 7);
        float mountains = Scalar.SmoothStep(50, 380, inland) * 135 * ridges * ridges;
        return new(at.X, Floor + hills + mountains, at.Y);
    }

    static Color Paint(float u, float v)
    {
        Vector2 at = Plan(u, v);
        Vector3 ground = Ground(at);
        // South-to-north crossed with west-to-east points up on level ground; the other order
        // would turn the normal down and lose the light.
        Vector3 normal = Vector3.Normalize(
            Vector3.Cross(Ground(at + Vector2.UnitY) - ground, Ground(at + Vector2.UnitX) - ground)
        );
        float rise = ground.Y - Floor;

        var field =
            new Vector2(at.X + 0.4f * at.Y, at.Y - 0.3f * at.X) / 9 + new Vector2(2 * Pattern(at, 60, seed: 15));
        // One throw for a whole cell keeps a field in one colour. The factor 977 keeps neighbours
        // apart: cell (1, 0) has seed 977 and cell (0, 1) has seed 1.
        float crop = new Dice((int)MathF.Floor(field.X) * 977 + (int)MathF.Floor(field.Y)).Value();
        float woods = Scalar.SmoothStep(0.5f, 0.54f, Pattern(at, 30, seed: 11) + rise / 110);
        Color land = Color.Lerp(
            Airbrush.Ramp(crop, [(0, 0x2C4444), (0.6f, 0x445444), (1, 0x6C6048)]),
            Airbrush.Ramp(Pattern(at, 3, seed: 19), [(0.3f, 0x121E30), (0.7f, 0x203840)]),
            woods
        );
        land = land.Towards(0x403C60, Scalar.SmoothStep(28, 55, rise))
            .Towards(0xA898C4, Scalar.SmoothStep(84, 96, rise + 24 * Pattern(at, 16, seed: 23) - 12));
        land = land.Towards(0xF09868, 0.55f * Scalar.SmoothStep(0.25f, 0.85f, Vector3.Dot(normal, toSun)));

        float distance = Vector2.Distance(at, new(0, 60));
        Color haze = DuskSky.Haze(MathF.Atan2(at.X, at.Y - 60) * Scalar.Degrees);
        // The half width grows by 1 for every 90 units of distance, which keeps the river visible
        // far off.
        float water = Scalar.SmoothStep(
            7.5f,
            6.3f,
            MathF.Abs(at.X - River(at.Y)) - distance / 90 + 3 * Pattern(at, 14, seed: 27)
        );
        land = Color.Lerp(land, Color.Lerp(Color.Hex(0x9C709C), haze.Towards(0xFFE8B0, 0.4f), distance / 330), water);
        land = land.Towards(0x64508C, (1 - water) * (1 - MathF.Exp(-distance / 520)) * 0.8f);
        // At the rim the share is 1 and the land is all haze. Halfway out, the valley floor takes
        // 31 % but ground 60 higher only 15 %, so peaks stand out.
        return Color.Lerp(land, haze, MathF.Pow(distance / Reach, 1.7f + rise / 60));
    }

    /// <summary>A few lit windows near the river.</summary>
    static Shape Village(int index)
    {
        var dice = new Dice(index + 40);
        float z = 110 + 24 * index;
        // Even villages lie on one side of the river and odd ones on the other, 18 to 48 units
        // off.
        var middle = new Vector2(River(z) + (index % 2 * 2 - 1) * dice.Range(18, 48), z);
        return Shape.Each(7, _ => Shape.Ball(0.28f, sides: 4).At(Ground(middle + dice.InDisc() * 7) + Vector3.UnitY));
    }
}
