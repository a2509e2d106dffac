/*
 * Builds the free-standing case of the cage, with a pair of spring bolts on its front and, on its
 * back, a coin behind ring-clamped doors and a gem behind thumb wheels. CoinBox makes the case,
 * then hands panels of its two sides to SpringBolt, RingDoors and GemShutters. Parts are known by
 * string names, and the indexer is used here only after the call that names the part. Level7
 * supplies the catch points and the ring's stops, so the drawn marks follow the level's own
 * numbers.
 */
using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage7
{
    /// <summary>A case on a bracket, with spring bolts in front; it turns round once both are caught.</summary>
    void CoinBox(float bearing)
    {
        Outline outline = Outline.Notched(0.23f, 0.3f, 0.03f);
        Panel stand = Facing(bearing, radius: 0.508f, height: 0.525f).Bracket(radius: 0.112f, reach: 0.108f);
        // Half the outline's height of 0.3, so that the case's foot rests on the bracket.
        Panel middle = stand.At(y: 0.15f);
        (Panel front, Panel back) = middle.Case("boxCoin1", outline, depth: 0.09f);
        // The turn belongs to a part at the case's centre, so the upright axis runs through the
        // middle and half a turn swaps front and back.
        middle
            .Put("empBoxCoin")
            .Moves(Motion.Turn(Towards.Up, 180).Eased().Taking(2))
            .Sounds(Mechanism.Crank, Stuff.Wood);
        // Whichever side faces the bars is out of reach.
        this["boxCoin1"].Touch(Vector3.Zero, new(0.23f, 0.3f, 0.01f));
        // Hung on the case so that it turns with it, and made back to back so that it reads from
        // both sides.
        middle
            .On("boxCoin1")
            .At(y: 0.168f)
            .Add(Shape.Slab(Emblems.Acorn.Fit(0.045f), 0.006f, bevel: 0.002f).BackToBack().In(Style.Handle));
        front.CloseUp("coin1Zoom", "camCoin1", 0.25f, 0.31f, above: 6);
        // Reaches from 0.015 before the front to 0.115 behind it, past the case's depth of 0.09,
        // so the area takes in both sides.
        this["coin1Zoom"].Touch(new(0, 0, -0.05f), new(0.25f, 0.31f, 0.13f));

        front.Add(Ornament.Medallion(Emblems.Tree, 0.03f)).Rosettes(0.07f, radius: 0.018f);
        front.At(y: 0.126f).Band(0.14f);
        front.At(y: -0.126f).Band(0.14f);
        SpringBolt(front.At(y: 0.072f), 1);
        // Turned half round, so this bolt runs the opposite way to the one above.
        SpringBolt(front.At(y: -0.072f).Turned(180), 2);
        RingDoors(back.At(y: 0.055f));
        GemShutters(back.At(y: -0.085f));
    }

    /// <summary>The bolt shuttles up to the slider and back. Pointers mark the bolt's notch, and a frame the slider's place beside it.</summary>
    void SpringBolt(Panel panel, int number)
    {
        const float Travel = 0.12f,
            Width = 0.026f;
        Panel slot = panel.Slot(Towards.Left * (Travel + Width), stops: 2).Turned(180);
        // A catch is a fraction of the travel, measured here from the slot's middle: 0.5 gives 0,
        // and 0.75 gives 0.03. The bolt's centre at that fraction is half a width to the left of
        // this point, and the slider's place half a width to the right, so the two meet edge to
        // edge.
        Panel notch = slot.At(Travel * (Level7.Catches[number - 1] - 0.5f));
        notch.At(-Width / 2).Add(Style.Index(0.015f).At(0, 0.015f, 0.004f).Radial(2));
        notch
            .At(Width / 2, 0, 0.002f)
            .Add(Style.Relief(Outline.Rect(Width + 0.004f, 0.036f, 0.005f).Rim(0.0022f), 0.002f));
        // Starts at -0.073 and ends at 0.047, one width short of the slider's rest at 0.073, so a
        // full stroke just touches the slider.
        slot.At(-(Travel + Width) / 2, 0, 0.003f)
            .Put($"autoSlider_{number}")
            .Shows(
                Shape.Slab(Outline.Rect(Width, 0.022f, 0.004f), 0.007f, bevel: 0.002f).In(Finish.Pewter)
                    + Shape.Stud(0.006f).At(z: 0.007f).In(Style.Jewel)
            )
            .Moves(Motion.Slide(Towards.Right, Travel).Taking(1.2f));
        Panel start = slot.At((Travel + Width) / 2, 0, 0.003f);
        start.Put($"sliderMoverClick_{number}").Touch(0.046f, 0.044f, 0.02f);
        start
            .Put($"sliderMover_{number}")
            .Shows(Style.Grip(Width))
            .Moves(Motion.Slide(Towards.Left, Travel))
            .Sounds(Mechanism.Slider);
    }

    /// <summary>A round pair of doors, clamped by two beads that sit across the seam and run in a ring.</summary>
    void RingDoors(Panel panel)
    {
        const float Radius = 0.074f,
            Ring = 0.054f;
        // The half-plane starts at 0.0006, so the door and its mirror image leave a seam of 0.0012
        // between them.
        Outline disc = Outline.Circle(Radius),
            right = disc & Outline.Rect(1, 1).At(0.5006f);
        // A round pocket marks each stop on the ring. Clipping to the right half lets each door
        // carry its own part of the groove away as it opens.
        Outline groove =
            (Outline.Circle(Ring).Rim(0.008f) + Outline.Circle(0.007f).At(0, Ring).Radial(Level7.RingStops)) & right;
        Shape track =
            Shape.Sheet(groove).At(z: 0.001f).In(Finish.Soot)
            + Shape.Beading(groove, 0.001f).At(z: 0.001f).In(Style.Structure)
            + Style
                .Relief(Motifs.TurnArrow(0.039f, 80, 35, 0.002f) + Motifs.TurnArrow(0.039f, -80, -35, 0.002f))
                .At(z: 0.0005f);
        panel.HingedDoor(
            "coinDoors_1",
            right.Mirrored(),
            Towards.Left,
            axis: Axis.Forward,
            emblem: track.Mirrored(),
            field: Style.Enamel
        );
        panel.HingedDoor("coinDoors_2", right, Towards.Right, axis: Axis.Forward, emblem: track, field: Style.Enamel);
        panel
            .Recess(disc, depth: 0.018f, bezel: 0.003f)
            .Add(Style.Relief(Motifs.Sunburst(0.034f, 0.056f)).AllIn(Style.Trim))
            .At(z: 0.004f)
            .Pickup("coinPickup", coin);

        for (int i = 1; i <= 2; i++)
        {
            // The beads start at the top and the bottom, both on the upright seam. The grip sits
            // off the hub's centre by the ring's radius, so spinning the hub carries it along the
            // groove.
            Panel hub = panel.At(z: 0.01f).Turned(180 * (i - 1));
            hub.At(y: Ring).Put($"roundSliderClick_{i}").TouchRound(0.022f, depth: 0.02f);
            hub.Put($"roundSlider_{i}")
                .Shows(Style.Grip(0.03f, 0.02f).At(y: Ring))
                .Moves(Motion.Spin())
                .Sounds(Mechanism.Dial);
        }
    }

    /// <summary>Each thumb wheel draws back the shutter beside it.</summary>
    void GemShutters(Panel panel)
    {
        const float Radius = 0.032f;
        panel.Recess(Outline.Circle(Radius), depth: 0.036f, bezel: 0.003f).At(z: 0.014f).Gem(3);
        // Shares its radius with the recess, so that the closed shutters just cover the opening.
        panel.IrisDoor(Numbered("secretGemDoor_", 2), Radius);
        Shape face =
            Shape.Sheet(Outline.Circle(0.02f)).In(Style.Enamel)
            + Style.Relief(Motifs.TurnArrow(0.014f, 200, -40, 0.002f))
            + Style.Knob(0.006f);
        for (int i = 1; i <= 2; i++)
            panel.At(i == 1 ? -0.072f : 0.072f).Turntable($"secretGemRot_{i}", $"secretRotClick_{i}", 0.023f, face);
    }
}
