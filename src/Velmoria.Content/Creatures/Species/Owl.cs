/*
 * Builds a horned owl from a body that carries head, tail and wings, plus a pair of bird legs
 * passed separately to the creature. Body and Head assemble the limbs; Disc, Brow, Tuft and
 * Forehead supply feather groups for the face. Disc, Brow and Tuft model the +x side and rely on
 * Head to mirror them, whereas Forehead is symmetric already. The static plain, barred and pale
 * feathers are shared, and parts take resized or altered copies.
 */
using Velmoria.Content.Kit;

namespace Velmoria.Content.Creatures;

/// <summary>A round, tawny horned owl with a cream breast and great amber eyes.</summary>
static class Owl
{
    const uint Umber = 0x4A2F1E;
    const uint Russet = 0x8A613E;
    const uint Buff = 0xB8945F;
    const uint Cream = 0xDACCB0;

    static readonly Feather plain = new(46, 31, Umber, Russet, Marking.Speckle) { Fleck = Buff };
    static readonly Feather barred = new(150, 36, 0x6A482C, 0x9C7A52, Marking.Bars);
    static readonly Feather pale = new(34, 20, Buff, Cream);

    /// <summary>
    /// The legs stand 74 apart, so each is 37 from the middle, matching the x at which Body roots
    /// the trousers; change both together.
    /// </summary>
    public static Creature Make() =>
        new(Body(), Extremities.BirdLegs(apart: 74, height: 46, thickness: 6.5f, 0xD09A38, 0x2A2018))
        {
            Idles = Idle.Repertoire(reach: 85, quickness: 0.8f),
            BeatsPerSecond = 2.4f,
        };

    static Limb Body()
    {
        Form torso = Form.Egg(new(0, 326, 2), new(0, 20, -6), 103, 94, taper: 0.03f);
        Feather breast = new(46, 31, 0x9A7448, Cream, Marking.Chevron) { Fleck = 0xC8AC7C };
        // Five feathers fanned downwards over the top of one leg, then mirrored for the other.
        Shape trousers = pale.Sized(44, 21).Fan(5, 56, new(37, 58, 44), new(0, -1, -0.32f), Vector3.UnitZ).Paired();
        // Breast feathers go on the belly side and larger plain ones on the rest; the Umber skin
        // beneath fills whatever the coats leave open.
        Shape body =
            torso.Skin(Tissue.Hide(Umber), sides: 14, rings: 10)
            + torso.Coat(breast, 0.29f, 0.88f, Coats.Belly, arc: 74)
            + torso.Coat(plain.Sized(58, 40), 0.2f, 0.88f, arc: 98)
            + trousers;
        // Serves as both the tail limb's joint and the fan's root, so the feathers swing from
        // where they are attached.
        Vector3 rump = new(0, 75, -66);
        var tail = new Limb(
            "Tail",
            Role.Tail,
            rump,
            barred.Sized(135, 40).Fan(7, 44, rump, new(0, -1, -0.85f), -Vector3.UnitZ)
        )
        {
            Share = 0.6f,
            Flying = Limb.Pitch(50),
        };
        var wings = new FeatheredWings(
            barred,
            barred.Sized(72, 33),
            plain.Sized(42, 28),
            pale with
            {
                Marking = Marking.Chevron,
            }
        );
        // Marks where the closed wing rests against the +x flank.
        Form folded = Form.Egg(new(84, 268, 6), new(76, 28, -56), 40, 64, taper: 0.15f);
        return new(
            "Body",
            Role.Body,
            new(0, 90, 0),
            body,
            [Head().At(new(0, 308, 10)), tail, .. wings.On(folded, new(68, 235, -20), span: 420)]
        )
        {
            Flying = Limb.Pitch(66),
        };
    }

    /// <summary>
    /// Modelled about its own origin; Body then moves the finished limb to the top of the torso.
    /// </summary>
    static Limb Head()
    {
        // Runs from the face back to the nape. The radii jump from 0 to 84 and 54 within 4 units,
        // which makes the face nearly flat.
        Form skull = Form.Through(
            (0, 0, 77, 0, 0),
            (0, 0, 73, 84, 54),
            (0, 0, 54, 107, 73),
            (0, -2, 10, 111, 85),
            (0, -12, -40, 96, 80),
            (0, -30, -82, 0, 0)
        );
        // Placed by hand and not fitted to the skull; the face disc is centred close by at (47, 0,
        // 83), so the two need moving together.
        var eye = new Eye(new(46, 3, 88), new(0.1f, 0, 1), 28, 0xFFBE28, 0xD8600C, 0xA8804C)
        {
            Pupil = new(0.6f),
            Open = 48,
        };
        // Used for the skull's coat and for Forehead, so the wedge blends into the crown.
        Feather crown = plain.Sized(34, 25) with { Lift = 0.18f };
        (Shape beak, Limb jaw) = Extremities.Beak(
            new(0, -14, 90),
            length: 30,
            halfWidth: 13,
            hook: 40,
            0xD8A444,
            0x8A5E24
        );
        Shape bib =
            pale.Sized(40, 23).Fan(3, 40, new(14, -56, 74), new(0.25f, -1, 0.5f), Vector3.UnitZ)
            + pale.Fan(3, 40, new(44, -62, 62), new(0.4f, -1, 0.55f), Vector3.UnitZ);
        // Disc, brow, tuft and bib are mirrored as one group. Forehead is kept out because its
        // rows are centred on x = 0: the last has feathers at -22.5, -7.5, 7.5 and 22.5. The small
        // egg forms a ridge between the two discs.
        Shape head =
            skull.Skin(Tissue.Hide(Umber), sides: 16, rings: 12)
            + skull.Coat(crown, 0.17f, 0.99f)
            + Form.Egg(new(0, 70, 62), new(0, -44, 82), 17, 27).Skin(Tissue.Hide(Umber))
            + (Disc().Swung(13).At(47, 0, 83) + Brow() + Tuft() + bib).Paired()
            + Forehead(crown)
            + eye.Pair
            + beak;
        return new("Head", Role.Neck, new(0, -22, -4), head, [jaw, .. eye.Lids])
        {
            Perched = Quaternion.Euler(-7, 0, 4),
            Flying = Quaternion.Identity,
        };
    }

