using static Velmoria.Gameplay.LevelBase;
using static Velmoria.Gameplay.LevelBase23;

namespace Velmoria.Workshop.Tests;

public sealed class Level23Tests : IDisposable
{
    readonly Play play = new();
    readonly Hand hand;

    public Level23Tests()
    {
        hand = play.Begin("Level23");
    }

    public void Dispose() => play.Dispose();

    /// <summary>The Fire sign over the ice is what a player aims at: the wand dropped on it starts the spell on the ice.</summary>
    [Fact]
    public void The_wand_dropped_on_the_sign_over_the_ice_starts_the_spell()
    {
        hand.Visit(gem3Zoom);
        hand.WaitForRest();
        hand.HoldOver(LevelFrame.Wand, to: hand.Look().PixelOf(hintGem3.gameObject.Position));
        hand.LetGo();
        Assert.Same(castGem3Zoom, wandElement);
    }

    /// <summary>
    /// The lamps are seen to flash in the order the buttons want, and once the disc has turned in, the button nearest
    /// each lamp is that lamp's own: the order can be read off the ring.
    /// </summary>
    [Fact]
    public void Each_button_turns_in_beside_the_lamp_whose_place_it_takes_in_the_order()
    {
        List<int> seen = Level23Solution.PullAndWatch(hand);
        Assert.Equal(Level23.LightOrder.Select(number => number - 1), seen);

        hand.WaitUntil(() => isAtEnd(rotateButtons), "the buttons to turn in");
        for (int n = 0; n < 6; n++)
        {
            Vector3 button = buttonsSmall_List[n].gameObject.Position;
            Element nearest = lightHint_List.MinBy(lamp => Vector3.Distance(lamp.gameObject.Position, button))!;
            Assert.Same(lightHint_List[n], nearest);
        }
    }

    /// <summary>
    /// On the hint box's back, whatever a slider stands at, every rune and tile that shows lies within its window's
    /// frame, and every one that shows is in its place there, though the second window runs the other way.
    /// </summary>
    [Fact]
    public void What_a_window_shows_lies_within_its_frame_at_every_stop()
    {
        Level23Solution.UpToTheHintBox(hand);
        foreach (
            (Element slider, Element[] letters, Element[] numbers) in (ReadOnlySpan<(Element, Element[], Element[])>)
                [
                    (sliderBack1, letters1Unhide_List, numb1Unhide_List),
                    (sliderBack2, letters2Unhide_List, numbers2Unhide_List),
                ]
        )
            for (int stop = 0; stop < 7; stop++)
            {
                hand.SlideTo(slider, stop);
                hand.WaitForRest();
                Node box = slider.gameObject.Parent!;
                (Vector3 start, Vector3 end) = (
                    box.ToWorld(slider.PoseAt(0).position),
                    box.ToWorld(slider.PoseAt(1).position)
                );
                float run = Vector3.Distance(start, end);
                float Offset(Element shown) =>
                    Vector3.Dot(shown.gameObject.Position - slider.gameObject.Position, (end - start) / run);
                float letterFrame = Level23.LetterReach * run + 1e-4f;
                float numberPane = (Level23.NumberSpread - Level23.NumberMargin) * run + 1e-4f;
                Assert.All(
                    letters.Where(letter => letter.visible),
                    letter => Assert.InRange(Offset(letter), -letterFrame, letterFrame)
                );
                Assert.All(
                    numbers.Where(number => number.visible),
                    number => Assert.InRange(Offset(number), -numberPane, numberPane)
                );
                Assert.Equal(stop % 3 == 0 ? 6 : 0, numbers.Count(number => number.visible));
            }
    }

