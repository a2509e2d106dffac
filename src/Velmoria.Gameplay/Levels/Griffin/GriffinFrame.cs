using static Velmoria.Gameplay.LevelBase;

namespace Velmoria.Gameplay;

/// <summary>
/// What the griffin's cages do alike. Each is set up in one order and steps its mechanisms, gems and note in a fixed
/// turn; its door is two leaves behind two bolts with a ramp that comes down last, and the wand goes back into the
/// bag whenever the hand is empty.
/// </summary>
public static class GriffinFrame
{
    /// <summary>
    /// After the key turns: the two bolts draw back at once, the leaves follow a moment apart, and the ramp comes
    /// down when the door stands open.
    /// </summary>
    static readonly float[] openingDelays = [0, 0, 0.2f, 0.08f, 4];

    /// <summary>Everything up to the items: the frame and the cage's base, the gems and the note behind its two doors, the lock.</summary>
    public static void Init(Action initLevel)
    {
        LevelFrame.Init(initLevel);
        Treasures.Init(LevelFrame.Part("NoteDoors_01"), LevelFrame.Part("NoteDoors_02"));
        LevelFrame.Part("noteSecret").usable = false;
        InitDoor();
    }

    /// <summary>The lock, and the door that it opens: for a cage on the griffin's body that has no gems or note.</summary>
    public static void InitDoor()
    {
        LevelFrame.InitLock(LevelFrame.Part("keySolved"));
        LevelFrame.OpensWith(
            [
                LevelFrame.Part("CageDoorSecure_01"),
                LevelFrame.Part("CageDoorSecure_02"),
                LevelFrame.Part("CageDoor_01"),
                LevelFrame.Part("CageDoor_02"),
                LevelFrame.Part("Ramp"),
            ],
            openingDelays
        );
    }

    /// <summary>After <see cref="Init"/>: each item with its pickup, none for the wand.</summary>
    public static void Items(params (Element? Pickup, Element Item)[] items) =>
        initItems([.. items.Select(item => item.Pickup)], [.. items.Select(item => item.Item)]);

    /// <summary>The close-ups in the level's own order; the whole cage, with no area, is among them.</summary>
    public static void CloseUps(params (Element? Area, Element Camera)[] closeUps)
    {
        foreach ((Element? area, Element camera) in closeUps)
            registerZoomArea(area, camera);
    }

    /// <summary>
    /// One event: the frame's beginning, the level's mechanisms in their order, the gems, the note (with what a level
    /// does just before or after it), the key, and last the hint stage.
    /// </summary>
    public static void Event(
        InteractionEvent type,
        Action[] mechanisms,
        Action gems,
        Func<int> stage,
        Action? beforeNote = null,
        Action? afterNote = null
    )
    {
        LevelFrame.BeginEvent(type);
        foreach (Action step in mechanisms)
            step();
        gems();
        beforeNote?.Invoke();
        Treasures.OfferNote();
        afterNote?.Invoke();
        LevelFrame.ProcessFinale();
        Game.currentPuzzle = stage();
    }
}
