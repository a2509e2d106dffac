/*
 * Builds the scene behind the menu: a leather case with a hinged lid, five wells and a circle, and
 * the camera, light and glitter round it. Build is the way in; it sets up the room, has the cage
 * built into a Game, and then adds what belongs to the scene and not to the case. Describe lays
 * the case out on nested panels, calling Well once for each ingredient and Lid once for all that
 * hangs in the lid. The parts share the case's measures and the circle's position, so a change to
 * one of these moves shapes, touch areas and flights together. Motions are only attached to named
 * nodes here, not started.
 */
using Velmoria.Content.Kit;
using Velmoria.Content.Places;
using Velmoria.Content.Screens;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

/// <summary>
/// The locksmith's leather case, behind the menu. It tips toward the player and opens on five wells for the
/// ingredients and the circle that takes them; the lid holds the quill and the secret notes.
/// </summary>
public sealed class Briefcase() : Cage(Game.MenuLevelIndex, LevelBase500.Paths, style)
{
    const float Width = 0.68f,
        Depth = 0.46f,
        Height = 0.1f,
        LidDepth = 0.04f,
        Tilt = 20;

    static readonly Finish leather = Finish.Stone with
    {
        Color = new(0.085f, 0.022f, 0.012f),
        Roughness = 0.45f,
        Tile = new(0.08f),
    };
    /// <summary>
    /// It has to be static, since it is passed to the base constructor before any instance member
    /// can be used.
    /// </summary>
    static readonly CageStyle style = new() { Lining = Finish.Matte(0x1a2850) };
    static readonly Outline plan = Outline.Rect(Width, Depth, 0.03f);
    /// <summary>
    /// Measured on the bed, whose y runs away from the player, so the negative y puts the circle on
    /// the near side of the wells. Both the engraved circle and the light over it are placed by
    /// this, and each ingredient's flight is worked out from it.
    /// </summary>
    static readonly Vector2 circle = new(0, -0.095f);

    /// <summary>
    /// The Game's camera node exists only once LevelScene has built the cage, so its pose is set
    /// after that. The menu is changed as well: it receives the glitter's particle system.
    /// </summary>
    internal static Game Build(Menu menu)
    {
        Study.Place.Build();
        Game game = LevelScene.Build(new Briefcase().Build(), showsScreens: false);
        Vector3 eye = new(0.5f, 0.95f, 1.5f);
        (game.sceneCamera.Node.Position, game.sceneCamera.Node.Rotation) = (
            eye,
            Quaternion.Look(new Vector3(0, 0.3f, 0) - eye)
        );
        new Node("MainLight") { Position = new(-0.3f, 0.9f, 0.6f) }.Add(
            new Light
            {
                Kind = LightKind.Point,
                Color = new(1, 0.75f, 0.45f),
                Intensity = 0.4f,
            }
        );
        // A bare node without a light: it holds only a position.
        new Node("Point LightEndPos").Position = new(0, 0.85f, 0.55f);
        menu.suitcaseParticles = new Node("Glitter") { Position = new(0, 0.16f, 0) }.Add(
            new ParticleSystem
            {
                Rate = 30,
                Duration = 8,
                Lifetime = 2,
                Size = 0.018f,
                Color = new(2.5f, 1.8f, 0.7f),
                Extent = new(0.36f, 0.03f, 0.25f),
                Drift = Vector3.Up * 0.08f,
            }
        );
        return game;
    }

