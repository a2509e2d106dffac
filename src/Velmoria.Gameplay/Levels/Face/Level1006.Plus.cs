using static Velmoria.Gameplay.FaceFrame;

namespace Velmoria.Gameplay;

public partial class Level1006
{
    public enum Dir
    {
        None,
        Up,
        Right,
        Down,
        Left,
    }

    /// <summary>How far the head must turn, once scaled, before a direction counts.</summary>
    const float HeadTurn = 0.4f;

    static Dir lastMove,
        move;
    static float moveAmount;
    static Element? selectedElement;
    static ParticleSystem? fireKugel;
    static int numOfSetOnPlus;

    /// <summary>
    /// The selections that score for each ball, by the board's two axes (turned or at rest) before the flip. Ball 1
    /// wants Left, Down, Right, Up from rest and ball 2 Right, Up, Left, Down: each always wants the same arm on each
    /// face of the board, which the cage marks.
    /// </summary>
    static readonly (bool XTurned, bool ZTurned, Dir Direction, int Ball, string Line)[] gains =
    [
        (false, false, Dir.Left, 1, "CIRCLE RIGTH"),
        (false, false, Dir.Right, 2, "TRIANGLE LEFT"),
        (false, true, Dir.Down, 1, "CIRCLE BOT"),
        (false, true, Dir.Up, 2, "TRIANGLE TOP"),
        (true, false, Dir.Up, 1, "CIRCLE TOP"),
        (true, false, Dir.Down, 2, "TRIANGLE BOT"),
        (true, true, Dir.Right, 1, "CIRCLE LEFT"),
        (true, true, Dir.Left, 2, "TRIANGLE RIGTH"),
    ];

    static readonly (Dir Direction, Func<float, float, bool> Holds)[] directions =
    [
        (Dir.Up, static (_, v) => v > HeadTurn),
        (Dir.Down, static (_, v) => v < -HeadTurn),
        (Dir.Right, static (h, _) => h < -HeadTurn),
        (Dir.Left, static (h, _) => h > HeadTurn),
    ];

    static void InitPlus()
    {
        (selectedElement, move, lastMove, moveAmount, numOfSetOnPlus) = (null, Dir.None, Dir.None, 0, 0);
        Node? fire = Scenes.Find("empFire");
        fireKugel = fire?.Get<ParticleSystem>() ?? fire?.GetInChildren<ParticleSystem>();
    }

    /// <summary>The arm that lies in that direction as the board stands now.</summary>
    public static Element? getFromPlus(Dir dir)
    {
        bool zTurned = !isAtStartCircular(empZ),
            xTurned = !isAtStartCircular(empXRoot);
        return dir switch
        {
            Dir.Right => zTurned ? secondBoxCrossGlow_3 : secondBoxCrossGlow_1,
            Dir.Left => zTurned ? secondBoxCrossGlow_1 : secondBoxCrossGlow_3,
            Dir.Up => xTurned ? secondBoxCrossGlow_4 : secondBoxCrossGlow_2,
            Dir.Down => xTurned ? secondBoxCrossGlow_2 : secondBoxCrossGlow_4,
            _ => null,
        };
    }

    static void processPlus()
    {
        Level27.syncAlphaWithCurrent(gremHint_3);
        if (!kugelPlace_1.visible && !kugelPlace_2.visible)
        {
            if (checkItemPlaced(itemKugel1, placeKugel))
                LayOnTheBoard(kugelPlace_1, circles: true);
            if (checkItemPlaced(itemKugel2, placeKugel))
                LayOnTheBoard(kugelPlace_2, circles: false);
        }
        if (isAtEnd(secondBox))
            checkTakeItem(rotatorPickup, itemRotator);
        if (currentEventType != InteractionEvent.Update || !Game.isZoomCamera(camSecondBox))
            return;
        if (!isAtStart(secondBox))
        {
            SettleTheBoard();
            return;
        }
        Vector3 facing = faceForward;
        float h = Math.Clamp(1.5f * facing.X, -1, 1),
            v = Math.Clamp(1.5f * facing.Y, -1, 1);
        if (move is Dir.Up or Dir.Down)
            Flip(empXRoot, move == Dir.Up ? 1 : -1);
        else if (move is Dir.Left or Dir.Right)
            Flip(empZ, (move == Dir.Left) == isAtStartCircular(empXRoot) ? 1 : -1);
        else if (lastMove != Dir.None)
        {
            offset(woodGlowFrameSecondBox, -2 * Time.Delta);
            if (isAtStart(woodGlowFrameSecondBox))
                lastMove = Dir.None;
        }
        else if (!Select(h, v))
            return;
        Tail();
    }

