/*
 * Checks how widgets turn anchors, pivots and sizes into screen positions, and what labels and
 * images make of the space they get. Each test builds a small tree under the canvas made in the
 * constructor. The canvas scales with the screen, with 720 by 960 as scale 1, so anchored units
 * and pixels differ at other sizes.
 */
using SkiaSharp;

namespace Velmoria.Engine.Tests;

public class WidgetLayoutTests : StageTest
{
    readonly Canvas canvas;

    public WidgetLayoutTests() => canvas = Canvas.Create("Canvas");

    [Theory]
    [InlineData(720, 960, 670, 910)]
    [InlineData(540, 960, 502.5f, 922.5f)]
    [InlineData(1440, 1920, 1340, 1820)]
    public void A_corner_widget_follows_the_screen_even_through_a_size_of_nothing(
        int width,
        int height,
        float x,
        float y
    )
    {
        // The parent is stretched too, so both levels of layout must recover after the screen has
        // had no size.
        Widget inner = Widget.Create("Inner", Stretched(canvas.Node).Node, new(80));
        inner.AnchorMin = inner.AnchorMax = Vector2.One;
        inner.AnchoredPosition = new(-50);

        Screen.Resize(0, 0);
        Step();
        Screen.Resize(width, height);
        Step();

        // At 540 by 960 the scale is 540 / 720 = 0.75, so the offset of 50 becomes 37.5 pixels
        // from the top right corner: 502.5 and 922.5.
        Assert.Equal(new(x, y, 0), inner.Node.Position);
        Assert.Equal(new(-50), inner.AnchoredPosition);
    }

    [Fact]
    public void Pose_and_anchored_position_stay_in_step()
    {
        // Half of the base size gives a scale of 0.5, so one pixel is two anchored units.
        Screen.Resize(360, 480);
        Step();
        Widget slot = Widget.Create("Slot", canvas.Node, new(80));
        slot.AnchoredPosition = new(200, 0);
        Widget icon = Widget.Create("Icon", canvas.Node, new(75));

        icon.Node.Position = new(190, 250, 0);
        // The screen's centre is (180, 240), so the icon lies 10 pixels off it each way, or 20
        // units.
        Assert.Equal(new(20, 20), icon.AnchoredPosition);

        icon.Node.SetParent(slot.Node);
        Assert.Equal(new(190, 250), icon.ScreenCenter);
        // Reparenting keeps the place on screen and works out the offset anew. The slot's centre
        // is 180 + 200 * 0.5 = 280 across, so the icon is 90 pixels to its left, or -180 units.
        Assert.Equal(new(-180, 20), icon.AnchoredPosition);

        icon.AnchoredPosition = Vector2.Zero;
        Assert.Equal(slot.ScreenCenter, icon.ScreenCenter);
    }

    [Fact]
    public void A_copy_under_another_parent_keeps_its_anchored_position()
    {
        Widget template = Stretched(canvas.Node);
        Widget corner = Widget.Create("Corner", template.Node, new(10));
        corner.AnchorMin = corner.AnchorMax = Vector2.Zero;
        corner.AnchoredPosition = new(5);
        Widget page = Widget.Create("Page", canvas.Node, new(100));
        page.Pivot = Vector2.Zero;

        Node copy = template.Node.Clone(page.Node);

        // With its pivot at zero, the page has its lower left corner at the screen's centre, (360,
        // 480). The copied corner keeps its offset of 5 from there, and the template's own corner
        // stays at 5.
        Assert.Equal(new(365, 485, 0), copy.Find("Corner")!.Position);
        Assert.Equal(new(5, 5, 0), corner.Node.Position);
    }

    [Fact]
    public void Text_wraps_then_shrinks_then_owns_up_to_being_clipped()
    {
        using SKTypeface face = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "Cinzel-Bold.ttf"));
        Label label = Widget.Create("Text", canvas.Node, new(200, 100)).Node.Add(new Label(new(face, 30, MinSize: 20)));
        (float, bool) Shown(int words)
        {
            label.Text = string.Join(' ', Enumerable.Repeat("feathers", words));
            return (label.TextHeight, label.IsClipped);
        }

        // Two words wrap into two lines of 36. A third line would need 108 in a box of 100, so the
        // text must shrink from 30 to fit, and twelve words do not fit even at the smallest size
        // of 20.
        Assert.Equal((72, false), Shown(words: 2));
        Assert.False(Shown(words: 3).Item2);
        Assert.True(Shown(words: 12).Item2);
    }

    [Fact]
    public void What_is_drawn_is_faded_by_groups_and_cut_by_clip_areas()
    {
        Widget view = Widget.Create("View", canvas.Node, new(100));
        view.Node.Add(new ClipArea());
        view.Node.Add(new AlphaGroup { Alpha = 0.5f });
        Widget.Create("Across", view.Node, new(400)).Node.Add(new Image { Alpha = 0.5f, FillAmount = 0.5f });
        Widget beside = Widget.Create("Beside", view.Node, new(40));
        beside.AnchoredPosition = new(200, 0);
        beside.Node.Add(new Image());

        List<WidgetQuad> quads = [];
        WidgetQuads.Collect(quads);

        // The image beside the view spans 180 to 220 from the centre, while the view ends at 50,
        // so it yields no quad at all.
        WidgetQuad quad = Assert.Single(quads);
        // Alpha is the group's 0.5 times the image's 0.5. The width is 400 filled by half, and is
        // not trimmed to the view: the clip rectangle travels with the quad instead.
        Assert.Equal((0.25f, view.ScreenRect, 200), (quad.Tint.A, quad.Clip, quad.Patch.Area.Width));
    }

    /// <summary>
    /// Anchors at opposite corners make the widget fill its parent and follow its size.
    /// </summary>
    static Widget Stretched(Node parent)
    {
        Widget widget = Widget.Create("Stretched", parent);
        (widget.AnchorMin, widget.AnchorMax) = (Vector2.Zero, Vector2.One);
        return widget;
    }
}
