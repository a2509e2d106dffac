/*
 * Advances the game a little on each call of processTicTacToe. Move takes a press or sets a ring,
 * and raises ticTacToe_checkSolution once a mark has landed; Evaluate then judges the board and
 * passes the turn; EndGame holds a finished board for a moment before clearing it. No table of the
 * board is kept: a cell's state is read from how far its cross and ring have moved, and the games
 * won from the lamps.
 */
namespace Velmoria.Gameplay;

// Noughts and crosses on the furnace: the player's crosses against rings set on empty cells at random. A won game
// lights a lamp, a lost or drawn one puts them all out; three lamps lit open the furnace doors.
public partial class Level22
{
    public const int WinsNeeded = 3;

    /// <summary>The cells, counted from 1, of each line that wins.</summary>
    public static readonly int[][] TicTacToeLines =
    [
        [1, 2, 3],
        [4, 5, 6],
        [7, 8, 9],
        [1, 4, 7],
        [2, 5, 8],
        [3, 6, 9],
        [1, 5, 9],
        [3, 5, 7],
    ];

    /// <summary>
    /// playerMove lets a press through, aiMove says that a ring is owed, and checkSolution that a
    /// mark has landed and waits for Evaluate; playerTurn decides which of the first two comes
    /// next.
    /// </summary>
    static bool ticTacToe_playerTurn,
        ticTacToe_playerMove,
        ticTacToe_aiMove,
        ticTacToe_checkSolution,
        ticTacToe_playerWin,
        ticTacToe_gameOver;
    static float ticTacToe_gameOverTimer;
    static List<Element> validTiles = [];

    static void InitTicTacToe()
    {
        NewGame();
        validTiles = new(9);
        foreach (Element lamp in xGlowersCounter_List)
            lamp.animateMaterialTo = 1;
        foreach (Element cross in ticTacX_List)
            setVisible(cross, false, playSound: false);
    }

    static void NewGame()
    {
        (ticTacToe_playerTurn, ticTacToe_playerMove, ticTacToe_aiMove) = (true, true, false);
        (ticTacToe_checkSolution, ticTacToe_playerWin, ticTacToe_gameOver) = (false, false, false);
        ticTacToe_gameOverTimer = 1;
    }

    static void processTicTacToe()
    {
        if (ticTacToeSolved)
            return;
        if (!ticTacToe_gameOver)
            Move();
        // A game that is over waits out its timer on every later call too, or the board would never clear.
        if (!ticTacToe_gameOver)
        {
            if (!ticTacToe_checkSolution)
                return;
            Evaluate();
            if (!ticTacToe_gameOver)
                return;
        }
        EndGame();
    }

    static void Move()
    {
        if (ticTacToe_playerMove)
            for (int k = 0; k < ticTacClick_List.Length; k++)
                if (pressed(ticTacClick_List[k]) && IsEmpty(k))
                {
                    play(ticTacX_List[k]);
                    setVisible(ticTacO_List[k], false);
                    setVisible(ticTacX_List[k], true);
                    ticTacToe_playerMove = false;
                    break;
                }
        // A cross sent back by EndGame also finishes a movement, but at its start, so both tests
        // are needed.
        if (!ticTacToe_playerMove && Array.Exists(ticTacX_List, static cross => hasEnded(cross) && isAtEnd(cross)))
            ticTacToe_checkSolution = true;
        if (ticTacToe_aiMove)
        {
            EmptyCells();
            if (validTiles.Count > 0)
            {
                Element ring = validTiles[Stage.Dice.Index(validTiles.Count)];
                // Rings and crosses share one index per cell, so the ring's place in its list
                // finds the cross to hide.
                int k = Array.IndexOf(ticTacO_List, ring);
                play(ring);
                setVisible(ring, true);
                setVisible(ticTacX_List[k], false);
            }
            ticTacToe_aiMove = false;
        }
        if (Array.Exists(ticTacO_List, static ring => hasEnded(ring) && isAtEnd(ring)))
            ticTacToe_checkSolution = true;
    }

    static void Evaluate()
    {
        EmptyCells();
        // A full board is a draw, with playerWin still false from NewGame, unless the last mark
        // also completes a line: the tests below then overrule it.
        if (validTiles.Count == 0)
            ticTacToe_gameOver = true;
        if (Owns(ticTacX_List))
        {
            (ticTacToe_playerWin, ticTacToe_gameOver, ticTacToe_gameOverTimer) = (true, true, 1);
            if (Array.Find(xGlowersCounter_List, static lamp => isAtStart(lamp)) is { } lamp)
                play(lamp, 2);
        }
        if (Owns(ticTacO_List))
            (ticTacToe_playerWin, ticTacToe_gameOver, ticTacToe_gameOverTimer) = (false, true, 1);
        if (ticTacToe_gameOver)
            return;
        ticTacToe_checkSolution = false;
        // The old turn is read before it is flipped: after a cross, true gives aiMove true and
        // playerMove false; after a ring, false gives the reverse.
        ticTacToe_aiMove = ticTacToe_playerTurn;
        ticTacToe_playerTurn = !ticTacToe_playerTurn;
        ticTacToe_playerMove = ticTacToe_playerTurn;
    }

    static void EndGame()
    {
        if (currentEventType == InteractionEvent.Update)
            ticTacToe_gameOverTimer -= Time.Delta;
        if (ticTacToe_gameOverTimer >= 0)
            return;
        // Evaluate has already started this win's lamp, so the win that uses the last dark lamp
        // finds none at its start; an earlier win goes on to a fresh board and keeps its lamps.
        if (ticTacToe_playerWin && !Array.Exists(xGlowersCounter_List, static lamp => isAtStart(lamp)))
        {
            ticTacToeSolved = true;
            PlayAll(keyDoor_1, keyDoor_2);
            return;
        }
        if (!ticTacToe_playerWin)
            foreach (Element lamp in xGlowersCounter_List)
                play(lamp, 2, targetHotspot: 0);
        PlayBack(ticTacO_List);
        PlayBack(ticTacX_List);
        NewGame();
    }

    /// <summary>
    /// A mark holds its cell from leaving its start until it is fully back, so a cell that is still
    /// clearing takes no press.
    /// </summary>
    static bool IsEmpty(int k) => isAtStart(ticTacX_List[k]) && isAtStart(ticTacO_List[k]);

    static void EmptyCells()
    {
        validTiles.Clear();
        for (int k = 0; k < ticTacO_List.Length; k++)
            if (IsEmpty(k))
                validTiles.Add(ticTacO_List[k]);
    }

    /// <summary>
    /// Cells count from 1 but marks from 0: the line [3, 5, 7] tests marks[2], marks[4] and
    /// marks[6].
    /// </summary>
    static bool Owns(Element[] marks) =>
        Array.Exists(TicTacToeLines, line => Array.TrueForAll(line, cell => isAtEnd(marks[cell - 1])));
}
