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
    }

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

    sealed class TrayLamp(Node light, Func<bool> on, bool breathes) : Behaviour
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
            if (light.Active && breathes)
                light.Get<MeshRenderer>()!.Materials[0].Color = Color.Lerp(
                    Color.Black,
                    lit,
                    0.75f + 0.25f * MathF.Sin(Time.Now * 6)
                );
        }
    }
}