    protected override void Describe()
    {
        Spare("floor", "Empty", "Cylinder");
        Centre.At(-0.56f, 0, 0.1f).Swung(70).Put("AnotherBook").Shows(Furniture.Books(0x1d4a4c, 0x5c3a20));
        // The box runs from y = 0 to about 0.145, which covers the closed case: 0.1 of tray and
        // 0.04 of lid.
        Centre.Put("briefcaseArea").Touch(new(0, 0.072f, 0), new(Width, 0.145f, Depth));
        // The case turns about its front bottom edge, Depth / 2 toward the player, so the back
        // rises. The circle's light below repeats this pivot and angle by hand and must change
        // with them.
        Motion tip = Motion.Turn(Towards.Right, Tilt).Eased();
        Centre.At(z: Depth / 2).Put("empBrief").Moves(tip).Sounds(Mechanism.Drawer, Stuff.Wood);
        Centre.Put("Briefcase").Shows(Shell(Height).Tipped(-90) + Fittings());
        // Two legs under the back, reaching 0.16 below the case's floor. They stand 0.42 behind
        // the tipping edge, which a tip of 20 degrees lifts by 0.42 sin 20, about 0.144; their
        // feet then come to about y = 0.
        Centre.Put("Police").Shows(Shape.Rod(new(0.26f, 0.02f, -0.19f), new(0.26f, -0.16f, -0.19f), 0.007f).Paired());
        // In spite of the name, this is at the front lip, where the case is fastened; the lid's
        // hinge is at the back. The empty and the visible clasps share one origin, so the turn of
        // 50 degrees is about the lip.
        Centre
            .At(0, Height, Depth / 2 + 0.006f)
            .Put("empBriefcaseHinges")
            .Moves(Motion.Turn(Towards.Right, 50).Eased().Taking(0.3f))
            .Sounds(Mechanism.Lock);
        Centre
            .At(0, Height, Depth / 2 + 0.006f)
            .Put("briefcaseHinges")
            .Shows(
                Shape.Slab(Outline.Arch(0.034f, 0.034f), 0.004f, back: true).At(0.21f, 0.012f).Paired().In(Style.Handle)
            );

        // Tipping by -90 makes the panel's outward direction point up. The shell's inner wall goes
        // only 0.03 down from the rim, so a bed 0.012 down hides its lower end, and the bed's
        // edge, drawn in by 0.01, tucks under the wall's 0.012 of thickness.
        Panel bed = Centre.At(y: Height - 0.012f).Tipped(-90).On("Briefcase");
        bed.Add(
            Shape.Sheet(plan.Grown(-0.01f)).In(Style.Lining)
                + Style.Relief(Motifs.Vine(0.16f, 0.04f).At(0.215f, circle.Y).Paired()).AllIn(Style.Structure)
        );
        // Places count from 0 at the left, and each of the five calls needs one of its own, or two
        // wells coincide. From left to right they hold the tooth, salamander skin, mermaid scales,
        // butterfly wings and frog tears.
        Well(
            bed,
            -2,
            "empButterflyDust",
            "empButterflyDustShake",
            "butterflyDust",
            "butterflyCover",
            ItemModels.ButterflyWings,
            place: 3
        );
        Well(
            bed,
            -1,
            "empSalamander",
            "empSalamanderSkinShake",
            "salamanderSkin",
            "salamanderSkinCover",
            ItemModels.SalamanderSkin,
            place: 1
        );
        Well(bed, 0, "empTear", "empFrogTearsShake", "frogTears", "frogTearsCover", ItemModels.FrogTears, place: 4);
        // The only well without a cover, hence the null.
        Well(bed, 1, "empDragonTooth", "empDragonToothShake", "dragonTooth", null, ItemModels.DragonTooth, place: 0);
        Well(
            bed,
            2,
            "empMermaid",
            "empMermaidScalesShake",
            "mermaidScales",
            "mermaidCover",
            ItemModels.MermaidScales,
            place: 2
        );
        bed.At(circle)
            .Add(
                Style.Backplate(Outline.Circle(0.1f))
                    + Style
                        .Relief(
                            Outline.Circle(0.088f).Rim(0.003f)
                                + Outline.Star(6, 0.085f, 0.049f).Rim(0.003f)
                                + Outline.Circle(0.03f).Rim(0.003f)
                        )
                        .At(z: 0.002f)
            );
        Lid(Centre.At(0, Height, -Depth / 2).Tipped(-32));

        // The circle's light stands where the bed will be once the case is tipped.
        Panel ring = Centre.At(z: Depth / 2).Tipped(Tilt).At(0, Height - 0.006f, -Depth / 2).Tipped(-90).At(circle);
        // The sunburst is shown at a hundredth of its size, swells by 120 to 1.2 times full size,
        // and shrinks by 1/120 to where it began. The sparkles are put under the node's parent,
        // not the node, so that this scaling does not reach them.
        ring.Put("Circle")
            .Shows(Glyphs.Luminous(Motifs.Sunburst(0.06f, 0.1f, rays: 18), 0.2f, 0.2f).Scaled(0.01f))
            .Moves(
                Motion
                    .Scale(120)
                    .Eased()
                    .Taking(0.4f)
                    .Then(Motion.Scale(1 / 120f).Eased().Taking(0.7f))
                    .With(Motion.Spin(120))
            )
            .Sounds(Mechanism.Bell, Stuff.Glass)
            .Fitted(node =>
                new Node("EnergyExplosion", node.Parent) { Position = node.Position }.Add(Sparkles.Shower(0.08f))
            );
        Facing(0, 1, 0.98f).Camera("camIn", lookingAt: Centre.At(0, 0.33f, -0.1f));
        Facing(0, 1.5f, 1.3f).Camera("camAnim1", lookingAt: Centre.At(y: 0.3f));
        // It looks straight down on the circle as it lies in the tipped case, since it stands out
        // along the ring's own normal.
        ring.At(z: 0.08f).Camera("camAnim2", lookingAt: ring);
    }

