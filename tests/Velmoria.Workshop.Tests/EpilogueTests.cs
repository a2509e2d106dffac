/*
 * Rides through the epilogue and checks when its texts and looks come, that passing fliers are
 * never switched on or off in view, and that an open screen halts it all. Two tests hang a handler
 * on play.Stepped, which watches Level501's static state after each step while the Hand waits for
 * LevelBase.levelCompleted. The first reaches the ride by brewing in LevelSelect, since the
 * ingredients given there decide which texts appear; the others load Level501 directly.
 */
namespace Velmoria.Workshop.Tests;

public class EpilogueTests
{
    /// <summary>Each text with the second at which it is first fully shown, and each look with the second it begins.</summary>
    [Theory]
    [InlineData(false, "1@13 2@22 look@27 3@40 4@49 look@54 look@60 5@69 6@78")]
    [InlineData(
        true,
        "1@13 2@22 look@27 3@40 4@49 look@58 look@64 Extra1@73 Extra2@86 Extra3@99 Extra4@112 5@125 6@134"
    )]
    public void Texts_and_looks_keep_their_times(bool quill, string expected)
    {
        using Play play = new();
        // Each text is its own short name, so the label's content can go straight into the list of
        // times.
        Resources.Register(
            "Languages/English",
            () =>
                string.Join(
                    '\n',
                    "1 2 3 4 5 6 Extra1 Extra2 Extra3 Extra4".Split(' ').Select(key => $"secretText{key}: \"{key}\"")
                )
        );
        Hand hand = play.Begin("LevelSelect");
        LevelSelectSolution.OpenCase(hand);
        // A wrong ingredient spoils the brew, and only the quill makes it good again.
        LevelSelectSolution.Give(hand, SecretIngredient.ButterlyWings, SecretIngredient.FrogTears);
        if (quill)
            LevelSelectSolution.Give(hand, SecretIngredient.KerubiusQuill);
        LevelSelectSolution.Give(hand, Level500.correctIngredients);
        Solution.For("Level501").Arrive(hand);
        List<string> seen = [];
        (bool shown, bool looking) = (false, false);
        // Keeps the last step's state so that only beginnings are noted. A text counts once its
        // alpha is exactly 1, and a look while timeToLookAtObject is not negative.
        play.Stepped += () =>
        {
            (bool wasShown, bool wasLooking) = (shown, looking);
            (shown, looking) = (Game.instance.endFlyText.Alpha == 1, Level501.timeToLookAtObject >= 0);
            // The tenth added before the cut to whole seconds absorbs steps that fall just short:
            // 12.95 is noted as 13, not 12. Should a look begin while a text is fully shown, the
            // text's name would be noted.
            if ((shown && !wasShown) || (looking && !wasLooking))
                seen.Add($"{(shown ? Level501.text.Text : "look")}@{(int)(Level501.levelTime + 0.1f)}");
        };

        hand.WaitUntil(() => LevelBase.levelCompleted, "the ride to end", seconds: 140);
        hand.Wait(7);

        Assert.Equal(expected, string.Join(' ', seen));
        Assert.Equal((0, 1), (Game.instance.endFlyText.Alpha, Game.instance.endFlyFade.Alpha));
        Assert.False(Level501.playerDragon.Get<endDragonFly>()!.doSounds);
    }

    [Fact]
    public void Those_who_pass_by_come_and_go_out_of_sight()
    {
        using Play play = new();
        Hand hand = play.Begin("Level501");
        Camera camera = Camera.Main!;
        HashSet<Node> shown = [];
        HashSet<Node> watched = [];
        play.Stepped += () =>
        {
            foreach (Node flier in Level501.overheadPhoenix.Concat(Level501.endFlyingDragons))
            {
                // A flier is in view if the origin of any limb is in front of the camera, which is
                // Z above zero, and within the screen. The extent of the limb's mesh is not
                // considered.
                bool inView = flier
                    .GetAllInChildren<MeshRenderer>()
                    .Any(limb => camera.ToPixel(limb.Node.Position) is { Z: > 0 } pixel && Hand.IsOnScreen(pixel.XY));
                // Add and Remove return true only if they change the set, so this is true just on
                // the step where the flier's active state changes. One that is active at the start
                // counts as switched on the first step.
                bool switched = flier.Active ? shown.Add(flier) : shown.Remove(flier);
                Assert.False(switched && inView, $"{flier.Path} was switched in view at {Level501.levelTime} s.");
                if (flier.Active && inView)
                    watched.Add(flier);
            }
        };
        hand.WaitUntil(() => LevelBase.levelCompleted, "the ride to end", seconds: 140);
        // Six different fliers were seen, and none is still active at the end. Without the first
        // count, a ride with nobody in sight would pass.
        Assert.Equal((6, 0), (watched.Count, shown.Count));
    }

    [Fact]
    public void The_ride_stands_still_under_an_open_screen()
    {
        using Play play = new();
        Hand hand = play.Begin("Level501");
        hand.Wait(26);
        hand.Click("Options");
        // Takes the clock, a moving dragon and the view together. They are compared exactly, so
        // even the smallest movement under the open screen fails the test.
        static (float, Vector3, Quaternion) State() =>
            (Level501.levelTime, Level501.firstDragons[2].Position, Camera.Main!.Node.Rotation);
        var before = State();
        hand.Wait(3);
        Assert.Equal(before, State());
        hand.Escape();
        hand.Wait(1);
        Assert.NotEqual(before, State());
    }
}
