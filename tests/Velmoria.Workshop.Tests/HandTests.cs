/*
 * Spoils the cage of Level6 in one way after another and checks that the Hand, or an Inspection,
 * reports that very fault. The constructor brings the Hand up to coin1Zoom, so each test starts
 * zoomed in there with the coin box's slider in reach. Refusals arrive as a Failure whose message
 * is compared in part, while an Inspection returns a list of findings. BoardUp and LetsGo supply
 * the two faults that need code of their own.
 */
using Velmoria.Content.Kit;
using static Velmoria.Gameplay.LevelBase6;

namespace Velmoria.Workshop.Tests;

/// <summary>Each test spoils a good cage in one way, and the Hand must refuse it.</summary>
public sealed class HandTests : IDisposable
{
    readonly Play play = new();
    readonly Hand hand;

    public HandTests()
    {
        hand = new(play);
        Solution solution = Solution.For("Level6");
        solution.Load();
        solution.Arrive(hand);
        hand.Visit(coin1Zoom);
    }

    static Node Eye => Game.instance.sceneCamera.Node;

    public void Dispose() => play.Dispose();

    [Theory]
    [InlineData("board", "covered by board")]
    [InlineData("widget", "covered by sticker")]
    [InlineData("moved", "off screen")]
    [InlineData("shrunk", "too small")]
    [InlineData("shielded", "a press on it gives insideCol")]
    public void It_refuses_a_control_that_a_person_could_not_touch(string spoilt, string why)
    {
        // The shrunk slider is also brought 0.02 towards the eye, so that it stays in front and
        // its size is what gets reported. The shield is a sphere round the slider, placed in
        // insideCol's own space, so that a press meets insideCol.
        Node slider = coinBoxSlider1.gameObject;
        if (spoilt == "board")
            BoardUp();
        else if (spoilt == "widget")
            Widget
                .Create("sticker", Canvas.Create("stickers", order: 9).Node, new(2000))
                .Node.Add(new Image { TakesTouches = true });
        else if (spoilt == "moved")
            slider.Position += Eye.Right;
        else if (spoilt == "shrunk")
            (slider.LocalScale, slider.Position) = (new(0.12f), slider.Position - Eye.Forward * 0.02f);
        else
            insideCol.gameObject.Add(new SphereCollider(insideCol.gameObject.ToLocal(slider.Position), 0.15f));
        Assert.Contains(why, Assert.Throws<Failure>(() => hand.Slide(coinBoxSlider1)).Message);
        // The refusal must come before anything has moved.
        Assert.Equal(0, coinBoxSlider1.current);
    }

    [Fact]
    public void It_finds_a_control_that_can_be_pressed_through_solid_geometry()
    {
        // The board is drawn but has no collider, so a press would go through it to the button;
        // the Hand has to object to that too.
        BoardUp();
        Assert.Contains("shield it", Assert.Throws<Failure>(hand.Back).Message);
    }

    [Fact]
    public void It_refuses_a_part_that_stops_following_the_finger_before_its_end()
    {
        // The constructor left the camera at the coin, so it has to go back before it can visit
        // another place.
        hand.Back();
        hand.Visit(gem3Zoom);
        new Node("slippery", Game.instance.cage).Add(new LetsGo(gem3Door, at: 0.15f));
        // The finger aims for 0.6, but LetsGo ends the hold from 0.15 on, and the message must
        // give both the place and the reason.
        string why = Assert.Throws<Failure>(() => hand.Turn(gem3Door, to: 0.6f)).Message;
        Assert.Contains("stops at 0.15", why);
        Assert.Contains("no longer follows the finger", why);
    }

    [Fact]
    public void Inspection_names_what_is_wrong_with_a_cage()
    {
        _ = new Node(boxCoinDoor.localName, Game.instance.cage);
        // Assert.Single returns the only finding, so this also proves that nothing else in the
        // cage is reported. The faults pile up through the test, but each inspection looks for its
        // own kind.
        Assert.Contains("boxCoinDoor is used twice", Assert.Single(Inspection.AnimatedNamesAreUnique()));
        boxCoinDoor.originalLocalPosition += new Vector3(0.01f);
        Assert.Contains("boxCoinDoor", Assert.Single(Inspection.RestPosesAreValueZero()));
        gem2Zoom.gameObject.Position = new(0, -3, 0);
        Assert.Contains("gem2Zoom", Assert.Single(Inspection.ZoomAreasCanBeReached()));
        // Nothing is spoilt for this one: empOwlHead has no clip to slide along as it is.
        Assert.Contains("no clip to slide along", Assert.Single(Inspection.SlidesStraight(empOwlHead)));
        Game.items2d[itemKey.itemId].Node.Get<Image>()!.Sprite = null;
        Assert.Contains("itemKey", Assert.Single(Inspection.ItemsHaveIcons()));
        // A knob is put up with nothing behind it that answers a press.
        new Node("stud", Game.instance.cage) { Position = new(0, 1.6f, 0) }.Show(Ornament.Knob(0.01f, 0.01f));
        Assert.Contains("stud is drawn as something to press", Assert.Single(Inspection.WhatLooksPressableAnswers()));
        // An unknown key is translated and shown, which must give exactly one finding.
        Game.instance.magicText.Text = Localization.translate("%noSuchKey%");
        Assert.Single(Inspection.TextsExist());
    }

    static void BoardUp()
    {
        Vector3[] corners = [new(-1, -1, 0), new(0, 2, 0), new(1, -1, 0)];
        Mesh board = new(() => new([.. corners.Select(corner => new Vertex { Position = corner })], [0, 1, 2]));
        // As a child of the eye, the board stays 0.1 in front of it when the camera moves. At eye
        // level it reaches two thirds of a unit to each side, which at that distance fills the
        // view.
        new Node("board", Eye) { LocalPosition = new(0, 0, 0.1f) }.Add(new MeshRenderer().With(board, new()));
    }

    /// <summary>Takes a part out of the finger once it has turned so far, as a script may.</summary>
    sealed class LetsGo(Element part, float at) : Behaviour
    {
        /// <summary>
        /// The &amp;= can only take the focus away, never give it: at 0.1 it leaves focused as it
        /// was, from 0.15 on it clears it.
        /// </summary>
        protected override void Update() => part.focused &= part.current < at;
    }
}
