/*
 * Assembles a dragon as a tree of limbs from the colours, feathers and shapes its caller sets.
 * Make is the entry: Body builds the torso and hangs neck, tail, arms and wings from it, Neck
 * carries the head, and Legs is handed over beside Body. Length dresses the pieces of neck and
 * tail alike, while Scales, Skin and Pale derive coats and finishes from Scale and Plate. Torso,
 * neck, tail and limbs are laid out in one coordinate space, so moving one form means moving what
 * touches it; the head is built round its own origin and then placed.
 */
using Velmoria.Content.Kit;

namespace Velmoria.Content.Creatures;

/// <summary>The build that both dragons share: they sit up on their haunches, the tail curled round beside them.</summary>
sealed class Drake
{
    public required Feather Scale { get; init; }

    /// <summary>The bands down the belly, each as long as this is.</summary>
    public required Feather Plate { get; init; }
    public required LeatherWings Wings { get; init; }
    public required (uint Bright, uint Dim) Iris { get; init; }
    public required uint Claws { get; init; }

    /// <summary>What stands in a row down the back, and what ends the tail, both pointing up.</summary>
    public required Shape Spine { get; init; }
    public required Shape Sting { get; init; }

    /// <summary>The horns and frills of the head's +x side, about the middle of the skull.</summary>
    public required Shape Crown { get; init; }

    /// <summary>How large its scales are beside the golden dragon's: larger ones are fewer, and cheaper to draw.</summary>
    public float ScaleSize { get; init; } = 1;

    /// <summary>
    /// Replaces the size set on Scale: at a ScaleSize of 1.2, the torso's 28 by 23 becomes 33.6 by
    /// 27.6.
    /// </summary>
    Feather Scales(float length, float width) => Scale.Sized(length * ScaleSize, width * ScaleSize);

    /// <summary>
    /// Takes its colour from the scales' tip, tinted by 0.62, so recolouring Scale also recolours
    /// the skin beneath.
    /// </summary>
    Finish Skin => Scale.Finish.Bare().Colored(Scale.Tip).Tinted(0.62f);
    Finish Pale => Plate.Finish.Bare().Colored(Plate.Tip);

    /// <summary>
    /// When perched, facing turns the body by its full value and the head by a further 0.7 of it:
    /// -24 gives -24 and -16.8.
    /// </summary>
    public Creature Make(float facing, Color wake) =>
        new(Body(facing), Legs())
        {
            Idles = Idle.Repertoire(reach: 58, quickness: 0.5f),
            BeatsPerSecond = 1.7f,
            Clearance = 1,
            Wake = wake,
        };

    Limb Body(float facing)
    {
        Form torso = Form.Egg(new(0, 256, 38), new(0, 28, -42), 58, 62, taper: -0.05f);
        Shape body =
            torso.Skin(Skin, sides: 14, rings: 10)
            + torso.Coat(Scales(28, 23), 0.1f, 0.9f, arc: 126)
            + torso.Plates(Plate, 0.14f, 0.88f, arc: 52)
            + torso.Ridge(Spine, 0.32f, 0.7f, spacing: 34);
        // The arms are paired as limbs and spread into the children, whereas the legs are mirrored
        // as a shape inside one limb. Legs uses the same point (0, 85, -20), so keep the two in
        // step.
        return new(
            "Body",
            Role.Body,
            new(0, 85, -20),
            body,
            [Neck(facing), Tail(), .. Arm().Paired(), .. Wings.On(new(38, 208, -6))]
        )
        {
            Perched = Quaternion.Euler(0, facing, 0),
            Flying = Limb.Pitch(64),
        };
    }

    Limb Neck(float facing)
    {
        // Each row is a centre followed by two radii. The rows run from the head down to the
        // chest, so position 0 is the head end.
        Form neck = Form.Through(
            (0, 342, 40, 22, 23),
            (0, 314, 16, 23, 24),
            (0, 276, 18, 26, 27),
            (0, 240, 30, 32, 33),
            (0, 204, 22, 42, 43)
        );
        // A fineness of 0.75 asks Scales for 20.25 by 15.75 and cuts the belly plates to three
        // quarters of their length.
        return Limb.Chain(
            Role.Neck,
            neck,
            3,
            Skin,
            (from, to) => Length(neck, from, to, 0.75f),
            trailing: new(0, -0.4f, -1),
            Head(facing).At(new(0, 345, 52))
        );
    }

    Limb Tail()
    {
        // Unlike the neck, this runs from the rump outwards, so position 1 is the tip.
        Form tail = Form.Through(
            (0, 78, -40, 42, 42),
            (4, 40, -92, 31, 32),
            (38, 10, -134, 23, 24),
            (94, 2, -136, 18, 18),
            (136, 14, -100, 14, 14),
            (152, 44, -56, 10, 10),
            (150, 88, -32, 6, 6)
        );
        // The sting points up, so the pitch of 90 lays it along the forward axis before Look aims
        // it down the tail's heading. UnitX serves as the reference because the last stretch, (-2,
        // 44, 24), climbs too steeply for a vertical one.
        Shape sting = Sting.Turned(Quaternion.Look(tail.Heading(1), Vector3.UnitX) * Limb.Pitch(90)).At(tail.Center(1));
        // The sting joins just the piece that ends at 1. The comparison is exact, so the last
        // piece must be given exactly 1 or the tail ends bare.
        return Limb.Chain(
            Role.Tail,
            tail,
            6,
            Skin,
            (from, to) => Length(tail, from, to, 0.85f) + (to == 1 ? sting : Shape.None),
            trailing: -Vector3.UnitZ
        );
    }

