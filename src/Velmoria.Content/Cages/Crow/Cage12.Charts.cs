/*
 * Builds the places where cage 12 hides its three lamp charts, each with its own obstacle.
 * BoardedNiche puts the first behind planks that burn, PaperReel prints the second on a roll of
 * paper, and SealedShrine keeps the third behind a door for a spell to reveal. They draw through
 * Chart, and the latter two also show the matching sign outside. The roll's radius ties the
 * carried item, its seat and the sheet drawn from it together.
 */
using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage12
{
    const float RollRadius = 0.017f;

    /// <summary>
    /// Used for both the boarded niche and the shrine, in outline for the planks, the door and the
    /// recesses. A change must leave room for a chart 0.12 wide and 0.17 high.
    /// </summary>
    static readonly Outline chartNiche = Gothic.Arch(0.165f, 0.22f, rise: 0.06f);

    void BoardedNiche(Panel face)
    {
        face.CloseUp("hint2Zoom", "camHint2", 0.26f, 0.24f);
        face.Recess(chartNiche, depth: 0.014f).At(y: -0.008f).Inscription("burntChart", Style.Relief(Chart(0)));
        // The planks lie 0.006 behind the face, in front of the chart on the floor at 0.014.
        face.At(z: -0.006f).Planks("woodBurn", chartNiche, count: 5);
        face.At(y: -0.012f).Thawed("fireHint2Click", glyph: "hintBurn", flames: "empFire", size: 0.17f);
    }

    /// <summary>Upright and centred, on a spindle with two knops.</summary>
    Shape Roll(float length) =>
        Shape.Cylinder(RollRadius, length).In(Finish.Paper)
        + Shape.Cylinder(RollRadius + 0.0005f, 0.003f).Row(2, 0, length - 0.016f).In(Style.Enamel)
        + (
            Shape.Cylinder(RollRadius + 0.002f, 0.004f).Row(2, 0, length + 0.004f)
            + Shape.Ball(0.006f).Row(2, 0, length + 0.016f)
        ).In(Style.Handle);

    /// <summary>The roll stands at the left of a frame. Until it is drawn out, its sheet lies hidden in the wall.</summary>
    void PaperReel(Panel face)
    {
        // The bar travels from -0.054 to 0.083, as far to the right of the middle as the roll
        // stands to the left.
        const float Height = 0.186f,
            Travel = 0.137f;
        Panel frame = face.At(0.02f).CloseUp("toiletZoom", "camToilet", 0.26f, 0.23f);
        Panel floor = frame.Recess(Outline.Rect(0.204f, Height + 0.03f, 0.003f), depth: 0.026f);
        Outline seat = Outline.Rect(2 * RollRadius, Height) + Outline.Circle(0.006f).Row(2, 0, Height + 0.012f);
        // The dark seat has the outline of a roll and carries the sign of the chart on the sheet.
        // Its index must stay equal to the one given to Chart below.
        floor.Add(
            Style.Relief(seat.Rim(0.0016f).At(-0.083f) + Motifs.Arrow(0.016f).Row(3, 0.03f).At(0.02f))
                + Style.Band(0.15f, 0.016f).Row(2, 0, 0.052f).At(0.02f)
                + Shape
                    .Sheet(Outline.Rect(0.15f, 0.05f).Row(2, 0, 0.12f))
                    .At(0.02f, 0, Fittings.Film)
                    .In(Style.Panelling)
                + Shape.Sheet(seat.At(-0.083f)).At(z: Fittings.Film).In(Finish.Soot)
                + Style
                    .Relief(Outline.Rect(2 * RollRadius, 0.0016f).Row(2, 0, Height - 0.016f) + signs[1].Fit(0.02f))
                    .At(-0.083f)
                + Shape
                    .Rod(new(-0.06f, 0, 0.004f), new(0.102f, 0, 0.004f), 0.002f)
                    .Row(2, 0, Height + 0.012f)
                    .In(Style.Structure)
        );
        frame.Area("placePaperZoom", 0.2f, 0.21f);
        // A turn of 460 degrees at a radius of 0.017 unrolls about 0.1365, nearly the bar's 0.137,
        // and both take 0.6. A change to the radius, the travel or either time must be carried
        // over to the rest.
        frame.At(-0.083f).Put("toiletPlaced").Shows(Roll(Height)).Moves(Motion.Turn(Towards.Down, 460).Taking(0.6f));

        // At -0.017 the sheet touches the back of the roll, whose axis is at zero, so the paper
        // seems to come off it.
        Panel edge = frame.At(-0.054f, 0, -0.017f);
        edge.Area("slidersZoom", 0.05f, Height, depth: 0.035f);
        edge.Put("toiletDrag")
            .Shows(
                Shape.Cylinder(0.004f, Height + 0.016f).In(Style.Handle)
                    + Style.Grip(0.02f, 0.05f).At(0.004f, 0, 0.002f)
            )
            .Moves(Motion.Slide(Towards.Right, Travel).Taking(0.6f))
            .Sounds(Mechanism.Slider, Stuff.Wood);
        // The sheet's right edge is at the bar. At first its left end is at -0.214, far beyond the
        // frame's edge at -0.102. Moved by the full travel it spans -0.077 to 0.083, from the roll
        // to the bar.
        edge.At(-0.08f)
            .Put("toiletPaper")
            .Shows(
                Shape.Sheet(Outline.Rect(0.16f, Height - 0.002f)).In(Finish.Paper)
                    + Style.Print(Chart(1).Scaled(0.96f).At(0.006f))
            );
    }

    void SealedShrine(Panel bars)
    {
        Panel front = bars.Tabernacle("hintBox", 0.22f, 0.29f, depth: 0.04f);
        front.CloseUp("hintBoxZoom", "camHint", 0.27f, 0.3f, above: 6, depth: 0.04f);
        front.At(y: -0.123f).Band(0.19f, 0.02f);
        Panel niche = front.At(y: 0.005f);
        niche.HingedDoor(
            "mainBoxuPsomething",
            chartNiche,
            Towards.Left,
            emblem: Style.Relief(signs[2].Fit(0.036f)).At(y: 0.07f),
            field: Style.Enamel.Tinted(0.5f)
        );
        niche
            .Recess(chartNiche.Grown(-0.002f), depth: 0.012f, bezel: 0.003f)
            .At(y: -0.008f)
            .Clue("reveal2", Chart(2), brightness: 0.6f);
        niche.At(0, -0.025f, 0.005f).SpellSpot("castRevealZoom", glyph: "revealHint1", GestureType.Reveal, 0.15f);
    }
}
