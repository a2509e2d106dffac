namespace Velmoria.Gameplay.Puzzles;

/// <summary>
/// What the puzzles share. A level builds one in its init, enables it once it can be reached,
/// calls its <c>process</c> on every event, and reads <see cref="solved"/>.
/// </summary>
public abstract class Puzzle
{
    public bool solved;
    public bool enabled;

    protected bool InPlay => enabled && !solved;
    protected static InteractionEvent Event => LevelBase.currentEventType;

    public virtual void enable() => enabled = true;

    public bool isSolved() => solved;

    /// <summary>Every cell of a grid that is indexed [y, x].</summary>
    protected static (int x, int y)[] CellsOf(Element[,] grid) =>
        [
            .. from y in Enumerable.Range(0, grid.GetLength(0))
            from x in Enumerable.Range(0, grid.GetLength(1))
            select (x, y),
        ];

    protected static int Wrap(int index, int count) => (index % count + count) % count;
}

/// <summary>Puzzles move their pieces through the world directly, and leave the elements' values alone.</summary>
static class Pieces
{
    extension(Element piece)
    {
        public Vector3 WorldPosition => piece.gameObject.Position;

        public bool IsAt(Vector3 point, float within = 1e-5f) => Vector3.Distance(piece.WorldPosition, point) < within;

        public void GlideTo(Vector3 point, float speed) =>
            piece.gameObject.Position = Vector3.MoveTowards(piece.WorldPosition, point, speed * Time.Delta);
    }
}
