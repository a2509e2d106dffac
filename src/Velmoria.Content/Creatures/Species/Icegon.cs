/*
 * Makes the ice dragon by giving Drake a cold palette and crystals for spines, sting, crown and
 * wing ornament. Body plan and pose come from Drake, so changes there reach this creature too.
 * Crystal builds one faceted spike, and Cluster groups five of them about a shared root.
 */
using Velmoria.Content.Kit;

namespace Velmoria.Content.Creatures;

/// <summary>The ice dragon: frost-white, with wings like thin ice, and crystals wherever its golden cousin has horn.</summary>
static class Icegon
{
    /// <summary>
    /// Finish for the crystals alone; the dragon's scales and plates have their own.
    /// </summary>
    static readonly Finish ice = Tissue.Scales.Bare() with { Metallic = 0.6f, Roughness = 0.15f, SelfLight = 0.5f };

    public static Creature Make()
    {
        Feather web = new(0, 0, 0x1C4494, 0x68BCF0) { Finish = Tissue.Down with { SelfLight = 0.3f } };
        // Spine and Sting start at the origin and point up, as Drake expects, while the crown's
        // crystals are placed about the skull and mirrored by it.
        return new Drake
        {
            Scale = new(0, 0, 0x28589C, 0x94C4F0, Marking.Scale)
            {
                Finish = Tissue.Scales with { Metallic = 0.15f },
                Lift = 0.17f,
                Point = 1,
                Fleck = 0x6CA4E4,
            },
            Plate = new(15, 0, 0x6884B8, 0xB8D4F4) { Finish = Tissue.Keratin },
            Wings = new(Tissue.Keratin.Colored(0x90B8E8), web, Cluster(48)),
            Iris = (0xB078FF, 0x5030D0),
            Claws = 0x5CB8F0,
            ScaleSize = 1.1f,
            Spine = Crystal(Vector3.Zero, new(0, 42, -17), 8),
            Sting = Cluster(78),
            Crown =
                Crystal(new(0, 30, 14), new(0, 84, 0), 7)
                + Crystal(new(14, 28, 2), new(32, 88, -34), 9)
                + Crystal(new(24, 22, -4), new(62, 62, -40), 8)
                + Crystal(new(28, 8, -6), new(76, 22, -36), 7)
                + Crystal(new(26, -6, 0), new(58, -18, -26), 5)
                + Crystal(new(16, -22, 14), new(22, -56, 2), 4.5f)
                + Crystal(new(0, 8, 76), new(0, 30, 80), 4),
        }.Make(facing: 24, wake: new(0.8f, 1.8f, 2.8f));
    }

    /// <summary>
    /// Cluster(78) gives a centre spike 78 tall with radius 11.1, and four of radius 7.8 leaning
    /// out to (28, 39), a quarter turn apart.
    /// </summary>
    static Shape Cluster(float length) =>
        Crystal(Vector3.Zero, new(0, length, 0), length / 7)
        + Crystal(Vector3.Zero, new Vector3(0.36f, 0.5f, 0) * length, length / 10).Ring(4);

    /// <summary>Five flat faces, each of its own brightness, deep blue at the root and white at the point.</summary>
    static Shape Crystal(Vector3 root, Vector3 point, float radius) =>
        Shape
            .Build(patch =>
            {
                const int Faces = 5;
                var turn = Quaternion.Look(point - root);
                // Gives a corner of the ring at a fraction along the axis. A negative fraction
                // lies behind the root, since Lerp does not clamp, and i = 5 lands on corner 0
                // again, closing the ring. Root and point must differ for Look to have a
                // direction.
                Vector3 Corner(int i, float along, float width) =>
                    Vector3.Lerp(root, point, along)
                    + turn.Rotate(new(KitSpace.Polar(radius * width, 360f * i / Faces), 0));
                for (int i = 0; i < Faces; i++)
                {
                    // Stepping by two gives 0.5, 0.82, 1.14, 0.66 and 0.98, so neighbouring faces
                    // differ by at least 0.32 and the edges stay visible.
                    float light = 0.5f + 0.16f * (i * 2 % Faces);
                    // The lower band widens from 0.65 of the radius, a tenth of the length behind
                    // the root, to full width at 0.45. That buried start hides the open base.
                    patch.Facet(
                        Finish.Linear(0x58B4F4) * light,
                        Corner(i, -0.1f, 0.65f),
                        Corner(i + 1, -0.1f, 0.65f),
                        Corner(i + 1, 0.45f, 1),
                        Corner(i, 0.45f, 1)
                    );
                    patch.Facet(Finish.Linear(0xB0ECFF) * light, Corner(i, 0.45f, 1), Corner(i + 1, 0.45f, 1), point);
                }
            })
            .In(ice);
}