    /// <summary>An open tray of leather with a brass lip, standing out from the panel.</summary>
    Shape Shell(float depth) =>
        Shape
            .Moulding(
                plan,
                [(-0.012f, 0), (-0.003f, 0.003f), (0, 0.012f), (0, depth), (-0.012f, depth), (-0.012f, depth - 0.03f)]
            )
            .In(leather)
        + Shape
            .Moulding(
                plan,
                [(0, depth - 0.008f), (0.002f, depth - 0.007f), (0.002f, depth), (-0.005f, depth + 0.0005f)]
            )
            .In(Style.Structure);

    /// <summary>
    /// Modelled upright against the front wall, so unlike the shell it is not tipped, only moved
    /// forward by Depth / 2. The handle already spans both sides and stays outside Paired; the
    /// rosettes, mirrored at x = 0.085, cover its two ends.
    /// </summary>
    Shape Fittings() =>
        (
            Shape
                .Tube(
                    Curves.Through([
                        new(-0.085f, 0.055f, 0),
                        new(-0.08f, 0.04f, 0.045f),
                        new(0, 0.03f, 0.062f),
                        new(0.08f, 0.04f, 0.045f),
                        new Vector3(0.085f, 0.055f, 0),
                    ]),
                    0.011f,
                    sides: 10
                )
                .In(leather)
            + (
                Ornament.Rosette(0.021f).At(0.085f, 0.055f)
                + (
                    Shape.Slab(Outline.Notched(0.06f, 0.05f, 0.008f), 0.004f)
                    + Shape.Sheet(Emblems.Keyhole.Fit(0.022f)).At(z: 0.0045f).In(Finish.Soot)
                ).At(0.21f, 0.062f)
            )
                .Paired()
                .In(Style.Structure)
        ).At(z: Depth / 2);

    /// <summary>The wells stand in another order than the recipe's.</summary>
    void Well(Panel bed, int shakes, string carrier, string shaker, string body, string? cover, Shape model, int place)
    {
        // The wells lie on an arc, highest in the middle: place 2 is at (0, 0.125), and place 0 at
        // (-0.248, 0.125 - 0.012 * 4) = (-0.248, 0.077).
        Vector2 at = new((place - 2) * 0.124f, 0.125f - 0.012f * (place - 2) * (place - 2));
        Panel well = bed.At(at)
            .Add(
                Style.Bezel(Outline.Circle(0.05f))
                    + Shape.Sheet(Outline.Circle(0.05f)).At(z: 0.001f).In(Style.Lining.Tinted(0.35f))
            );
        // Wider than the well, but two radii make 0.112, less than the 0.124 between neighbours,
        // so the touch areas do not overlap.
        well.Put($"{body}Area").TouchRound(0.056f, depth: 0.05f);
        // The flight is an offset in the well's own frame, so the well's position is taken off the
        // circle's. From place 0 it is (0.248, -0.172).
        well.At(z: 0.015f).Put(carrier).Moves(Flight(new(circle - at, 0))).Sounds(Mechanism.Dissolve);
        // The three turns add up to zero, so the ingredient ends as it began: with shakes at -2
        // they are 8, -20 and 12. The differing values keep the wells from rocking alike.
        well.At(z: 0.015f)
            .Put(shaker)
            .Moves(Motion.Spin(10 + shakes).Then(Motion.Spin(-20)).Then(Motion.Spin(10 - shakes)).Eased().Taking(1.5f));
        well.At(z: 0.015f).Put(body).Shows(model.Scaled(1.1f));
        if (cover != null)
            well.At(z: 0.004f)
                .Put(cover)
                .Shows(
                    Shape.Disc(0.044f, 0.003f).In(Finish.Soot)
                        + Shape.Torus(0.044f, 0.002f).At(z: 0.003f).In(Style.Handle)
                );
    }

    /// <summary>
    /// An arc from the start to the given offset: the sine is zero at both ends and lifts the path
    /// by 0.16 halfway. The item shrinks to half its size on the way.
    /// </summary>
    static Motion Flight(Vector3 to) =>
        Motion.Along(t => to * t + Towards.Out * 0.16f * float.SinPi(t)).With(Motion.Scale(0.5f)).Eased().Taking(1.2f);

