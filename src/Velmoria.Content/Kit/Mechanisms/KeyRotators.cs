using Velmoria.Content.Sounds;

namespace Velmoria.Content.Kit;

/// <summary>
/// Two sockets for the rotators that raise the key, one each side of the holder that rises between them; the holder's
/// doors part on the key. A rotator goes in by clip 0, and clip 1 is its whole turn, as the finger winds it.
/// </summary>
public static class KeyRotators
{
    extension(Panel panel)
    {
        /// <summary>
        /// Gives the holder's panel, for its key; <c>rise</c> is how far it comes up, and <c>mark</c>, if given, is
        /// inlaid in each seat to show the rotator's face.
        /// </summary>
        public Panel KeyHolderBetween(
            (string Area, string Placed)[] sockets,
            Shape rotator,
            float radius,
            string holder,
            (string Left, string Right) doors,
            float rise,
            float apart,
            Outline? mark = null
        )
        {
            CageStyle style = panel.Style;
            for (int k = 0; k < sockets.Length; k++)
            {
                Panel seat = panel.At((k == 0 ? -1 : 1) * apart / 2, 0);
                seat.Add(
                    Shape
                        .Sheet(Motifs.TurnArrow(radius + 0.009f, 150, -150, 0.0018f))
                        .At(z: Fittings.Film)
                        .In(style.Face)
                );
                seat.Socket(sockets[k].Area, sockets[k].Placed, rotator, Outline.Circle(radius), mark)
                    .Moves(
                        Motion.From(Motion.Slide(Towards.Out, 0.03f).With(Motion.Spin(-90))).Eased().Taking(0.6f),
                        Motion.Spin()
                    )
                    .TouchRound(radius + 0.003f, 0.02f)
                    .Sounds(Mechanism.Dial);
            }
            Outline shaft = Outline.Rect(0.07f, 0.1f + rise, 0.004f);
            Panel well = panel.At(0, rise / 2).Recess(shaft, depth: 0.03f, bezel: 0.004f).At(z: 0.002f);
            Panel lifted = well.At(0, -rise / 2);
            Outline doorway = Outline.Rect(0.05f, 0.08f, 0.004f);
            // A casket open at the front, whose doors shut on the key inside.
            Shape casket =
                Shape.Slab(Outline.Rect(0.062f, 0.094f, 0.005f) - doorway, 0.02f).In(style.Structure)
                + Shape.Slab(doorway, 0.004f).In(style.Lining)
                + style.Bezel(doorway, width: 0.004f).At(z: 0.02f);
            Panel inside = lifted
                .Put(holder)
                .Shows(casket)
                .Moves(Motion.Slide(Towards.Up, rise).Taking(1.2f))
                .Sounds(Mechanism.Drawer)
                .Panel;
            inside.At(z: 0.02f).DoubleDoor(doors.Left, doors.Right, doorway, style.Relief(Emblems.Key.Fit(0.03f)));
            return inside.At(z: 0.009f);
        }
    }
}