    /// <summary>
    /// The drum's faces wear the setting made at each: a toggle pushed in lights its part on the face in front, the
    /// face's frames light once it is set as its figure asks (the blank face's from the start), and turned away the
    /// face keeps its lights while the toggles come out for the next, which is dark.
    /// </summary>
    [Fact]
    public void Each_face_of_the_drum_wears_its_own_setting_of_the_toggles()
    {
        bool Lit(string light) => rotatorLikovi.gameObject.Find(light) is { ActiveInHierarchy: true };
        hand.Visit(likoviZoom);
        hand.WaitForRest();
        Assert.Equal((true, false), (Lit("figure5SetLit"), Lit("figure0SetLit")));

        hand.Tap(buttonsLikovi_1);
        hand.WaitForRest();
        Assert.Equal((true, false, false), (Lit("figure0Toggle1Lit"), Lit("figure0Toggle3Lit"), Lit("figure0SetLit")));
        hand.Tap(buttonsLikovi_3);
        hand.WaitForRest();
        Assert.Equal((true, true), (Lit("figure0Toggle3Lit"), Lit("figure0SetLit")));

        hand.TurnTo(rotatorLikovi, 1);
        hand.WaitForRest();
        Assert.All(buttonsLikovi_List, toggle => Assert.True(isAtStart(toggle)));
        Assert.Equal((true, true, true), (Lit("figure0Toggle1Lit"), Lit("figure0Toggle3Lit"), Lit("figure0SetLit")));
        Assert.DoesNotContain(true, new[] { 1, 2, 3 }.Select(i => Lit($"figure1Toggle{i}Lit")));
        Assert.False(Lit("figure1SetLit"));
    }

    /// <summary>
    /// Lit, a torch leans in about its foot, which stays where coming out left it, and its cup stays over the sleeve's
    /// mouth; once it stands by the wax the blaze that lit it is put out, and a flame burns on at its cup.
    /// </summary>
    [Fact]
    public void A_lit_torch_stands_over_its_sleeve_and_burns_on()
    {
        Level23Solution.BringOutTheSecondTorch(hand);
        hand.WaitUntil(() => isAtEnd(torch2) && isClip(torch2, 0), "the torch to come out");
        Vector3 foot = torch2.gameObject.Position;
        Level23Solution.LightTheTorch(hand, torch2, hintt2, torch2Cast);
        hand.WaitUntil(() => isAtEnd(torch2) && isClip(torch2, 1), "the torch to lean in");
        hand.Wait(3);

        Assert.InRange(Vector3.Distance(foot, torch2.gameObject.Position), 0, 1e-3f);
        float tilt = MathF.Acos(Math.Clamp(Vector3.Dot(torch2.gameObject.Up, Vector3.UnitY), -1, 1)) * 180 / MathF.PI;
        Assert.InRange(tilt, 0, 10);
        Assert.False(empTorch2.gameObject.GetInChildren<ParticleSystem>()!.IsPlaying);
        Assert.True(torch2.gameObject.Find("Flame")?.Get<ParticleSystem>()?.IsPlaying);
    }

    /// <summary>
    /// The cover over gem 2 rattles when tapped, and a roll of its thumb wheel let go short knocks and falls back; a
    /// full roll opens it. The doors of the note rattle until the three gems are in.
    /// </summary>
    [Fact]
    public void The_gem_cover_and_the_note_doors_say_they_are_for_later()
    {
        hand.Visit(gem2Zoom);
        hand.TryTap(gem2Door);
        Assert.Equal(gem2, lastRefused);
        int refused = refusals;
        hand.Turn(gem2Rotator, to: 0.2f);
        hand.WaitForRest();
        Assert.Equal((refused + 1, gem2Rotator), (refusals, lastRefused));
        Assert.False(gem2.usable);
        hand.Turn(gem2Rotator, to: 0.7f);
        hand.WaitUntil(() => gem2.usable && isAtEnd(gem2Rotator), "the gem's door to roll open");

        hand.Visit(secretNoteZoom);
        hand.TryTap(noteDoor1);
        Assert.Equal(noteDoor1, lastRefused);
    }
}
