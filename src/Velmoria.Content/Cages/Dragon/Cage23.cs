using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

/// <summary>
/// The torch cage. A lever beside a ring of six lamps flashes them in turn, and the disc inside the ring turns to show
/// a button by each lamp; pressed in the lamps' order they bring out the right-hand torch. A drum of six figures stands
/// over three toggles that bear the figures' parts; each face wears the setting made at it, and set at every face, they
/// bring out the left-hand torch. Lit, the torches lean in towards the wax that seals the code wheels of the key box. Ten
/// cards on a turning case free a round token, which opens the hint box; turned, its two sliders carry windows to the
/// marks where each wheel's face shows.
/// </summary>
public sealed partial class Cage23() : DragonCage(23, LevelBase23.Paths, body)
{
    static readonly DragonBody body = new();

    /// <summary>The six faces of every code wheel, and so the pictures of the windows that give their code.</summary>
    static readonly Outline[] wheelFaces =
    [
        Emblems.Sun,
        Emblems.Moon,
        Emblems.Star,
        Emblems.Flame,
        Emblems.Drop,
        Emblems.Leaf,
    ];

    protected override void Mechanisms()
    {
        Face(0).NoteCabinet();
        LightRing(Bay(1, 0.84f));
        FigureDrum(Bay(2, 0.84f));
        HintBox(Bay(3, 0.84f));
        MemoryCase(Bay(4, 0.84f));
        KeyBox(Bay(5, 0.84f));
        Face(2).CloseUp("gem1Zoom", "camGem1", 0.2f, 0.16f).FreeGem(1);
        GemBehindThumbWheel(Face(4));
        GemInIce(Face(6));

        Item("itemRound", TokenModel.Scaled(0.7f));
        Spare("cageCircleHint", "cageHolds", "gemHolder", "dragonColumn", "CageBaseStatic");
    }

    /// <summary>A thumb wheel beside a niche; rolled past its middle it draws the cover off gem 2.</summary>
    void GemBehindThumbWheel(Panel face)
    {
        Panel plate = face.CloseUp("gem2Zoom", "camGem2", 0.26f, 0.19f).Plate(0.24f, 0.15f);
        Panel niche = plate.At(-0.035f);
        Outline round = Outline.Circle(0.034f);
        niche.Recess(round, bezel: 0.002f).At(z: 0.016f).Gem(2);
        niche.SlidingDoor("gem2Door", round.Grown(0.002f), Towards.Up * 0.075f, Style.Relief(Emblems.Jewel.Fit(0.03f)));
        plate.At(0.07f).BareWheel("gem2Rotator", "gem2RotatorClick", Axis.Forward, [], 0.05f, 0.03f, Towards.Up);
        plate.At(0.07f, 0.062f).Add(Style.Relief(Motifs.Arrow(0.012f).Turned(90)));
        // A long arrow beside the wheel says which way to roll it, and that it rolls a good way.
        plate
            .At(0.036f)
            .Add(Mark(Outline.Rect(0.003f, 0.062f).At(0, -0.005f) + Motifs.Arrow(0.016f).Turned(90).At(0, 0.03f)));
    }

    /// <summary>Gem 3 under a crust of ice, with the figure of Fire above it.</summary>
    void GemInIce(Panel face)
    {
        Panel plate = face.CloseUp("gem3Zoom", "camGem3", 0.26f, 0.2f).Plate(0.24f, 0.16f);
        Panel niche = plate.At(0, -0.025f);
        niche.Recess(Outline.Circle(0.04f), bezel: 0.002f).At(z: 0.016f).Gem(3);
        niche.At(z: 0.012f).Ice("iceGem3", 0.045f);
        niche.At(z: 0.03f).SpellSpot("castGem3Zoom", glyph: null, GestureType.Fire, 0.1f);
        // Small tongues low in the ring, so that the fire stays within the window it thaws.
        niche.At(0, -0.015f).Flames("empFire", 0.04f, 0.05f, tongueSize: 0.03f);
        plate.At(0, 0.055f).Glyph("hintGem3", GestureType.Fire, 0.045f, spot: "castGem3Zoom");
    }

    /// <summary>The round token: a disc with a dragon's coil on it, split down the middle where it sits in the hint box.</summary>
    static Shape TokenModel =>
        Shape.Disc(0.03f, 0.006f, bevel: 0.0015f).In(Finish.Brass)
        + Shape.Sheet(Emblems.Spiral.Fit(0.04f)).At(z: 0.0061f).In(Finish.Enamel(0x1c5a2a));
}
