/*
 * Checks that recorded hints play on a hidden clone and that faulty recordings are refused. Each
 * test builds recordings in memory, zips them with Package and writes them to the package path of
 * level 1, then asks for a hint through the hint screen. Recording sizes its data by the clone's
 * objects, so a cage has to be loaded first, which the constructor does. A package written after
 * that is picked up by loading the cage again or by restarting WalkthroughSystem.
 */
using System.IO.Compression;
using static Velmoria.Gameplay.LevelBase77;

namespace Velmoria.Gameplay.Tests;

public sealed class HintTests : FixtureTest
{
    /// <summary>
    /// Has no keys at all; it is shared by all objects that a recording leaves alone.
    /// </summary>
    static readonly ObjectDataCompressed still = new([], [], [], []);
    static readonly Vector3 start = new(0, 1, 0);
    static readonly Vector3 end = new(1, 1, 0);

    public HintTests()
    {
        Platform.StreamingAssetsFolder = Folder;
        Directory.CreateDirectory(Path.GetDirectoryName(WalkthroughSystem.PackagePath(1))!);
        LoadFixture(waitForIntro: false);
    }

    static hintAdScreen Panel => Controller.hintAdScreenRefrence.Get<hintAdScreen>()!;

    /// <summary>
    /// The tests use this index on playbackObjects too, so both arrays must keep the same order. It
    /// is -1 if the slider is not recorded, and using it would then throw.
    /// </summary>
    static int SliderIndex =>
        Array.FindIndex(WalkthroughSystem.RecordedObjects, part => part.Node == slider.gameObject);

    [Fact]
    public void AHintPlaysOnTheCloneAndLeavesTheCageAndTheInventoryAsTheyWere()
    {
        // Written before OpenPanel, which loads the cage a second time, now with a package to
        // find.
        File.WriteAllBytes(WalkthroughSystem.PackagePath(1), Package(RecordingWriter.Write(Recording())));
        OpenPanel();
        (Node ghost, Node wandIcon, Node coinIcon) = (
            WalkthroughSystem.playbackObjects[SliderIndex].Node,
            Game.items2d[0].Node,
            Game.items2d[1].Node
        );
        Vector3 iconPlace = wandIcon.Position;

        AskForHint();
        Wait(0.5f);
        Assert.Equal(
            (false, true, false, true),
            (Controller.cage.Active, ghost.ActiveInHierarchy, wandIcon.Active, coinIcon.Active)
        );
        AssertNear(start, ghost.Position);
        // The camera glides from z 2 at time 0 to z 3 at time 256, a second later, so half a
        // second in it stands at 2.5. The slider has keys at the same two times but jumps, so it
        // is still at its start.
        AssertNear(new(0, 1, 2.5f), Controller.sceneCamera.Node.Position, within: 1e-4f);
        // The recorded finger is a fraction of the screen: 0.25 and 0.75 land on 180 and 720, as
        // on a screen of 720 by 960. The coin's icon follows it because the recording has that
        // item selected.
        AssertNear(new(180, 720, 0), Controller.pointer.Node.Position, within: 0.01f);
        AssertNear(Controller.pointer.Node.Position, coinIcon.Position, within: 0.01f);
        // These frames bring playback to the slider's jump, caught halfway between its two places.
        Step(29);
        AssertNear(Vector3.Lerp(start, end, 0.5f), ghost.Position, within: 0.001f);
        // Now past 1.5 seconds, time 384, where the recording hides the slider.
        Wait(0.7f);
        Assert.Equal((end, false, false), (ghost.Position, ghost.Active, Controller.pointer.Node.Active));
        // Past the duration of 2 seconds the recording starts over, so the slider is back and
        // visible.
        Wait(0.5f);
        Assert.Equal((start, true), (ghost.Position, ghost.Active));

        Panel.Back();
        Wait(3);
        Assert.Equal(
            (true, false, true, false),
            (Controller.cage.Active, ghost.ActiveInHierarchy, wandIcon.Active, coinIcon.Active)
        );
        AssertNear(iconPlace, wandIcon.Position, within: 0.1f);
        Assert.Equal(slider.originalLocalPosition, slider.gameObject.LocalPosition);
        // The real cage must still play on from where it was: the coin can be taken and, once in
        // its socket, wakes the rune.
        Tap(coin);
        Drop(itemCoin, on: socket);
        Assert.True(rune.usable);
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("malformed")]
    [InlineData("another cage")]
    [InlineData("unknown item")]
    [InlineData("no camera")]
    [InlineData("not a number")]
    [InlineData("huge")]
    public void ABadRecordingLeavesAMessageAndNotTheLastHint(string fault)
    {
        // The package holds a good recording as stage 0 and the faulty one as stage 1, so that a
        // refusal can be told from a hint still playing from before.
        RecordingCompressed good = Recording();
        // Each fault spoils one thing: no second entry, the last 40 bytes cut off, one object more
        // than the cage has, an item outside the fixture's, no camera keys, a duration that is not
        // a number, or 20 MB of zeros after valid data.
        byte[][] second = fault switch
        {
            "missing" => [],
            "malformed" => [RecordingWriter.Write(good)[..^40]],
            "another cage" => [RecordingWriter.Write(good with { data = [.. good.data, still] })],
            "unknown item" => [RecordingWriter.Write(good with { inventory = [new(4 << 8, 255, 0)] })],
            "no camera" => [RecordingWriter.Write(good with { camera = [] })],
            "not a number" => [RecordingWriter.Write(good with { duration = float.NaN })],
            _ =>
            [
                [.. RecordingWriter.Write(good), .. new byte[20 << 20]],
            ],
        };
        File.WriteAllBytes(WalkthroughSystem.PackagePath(1), Package([RecordingWriter.Write(good), .. second]));
        LoadFixture(waitForIntro: false);
        AskForHint();
        Assert.Equal((true, ""), (WalkthroughSystem.isPlaying(), Panel.message.Text));
        Panel.Back();

        // Selects stage 1. The screen must stay open with a message, and the log must name the
        // entry that failed.
        Game.currentPuzzle = 1;
        AskForHint();
        Assert.Equal((false, true), (WalkthroughSystem.isPlaying(), Panel.hintScreen.Active));
        Assert.NotEmpty(Panel.message.Text);
        Assert.Contains(Logged, entry => entry.Line.Contains("Level1_1_Compressed.bytes"));
    }

