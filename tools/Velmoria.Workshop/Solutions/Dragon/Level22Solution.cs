/*
 * Plays the level to win two ice cubes and melt them for the key. The first cube comes from a case
 * worked by EnterPattern and Walk, the second from a case worked by EnterPattern and SortTheTiles.
 * WinThreeGames then opens the furnace by playing noughts and crosses, reading the marks from the
 * scene through Board and asking Level22Game for each cross. Both cubes must be in hand before the
 * melting loop, and the key is awaited after it.
 */
using static Velmoria.Gameplay.LevelBase;
using static Velmoria.Gameplay.LevelBase22;

namespace Velmoria.Workshop;

public sealed class Level22Solution : CageSolution
{
    protected override void Solve(Hand hand)
    {
        TakeTheGems(hand, doorGem2);
        hand.TakeNote();
        hand.TakeIngredient(frogTearsPickup, GestureType.ThePotion, on: secretSpell);

        hand.Visit(p3Zoom);
        // Both kinds of mark have to be entered before the case turns, so the wait for p3Box
        // stands after the second call.
        EnterPattern(hand, selectButtons2_1, squareHint, p2Click_List, Level22.Board2X);
        EnterPattern(hand, selectButtons2_2, triHint, p2Click_List, Level22.Board2O);
        hand.WaitUntil(() => isAtEnd(p3Box), "the case to turn to the walk board");
        hand.WaitForRest();
        Walk(hand);
        hand.WaitUntil(() => icePickup2.usable, "the board to part");
        hand.WaitForRest();
        hand.Take(icePickup2);

        hand.Visit(p2Zoom);
        EnterPattern(hand, buttonsSelect1_1, boardBottom, placeXO_List, Level22.Board1X);
        EnterPattern(hand, buttonsSelect1_2, boardBottom, placeXO_List, Level22.Board1O);
        hand.WaitUntil(() => isAtEnd(boxP2), "the case to turn to the tiles");
        hand.WaitForRest();
        SortTheTiles(hand);
        hand.Turn(unHide3, to: 0.7f);
        hand.WaitUntil(() => icePickup1.usable && isAtEnd(unhide2), "the tray to come down");
        hand.WaitForRest();
        hand.Take(icePickup1);

        hand.Visit(furnaceZoom);
        WinThreeGames(hand);
        hand.WaitUntil(() => isAtEnd(keyDoor_1), "the furnace doors to open");
        hand.WaitForRest();
        // The view ends each round at the furnace's bottom camera, so the furnace is visited again
        // for the next cube.
        foreach (Element cube in (Element[])[itemIce1, itemIce2])
        {
            hand.Visit(furnaceZoom);
            hand.Use(cube, on: cubePlaceCastZoom);
            hand.Read(iceHint);
            hand.Cast(GestureType.Fire, on: cubePlaceCastZoom);
            hand.WaitUntil(() => !ice1Placed.visible, "the cube to melt");
            // Water that is not animating may simply not have started yet; the camera check makes
            // sure that the round has reached its end.
            hand.WaitUntil(() => !water.animating && Game.isZoomCamera(camFurnaceBottom), "the water to rise");
            hand.WaitForRest();
        }
        hand.Visit(keyZoom);
        hand.WaitUntil(() => LevelBase22.Key.usable, "the key to come free");
        hand.Take(LevelBase22.Key);
        hand.OpenTheCage();
    }

    /// <summary>Chooses a kind of mark, reads where its hint puts them, and lights those cells.</summary>
    public static void EnterPattern(Hand hand, Element button, Element hint, Element[] cells, int[] lit)
    {
        // The kind of mark is chosen first, as the cell taps that follow act on that choice. Cells
        // in lit count from 1, so 5 taps cells[4].
        hand.Tap(button);
        hand.WaitForRest();
        hand.Read(hint);
        foreach (int cell in lit)
        {
            hand.Tap(cells[cell - 1]);
            hand.Wait(0.3f);
        }
        hand.WaitForRest();
    }

    static void Walk(Hand hand)
    {
        hand.Read("walkMoves");
        hand.Read("walkGoal");
        // The whole walk is planned from the corner cell (0, 0), so it must not have been started
        // by hand. Counts begin at 1 and arrows at 0: the move (2, 3) taps
        // buttonNumbSelect_List[1] and then buttonsSides_List[3].
        foreach ((int count, int arrow) in Level22Walk.Plan())
        {
            hand.Tap(buttonNumbSelect_List[count - 1]);
            hand.Wait(0.3f);
            hand.Tap(buttonsSides_List[arrow]);
            hand.WaitForRest();
        }
    }

    static void SortTheTiles(Hand hand)
    {
        // Tile and seat share an index, and the seats are filled in rising order from 0 to 8.
        for (int place = 0; place < 9; place++)
        {
            hand.BringHome(swappersClick_List[place], empSwappers_List[place], swappersClick_List);
        }
        hand.WaitUntil(() => unHide3.visible, "the dial to show");
        hand.WaitForRest();
    }

    /// <summary>A mark is on the board when it is shown and has grown in.</summary>
    static bool Shown(Element mark) => mark.gameObject.ActiveInHierarchy && mark.gameObject.LocalScale.X > 0.9f;

    /// <summary>
    /// Reads the board from what is shown, cell by cell. A mark still growing in counts as a blank,
    /// so callers must wait for it before trusting the result.
    /// </summary>
    static char[] Board() =>
        [
            .. Enumerable
                .Range(0, 9)
                .Select(k =>
                    Shown(ticTacX_List[k]) ? 'X'
                    : Shown(ticTacO_List[k]) ? 'O'
                    : ' '
                ),
        ];

    /// <summary>Plays games until three are won in a row, watching each ring land before the next cross.</summary>
    static void WinThreeGames(Hand hand)
    {
        hand.Read(hintX);
        int wins = 0;
        // Wins must come in a row: with three needed, results of win, win, draw, win, win, win
        // count 1, 2, 0, 1, 2, 3. The game counter only stops an endless run, after thirty games.
        for (int game = 0; wins < Level22.WinsNeeded; game++)
        {
            Failure.Unless(game < 30, "thirty games went by without three wins in a row");
            char[] board = Board();
            while (!Level22Game.IsOver(board))
            {
                int cell = Level22Game.BestCell(board);
                int before = board.Count(mark => mark != ' ');
                hand.Tap(ticTacClick_List[cell]);
                hand.WaitUntil(() => Shown(ticTacX_List[cell]), "the cross to grow in");
                board = Board();
                // A cross that wins or fills the last cell gets no ring in answer, so waiting for
                // one here would never end.
                if (Level22Game.IsOver(board))
                    break;
                // One cross and one ring make two more marks: from 2 before the tap, the board
                // must show 4.
                hand.WaitUntil(() => Board().Count(mark => mark != ' ') == before + 2, "the ring to be set");
                hand.WaitForRest();
                board = Board();
            }
            wins = Level22Game.Winner(board) == 'X' ? wins + 1 : 0;
            // Leaves before the wait for an empty board, which is needed only when another game
            // follows.
            if (wins >= Level22.WinsNeeded)
                break;
            hand.WaitUntil(() => Board().All(mark => mark == ' '), "the board to clear");
            hand.WaitForRest();
        }
    }
}
