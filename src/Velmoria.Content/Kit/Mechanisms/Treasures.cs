using Velmoria.Content.Sounds;

namespace Velmoria.Content.Kit;

/// <summary>The three gems, numbered from 1, the secret note and the secret ingredient.</summary>
public static class Treasures
{
    const float Radius = 0.029f;

    extension(Panel panel)
    {
        /// <summary>A gem floating right here, with its click area. It flies off the way the panel faces.</summary>
        public Part Gem(int number)
        {
            if (panel.Cage.Has($"gem1Zoom{number}"))
                panel.Put($"gem1Zoom{number}").TouchRound(0.034f, depth: 0.016f);
            return panel
                .Put($"gem{number}")
                .Shows(ItemModels.Gem(number - 1, Radius))
                .TouchBall(0.02f)
                .Sparkling(Sparkles.Trail);
        }

        /// <summary>A gem in the open, on a mount. Keep it out of every zoom area.</summary>
        public Part FreeGem(int number)
        {
            CageStyle style = panel.Style;
            // Closed behind, for a mount that hangs where the player can see round it.
            panel.Add(
                style.Backplate(Outline.Scalloped(12, 0.044f, 0.006f))
                    + Shape
                        .Slab(Outline.Scalloped(12, 0.044f, 0.006f), 0.001f, back: true)
                        .At(z: -0.001f)
                        .In(style.Structure)
                    + style.Relief(Outline.Star(12, 0.038f, 0.022f), 0.003f).AllIn(style.Structure)
                    + Shape.Disc(0.02f, 0.005f).In(style.Lining)
            );
            return panel.At(z: 0.016f).Gem(number);
        }

        /// <summary>A gem in a niche whose lid is pushed to the right, with its close-up.</summary>
        public Part GemBehindSlider(int number, string slider, string? grip, string? zoom = null, string? camera = null)
        {
            const float Side = 0.09f;
            Panel niche = panel
                .CloseUp(zoom ?? $"gem{number}Zoom", camera ?? $"camGem{number}", 0.25f, 0.18f)
                .Plate(0.24f, 0.15f)
                .At(-Side / 2);
            niche.Recess(Outline.Circle(0.035f), bezel: 0.002f).At(z: 0.016f).Gem(number);
            Shape emblem = panel.Style.Relief(Cut(number).Scaled(0.02f).Rim(0.003f) + Cut(number).Scaled(0.013f));
            return niche.SlidingLid(slider, grip, new(Side), Towards.Right * Side, emblem);
        }

        /// <summary>A gem behind a little door that a dial beside it winds up, with its close-up.</summary>
        public Part GemBehindDial(int number, string door, string dial, string grip, Outline emblem)
        {
            CageStyle style = panel.Style;
            Panel plate = panel.CloseUp($"gem{number}Zoom", $"camGem{number}", 0.26f, 0.2f).Plate(0.22f, 0.15f);
            Shuttered(plate.At(-0.045f, 0), number, door, emblem, 0.075f, Motion.Slide(Towards.Up, 0.08f));
            Shape face =
                Shape.Sheet(Outline.Circle(0.026f)).In(style.Face)
                + style.Print(Motifs.TurnArrow(0.018f, 80, -200, 0.0025f))
                + style.Knob(0.006f);
            return plate.At(0.06f, 0).Turntable(dial, grip, 0.03f, face);
        }

        /// <summary>A gem behind a shutter that a button beside it drops, with its close-up; the button bears the shutter's emblem.</summary>
        public Part GemBehindButton(int number, string door, string button, Outline emblem)
        {
            CageStyle style = panel.Style;
            Panel plate = panel.CloseUp($"gem{number}Zoom", $"camGem{number}", 0.26f, 0.2f).Plate(0.2f, 0.15f);
            Shuttered(
                plate.At(-0.03f, 0),
                number,
                door,
                emblem,
                0.08f,
                Motion.Slide(Towards.Down, 0.085f).Eased().Taking(0.8f)
            );
            Outline trail = Outline.Each(3, i => emblem.Fit(0.009f).At(0.043f - 0.012f * i, -0.006f * i));
            plate.At(z: 0.0005f).Add(Shape.Sheet(trail).At(z: Fittings.Film).In(style.Handle));
            return plate.At(0.065f, 0).Button(button, 0.016f, emblem.Fit(0.014f));
        }

