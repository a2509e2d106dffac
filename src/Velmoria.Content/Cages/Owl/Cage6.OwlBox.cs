using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage6
{
    const float Well = 0.036f;

    static readonly Shape eye = BrassOwl.Eye;

    /// <summary>A case like a mantel clock's, on a bracket. It turns round to show the key's shutters on its back.</summary>
    void OwlBox(float bearing)
    {
        Panel stand = Facing(bearing, radius: 0.495f, height: 0.525f).Bracket(radius: 0.112f, reach: 0.095f);
        (Panel front, Panel back) = stand.At(y: 0.15f).Case("owlBox", Outline.Arch(0.2f, 0.3f), depth: 0.11f);
        this["owlBox"].Moves(Motion.Turn(Towards.Up, 180).Eased().Taking(2)).Sounds(Mechanism.Crank, Stuff.Wood);
        front.CloseUp("owlBoxZoom", "camOwl", 0.27f, 0.32f, above: 8, depth: 0.06f);
        this["owlBoxZoom"].Touch(new(0, 0, -0.06f), new(0.22f, 0.31f, 0.15f));

        Panel neck = front.At(y: -0.008f);
        Head(neck);
        Ruff(neck);
        Capstan(neck.Recess(Outline.Circle(0.06f), Well, bezel: 0, lining: Finish.Soot));
        front.At(y: -0.118f).Band(0.16f, 0.024f);

        Panel peephole = front.At(y: 0.104f);
        peephole.IrisDoor(Numbered("owlHeadTDoor_", 2), radius: 0.018f);
        peephole
            .Recess(Outline.Circle(0.018f), depth: 0.024f, lining: Finish.Soot)
            .Put("owlHeadButton")
            .Shows(Style.ButtonCap(0.016f) + Shape.Disc(0.016f, 0.02f).At(z: -0.02f))
            .TouchRound(0.024f, depth: 0.02f)
            .Moves(Motion.Slide(Towards.Out, 0.024f).Eased().Taking(0.4f))
            .Sounds(Mechanism.Button);

        KeyShutters(back);
        // The button stays usable once the case has turned it to the wall.
        this["owlBox"].Touch(Vector3.Zero, new(0.2f, 0.3f, 0.01f));
    }

    /// <summary>The eyes press the face in, behind the area that turns the head. The player turns it half round, and it does the rest.</summary>
    void Head(Panel neck)
    {
        neck.Put("empOwlHead")
            .Shows(Shape.Disc(0.014f, Well + 0.024f).At(z: -Well))
            .Moves(Motion.Spin(180))
            .Sounds(Mechanism.Dial);
        neck.Put("rotatorHeadClick").TouchRound(0.095f, depth: 0.045f);

        Panel face = neck.At(z: 0.038f);
        face.Put("head1")
            .Shows(BrassOwl.Face(Style))
            .Moves(Motion.Slide(Towards.In, 0.005f).Taking(0.4f), Motion.Spin(180).Eased())
            .Sounds(Mechanism.Lock);
        face.Put("head2").Shows(BrassOwl.Brow(Style));
        for (int i = 1; i <= 2; i++)
            face.On("head1")
                .At(BrassOwl.EyeAt(left: i == 1))
                .Socket($"owlHeadCoin{i}", $"coinHeadPlaced_{i}", eye, Outline.Circle(BrassOwl.EyeRadius))
                .Moves();
    }

    /// <summary>Two fans of feathers that fall open, off the well and off the arrows that show the way to turn.</summary>
    void Ruff(Panel neck)
    {
        const float Radius = 0.08f;
        Shape fan = BrassOwl.Fan(Style, Radius).At(y: Radius);
        Panel pivot = neck.At(0, -Radius, 0.003f).Add(Shape.Stud(0.006f).At(z: 0.003f).In(Style.Handle));
        Motion Fall(float degrees) => Motion.Spin(degrees).Eased().Taking(0.8f);
        pivot.Put("owlHeadBDoor_1").Shows(fan.Mirrored()).Moves(Fall(-62)).Sounds(Mechanism.IrisDoor);
        pivot.Put("owlHeadBDoor_2").Shows(fan).Moves(Fall(62));
        neck.Add(Style.Relief(Motifs.TurnArrow(0.069f, 205, 145, 0.003f) + Motifs.TurnArrow(0.069f, 125, 65, 0.003f)));
        // Half a turn brings the marked spoke round to meet this mark.
        neck.Add(Style.Index(0.014f).At(0, MarkedSpoke.Reach + 0.004f, 0.002f).Turned(MarkedSpoke.Angle + 180 - 90));
    }

    /// <summary>The spoke that bears a pointer: where it stands before the head is turned, and how far out its tip reaches.</summary>
    static readonly (float Angle, float Reach) MarkedSpoke = (225, 0.092f);

    /// <summary>A collar and a hub that rise from the well, and four spokes that come out of the hub.</summary>
    void Capstan(Panel floor)
    {
        Motion Rise(float height) => Motion.Slide(Towards.Out, height).Eased().Taking(0.7f);
        floor
            .Put("out1")
            .Shows(Style.KnurledRim(0.058f) + Shape.Disc(0.056f, 0.026f).At(z: -0.026f))
            .Moves(Rise(0.026f))
            .Sounds(Mechanism.Crank);
        floor.Put("out2").Shows(Shape.Disc(0.04f, 0.034f).At(z: -0.016f)).Moves(Rise(0.014f));
        const float Travel = 0.036f;
        Shape rod = Shape.Rod(new(0.005f, 0, 0), new(0.046f, 0, 0), 0.003f);
        Shape ball = rod + Shape.Ball(0.0085f).At(0.047f);
        Shape pointer = rod + Style.Index(0.016f).Turned(90).At(MarkedSpoke.Reach - Travel, 0, -0.002f);
        for (int i = 1; i <= 4; i++)
        {
            float angle = MarkedSpoke.Angle + 90 * i;
            floor
                .At(z: 0.013f)
                .Turned(angle)
                .Put($"sliderPull_{i}")
                .Shows((angle % 360 == MarkedSpoke.Angle ? pointer : ball).In(Style.Handle))
                .Moves(Motion.Wait(0.7f).Then(Motion.Slide(Towards.Right, Travel).Eased().Taking(0.4f)));
        }
    }

    void KeyShutters(Panel back)
    {
        Panel niche = back.At(y: -0.022f);
        Vector2 shutter = new(0.046f, 0.15f);
        niche.At(-0.023f).SlidingLid("owlSlider1", grip: "owlSliderClick1", shutter, Towards.Left * 0.045f);
        niche.At(0.023f).SlidingLid("owlSlider2", grip: "owlSliderClick2", shutter, Towards.Right * 0.045f);
        niche
            .Recess(Outline.Rect(0.076f, 0.136f, 0.006f), depth: 0.024f, bezel: 0.002f)
            .Add(Style.Peg(0.014f).At(0.009f, 0.014f).Paired())
            .At(z: 0.007f)
            .Pickup("Key", ItemModels.Key(length: 0.11f), area: "keyPickup", 0.07f, 0.13f);
        back.At(y: 0.098f).Add(Ornament.Medallion(Emblems.Key, 0.028f));
        back.At(y: -0.125f).Band(0.16f);
        Spare(Numbered("owlDoorBack_", 4));
    }
}
