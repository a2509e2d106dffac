/*
 * Drives the game in a real window on a VirtualDisplay and checks both what it draws and what it
 * reports. The game runs as a child process that prints a line for each event the tests look for,
 * such as click, grab or drop. Reshape and ClickAndDrag find things by their pure colours: blue
 * sky for the picture's area, a green button and a red square to drag. Lines are read in order, so
 * a line that a test leaves unread would turn up in its next NextLine.
 */
using Point = System.Drawing.Point;
using Rectangle = System.Drawing.Rectangle;

namespace Velmoria.Desktop.Tests;

public sealed class WindowTests : IDisposable
{
    /// <summary>
    /// Must exist before the game starts, which takes its display number from here.
    /// </summary>
    readonly VirtualDisplay display = new();
    readonly Child game;
    readonly string window;

    public WindowTests()
    {
        game = Child.Dotnet("Velmoria.Desktop.Tests", [], display.Variable);
        window = display.FindWindow();
        Reshape(300, 400, screen: new(0, 0, 300, 400));
    }

    public void Dispose()
    {
        // The game goes first, while the display it draws on is still there.
        game.Dispose();
        display.Dispose();
    }

    [Fact]
    public void PickingLandsOnWhatIsDrawnAtEveryShapeOfWindow()
    {
        ClickAndDrag(by: new(40, 60));
        // A window wider than 3:4 shows a centred picture: 600 high gives 450 wide, with (950 -
        // 450) / 2 = 250 left free on either side. The narrower 240 x 620 below is filled whole.
        Reshape(950, 600, screen: new(250, 0, 450, 600));
        ClickAndDrag(by: new(-120, 30));
        Reshape(240, 620, screen: new(0, 0, 240, 620));
        ClickAndDrag(by: new(50, -80));
    }

    [Fact]
    public void ComesBackFromNothingAndFromHiding()
    {
        // Escape shows that a window of a single pixel still takes input.
        display.Do($"windowsize --sync {window} 1 1 mousemove 0 0 key Escape");
        Assert.Equal("back", game.NextLine());
        Reshape(330, 440, screen: new(0, 0, 330, 440));
        display.Do($"windowunmap --sync {window} windowmap --sync {window}");
        Reshape(360, 480, screen: new(0, 0, 360, 480));
        ClickAndDrag(by: new(30, 30));
    }

    [Fact]
    public void RightClickAndWheelPinchAndLosingFocusCancels()
    {
        display.Do("mousemove 20 20 click 3");
        Assert.Equal("pinch", game.NextLine());
        // The next line must be that of Escape, so this turn of the wheel may print nothing of its
        // own.
        display.Do("click 4 key Escape");
        Assert.Equal("back", game.NextLine());

        Point square = Middle(display.Await(Props.Red));
        display.Do($"mousemove {square.X} {square.Y} mousedown 1");
        Assert.Equal("grab", game.NextLine());
        // Takes the focus from the game in mid-drag, with the button still down.
        display.Do("windowfocus 0");
        Assert.Equal("cancel", game.NextLine());
        // Reading pinch next also proves that releasing the button after the cancel prints no
        // drop.
        display.Do($"mouseup 1 windowfocus {window} click 5");
        Assert.Equal("pinch", game.NextLine());
    }

    [Fact]
    public void TheKeysMakeTheFaceForAsLongAsTheyAreHeld()
    {
        (string Keys, string Face)[] presses =
        [
            ("keydown g", "face Smile 0,0"),
            ("keydown l", "face Smile LeftWink 0,0"),
            ("keydown Left", "face Smile LeftWink -0.6,0"),
            ("keyup g keyup l keyup Left", "face  0,0"),
            ("keydown b keydown p keydown j keydown r keydown Down", "face Brows Puff Jaw RightWink 0,-0.6"),
            ("keyup b keyup p keyup j keyup r keyup Down keydown h", "face  0,0 hidden"),
            ("keyup h", "face  0,0"),
        ];
        foreach ((string keys, string made) in presses)
        {
            display.Do(keys);
            string line = game.NextLine();
            // Several keys in one command can print faces in between, so those are skipped. A line
            // of another kind ends the loop and fails the comparison.
            while (line != made && line.StartsWith("face"))
                line = game.NextLine();
            Assert.Equal(made, line);
        }
    }

    static Point Middle(Rectangle box) => new(box.X + box.Width / 2, box.Y + box.Height / 2);

    void Reshape(int width, int height, Rectangle screen)
    {
        // At 0,0 the window's pixels are the display's, so boxes from Await can be used for the
        // mouse as they are.
        display.Do($"windowmove {window} 0 0 windowsize {window} {width} {height} windowfocus {window}");
        // Waits for a picture in the new shape, or the next click would aim at the old one.
        display.Await(Props.Blue, sky => sky == screen);
    }

    /// <summary>Each gesture is one burst of events, quicker than a frame.</summary>
    void ClickAndDrag(System.Drawing.Size by)
    {
        Point button = Middle(display.Await(Props.Green));
        display.Do($"mousemove {button.X} {button.Y} mousedown 1 mouseup 1");
        Assert.Equal("click", game.NextLine());

        Point from = Middle(display.Await(Props.Red)),
            to = from + by;
        display.Do($"mousemove {from.X} {from.Y} mousedown 1 mousemove {to.X} {to.Y} mouseup 1");
        Assert.Equal(("grab", "drop"), (game.NextLine(), game.NextLine()));
        // Halving and drawing both round, so the square may be one pixel off.
        display.Await(Props.Red, box => Math.Abs(Middle(box).X - to.X) <= 1 && Math.Abs(Middle(box).Y - to.Y) <= 1);
    }
}
