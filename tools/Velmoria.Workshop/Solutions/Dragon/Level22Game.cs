namespace Velmoria.Workshop;

/// <summary>
/// Noughts and crosses against a player who sets its rings at random: each cross goes where it wins most often, as
/// far ahead as the board goes. A board is nine cells from 0: 'X', 'O' or ' '.
/// </summary>
public static class Level22Game
{
    public static int BestCell(char[] board) =>
        Enumerable.Range(0, 9).Where(k => board[k] == ' ').MaxBy(k => Chance(With(board, k, 'X'), crosses: false));

    /// <summary>The side that owns a line, or ' '.</summary>
    public static char Winner(char[] board) =>
        Level22
            .TicTacToeLines.Select(line => board[line[0] - 1])
            .Zip(Level22.TicTacToeLines, (first, line) => (first, line))
            .Where(pair => pair.first != ' ' && pair.line.All(cell => board[cell - 1] == pair.first))
            .Select(pair => pair.first)
            .FirstOrDefault(' ');

    public static bool IsOver(char[] board) => Winner(board) != ' ' || !board.Contains(' ');

    /// <summary>The chance that crosses win from here, with crosses or rings to move.</summary>
    static float Chance(char[] board, bool crosses)
    {
        char winner = Winner(board);
        if (winner != ' ' || !board.Contains(' '))
            return winner == 'X' ? 1 : 0;
        IEnumerable<float> next = Enumerable
            .Range(0, 9)
            .Where(k => board[k] == ' ')
            .Select(k => Chance(With(board, k, crosses ? 'X' : 'O'), !crosses));
        return crosses ? next.Max() : next.Average();
    }

    static char[] With(char[] board, int cell, char mark)
    {
        char[] next = [.. board];
        next[cell] = mark;
        return next;
    }
}
