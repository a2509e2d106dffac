using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage30
{
    /// <summary>The radii of the two cylinders' points: the disc's within the ring's, so that a slider crosses outwards.</summary>
    const float TopPoints = 0.034f,
        BottomPoints = 0.076f,
        DiscRadius = 0.053f,
        RingRadius = 0.1f;

    /// <summary>The sliders' emblems, by their order in the script; the point each must end on bears the same.</summary>
    static readonly Outline[] sliderEmblems =
    [
        Emblems.Sun,
        Emblems.Moon,
        Emblems.Star,
        Emblems.Crown,
        Emblems.Bell,
        Emblems.Heart,
    ];

    /// <summary>Where the sliders start: top points 0 to 3, then bottom points 4 to 7, by their order in the script.</summary>
    public static readonly int[] SliderStarts = [2, 5, 3, 6, 0, 4];

    /// <summary>
    /// The last box. The ring and the disc within it are seated on the upper half and turn in quarters; each carries
    /// four points, which meet the other's in pairs along four spokes, and three sliders. The fourth grid lies under
    /// a lid below them.
    /// </summary>
    void Cylinders(Panel front)
    {
        BoxCloseUp(front, "Box4Zoom", "CamBox_2", above: 12);
        Panel hub = front.At(0, 0.12f);
        hub.View("camBox2Zoom", 0.24f, 0.24f, above: 10);
        // The four spokes along which the sliders cross, and the seat's outline until a cylinder is in.
        hub.Add(
            Shape.Sheet(Outline.Circle(RingRadius + 0.006f)).At(z: Fittings.Film).In(Style.Board.Tinted(0.5f))
                + Style.Bezel(Outline.Circle(RingRadius + 0.007f), height: 0.006f)
        );
        // Each cylinder's empty seat drawn in gilt dashes, under it once it is in: the ring's missing round the disc.
        hub.Add(
            Shape
                .Sheet(Dashed(RingRadius - 0.005f) + Dashed(DiscRadius + 0.007f) + Dashed(DiscRadius - 0.004f))
                .At(z: 2 * Fittings.Film)
                .In(Style.Handle)
        );
        hub.Area("cylPlaceArea", 2 * RingRadius + 0.01f, 2 * RingRadius + 0.01f, depth: 0.04f);
        Cylinder(hub, "BotCylPlaced", "cylBotArea", "EmpBot", first: 4, BottomPoints, BottomCylinderModel);
        Cylinder(hub.At(z: 0.0005f), "TopCylPlaced", "cylTopArea", "EmpTop", first: 0, TopPoints, TopCylinderModel);

        Outline lid = Outline.Rect(0.2f, 0.2f, 0.004f);
        Panel well = front.At(0, -0.125f).Recess(lid, depth: 0.016f, bezel: 0.004f);
        Grid(
            well,
            Gameplay.Level30.LastFlags,
            Gameplay.Level30.LastEmpties,
            "EmpBox4Slider",
            Gameplay.Level30.LastPieces,
            0.037f
        );
        front
            .At(0, -0.125f)
            .HingedDoor(
                "Box4",
                lid,
                Towards.Down,
                degrees: 100,
                emblem: Style.Relief(Emblems.Key.Fit(0.07f)),
                behind: 0.016f
            );
    }

    /// <summary>
    /// A cylinder as seated: it comes in, then turns with the finger, a quarter a time. Its points lie at quarters,
    /// counted clockwise from the top, each marked with the emblem of the slider that belongs there; its sliders start
    /// on theirs.
    /// </summary>
    void Cylinder(Panel hub, string name, string area, string points, int first, float radius, Shape model)
    {
        bool disc = first == 0;
        if (disc)
            hub.At(z: 0.016f).Put(area).TouchRound(DiscRadius, depth: 0.008f);
        else
            hub.At(z: 0.012f).Put(area).TouchRing(RingRadius, DiscRadius + 0.004f, depth: 0.008f);
        Panel turning = hub.Put(name)
            .Shows(model)
            .Moves(Motion.From(Motion.Slide(Towards.Out, 0.04f)).Eased().Taking(0.6f), Motion.Spin(-360))
            .Sounds(Mechanism.Dial)
            .Panel;
        float top = disc ? 0.012f : 0.008f;
        for (int k = 0; k < 4; k++)
        {
            Vector2 along = Quarter(k);
            Panel point = turning.At(along * radius, top);
            point.Put($"{points}{k}");
            int owner = Array.IndexOf(Gameplay.Level30.SliderGoals, first + k);
            // A groove from the point to the cylinder's edge, where it meets the other's, and the emblem to the side
            // of the point, where the slider leaves it to be seen: ink on the marble disc, gilt on the lapis ring.
            (float from, float to) = disc ? (radius, DiscRadius) : (DiscRadius + 0.002f, radius);
            Shape groove = Shape
                .Sheet(Outline.Capsule(to - from + 0.008f, 0.007f))
                .Turned(90 - k * 90)
                .At(along * (from + to) / 2)
                .At(z: top + Fittings.Film)
                .In(Finish.Soot);
            Shape mark = Shape
                .Sheet(sliderEmblems[Math.Max(owner, 0)].Fit(0.016f))
                .At(along * radius + new Vector2(along.Y, -along.X) * 0.021f)
                .At(z: top + Fittings.Film)
                .In(disc ? Style.Ink : Style.Handle);
            turning.Add(owner >= 0 ? groove + mark : groove);
            int starting = Array.IndexOf(SliderStarts, first + k);
            if (starting >= 0)
                Slider(point, $"Slider{starting + 2}", $"SliderArea{starting + 2}", sliderEmblems[starting]);
        }
    }

    /// <summary>A circle drawn in short dashes, as a seat's outline.</summary>
    static Outline Dashed(float radius)
    {
        const int Dashes = 36;
        const float Line = 0.0018f;
        Outline dashes = Enumerable
            .Range(0, Dashes)
            .Select(i => Outline.Sector(radius + Line / 2, 360f * i / Dashes, 360f * (i + 0.55f) / Dashes))
            .Aggregate((all, dash) => all + dash);
        return dashes - Outline.Circle(radius - Line / 2);
    }

    /// <summary>The direction of quarter k, clockwise from the top.</summary>
    static Vector2 Quarter(int k) => new(MathF.Sin(k * MathF.PI / 2), MathF.Cos(k * MathF.PI / 2));

    /// <summary>A slider: a gilt knob bearing its emblem, which it is dragged by across the board, its up out of it.</summary>
    void Slider(Panel point, string name, string area, Outline emblem)
    {
        point.Put(area).TouchRound(0.013f, depth: 0.02f);
        point
            .Put(name)
            .Pointing(Axis.Up, Towards.Out)
            .Shows(
                Style.Knob(0.011f)
                    + Shape.Disc(0.0085f, 0.0012f).At(z: 0.0245f).In(Style.Enamel)
                    + Shape.Slab(emblem.Fit(0.011f), 0.0006f).At(z: 0.0257f).In(Style.Handle)
            )
            .Touch(new(0, 0, 0.008f), new(0.026f, 0.026f, 0.016f))
            .Sounds(Mechanism.Slider);
    }

    /// <summary>The disc: marble with a gilt rim, and the grooves that its points lie in.</summary>
    static Shape TopCylinderModel =>
        Shape.Disc(DiscRadius, 0.012f, bevel: 0.002f).In(GriffinBody.Marble)
        + Shape.Beading(Outline.Circle(DiscRadius - 0.002f), 0.002f).At(z: 0.012f).In(Finish.Handle)
        + Shape.Disc(0.012f, 0.004f).At(z: 0.012f).In(Finish.Handle);

    /// <summary>The ring, in lapis and gold, round a hole that the disc fills.</summary>
    static Shape BottomCylinderModel =>
        Shape.Slab(Outline.Ring(RingRadius, DiscRadius + 0.002f), 0.008f, bevel: 0.0015f).In(Finish.Enamel(0x14286e))
        + Shape.Beading(Outline.Circle(RingRadius - 0.002f), 0.0022f).At(z: 0.008f).In(Finish.Handle);
}
