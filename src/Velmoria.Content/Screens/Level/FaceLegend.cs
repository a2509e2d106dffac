/*
 * Build turns the dictionary's "faceKeys" text into a table of key and action words, measures it,
 * and sizes the plaque to fit before placing a word. It then adds a Reading to the canvas's node,
 * which from there on polls the static FaceFrame in LateUpdate and needs no call from outside.
 * Layout happens once, so a change of language or of the key text shows only after another Build.
 */
using static Velmoria.Content.Screens.Brushwork;
using static Velmoria.Content.Screens.Figures;

namespace Velmoria.Content.Screens;

/// <summary>
/// Where no camera films the player, a small plaque in the free top right corner names the keys that make the face, and
/// shows what the face does now: the expressions held, and the head's turn as a bead in a socket.
/// </summary>
public static class FaceLegend
{
    const float Margin = 22,
        KeyGap = 5,
        ColumnGap = 14,
        RowPitch = 24,
        SocketSize = 66,
        Height = 124;

    static readonly TextStyle keyStyle = TextStyles.Small with { Size = 17, MinSize = 17, Align = new(0, 0.5f) };
    static readonly TextStyle doingStyle = TextStyles.Body with { Size = 17, MinSize = 17, Align = new(0, 0.5f) };
    static readonly TextStyle nowStyle = TextStyles.Small with { Size = 16, MinSize = 13 };

    static readonly Sprite bead = Sprite.Drawn(24, 24, canvas => canvas.Gild(Disc(12, 12, 9)));

    /// <summary>
    /// Rows are split at line breaks, cells at "|", and a cell at its last space. A cell with no
    /// space makes LastIndexOf give -1, and the slice then throws, so the translated text must keep
    /// that form.
    /// </summary>
    public static Node Build()
    {
        // Rows of cells such as "L R wink": the last word is what the keys before it do.
        (string Keys, string Doing)[][] rows =
        [
            .. Localization
                .lookupInDictionary("faceKeys")
                .Split('\n')
                .Select(row =>
                    row.Split('|')
                        .Select(cell => (cell[..cell.LastIndexOf(' ')], cell[(cell.LastIndexOf(' ') + 1)..]))
                        .ToArray()
                ),
        ];
        // Rows may differ in length: the array is as long as the longest row, and a shorter row
        // leaves the later columns to the others.
        float[] columns = new float[rows.Max(row => row.Length)];
        foreach ((string Keys, string Doing)[] row in rows)
            for (int i = 0; i < row.Length; i++)
                columns[i] = MathF.Max(
                    columns[i],
                    Width(row[i].Keys, keyStyle) + KeyGap + Width(row[i].Doing, doingStyle)
                );
        // Gaps stand between columns only, so three columns take two of them.
        float textWidth = columns.Sum() + ColumnGap * (columns.Length - 1);

        Canvas canvas = Canvas.Create("FaceLegend", order: 3);
        // With a textWidth of 300 this gives 22 + 300 + 14 + 66 + 14 = 416. The closing 14 is the
        // socket's distance from the right edge, used again where the socket is placed.
        float width = Margin + textWidth + ColumnGap + SocketSize + 14;
        Image plaque = canvas
            .Picture("Plaque", Frames.Plaque)
            .At(Anchor.TopRight, -width / 2 - 10, -Height / 2 - 10, width, Height);
        for (int row = 0; row < rows.Length; row++)
        {
            // Heights count from the plaque's middle: 32, 8 and -16 for the first three rows. A
            // fourth would fall at -40, onto the "Now" line, whose centre is at -38, so more rows
            // need a larger Height.
            float x = Margin,
                y = Height / 2 - 30 - row * RowPitch;
            for (int i = 0; i < rows[row].Length; i++)
            {
                float doing = Word(plaque, rows[row][i].Keys, keyStyle, Palette.Gold, x, y) + KeyGap;
                Word(plaque, rows[row][i].Doing, doingStyle, Palette.Ivory, doing, y);
                // Steps by the column's width and not by where the word ended, which keeps the
                // cells of different rows aligned.
                x += columns[i] + ColumnGap;
            }
        }
        Label now = plaque
            .Text("Now", "", nowStyle, Palette.Gold)
            .At(Anchor.BottomLeft, Margin + textWidth / 2, 24, textWidth, 24);
        Image socket = plaque.Picture("Head", Frames.Socket).At(Anchor.Right, -SocketSize / 2 - 14, 0, SocketSize);
        Image gilt = socket.Picture("Bead", bead).At(Anchor.Center, 0, 0, 16);
        // The reach is 33 - 14 = 19, so the bead, 8 in radius, goes at most 27 from the centre
        // along either axis and stays inside the socket's 33.
        canvas.Node.Add(new Reading(now, gilt.Node.Get<Widget>()!, gilt, SocketSize / 2 - 14));
        return canvas.Node;
    }

