/*
 * Builds a griffin whose front is feathered and whose rear is furred, seated on a cushion. Make
 * passes Body alone as the limb tree, since forelegs and haunches hang from the body here, along
 * with neck, tail and wings; Neck in turn carries Head. The static pelt, white and brown are
 * shared starting points: parts resize them or copy them using with expressions, which leave the
 * shared values unchanged. Forms are laid out in one coordinate space, except the head and the
 * toes of the forelegs, which are built round an origin and then placed.
 */
using Velmoria.Content.Kit;

namespace Velmoria.Content.Creatures;

/// <summary>A white-headed eagle before and a lion behind. Four feet are too many for a perch, so it sits on a cushion.</summary>
static class Griffin
{
    const uint Tawny = 0xA8824E;
    const uint Bronze = 0x6C4424;
    const uint Ivory = 0xD8D0C0;
    const uint Yellow = 0xC8982E;
    const uint Talon = 0x28201A;

    static readonly Finish pelt = Tissue.Hide(Tawny);
    /// <summary>
    /// Its root colour also tints the neck's skin, so changing it affects more than feathers.
    /// </summary>
    static readonly Feather white = new(40, 21, 0xA89478, Ivory) { Point = 0.8f };
    /// <summary>
    /// Source for body, wing, foreleg and tail-tuft feathers; copies keep its Point and Fleck
    /// unless they override them.
    /// </summary>
    static readonly Feather brown = new(40, 25, 0x3E2614, 0x7C5836) { Point = 0.4f, Fleck = 0x9C7844 };

    public static Creature Make() =>
        new(Body())
        {
            Idles = Idle.Repertoire(reach: 55, quickness: 1),
            BeatsPerSecond = 1.9f,

            Seat = Cushion(),
        };

    static Limb Body()
    {
        // Rows run from the top of the chest back to the rump, each a centre and two radii, with
        // zero radii closing both ends.
        Form torso = Form.Through(
            (0, 280, 52, 0, 0),
            (0, 252, 44, 48, 50),
            (0, 196, 26, 60, 68),
            (0, 138, -12, 49, 55),
            (0, 78, -46, 52, 54),
            (0, 36, -62, 42, 42),
            (0, 20, -68, 0, 0)
        );
        // Fur covers the whole torso, and feathers are laid over it from 0.14 to 0.42 of its
        // length, so eagle gives way to lion before the middle.
        Shape body = torso.Fur(Tawny) + torso.Coat(brown with { Root = Bronze, Tip = 0xB48C50 }, 0.14f, 0.42f);
        // The long flight feathers clear the Fleck they would inherit from brown and carry bars
        // instead.
        var wings = new FeatheredWings(
            brown.Sized(175, 34) with
            {
                Root = Bronze,
                Tip = 0xC8B898,
                Fleck = null,
                Marking = Marking.Bars,
            },
            brown.Sized(72, 29),
            brown,
            white with
            {
                Tip = 0xD8BC88,
            }
        )
        {
            Edge = brown with { Tip = 0xB48C50 },
        };
        // The space beside the body that the closed wing occupies, on the +x side; On takes it
        // together with the shoulder point and the span.
        Form folded = Form.Egg(new(54, 306, 14), new(66, 132, -126), 27, 52, taper: 0.2f);
        // Forelegs are paired as two limbs, while Haunches mirrors its shape and stays a single
        // limb.
        return new(
            "Body",
            Role.Body,
            new(0, 105, -25),
            body,
            [Neck(), Tail(), Haunches(), .. Foreleg().Paired(), .. wings.On(folded, new(42, 228, -4), span: 470)]
        )
        {
            Perched = Quaternion.Euler(0, 34, 0),
            Flying = Limb.Pitch(56),
        };
    }

    static Limb Neck()
    {
        // The egg reaches down to y 196, well inside the torso, which hides the joint; the white
        // coat therefore stops at 0.68.
        Form neck = Form.Egg(new(0, 380, 58), new(0, 196, 44), 46, 52, taper: -0.25f);
        return new(
            "Neck",
            Role.Neck,
            new(0, 250, 44),
            neck.Skin(Tissue.Hide(white.Root)) + neck.Coat(white, 0.24f, 0.68f),
            Head().At(new(0, 358, 66))
        )
        {
            Share = 0.3f,
            Flying = Limb.Pitch(48),
        };
    }

    static Limb Head()
    {
        Form skull = Form.Egg(new(0, 2, 54), new(0, -4, -48), 38, 37, taper: -0.1f);
        // Needed before the head is put together, as the skull's coat leaves the area around it
        // bare.
        Eye eye = Eye.On(skull, 0.35f, 66, radius: 11.5f, 0xFFC838, 0xC86410, lid: 0xB8A888) with
        {
            Pupil = new(0.5f),
            Open = 24,
            Frown = 16,
        };
        (Shape beak, Limb jaw) = Extremities.Beak(new(0, 2, 50), length: 36, halfWidth: 17, hook: 30, Yellow, 0xB87818);
        // Brow and ear are modelled at positive x and mirrored together in head; beak and eye pair
        // are added outside that mirroring.
        Shape brow = white.Sized(46, 15).At(new(13, 22, 47), new(0.6f, 0.3f, -1), new(0.5f, 1, 0.4f), arch: 0.12f);
        Shape ear = white
            .Sized(62, 19)
            .Fan(3, 24, new(22, 22, -4), new(0.42f, 1, -0.62f), new(1, 0, 0.8f), shortening: 0.3f);
        Shape head =
            skull.Skin(Tissue.Hide(0xB8AE9C), 14, 10)
            + skull.Coat(white.Sized(26, 15) with { Root = 0xC4B8A0, Lift = 0.11f }, 0.16f, 0.88f, bare: eye.IsNear)
            + eye.Pair
            + beak
            + (brow + ear).Paired();
        return new("Head", Role.Neck, new(0, -10, -6), head, [jaw, .. eye.Lids])
        {
            Share = 0.7f,
            Perched = Quaternion.Euler(-2, 6, 0),
            Flying = Limb.Pitch(4),
        };
    }

