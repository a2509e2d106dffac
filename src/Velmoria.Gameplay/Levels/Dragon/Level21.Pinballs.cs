namespace Velmoria.Gameplay;

public partial class Level21
{
    /// <summary>The ball's slowing, in track lengths a second squared. A full pull launches it just to the far end.</summary>
    public const float ballGravity = 8;

    /// <summary>Launch speed, in track lengths a second, for each unit that the spring lever is pulled.</summary>
    public const float ballSpringConstant = 4;

    /// <summary>The share of its speed that a ball keeps as it bounces off the spring.</summary>
    public const float ballBounceFactor = 0.4f;

    /// <summary>A bounce slower than this comes to rest; in the room, a quarter of it.</summary>
    public const float ballStopSpeedLimit = 0.1f;

    /// <summary>How near the far end the ball must come to press the button.</summary>
    public const float ButtonZone = 0.05f;

    static Pinball pinball1 = null!,
        pinball2 = null!;
    static float stopSpeedLimit;

    static void InitPinballs()
    {
        stopSpeedLimit = ballStopSpeedLimit * (PlayerSave.current.gameMode == GameMode.AR ? 0.25f : 1);
        pinball1 = new(leverSpring1, spring1, Empty, ball1Ground, ball1, buttonBall1, spring1Mover, coinPickupMain);
        pinball2 = new(
            leverSpring2,
            spring2Placed,
            empSpring2,
            ball2Ground,
            ball2,
            buttonBall2,
            spring2Mover,
            eye2Part
        );
        Lock(coinPickupMain, eye2Part);
        Hide(spring2Placed);
    }

    /// <summary>The first pinball, whose mover brings up the dragon coin.</summary>
    static void processPinball1() => pinball1CoinPickedUp |= pinball1.Process(itemDragonCoin, pinball1CoinPickedUp);

    /// <summary>The second pinball, which works only once the forged spring is in it, and brings up half an eye.</summary>
    static void processPinball2()
    {
        if (checkItemPlaced(itemSpring, spring2Place))
        {
            spring2Place.usable = false;
            setVisible(spring2Placed, true);
            PlayAll(ballHold1, ballHold2);
        }
        pinball2EyePartPickedUp |= pinball2.Process(itemEye2, pinball2EyePartPickedUp);
    }

    /// <summary>
    /// One frame of a ball's run: it moves and slows, turns back at the far end and bounces off the spring. A bounce
    /// too slow to lift the ball clear of the spring within a frame rests, or it would bounce for ever under the limit.
    /// </summary>
    public static (float Position, float Speed) Fly(float position, float speed, float dt, float stopLimit)
    {
        position = Scalar.Clamp01(position + speed * dt);
        if (position == 1)
            // Back down whichever way gravity has already sent it: a ball arriving slower than gravity takes away in
            // a frame would otherwise be flipped back onto the end, frame after frame.
            return (position, -Math.Abs(speed - ballGravity * dt));
        if (position != 0)
            return (position, speed - ballGravity * dt);
        speed = -(speed * ballBounceFactor);
        return (position, speed < Math.Max(stopLimit, ballGravity * dt) ? 0 : speed);
    }

    /// <summary>
    /// A ball on a straight track, launched by a spring that a lever pulls; reaching the far button, it raises a
    /// mover with something to take. The track rides the spring's tip, so the ball sits where the spring ends.
    /// </summary>
    sealed class Pinball(
        Element lever,
        Element spring,
        Element tip,
        Element track,
        Element ball,
        Element button,
        Element mover,
        Element pickup
    )
    {
        // A speed left over from the last play would launch the ball by itself.
        public float speed,
            initialSpeed;

        /// <summary>True on the event in which the pickup is taken.</summary>
        public bool Process(Element item, bool taken)
        {
            if (isAtStart(ball) && speed == 0)
                dragLinear(lever);
            bool sprung = spring.visible;
            if (sprung)
            {
                Node coil = spring.gameObject;
                coil.LocalScale = coil.LocalScale with { Z = 1 - 0.5f * lever.current };
                track.gameObject.Position = tip.gameObject.Position;
            }
            if (!lever.focused && !isAtStart(lever) && !lever.animating)
            {
                play(lever, 15, targetHotspot: 0);
                if (sprung)
                    initialSpeed = lever.current * ballSpringConstant;
            }
            if (sprung && hasEnded(lever) && isAtStart(lever) && isAtStart(ball, ButtonZone))
                speed = initialSpeed;
            if (currentEventType == InteractionEvent.Update)
                (ball.current, speed) = Fly(ball.current, speed, Time.Delta, stopSpeedLimit);
            if (isAtEnd(ball, ButtonZone) && isAtStart(button))
            {
                PlayAll(button, mover);
                speed = -Math.Abs(speed);
            }
            if (taken)
                return false;
            pickup.usable |= isAtEnd(mover, 0.5f);
            if (!checkTakeItem(pickup, item))
                return false;
            play(mover, targetHotspot: 0);
            return true;
        }
    }
}
