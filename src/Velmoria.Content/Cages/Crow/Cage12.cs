/*
 * Sets out cage 12 and builds its lamp box, the puzzle that the three charts serve. Mechanisms
 * mounts the puzzles on the faces and bays, then adds the carried roll of paper and names the
 * nodes left spare. LampBox has nine lamps in the same order as those of a Chart, and Medallion
 * above them shows the sign of the chart that is wanted. The sign, the chart and the level's
 * pattern are matched by one index. Lantern makes the case for both this box and the one with four
 * doors.
 */
using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

/// <summary>
/// The lamplighter's cage, with ember-red rose windows under a lantern. Each of the three charts of lamps stands under
/// the sign that the medallion on the lamp box shows when it wants that chart.
/// </summary>
public sealed partial class Cage12() : CrowCage(12, LevelBase12.Paths, body, enamel: 0x340c0c)
{
    const uint Ember = 0xf09a28;

    /// <summary>
    /// Static because the base constructor receives it, before any instance member can be read.
    /// </summary>
    static readonly CrowBody body = new()
    {
        Steeple = SteepleStyle.Lantern,
        Gables = GableStyle.Ogee,
        Tracery = TraceryStyle.Rose,
        Vane = VaneStyle.Flame,
        Glass = (0xb82418, Ember),
    };
    static readonly Vector3 lamplight = new(1.5f, 0.48f, 0.07f);
    /// <summary>
    /// The position here is the index of the pattern in the level. Reordering the signs alone would
    /// put the wrong one over a chart.
    /// </summary>
    static readonly Outline[] signs = [Emblems.Bell, Emblems.Moon, Emblems.Eye];

    protected override void Mechanisms()
    {
        Face(0).Flanked(Ember).NoteCabinet();
        DoorBox(bay: 1);
        HandsPlaque(Face(1).Flanked(Ember));
        BoardedNiche(Face(2).Flanked(Ember));
        PaperReel(Face(3).Flanked(Ember));
        Face(4).Flanked(Ember).GemBehindWheel(2, "gem2Door", Axis.Right);
        Face(5).Flanked(Ember).GemBehindSlider(3, "gem3Slider", grip: "gem3SliderClick");
        Bay(2, height: 0.985f).FreeGem(1);
        SealedShrine(Bay(4));
        LampBox(bay: 5);

        Item("itemPaper", Roll(0.1f).Turned(-35));
        Spare("gem3Door", "gemHolder", "rotatingEnsomething");
    }

    /// <summary>A sign over nine lamps, of which the lit ones shine like suns. It is 0.12 wide and 0.17 high.</summary>
    static Outline Chart(int pattern) =>
        (signs[pattern].Fit(0.032f) + Outline.Circle(0.025f).Rim(0.0016f)).At(0, 0.06f)
        + Outline.Each(
            9,
            i =>
                (Level12.Patterns[pattern][i] == 1 ? Sun(0.018f) : Outline.Circle(0.009f).Rim(0.0014f)).At(
                    (i % 3 - 1) * 0.039f,
                    0.011f - i / 3 * 0.039f
                )
        );

    /// <summary>
    /// The order matters: the middle is cut out first and a smaller disc put back. At a radius of
    /// 0.018 this leaves a gap of about 0.0016 between disc and rays, so a lit lamp cannot be taken
    /// for a plain ring.
    /// </summary>
    static Outline Sun(float radius) =>
        Outline.Star(12, radius, radius * 0.62f) - Outline.Circle(radius * 0.56f) + Outline.Circle(radius * 0.47f);

    /// <summary>A swivelling case, glazed down its sides like a lantern.</summary>
    (Panel Front, Panel Back) Lantern(int bay, string name, string zoom, string camera)
    {
        const float Width = 0.25f;
        (Panel Front, Panel Back) sides = Swivel(bay, name, Outline.Notched(Width, 0.35f, 0.016f), zoom, camera);
        // Two rows make four panes, which are then moved out by half the width and swung to face
        // sideways. The ring repeats them on the opposite side. They are shown on the case's own
        // node so that they turn with it.
        Shape panes = Gothic.Lancet(Style, Ember, 0.02f, 0.125f).Row(2, 0.046f).Row(2, 0, 0.15f);
        this[name].Shows(panes.At(z: Width / 2).Swung(90).Ring(2));
        return sides;
    }