        /// <summary>
        /// A gem behind a drum that the script turns about that <see cref="Axis"/>, with its close-up; the drum's grip
        /// as <see cref="WheelDoor"/> has it. A <paramref name="marked"/> plate prints beside the drum, the way its
        /// arrows point, a half turn over the gem: roll it over that far and the gem is there.
        /// </summary>
        public Part GemBehindWheel(int number, string door, Vector3 axis, Shape? grip = null, bool marked = false)
        {
            panel.CloseUp($"gem{number}Zoom", $"camGem{number}", 0.28f, 0.2f, depth: 0.06f);
            if (marked)
                panel
                    .At(0.124f, 0, Fittings.Film)
                    .Add(
                        panel.Style.Relief(
                            Motifs.TurnArrow(0.014f, 180, 0, 0.0022f) + Cut(number).Scaled(0.009f).Rim(0.0014f)
                        ) + ItemModels.GemInlay(number - 1, 0.008f)
                    );
            panel.Plate(0.2f, 0.172f).WheelDoor(door, axis, grip: grip).At(z: -0.005f).Gem(number);
            return panel.Cage[door];
        }

        /// <summary>The row of settings that the gems fly to.</summary>
        public void GemSettings(float spacing, float rise)
        {
            for (int number = 1; number <= 3; number++)
            {
                Panel setting = panel.At((number - 2) * spacing, number == 2 ? rise : 0);
                Outline seat = Cut(number).Scaled(Radius + 0.002f);
                // The rim is of the bodywork and stands higher than the stone, which lies flat in it like a lamp.
                setting.Add(
                    Shape.Slab(seat, 0.002f).In(panel.Style.Enamel.Tinted(0.55f))
                        + Shape.Beading(seat.Scaled(0.45f), 0.001f).At(z: 0.002f).In(panel.Style.Trim)
                        + Shape.Beading(seat, 0.0028f).At(z: 0.003f).In(panel.Style.Structure)
                );
                setting
                    .At(z: 0.002f)
                    .Put($"gem{number}Placed")
                    .Shows(ItemModels.GemInlay(number - 1, Radius * 0.94f))
                    .Moves(Motion.From(Motion.Slide(Towards.Out, 0.025f)).Eased())
                    .Sparkling(() => Sparkles.Shower());
            }
        }

        /// <summary>
        /// The niche of the secret note with its close-up, behind a door or two that bear the three gems, which open it
        /// once all three are set in the crest. A cage may name its two doors otherwise.
        /// </summary>
        public void NoteCabinet(string left = "noteDoor1", string right = "noteDoor2")
        {
            CageStyle style = panel.Style;
            Outline doorway = style.Doorway(0.13f, 0.175f);
            panel.CloseUp("secretNoteZoom", "camSecretNote", 0.28f, 0.2f).Rosettes(0.103f, radius: 0.022f);
            panel
                .Recess(doorway.Grown(-0.002f), bezel: 0.003f)
                // Short pegs, that end inside the scroll and leave short shadows once it is gone.
                .Add(style.Peg(0.016f).At(0.03f, -0.017f).Paired().Turned(55))
                .At(z: 0.016f)
                .Pickup("noteSecret", ItemModels.Scroll.Scaled(1.3f).Turned(55), width: 0.1f, height: 0.1f);
            // The three gems in small, each flat in its own colour inside a gilt rim, as they will lie in the crest:
            // upright and in the crest's order, whether in a row or down a leaf.
            Shape Gems(Vector2 step, float radius) =>
                Shape.Each(
                    3,
                    i =>
                        (
                            style.Relief(Cut(i + 1).Scaled(radius + 0.0015f).Rim(0.0018f))
                            + ItemModels.GemInlay(i, radius)
                        ).At(step * (i - 1))
                );
            if (panel.Cage.Has("noteDoor"))
                panel.HingedDoor(
                    "noteDoor",
                    doorway,
                    Towards.Left,
                    emblem: Gems(new(0.028f, 0), 0.0105f).At(y: -0.04f) + style.Rosette(0.028f).At(y: 0.012f)
                );
            else
                panel.DoubleDoor(left, right, doorway, Gems(new(0, -0.04f), 0.0165f));
        }

        /// <summary>A secret ingredient, which sparkles away when it is taken.</summary>
        public Part Ingredient(string name, Shape model, string? area = null) =>
            panel.Pickup(name, model, area, 0.08f, 0.08f).Sparkling(() => Sparkles.Shower());
    }

    /// <summary>A gem in a round window behind a square shutter of that side, which bears the emblem.</summary>
    static void Shuttered(Panel niche, int number, string door, Outline emblem, float side, Motion opening)
    {
        CageStyle style = niche.Style;
        niche.Recess(Outline.Circle(side * 0.45f), bezel: 0.003f).At(z: 0.016f).Gem(number);
        niche
            .At(z: 0.004f)
            .Put(door)
            .Shows(style.Leaf(Outline.Rect(side, side, 0.006f), style.Relief(emblem.Fit(side / 2))))
            .Moves(opening)
            .Sounds(Mechanism.SlidingDoor);
    }

    /// <summary>A gem's outline, of radius 1.</summary>
    static Outline Cut(int number) => ItemModels.GemOutline(number - 1, radius: 1);
}
