using Velmoria.Content.Kit;

namespace Velmoria.Content.Creatures;

/// <summary>Feet and beaks.</summary>
static class Extremities
{
    const float Bar = CageSpace.PerchRadius / Limb.Millimetre;

    /// <summary>Three toes closed over the front of the perch and one over the back, with the ankle on top at x = 0.</summary>
    public static Shape Grip(float toe, Finish skin, uint claw)
    {
        Shape Toe(float splay, float way)
        {
            Vector3 Round(float degrees, float clearance)
            {
                Vector2 at = KitSpace.Polar(Bar + clearance, degrees);
                return new(splay * toe * (90 - degrees) / 36, at.Y - Bar, at.X * way);
            }
            Shape digit = Shape.Tube(
                Curves.Sample(6, t => Round(100 - 85 * t, toe)),
                toe,
                t => 1 + 0.12f * float.CosPi(6 * t)
            );
            return digit.In(skin) + Claw(toe * 0.85f, claw, Round(22, toe), Round(-12, toe), Round(-48, 1));
        }
        return Shape.Each(3, i => Toe(i - 1, 1)) + Toe(0, -1);
    }

    public static Shape Claw(float radius, uint color, params Vector3[] points) =>
        Form.Horn(radius, radius, points).Skin(Tissue.Keratin.Colored(color), sides: 5, rings: 4);

    /// <summary>Two bare, ringed shanks from under the body down to the perch. They trail in flight.</summary>
    public static Limb BirdLegs(float apart, float height, float thickness, uint skin, uint claw)
    {
        Finish finish = Tissue.Keratin.Colored(skin);
        Vector3[] shank = Curves.Sample(10, t => new Vector3(apart / 2, float.Lerp(4, height, t), -12 * t));
        Shape leg =
            Shape.Tube(shank, thickness * 1.1f, t => 1 + 0.1f * float.CosPi(10 * t)).In(finish)
            + Grip(thickness, finish, claw).At(apart / 2);
        return new("Legs", Role.Leg, new(0, height, -12), leg.Paired()) { Flying = Limb.Pitch(75) };
    }

    /// <summary>A beak that points along +z from the origin, as the upper half and the jaw that hinges under it.</summary>
    /// <param name="hook">How far the tip hangs down.</param>
    public static (Shape Upper, Limb Jaw) Beak(
        Vector3 root,
        float length,
        float halfWidth,
        float hook,
        uint color,
        uint tip
    )
    {
        Vector3[] ridge =
        [
            new(0, 0, -halfWidth),
            new(0, 1, length * 0.45f),
            new(0, -hook * 0.25f, length * 0.88f),
            new(0, -hook, length + (hook < halfWidth ? length * 0.2f : 0)),
        ];
        Vector3[] lower =
        [
            new(0, -halfWidth * 0.6f, -halfWidth),
            new(0, -halfWidth * 0.7f, length * 0.4f),
            new(0, -halfWidth * 0.55f, length * (hook < halfWidth ? 1.1f : 0.82f)),
        ];
        Shape upper = Form.Horn(halfWidth, halfWidth * 1.05f, ridge, fullness: 1.7f)
            .Skin(Tissue.Keratin, color, tip, sides: 10, rings: 10);
        Shape jaw = Form.Horn(halfWidth * 0.85f, halfWidth * 0.55f, lower, fullness: 2)
            .Skin(Tissue.Keratin.Tinted(0.7f), color, tip, sides: 8);
        return (upper.At(root), new Limb("Jaw", Role.Jaw, lower[0], jaw).At(root));
    }
}
