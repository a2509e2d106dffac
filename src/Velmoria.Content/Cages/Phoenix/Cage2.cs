using Velmoria.Content.Kit;

namespace Velmoria.Content.Cages;

/// <summary>
/// The alchemist's cage. Four pipes stand on the corners of its plinth, each on a puzzle of its own, and when all four
/// have risen the door between the levers may be unscrewed. Two turning cases of numbered tiles and a holder of cogs
/// pass the keys along.
/// </summary>
public sealed partial class Cage2() : PhoenixCage(2, LevelBase2.Paths, body, Ember)
{
    const uint Ember = 0x5a120a,
        Flame = 0xf0a020;

    static readonly PhoenixBody body = new() { Fire = 0xc8401a };

    /// <summary>Where the plinth's top lies above the middle of a face.</summary>
    const float Ledge = 0.162f;

    protected override void Mechanisms()
    {
        Face(0).NoteCabinet();
        GrooveTube(Face(1));
        LeverBox(Face(2));
        CubeTube(Face(3));
        SumBox(Face(4), 1);
        ButtonTube(Face(5));
        SumBox(Face(6), 2);
        FootTube(Face(7));
        foreach ((int tube, int face) in new[] { (1, 7), (2, 1), (3, 3), (4, 5) })
            Riser(Face(face), tube);

        Clamped(Bay(1), 0.172f).GemBehindWheel(2, "secretGemDoor2", Axis.Right);
        SecretLift(Clamped(Bay(2), 0.18f));
        KeyHolder(Clamped(Bay(3), 0.24f));
        Clamped(Bay(4, height: 0.9f), 0.1f).FreeGem(1);
        SliderGem(Clamped(Bay(5), 0.22f));
        Item("itemKey1", KeyOf(1));
        Item("itemKey2", KeyOf(2));
        Item("itemKey3", KeyOf(3));
        Spare("blackStuff", "helpCol", "mermaidCover", "Cylinder");
    }

    /// <summary>Each of the three keys has a bow of its own.</summary>
    static Shape KeyOf(int number) => ItemModels.Key(kind: number, length: 0.08f);

    /// <summary>The bow of the key that a lock takes, raised beside its keyhole, this wide.</summary>
    Shape BowMark(int number, float width) => Style.Relief(ItemModels.KeyBow(number).Fit(width), 0.001f);

    /// <summary>The case of the secret ingredient: a quiet door, and a lift that brings the scales out.</summary>
    void SecretLift(Panel bay)
    {
        Panel floor = bay.Shrine(null, 0.16f, 0.18f, depth: 0.08f)
            .SecretSpot("camHidden", "secretSpell", "hiddenDoor", GestureType.TheSea);
        // Until the spell is cast, its area fills the hollow too, against a press from the side.
        this["secretSpell"].Touch(new(0, 0, -0.025f), new(0.12f, 0.12f, 0.05f));
        floor
            .At(z: -0.03f)
            .Put("lift")
            .Moves(Motion.Slide(Towards.Out, 0.03f).Eased().Taking(1.2f))
            .Panel.Ingredient("mermaidScalesPickup", ItemModels.MermaidScales, "mermaidScales");
    }

    /// <summary>A door that two sliders, both pushed home, let fall open.</summary>
    void SliderGem(Panel bay)
    {
        Panel plate = bay.Shrine(null, 0.2f, 0.22f).CloseUp("gem3Zoom", "camGem3", 0.24f, 0.24f).Plate(0.19f, 0.2f);
        Outline doorway = Outline.Rect(0.07f, 0.07f, 0.004f);
        Panel niche = plate.At(y: 0.03f);
        niche.Recess(doorway, depth: 0.03f, bezel: 0.002f).At(z: 0.014f).Gem(3);
        niche.HingedDoor("gem3Door", doorway, Towards.Down, emblem: Style.Relief(Emblems.Flame.Fit(0.03f)));
        for (int i = 1; i <= 2; i++)
            plate
                .At(0, -0.035f - 0.032f * (i - 1))
                .Slider($"gem3Slider_0{i}", $"gem3SliderZoom_0{i}", Towards.Right * 0.07f, stops: 2);
    }
}
