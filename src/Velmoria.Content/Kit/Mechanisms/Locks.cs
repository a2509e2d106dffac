using Velmoria.Content.Sounds;

namespace Velmoria.Content.Kit;

public static class Locks
{
    /// <summary>The frame turns the key at a speed of -1.8, and finishes the turn by itself from 0.95 on.</summary>
    const float KeyTurn = 360 / 1.8f,
        TurnLimit = 0.95f;

    /// <summary>The radius of the ring of studs round the enamel.</summary>
    const float Ring = 0.0355f;

    /// <summary>How far the middle of the key stands out of the lock.</summary>
    const float KeyProud = 0.022f;

    /// <summary>The star round the keyhole, 1 across its points: a key that bears it is told where it goes.</summary>
    public static Outline Mark { get; } = Outline.Star(10, 0.5f, 0.328125f);

    /// <summary>The outline of the lock's escutcheon.</summary>
    public static Outline Plate { get; } =
        Outline.Star(4, 0.066f, 0.052f).Rounded(0.006f) + Outline.Scalloped(8, 0.054f, 0.006f);

    /// <summary>The cage's lock, with the key that slides in (clip 0) and turns (clip 1). </summary>
    public static void Lock(this Panel panel, Shape key, string name)
    {
        (Cage cage, CageStyle style) = (panel.Cage, panel.Style);
        Outline plate = Plate;
        panel.Add(
            Shape.Slab(plate, 0.005f, bevel: 0.002f, back: true).In(style.Structure)
                + Shape.Beading(plate.Grown(-0.005f), 0.0012f).At(z: 0.005f).In(style.Handle)
                + Shape.Disc(0.041f, 0.008f).In(style.Enamel)
                + Shape.Torus(0.041f, 0.002f).At(z: 0.007f).In(style.Handle)
                + Shape
                    .Join(
                        Enumerable
                            .Range(1, 8)
                            .Select(i => Shape.Stud(0.002f, sides: 6).At(KitSpace.Polar(Ring, 18 * i)))
                    )
                    .At(z: 0.008f)
                    .In(style.Handle)
                + Shape.Sheet(TurnToOpen).At(z: 0.008f + Fittings.Film).In(style.Handle)
        );

        Outline keyhole = Outline.Circle(0.0075f) + Outline.Polygon((0, 0.006f), (-0.006f, -0.017f), (0.006f, -0.017f));
        Shape cylinder =
            style.Relief(Mark.Scaled(0.064f).Rim(0.0016f), 0.002f)
            + Shape.Slab(Outline.Circle(0.021f) - keyhole, 0.005f).In(style.Trim)
            + Shape.Sheet(keyhole).At(z: 0.002f + Fittings.Film).In(Finish.Soot);
        Panel face = panel.At(z: 0.008f);
        if (cage.Has("doorCylinders"))
            face.Put("doorCylinders").Shows(cylinder).Moves(Motion.Spin(KeyTurn));
        else
            face.Add(cylinder);

        face.Area("keyHole", 0.11f, 0.11f);
        face.Put("emptyFinishedParticles").Sparkling(() => Sparkles.Shower());
        Part inLock = face.At(z: KeyProud)
            .Put(name)
            .Shows(key.Tipped(90).Turned(-90))
            .Touch(0.1f, 0.1f, 0.05f)
            .Moves(Motion.From(Motion.Slide(Towards.Out, 0.08f)).Eased(), Motion.Spin(KeyTurn))
            .Sounds(Mechanism.Lock);
        if (inLock.Parent is { IsPlaced: false } holder)
            holder.PutOn(face);
    }

    /// <summary>
    /// Where the key's bow must go, printed boldly round the enamel in place of the studs: from a dot where it points
    /// when it is in, the whole way to where the lock takes over, so that the arc itself says how far to turn.
    /// </summary>
    static Outline TurnToOpen =>
        Outline.Circle(0.0032f).At(Ring) + Motifs.TurnArrow(Ring, 0, -KeyTurn * TurnLimit, 0.0026f);
}