    static void LayOnTheBoard(Element ball, bool circles)
    {
        play(gremHint_3);
        setVisible(ball, true);
        play(ball);
        for (int i = 0; i < secondBoxResultCircle_List.Length; i++)
        {
            secondBoxResultCircle_List[i].visible = circles;
            secondBoxResultBox_List[i].visible = !circles;
        }
    }

    /// <summary>While the box opens the board spins, and then each axis settles on the nearer face.</summary>
    static void SettleTheBoard()
    {
        foreach (Element axis in (Element[])[empXRoot, empZ])
            if (secondBox.animating)
                offset(axis, 0.5f * Time.Delta);
            else
                axis.current = Scalar.MoveTowards(axis.current, axis.current < 0.5f ? 0 : 1, 0.5f * Time.Delta);
    }

    /// <summary>Half a turn of one axis, over half a second; it ends on the half or the whole turn.</summary>
    static void Flip(Element axis, float way)
    {
        moveAmount -= offset(axis, way * Time.Delta);
        if (moveAmount is > 0 and < 1)
            return;
        axis.current = closeEnough(axis.current, 0.5f, 0.1f) ? 0.5f : 1;
        (lastMove, move, moveAmount) = (move, Dir.None, 0);
    }

    /// <summary>
    /// Reads the head: the frame fills while a direction is held, then that direction's arm. A full arm flips the
    /// board and scores. False when the frame is still filling, which leaves everything else as it is.
    /// </summary>
    static bool Select(float h, float v)
    {
        selectedElement = null;
        foreach ((Dir direction, Func<float, float, bool> holds) in directions)
        {
            if (!holds(h, v))
                continue;
            offset(woodGlowFrameSecondBox, 2 * Time.Delta);
            if (!isAtEnd(woodGlowFrameSecondBox))
                return false;
            Element arm = selectedElement = getFromPlus(direction)!;
            offset(arm, 2 * Time.Delta);
            if (isAtEnd(arm, 0.01f))
            {
                (move, moveAmount) = (direction, 0.5f);
                arm.current = 0;
                Score(direction);
            }
        }
        foreach (Element arm in secondBoxCrossGlow_List)
            if (arm != selectedElement)
                offset(arm, -2 * Time.Delta);
        return true;
    }

    static void Score(Dir direction)
    {
        bool xTurned = !isAtStartCircular(empXRoot),
            zTurned = !isAtStartCircular(empZ);
        int ball =
            kugelPlace_1.visible ? 1
            : kugelPlace_2.visible ? 2
            : 0;
        int gaining = Array.FindIndex(
            gains,
            gain => (gain.XTurned, gain.ZTurned, gain.Direction) == (xTurned, zTurned, direction)
        );
        if (gaining >= 0)
            Log.Info(gains[gaining].Line);
        if (ball == 0)
            return;
        bool forTheBall = gaining >= 0 && gains[gaining].Ball == ball;
        numOfSetOnPlus += forTheBall ? 1 : -1;
        // A turn against the ball knocks, so that it is heard even where no window is left to close.
        if (!forTheBall)
            Audio.playSound(Audio.lib.refused);
    }

    /// <summary>The score's doors, and at four the fire that burns the ball away and raises a dragon.</summary>
    static void Tail()
    {
        numOfSetOnPlus = Math.Clamp(numOfSetOnPlus, 0, 4);
        for (int i = 0; i < smallDoor_List.Length; i++)
            offset(smallDoor_List[i], i < numOfSetOnPlus ? Time.Delta : -Time.Delta);
        if (numOfSetOnPlus == 4)
        {
            if (fireKugel is { IsPlaying: false })
            {
                fireKugel.Play();
                play(gremHint_3, targetHotspot: 0);
                Audio.playSound(Audio.lib.level1006Fire);
            }
            Burn(kugelPlace_1, dragonSharpAppear_2);
            Burn(kugelPlace_2, dragonSharpAppear_1);
        }
        foreach (Element dragon in dragonSharpAppear_List)
            if (dragon.visible)
                dragon.gameObject.LocalScale = Vector3.MoveTowards(
                    dragon.gameObject.LocalScale,
                    Vector3.One,
                    Time.Delta
                );
        if (dragonSharpAppear_1.visible && dragonSharpAppear_2.visible && !secondBox.animating)
            play(secondBox, delay: 1.5f);
    }

    static void Burn(Element ball, Element dragon)
    {
        if (!ball.visible)
            return;
        Node node = ball.gameObject;
        node.LocalScale = Vector3.MoveTowards(node.LocalScale, Vector3.Zero, Time.Delta);
        if (node.LocalScale.X > 0.001f)
            return;
        setVisible(ball, false);
        numOfSetOnPlus = 0;
        setVisible(dragon, true);
    }
}
