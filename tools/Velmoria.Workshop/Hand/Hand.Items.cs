namespace Velmoria.Workshop;

public sealed partial class Hand
{
    /// <summary>Clicks things that go into the inventory.</summary>
    public void Take(params ReadOnlySpan<Element> pickups)
    {
        foreach (Element pickup in pickups)
        {
            int held = LevelBase.inventory.Count(item => item != null);
            WaitForRest();
            Tap(pickup);
            Failure.Unless(
                LevelBase.inventory.Count(item => item != null) > held,
                $"the click on {pickup.localName} took nothing"
            );
            Wait(0.5f);
        }
    }

    /// <summary>
    /// Drags an item from its slot and drops it on a place: on the middle of what shows there, or of the sign beside
    /// it that a player would aim at.
    /// </summary>
    public void Use(Element item, Element on, Element? aimedAt = null)
    {
        WaitUntil(() => LevelBase.inventory.Contains(item), $"{item.localName} to be in the inventory");
        Spot place =
            aimedAt == null
                ? Find(on.gameObject, $"drop {item.localName} on", sight => sight.ToTouch(on)).Middle
                : Find(aimedAt.gameObject, $"aim {item.localName} at", sight => sight.Of(aimedAt.gameObject)).Middle;
        HoldOver(item, to: place.Pixel);
        Failure.Unless(on.hit, $"{item.localName} was carried to {on.localName} without the game noticing");
        LetGo();
    }

    /// <summary>Drags an item from its slot and holds it over a pixel, without letting go.</summary>
    public void HoldOver(Element item, Vector2 to)
    {
        WaitUntil(() => LevelBase.inventory.Contains(item), $"{item.localName} to be in the inventory");
        Widget slot = Game.instance.inventorySlots[Array.IndexOf(LevelBase.inventory, item)];
        WaitUntil(() => slot.ScreenRect.Max.X <= Screen.Width + 1, "the inventory bar, which shows only in a close-up");
        Wait(0.4f);
        Press(slot.ScreenCenter + Wobble);
        Failure.Unless(LevelBase.selectedItem == item, $"the press on its slot did not pick up {item.localName}");
        Glide(to, seconds: 0.9f);
        Wait(0.15f);
    }

    /// <summary>
    /// Drops the wand on a target, or on its glowing sign, and draws a spell; a wobbly figure may need another try.
    /// </summary>
    public void Cast(GestureType spell, Element on, Element? sign = null)
    {
        Use(LevelFrame.Wand, on, aimedAt: sign);
        Failure.Unless(LevelBase.wandElement != null, $"dropping the wand on {on.localName} did not start a spell");
        Wait(0.6f);
        for (int tries = 0; LevelBase.wandElement != null; tries++)
        {
            Failure.Unless(tries < 3, $"{spell} was drawn three times on {on.localName} to no effect");
            Draw([.. SpellFigures.Of(spell).Select(point => Screen.Size / 2 + point * Screen.Width)]);
            play.Mark($"spell-{spell}");
            LetGo();
            WaitAWhile(() => LevelBase.wandElement == null, seconds: 1.5f);
        }
        Wait(0.5f);
    }

    /// <summary>Takes a gem, in this close-up or else from the orbit, and waits until it sits in its socket.</summary>
    public void TakeGem(Element gem) =>
        Aside(() =>
        {
            if (CloseUp != null)
                WaitForRest();
            if (CloseUp == null)
                Face(gem);
            Tap(gem);
            Failure.Unless(gem.flyTarget != null, $"the click on {gem.localName} did not take it");
            standingAt = null;
            WaitUntil(() => gem.flyTarget == null, $"{gem.localName} to land");
        });

    /// <summary>In the gem's close-up, turns the drum in front of it far enough to open, and takes the gem.</summary>
    public void TakeGemBehindDrum(Element zoom, Element drum, Element gem, float turn)
    {
        Visit(zoom);
        Turn(drum, to: turn);
        WaitUntil(() => gem.usable && drum.current >= 1, "the drum to open");
        TakeGem(gem);
    }

    /// <summary>With all three gems set, the note's door is open.</summary>
    public void TakeNote() =>
        Aside(() =>
        {
            Visit(Part("secretNoteZoom"));
            WaitForRest();
            Tap(Part("noteSecret"));
            Dismiss(Game.instance.secretNoteScreen);
        });

    /// <summary>Finds the mark on the cage, casts the secret spell there and takes the ingredient.</summary>
    public void TakeIngredient(Element ingredient, GestureType spell, Element on) =>
        Aside(() =>
        {
            Failure.Unless(
                spell == Game.SecretSigns[Game.currentSelectedLevel / Game.LevelsPerPack],
                $"{spell} takes the ingredient, but the pack's picture note shows another sign"
            );
            // In the room the script never shows the mark.
            if (!Game.InArMode)
            {
                Face(Part("hiddenItemZoom"));
                Read(Part("cageSymbol"));
            }
            Visit(Part("hiddenItemZoom"));
            Cast(spell, on);
            WaitForRest();
            play.Mark("ingredient");
            Tap(ingredient);
        });

    /// <summary>Puts the key into the lock and turns it.</summary>
    public void OpenTheCage()
    {
        Element key = LevelBase.FindElement("cageKeySolved") ?? Part("keySolved");
        Visit(Part("doorZoom"));
        Use(Part("itemKey"), on: Part("keyHole"));
        WaitUntil(() => key.animationClip == 1, "the key to slide in");
        play.Mark("key-in-lock");
        Turn(key, to: 1);
        WaitUntil(() => LevelBase.levelCompleted, "the cage to open");
        if (Game.InArMode)
            WalkTo(new Orbit(0, 1.3f).Pose);
    }

    static Element Part(string field) => LevelBase.FindElement(field) ?? throw new Failure($"the level has no {field}");

    void Draw(Vector2[] corners)
    {
        Press(corners[0]);
        for (int i = 1; i < corners.Length; i++)
        {
            int steps = (int)MathF.Ceiling(Vector2.Distance(corners[i - 1], corners[i]) / (2 * Pace));
            for (int step = 1; step <= steps; step++)
                MoveTo(Vector2.Lerp(corners[i - 1], corners[i], step / (float)steps) + 2 * Wobble);
        }
    }
}
