/*
 * Builds a firebird from a body that carries neck, train and wings, with bird legs passed
 * separately to the creature. Neck is a chain of dressed pieces that holds the head, and Train
 * adds a rising lyre of plumes with a second limb of trailing streamers. The static finishes and
 * feathers build on one another, from warm through red and golden to plume, so a change to an
 * early one spreads to the later ones. Crest, train and thighs start from one feather or curve
 * that is repeated or scaled.
 */
using Velmoria.Content.Kit;

namespace Velmoria.Content.Creatures;

/// <summary>A firebird: crimson turning to gold at every tip, with a swan's neck, a crest, and a train that rises like a flame.</summary>
static class Phoenix
{
    const uint Ember = 0x520E12;
    const uint Crimson = 0x9C2018;
    const uint Flame = 0xD8641C;
    const uint Gold = 0xE8A838;

    static readonly Finish warm = Tissue.Down with { SelfLight = 0.1f };
    static readonly Finish burning = Tissue.Down with { SelfLight = 0.65f };
    /// <summary>
    /// Static initialisers run from top to bottom, so warm must stay above this, and red, golden
    /// and plume must keep their order; a field read too early would not be set yet.
    /// </summary>
    static readonly Feather red = new(38, 23, Ember, Crimson)
    {
        Point = 0.6f,
        Fleck = 0xB43818,
        Finish = warm,
    };
    static readonly Feather golden = red with { Root = Crimson, Tip = Gold, Fleck = Flame };
    /// <summary>
    /// Overrides width, colours and finish but keeps golden's Point and Fleck; crest and train
    /// narrow it further where needed.
    /// </summary>
    static readonly Feather plume = golden with { Width = 36, Root = 0x801414, Tip = 0xF89828, Finish = burning };

    public static Creature Make() =>
        new(Body(), Extremities.BirdLegs(apart: 46, height: 100, thickness: 4.4f, 0xE0A63C, 0x40200E))
        {
            Idles = Idle.Repertoire(reach: 55, quickness: 0.7f),
            BeatsPerSecond = 2,

            Wake = new(3, 1, 0.2f),
        };

    static Limb Body()
    {
        Form torso = Form.Egg(new(0, 240, 68), new(0, 72, -84), 58, 62, taper: 0.18f);
        // One feather hangs 13 in front of the axis, and Ring(5) repeats it every 72 degrees to
        // wrap a thigh. The shift to x 23 comes afterwards and is half the 46 between the legs.
        Shape thighs = red.Sized(46, 20)
            .At(new(0, 104, 13), new(0, -1, -0.2f), Vector3.UnitZ)
            .Ring(5)
            .At(23, 0, -9)
            .Paired();
        // Golden feathers take the belly side and red ones the back, over a dark skin that shows
        // through the gaps.
        Shape body =
            thighs
            + torso.Skin(Tissue.Hide(Ember), sides: 12)
            + torso.Coat(golden, 0.05f, 0.8f, Coats.Belly, arc: 62)
            + torso.Coat(red.Sized(44, 27), 0.08f, 0.9f, arc: 110);
        // Glows at 0.35, between warm's 0.1 and the plumes' 0.65.
        Feather flight = golden.Sized(150, 29) with { Root = 0xA01C10, Finish = warm with { SelfLight = 0.35f } };
        var wings = new FeatheredWings(
            flight,
            red.Sized(64, 26) with
            {
                Root = Crimson,
                Tip = Flame,
            },
            red,
            golden with
            {
                Tip = Flame,
            }
        );
        // The resting place of the closed wing along the +x side of the torso.
        Form folded = Form.Egg(new(52, 218, 38), new(52, 78, -100), 27, 46, taper: 0.25f);
        return new(
            "Body",
            Role.Body,
            new(0, 105, -10),
            body,
            [Neck(), Train(), .. wings.On(folded, new(38, 196, 8), span: 430)]
        )
        {
            Perched = Quaternion.Euler(0, 12, 0),
            Flying = Limb.Pitch(40),
        };
    }

    static Limb Neck()
    {
        // Listed from the head down to the chest, in a slight S: z goes 62, 44, 50, 52, 34.
        Form neck = Form.Through(
            (0, 345, 62, 19, 20),
            (0, 308, 44, 19, 20),
            (0, 268, 50, 23, 24),
            (0, 228, 52, 32, 33),
            (0, 195, 34, 42, 42)
        );
        Feather hackle = golden.Sized(30, 15) with { Point = 1, Lift = 0.14f };
        Finish skin = Tissue.Hide(Crimson);
        // Chain calls this for each of the three pieces with its stretch of the neck, so coats
        // must use from and to and not fixed limits, or the pieces would overlap.
        Shape Dress(float from, float to) =>
            neck.Skin(skin, 8, 4, from, to)
            + neck.Coat(hackle, from, to, Coats.Belly, arc: 55)
            + neck.Coat(hackle with { Root = Ember, Tip = 0xB83818, Fleck = Flame }, from, to, arc: 108);
        return Limb.Chain(Role.Neck, neck, 3, skin, Dress, trailing: new(0, -0.35f, -1), Head().At(new(0, 350, 70)));
    }

