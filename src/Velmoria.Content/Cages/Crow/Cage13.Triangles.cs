/*
 * Makes the three triangles, their signs and the lock that takes them. OrbitDisc draws the same
 * face for the lock and for the chart on the wall, and the chart puts sign n at Spot(n). WheelLock
 * prepares every triangle at every spot, then closes the key's recess on the back with two calls
 * to FoldingGate. Triangle numbers count from 1 throughout, and triangleFaces is read at the
 * number less one.
 */
using Velmoria.Content.Kit;

namespace Velmoria.Content.Cages;

public sealed partial class Cage13
{
    const float LockRadius = 0.112f;

    /// <summary>
    /// Slab, sign, socket and the gaps in the orbits are all cut from this outline, so a new size
    /// carries through to them.
    /// </summary>
    static readonly Outline triangle = Outline.Polygon(3, 0.042f).Rounded(0.003f);
    static readonly (Outline Emblem, uint Enamel)[] triangleFaces =
    [
        (Emblems.Sun, 0x9a2c0c),
        (Emblems.Moon, 0x142a78),
        (Emblems.Star, 0x52186a),
    ];

    /// <summary>Three crossing orbits.</summary>
    static readonly Outline orbits = Outline.Ellipse(0.075f, 0.208f).Rim(0.002f).Radial(3) + Outline.Circle(0.007f);

    /// <summary>Triangles and spots count from 1, and the spots clockwise from the top.</summary>
    static Vector2 Spot(int number) => KitSpace.Polar(0.06f, 90 - 120 * (number - 1));

    /// <summary>
    /// The 0.8 suits the small signs on doors. OrbitChart multiplies by 1.25, which brings the sign
    /// back to the size of a real triangle.
    /// </summary>
    static Outline TriangleSign(int number) =>
        (triangle.Rim(0.003f) + triangleFaces[number - 1].Emblem.Fit(0.027f)).Scaled(0.8f);

    Shape Triangle(int number) =>
        Shape.Slab(triangle, 0.005f, back: true).In(Finish.Enamel(triangleFaces[number - 1].Enamel))
        + (
            Shape.Beading(triangle.Grown(-0.0015f), 0.002f).In(Style.Handle)
            + Style.Relief(triangleFaces[number - 1].Emblem.Fit(0.027f))
        ).At(z: 0.005f);

    /// <summary>The face of the lock, with the orbits running under its three spots.</summary>
    Shape OrbitDisc() =>
        Shape.Sheet(Outline.Circle(LockRadius), cell: 0.008f).At(z: 0.003f).In(Style.Enamel)
        + Style.Bezel(Outline.Circle(LockRadius), height: 0.007f)
        + Style
            .Relief(orbits - Outline.Each(3, i => triangle.Grown(0.003f).At(Spot(i + 1))), 0.0008f)
            .AllIn(Style.Structure)
            .At(z: 0.003f);

    void OrbitChart(Panel face) =>
        face.CloseUp("hintZoom", "camHint", 0.25f, 0.23f)
            .Put("wordHint")
            .Shows(
                (
                    OrbitDisc()
                    + Shape.Each(3, i => Style.Relief(TriangleSign(i + 1).Scaled(1.25f).At(Spot(i + 1))).At(z: 0.003f))
                ).Scaled(0.9f)
            );

    /// <summary>The lock stands right from the start, so it has nothing to be turned by.</summary>
    void WheelLock(int bay)
    {
        (Panel front, Panel back) = Swivel(
            bay,
            "atomBox",
            Outline.Circle(0.07f, 48).At(0, 0.08f).Radial(4) + Outline.Rect(0.236f, 0.236f, 0.004f),
            "atomZoom",
            "camAtom"
        );
        // The seats are placed on the panel of the spinning part rather than on the case, at the
        // height of its enamel.
        Panel disc = front.Put("wheelLock").Shows(OrbitDisc()).Moves(Motion.Spin()).Panel.At(z: 0.003f);
        // Nine parts come of this, three to a spot: the socket brings triangle 1, and Seated adds
        // 2 and 3. Spot(2), for instance, lies at -30 degrees, about (0.052, -0.03).
        for (int spot = 1; spot <= 3; spot++)
        {
            Panel seat = disc.At(Spot(spot));
            seat.Socket($"spot{spot}Zoom", $"tri1_spot{spot}", Triangle(1), triangle);
            for (int number = 2; number <= 3; number++)
                seat.Seated($"tri{number}_spot{spot}", Triangle(number));
            // There are as many triangles as spots, so the spot number serves here as the triangle
            // number.
            Item($"itemTri{spot}", Triangle(spot));
        }
        Shape studs = Style.Rosette(0.011f).In(Style.Structure).At(0.097f, 0.097f).Quartered();
        front.Add(studs);
        back.Add(studs).Flanked(SeaGlass, x: 0.112f, width: 0.026f, height: 0.085f);

        Outline doorway = Gothic.Arch(0.14f, 0.21f);
        back.Recess(doorway.Grown(-0.002f), depth: 0.025f, bezel: 0.003f)
            .At(y: -0.012f, z: 0.009f)
            .Pickup("Key", ItemModels.Key(length: 0.13f), "keyPickup", 0.1f, 0.15f);
        // From left to right the leaves are keyGate_1 to keyGate_4, so the outer one comes first
        // in this call and has the higher number in the next.
        FoldingGate(back, doorway, "keyGate_1", "keyGate_2", side: -1);
        FoldingGate(back, doorway, "keyGate_4", "keyGate_3", side: 1);
    }

    /// <summary>Half of a gate: the outer leaf swings out, and the inner one folds back against it.</summary>
    void FoldingGate(Panel panel, Outline doorway, string outer, string inner, int side)
    {
        // Four leaves share the doorway, so their middles lie at half and one and a half widths on
        // either side.
        float width = doorway.Size.X / 4;
        Outline Leaf(float middle) => doorway & Outline.Rect(width - 0.0006f, 1).At(side * width * middle);
        Vector3 hinge = Towards.Right * side;
        panel.HingedDoor(outer, Leaf(1.5f), hinge, degrees: 100, emblem: Shape.None);
        // The inner leaf hangs on the outer one, which must exist by now. Its angle has the
        // opposite sign, so it folds back while the outer leaf carries it along.
        panel.On(outer).HingedDoor(inner, Leaf(0.5f), hinge, degrees: -160, emblem: Shape.None);
    }
}
