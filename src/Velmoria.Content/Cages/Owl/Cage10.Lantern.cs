/*
 * Builds the lantern on its shelf: a case that turns round, with a crank and lens at the top of
 * its front, three letter wheels behind doors below, and the well for the diamonds at the foot.
 * Lantern lays out the panels and hands each to Glass, LetterWheel or DiamondWell. The diamonds
 * table ties them together: one index picks the stone, its letter in Word, its wheel and its door.
 * The other instruments draw on the same table for their pickups and emblems.
 */
using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

// A diamond in the well opens its own wheel; winding the crank throws its letter on the glass, in its own colour.
public sealed partial class Cage10
{
    /// <summary>No door may take longer than the well's covers, or the next diamond would meet the last one's wheel.</summary>
    const float CoverSeconds = 0.8f;

    /// <summary>A letter for each diamond.</summary>
    const string Word = "SUN";

    /// <summary>
    /// The order matters. Index k gives the k-th letter of Word, wheel and door k + 1, and the
    /// diamond that SunClock (0) or Tower (1 and 2) holds. Name also becomes part of the names of
    /// parts and items.
    /// </summary>
    static readonly (string Name, int Sides, Finish Stone)[] diamonds =
    [
        ("Blue", 6, Finish.Sapphire),
        ("Red", 5, Finish.Ruby),
        ("Green", 4, Finish.Emerald),
    ];

    static Outline DiamondCut(int k) => Outline.Polygon(diamonds[k].Sides, 0.016f);

    /// <summary>Each in the same round collet, which fits the well.</summary>
    Shape Diamond(int k) =>
        Shape.Slab(Outline.Scalloped(12, 0.021f, 0.003f), 0.004f, back: true).At(z: -0.004f).In(Style.Handle)
        + Shape.Gem(diamonds[k].Sides, 0.0175f).Scaled(1, 1, 0.7f).At(z: 0.001f).In(diamonds[k].Stone);

    /// <summary>
    /// Emission is white and the tint carries the whole colour, so a light above 1 makes the piece
    /// brighter than its plain colour.
    /// </summary>
    static Finish Lit(Finish unlit, Vector3 light) =>
        unlit.With(material => (material.EmissionColor, material.EmissionTint) = (Color.White, light));

    void Lantern(Panel stand)
    {
        const float Depth = 0.12f;
        Outline outline = Outline.Rect(0.2f, 0.34f) & Outline.Polygon(4, 0.248f);
        // Half the outline's height of 0.34, so the case stands on the shelf.
        Panel middle = stand.At(y: 0.17f);
        (Panel front, Panel back) = middle.Case("boxOne", outline, Depth);
        // The wall lies between the two sides' hollows: the wheel windows reach in from z = 0.06
        // to 0, and the key's recess from -0.06 to -0.038.
        Revolves("boxOne", seconds: 2, new(0, 0, -0.03f), new(0.2f, 0.34f));
        middle.On("boxOne").At(y: 0.17f).Add(Finial());
        middle.Put("boxOneZoom").Touch(Vector3.Zero, new(0.215f, 0.35f, 0.17f));
        front.View("camFugl", 0.22f, 0.34f, above: 6);

        Glass(front.At(y: 0.105f));
        for (int k = 0; k < diamonds.Length; k++)
            LetterWheel(front.At((k - 1) * 0.06f, 0.01f), k);
        DiamondWell(front.At(y: -0.11f));

        Outline field = outline.Grown(-0.011f) & Outline.Rect(1, 0.2f).At(0, -0.134f);
        // Three pipes lead from the well to the wheels, ending at x = -0.06, 0 and 0.06, just
        // below the windows that the loop above spaces by (k - 1) * 0.06.
        Outline pipes =
            Outline.Stroke(0.0024f, (0, -0.08f), (0, -0.028f))
            + Outline.Stroke(0.0024f, (0.026f, -0.09f), (0.06f, -0.056f), (0.06f, -0.028f)).Paired()
            + Motifs.Sunburst(0.034f, 0.047f).At(0, -0.11f)
            + Motifs.Sparkle(0.012f).At(0.067f, -0.11f).Paired();
        // The circle cut from the sheet leaves the well, of radius 0.025, uncovered.
        front.Add(
            Shape.Sheet(field - Outline.Circle(0.03f).At(0, -0.11f)).At(z: Fittings.Film).In(night)
                + (Shape.Beading(field, 0.0012f) + Style.Relief(pipes)).AllIn(Style.Structure)
        );

        back.Add(Style.Relief(Motifs.Sunburst(0.064f, 0.09f, 16)).AllIn(Style.Structure));
        back.Add(Style.Band(0.14f).Row(2, 0, 0.26f));
        back.Recess(Outline.Circle(0.056f), depth: 0.022f)
            .Add(Style.Peg(0.02f).At(0.009f, 0.013f).Paired())
            .At(z: 0.012f)
            .Pickup("key", ItemModels.Key(length: 0.1f), width: 0.08f, height: 0.1f);
        Spare("boxOneInside", "boxOneKey", "diamondBox", "letterRotatorsBox", "letterNONE");
    }