    /// <summary>
    /// Used both to size the columns and to set the words, so the two agree. A measured 41.3
    /// becomes 42 + 2 = 44.
    /// </summary>
    static float Width(string text, TextStyle style) => MathF.Ceiling(Label.Measure(text, style)) + 2;

    /// <summary>Sets a word with its left end at x, and gives where it ends.</summary>
    static float Word(Image plaque, string text, TextStyle style, Color color, float x, float y)
    {
        float width = Width(text, style);
        plaque.Text(text, text, style, color).At(Anchor.Left, x + width / 2, y, width, RowPitch);
        return x + width;
    }

    /// <summary>Follows the face as the levels read it.</summary>
    sealed class Reading(Label now, Widget beadPlace, Image bead, float reach) : Behaviour
    {
        /// <summary>
        /// An expression's place here is its bit in the state and its place in the text shown.
        /// Paired features count when either side passes 0.5.
        /// </summary>
        static readonly (string Key, Func<bool> Made)[] expressions =
        [
            ("faceBrows", () => MathF.Max(FaceFrame.leftEyebrow, FaceFrame.rightEyebrow) > 0.5f),
            ("faceSmile", () => MathF.Max(FaceFrame.leftSmile, FaceFrame.rightSmile) > 0.5f),
            ("facePuff", () => FaceFrame.cheekPuff > 0.5f),
            ("faceJaw", () => FaceFrame.jawOpen > 0.5f),
            ("faceLeftWink", () => FaceFrame.leftBlink > 0.5f),
            ("faceRightWink", () => FaceFrame.rightBlink > 0.5f),
        ];

        /// <summary>Which expressions are made, one bit each, and a further bit while the face is lost.</summary>
        int shown = -1;

        protected override void LateUpdate()
        {
            // With six expressions the lost bit is 1 << 6 = 64, just above theirs. A smile with an
            // open jaw gives 2 + 8 = 10.
            int state = FaceFrame.faceVisible ? 0 : 1 << expressions.Length;
            for (int i = 0; i < expressions.Length; i++)
                state |= expressions[i].Made() ? 1 << i : 0;
            // The text is rebuilt only when the state changes. As shown starts at -1, which no
            // state equals, the first pass writes the label even for a face at rest.
            if (state != shown)
                now.Text = Describe(shown = state);
            // The factor 1.5 brings the bead to its limit at a component of 2/3; 0.4 gives 0.6 *
            // 19 = 11.4. The clamp works on each axis apart.
            Vector2 head = 1.5f * new Vector2(FaceFrame.faceForward.X, FaceFrame.faceForward.Y);
            beadPlace.AnchoredPosition = Vector2.Clamp(head, -Vector2.One, Vector2.One) * reach;
            bead.Color = FaceFrame.faceVisible ? Color.White : Color.White with { A = 0.3f };
        }

        static string Describe(int state)
        {
            // Being lost outweighs any expression bits still set beside it.
            if (state >> expressions.Length != 0)
                return Localization.lookupInDictionary("faceLost");
            // The shift binds before the &, so this tests bit i: a state of 10 picks faceSmile and
            // faceJaw.
            string[] made =
            [
                .. expressions
                    .Where((_, i) => (state & 1 << i) != 0)
                    .Select(expression => Localization.lookupInDictionary(expression.Key)),
            ];
            return made.Length > 0 ? string.Join(", ", made) : Localization.lookupInDictionary("faceAtRest");
        }
    }
}
