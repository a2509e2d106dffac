using Velmoria.Gameplay.Puzzles;

namespace Velmoria.Content.Kit;

/// <summary>
/// The pieces of a board that change places. A lit rim says what a press has done: the lifted piece breathes while it
/// waits, the piece held under the finger is lit as if lifted, so that a drag reads as carrying it, the others answer
/// faintly, and the one that a drag from a piece is over lights fully.
/// </summary>
public static class SwapPieces
{
    static readonly Vector3 Light = new(3.4f, 2.1f, 0.6f);

    extension(Part piece)
    {
        /// <summary>A rim round the piece's outline, on each face at those heights above its place.</summary>
        public Part Swaps(Outline outline, params float[] faces)
        {
            Outline rim = outline.Grown(-0.0006f).Rim(0.003f);
            Shape rims = Shape.Join(faces.Select(z => Shape.Slab(rim, 0.0008f).At(z: z)));
            piece.Carry(
                $"{piece.Name}Rim",
                rims.In(Finish.Glow(Light)),
                piece.Pose,
                (node, cue) => node.Add(new Cue(cue))
            );
            return piece;
        }
    }

    sealed class Cue(Node rim) : Behaviour
    {
        Color lit;

        protected override void Start()
        {
            lit = rim.Get<MeshRenderer>()!.Materials[0].Color;
            rim.Active = false;
        }

        protected override void Update()
        {
            float glow = Node.Get<ElementReference>()?.reference is { } element ? Glow(element) : 0;
            rim.Active = glow > 0;
            if (glow > 0)
                rim.Get<MeshRenderer>()!.Materials[0].Color = Color.Lerp(Color.Black, lit, glow);
        }

        static float Glow(Element element)
        {
            if (Array.Find(element.swapBoards, board => board.TakesTaps) is not { } board)
                return 0;
            bool carried = LevelBase.pointerPressed && Array.Exists(board.swaps, swap => swap.element.focused);
            if (board.Waiting?.element == element)
                return 0.8f + 0.2f * MathF.Sin(Time.Now * 5);
            if (carried && element.focused)
                return 0.8f;
            if (carried && element.hit)
                return 1;
            return board.Waiting != null || carried ? 0.12f : 0;
        }
    }
}