    void Glass(Panel spot)
    {
        Outline hatch = Outline.Rect(0.156f, 0.082f, 0.006f);
        Shape emblem = Ornament.Medallion(Emblems.Eye, 0.028f, Style.Structure, Lapis);
        // The door hangs from its top edge, so its touch box is centred half its height, 0.041,
        // below the hinge.
        spot.HingedDoor("doorHider", hatch, Towards.Up, emblem: emblem)
            .Moves(Motion.Turn(Towards.Left, 165).Eased().Taking(CoverSeconds))
            .Touch(new(0, -0.041f, 0), new(0.156f, 0.082f, 0.008f));
        Panel floor = spot.Recess(hatch, depth: 0.028f, bezel: 0.003f);
        floor.At(0.039f).Crank("rotatorElement", grip: null, radius: 0.027f).Hinged(Axis.Right, Towards.In);

        Panel lens = floor.At(-0.037f).Add(Style.Bezel(Outline.Circle(0.029f), 0.006f, 0.008f));
        lens.Add(Shape.Disc(0.029f, 0.003f).In(Finish.Enamel(0x05070d)));
        floor.Add(
            Shape.Rod(new(-0.004f, 0, 0.002f), new(0.013f, 0, 0.002f), 0.0015f).Row(2, 0, 0.008f).In(Style.Structure)
        );
        // Zip pairs by position, not by the lamps' names: "letterA" shows S in blue, "letterN" U
        // in red and "letterU" N in green. All three share one spot on the lens, so only one
        // should show at a time. The added 0.25 keeps the dark channels of a stone's colour from
        // going black.
        foreach ((char letter, string lamp, var diamond) in Word.Zip(["letterA", "letterN", "letterU"], diamonds))
            lens.At(z: 0.004f)
                .Put(lamp)
                .Shows(
                    Shape
                        .Sheet(Outline.Text($"{letter}", 0.032f).Grown(0.0005f))
                        .In(Lit(Finish.Halo(Vector3.Zero), diamond.Stone.Color * 1.6f + new Vector3(0.25f)))
                );
    }

    void LetterWheel(Panel spot, int k)
    {
        // The wheel stays within its window's height, so that no press on the bezel can reach it.
        const float Radius = 0.028f;
        Outline window = Outline.Rect(0.046f, 0.06f, 0.003f);
        // Spelling lays out the letters of all three wheels from the word and the level's answers,
        // and this wheel takes its own set. The faces therefore follow Level10 if the answers
        // change.
        Outline[] letters = Symbols.Spelling(Word, [.. Level10.correctLetterRotators], faces: 8)[k];
        spot.Recess(window, depth: 0.06f, bezel: 0.004f, lining: Finish.Soot);
        spot.Add(Style.Index(0.008f).Turned(-90).At(0.02f, 0, 0.002f).Paired());

        // The script turns these at a speed of -1, so the axle points the other way.
        spot.At(z: -0.0155f - Radius * 0.4f)
            .BareWheel($"letterRotator{k + 1}", null, Axis.Back, letters, Radius, 0.04f, Towards.Up);

        Shape setting = Shape.Beading(DiamondCut(k), 0.0016f).In(Style.Handle);
        // The door first draws in by 0.007, then drops 0.062, a little more than the window's
        // height of 0.06. Keep that drop equal to the travel passed to PocketDoor, which puts the
        // wall that guards the open door there.
        Part door = PocketDoor(spot, "boxOne", $"boxOneDoor_{k + 1}", window, Towards.Down * 0.062f, setting)
            .Moves(
                Motion
                    .Slide(Towards.In, 0.007f)
                    .Taking(0.2f)
                    .Then(Motion.Slide(Towards.Down, 0.062f).Eased())
                    .Taking(CoverSeconds * 0.9f)
            );
        Finish unlit = diamonds[k].Stone.Tinted(0.3f) with { SelfLight = 0.05f };
        // Put on the door's own panel, so the lit stone travels with the door.
        door.Panel.At(z: 0.0056f)
            .Put($"glowDone{k + 1}")
            .Shows(
                Shape.Gem(diamonds[k].Sides, 0.015f).Scaled(1, 1, 0.4f).In(Lit(unlit, diamonds[k].Stone.Color * 0.7f))
            );
    }

    void DiamondWell(Panel spot)
    {
        const float Radius = 0.025f;
        string[] covers = Numbered("diamondBoxCover", 4);
        spot.Turned(45).IrisDoor(covers, Radius);
        // From starts a piece displaced and brings it home, so each leaf begins 0.027 aside, 0.002
        // beyond the well's radius, and closes over it.
        foreach (string cover in covers)
            this[cover].Moves(Motion.From(Motion.Slide(Towards.Right, Radius + 0.002f)).Eased().Taking(CoverSeconds));
        spot.Area("placeDiamond", 0.09f, 0.08f);

        Panel floor = spot.Recess(Outline.Circle(Radius), depth: 0.018f, lining: night);
        floor.Add(
            Style.Relief(Outline.Scalloped(12, 0.022f, 0.003f).Rim(0.0012f) + Emblems.Jewel.Scaled(0.022f), 0.0006f)
        );
        // The three diamonds rest in the same place, and their part names are built from the
        // table. Each has two motions: dropping in from 0.045 out, and spinning while it shrinks.
        for (int k = 0; k < diamonds.Length; k++)
            floor
                .At(z: 0.006f)
                .Put($"diamond{diamonds[k].Name}Placed")
                .Shows(Diamond(k))
                .Moves(
                    Motion.From(Motion.Slide(Towards.Out, 0.045f)).Eased().Taking(0.6f),
                    Motion.Spin().With(Motion.Scale(0.3f)).Eased().Taking(1.2f)
                )
                .Sounds(Mechanism.Socket, Stuff.Glass);
    }
}
