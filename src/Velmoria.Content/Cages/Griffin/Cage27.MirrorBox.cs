using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage27
{
    /// <summary>The pin case's winding path from its start, the last point, to its socket at the first.</summary>
    static readonly Vector2[] casePath =
    [
        new(-0.085f, 0.13f),
        new(-0.045f, 0.13f),
        new(-0.005f, 0.13f),
        new(0.035f, 0.13f),
        new(0.085f, 0.13f),
        new(0.085f, 0.08f),
        new(0.045f, 0.065f),
        new(0.005f, 0.08f),
        new(-0.04f, 0.065f),
        new(-0.085f, 0.065f),
        new(-0.085f, 0.01f),
        new(-0.045f, 0.0f),
        new(-0.005f, 0.01f),
        new(0.04f, 0.0f),
        new(0.085f, 0.01f),
    ];

    static Outline CaseFoot => Outline.Rect(0.03f, 0.03f, 0.006f);

    /// <summary>
    /// The mirror box: on the front the pin case, which takes the pin as its handle, on a winding groove to a socket
    /// of its shape, and two doors over the hammer that carries the second piece; on the back, the mirror.
    /// </summary>
    void MirrorBox(Panel bay)
    {
        (Panel middle, Panel front, Panel back) = TurningCase(bay, "Box3", 0.26f, 0.35f, collared: true);
        middle.At(0, 0, 0.03f).CloseUp("Box3Zoom", "CamBox_3", 0.31f, 0.41f, above: 8);
        this["Box3Zoom"].Touch(new(0, 0, -0.01f), new(0.28f, 0.37f, 0.16f));
        CaseFront(front.At(z: 0.002f));
        front.At(0, 0.168f, 0.002f).Add(TurnAbout());
        MirrorBack(back.At(z: 0.002f));
    }

    void CaseFront(Panel face)
    {
        string[] points = Numbered("EmpHandle_", 15, digits: 2);
        face.GroovedPath(points, casePath, [.. Enumerable.Range(1, 15)]);
        // The socket at the path's end, the case's own outline sunk in the plate.
        face.At(casePath[0])
            .Inscription(
                "CaseSocket",
                Shape.Sheet(CaseFoot.Grown(0.003f)).At(z: Fittings.Film).In(Style.Trim.Tinted(0.3f))
                    + Shape.Beading(CaseFoot.Grown(0.004f), 0.0016f).In(Style.Handle)
            );

        Panel start = this["EmpHandle_15"].Panel;
        start.Area("pinPlace", 0.04f, 0.04f, depth: 0.03f);
        start
            .Put("PinCase")
            .Shows(
                Shape.Slab(CaseFoot, 0.012f, bevel: 0.002f).In(Style.Handle)
                    + Shape.Disc(0.006f, 0.0006f).At(z: 0.012f).In(Finish.Soot)
            )
            .Pointing(Axis.Up, Towards.Out)
            .Touch(new(0, 0, 0.009f), new(0.034f, 0.034f, 0.018f))
            .Sounds(Mechanism.Slider);
        this["PinCase"]
            .Panel.At(z: 0.012f)
            .Put("PinPlaced")
            .Shows(PinModel.Turned(-45).At(z: 0.004f))
            .Moves(Motion.From(Motion.Slide(Towards.Out, 0.03f)).Eased().Taking(0.6f))
            .Sounds(Mechanism.Socket);

        // The hammer behind its doors, holding the second piece of the plate.
        Panel bay = face.At(0, -0.1f);
        Outline doorway = Outline.Rect(0.12f, 0.085f, 0.006f);
        Panel niche = bay.Recess(doorway, depth: 0.03f, bezel: 0.004f);
        niche
            .At(z: -0.012f)
            .Put("HammerHolder")
            .Shows(Shape.Box(0.07f, 0.05f, 0.01f, bevel: 0.002f).In(Style.Structure))
            .Moves(Motion.Slide(Towards.Out, 0.028f).Eased())
            .Sounds(Mechanism.Drawer);
        this["HammerHolder"]
            .Panel.At(z: 0.006f)
            .Pickup("PiecePlate_Pickup_3", PlateModel(3), width: 0.045f, height: 0.045f);
        // Each door bears the case's own face, with the pin in it: the case brought home to its socket opens them.
        Outline caseFace = CaseFoot.Fit(0.03f).Rim(0.002f) + Outline.Circle(0.004f);
        bay.At(z: 0.003f).DoubleDoor("DoorL", "DoorR", doorway, Style.Relief(caseFace));
    }

    /// <summary>The mirror, where Reveal brings up a map of the plate box: where each plate's spoke runs out.</summary>
    void MirrorBack(Panel face)
    {
        Outline mirror = Outline.Arch(0.2f, 0.27f);
        Panel glass = face.At(0, -0.02f);
        glass.Add(Shape.Beading(mirror.Grown(0.004f), 0.003f).In(Style.Structure));
        // A dark mirror, against which the map's light shows.
        glass.Put("Plane").Shows(Shape.Sheet(mirror).In(Finish.Enamel(0x0c1430)));
        glass.At(0, 0.165f).Put("mirrorTop").Shows(Style.Relief(Emblems.Feather.Fit(0.04f)).AllIn(Style.Structure));
        glass.At(z: 0.004f).Put("Glass").Shows(Shape.Sheet(mirror).In(Finish.Glass));
        // The map, which fades in after the Reveal: the ring and its spokes as the plate box has them, each plate's
        // picture at the end of its own spoke.
        glass.At(0, 0.01f, 0.002f).Add(Decals.Decal(PlateMap.Scaled(0.85f), new(1.6f, 1.2f, 0.55f)));
        glass.At(0, 0.01f).SpellSpot("Box3MagicArea", null, GestureType.Reveal, 0.18f, 0.2f);
        glass.At(0, 0.01f).Clue("MagicHint", Glyphs.Sigil(GestureType.Reveal, 0.12f));
    }
}