    /// <summary>Described open, about its hinge.</summary>
    void Lid(Panel hinge)
    {
        // The open lid leans 32 degrees back from upright, so the closed pose it starts from is 90
        // + 32 = 122 degrees forward, face down on the tray. A change to the lean in Describe
        // needs the same change here.
        hinge
            .Put("Top")
            .Moves(Motion.From(Motion.Turn(Towards.Right, 122)).Eased().Taking(1.4f))
            .Sounds(Mechanism.HingedDoor, Stuff.Wood);
        // Set back by the lid's depth, so that the lid's rim reaches the hinge's plane and meets
        // the tray's rim when shut.
        Panel inside = hinge.At(0, Depth / 2, -LidDepth).On("Top");
        Outline panel = plan.Grown(-0.045f);
        inside.Add(Shell(LidDepth) + Shape.Sheet(plan.Grown(-0.01f)).At(z: 0.011f).In(Style.Panelling));
        // The outside of the lid. Swinging it round faces it outward; the half turn sets its
        // ornament upright for the player when the lid is shut, as the lid's top edge is then the
        // near one.
        inside
            .Swung(180)
            .Turned(180)
            .Add(
                Shape.Sheet(plan.Grown(-0.011f), cell: 0.02f).In(leather)
                    + (
                        Shape.Beading(panel, 0.002f)
                        + Ornament.Corners(Width - 0.02f, Depth - 0.02f, 0.09f)
                        + Style.Relief(Motifs.Vine(0.13f, 0.04f).At(0.19f).Paired()).AllIn(Style.Structure)
                    ).In(Style.Structure)
                    + Ornament.Medallion(Emblems.Key, 0.095f, Style.Handle)
            );

        Panel notes = inside.At(-0.085f, 0, 0.013f);
        notes.Area("notesArea", 0.42f, 0.3f, depth: 0.02f);
        // Each page lies 0.002 in front of the last, since they are tilted and close together.
        // They unroll from 0.12 of their length, each taking 0.2 longer than the one before.
        for (int i = 0; i < 3; i++)
            notes
                .At((i - 1) * 0.135f, 0.125f, 0.002f * i)
                .Turned(4 - 5 * i)
                .Add(Shape.Stud(0.008f).At(z: 0.004f).In(Style.Handle))
                .Put($"scrollFlat_{i}")
                .Shows(Sheet(i))
                .Moves(Motion.From(Motion.Scale(new Vector3(1, 0.12f, 1))).Eased().Taking(0.6f + 0.2f * i));

        Panel rest = inside.At(0.225f, 0, 0.016f);
        rest.Add(Style.Bezel(Outline.Capsule(0.3f, 0.13f).Turned(90), width: 0.005f).At(z: -0.004f))
            .Area("featherArea", 0.14f, 0.3f, depth: 0.02f);
        // The offset is in the leaning lid's frame: it brings the quill back to the middle, down
        // and out, to land inside the circle on the bed. It depends on the lid's lean and on the
        // circle's place.
        rest.Put("EmpFeather").Moves(Flight(new(-0.225f, -0.4f, 0.27f))).Sounds(Mechanism.Dissolve);
        rest.Put("Feather").Shows(ItemModels.Quill.Scaled(1.4f).Turned(28));
    }

    /// <summary>A page of scribble under a picture, hanging from its top edge.</summary>
    static Shape Sheet(int index)
    {
        // The index seeds the lengths of the lines and picks the picture, so it must be 0 to 2.
        Dice dice = new(index);
        Outline picture = ((Outline[])[Emblems.Flask, Emblems.Crown, Emblems.Feather])[index].Fit(0.06f).At(0, 0.06f);
        Outline lines = Outline.Join([
            .. Enumerable
                .Range(0, 7)
                .Select(i => Outline.Capsule(dice.Range(0.06f, 0.095f), 0.003f).At(0, 0.005f - 0.016f * i)),
        ]);
        // The page is 0.25 tall and lowered by 0.115, which leaves its origin 0.01 below the top
        // edge, at the stud. Unrolling therefore stretches it downward from there.
        return Shape
            .Sheet(Outline.Rect(0.125f, 0.25f, 0.004f))
            .In(
                Finish
                    .Matte(0xffffff)
                    .Painted(0.125f, 0.25f, page => page.Ground(0xcdb582).Fill(picture + lines, 0x4a2c14))
            )
            .At(y: -0.115f);
    }
}