    /// <summary>A dish of pale feathers round one eye, inside a dark ruff. It stops short where it meets its twin.</summary>
    static Shape Disc()
    {
        // Lays feathers outwards from inner to outer like spokes. Their length is worked out here,
        // so the feathers passed in leave it 0 and supply just width and looks.
        Shape Ring(int count, Feather feather, float inner, float outer, float z, float cup) =>
            Shape.Each(
                count,
                i =>
                {
                    Vector2 aim = KitSpace.Polar(1, 360 * (i + 0.5f) / count);
                    // Cuts the ring along the line x = -50, towards the other eye. A spoke
                    // pointing almost straight inwards with outer 61 stops near 50, so from inner
                    // 26 it is about 24 long in place of 35.
                    float reach = aim.X < 0 ? MathF.Min(outer, 50 / -aim.X) : outer;
                    // Spokes left with less than 10 are dropped: in the outermost ring, inner 42
                    // against a reach of about 50 leaves too little. The i % 2 raises alternate
                    // feathers by 1 to keep neighbours from coinciding, which works all the way
                    // round because the counts are even.
                    return reach < inner + 10
                        ? Shape.None
                        : feather
                            .Sized(reach - inner, feather.Width)
                            .At(new(aim * inner, z + i % 2), new(aim, cup), Vector3.UnitZ);
                }
            );
        // Sixteen feathers at steps of 15 run from -112 to 113 degrees, leaving the inner side
        // open for the other disc.
        Shape ruff = Shape.Each(
            16,
            i =>
                plain
                    .Sized(40, 24)
                    .At(new(64, 0, 3), new(0.12f, 0, -1), Vector3.UnitX, arch: 0.08f)
                    .Turned(i * 15 - 112)
        );
        return ruff
            + Ring(30, new(0, 22, 0x20140C, 0x3C2414), 42, 70, z: -3, cup: 0.2f)
            + Ring(26, new(0, 19, Buff, 0xE6DAC2), 26, 61, z: 1, cup: 0.2f)
            + Ring(22, new(0, 13, 0x7A4A24, 0xD0A868) { Point = 0.7f }, 27, 46, z: 4, cup: 0.24f);
    }

    static Shape Brow()
    {
        // Six feathers each aim at the next point, reading up to line[6], so the curve must give
        // at least seven points.
        Vector3[] line = Curves.Bezier(new(3, 6, 101), new(12, 42, 101), new(46, 45, 96), new(80, 60, 79), steps: 6);
        Feather feather = new(36, 15, 0xC8B898, 0xEADFCB) { Point = 0.7f };
        // Adding 1 to z tips each feather slightly forwards, off the face.
        return Shape.Each(6, i => feather.At(line[i], line[i + 1] - line[i] + new Vector3(0, 0, 1), new(0, 0.2f, 1)));
    }

    static Shape Tuft()
    {
        Feather feather = new(72, 19, Umber, 0x8A5C34) { Point = 1, Fleck = Buff };
        Vector3 aim = new(0.62f, 1, -0.1f);
        // Two fans stand back to back, the rear one facing -z, so the tuft looks feathered from
        // behind as well.
        return feather.Fan(5, 46, new(62, 50, 66), aim, new(0.2f, 0, 1), shortening: 0.4f)
            + feather.Fan(3, 26, new(62, 50, 48), aim with { Z = 0.1f }, new(0.6f, 0, -1), shortening: 0.3f);
    }

    /// <summary>The wedge of small dark feathers that runs up from the beak between the brows.</summary>
    static Shape Forehead(Feather feather) =>
        Shape.Each(
            4,
            row =>
                Shape.Each(
                    row + 1,
                    i =>
                        feather
                            .Sized(30, 18)
                            .At(
                                new((i - row / 2f) * 15, 22 + row * 12, 99 - row * 8),
                                new((i - row / 2f) * 0.2f, 1, -0.3f - 0.15f * row),
                                Vector3.UnitZ
                            )
                )
        );
}
