/*
 * Plays the level through four public stages and an ending, all driven by Solve. UpToTheSquares
 * wins three squares, and each of the next three stages spends one of them to turn a case about:
 * UpToTheLid gives the first eye part, UpToTheCross gives the cross, and UpToTheSpring forges that
 * cross into a spring. The ending uses the spring to win the second eye part and sets both eyes in
 * place for the key. The stages must run in this order, for each relies on items already in hand.
 */
using static Velmoria.Gameplay.LevelBase;
using static Velmoria.Gameplay.LevelBase21;

namespace Velmoria.Workshop;

public sealed class Level21Solution : CageSolution
{
    protected override void Solve(Hand hand)
    {
        hand.Aside(() =>
        {
            hand.Back();
            hand.TakeGem(gem1);
            hand.Visit(gem2Zoom);
            hand.Turn(gem2Rotator, to: 0.6f);
            // The gem is waited for by its own usable flag, as the turn of the dial can end before
            // the door is out of the way.
            hand.WaitUntil(() => gem2.usable, "the dial to wind the door up");
            hand.TakeGem(gem2);
            hand.Visit(gem3Zoom);
            hand.Tap(buttonGem3);
            hand.WaitUntil(() => gem3.usable, "the shutter to drop");
            hand.TakeGem(gem3);
        });
        hand.TakeNote();

        UpToTheSquares(hand);
        UpToTheLid(hand);
        UpToTheCross(hand);
        UpToTheSpring(hand);

        hand.Visit(spring2Zoom);
        hand.Use(itemSpring, on: spring2Place);
        hand.WaitForRest();
        hand.Launch(leverSpring2, ball2, spring2Mover);
        hand.Take(eye2Part);

        hand.Visit(eyeZoom);
        hand.Use(itemEye1, on: placeEye1);
        hand.Use(itemEye2, on: placeEye2);
        // The key becomes usable only through the eye's movement, so both eyes must be set before
        // this wait can end.
        hand.WaitUntil(() => LevelBase21.Key.usable, "the eye to roll over");
        hand.WaitForRest();
        hand.Take(LevelBase21.Key);
        hand.OpenTheCage();
    }

    /// <summary>From the start to the three squares taken from the coin machine.</summary>
    public static void UpToTheSquares(Hand hand)
    {
        hand.Visit(spring1Zoom);
        hand.Launch(leverSpring1, ball1, spring1Mover);
        hand.Take(coinPickupMain);
        hand.Visit(machineZoom);
        hand.Use(itemDragonCoin, on: mainCoinPlacedZoom);
        hand.WaitUntil(() => isAtEnd(mainCoinPlaced), "the coin to go in");
        hand.WaitForRest();
        // Each holder is emptied before the next lever is turned; the square can be taken only
        // once it has become usable.
        for (int i = 0; i < 3; i++)
        {
            hand.Turn(leverCoin_List[i], to: 1);
            hand.WaitUntil(() => squarePickup_List[i].usable, "the holder to rise");
            hand.Take(squarePickup_List[i]);
        }
    }

    /// <summary>The grid case turned about, its coins set out by the sums, and the lid that the inner square gives taken.</summary>
    public static void UpToTheLid(Hand hand)
    {
        hand.Visit(buttonsZoom);
        hand.Use(itemSquare_1, on: placeSquareButtons);
        hand.WaitUntil(() => isAtEnd(buttonBox), "the case to turn about");
        hand.WaitForRest();
        foreach (Element legend in (Element[])[visualParts_1, visualParts_2, visualParts_4, visualParts_5])
            hand.Read(legend);
        // The plan is made once, from the coins as they lie before the first tap. With coins on 1
        // and 2 and a best layout of 2 and 5, it holds the single move (1, 5). Seats to be left
        // and seats to be filled never overlap, so earlier moves do not upset later ones.
        foreach ((int from, int to) in Level21Grid.Plan(CoinPlaces()))
        {
            hand.Tap(PieceOn(from));
            hand.Wait(0.3f);
            // An empty seat still has a blank piece on it, so the second tap falls on that blank.
            // The wait after it matters because PieceOn looks the pieces up afresh for the next
            // move.
            hand.Tap(PieceOn(to));
            hand.WaitForRest();
        }
        hand.WaitUntil(() => eye1Part.usable, "the inner square to turn over");
        hand.WaitForRest();
        hand.Take(eye1Part);
    }

    /// <summary>The four box turned about, each field's code read from the hint panel and put in, and the cross taken.</summary>
    public static void UpToTheCross(Hand hand)
    {
        hand.Visit(fourBoxZoom);
        hand.Use(itemSquare_2, on: placeSquareFour);
        hand.WaitUntil(() => isAtEnd(empFourBox), "the four box to turn about");
        hand.WaitForRest();
        // The hint and the four box lie in different views, so each field needs a trip to both.
        // HintNumbers counts from 1, hence the - 1.
        for (int k = 0; k < 4; k++)
        {
            hand.Visit(hintZoom);
            hand.Tap(hintSqrButton_List[k]);
            hand.WaitForRest();
            hand.Read(numberHint_List[Level21.HintNumbers[k] - 1]);
            hand.Visit(fourBoxZoom);
            hand.Tap(fieldButtons_List[k]);
            hand.WaitForRest();
            // A field code of 1, 0, 1, 0 presses main buttons 0 and 2. The field must be chosen
            // first, and its lock is awaited before the next one is begun.
            for (int m = 0; m < 4; m++)
                if (Level21.FieldCodes[k][m] == 1)
                {
                    hand.Tap(mainButtons_List[m]);
                    hand.WaitForRest();
                }
            hand.WaitUntil(() => !fieldButtons_List[k].usable, "the field to lock");
        }
        hand.WaitUntil(() => crossPickup.usable, "the four box to turn back and open its doors");
        hand.WaitForRest();
        hand.Take(crossPickup);
    }

    /// <summary>The eye case turned about, and the cross forged into a spring under the smasher.</summary>
    public static void UpToTheSpring(Hand hand)
    {
        hand.Visit(eyeZoom);
        hand.Use(itemSquare_3, on: placeSquareEye);
        hand.WaitUntil(() => isAtEnd(eyeBox), "the eye case to turn about");
        hand.MeetTheSpell();
        hand.WaitForRest();
        // The cross has to be carried to the end of its path before the cast, since that is where
        // the smasher can reach it.
        hand.Use(itemCross, on: placeCrossClick);
        hand.WaitUntil(() => isAtEnd(crossPlace), "the holder to carry the cross under the smasher");
        hand.WaitForRest();
        hand.Read(castForceHint);
        hand.Cast(GestureType.Force, on: castForceZoom, sign: castForceHint);
        hand.WaitUntil(() => springMade.usable, "the smasher to forge the spring and rise");
        hand.WaitForRest();
        hand.Take(springMade);
    }

    /// <summary>
    /// GridBlanks belongs to pieces, not seats: if piece 6 lies on seat 3, GridBlanks[6] decides
    /// whether seat 3 has a coin. Seats count from 1, pieces from 0.
    /// </summary>
    static HashSet<int> CoinPlaces() =>
        [
            .. Enumerable
                .Range(1, 24)
                .Where(place => !Level21.GridBlanks[Array.IndexOf(coinSmallsClicks_List, PieceOn(place))]),
        ];

    /// <summary>
    /// Looks up the piece by where it now lies. First throws if no piece is on the seat, so call
    /// this only when the pieces are at rest.
    /// </summary>
    static Element PieceOn(int place) =>
        coinSmallsClicks_List.First(piece => IsOn(piece, empCoinSmalls_List[place - 1]));
}
