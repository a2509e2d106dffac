namespace Velmoria.Content.Kit;

/// <summary>
/// Tiles on a square board, three by three unless told otherwise, that change places, each bearing its part of a
/// picture that joins up when every tile lies on the place of its own number.
/// </summary>
public static class TilePictures
{
    /// <summary>What the tiles are called, counted from 1: the places, the pieces pressed, and the tiles they carry.</summary>
    public sealed record Names(string Place, string Piece, string Tile);

    /// <summary>The glowers that some tiles carry are numbered in this order: tile k has glower n at k - 1, none at 0.</summary>
    public static readonly int[] GlowerOfTile = [1, 2, 3, 8, 0, 4, 7, 6, 5];

    extension(Panel board)
    {
        /// <summary>
        /// The places round the middle in reading order, a pitch apart, and the tiles on the places they start on,
        /// which lift along their own <paramref name="lift"/>. Gives each tile's spot for a glower, a little off its
        /// middle towards the tile's own corner.
        /// </summary>
        public Panel[] PictureTiles(
            Names names,
            Outline picture,
            float pitch,
            IReadOnlyList<int> starts,
            Vector3 lift,
            int side = 3
        )
        {
            CageStyle style = board.Style;
            Outline tile = Outline.Rect(pitch - 0.004f, pitch - 0.004f, 0.004f);
            float middle = (side - 1) / 2f;
            Vector2 PlaceAt(int place) => new((place % side - middle) * pitch, (middle - place / side) * pitch);
            int count = side * side;
            for (int place = 0; place < count; place++)
                board.At(PlaceAt(place)).Put($"{names.Place}{place + 1}");
            Panel[] spots = new Panel[count];
            for (int k = 0; k < count; k++)
            {
                Vector2 home = PlaceAt(k);
                Outline piece = (picture & Outline.Rect(pitch - 0.006f, pitch - 0.006f).At(home)).At(-home);
                Panel at = board.At(PlaceAt(starts[k]), 0.014f);
                at.Put($"{names.Piece}{k + 1}")
                    .Touch(pitch - 0.004f, pitch - 0.004f, 0.012f)
                    .Pointing(lift, Towards.Out)
                    .Swaps(tile, 0.004f);
                at.Put($"{names.Tile}{k + 1}")
                    .Shows(
                        Shape.Slab(tile, 0.004f, bevel: 0.001f, back: true).In(style.Enamel)
                            + Shape.Sheet(piece).At(z: 0.0042f).In(style.Handle)
                    );
                spots[k] = at.At(home * 0.3f, 0.0045f);
            }
            return spots;
        }
    }
}
