using static Velmoria.Gameplay.LevelBase;

namespace Velmoria.Gameplay;

/// <summary>
/// What the phoenix cages that are built round boxes do alike: they set up in one order, give their stages a fixed
/// turn in every event, and may announce a spell once the player first looks where it is taught.
/// </summary>
public static class PhoenixFrame
{
    static Element? teachingCamera;
    static Func<bool> teachingReady = () => true;
    static int spellAnnounced;
    static bool showedSpellLearned;

    /// <summary>Everything up to the level's own presets: the frame and the cage's base, the lock, gems and note.</summary>
    public static void Init(Action initLevel)
    {
        LevelFrame.Init(initLevel);
        LevelFrame.InitLock(LevelFrame.Part("keySolved"));
        Treasures.Init(LevelFrame.Part("noteDoor1"), LevelFrame.Part("noteDoor2"));
        (teachingCamera, showedSpellLearned) = (null, false);
    }

    /// <summary>After <see cref="Init"/>: each item with its pickup, the wand first without one.</summary>
    public static void Items(params (Element? Pickup, Element Item)[] items) =>
        initItems([null, .. items.Select(item => item.Pickup)], [LevelFrame.Wand, .. items.Select(item => item.Item)]);

    /// <summary>After <see cref="Items"/>: the close-ups, to which the whole cage is added as the last.</summary>
    public static void CloseUps(params (Element Area, Element Camera)[] closeUps) => LevelFrame.CloseUps(closeUps);

    /// <summary>The spell (0 Reveal, 1 Fire, 2 Unlock, 3 Freeze, 4 Force) is announced the first time the camera
    /// settles on that close-up once the level is ready for it, in a play of a level not yet finished.</summary>
    public static void TeachSpell(Element camera, int spell, Func<bool>? when = null) =>
        (teachingCamera, spellAnnounced, teachingReady) = (camera, spell, when ?? (() => true));

    /// <summary>One event: the frame's beginning, the level's stages in their order, gems, note, spell, key, hint stage.</summary>
    public static void Event(InteractionEvent type, Action gems, Func<int> stage, params ReadOnlySpan<Action> stages)
    {
        LevelFrame.BeginEvent(type);
        foreach (Action step in stages)
            step();
        gems();
        Treasures.OfferNote();
        AnnounceSpell();
        LevelFrame.ProcessFinale();
        Game.currentPuzzle = stage();
    }

    static void AnnounceSpell()
    {
        if (
            teachingCamera != null
            && !showedSpellLearned
            && teachingReady()
            && Game.isZoomCamera(teachingCamera)
            && PlayerSave.current.levelsFinished[Game.currentSelectedLevel] == 0
            && closeEnough(Game.instance.sceneCamera.Node.Position, teachingCamera.gameObject.Position)
        )
            Game.instance.newSpellShown[spellAnnounced] = showedSpellLearned = true;
    }
}
