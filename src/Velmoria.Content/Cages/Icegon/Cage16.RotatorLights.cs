using Velmoria.Content.Kit;

namespace Velmoria.Content.Cages;

public sealed partial class Cage16
{
    /// <summary>
    /// The groove on the tray that a link runs along: from a rotator's rim out to its end point, or from one rotator's
    /// rim to the other's.
    /// </summary>
    static Outline LinkGroove((int Rotator, int Stop, int Partner, int PartnerStop) link, float width)
    {
        (Vector2 from, Vector2 to) = (RotatorAt(link.Rotator), PointedAt(link.Rotator, link.Partner));
        Vector2 way = Vector2.Normalize(to - from);
        return Outline.Stroke([from + way * RotatorRadius, link.Partner < 0 ? to : to - way * RotatorRadius], width);
    }

    /// <summary>What a rotator's groove points at for a link: a partner's middle, or its own end point.</summary>
    static Vector2 PointedAt(int rotator, int partner) => partner < 0 ? EndAt(rotator) : RotatorAt(partner);

    static readonly Finish trayGlow = Finish.Glow(new(0.25f, 1.3f, 3.2f));
    static readonly Finish wayGlow = Finish.Glow(new(2.6f, 3.4f, 4.4f));
    static readonly Outline ReachRing = Outline.Circle(0.0158f).Rim(0.003f);

    /// <summary>
    /// The tray says what its rotators allow. Where a groove leaves a rotator, a diamond is inlaid in the rotator's
    /// bezel, and it lights while the rotator's own groove points at it, as that groove does; a groove between two
    /// rotators lights along its length, and a socket's ring round it, once the rotators join them, so that a slider
    /// may be led across; and while a slider is held, the points that it may go to ring with light.
    /// </summary>
    void TrayLights(Panel cube, Panel tray)
    {
        Outline diamond = Outline.Polygon(4, 0.0034f);
        foreach ((int i, var link) in Level16.RotatorLinks.Index())
        {
            if (link.Partner < 0)
                TrayLight(
                    this["Cube"],
                    $"rotatorTrack{i + 1}",
                    Outline.Circle(0.0158f).Rim(0.0015f).At(EndAt(link.Rotator)),
                    cube.At(z: 0.002f + 2 * Fittings.Film),
                    () => Level16.Joins(link)
                );
            else
                TrayLight(
                    this["Cube"],
                    $"rotatorTrack{i + 1}",
                    LinkGroove(link, 0.0028f),
                    cube.At(z: 2 * Fittings.Film),
                    () => Level16.Joins(link)
                );
            List<(int Rotator, int Stop, int Towards)> ends = [(link.Rotator, link.Stop, link.Partner)];
            if (link.Partner >= 0)
                ends.Add((link.Partner, link.PartnerStop, link.Rotator));
            foreach ((int rotator, int stop, int towards) in ends)
            {
                Vector2 way = Vector2.Normalize(PointedAt(rotator, towards) - RotatorAt(rotator));
                Vector2 at = RotatorAt(rotator) + way * (RotatorRadius + 0.005f);
                Panel bezel = tray.At(at, 0.001f + 0.0072f);
                bezel.Add(Shape.Sheet(diamond).In(Finish.Soot));
                TrayLight(
                    this["boxRotatorsPuzzle"],
                    $"rotatorMeet{rotator + 1}_{stop}",
                    diamond.Grown(-0.0006f),
                    bezel.At(z: Fittings.Film),
                    () => Level16.Faces(rotator, stop)
                );
            }
        }
        for (int k = 0; k < 3; k++)
        {
            int rotator = k;
            TrayLight(
                this["Cube"],
                $"rotatorEndReach{k + 1}",
                ReachRing.Scaled(1.3f).At(EndAt(k)),
                cube.At(z: 0.002f + 3 * Fittings.Film),
                () => Reached(LevelBase16.rotator_end_empty_List[rotator]),
                breathes: true
            );
            // On the rotator's face, as the rotator's own: its groove, and the ring round its middle.
            Panel face = tray.At(RotatorAt(k), 0.001f);
            int[] meets =
            [
                .. Level16.RotatorLinks.SelectMany(link =>
                    (int[])[link.Rotator == k ? link.Stop : -1, link.Partner == k ? link.PartnerStop : -1]
                ),
            ];
            TrayLight(
                this[$"rotator_{k + 1}"],
                $"rotatorGroove{k + 1}",
                Outline.Stroke(
                    [KitSpace.Polar(0.011f, 90 + 120 * k), KitSpace.Polar(RotatorRadius - 0.004f, 90 + 120 * k)],
                    0.0026f
                ),
                face.At(z: 0.008f + 3 * Fittings.Film),
                () => Array.Exists(meets, stop => stop >= 0 && Level16.Faces(rotator, stop))
            );
            TrayLight(
                this[$"rotator_{k + 1}"],
                $"rotatorReach{k + 1}",
                ReachRing,
                face.At(z: 0.0085f),
                () => Reached(LevelBase16.rotator_empty_List[rotator]),
                breathes: true
            );
        }
        TrayWays(cube, tray);
    }

