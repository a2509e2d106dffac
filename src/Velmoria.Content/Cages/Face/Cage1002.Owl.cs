using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage1002
{
    const float Lid = BrassOwl.EyeRadius + 0.002f;

    /// <summary>
    /// A case on the bars at the back. At its top the face detector shows, between open doors, the face it asks for, in
    /// a frame that lights while it is made; under it the owl's cover, and beside it the plate that turns round to show
    /// what the owl wants next, and at last the key.
    /// </summary>
    void OwlMirror(float bearing)
    {
        Panel front = Bars(bearing, height: 0.82f)
            .Box(null, 0.3f, 0.36f, depth: 0.04f)
            .CloseUp("followHeadZoom", "camFollowHead", 0.31f, 0.37f, above: 4);

        Detector(front.At(-0.04f, 0.115f));
        Owl(front.At(-0.04f, -0.045f));
        Plate(front.At(0.105f, -0.02f));
    }

    void Detector(Panel spot)
    {
        Outline window = Outline.Rect(0.09f, 0.082f, 0.004f);
        Panel back = spot.Put("detectorWindow").Panel.Recess(window, depth: 0.02f, bezel: 0.003f).At(z: 0.002f);
        foreach (
            (string name, Expression face) in (ReadOnlySpan<(string, Expression)>)
                [("puffBack", Expression.Puff), ("smileBack", Expression.Smile), ("browsBack", Expression.BrowsUp)]
        )
            back.Put(name).Shows(Portraits.Roundel(face, 0.062f, Style)).Sounds(Mechanism.Tile);
        spot.DoubleDoor("door1", "door2", window, degrees: 105);
        spot.At(z: 0.001f)
            .Glowing("hintsHeadGlow_1", Shape.Sheet(window.Grown(0.011f) - window.Grown(0.005f)))
            .Moves(Motion.Wait(1));
    }

    /// <summary>The owl's mask behind a round cover: brows, beak and lids that the face moves, and seats for its eyes.</summary>
    void Owl(Panel spot)
    {
        Outline opening = Outline.Circle(0.078f);
        Panel hollow = spot.Recess(opening, depth: 0.05f, bezel: 0.004f, lining: Style.Lining);
        hollow
            .Put("owlPuppet")
            .Shows(Shape.Sheet(Outline.Circle(0.077f)).At(z: Fittings.Film).In(Style.Lining.Tinted(0.6f)));
        hollow
            .At(z: 0.002f)
            .Put("owlRuff")
            .Shows(BrassOwl.Fan(Style, 0.07f).At(y: -0.07f) + BrassOwl.Fan(Style, 0.07f).Mirrored().At(y: -0.07f));
        hollow
            .At(y: -0.07f, z: 0.004f)
            .Put("owlPerch")
            .Shows(Shape.Rod(Towards.Left * 0.06f, Towards.Right * 0.06f, 0.004f).In(Style.Structure));

        // It faces front at the middle of its clip, and turns 35 degrees each way from there.
        Motion look = Motion
            .From(Motion.Turn(Towards.Up, -35))
            .Taking(0.5f)
            .Then(Motion.Turn(Towards.Up, 35).Taking(0.5f));
        hollow.At(z: 0.03f).Put("head1").Shows(Mask()).Moves(look).Sounds(Mechanism.Dial);
        Panel mask = hollow.At(z: 0.03f).On("head1");
        mask.Put("head2").Shows(Tufts());
        for (int side = 1; side <= 2; side++)
        {
            bool left = side == 1;
            float way = left ? -1 : 1;
            mask.At(way * 0.028f, 0.025f, 0.004f)
                .Put($"brow{side}")
                .Shows(Brow().Scaled(left ? -1 : 1, 1, 1))
                .Moves(Motion.Slide(Towards.Up, 0.012f).With(Motion.Turn(Towards.Out, -way * 14)).Taking(0.3f))
                .Sounds(Mechanism.Slider);
            Eye(mask.At(BrassOwl.EyeAt(left), 0.001f), side);
        }
        Panel beak = mask.At(0, -0.02f, 0.006f);
        beak.Put("mouth1")
            .Shows(BeakHalf(0.02f))
            .Moves(Motion.Turn(Towards.Right, -28).Taking(0.3f))
            .Sounds(Mechanism.Lever);
        beak.Put("mouth2")
            .Shows(BeakHalf(0.012f).Scaled(1, -1, 1).At(y: -0.002f))
            .Moves(Motion.Turn(Towards.Right, 28).Taking(0.3f));

        spot.HingedDoor("owlBox", opening, Towards.Down, degrees: 100, emblem: Ornament.Medallion(Emblems.Owl, 0.03f));
    }

    Shape Mask()
    {
        Outline skull = Outline.Ellipse(0.122f, 0.104f);
        Outline discs = Outline.Circle(0.031f).At(BrassOwl.EyeAt(left: false)).Paired();
        return Shape.Slab(skull, 0.01f, bevel: 0.004f, back: true).At(z: -0.01f).In(Style.Structure)
            + Shape.Sheet(discs).At(z: Fittings.Film).In(Style.Trim);
    }

    Shape Tufts() =>
        Shape
            .Slab(Outline.Lens(0.014f, 0.032f).Turned(-38).At(0.044f, 0.046f), 0.004f, bevel: 0.0015f)
            .Paired()
            .In(Style.Handle);

    Shape Brow() => Shape.Slab(Outline.Lens(0.046f, 0.011f).Turned(-12), 0.004f, bevel: 0.0015f).In(Style.Handle);

    /// <summary>A lid hinged at the top of the eye, over its upper half; the clip folds it away into that edge.</summary>
    Shape LidShape()
    {
        Outline half = Outline.Circle(Lid) & Outline.Rect(2 * Lid, Lid).At(0, Lid / 2);
        return Shape.Slab(half.At(0, -Lid), 0.002f, bevel: 0.0008f).In(Style.Handle);
    }

    /// <summary>
    /// A seat for a coin, which slides in to be the eye: the coin turns over to open and shut, its gilt back the shut
    /// lid, and a lid above it folds away as it opens.
    /// </summary>
    void Eye(Panel seat, int side)
    {
        Outline ring = Outline.Circle(BrassOwl.EyeRadius + 0.001f);
        seat.Add(
            Shape.Sheet(ring).At(z: Fittings.Film).In(Style.Trim.Tinted(0.12f))
                + Shape.Beading(ring.Grown(0.002f), 0.0024f).At(z: 0.001f).In(Style.Handle)
        );
        seat.Area($"putCoin{side}Zoom", 0.05f, 0.05f, depth: 0.01f);
        seat.Put($"empC{side}placed").Moves(Motion.From(Motion.Slide(Towards.Out, 0.03f)).Eased().Taking(0.5f));
        seat.At(z: 0.002f)
            .Put($"c{side}placed1")
            .Shows(coin + ShutLid().Tipped(180).At(z: -0.001f))
            .Moves(Motion.From(Motion.Turn(Towards.Right, 180)).Taking(0.3f))
            .Sounds(Mechanism.Tile);
        seat.At(0, Lid, 0.009f)
            .Put($"c{side}placed2")
            .Shows(LidShape())
            .Moves(Motion.Scale(new Vector3(1, 0.06f, 1)).Taking(0.3f));
    }

    /// <summary>The back of an eye's coin: a gilt lid with its lashes, which shows while the eye is shut.</summary>
    Shape ShutLid() =>
        Shape.Disc(BrassOwl.EyeRadius, 0.002f).In(Style.Handle)
        + Shape
            .Sheet(
                Outline.Stroke(
                    Curves.Sample(9, t => new Vector3((t - 0.5f) * 0.03f, -0.006f * MathF.Sin(MathF.PI * t), 0)),
                    0.0022f
                )
            )
            .At(z: 0.0022f)
            .In(Style.Trim);

    /// <summary>Half of a hooked beak, hinged at its root.</summary>
    Shape BeakHalf(float length) =>
        Shape.Slab(Outline.Polygon((-0.009f, 0), (0.009f, 0), (0, -length)), 0.005f, bevel: 0.002f).In(Style.Handle);

    /// <summary>
    /// A plate on a spindle that turns half round: the face wanted now is printed on whichever side faces the player,
    /// and the key's box comes up on the far side of the last.
    /// </summary>
    void Plate(Panel spot)
    {
        spot.Add(Shape.Cylinder(0.004f, 0.04f).Tipped(90).At(z: 0.02f).In(Style.Structure));
        Outline plate = Outline.Rect(0.07f, 0.1f, 0.006f);
        Panel roto = spot.At(z: 0.045f);
        roto.Put("hintRoto")
            .Shows(
                Shape.Slab(plate, 0.004f, bevel: 0.0012f, back: true).At(z: -0.002f).In(Style.Board)
                    + Style.Bezel(plate, 0.004f, 0.003f).BackToBack()
            )
            .Moves(Motion.Turn(Towards.Up, 180).Eased().Taking(1.2f))
            .Sounds(Mechanism.Dial);
        Panel near = roto.At(z: 0.004f).On("hintRoto");
        Panel far = roto.Swung(180).At(z: 0.004f).On("hintRoto");
        near.Put("hint2").Shows(Portraits.Roundel(Expression.JawOpen, 0.05f, Style)).Sounds(Mechanism.Tile);
        near.Put("hint4").Shows(Portraits.Roundel(Expression.BrowsUp, 0.05f, Style)).Sounds(Mechanism.Tile);
        far.Put("hint1").Shows(Portraits.Roundel(Expression.BrowsUp, 0.05f, Style)).Sounds(Mechanism.Tile);
        far.Put("hint3").Shows(Portraits.Roundel(Expression.WinkLeft, 0.05f, Style)).Sounds(Mechanism.Tile);
        Outline tray = Outline.Rect(0.055f, 0.085f, 0.004f);
        Panel box = far.Put("keyBox")
            .Shows(Style.Bezel(tray, 0.004f, 0.006f) + Shape.Sheet(tray).At(z: Fittings.Film).In(Style.Lining))
            .Sounds(Mechanism.Tile)
            .Panel;
        box.At(z: 0.003f).Pickup("Key", ItemModels.Key(length: 0.07f), area: "keyPickup", 0.05f, 0.08f);
    }
}