    /// <summary>A piece of the neck or the tail.</summary>
    Shape Length(Form form, float from, float to, float fineness) =>
        form.Skin(Skin, 10, 3, from, to)
        + form.Coat(Scales(27 * fineness, 21 * fineness), from, to, arc: 122)
        + form.Plates(Plate.Sized(Plate.Length * fineness, 0), from, to, arc: 54)
        + form.Ridge(Spine, from + 0.04f, to, spacing: 32);

    Limb Head(float facing)
    {
        // Zero radii in the first and last rows close the snout and the back of the skull.
        Form skull = Form.Through(
            (0, -3, 104, 0, 0),
            (0, -1, 96, 16, 11),
            (0, 0, 74, 18, 12),
            (0, 4, 50, 23, 17),
            (0, 9, 22, 35, 29),
            (0, 7, -8, 34, 31),
            (0, 0, -34, 0, 0)
        );
        Form chin = Form.Through(
            (0, -14, 98, 0, 0),
            (0, -14, 90, 13, 6),
            (0, -16, 56, 18, 8),
            (0, -16, 18, 28, 14),
            (0, -8, -16, 0, 0)
        );
        // Comes before the head because the skull's coat asks eye.IsNear where to stay bare.
        Eye eye = Eye.On(skull, 0.6f, 60, radius: 12.5f, Iris.Bright, Iris.Dim, lid: Scale.Tip) with
        {
            Pupil = new(0.26f, 0.72f),
            Open = 24,
            Frown = 12,
        };
        Shape brow = Form.Horn(6, 5, [new(12, 21, 52), new(20, 35, 34), new(32, 37, 12), new(42, 42, -8)], fullness: 3)
            .Skin(Skin);
        // The dark ball's centre lies about 4 from the larger one's, so with radius 3 it reaches 7
        // out and shows through the 5.5 surface.
        Shape nostril =
            Shape.Ball(5.5f, sides: 8).At(9, 7, 90).In(Skin)
            + Shape.Ball(3, sides: 6).At(10.5f, 8.5f, 93.4f).In(Tissue.Keratin.Colored(0x140C0C));
        // From front to back the teeth stand at x 14.5, 15.2, 17.3 and 20.8, following the
        // widening jaw; the first reaches down to -20 as a fang, the others to -15.
        Shape teeth = Shape.Each(
            4,
            i =>
                Extremities.Claw(
                    2.4f,
                    0xF4ECD8,
                    new(14.5f + i * i * 0.7f, -5, 88 - i * 13),
                    new(15 + i * i * 0.7f, i == 0 ? -20 : -15, 88 - i * 13)
                )
        );
        // Brow, nostril, teeth and Crown exist on the +x side alone until Paired mirrors them
        // together; the eye supplies its own pair.
        Shape head =
            skull.Skin(Skin, 14, 18)
            + skull.Coat(Scales(14, 11) with { Lift = 0.09f }, 0.2f, 0.93f, arc: 112, bare: eye.IsNear)
            + eye.Pair
            + (brow + nostril + teeth + Crown).Paired();
        Shape tongue = Shape.Ball(1, sides: 8).Scaled(12, 3, 36).At(0, -9, 52).In(Tissue.Keratin.Colored(0xA03040));
        // The tongue belongs to the jaw's shape, so it moves with the jaw and not with the skull.
        var jaw = new Limb("Jaw", Role.Jaw, new(0, -10, 4), chin.Skin(Pale.Tinted(0.8f), 10, 10) + tongue);
        return new("Head", Role.Neck, new(0, -3, -12), head, [jaw, .. eye.Lids])
        {
            Share = 0.5f,
            Perched = Quaternion.Euler(8, 0.7f * facing, 0),
            Flying = Limb.Pitch(6),
        };
    }

    Limb Arm()
    {
        Form arm = Form.Through(
            (40, 204, 36, 0, 0),
            (48, 188, 40, 16, 18),
            (56, 152, 48, 11, 12),
            (46, 146, 78, 9, 9),
            (36, 150, 100, 11, 8),
            (34, 146, 110, 0, 0)
        );
        // Roots sit 6 apart and tips 9 apart, which splays the three claws: x runs 29, 35, 41 at
        // the root and 24, 33, 42 at the tip.
        Shape claws = Shape.Each(
            3,
            i =>
                Extremities.Claw(
                    3.8f,
                    Claws,
                    new(29 + 6 * i, 150, 102),
                    new(25 + 9 * i, 143, 116),
                    new(24 + 9 * i, 126, 117)
                )
        );
        Shape limb = arm.Skin(Skin, 8, 12) + arm.Coat(Scales(20, 16), 0.08f, 0.68f, Coats.Flank, arc: 100) + claws;
        return new("Arm", Role.Forepaw, new(44, 192, 38), limb) { Flying = Limb.Pitch(75) };
    }

    Limb Legs()
    {
        Form thigh = Form.Egg(new(50, 122, 22), new(54, 26, -42), 29, 42, taper: 0.15f);
        Form shank = Form.Through((56, 50, -36, 14, 15), (57, 26, -26, 12, 13), (56, 10, 0, 14, 10), (56, 6, 12, 0, 0));
        // The grip is shifted to x 56 to meet the shank's lower end; move both together.
        Shape leg =
            thigh.Skin(Skin)
            + thigh.Coat(Scales(24, 20), 0.06f, 0.85f, Coats.Flank, arc: 125)
            + shank.Skin(Skin, 8, 6)
            + Extremities.Grip(6.5f, Skin, Claws).At(56);
        return new("Legs", Role.Leg, new(0, 85, -20), leg.Paired()) { Flying = Limb.Pitch(70) };
    }
}