    /// <summary>
    /// Before a slider is taken, chevrons run along each lit groove that it may be led down, away from it and on to
    /// where it may go, so that the sliders read as things that travel and the rotators as what lays their road.
    /// </summary>
    void TrayWays(Panel cube, Panel tray)
    {
        // The points are looked up as the lamps test them, for the scene's elements are made after its parts.
        static Element Middle(int k) => LevelBase16.rotator_empty_List[k];
        foreach ((int i, var link) in Level16.RotatorLinks.Index())
        {
            Vector2 from = RotatorAt(link.Rotator),
                to = PointedAt(link.Rotator, link.Partner);
            Vector2 way = Vector2.Normalize(to - from);
            (Vector2 start, Vector2 stop) = (
                from + way * (RotatorRadius + 0.003f),
                link.Partner < 0 ? to - way * 0.004f : to - way * (RotatorRadius + 0.003f)
            );
            Element Far() => link.Partner < 0 ? LevelBase16.rotator_end_empty_List[link.Rotator] : Middle(link.Partner);
            Chevrons(
                this["Cube"],
                $"rotatorWayOut{i + 1}",
                cube.At(z: 0.002f),
                start,
                stop,
                () => Shows(Middle(link.Rotator), Far())
            );
            Chevrons(
                this["Cube"],
                $"rotatorWayIn{i + 1}",
                cube.At(z: 0.002f),
                stop,
                start,
                () => Shows(Far(), Middle(link.Rotator))
            );
        }
        for (int k = 0; k < 3; k++)
        {
            int rotatorAt = k;
            Panel face = tray.At(RotatorAt(k), 0.001f);
            (Vector2 inner, Vector2 outer) = (
                KitSpace.Polar(0.012f, 90 + 120 * k),
                KitSpace.Polar(RotatorRadius - 0.003f, 90 + 120 * k)
            );
            Part rotator = this[$"rotator_{k + 1}"];
            Chevrons(
                rotator,
                $"rotatorFaceOut{k + 1}",
                face.At(z: 0.008f),
                inner,
                outer,
                () => ShowsAny(Middle(rotatorAt), true)
            );
            Chevrons(
                rotator,
                $"rotatorFaceIn{k + 1}",
                face.At(z: 0.008f),
                outer,
                inner,
                () => ShowsAny(Middle(rotatorAt), false)
            );
        }
    }

    /// <summary>Three chevrons from one place to another, lit one after the next while the test holds.</summary>
    void Chevrons(Part part, string name, Panel where, Vector2 from, Vector2 to, Func<bool> on)
    {
        Vector2 way = Vector2.Normalize(to - from);
        Vector2 side = new(-way.Y, way.X);
        // As long as the room between them allows, and twice as wide, so that they read from the box's close-up.
        float size = MathF.Min(0.004f, Vector2.Distance(from, to) / 3 * 0.9f);
        for (int n = 0; n < 3; n++)
        {
            Vector2 at = Vector2.Lerp(from, to, (n + 0.5f) / 3) + way * size / 2;
            Outline chevron = Outline.Stroke(
                [at - way * size + side * 1.6f * size, at, at - way * size - side * 1.6f * size],
                0.0022f
            );
            part.Carry(
                $"{name}_{n + 1}",
                Shape.Sheet(chevron).In(wayGlow),
                where.At(z: 4 * Fittings.Film).Pose,
                (node, light) => node.Add(new TrayLamp(light, on, runs: n / 3f))
            );
        }
    }

    /// <summary>Whether the way from a slider's point to another is shown: it may go there, and none is held.</summary>
    static bool Shows(Element from, Element to) => !Held() && Level16.Offers(from, to);

    /// <summary>Whether a way out of a rotator's middle, or into it, is shown.</summary>
    static bool ShowsAny(Element middle, bool outwards) =>
        !Held()
        && Level16.RotatorPoints.Any(point => outwards ? Level16.Offers(middle, point) : Level16.Offers(point, middle));

    static bool Held() => Array.Exists(LevelBase16.rotatingClockSliderList, slider => slider.focused);

    /// <summary>Whether the slider under the finger may be led to that point.</summary>
    static bool Reached(Element point) =>
        LevelBase.pointerPressed
        && Array.Find(LevelBase16.rotatingClockSliderList, slider => slider.focused) is { } held
        && Level16.Reaches(held, point);

    /// <summary>A light of the tray on that part, shown while the rotator box is open and the test holds.</summary>
    void TrayLight(Part part, string name, Outline outline, Panel where, Func<bool> on, bool breathes = false) =>
        part.Carry(
            name,
            Shape.Sheet(outline).In(trayGlow),
            where.Pose,
            (node, light) => node.Add(new TrayLamp(light, on, breathes))
        );

    /// <summary>
    /// A lamp that lights while the rotator box is open and its test holds. Given a phase, it swells and fades, the
    /// phase later than its neighbour's, so that a row of them runs; otherwise it breathes if asked, or burns steady.
    /// </summary>
    sealed class TrayLamp(Node light, Func<bool> on, bool breathes = false, float? runs = null) : Behaviour
    {
        Color lit;

        protected override void Start()
        {
            lit = light.Get<MeshRenderer>()!.Materials[0].Color;
            light.Active = false;
        }

        protected override void LateUpdate()
        {
            light.Active = Level16.RotatorsLive && on();
            if (!light.Active || !(breathes || runs.HasValue))
                return;
            float strength = runs is { } phase
                ? 0.4f + 0.6f * MathF.Pow(0.5f + 0.5f * MathF.Cos(MathF.Tau * (Time.Now * 0.9f - phase)), 2)
                : 0.75f + 0.25f * MathF.Sin(Time.Now * 6);
            light.Get<MeshRenderer>()!.Materials[0].Color = Color.Lerp(Color.Black, lit, strength);
        }
    }
}
