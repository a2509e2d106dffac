using Velmoria.Content.Sounds;

namespace Velmoria.Content.Kit;

/// <summary>
/// Coins in round seats, moved two at a time by the script: a coin is lifted and changes places with another coin or
/// with a blank, which is no more than the empty seat's click area. Seats may stand on a disc that later turns.
/// </summary>
public static class CoinGrids
{
    public const float Radius = 0.0125f;

    extension(Panel panel)
    {
        /// <summary>A seat sunk in a ring, tinted and marked for the group that it belongs to, and its point.</summary>
        public Part CoinSeat(string place, Finish field, Outline? mark = null)
        {
            CageStyle style = panel.Style;
            Outline seat = Outline.Circle(Radius + 0.003f);
            panel.Add(
                Shape.Sheet(seat).At(z: Fittings.Film).In(field)
                    + Shape.Beading(seat, 0.0012f).At(z: 0.0005f).In(style.Structure)
                    + (mark == null ? Shape.Join() : Shape.Sheet(mark).At(z: 2 * Fittings.Film).In(style.Trim))
            );
            return panel.At(z: 0.002f).Put(place);
        }

        /// <summary>
        /// A piece on its seat: a coin on the named child, on itself when it has none, or a blank. It lifts along its
        /// own -x, which is turned to point out at the player.
        /// </summary>
        public Part CoinPiece(string piece, string? coin, Shape? model)
        {
            Part part = panel.Put(piece).Pointing(Axis.Left, Towards.Out).Sounds(Mechanism.Tile);
            part.Touch(new(0, 0, 0.004f), new(2 * Radius + 0.004f, 2 * Radius + 0.004f, 0.01f));
            if (model == null)
                return part;
            Shape lying = model.At(z: ItemModels.CoinThickness / 2);
            if (coin == null)
                part.Shows(lying);
            else
                panel.Put(coin).Shows(lying);
            return part;
        }
    }
}
