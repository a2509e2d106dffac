/*
 * Checks which widget gets a touch and what it does with it: buttons, covering images, scroll
 * views and sliders. Drag queues a whole gesture relative to the screen's centre and then steps
 * the stage, and the tests read clicks or the state of the widget afterwards. Solid supplies the
 * image that makes a widget touchable.
 */
namespace Velmoria.Engine.Tests;

public class WidgetPointerTests : StageTest
{
    static readonly Vector2 middle = new(360, 480);

    readonly Canvas canvas;
    int clicks;

    public WidgetPointerTests() => canvas = Canvas.Create("Canvas");

    [Theory]
    [InlineData(0, 0, false, 1)]
    [InlineData(0, 30, false, 1)]
    [InlineData(0, 200, false, 0)]
    [InlineData(200, 0, false, 0)]
    [InlineData(0, 0, true, 0)]
    public void A_click_begins_and_ends_on_the_button(float from, float to, bool canceled, int expected)
    {
        // The button reaches 50 to each side of the centre, so an offset of 30 is still on it and
        // 200 is not.
        AddButton(canvas.Node);
        Drag(new(from, 0), new(to, 0), canceled);
        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void Only_what_takes_touches_covers_a_button()
    {
        AddButton(canvas.Node);
        Image veil = Solid(Canvas.Create("Above", order: 1).Node, new(500));
        AlphaGroup group = veil.Node.Add(new AlphaGroup { Alpha = 0 });

        Drag(default, default);
        // An image that is wholly transparent still blocks the button below; being unseen is not
        // enough to let touches through.
        Assert.Equal(0, clicks);
        Assert.Equal(2, Widgets.Under(middle).Count);

        group.TakesTouches = false;
        Drag(default, default);
        (group.TakesTouches, veil.Node.LocalScale) = (true, Vector3.Zero);
        Drag(default, default);
        // Each of the two drags gets one click through: first the group refuses touches, then it
        // takes them again but the veil is scaled to nothing.
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void A_drag_scrolls_in_place_of_clicking_and_stops_at_the_end()
    {
        Widget view = Widget.Create("View", canvas.Node, new(200));
        view.Node.Add(new ClipArea());
        Widget content = Solid(view.Node, new(600, 200)).Widget;
        ScrollView scroll = view.Node.Add(new ScrollView { Content = content, Horizontal = true });
        AddButton(content.Node);

        Drag(default, new(4, 0));
        // Four pixels count as a click and leave the content in the middle, which is 0.5.
        Assert.Equal((1, 0.5f), (clicks, scroll.HorizontalPosition));

        Drag(default, new(-40, 30));
        // The view scrolls only sideways, so the 30 upwards is dropped, and the button under the
        // finger does not click.
        Assert.Equal((1, new Vector2(-40, 0)), (clicks, content.AnchoredPosition));

        Drag(default, new(-350, 0));
        // Content of 600 in a view of 200 can move 200 either way, so -40 - 350 is held at -200,
        // the end. The content still reaches 150 left of the centre, but the clip area ends at 100
        // and hides it from touches.
        Assert.Equal(1, scroll.HorizontalPosition);
        Assert.Null(Widgets.TopmostAt(middle - new Vector2(150, 0)));
    }

    [Fact]
    public void A_slider_follows_the_pointer_and_can_be_set_in_silence()
    {
        List<float> heard = [];
        Slider slider = Solid(canvas.Node, new(200, 40))
            .Node.Add(
                new Slider
                {
                    Max = 4,
                    WholeNumbers = true,
                    OnChanged = heard.Add,
                }
            );

        Drag(new(-45, 0), new(300, 90));
        slider.Set(2, notify: false);

        // The press at -45 is 55 of 200 along, which gives 1.1 of 4 and rounds to 1; the release
        // beyond the edge is held at 4. The silent Set adds nothing.
        Assert.Equal([1, 4], heard);
        Assert.Equal(2, slider.Value);
    }

    static Image Solid(Node parent, Vector2 size) =>
        Widget.Create("Solid", parent, size).Node.Add(new Image { TakesTouches = true });

    static void Drag(Vector2 from, Vector2 to, bool canceled = false)
    {
        // The release is queued even after a cancel, to show that it no longer counts as a click.
        InputQueue.Press(middle + from);
        if (canceled)
            InputQueue.Cancel();
        InputQueue.Release(middle + to);
        Step(4);
    }

    void AddButton(Node parent) => Solid(parent, new(100)).Node.Add(new Button { OnClick = () => clicks++ });
}
