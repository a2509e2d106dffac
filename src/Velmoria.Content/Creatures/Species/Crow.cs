/*
 * Builds the crow as a tree of limbs: the body carries the neck, tail and wings, the neck carries
 * the head, and the head its jaw and eyelids. Each limb joins egg-shaped forms, skinned and coated
 * with feathers, to a role that decides which part of a posture moves it. The feathers derive from
 * one plain template, resized for each place, so a change to that template shows over the whole
 * bird.
 */
using Velmoria.Content.Kit;

namespace Velmoria.Content.Creatures;

/// <summary>A lean crow with a heavy beak and a shaggy throat, its black shot with blue and violet. It sits half turned away.</summary>
static class Crow
{
    const uint Jet = 0x15161E;
    const uint Slate = 0x343C56;
    const uint Blue = 0x364264;
    const uint Violet = 0x3E3C62;

    /// <summary>
    /// Static fields are set from top to bottom, and plain reads this one while glossy reads plain,
    /// so the three must keep their order.
    /// </summary>
    static readonly Finish sheen = Tissue.Down with { Roughness = 0.5f };
    static readonly Feather plain = new(46, 26, Jet, Slate)
    {
        Point = 0.5f,
        Lift = 0.13f,
        Finish = sheen,
    };
    static readonly Feather glossy = plain with { Tip = Blue, Fleck = Violet };

    /// <summary>
    /// A quickness of 1.8 makes a head turn take 0.12 seconds. The berth stretches just the
    /// sideways part of the departure, from 0.9 to 1.17 at its sixth second.
    /// </summary>
    public static Creature Make() =>
        new(Body(), Extremities.BirdLegs(apart: 52, height: 105, thickness: 4.6f, 0x2E3240, 0x16161A))
        {
            Idles = Idle.Repertoire(reach: 48, quickness: 1.8f),
            BeatsPerSecond = 2.9f,
            Berth = 1.3f,

            Wake = new(0.9f, 0.7f, 2),
        };

    static Limb Body()
    {
        Form torso = Form.Egg(new(0, 285, 78), new(0, 68, -100), 70, 76, taper: 0.2f);
        // Shaped for the side of positive x; Paired supplies the other leg.
        Form thigh = Form.Egg(new(26, 150, -2), new(25, 56, -8), 21, 25, taper: 0.3f);
        Feather small = plain.Sized(32, 20);
        Shape body =
            torso.Skin(Tissue.Hide(Jet), sides: 12)
            + torso.Coat(plain, 0.14f, 0.93f)
            + (thigh.Skin(Tissue.Hide(Jet), 6, 5) + thigh.Coat(small, 0.45f, 0.75f)).Paired();
        // Both the root of the tail's quills and the point it turns about, so the tail swings from
        // its base.
        Vector3 rump = new(0, 108, -76);
        // Down and back, about 39 degrees below level.
        Vector3 aim = new(0, -0.8f, -1);
        // The shorter fan starts 12 higher and covers the roots of the long quills.
        Shape quills =
            glossy.Sized(200, 40).Fan(7, 24, rump, aim, Vector3.UnitY)
            + plain.Sized(105, 32).Fan(5, 24, rump + new Vector3(0, 12, -4), aim, Vector3.UnitY);
        // The tail takes 0.6 of each bend, so the 9-degree swing of an idle moves it 5.4.
        var tail = new Limb("Tail", Role.Tail, rump, quills) { Share = 0.6f, Flying = Limb.Pitch(38) };
        var wings = new FeatheredWings(glossy.Sized(185, 32), glossy.Sized(74, 29), glossy.Sized(42, 25), plain)
        {
            Bow = 0.04f,
            Edge = plain,
        };
        Form folded = Form.Egg(new(58, 256, 42), new(34, 88, -128), 30, 52, taper: 0.25f);
        return new(
            "Body",
            Role.Body,
            new(0, 110, -10),
            body,
            [Neck(small), tail, .. wings.On(folded, new(46, 232, 10), span: 430)]
        )
        {
            Perched = Quaternion.Euler(0, -27, 0),
            Flying = Limb.Pitch(42),
        };
    }

    static Limb Neck(Feather small)
    {
        Form neck = Form.Egg(new(0, 356, 78), new(0, 196, 44), 49, 54, taper: -0.15f);
        // Narrower, more pointed and more raised than the coat beneath, and kept to a belly arc of
        // 60, which makes the throat shaggy.
        Feather hackle = plain.Sized(50, 17) with { Point = 1, Lift = 0.24f };
        Shape ruff =
            neck.Skin(Tissue.Hide(Jet))
            + neck.Coat(small.Sized(38, 21), 0.25f, 0.68f, arc: 115)
            + neck.Coat(hackle, 0.28f, 0.66f, Coats.Belly, arc: 60);
        // The neck is shaped in the same space as the torso, but the head about its own origin, so
        // At has to carry it to the top of the neck.
        return new("Neck", Role.Neck, new(0, 245, 52), ruff, Head(small).At(new(0, 335, 84)))
        {
            // With the head's 0.7 this adds up to the whole look: of 48 degrees the neck turns
            // 14.4 and the head 33.6.
            Share = 0.3f,
            Flying = Limb.Pitch(52),
        };
    }

    static Limb Head(Feather small)
    {
        Form skull = Form.Egg(new(0, 2, 62), new(0, -6, -50), 41, 43, taper: -0.14f);
        // Placed from the skull's form, so reshaping the skull moves the eyes. The head's coat is
        // given IsNear to keep feathers off them.
        Eye eye = Eye.On(skull, 0.38f, 66, radius: 10, 0xA888F0, 0x5030A8, lid: Slate) with { Open = 30, Frown = 10 };
        (Shape beak, Limb jaw) = Extremities.Beak(
            new(0, 3, 56),
            length: 58,
            halfWidth: 16,
            hook: 13,
            0x2C303E,
            0x1A1C26
        );
        Shape head =
            skull.Skin(Tissue.Hide(0x22263A), 14, 10)
            + skull.Coat(small.Sized(24, 14) with { Lift = 0.1f }, 0.14f, 0.88f, bare: eye.IsNear)
            + eye.Pair
            + beak;
        // The perched turn of -8 adds to the body's -27, so at rest the head faces about 35
        // degrees aside. Joint takes both away as the wings spread.
        return new("Head", Role.Neck, new(0, -10, -6), head, [jaw, .. eye.Lids])
        {
            Share = 0.7f,
            Perched = Quaternion.Euler(-4, -8, 0),
            Flying = Limb.Pitch(4),
        };
    }
}