    void LampBox(int bay)
    {
        const float Pitch = 0.062f;
        (Panel front, Panel back) = Lantern(bay, "mainBox", "mainBoxZoom", "camMainBox");
        Panel lamps = front.At(y: -0.048f).Plate(0.228f, 0.228f, border: 0.016f);
        Shape ground = Shape.Sheet(Outline.Circle(0.0195f)).At(z: Fittings.Film).In(Finish.Soot);
        Shape lamp = Shape.Sheet(Outline.Star(12, 0.0205f, 0.0145f)) + Shape.Stud(0.0152f).Scaled(1, 1, 0.55f);
        for (int i = 0; i < 9; i++)
        {
            // Counted from the top left along each row, as in Chart, so lamp i of a chart is
            // button i here. For i = 5 the column is 2 and the row 1, which gives (0.062, 0), the
            // right end of the middle row.
            Panel spot = lamps.At((i % 3 - 1) * Pitch, (1 - i / 3) * Pitch);
            spot.Button($"buttons_{i + 1}", radius: 0.021f).Shows(ground.At(z: 0.011f));
            // The lamp lies 0.001 in front of its dark ground, which frames it and keeps the two
            // surfaces from coinciding.
            spot.At(z: 0.012f).Glowing($"buttonsGlow_{i + 1}", lamp, lamplight, glass: 0x3a1c10);
        }
        Medallion(front.At(y: 0.117f).Flanked(Ember, x: 0.08f, width: 0.022f, height: 0.05f));

        Panel niche = back.At(y: -0.015f);
        niche
            .Recess(Gothic.Arch(0.11f, 0.17f), depth: 0.025f)
            .At(y: -0.008f, z: 0.009f)
            .Pickup("Key", ItemModels.Key(length: 0.11f), "keyPickup", 0.09f, 0.14f);
        niche.Flanked(Ember, x: 0.09f, width: 0.03f, height: 0.14f);
        back.At(y: 0.122f)
            .Add(Style.Relief(Emblems.Flame.Fit(0.055f)))
            .Flanked(Ember, x: 0.08f, width: 0.022f, height: 0.05f);
        back.At(y: -0.14f).Band(0.2f, 0.026f);
    }

    /// <summary>Two signs are on its two sides. The third covers the first while that is turned away.</summary>
    void Medallion(Panel panel)
    {
        const float Radius = 0.036f;
        Shape Sign(int pattern) => Shape.Slab(signs[pattern].Fit(0.044f), 0.001f, bevel: 0.0004f).At(z: 0.002f);
        Shape disc = Shape.Disc(Radius, 0.002f, bevel: 0.0003f).In(Style.Enamel.Tinted(0.4f));
        // The disc turns about its upright axis, so it needs as much depth as half its width. Its
        // ring reaches 0.036 + 0.003 = 0.039, and the recess allows 0.04 both around and behind.
        panel.Recess(Outline.Circle(Radius + 0.004f), Radius + 0.004f, lining: Finish.Soot);
        panel
            .Put("rotatingHint")
            .Shows(disc.BackToBack() + Shape.Torus(Radius, 0.003f).In(Style.Structure))
            .Moves(Motion.Turn(Towards.Up, 180).Eased())
            .Sounds(Mechanism.Wheel);
        // The second sign is swung to the back of the disc and comes to the front with the half
        // turn. Both glow as a single node.
        panel.Glowing("glower", Sign(0) + Sign(1).Swung(180), lamplight);
        // This disc reaches 0.0015 + 0.002 = 0.0035, just over the first sign's top at 0.003, so
        // it hides that sign completely and carries its own in front.
        panel.At(z: 0.0015f).Put("rotatingHint2").Shows(disc + Sign(2).In(Finish.Glow(lamplight)));
    }
}
