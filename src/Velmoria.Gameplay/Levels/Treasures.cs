using static Velmoria.Gameplay.LevelBase;

namespace Velmoria.Gameplay;

/// <summary>What a pack level hides beside its key: three gems, the note that they unlock, and perhaps an ingredient.</summary>
public static class Treasures
{
    static Element[] gems = [],
        sockets = [],
        noteDoors = [];
    static Element mainCage = null!,
        noteSecret = null!;
    static bool noteDoorOpened;

    /// <summary>Takes away what was found in an earlier play.</summary>
    public static void Init(params Element[] doorsOfNote)
    {
        (gems, sockets, noteDoors) = (LevelFrame.Parts("gem{0}", 3), LevelFrame.Parts("gem{0}Placed", 3), doorsOfNote);
        // The gems fly to the cage itself, which one list names plainly.
        mainCage = FindElement("mainCage") ?? LevelFrame.Part("cage");
        noteSecret = LevelFrame.Part("noteSecret");
        noteDoorOpened = false;
        doorsForLater(doorsOfNote);
        // A cage without the gems' own click areas lets each gem be pressed where it lies.
        Element?[] areas =
            FindElement("gem1Zoom1") == null ? new Element?[gems.Length] : LevelFrame.Parts("gem1Zoom{0}", 3);
        initGems(gems, areas, sockets);
        initNote(noteSecret);
    }

    /// <summary>Sends a gem to its socket when it is pressed, setting off the way it faces, or as told, at that speed.</summary>
    public static void OfferGem(Element gem, float launch = 1, Vector3? heading = null)
    {
        if (!pressed(gem))
            return;
        int index = Array.IndexOf(gems, gem);
        pickupGem(
            gem,
            index,
            sockets[index],
            mainCage,
            launch * (heading ?? gem.gameObject.Forward),
            particles: gem.gameObject.GetInChildren<ParticleSystem>()
        );
    }

    public static void OfferGemBehindSlider(Element gem, Element slider, float limit = 0.5f)
    {
        gem.usable |= SlideToEnd(slider, limit);
        OfferGem(gem);
    }

    /// <summary>A dial winds the door open, turning against the finger; let go beyond 0.4 it runs on by itself.</summary>
    public static void OfferGemBehindDial(Element gem, Element dial, Element door, Vector3? heading = null)
    {
        rotateAbove(dial, rotateSpeed: -1);
        door.current = dial.current;
        gem.usable |= animateToEnd(dial, 0.4f);
        OfferGem(gem, heading: heading);
    }

    /// <summary>The door is a wheel seen edge-on, which opens by itself once let go beyond the limit.</summary>
    public static void OfferGemBehindWheel(
        Element gem,
        Element door,
        Vector3 axis,
        float limit,
        float radius = 0.05f,
        float speed = 1
    )
    {
        rotateFacing(door, axis, radius, speed);
        gem.usable |= animateToEnd(door, limit);
        OfferGem(gem);
    }

    public static void OfferNote()
    {
        if (!noteDoorOpened && Array.TrueForAll(sockets, static socket => isAtEnd(socket)))
        {
            PlayAll(noteDoors);
            noteDoorOpened = true;
        }
        UnlockBehind(noteDoors[0], noteSecret);
        if (!pressed(noteSecret))
            return;
        Game.instance.ShowSecretNote();
        Hide(noteSecret);
        Game.registerNotePickup(Game.currentSelectedLevel);
        Audio.playSound(Audio.lib.notePickup);
    }

    public static bool IsCollected(SecretIngredient ingredient) =>
        PlayerSave.current.secretIngredientsCollected[(int)ingredient] == 1;

    /// <summary>The symbol marks the spot from afar; close up, the secret spell opens the door. True once that is fully open.</summary>
    public static bool OpenSecretDoor(Element symbol, Element camera, Element target, GestureType spell, Element door)
    {
        symbol.visible = !Game.isZoomCamera(camera);
        if (SpellCast(target, spell))
            play(door);
        return isAtEnd(door);
    }
}
