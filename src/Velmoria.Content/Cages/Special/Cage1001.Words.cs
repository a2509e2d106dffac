/*
 * Builds the casket's word puzzle: the side with the letter lamps and the selector, and the shaft
 * whose pillar carries four rows of letter wheels. LetterDial sets out the lamps and has Ranks
 * mark each one; Shaft builds the crown, flaps and pillar, calls WheelFace for each side of the
 * pillar, and ends with Diamond. The word index 0 to 3 ties it together, since signs, words, wheel
 * stops and pillar sides are all taken in that order. Parts are reached again by name, so a part
 * has to be put before a method hangs something on it.
 */
using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage1001
{
    /// <summary>In the script's four orders they spell TEAR, GALE, MELT and STEP.</summary>
    const string Letters = "LRTAESPGM";
    /// <summary>
    /// Pillar is half the width: each side gets a plate of 2 * 0.12 = 0.24. The mouth in the lid
    /// reaches 0.15 from the centre, which leaves 0.03 round the pillar, or 0.018 at the cap's rim.
    /// </summary>
    const float Pillar = 0.12f,
        PillarHeight = 0.21f;

    /// <summary>Each word's sign, on the selector and over its row of wheels.</summary>
    static readonly Outline[] signs = [Emblems.Feather, Emblems.Crown, Emblems.Hourglass, Emblems.Star];

    void LetterDial(Panel side)
    {
        Outline[] letters = Symbols.Letters(Letters);
        for (int i = 0; i < letters.Length; i++)
        {
            // The nine lamps stand on a parabola centred on i = 4: x runs from -0.168 to 0.168,
            // and y falls from 0.15 in the middle to 0.15 - 0.003 * 16 = 0.102 at both ends.
            Panel lamp = side.At((i - 4) * 0.042f, 0.15f - 0.003f * (i - 4) * (i - 4));
            lamp.Put($"lettersSolution_{i + 1}")
                .Shows(
                    Shape.Slab(letters[i].Fit(0.023f), 0.0035f, bevel: 0).In(Finish.Soot)
                        + Shape.Torus(0.019f, 0.0018f).At(z: 0.002f).In(Style.Handle)
                );
            lamp.Glowing(
                $"lettersGlow_{i + 1}",
                Shape.Disc(0.018f, 0.002f),
                light: new(0.25f, 1.1f, 1.6f),
                glass: 0x55504a
            );
            // Ranks looks the lamp's part up by name, so this comes after the Put above. It takes
            // the letter's number, counted from 1 as in the words.
            Ranks(lamp, i + 1);
        }

        Panel selector = side.At(-0.075f, 0.015f);
        Outline window = Outline.Rect(0.066f, 0.064f, 0.004f);
        selector.Recess(window, depth: 0.052f, lining: Finish.Soot);
        selector.Add(
            Style.Index().Turned(-90).At(0.035f, 0, 0.005f).Paired()
                + Style.Relief(Motifs.Arrow(0.012f).Turned(90).At(0, 0.05f).Radial(2))
        );
        // The door travels 0.067 over a window 0.066 wide, so it clears the opening with 0.001 to
        // spare. A wider window needs a longer slide.
        selector.SlidingDoor("birdDoors", window, Towards.Left * 0.067f);
        // The wheel's stop is compared with the word index to light the numerals over the lamps,
        // so the signs must keep the order of the words.
        selector.At(z: -0.029f).BareWheel("birdCube", "birdCubeClick", Axis.Forward, signs, 0.04f, 0.062f, Towards.Up);

        Panel seat = side.At(0.075f, 0.015f);
        seat.IrisDoor(Numbered("sliderDoors_", 2), 0.05f);
        Panel floor = seat.Recess(Outline.Circle(0.05f), depth: 0.02f)
            .Add(Style.Bezel(Outline.Polygon(4, 0.008f), width: 0.004f, height: 0.006f));
        floor.Put("rotatorPlace").TouchRound(0.05f, depth: 0.025f);
        floor
            .Crank("rotatorPlaced", grip: null, CrankRadius)
            .MovesFirst(Motion.From(Motion.Slide(Towards.Out, 0.05f)).Eased().Taking(0.6f));

        for (int i = 1; i <= 3; i++)
        {
            Panel bolt = side.At((i - 2) * 0.1f, -0.125f)
                .SpellSpot($"slidersCast_{i}", $"sliderHints_{i}", GestureType.Reveal, 0.085f, 0.12f);
            // Slide and slot are both 0.06 long. Starting 0.03 before the middle, the bolt ends
            // 0.03 beyond it.
            Panel start = bolt.Slot(Towards.Up * 0.06f, stops: 2).At(-0.03f);
            start.Put($"slidersClick_{i}").Touch(0.046f, 0.044f, 0.02f);
            start.Put($"empSlider_{i}").Moves(Motion.Slide(Towards.Right, 0.06f).Taking(0.5f)).Sounds(Mechanism.Slider);
            start
                .Put($"sliders_{i}")
                .Shows(Style.Grip().At(z: 0.003f))
                .Moves(Motion.Wait(1.2f))
                .Sounds(Mechanism.Dissolve);
        }
    }

    /// <summary>A crown on the lid, whose four flaps fold down into the shaft.</summary>
    void Shaft()
    {
        const float Mouth = 0.15f,
            Top = Lid + 0.05f;
        Outline mouth = Outline.Rect(2 * Mouth, 2 * Mouth);
        // The profile climbs the outside from the lid to Top, crosses to the mouth and drops back
        // to the lid. Those last two points give the shaft its inner wall.
        Shape crown =
            Shape
                .Prism(
                    4,
                    [
                        (0.235f, Lid),
                        (0.225f, Lid + 0.012f),
                        (0.19f, Lid + 0.024f),
                        (0.175f, Top),
                        (Mouth, Top),
                        (Mouth, Lid),
                    ]
                )
                .In(Style.Board)
            + (
                Style.Bezel(mouth, width: 0.014f).At(z: Top)
                + Shape.Sheet(mouth, cell: 1).At(z: Lid + 0.003f).In(Finish.Soot)
            ).Tipped(-90)
            + Shape
                .Lathe(
                    [(0.024f, 0), (0.012f, 0.014f), (0.02f, 0.036f), (0.007f, 0.056f), (0.011f, 0.068f), (0, 0.1f)],
                    14
                )
                .At(0.225f, Lid, 0.225f)
                .Ring(4)
                .In(Style.Handle);
        Centre.Put("topDetail_1").Shows(crown);

        // Four triangles, each with its base on one edge of the mouth and its point at the centre,
        // close the square together. Shrinking them by 0.001 keeps neighbouring edges from
        // touching.
        Outline flap = Outline.Polygon((-Mouth, 0), (Mouth, 0), (0, Mouth)).Grown(-0.001f);
        // Sunk, the foot stands at 0.92 - 0.21 - 0.07 = 0.64, and the cap peaks at 0.64 + 0.21 +
        // 0.045 = 0.895, just under the flaps. The rise of PillarHeight + 0.07 brings the foot
        // level with Top, so the height here and the slide below must change together.
        Panel foot = Centre.At(y: Top - PillarHeight - 0.07f);
        foot.Put("empDiamond")
            .Moves(Motion.Slide(Towards.Up, PillarHeight + 0.07f).Eased().Taking(2))
            .Sounds(Mechanism.Drawer, Stuff.Stone);
        Shape cap = Shape
            .Prism(
                4,
                [
                    (Pillar, 0),
                    (Pillar + 0.012f, 0.006f),
                    (Pillar + 0.012f, 0.012f),
                    (Pillar * 0.5f, 0.026f),
                    (0, 0.045f),
                ]
            )
            .In(Style.Structure);
        Part pillar = foot.Put("topHolder")
            .Shows(
                cap.At(y: PillarHeight)
                    + Shape.Prism(4, [(Pillar, -0.06f), (Pillar, 0)]).In(Style.Trim)
                    + Shape
                        .Cylinder(0.008f, PillarHeight)
                        .At(Pillar, PillarHeight / 2, Pillar)
                        .Ring(4)
                        .In(Style.Structure)
            );
        // One index picks the side's bearing, the names counted from 1 and the word: i = 2 gives
        // 180 degrees, circularDoor_3, topZoom_3 and the third word.
        for (int i = 0; i < 4; i++)
        {
            // Shut at its end. The wait lets the pillar sink before it closes.
            Facing(90 * i, Mouth, Top)
                .Tipped(-90)
                .At(z: -0.005f)
                .Put($"circularDoor_{i + 1}")
                .Shows(Style.Leaf(flap, Style.Rosette(0.026f).At(y: 0.055f)))
                .Moves(Motion.From(Motion.Turn(Towards.Left, 90).Eased().Taking(0.7f).Then(Motion.Wait(2))))
                .Sounds(Mechanism.HingedDoor);
            // The close-up is set for the raised pillar, with its middle at 0.92 + 0.105 = 1.025.
            // The wheels below are built at the sunk height, 0.64 + 0.105 = 0.745, and hang on
            // topHolder.
            Facing(90 * i, Pillar, Top + PillarHeight / 2)
                .CloseUp($"topZoom_{i + 1}", $"camTop_{i + 1}", 0.28f, 0.28f, above: 8);
            this[$"topZoom_{i + 1}"].Touch(new(0, -0.13f, 0.07f), new(0.4f, 0.07f, 0.12f));
            WheelFace(Facing(90 * i, Pillar, foot.Pose.Position.Y + PillarHeight / 2).On("topHolder"), i);
            // One side's wheels must not be reached through another.
            Vector3 corner = KitSpace.Bearing(45 + 90 * i).Rotate(Towards.Out * Pillar * 1.8f);
            // The four points span an upright sheet from the pillar's axis out through its corner.
            // It reaches 1.8 * 0.12 = 0.216 along the diagonal, where the corner itself lies at
            // about 0.17, so it stands out between two neighbouring sides.
            pillar.Touch([Vector3.Zero, Towards.Up * PillarHeight, corner, corner + Towards.Up * PillarHeight]);
        }
        pillar
            .Touch(Towards.Up * PillarHeight / 2, new(1.6f * Pillar, PillarHeight, 1.6f * Pillar))
            .Touch(Vector3.Zero, new(2.4f * Pillar, 0.01f, 2.4f * Pillar));
        Diamond(Centre.At(y: Lid - 0.14f));
    }

    void WheelFace(Panel side, int word)
    {
        Panel wall = side.Plate(2 * Pillar, PillarHeight, border: 0.014f);
        Panel medallion = wall.At(y: 0.062f);
        medallion.Add(Ornament.Medallion(signs[word], 0.024f, Style.Handle, Sea)).Rosettes(0.06f);
        SolvedMark(medallion, word);
        // Words hold letter numbers from 1, hence the - 1: the numbers 3, 5, 4, 2 pick T, E, A, R.
        string text = string.Concat(Level1001.Words[word].Select(number => Letters[number - 1]));
        Outline[][] faces = Symbols.Spelling(
            text,
            Level1001.WheelStops[(4 * word)..(4 * word + 4)],
            Level1001.WheelFaces
        );
        // Each word owns four wheels in a row of sixteen, so word 2 takes indices 8 to 11.
        // RowSpelled tests the same slice of wheels and stops; a change here alone would let a row
        // that reads right go uncounted.
        wall.At(y: -0.027f)
            .WheelRow(
                Numbered("finalRotators_", 16, digits: 2)[(4 * word)..(4 * word + 4)],
                grips: null,
                Axis.Forward,
                faces,
                radius: 0.042f,
                width: 0.043f
            );
    }

    void Diamond(Panel start)
    {
        Finish ice = Finish.Gem(new(0.55f, 0.85f, 1));
        // The boss closes the gem on its other side, narrowing to a point 1.1 radii away.
        Shape Brilliant(float radius) =>
            (
                Shape.Gem(12, radius)
                + Shape.Boss([(0, -radius * 1.1f), (radius * 0.55f, -radius * 0.55f), (radius, 0)], 12)
            )
                .Tipped(-90)
                .AllIn(ice);
        start
            .Put("diamondFinal")
            .TouchBall(0.02f)
            .Moves(
                Motion.Slide(Towards.Up, 0.42f).With(Motion.Turn(Towards.Up, 360)).Eased().Taking(3),
                Motion.Turn(Towards.Up, 720).Eased().Taking(3)
            )
            .Sounds(Mechanism.Bell, Stuff.Glass);
        start.Put("diamondPlaceholder").Sparkling(() => Sparkles.Motes(0.12f));
        start.Put("diamondCenter").Shows(Brilliant(0.1f)).TouchBall(0.12f).Moves(Motion.Scale(1.8f).Eased().Taking(3));
        // Each ring differs in tilt, radius and number, so the three don't run together: -14, 0
        // and 14 degrees, at 0.118, 0.126 and 0.134, with 4, 5 and 6 stones.
        for (int i = 1; i <= 3; i++)
            start
                .Tipped(14 * i - 28)
                .Put($"flyingDebris_{i}")
                .Shows(Brilliant(0.013f).At(z: 0.11f + 0.008f * i).Ring(3 + i))
                .Moves(Motion.Turn(Towards.Up, 360));
        Centre
            .At(y: Lid)
            .Put("GemBeam")
            .Pointing(Axis.Forward, Towards.Up)
            .Fitted(node =>
            {
                node.Add(
                    new LightBeam
                    {
                        Color = new(0.4f, 0.9f, 1.5f, 0.5f),
                        Length = 1.2f,
                        StartRadius = 0.13f,
                        EndRadius = 0.3f,
                    }
                );
                // The motes start within the beam's own foot, 0.13 wide to either side.
                node.Add(
                    new ParticleSystem
                    {
                        PlaysByItself = true,
                        Rate = 25,
                        Lifetime = 4,
                        Color = new(Finish.MagicLight),
                        Extent = new(0.13f, 0.13f, 0.02f),
                        Drift = Vector3.Up * 0.18f,
                        Scatter = 0.03f,
                    }
                );
            });
    }
}