    static Limb Head()
    {
        Form skull = Form.Egg(new(0, -1, 42), new(0, 0, -34), 27, 28, taper: -0.15f);
        // The skull's coat relies on it to keep feathers away from the eye.
        Eye eye = Eye.On(skull, 0.4f, 70, radius: 9, 0x8CF4F0, 0x1890B0, lid: Crimson) with { Open = 27, Frown = 10 };
        (Shape beak, Limb jaw) = Extremities.Beak(new(0, 0, 38), length: 25, halfWidth: 8.5f, hook: 12, Gold, 0xC07820);
        // Five plumes spread evenly about the middle, so the crest needs no mirroring.
        Shape crest = Shape.Each(
            5,
            i =>
            {
                float x = i - 2;
                // Shortens the outer plumes: x of 0, 1 and 2 gives 1, 0.91 and 0.64, so the tips
                // stand at about 74, 67 and 47.
                float tall = 1 - 0.09f * x * x;
                return (plume with { Width = 14 }).Along(
                    new(x * 0.5f, 0.4f, 1),
                    new(x * 3, 22, 14),
                    new(x * 6, 44 * tall, -6),
                    new(x * 11, 52 * tall, -38),
                    new(x * 18, 74 * tall, -58)
                );
            }
        );
        Shape cheek = golden.Sized(44, 12).Fan(3, 40, new(25, 0, -2), new(0.4f, 0.25f, -1), Vector3.UnitX);
        // The cheek is modelled on the +x side and is the one part mirrored here, as the eye comes
        // with its own pair and crest and beak sit on the centre line.
        Shape head =
            skull.Skin(warm.Bare(), Gold, Crimson, 12, 10)
            + skull.Coat(
                red.Sized(20, 12) with
                {
                    Root = Crimson,
                    Tip = Flame,
                    Lift = 0.1f,
                },
                0.2f,
                0.88f,
                bare: eye.IsNear
            )
            + eye.Pair
            + beak
            + crest
            + cheek.Paired();
        return new("Head", Role.Neck, new(0, -5, -8), head, [jaw, .. eye.Lids])
        {
            Share = 0.5f,
            Perched = Quaternion.Euler(3, 34, 0),
            Flying = Quaternion.Identity,
        };
    }

    static Limb Train()
    {
        // Root of all the train's feathers and the joint of both its limbs, so they stay attached
        // however the limbs turn.
        Vector3 rump = new(0, 100, -70);
        // Scales one flame-shaped curve by sideways spread, height and depth. The fourth and fifth
        // offsets also depend on height, which bends tall plumes in and out again: for 78, 325,
        // 78, x goes from 74.9 in to 50.7 and out to 78.3 at the tip.
        Shape Plume(Feather feather, float spread, float tall, float back) =>
            feather.Along(
                Vector3.UnitZ,
                rump,
                rump + new Vector3(0.45f * spread, 0.12f * tall, -0.7f * back),
                rump + new Vector3(0.92f * spread, 0.36f * tall, -back),
                rump + new Vector3(0.96f * spread, 0.62f * tall, -0.95f * back),
                rump + new Vector3(0.9f * spread - 0.06f * tall, 0.82f * tall, -back),
                rump + new Vector3(0.92f * spread + 0.02f * tall, tall, -1.2f * back)
            );
        // Height falls from 325 to 118 from the inner plumes to the outer, giving one half of the
        // lyre; Paired adds the other.
        Shape lyre =
            Plume(plume, 78, 325, 78)
            + Plume(plume, 118, 268, 70)
            + Plume(plume, 146, 196, 62)
            + Plume(plume with { Width = 26 }, 140, 118, 44);
        Feather under = plume with { Root = Ember, Tip = 0x8C1814, Width = 30 };
        // Darker plumes set deeper, with back values of 80 to 92 against 44 to 78, so they fill in
        // behind the bright ones.
        Shape embers = Plume(under, 22, 250, 92) + Plume(under, 82, 215, 88) + Plume(under, 116, 140, 80);
        // Runs the other way from Plume: it sinks to 128 below the rump while reaching backwards,
        // and carries the eyespot marking.
        Shape Streamer(float spread, float reach) =>
            (plume with { Marking = Marking.Eyespot }).Along(
                new(0, 1, -0.6f),
                rump,
                rump + new Vector3(0.2f * spread, -30, -0.35f * reach),
                rump + new Vector3(0.5f * spread, -95, -0.6f * reach),
                rump + new Vector3(spread, -128, -reach)
            );
        Shape coverts = (Streamer(40, 165) + Streamer(100, 125)).Paired();
        // A limb of its own, so the streamers can take a different flying pitch from the plumes
        // above them.
        var skirt = new Limb("Coverts", Role.Tail, rump, coverts) { Share = 0.4f, Flying = Limb.Pitch(36) };
        return new("Train", Role.Tail, rump, (lyre + embers).Paired(), skirt)
        {
            Share = 0.4f,
            Lag = 0.4f,
            Flying = Limb.Pitch(-72),
        };
    }
}
