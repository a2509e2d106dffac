using Velmoria.Desktop;
using static Velmoria.Gameplay.Level1003;
using static Velmoria.Gameplay.LevelBase;
using static Velmoria.Gameplay.LevelBase1003;

namespace Velmoria.Workshop.Tests;

public sealed class Level1003Tests : IDisposable
{
    readonly Play play = new();
    readonly Hand hand;

    public Level1003Tests()
    {
        hand = play.Begin("Level1003");
    }

    public void Dispose() => play.Dispose();

    static Element[] Windows => [.. sliderHints.SelectMany(place => place)];

    /// <summary>
    /// A code that the box doesn't know fades out of its windows and leaves the door shut; the button empties windows
    /// half filled; and a code for a slider that has already been given lifts nothing.
    /// </summary>
    [Fact]
    public void The_code_box_opens_once_for_each_slider_and_only_for_a_code_it_knows()
    {
        hand.Visit(Hzoom);
        Level1003Solution.EnterCode(hand, [Entry.Puff, Entry.Puff, Entry.Jaw, Entry.Smile]);
        hand.WaitUntil(() => Windows.All(window => !window.visible), "the wrong code to fade");
        Assert.All(currentSlider, Assert.Null);
        hand.Wait(1);
        Assert.True(isAtStart(hBoxDoor));

        Level1003Solution.EnterCode(hand, Codes[0][..2]);
        hand.Tap(buttonRst);
        hand.WaitUntil(() => Windows.All(window => !window.visible), "the button to empty the windows");
        Assert.All(currentSlider, Assert.Null);

        Level1003Solution.EnterCode(hand, Codes[0]);
        hand.WaitUntil(() => isAtEnd(hBoxDoor), "the door to open", seconds: 8);
        Assert.True(slider1Pickup.visible);
        hand.Hold(FaceMove.Brows);
        hand.WaitUntil(() => isAtEnd(cubeHide), "the cover to lift", seconds: 6);
        hand.Release(FaceMove.Brows);
        hand.WaitForRest();
        hand.Take(slider1Pickup);
        hand.WaitUntil(() => isAtStart(hBoxDoor), "the door to close");

        // The other code of the same slider, read backwards.
        Level1003Solution.EnterCode(hand, Codes[1]);
        hand.WaitUntil(() => Windows.All(window => !window.visible), "the code to be taken");
        hand.Wait(2);
        Assert.True(isAtStart(hBoxDoor));
        Assert.False(slider2Pickup.visible);
    }

    /// <summary>
    /// A gremlin counts all the time its face has been made, across a pause, and leaves at a second; its footlight
    /// shows that time and stays full however long the face is held after.
    /// </summary>
    [Fact]
    public void A_gremlin_sums_its_face_over_pauses_and_its_light_never_passes_full()
    {
        Level1003Solution.UpToTheTheatre(hand);
        Level1003Solution.OpenTheTheatre(hand);
        hand.WaitUntil(() => isAtEnd(doorRED), "the theatre to open");
        hand.Hold(FaceMove.Jaw);
        hand.Wait(0.4f);
        hand.Release(FaceMove.Jaw);
        hand.Wait(1);
        float held = theatreGlow3.current;
        Assert.InRange(held, 0.3f, 0.6f);
        Assert.True(isAtStart(theatreMove_03));

        hand.Hold(FaceMove.Jaw);
        hand.WaitUntil(() => theatreMove_03.animating, "the third gremlin to go", seconds: 1.1f - held);
        hand.WaitUntil(() => isAtEnd(theatreMove_03), "the third gremlin to leave");
        hand.Wait(2);
        Assert.True(theatreMoveDelay[2] > 1.5f);
        Assert.Equal(1, theatreGlow3.current);
        hand.Release(FaceMove.Jaw);
    }
}
