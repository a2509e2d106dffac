using Velmoria.Content.Sounds;

namespace Velmoria.Content.Kit;

/// <summary>
/// A turntable that carries pieces: a place at its hub and one near its rim, and fixed places round it, one facing the
/// rim's place at each of its stops. A piece left on the turntable turns with it, which is how pieces travel between
/// the fixed places. The table's and the places' <see cref="Axis.Up"/> point out of the panel.
/// </summary>
public static class Carousels
{
    extension(Panel panel)
    {
        /// <summary>
        /// The seat that takes the turntable, which then comes out of it (clip 0) and turns (clip 1, counter-clockwise as
        /// its value grows). The rim's place starts at the top, facing the first of <paramref name="around"/>.
        /// </summary>
        public Part Carousel(
            string seat,
            string table,
            Shape model,
            Outline outline,
            float radius,
            (string Hub, string Rim) places,
            IReadOnlyList<string> around,
            float reach
        )
        {
            CageStyle style = panel.Style;
            Part turntable = panel
                .Socket(seat, table, model, outline)
                .Pointing(Axis.Up, Towards.Out)
                .TouchRound(radius, 0.012f)
                .Moves(Motion.From(Motion.Slide(Towards.Out, 0.03f)).Eased().Taking(0.6f), Motion.Spin(-360))
                .Sounds(Mechanism.Dial);
            Panel top = turntable.Panel.At(z: 0.007f);
            Outline ring = Outline.Ring(0.014f, 0.011f);
            top.Put(places.Hub).Pointing(Axis.Up, Towards.Out);
            top.At(0, radius * 0.62f).Put(places.Rim).Pointing(Axis.Up, Towards.Out);
            // The rim's place is ringed as the fixed ones are, so that it shows which of them the turntable faces.
            top.At(0, radius * 0.62f, -0.0065f).Add(style.Relief(ring, 0.0015f).AllIn(style.Structure));
            for (int stop = 0; stop < around.Count; stop++)
            {
                Panel place = PlaceAround(panel, stop, around.Count, reach);
                place.Add(style.Relief(ring, 0.0015f).AllIn(style.Structure));
                place.At(z: 0.007f).Put(around[stop]).Pointing(Axis.Up, Towards.Out);
                // A groove from the rim towards each place, which the pieces cross.
                Outline groove = Outline.Stroke([new Vector2(0, 0), new Vector2(0, -(reach - radius) - 0.006f)], 0.01f);
                place.Add(Shape.Sheet(groove).At(z: Fittings.Film).In(Finish.Soot));
            }
            return turntable;
        }

        /// <summary>A piece that starts on a place which has its place already; pressed by its grip, which it carries.</summary>
        public Part CarriedPiece(string name, string on, string grip, Shape shape)
        {
            Panel place = panel.Cage[on].Panel;
            Part piece = place.Put(name).Shows(shape).Pointing(Axis.Up, Towards.Out).Sounds(Mechanism.Slider);
            piece.Panel.Put(grip).TouchRound(0.016f, 0.03f);
            return piece;
        }
    }

    /// <summary>The fixed place for that stop, turned so that its up runs out from the hub.</summary>
    static Panel PlaceAround(Panel panel, int stop, int stops, float reach)
    {
        float angle = 90 + 360f * stop / stops;
        return panel.At(KitSpace.Polar(reach, angle)).Turned(angle - 90);
    }
}
