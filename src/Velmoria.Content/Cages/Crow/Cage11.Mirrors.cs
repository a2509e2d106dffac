/*
 * Builds the two round swivelling cases of cage 11, each with a mirror board on one side and a
 * block to be won. LeverCase and DrumCase choose the places, sizes and node names, and MirrorBoard
 * draws either board from them and from the level's own chain of mirrors. The picture therefore
 * follows the solution that the level checks. While the game runs, a Beam on each channel reads
 * the level's rotators to light or dim it. Glazing, Drum and the shared radii keep the two cases
 * and the carried drum alike.
 */
using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage11
{
    const float CaseRadius = 0.148f;
    const float DrumRadius = 0.042f;
    const float DrumHeight = 0.085f;
    /// <summary>
    /// Shared by the sliders on the case and by DrumWithGrips, so that the grips stay where they
    /// were on the carried drum.
    /// </summary>
    const float GripHeight = 0.078f;

    static readonly Outline round = Outline.Circle(CaseRadius);

    /// <summary>Dull glass, until its material's colour rises from white to the beam's.</summary>
    static readonly Finish beam = Finish
        .Glow(new(0.13f, 0.14f, 0.18f))
        .With(material => material.Color = new(1.4f, 13, 14));

    /// <summary>The smaller board, by mirror number. Its back has a lever and two doors over a block.</summary>
    void LeverCase(int bay)
    {
        (Panel front, Panel back) = Swivel(bay, "mirrorBox1", round, "mirrorBox1Zoom", "camPinBox");
        // The index is the mirror's number in the chain. The first place is the sun and the last
        // the star, so neither end may be moved within the list.
        Vector2[] places =
        [
            new(-1.35f, -0.5f),
            new(-0.5f, -0.5f),
            new(-0.5f, 0.5f),
            new(0.5f, -0.5f),
            new(0.5f, 0.5f),
            new(1.35f, -0.5f),
        ];
        // Five channel names serve five links, so the chain may hold at most six entries. The list
        // of rotators is passed as a function because it is looked up at every update, not while
        // the cage is being built.
        MirrorBoard(
            front,
            ("mirrorControl_", "One", [1, 2, 5, 10, 13]),
            [.. places.Select(place => place * 0.08f)],
            0.03f,
            Level11.FirstChain,
            () => Level11.firstRotators
        );
        front.Add(Glazing(Outline.None) + Style.Rosette(0.022f).Row(2, 0, 0.21f).In(Style.Structure));

        Outline doorway = Gothic.Arch(0.12f, 0.14f);
        Panel cupboard = back.At(y: 0.04f);
        // The hole is cut in the back's own coordinates, so its 0.04 must follow the cupboard's if
        // that is moved.
        back.Add(Glazing(doorway.At(0, 0.04f)));
        cupboard.At(y: -0.03f).Flanked(body.Glass.Field, x: 0.104f, width: 0.022f, height: 0.06f);
        cupboard.DoubleDoor("doorMirror_1", "doorMirror_2", doorway, Style.Rosette(0.016f).At(y: -0.015f));
        // The block's centre lies 0.015 above the floor and its front at 0.015 + 0.026 = 0.041,
        // which keeps it within the 0.043 depth behind the doors.
        cupboard
            .Recess(doorway.Grown(-0.002f), depth: 0.043f, bezel: 0.003f)
            .At(y: -0.02f, z: 0.015f)
            .Pickup("box2", Block());
        back.At(y: -0.078f).Slider("leverMirror1", grip: null, Towards.Right * 0.1f);
    }

    /// <summary>The drum's grips turn the case to the larger board. The beam turns it back, and then the drum itself.</summary>
    void DrumCase(int bay)
    {
        const float Travel = 0.065f;
        (Panel front, Panel back) = Swivel(bay, "mirrorBox2", round, "mirrorBox2Zoom", "camMirrorBox2");
        this["mirrorBox2"].MovesFirst(HalfTurn);
        front.Area("mirrorBox2Place", 0.12f, 0.2f);
        Outline seat = Outline.Rect(2 * DrumRadius + 0.008f, DrumHeight + 0.014f, 0.003f);
        // The drum's rims have a radius of 0.042 + 0.002 = 0.044, so a depth of 0.0445 just lets
        // them pass the floor as the drum turns.
        front
            .Add(Glazing(seat))
            .Recess(seat, depth: 0.0445f)
            .Add(Style.Print(Gothic.Frieze(0.075f, 0.03f).Row(2, 0, 0.033f)).AllIn(Style.Structure));
        back.Add(Glazing(Outline.None));
        // Two separate motions: the drum settles in from 0.05 outside, and later makes its half
        // turn.
        front
            .Put("cylinderPiecePlaced")
            .Shows(Drum())
            .Moves(Motion.From(Motion.Slide(Towards.Out, 0.05f)).Eased().Taking(0.6f), HalfTurn.Taking(1))
            .Sounds(Mechanism.Socket);
        // Facing backwards, the block sits in the open side of the half drum, with the shell in
        // front of it. Its corners reach about 0.037 from the axis, inside the shell's 0.042.
        front.Swung(180).Pickup("box1", Block());
        for (int i = 1; i <= 2; i++)
        {
            // The slot is centred half a travel to the side, so the grip starts on the middle line
            // and ends 0.065 along. The second is the first turned by 180 degrees, hence at the
            // bottom and running to the left.
            Panel start = front
                .Turned(180 * (i - 1))
                .At(Travel / 2, GripHeight)
                .Slot(Towards.Right * Travel, stops: 2)
                .At(-Travel / 2);
            start.Area($"coinBoxSliderZoom{i}", 0.05f, 0.044f, depth: 0.02f);
            start
                .Put($"coinBoxSlider{i}")
                .Shows(Style.Grip().At(z: 0.003f))
                .Moves(Motion.Wait(), Motion.Slide(Towards.Right, Travel).Taking(0.6f))
                .Sounds(Mechanism.Slider);
        }

        // Mirror 3 is on no way to anywhere.
        Vector2[] places =
        [
            new(-1.72f, -1),
            new(-1, -1),
            new(-1, 0),
            new(-1, 1),
            new(0, -1),
            new(0, 1),
            new(1, 0),
            new(1, 1),
            new(1, -1),
        ];
        // Seven channel names join the eight places that are left without mirror 3.
        MirrorBoard(
            back.At(0.012f, 0.01f),
            ("mirrorControlTwo_", "Two", [1, 2, 3, 7, 11, 14, 17]),
            [.. places.Select(place => place * 0.064f)],
            0.0245f,
            Level11.SecondChain,
            () => Level11.secondRotators
        );
    }

    /// <summary>Dim leaded glass inside a ring of beads, for a side of a case.</summary>
    Shape Glazing(Outline opening) =>
        Shape
            .Sheet(round.Grown(-0.013f) - opening, cell: 0.02f)
            .At(z: Fittings.Film)
            .In(Gothic.StainedGlass(body.Glass.Field).Tinted(0.16f))
        + (
            Shape.Beading(round.Grown(-0.013f), 0.0013f) + Shape.Stud(0.0026f, 5).At(y: CaseRadius - 0.0085f).Radial(48)
        ).In(Style.Structure);

    /// <summary>A half drum about the origin, open at the back.</summary>
    Shape Drum()
    {
        // Half the circumference, about 0.132. A flat sheet of this width wraps into exactly half
        // a cylinder, and its small cells let it bend smoothly.
        float girth = MathF.PI * DrumRadius;
        Shape shell = Shape.Sheet(Outline.Rect(girth, DrumHeight), cell: 0.008f);
        Finish chased = Style
            .Handle.Tinted(0.7f)
            .Engraved(
                girth,
                DrumHeight,
                metal => metal.Relief(Outline.Rect(girth, 0.07f), Gothic.Frieze(girth, 0.03f).Row(2, 0, 0.033f))
            );
        // The lining is the same sheet mirrored to face inwards, 0.002 behind. Both are wrapped
        // together, while the rims are added afterwards because they are round already.
        return (shell.In(chased) + shell.Scaled(1, 1, -1).At(z: -0.002f).In(Style.Lining)).Wrapped(DrumRadius)
            + Shape
                .Cylinder(DrumRadius + 0.002f, 0.005f, bevel: 0.0015f)
                .Row(2, 0, DrumHeight + 0.004f)
                .In(Style.Handle);
    }

    /// <summary>
    /// For the drum as found and carried. The one set in the case is a plain Drum, since its grips
    /// are nodes of their own that slide. A rod runs from 0.078 down to 0.045, just into the rim,
    /// whose edge is at 0.047.
    /// </summary>
    Shape DrumWithGrips() =>
        Drum()
        + (Style.Grip() + Shape.Rod(Vector3.Zero, new(0, -0.033f, 0), 0.003f).In(Style.Handle))
            .At(y: GripHeight)
            .Radial(2);

    /// <summary>Channels from a sun to a star, with an elbow that turns at each corner.</summary>
    void MirrorBoard(
        Panel panel,
        (string Mirror, string Suffix, int[] Channels) names,
        Vector2[] places,
        float radius,
        IReadOnlyList<(int Mirror, int Correct, int Other)> chain,
        Func<List<Level11.Rotator>> rotators
    )
    {
        const float Width = 0.007f,
            Height = 0.0085f;
        int last = places.Length - 1;
        // A unit vector, so two neighbours in the chain must not share a place.
        Vector2 Way(int from, int to) => Vector2.Normalize(places[to] - places[from]);
        // The remainder is zero for the first and last places alone: with last = 5, for 0 and 5
        // but not for 1 to 4. Channels may run closer to those ends, which have no cog.
        float Clearance(int mirror) => mirror % last == 0 ? 0.012f : radius + 0.003f;
        Outline Elbow(Vector2 one, Vector2 other) =>
            Outline.Stroke([one * (radius - 0.002f), Vector2.Zero, other * (radius - 0.002f)], Width);

        // A plain right angle stands in for mirrors that the chain leaves out, such as mirror 3 of
        // the larger board. The loop below replaces the others.
        Outline[] elbows = [.. places.Select(_ => Elbow(Vector2.UnitX, Vector2.UnitY))];
        for (int link = 0; link < chain.Count - 1; link++)
        {
            (int here, int next, int index) = (chain[link].Mirror, chain[link + 1].Mirror, link);
            // The elbow is drawn joining its two channels, then turned back by the quarter turns
            // of its solution. With Correct = 1 it is drawn at -90 degrees, and a quarter turn the
            // other way lines it up. The first link is skipped, as nothing comes before the sun.
            if (link > 0)
                elbows[here] = Elbow(Way(here, chain[link - 1].Mirror), Way(here, next))
                    .Turned(-90 * chain[link].Correct);
            Outline channel = Outline.Stroke(
                [places[here] + Way(here, next) * Clearance(here), places[next] - Way(here, next) * Clearance(next)],
                Width
            );
            // Where two channels cross, the later one passes over.
            float top = Height - 0.002f + 0.0004f * link;
            panel.Add(Shape.Slab(channel.Grown(0.002f), top).In(Style.Structure));
            Shape light = Shape.Sheet(channel).At(z: top + Fittings.Film).In(beam);
            // The link's number also picks the rotator, so the level's list must run in the order
            // of the chain. It is copied to index because a for loop has one variable for all its
            // rounds, and the function, called later, would see its final value.
            panel
                .Put($"empMirrCtrl{names.Suffix}_{names.Channels[link]:D2}")
                .Shows(light)
                .Fitted(node => node.Add(new Beam(() => rotators().ElementAtOrDefault(index))));
        }

        for (int i = 0; i <= last; i++)
        {
            Panel spot = panel.At(places[i]);
            Shape light;
            if (i % last == 0)
            {
                Outline setting = i == 0 ? Outline.Star(12, 0.019f, 0.013f) : Outline.Star(6, 0.023f, 0.014f);
                spot.Put($"{names.Mirror}{i}")
                    .Shows(Shape.Slab(setting, Height + 0.002f).In(Style.Structure.Tinted(1.5f)));
                light = Shape.Stud(0.0105f).At(z: Height + 0.002f);
            }
            else
            {
                spot.Put($"mirrorControlClick{names.Suffix}_{i}").TouchRound(radius + 0.005f, depth: 0.02f);
                // The dark bed is 0.0012 wider round the elbow than the light laid over it, which
                // leaves an outline that shows even while the elbow is unlit.
                spot.Put($"{names.Mirror}{i}")
                    .Shows(Shape.Slab(Outline.Cog(20, radius, 0.002f), Height).In(Style.Handle))
                    .Shows(
                        Shape
                            .Sheet(Outline.Circle(radius - 0.0055f) + elbows[i].Grown(0.0012f))
                            .At(z: Height + Fittings.Film)
                            .In(Finish.Soot)
                    )
                    .Moves(Motion.Spin(-360))
                    .Sounds(Mechanism.Dial);
                light = (Shape.Slab(elbows[i], 0.001f) + Shape.Stud(0.0075f)).At(z: Height);
            }
            spot.Put($"mirrowSpehre{names.Suffix}_{i}").Shows(light.In(beam));
        }
    }

    /// <summary>A channel, which shines as the mirror before it does while that sends the beam this way.</summary>
    sealed class Beam(Func<Level11.Rotator?> feeder) : Behaviour
    {
        /// <summary>
        /// Worked out afresh at each update, so a channel falls back to white as soon as its mirror
        /// stops passing the beam. A rotator that is not in the list yet counts as dark.
        /// </summary>
        protected override void Update() =>
            Node.Get<MeshRenderer>()!.Materials[0].Color = Color.Lerp(
                Color.White,
                beam.Material.Color,
                feeder() is { Passes: true } mirror ? mirror.hintElement.current : 0
            );
    }
}
