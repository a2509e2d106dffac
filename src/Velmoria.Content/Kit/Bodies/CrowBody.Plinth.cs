/*
 * Builds the stone plinth under the cage, from the floor at height 0 to the top of the last tier.
 * Plinth walks the tiers: Ashlar lays a wall on each face, Courses bands the tier's foot and head,
 * and Buttress stands at its corners; Foot then carries the first tier. Bodywork lays no finish
 * over the plinth as it does over the rest, so each piece must set its own here.
 */
namespace Velmoria.Content.Kit;

/// <summary>
/// Footing has no initial value, so the first style is what a body gets unless it picks another.
/// </summary>
public enum FootingStyle
{
    /// <summary>Open arches, like a crypt's.</summary>
    Arcade,
    Steps,

    /// <summary>Iron talons, each on a ball.</summary>
    Talons,
}

public sealed partial record CrowBody
{
    Shape Plinth(Func<BodyFace, Outline> openings) =>
        Shape.Join(
            Tiers.Select(tier =>
                Shape.Join(
                    tier.Faces.Select(face => face.Carry(Ashlar(tier, face, Outline.Later(() => openings(face)))))
                )
                + Courses(tier)
                + tier.AtCorners(Buttress(tier), inset: 0.004f)
            )
        ) + Foot(Tiers[0]);

    Shape Ashlar(Tier tier, BodyFace face, Outline openings)
    {
        const float Block = 0.11f;
        // Four courses that together stand 0.02 taller than the face, so that the wall runs on
        // behind the mouldings: a face 0.4 high gets courses of 0.105.
        float course = (face.Size.Y + 0.02f) / 4;
        Outline wall = Outline.Rect(tier.Width, course * 4) - openings;
        // Rows are centred, so going from five upright joints to six shifts them by half a block:
        // five put a joint at 0, six put the nearest at 0.055 to either side.
        Outline joints =
            Outline.Rect(tier.Width, 0.0014f).Row(3, 0, course)
            + Outline.Each(
                4,
                row => Outline.Rect(0.0014f, course).Row(5 + row % 2, Block).At(0, (row - 1.5f) * course)
            );
        // A projected finish depends on where the stone lies when it is applied. Moving each face
        // by its bearing first, and back afterwards, varies the pattern between faces; bearing 60
        // moves by 0.78 and 0.426.
        Vector2 cut = new(face.Bearing * 0.013f, face.Bearing * 0.0071f);
        Shape stone = Shape.Sheet(wall - joints, cell: 0.028f) + Shape.Sheet(wall & joints, cell: 0.06f).Tinted(0.3f);
        return stone
            .At(cut)
            .In(Stone.Tinted(0.7f) with { IsProjected = true })
            .At(-cut)
            .Tinted(p => new(1.1f - 0.5f * Scalar.SmoothStep(0.4f, 1.25f, (2 * p.XY / face.Size).Length())));
    }

    /// <summary>
    /// Offsets are measured from the face, so -reach lands on the axis: the lower course closes the
    /// tier's underside and the upper one its top.
    /// </summary>
    Shape Courses(Tier tier)
    {
        float reach = tier.Apothem;
        Shape Course(float y, (float Out, float Up)[] profile) =>
            Shape.Prism(tier.Sides, [.. profile.Select(p => (reach + p.Out, y + p.Up))]);
        Shape stone =
            Course(tier.Bottom, [(-reach, 0), (0.022f, 0), (0.022f, 0.01f), (0.008f, 0.022f), (0, 0.026f)])
            + Course(
                tier.Top,
                [
                    (0, -0.034f),
                    (0.004f, -0.033f),
                    (0.004f, -0.017f),
                    (0.022f, -0.013f),
                    (0.022f, -0.007f),
                    (0.008f, 0),
                    (-0.03f, 0),
                    (-reach, 0),
                ]
            );
        // Two teeth fewer than would fit keep the row clear of the corners: a face 0.43 wide has
        // room for 21 and gets 19.
        Shape dogtooth = Shape.Boss([(0.0075f, 0), (0, 0.007f)], 4).Row((int)(tier.Width / 0.02f) - 2, 0.02f);
        Shape trim =
            Course(tier.Top - 0.01f, Shape.Round(0.022f, 0, 0.003f, -110, 70, 3))
            + Course(tier.Bottom + 0.024f, Shape.Round(0.004f, 0, 0.003f, -30, 150, 3))
            + dogtooth.At(0, tier.Top - 0.025f, reach + 0.004f).Ring(tier.Sides);
        return stone.In(Stone.Tinted(0.8f)) + trim.In(Metal);
    }

