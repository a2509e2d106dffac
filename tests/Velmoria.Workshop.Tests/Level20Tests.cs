using static Velmoria.Gameplay.LevelBase;
using static Velmoria.Gameplay.LevelBase20;

namespace Velmoria.Workshop.Tests;

public sealed class Level20Tests : IDisposable
{
    readonly Play play = new();
    readonly Hand hand;

    public Level20Tests()
    {
        hand = play.Begin("Level20");
    }

    public void Dispose() => play.Dispose();

    /// <summary>A slot button that was given no sound presses in silence, and its slot still turns.</summary>
    [Fact]
    public void A_slot_button_without_a_sound_still_turns_its_slot()
    {
        buttonsP1_2.gameObject.Get<AudioTag>()!.activate1.elements = [];
        hand.Visit(p1Zoom);
        Level20Board.Turn(hand, 1);
        Assert.Equal(1, getHotspot(rotatingSlots_2));
    }

    /// <summary>A stand's word shows only while it glows: unlit, it can't be read, and it fades again once lit.</summary>
    [Fact]
    public void The_word_over_a_stand_is_read_only_while_it_glows()
    {
        hand.Visit(nagaZoom);
        Assert.Contains("faded", Assert.Throws<Failure>(() => hand.ReadLit(nagaGlow, () => { })).Message);

        nagaGlow.current = 1;
        hand.Wait(4.2f);
        Assert.Equal(0, nagaGlow.current);
    }

    /// <summary>
    /// The case turns about for the sequence, also after a stray press before it or a second press of a button that is
    /// down, but not when a press breaks it.
    /// </summary>
    [Theory]
    [InlineData(true, 2, 4, 5, 3)]
    [InlineData(true, 1, 2, 4, 5, 3)]
    [InlineData(false, 2, 4, 1, 5, 3)]
    [InlineData(true, 2, 2, 4, 5, 3)]
    public void The_radio_buttons_turn_the_case_for_their_sequence(bool turns, params int[] presses)
    {
        hand.Visit(dracoBoxZoom);
        foreach (int button in presses)
        {
            hand.Tap(buttonsP2_List[button - 1]);
            // Long enough for the buttons to travel, and too short for a solved case to send them back.
            hand.Wait(0.3f);
            Assert.Equal(
                [.. Enumerable.Range(1, 6).Select(other => other == button)],
                buttonsP2_List.Select(other => isAtEnd(other)).ToArray()
            );
        }
        hand.Wait(1.5f);
        Assert.Equal(turns, p2BoxRotate.current > 0);
    }
}