    [Fact]
    public void MutatedPackagesAndRecordingsPlayOrAreRefusedWithinBounds()
    {
        // The first 1500 mutations damage the recording inside an intact zip, the other 500 damage
        // the zip itself, so both readers are exercised.
        byte[] recording = RecordingWriter.Write(Recording());
        int played = 0;
        foreach (
            byte[] package in Mutations(recording, 1500)
                .Select(data => Package(data))
                .Concat(Mutations(Package(recording), 500))
        )
        {
            // Container and clone are fetched before destroy, since init needs them again to read
            // the new package without loading a whole cage.
            File.WriteAllBytes(WalkthroughSystem.PackagePath(1), package);
            (LevelContainer container, Node clone) = (
                WalkthroughSystem.levelContainer!,
                WalkthroughSystem.hiddenClone!
            );
            // The budget of 20 MB for each package covers reading it, asking for the hint and a
            // few frames. Only this thread's allocations are counted.
            long before = GC.GetAllocatedBytesForCurrentThread();
            WalkthroughSystem.destroy();
            WalkthroughSystem.init(container, clone);
            AskForHint();
            Step(3);
            played += WalkthroughSystem.isPlaying() ? 1 : 0;
            Panel.Back();
            Step();
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 20 << 20);
        }
        // At least one package must play and at least one of the 2000 must be refused; otherwise
        // the mutations would prove nothing.
        Assert.InRange(played, 1, 1999);
    }

    static void AskForHint()
    {
        Controller.ShowHintAdScreen();
        Panel.PlayHint();
    }

    /// <summary>The slider jumps after a second and then vanishes, while the finger holds the coin.</summary>
    static RecordingCompressed Recording()
    {
        // One entry for each object of the clone, in its order, because a recording with a
        // different count belongs to another cage.
        ObjectDataCompressed[] objects = Array.ConvertAll(WalkthroughSystem.playbackObjects, _ => still);
        objects[SliderIndex] = new(
            position: [new(start, 0), new(end, 256)],
            rotation: [new(Quaternion.Euler(10, 20, 30), 0)],
            scale: [new(Vector3.One, 0)],
            meta: [new(-1, 0, visible: true, 0, false), new(-1, 0, visible: false, 384, false)]
        );
        return new(
            objects,
            camera: [new(new(0, 1, 2), Quaternion.Identity, 0), new(new(0, 1, 3), Quaternion.Identity, 256)],
            inventory: [new(items: 2 << 8, selected: 1, 0)],
            finger: [new(new(0.25f, 0.75f, 0), (byte)FingerState.Moving, 0), new(default, (byte)FingerState.Up, 1)],
            duration: 2,
            Controller.sceneCamera.FieldOfView,
            spell: [new(false, 0, 0)]
        );
    }

    static byte[] Package(params byte[][] stages)
    {
        var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
            for (int stage = 0; stage < stages.Length; stage++)
            {
                using Stream entry = zip.CreateEntry(WalkthroughSystem.RecordingName(1, $"{stage}")).Open();
                entry.Write(stages[stage]);
            }
        // Taken only after the archive is disposed, which writes the zip's directory. Disposing
        // also closes the stream, but ToArray still works on a closed MemoryStream.
        return bytes.ToArray();
    }
}
