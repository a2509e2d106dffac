using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

/// <summary>
/// An astronomer's cage, under a dome of stars with a telescope in it. Four instruments stand round the bars: an
/// obelisk, a sun clock, a tower for the pyramid, and the lantern that makes the diamonds spell.
/// </summary>
public sealed partial class Cage10() : OwlCage(10, LevelBase10.Paths, body, enamel: Lapis)
{
    const uint Lapis = 0x14296f;

    /// <summary>The height of the shelves that the instruments stand on.</summary>
    const float Shelf = 0.525f;

    static readonly OwlBody body = new()
    {
        Legs = LegStyle.Turned,
        Bars = BarStyle.Trellis,
        Finial = FinialStyle.Star,
        Wood = Finish.Wood(new(0.03f, 0.0068f, 0.0075f)),
        Metal = Finish.Metal(new(0.68f, 0.42f, 0.1f), roughness: 0.26f),
        Bright = Finish.Metal(new(1, 0.79f, 0.4f), 0.9f, 0.18f),
    };

    /// <summary>The darkest enamel, for whatever bright pieces must be read against.</summary>
    static readonly Finish night = Finish.Matte(0x0b1745, roughness: 0.5f);

    protected override void Mechanisms()
    {
        Centre.Add(StarDome() + Telescope());

        Face(0).Flourished().NoteCabinet();
        // The note can be taken from the start, so its door shields it from the sides too.
        this["noteDoor"].Touch(new(0.065f, 0, -0.016f), new(0.13f, 0.175f, 0.05f));
        StarChart(Face(1)).FreeGem(1);
        Obelisk(Face(2), Facing(90, radius: 0.416f, height: Shelf));
        Face(4).GemBehindSlider(2, "leverGem2", grip: "leverGem2Click");
        GemDrum(Face(6));

        SunClock(Stand(3, width: 0.216f, depth: 0.08f));
        Lantern(Stand(5, width: 0.2f, depth: 0.12f));
        Tower(Stand(7, width: 0.21f, depth: 0.09f));

        Item("itemCyl", Switch.Tipped(-35));
        Item("itemPyrPickup", Pyramid);
        for (int k = 0; k < diamonds.Length; k++)
            Item($"item{diamonds[k].Name}", Diamond(k));
        Spare("gem2Door", "cubeforgems");
    }

    /// <summary>A shelf over a face, with unseen walls that stop a press from behind or beside its instrument.</summary>
    Panel Stand(int face, float width, float depth)
    {
        StarChart(Face(face));
        Panel shelf = Facing(45 * face, radius: 0.5f, height: Shelf).Bracket(radius: 0.112f, reach: 0.1f);
        Panel middle = shelf.At(y: 0.19f);
        Barrier("insideCol", middle.At(z: -0.11f), new(0.3f, 0.38f, 0.002f));
        foreach (int side in (int[])[-1, 1])
            Barrier("insideCol", middle.At(side * width / 2, z: -0.03f), new(0.002f, 0.38f, depth + 0.06f));
        return shelf;
    }

    /// <summary>Gives a part a box to press, centred on a spot that may be far from the part's own.</summary>
    void Barrier(string part, Panel spot, Vector3 size)
    {
        Bounds box = Bounds.Empty.With(-size / 2).With(size / 2);
        Pose own = this[part].Panel.Pose;
        this[part].Touch(Enumerable.Range(0, 8).Select(i => own.ToInner(spot.Pose.ToOuter(box.Corner(i)))));
    }

    Panel StarChart(Panel face)
    {
        Outline field = Style.Plaque(0.25f, 0.195f);
        return face.Add(Shape.Sheet(field).At(z: 2 * Fittings.Film).In(Style.Panelling) + Style.Bezel(field, 0.006f));
    }

    /// <summary>It rolls upward, on the one face where that makes its hinge the world's (0, 0, -1).</summary>
    static void GemDrum(Panel face) =>
        face.CloseUp("gem3Zoom", "camGem3", 0.26f, 0.2f, depth: 0.06f)
            .Plate(0.2f, 0.18f)
            .WheelDoor("gemDoor_3", Axis.Back, roll: Towards.Up)
            .At(z: -0.005f)
            .Gem(3);

