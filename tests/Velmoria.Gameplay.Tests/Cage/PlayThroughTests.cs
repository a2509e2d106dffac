/*
 * Plays the fixture cage as a player would, by taps, drops, drags and spells, and checks
 * inventory, save data and screens on the way. Most tests begin with OpenPanel, since the parts
 * lie on the close-up's panel. Restart leaves the level so that its result can be read from the
 * save or seen in the next load.
 */
using static Velmoria.Gameplay.InteractionEvent;
using static Velmoria.Gameplay.LevelBase77;

namespace Velmoria.Gameplay.Tests;

public sealed class PlayThroughTests : FixtureTest
{
    [Fact]
    public void TheCageIsPlayedFromItsFirstItemToItsOpenDoor()
    {
        OpenPanel();
        Tap(coin);
        Assert.Equal([itemWand, itemCoin], LevelBase.inventory.Take(2));
        Assert.False(coin.gameObject.Active);
        // Two drops that must do nothing: the dial takes no coin, and the rune takes no wand until
        // the coin is in its socket.
        Drop(itemCoin, on: dial);
        Drop(itemWand, on: rune);
        Assert.Equal((itemCoin, null), (LevelBase.inventory[1], LevelBase.wandElement));
        Drop(itemCoin, on: socket);
        Assert.Null(LevelBase.inventory[1]);

        Drop(itemWand, on: rune);
        // The wrong spell neither frees the key nor ends the casting, so Reveal can follow without
        // another drop of the wand.
        Cast(GestureType.Fire);
        Assert.False(keyPickup.usable);
        Cast(GestureType.Reveal);
        Assert.False(Game.gestureSpellsScreen.Node.Active);
        Tap(keyPickup);
        Drop(itemKey, on: @lock);
        Wait(1.1f);

        // Turned the wrong way, the key knocks against its stop, once for the stroke, and stays.
        int refusals = LevelBase.refusals;
        Circle(keySolved, 100);
        Wait(0.5f);
        Assert.Equal((refusals + 1, keySolved, 0f), (LevelBase.refusals, LevelBase.lastRefused, keySolved.current));
        Circle(keySolved, -100);
        Wait(1);
        // One stroke of -100 brings the key halfway, which does not finish the level; the second
        // completes the turn and the door rises by its clip.
        Assert.Equal(0.5f, keySolved.current, tolerance: 0.01f);
        Assert.False(LevelBase.levelCompleted);
        Circle(keySolved, -100);
        Wait(1.2f);
        AssertNear(door.originalLocalPosition + Vector3.Up, door.gameObject.LocalPosition);
        Tap(gem1);
        // With the level completed, a tap no longer takes the gem.
        Assert.True(gem1.usable);
        Restart();
        Assert.Equal(1, PlayerSave.current.levelsFinished[0]);
    }

    [Fact]
    public void EventsComeInTheirOrder()
    {
        OpenPanel();
        // Loading and zooming have already filled the static list.
        Level77.Events.Clear();
        InputQueue.Press(PixelOf(wheel));
        InputQueue.Release(PixelOf(wheel));
        Step(2);
        LevelBase.play(socket, animationSpeed: 100);
        Step(2);
        // The four steps give four Updates; the press arrives as Drag, the release as DragEnd and
        // then Up. Drag needs its full name because the short one finds the inherited method.
        Assert.Equal([Update, InteractionEvent.Drag, Update, Animation, DragEnd, Up, Update, Update], Level77.Events);
    }

    [Fact]
    public void AGemFliesToItsPlaceIsAnnouncedAndStaysThereInTheNextPlay()
    {
        OpenPanel();
        // Three fresh emblems, of which only the first may light up, as gem1 has index 0.
        Controller.notificationGemEmblems = [new("green"), new("red"), new("blue")];
        Tap(gem1);
        Assert.Equal([true, false, false], Controller.notificationGemEmblems.Select(emblem => emblem.Active));
        // Taking the gem leaves the close-up at once, while the gem is still flying.
        Assert.False(Game.cameraZoomed);
        Wait(1.5f);
        // The notification is in view at 20 and out of view at -100, where it returns once the
        // queue is empty.
        Assert.Equal(20, Controller.notificationGems.AnchoredPosition.Y);
        Assert.False(gem1Placed.visible);
        Wait(10);
        Assert.True(gem1Placed.visible && LevelBase.isAtEnd(gem1Placed));
        AssertNear(gem1Placed.gameObject.Position, gem1.gameObject.Position, within: 0.003f);
        Assert.Equal(-100, Controller.notificationGems.AnchoredPosition.Y);
        Assert.Empty(Controller.notifications);

        Restart();
        LoadFixture(waitForIntro: false);
        // In the next play the gem starts in its place, with its clip at the end and no flight.
        Assert.Equal((false, true, 1), (gem1.visible, gem1Placed.visible, gem1Placed.current));
    }

    [Fact]
    public void BackCancelsASpellBeforeItLeavesTheCloseUp()
    {
        OpenPanel();
        Tap(coin);
        Drop(itemCoin, on: socket);
        Drop(itemWand, on: rune);
        PressBack();
        Assert.Equal((null, true), (LevelBase.wandElement, Game.cameraZoomed));
        PressBack();
        Assert.False(Game.cameraZoomed);
    }

    [Fact]
    public void SpellsLearnedTogetherAreAnnouncedInTurnAndKeepTouchesFromTheCage()
    {
        OpenPanel();
        Localization.dictionary = new() { ["spellFire"] = "Fire", ["spellFreeze"] = "Freeze" };
        // Marks two spells as due in one go; Fire is shown before Freeze.
        Controller.newSpellShown[3] = Controller.newSpellShown[1] = true;
        Tap(coin);
        Controller.dismissNewSpellScreen();
        Wait(1);
        Assert.Equal("\"Fire\"", Controller.newSpellName.Text);
        Controller.dismissNewSpellScreen();
        Wait(2);
        Assert.Equal("\"Freeze\"", Controller.newSpellName.Text);
        Controller.dismissNewSpellScreen();
        Wait(1);
        // The coin was tapped while the announcements were due, so its still being there shows
        // that the touch never reached the cage.
        Assert.Equal((false, true), (Game.isAnyMenuOpen(), coin.visible));
    }
}
