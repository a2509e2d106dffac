/*
 * Puts the named nodes of the cage's base on the given panel. Some go on the panel itself, the
 * rest on a floor panel tipped so that its z points up, which makes negative z the depth of the
 * shaft. Shaft, mask and slide share one depth constant.
 */
namespace Velmoria.Content.Kit;

public static class Bases
{
    const float ShaftDepth = 1.65f;

    /// <summary>
    /// What the cage stands on, and in a real room rises through: a six-sided shaft that wide, its six doors, and the
    /// mask that hides the shaft and the cage under the floor.
    /// </summary>
    public static void Base(this Panel centre, float reach)
    {
        CageStyle style = centre.Style;
        centre.Put("rootObject").Pointing(Axis.Forward, Towards.Up);
        centre.Put("CageBaseStatic");
        centre
            .Put("CageBaseEmpty")
            .Moves(Motion.From(Motion.Slide(Towards.Down, ShaftDepth - 0.05f)).Eased().Taking(3));
        centre.Put("rotatorCage").Pointing(Axis.Forward, Towards.Up).Moves(Motion.Turn(Towards.Down, 360));

        Panel floor = centre.Tipped(-90);
        floor.Put("baseRotationCollider").TouchRound(reach, depth: 0.15f);
        Outline ring = Outline.Ring(reach - 0.06f, reach - 0.085f);
        Shape studs = Shape.Stud(0.006f, sides: 6).At(0, reach - 0.0725f, 0.003f).Radial(36);
        floor.Put("hiddenBase").Shows(Shape.Slab(ring, 0.003f, cell: 0.2f).In(style.Trim) + studs.In(style.Structure));

        // Centre to corner of the hexagon, which equals its side length, so it serves both as the
        // mouth's radius and as the width of a door: reach 0.6 gives 0.693.
        float side = reach / MathF.Cos(MathF.PI / 6);
        Outline mouth = Outline.Polygon(6, side).Turned(30);
        Finish mask = Finish.Soot.With(material => material.Blending = Blending.DepthMask);
        floor
            .Put("cageBlack")
            .Shows(Shape.Moulding(mouth, [(0, 0), (0, -ShaftDepth)], step: 1).In(Finish.Soot))
            .Shows(Shape.Sheet(mouth, cell: 2).At(z: -ShaftDepth).In(Finish.Soot))
            .Shows(style.Bezel(mouth, width: 0.04f, height: 0.015f));
        // Wraps 0.01 outside and below the shaft, then turns in to the mouth's rim at floor level,
        // leaving the opening clear.
        floor
            .Put("topMask")
            .Shows(Shape.Moulding(mouth, [(0.01f, -ShaftDepth - 0.01f), (0.01f, 0), (0, 0)], step: 1).In(mask));

        // The wide edge lies on the leaf's origin, so each door swings about the rim. The points
        // of all six meet at the centre, and the trim leaves 0.004 between neighbours.
        Outline wedge = Outline.Polygon((-side / 2, 0), (side / 2, 0), (0, reach));
        Shape leaf = style.Leaf(wedge.Grown(-0.002f), style.Rosette(reach * 0.16f).At(y: reach * 0.36f));
        for (int i = 0; i < 6; i++)
            floor
                .Turned(60 * i)
                .At(0, -reach, 0.005f)
                .Put($"helloCage{i + 1}")
                .Shows(leaf)
                .Moves(Motion.Turn(Towards.Right, 150).Eased().Taking(2));
    }
}