    /// <summary>The lever in the plinth draws down the door of the obelisk that stands over it.</summary>
    void Obelisk(Panel face, Panel foot)
    {
        face.Flourished().Rosettes(0.088f, radius: 0.026f);
        face.Area("slidersZoom", face.Size.X, face.Size.Y, depth: 0.08f);
        face.At(y: 0.125f).View("camSliders", 0.3f, 0.47f, above: 4);
        face.Plate(0.1f, 0.225f, border: 0.016f)
            .Add(Shape.Sheet(Outline.Rect(0.064f, 0.189f, 0.003f)).At(z: Fittings.Film).In(night))
            .Lever("rotatorsLever", "rotatorsLeverClick", Towards.Down * 0.13f);

        const float Depth = 0.07f;
        Outline shaft = Outline.Polygon((-0.05f, 0), (0.05f, 0), (0.033f, 0.33f), (-0.033f, 0.33f));
        Shape corbel = Shape.Prism(4, [(0.02f, -0.056f), (0.04f, -0.03f), (0.054f, -0.018f), (0.054f, -0.006f)]);
        Shape fillets =
            Shape.Prism(4, Shape.Round(0.04f, -0.03f, 0.003f)) + Shape.Prism(4, Shape.Round(0.02f, -0.056f, 0.004f));
        Shape step = Shape.Prism(4, [(0.054f, -0.006f), (0.058f, -0.004f), (0.058f, 0), (0.052f, 0.004f), (0, 0.004f)]);
        foot.Add((corbel.In(Style.Enamel) + (step + fillets).In(Style.Structure)).Scaled(1, 1, 0.78f));
        foot.At(y: 0.33f).Add(PyramidRoof(0.078f, 0.078f, height: 0.06f));
        foot.Swung(180).Box(null, shaft, Depth / 2);
        Panel front = foot.Box(null, shaft, Depth / 2);
        front.At(y: 0.045f).Add(Style.Relief(Motifs.Arrow(0.02f).Turned(-90).Row(3, 0, 0.02f)).AllIn(Style.Structure));
        front.At(y: 0.21f).Add(Ornament.Medallion(Emblems.Sun, 0.024f, Style.Structure, Lapis));
        front.At(y: 0.28f).Add(Style.Relief(Motifs.Sparkle(0.024f)).AllIn(Style.Structure));

        Panel niche = front.At(y: 0.128f);
        Outline doorway = Outline.Arch(0.058f, 0.076f);
        niche.View("camKeyDown", 0.17f, 0.22f).At(y: 0.035f, z: -Depth).Area("camKeyDownZoom", 0.11f, 0.33f, 0.09f);
        PocketDoor(niche, "mainCage", "keyDownDoor", doorway, Towards.Down * 0.078f);
        niche
            .Recess(doorway, depth: 0.034f)
            .At(y: -0.006f, z: 0.011f)
            .Pickup("pyrCylPickup", Switch.Scaled(0.7f), width: 0.046f, height: 0.05f);
    }

    /// <summary>A sliding door that stops a press while it is shut; once open, the wall that hides it does.</summary>
    Part PocketDoor(Panel spot, string wall, string name, Outline outline, Vector3 travel, Shape? emblem = null)
    {
        Barrier(wall, spot.At(travel), new(outline.Size + new Vector2(0.012f), 0.002f));
        return spot.SlidingDoor(name, outline, travel, emblem).Touch(Vector3.Zero, new(outline.Size, 0.002f));
    }

    /// <summary>A case that turns its back to the player, with a wall inside that stops a press on the far side.</summary>
    void Revolves(string name, float seconds, Vector3 wall, Vector2 size) =>
        this[name]
            .Moves(Motion.Turn(Towards.Up, 180).Eased().Taking(seconds))
            .Sounds(Mechanism.Crank, Stuff.Wood)
            .Touch(wall, new(size, 0.004f));
}
