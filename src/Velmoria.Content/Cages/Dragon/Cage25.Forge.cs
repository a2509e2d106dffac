using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage25
{
    static readonly Vector2 CrucibleAt = new(0, 0.072f),
        MouldAt = new(0, 0);

    /// <summary>How far the tray carries the filled mould out from under the spout.</summary>
    const float TrayTravel = 0.075f;

    /// <summary>
    /// The key forge. The mould goes on the tray under the crucible's spout, and the crucible's doors open on its
    /// hearth; the metal laid there melts under Fire and runs down into the mould. The tray then carries the mould
    /// forward, where Force and Freeze, in the order the plate at the foot shows, make the key and harden it.
    /// </summary>
    void KeyForge(Panel bay)
    {
        Panel plate = bay.Put("keyBox").Panel.Plate(0.28f, 0.34f);
        bay.CloseUp("keyBoxZoom", "camKeyBox", 0.3f, 0.34f);
        Crucible(plate.At(CrucibleAt));
        // The rails that the tray runs down on.
        plate
            .At(MouldAt)
            .Add(
                Shape
                    .Box(0.006f, TrayTravel + 0.05f, 0.004f, bevel: 0.001f)
                    .At(0, -TrayTravel / 2, 0.002f)
                    .Row(2, 0.07f)
                    .In(Style.Structure)
            );
        Tray(plate.At(MouldAt));

        Panel done = plate.At(MouldAt).At(0, -TrayTravel);
        done.At(z: 0.03f).SpellSpot("castForce", glyph: null, GestureType.Force, 0.09f, 0.06f);
        done.At(z: 0.032f)
            .Put("forceHint")
            .Shows(Glyphs.Luminous(Outline.Rect(0.086f, 0.054f, 0.008f).Rim(0.0025f), 0.09f, 0.058f))
            .Fitted(node => node.Add(Sparkles.Motes(0.04f)));

        // The forge's order of work, at its foot: fire, then force, then frost.
        GestureType[] order = [GestureType.Fire, GestureType.Force, GestureType.Freeze];
        Outline recipe =
            Outline.Each(3, k => Glyphs.Figure(order[k], 0.03f).At((k - 1) * 0.06f))
            + Motifs.Arrow(0.012f).Row(2, 0.06f);
        plate.At(0, -0.135f).Inscription("forgeOrder", Mark(recipe));
    }

    /// <summary>The crucible with its two doors, the hearth where the metal lies, and the spout that the gold runs from.</summary>
    void Crucible(Panel at)
    {
        Outline hearth = Outline.Rect(0.1f, 0.06f, 0.005f);
        Outline hood = Outline.Polygon((-0.062f, 0.034f), (0.062f, 0.034f), (0.03f, 0.062f), (-0.03f, 0.062f));
        at.Add(
            Shape.Slab(hood, 0.014f, bevel: 0.002f).In(Style.Structure)
                + Style.Relief(Emblems.Flame.Fit(0.018f)).At(0, 0.047f, 0.014f)
                + Shape.Box(0.022f, 0.01f, 0.012f, bevel: 0.002f).At(0, 0.067f, 0.006f).In(Style.Structure)
                + Shape.Box(0.028f, 0.004f, 0.014f, bevel: 0.001f).At(0, 0.073f, 0.007f).In(Style.Handle)
        );
        Panel floor = at.Recess(hearth, depth: 0.03f, bezel: 0.004f);
        floor.Add(Shape.Sheet(hearth).At(z: Fittings.Film).In(Finish.Soot));
        floor.At(z: 0.002f).Area("placeMetal", 0.08f, 0.05f, depth: 0.01f);
        floor
            .At(0, -0.008f, 0.002f)
            .Put("metalPlace")
            // All in one finish, that glows orange-hot along the edge of what is left as it melts.
            .Shows(IngotModel.AllIn(Finish.Brass.With(material => material.DissolveGlow = new(0.8f, 0.22f, 0.02f))))
            .Moves(Motion.Wait(1))
            .Sounds(Mechanism.Dissolve)
            // A pool of molten gold spreads under the bar as it melts, and has run off when it is gone.
            .LitBy(
                "meltPool",
                Shape.Sheet(MeltPool).At(z: -0.0015f).In(Finish.Glow(new(1, 0.38f, 0.05f))),
                metal => Math.Clamp(3 * metal.current, 0, 1) * Math.Clamp(3 * (1 - metal.current), 0, 1)
            );
        floor
            .At(0, -0.006f)
            .Flames("empFire2", 0.08f, 0.04f, tongueSize: 0.028f)
            .Fitted(node =>
            {
                ParticleSystem fire = node.GetInChildren<ParticleSystem>()!;
                (fire.PlaysByItself, fire.Duration) = (true, 6);
            });
        // The sign of Fire glows beside the hearth, and the spot takes in both: the wand laid on either melts the metal.
        at.At(0.0125f, 0, 0.026f).SpellSpot("castFireDissolve", glyph: null, GestureType.Fire, 0.225f, 0.06f);
        at.At(0.095f, 0, 0.004f).Glyph("hintDissolveGold", GestureType.Fire, 0.05f).Moves(Motion.Wait(1));
        at.DoubleDoor("keyDoors_1", "keyDoors_2", hearth, Style.Relief(Emblems.Flame.Fit(0.02f)));

        // The spout under the hearth, and the gold that runs from it, a thirteenth of its full length before it melts.
        Panel spout = at.At(0, -0.035f);
        spout.Add(
            Shape.Box(0.014f, 0.01f, 0.012f, bevel: 0.002f).At(0, 0.002f, 0.006f).In(Style.Structure)
                + Shape.Disc(0.004f, 0.002f).At(0, -0.003f, 0.012f).In(Finish.Soot)
        );
        float run = (CrucibleAt.Y - 0.038f - MouldAt.Y - 0.004f) / 13;
        spout
            .At(0, -0.003f, 0.013f)
            .Put("goldFlow")
            .Shows(Shape.Box(0.004f, run, 0.003f).At(0, -run / 2).In(Molten))
            .Pointing(Axis.Forward, Towards.Down);
    }

    static Finish Molten => Finish.Glow(new(2.6f, 1.5f, 0.3f));

    /// <summary>An uneven puddle about the size of the bar, its lobes run smoothly together.</summary>
    static Outline MeltPool =>
        (
            Outline.Ellipse(0.046f, 0.018f)
            + Outline.Ellipse(0.022f, 0.014f).At(-0.017f, -0.004f)
            + Outline.Ellipse(0.018f, 0.012f).At(0.019f, 0.003f)
        )
            .Grown(0.003f, round: true)
            .Grown(-0.003f);

    /// <summary>
    /// The tray under the spout with the mould's seat; clip 0 carries it forward and clip 1, under Force, lifts the
    /// mould out to the player. On the mould the key, in a shell of molten gold until Freeze sets it.
    /// </summary>
    void Tray(Panel at)
    {
        Outline seat = Outline.Rect(0.07f, 0.036f, 0.004f);
        Panel tray = at.Put("keyHolder")
            .Shows(
                Shape.Box(0.09f, 0.05f, 0.006f, bevel: 0.0015f).At(z: 0.003f).In(Style.Structure)
                    + Shape.Sheet(seat.Grown(0.001f)).At(z: 0.006f + Fittings.Film).In(Style.Trim.Tinted(0.12f))
                    + Shape.Beading(seat.Grown(0.003f), 0.002f).At(z: 0.0065f).In(Style.Handle)
                    + Shape.Sheet(KeyShape).At(z: 0.006f + 2 * Fittings.Film).In(Style.Trim)
            )
            .Moves(
                Motion.Slide(Towards.Down, TrayTravel).Eased().Taking(2),
                Motion.Slide(Towards.Out, 0.02f).Eased().Taking(1.2f)
            )
            .Sounds(Mechanism.Drawer)
            .Panel.At(z: 0.006f);
        at.At(z: 0.012f).Area("placeKeyLiq", 0.08f, 0.046f, depth: 0.01f);
        Panel mould = tray.Put("keyLiqPlaced")
            .Shows(MouldModel)
            .Moves(Motion.From(Motion.Slide(Towards.Out, 0.03f)).Eased().Taking(0.6f))
            .Sounds(Mechanism.Socket)
            .Panel;
        mould.At(z: 0.02f).Area("keyFreezeCast", 0.09f, 0.056f, depth: 0.01f);
        Panel lying = mould.At(z: 0.004f);
        lying.Area("KeyPickupArea", 0.07f, 0.036f, depth: 0.012f);
        lying.Put("Key").Shows(ItemModels.Key(length: 0.055f).Turned(90));
        lying
            .Put("dissolveKey")
            .Shows(Shape.Slab(KeyShape.Grown(0.0012f), 0.006f, bevel: 0.001f).At(z: -0.001f).In(Molten))
            .Moves(Motion.Wait(1))
            .Sounds(Mechanism.Dissolve);
    }
}
