namespace Velmoria.Workshop;

// In the simulated room there is no orbit and no zoom: the Hand turns the cage by its base and walks up to it.
public sealed partial class Hand
{
    /// <summary>The close-up camera in whose place the Hand stands.</summary>
    Element? standingAt;
    Element? cutFollowed;

    static ArPose Device => Platform.Ar!.CameraPose;

    Element? CloseUp =>
        Game.InArMode ? standingAt
        : Game.cameraZoomed ? Game.currentZoomCamera
        : null;

    /// <summary>Aims at the floor, lets the cage rise and lifts it to a good height, unless it stands already.</summary>
    public void PlaceTheCage()
    {
        standingAt = cutFollowed = null;
        if (Game.currentSetupState != SetupState.SetupDone)
        {
            play.Mark("room-looking");
            Aim(Quaternion.Euler(50, Device.Rotation.EulerAngles.Y, 0));
            WaitUntil(() => Game.currentSetupState == SetupState.CageReady, "the marker to find the floor");
            play.Mark("room-marker");
            Click("Place");
            Wait(1.4f);
            play.Mark("room-rising");
            WaitUntil(() => Game.currentSetupState == SetupState.MovingCage, "the cage to rise");
            Failure.Unless(
                Vector3.Angle(Orbit.Upright.Rotate(Vector3.Up), Vector3.Up) < 1,
                "the cage did not rise upright"
            );
            Press(Screen.Size * new Vector2(0.2f, 0.3f));
            Glide(Screen.Size * new Vector2(0.2f, 0.72f));
            LetGo();
            play.Mark("room-height");
            Click("Play");
        }
        WalkTo(new Orbit(0, 1.3f).Pose);
    }

    void WalkUpTo(Element camera)
    {
        if (standingAt == camera)
            return;
        Back();
        TurnCageToShow(Orbit.BearingOf(camera));
        standingAt = camera;
    }

    /// <summary>Keeps up with a close-up camera that moves, and goes where the script would have cut to.</summary>
    void FollowCloseUp()
    {
        if (Game.cameraZoomed && Game.currentZoomCamera != cutFollowed)
            standingAt = Game.currentZoomCamera;
        cutFollowed = Game.cameraZoomed ? Game.currentZoomCamera : null;
        if (standingAt?.gameObject is not { } anchor || IsDown || LevelBase.levelCompleted)
            return;
        WaitForStillness(anchor, seconds: 5);
        WalkTo((anchor.Position, anchor.Rotation));
    }

    /// <summary>Brings a side of the cage round to the front of its base.</summary>
    void TurnCageToShow(float bearing)
    {
        Element cage = Part("rotatorCage");
        float turns = ShortWay(bearing / MathF.Tau * -MathF.Sign(Clip.Axis(cage).Y) - cage.current);
        if (MathF.Abs(turns) < 0.1f)
            return;
        Vector3 foot = cage.gameObject.Position,
            front = Game.instance.rootObject.Rotation.Rotate(-Vector3.Up);
        Vector3 eye = foot + front * 0.5f + Vector3.Up * 0.42f;
        WalkTo((eye, Quaternion.Look(foot - eye)));
        TurnBy(cage, turns, by: Part("baseRotationCollider"));
    }

    void WalkTo((Vector3 Position, Quaternion Rotation) goal)
    {
        const float Near = 0.0008f;
        (Key More, Key Less)[] keys = [(Key.D, Key.A), (Key.E, Key.Q), (Key.W, Key.S)];
        Aim(goal.Rotation);
        Vector3 Gap() => Quaternion.Euler(0, -Device.Rotation.EulerAngles.Y, 0).Rotate(goal.Position - Device.Position);
        for (int tries = 0; Gap().Length() > 2 * Near; tries++)
        {
            Failure.Unless(tries < 20, "the room ends before the place where the camera would stand");
            for (int axis = 0; axis < 3; axis++)
            {
                float way = MathF.Sign(Gap()[axis]),
                    stride = 0;
                if (MathF.Abs(Gap()[axis]) < Near)
                    continue;
                Key key = way > 0 ? keys[axis].More : keys[axis].Less;
                InputQueue.KeyDown(key);
                do
                {
                    float before = Gap()[axis];
                    play.Step();
                    stride = (before - Gap()[axis]) * way;
                } while (stride > 0 && Gap()[axis] * way > stride);
                InputQueue.KeyUp(key);
                play.Step();
            }
        }
    }

    /// <summary>Drags with the right button until the device looks that way.</summary>
    void Aim(Quaternion goal)
    {
        for (int i = 0; i < 200; i++)
        {
            Vector3 turn = goal.EulerAngles - Device.Rotation.EulerAngles;
            Vector2 gap = new Vector2(ShortWay(turn.Y / 360), -ShortWay(turn.X / 360)) * 360;
            if (gap.Length() < 0.1f)
                return;
            InputQueue.Look(Vector2.Clamp(gap * Pace, new(-6 * Pace), new(6 * Pace)));
            play.Step();
        }
    }
}
