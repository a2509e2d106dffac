using static Velmoria.Gameplay.LevelBase;

namespace Velmoria.Gameplay;

/// <summary>What every cage does alike, at the start of <c>init</c> and at both ends of <c>processEvent</c>.</summary>
public static class LevelFrame
{
    static Element rotatorCage = null!,
        baseRotationCollider = null!,
        cageBaseEmpty = null!,
        topMask = null!,
        cageBlack = null!,
        hiddenBase = null!;
    static Element itemKey = null!,
        key = null!,
        keyHole = null!,
        camWholeCage = null!;
    static Element[] helloCageList = [],
        doors = [],
        turningWithKey = [];
    static ParticleSystem? lockParticles;
    static float[]? doorDelays;

    static Element? wand;

    public static Element Wand => wand ?? throw new InvalidOperationException("This level has no wand.");

    /// <summary>Resets the framework, registers the level's elements and sets up the base that the cage turns on.</summary>
    public static void Init(Action initLevel)
    {
        initBase();
        initLevel();
        wand = FindElement("itemWand");
        rotatorCage = Part("rotatorCage");
        baseRotationCollider = Part("baseRotationCollider");
        cageBaseEmpty = Part("CageBaseEmpty");
        (topMask, cageBlack, hiddenBase) = (Part("topMask"), Part("cageBlack"), Part("hiddenBase"));
        helloCageList = Parts("helloCage{0}", 6);
        initCageRotation(rotatorCage);
    }

    /// <summary>
    /// Sets up the cage door's lock, for <see cref="ProcessFinale"/>. The key in the lock is hidden until it goes in,
    /// and shakes as it turns unless told to be still.
    /// </summary>
    public static void InitLock(Element keyInLock, bool shakes = true, params Element[] turning)
    {
        (key, turningWithKey, doorDelays) = (keyInLock, turning, null);
        doors = FindElement("doorCage") is { } door ? [door] : [];
        (itemKey, keyHole, camWholeCage) = (Part("itemKey"), Part("keyHole"), WholeCage);
        lockParticles = Part("emptyFinishedParticles").gameObject.GetInChildren<ParticleSystem>();
        if (shakes)
            initKey(key);
        else
            key.visible = false;
    }

    /// <summary>After <see cref="InitLock"/>, for a cage whose door is more than one leaf: what the turned key opens, each after its delay in seconds.</summary>
    public static void OpensWith(Element[] opening, float[] delays) => (doors, doorDelays) = (opening, delays);

    /// <summary>The camera on the whole cage, which one cage names the other way about.</summary>
    public static Element WholeCage => FindElement("camWholeCage") ?? Part("camCageWhole");

    /// <summary>After the items: the close-ups, to which the whole cage is added as the last.</summary>
    public static void CloseUps(params (Element Area, Element Camera)[] closeUps)
    {
        foreach ((Element area, Element camera) in closeUps)
            registerZoomArea(area, camera);
        registerZoomArea(null, WholeCage);
    }

    public static void BeginEvent(InteractionEvent type, bool giveWand = true)
    {
        currentEventType = type;
        if (giveWand)
            takeItem(null, Wand, playSound: false);
        processCagePlaceAnimationNew(helloCageList, topMask, cageBlack, cageBaseEmpty, hiddenBase);
        processCageBaseRotationNew(rotatorCage, baseRotationCollider);
    }

    public static void ProcessFinale() =>
        processCageDoorKeyNew(
            key,
            itemKey,
            doors,
            keyHole,
            turningWithKey,
            camWholeCage,
            particles: lockParticles,
            keyTurnedAnimationDelays: doorDelays
        );

    internal static Element Part(string field) =>
        FindElement(field) ?? throw new InvalidOperationException($"The level has no {field}.");

    internal static Element[] Parts(string pattern, int count) =>
        [.. Enumerable.Range(1, count).Select(number => Part(string.Format(pattern, number)))];
}