    static Limb Foreleg()
    {
        Form thigh = Form.Egg(new(40, 215, 46), new(36, 84, 66), 24, 29, taper: 0.25f);
        Finish scaly = Tissue.Keratin.Colored(Yellow);
        // The shank drops from y 110 to 26. Its radius waves six times on the way, between 9.66
        // and 11.34, which gives the leg its ringed look.
        Shape shank = Shape
            .Tube(
                Curves.Sample(12, t => new Vector3(36, 110 - 84 * t, 64 + 6 * t)),
                10.5f,
                t => 1 + 0.08f * float.CosPi(12 * t),
                sides: 8
            )
            .In(scaly);
        // One toe is modelled pointing along +z from the origin. Ring turns copies to -34, 0 and
        // 34 degrees, and the move to the foot must follow, or the copies would swing about the
        // wrong centre.
        Shape toe =
            Shape.Tube([new(0, 12, 0), new(0, 7, 14), new(0, 7, 26)], 6).In(scaly)
            + Extremities.Claw(5, Talon, new(0, 7, 24), new(0, 6, 35), new(0, -4, 42));
        Shape leg =
            thigh.Skin(Tissue.Hide(Bronze), 8, 6)
            + thigh.Coat(brown.Sized(34, 20), 0.15f, 0.82f)
            + shank
            + toe.Ring([-34, 0, 34]).At(36, 18, 70);
        return new("Foreleg", Role.Leg, new(40, 190, 48), leg) { Flying = Limb.Pitch(80) };
    }

    static Limb Haunches()
    {
        Form thigh = Form.Egg(new(52, 118, -2), new(50, 22, -84), 29, 50);
        // Runs from the toes back to the heel, with the sole kept nearly level at y 30 to 36.
        Form foot = Form.Through(
            (62, 30, 34, 0, 0),
            (62, 32, 24, 18, 13),
            (60, 31, -4, 14, 11),
            (56, 34, -52, 13, 14),
            (54, 36, -68, 0, 0)
        );
        // The ball is stretched forwards, repeated four times at steps of 10, then moved to the
        // front of the foot.
        Shape toes = Shape.Ball(8, sides: 7).Scaled(0.8f, 1, 1.3f).Row(4, stepX: 10).At(62, 27, 30).In(pelt);
        Shape leg = thigh.Fur(Tawny) + foot.Skin(pelt, 8, 9) + toes;
        return new("Haunches", Role.Leg, new(0, 75, -48), leg.Paired()) { Flying = Limb.Pitch(105) };
    }

    static Limb Tail()
    {
        // Leaves the rump and curls round on the -x side, lifting from y 30 to 72 at the tip.
        Form tail = Form.Through(
            (0, 48, -92, 12, 12),
            (-24, 31, -126, 9, 9),
            (-76, 30, -118, 8, 8),
            (-112, 40, -74, 7, 7),
            (-122, 72, -34, 7, 7)
        );
        // Starts at 0.96 of the tail, so the tuft overlaps its end without a gap, and extends 46
        // beyond it along the final heading.
        Form brush = Form.Egg(tail.Center(0.96f), tail.Center(1) + tail.Heading(1) * 46, 13, 13, taper: 0.3f);
        Shape tuft =
            brush.Skin(Tissue.Hide(Bronze), 6, 5) + brush.Coat(brown.Sized(30, 12) with { Point = 1 }, 0.1f, 0.8f);
        // The tuft goes on the piece whose upper bound is exactly 1, so it appears once, at the
        // tip.
        return Limb.Chain(
            Role.Tail,
            tail,
            4,
            pelt,
            (from, to) => tail.Skin(pelt, 8, 4, from, to) + (to == 1 ? tuft : Shape.None),
            trailing: -Vector3.UnitZ
        );
    }

    /// <summary>
    /// Lathe profiles pair a radius with a height. The torus is tipped by 90 to lie flat as piping
    /// round the rim. The tassel is moved out to z 127 before Ring(8), so its copies circle the
    /// cushion 45 degrees apart; in the other order they would bunch up round one point.
    /// </summary>
    static Shape Cushion() =>
        (
            Shape
                .Lathe([(0, -6), (100, -6), .. Shape.Round(112, 8, 13), (60, 22), (0, 20)], sides: 28)
                .In(Finish.Soft(Finish.Linear(0x581424)))
            + Shape.Torus(125, 3.2f, sides: 28).Tipped(90).At(y: 7).In(Finish.Brass with { Tile = new(110) })
            + Shape
                .Lathe([(0, -30), (7, -30), (4, -12), (5.5f, -8), (1, -2), (1, 6)], sides: 6)
                .At(z: 127)
                .Ring(8)
                .In(Finish.Brass with { Tile = new(110) })
        );
}