    /// <summary>
    /// The profile's x runs outwards, and its heights are already the cage's own. It starts 0.01
    /// inside the corner to leave no gap, and steps in from 0.045 to 0.034 to 0.022 on the way up.
    /// </summary>
    Shape Buttress(Tier tier)
    {
        float middle = (tier.Bottom + tier.Top) / 2;
        Outline profile = Outline.Polygon(
            (-0.01f, tier.Bottom),
            (0.045f, tier.Bottom),
            (0.045f, tier.Bottom + 0.03f),
            (0.034f, tier.Bottom + 0.045f),
            (0.034f, middle),
            (0.022f, middle + 0.025f),
            (0.022f, tier.Top - 0.03f),
            (-0.01f, tier.Top - 0.01f)
        );
        return Shape.Slab(profile, 0.014f, bevel: 0.003f, cell: 0.06f).BackToBack().Swung(-90).In(Stone.Tinted(0.85f));
    }

    Shape Foot(Tier tier)
    {
        float height = tier.Bottom;
        // The tread runs in to 0.1 behind the tier's face, so that it passes under whatever stands
        // on it.
        Shape Step(float reach, float from, float to) =>
            Shape.Prism(
                tier.Sides,
                [(reach, from), (reach, to - 0.006f), (reach - 0.006f, to), (tier.Apothem - 0.1f, to)]
            );
        if (Footing == FootingStyle.Steps)
            return Shape
                .Each(3, i => Step(tier.Apothem + 0.085f - 0.036f * i, height * i / 3, height * (i + 1) / 3))
                .In(Stone.Tinted(0.65f));
        if (Footing == FootingStyle.Talons)
        {
            Shape toe = Shape.Tube(Curves.Arc(0.04f, 85, -35, 6), 0.011f, t => 1 - 0.85f * t * t).In(Metal);
            // The shank begins 0.01 inside the tier and ends at 0.07, the top of a ball of radius
            // 0.035 resting on the floor; change one and the other must follow.
            Shape shank = Shape.Tube(
                Curves.Through([(-0.05f, height + 0.01f), (-0.035f, height * 0.7f), (0, 0.07f)]),
                0.03f,
                t => 1 - 0.55f * t,
                sides: 8
            );
            Shape leg = shank.In(Iron) + (toe.Ring([-55, 0, 55, 180]) + Shape.Ball(0.035f, 12).In(Stone)).At(y: 0.035f);
            return tier.AtCorners(leg.Swung(-90));
        }
        // At least one arch, so that the division below holds on a narrow face. A face 0.43 wide
        // gets three, in spans of 0.133.
        int count = Math.Max(1, (int)(tier.Width / 0.14f));
        float span = (tier.Width - 0.03f) / count;
        // The openings reach down past the step's top, so that no sill lies in the step's plane to flicker against it.
        Outline arches = Gothic.Arch(span - 0.03f, height - 0.032f).Row(count, span).At(y: -0.004f);
        Shape arcade =
            Shape
                .Slab(Outline.Rect(tier.Width, height) - arches, 0.03f, bevel: 0.004f, back: true, cell: 0.08f)
                .In(Stone.Tinted(0.65f))
            + Shape.Beading(arches.Grown(0.004f), 0.0025f, step: 0.2f).At(z: 0.03f).In(Metal.Tinted(0.6f));
        // Set back by the slab's own depth, so that its front is flush with the tier's face.
        return arcade.At(0, height / 2, tier.Apothem - 0.03f).Ring(tier.Sides)
            + Step(tier.Apothem + 0.04f, 0, 0.02f).In(Stone.Tinted(0.65f));
    }
}
