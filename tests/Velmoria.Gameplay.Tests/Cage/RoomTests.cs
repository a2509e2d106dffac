/*
 * Tests placing the cage in a room, with Room playing the part of the device's AR session. The
 * constructor installs it before any fixture loads, and Dispose takes it away again, because
 * Platform.Ar is static and would reach other tests. A placement goes through the overlay: look
 * for a floor, drag the cage to its spot, lift it, and confirm with Play. Room reports a floor
 * only when a test calls FindFloor.
 */
using static Velmoria.Gameplay.LevelBase77;

namespace Velmoria.Gameplay.Tests;

public sealed class RoomTests : FixtureTest, IDisposable
{
    static readonly Vector3 spot = new(0.1f, -0.4f, 0.8f);

    readonly Room room = new();

    public RoomTests() => Platform.Ar = room;

    static PlaceCageScreen Overlay => Controller.placeCageScreenRefrence.Get<PlaceCageScreen>()!;

    /// <summary>
    /// The class names IDisposable again so that a call through the interface lands here. The plain
    /// Dispose() inside is the inherited method, as an explicit implementation cannot be called by
    /// its simple name, so this does not recurse.
    /// </summary>
    void IDisposable.Dispose()
    {
        Platform.Ar = null;
        Dispose();
    }

    [Fact]
    public void TheCageIsPlacedRaisedAndLiftedAndTheNextLevelStandsWhereItStood()
    {
        PlayerSave.current.gameMode = GameMode.AR;
        LoadFixture();
        Overlay.Play();
        // The cage stays hidden until a floor has been found.
        Assert.Equal((SetupState.LookingForLocation, false), (Game.currentSetupState, Controller.cage.Active));
        room.FindFloor();
        Step(3);
        Overlay.Play();
        Wait(1.1f);
        Assert.Equal((SetupState.MovingCage, false), (Game.currentSetupState, hole.visible));
        // Wherever the finger goes, HitTest answers with the same spot.
        Drag(new(360, 400), new Vector2(360, 0));
        AssertNear(spot, Controller.cage.Position);
        // A drag of 240 pixels upwards lifts the cage by 0.25.
        Drag(new(360, 0), new Vector2(360, 240));
        Overlay.Play();
        Step(2);
        Vector3 lifted = spot + new Vector3(0, 0.25f, 0);
        AssertNear(lifted, room.Anchor!.Position);

        LoadFixture(waitForIntro: false);
        Assert.Equal((false, true), (Game.isAnyMenuOpen(), room.Anchor == Controller.cage));
        AssertNear(lifted, Controller.cage.Position);
        // The cage keeps its lift, but the foot of its stand remains on the floor.
        AssertNear(spot, Controller.cageStandBot!.Position);
        Tap(coin);
        Assert.Contains(itemCoin, LevelBase.inventory);
    }

    [Fact]
    public void LeavingTheRoomWithinALevelLeavesItPlayable()
    {
        PlayerSave.current.gameMode = GameMode.AR;
        LoadFixture();
        room.FindFloor();
        Step(3);
        Controller.toggleArMode();
        Wait(8);
        // Out of the room the cage must return to the origin, unturned and unscaled, or the
        // close-up would miss it.
        Assert.Equal(Matrix4x4.Identity, Controller.cage.LocalToWorld);
        ZoomIn();
        Assert.True(Game.cameraZoomed);
    }

    [Fact]
    public void WithoutASessionTheModeStays()
    {
        Platform.Ar = null;
        LoadFixture(waitForIntro: false);
        Controller.toggleArMode();
        Assert.True(Game.InNormalMode);
    }

    /// <summary>A device held still at the origin, which finds a floor when it is told to.</summary>
    sealed class Room : IArSession
    {
        public event Action<bool>? FrameUpdated;

        public bool TracksWorld => true;
        public bool TracksFaces => false;
        public ArPose CameraPose => new(Vector3.Zero, Quaternion.Identity);
        public float FieldOfView => 60;
        public Node? Anchor { get; private set; }

        public void FindFloor() => FrameUpdated?.Invoke(true);

        /// <summary>
        /// Knows no plane yet, so a caller has to go on to the estimated one. Other kinds give a
        /// point far from the spot, which would show in the position checks.
        /// </summary>
        public ArPose? HitTest(Vector2 point, ArSurface kind) =>
            kind switch
            {
                ArSurface.KnownPlane => null,
                ArSurface.EstimatedPlane => new(spot, Quaternion.Euler(0, 170, 0)),
                _ => new(Vector3.One, Quaternion.Identity),
            };

        /// <summary>
        /// Holds a single anchor: a later one replaces it, and RemoveAnchor clears it whatever the
        /// identifier.
        /// </summary>
        public string AddAnchor(Node node) => (Anchor = node).Name;

        public void RemoveAnchor(string identifier) => Anchor = null;

        /// <summary>
        /// Grants the camera at once, within the call.
        /// </summary>
        public void RequestCamera(Action<bool> answer) => answer(true);

        public void Run(bool detectPlanes, bool afresh = false) { }

        public void Stop() { }

        public void SetClipPlanes(float near, float far) { }
    }
}
