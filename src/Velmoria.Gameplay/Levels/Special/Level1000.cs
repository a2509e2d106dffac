/*
 * Polls the tutorial's tasks on each interaction event. init clears the progress flags, pairs
 * pickups with items and locks what later steps release. processEvent then runs either the orbit
 * steps or the AR steps, and after them brings the ghosts, the guide and the finale up to date.
 * The tasks that return bool give false until they are done, so a caller can hold its step until
 * then; InsertAndTurnKey keeps its progress in flags instead.
 */
using static Velmoria.Gameplay.Guide;

namespace Velmoria.Gameplay;

/// <summary>
/// The tutorial. A slider gives a coin, the coin opens the box with the wand, and Reveal uncovers the key.
/// Each step holds the camera to what it teaches, and shows it with a line of text, a ghost and a finger.
/// </summary>
public partial class Level1000 : LevelBase1000
{
    static ParticleSystem? wandParticles;
    /// <summary>
    /// Static, so they outlive one visit to the level; init has to clear them or a replay would
    /// start with steps already done.
    /// </summary>
    static bool sliderBoxSolved,
        wandBoxSolved,
        revealBoxSolved,
        keyPlaced,
        keyAllTheWayIn,
        keyRotated;

    public static void init()
    {
        LevelFrame.Init(initLevel);
        LevelFrame.InitLock(keySolved);
        // Pickups and items are matched by position, so both arrays must keep the same order.
        initItems([wandPickup, keyPickup, coinPickup], [itemWand, itemKey, itemCoin2]);

        registerZoomArea(owlBoxZoom, camOwl);
        registerZoomArea(coinsZoom, camCoins);
        registerZoomArea(magicZoom, camMagicPuzzle);
        registerZoomArea(doorZoom, camDoor);
        registerZoomArea(null, camWholeCage);

        sliderBoxSolved = wandBoxSolved = revealBoxSolved = keyPlaced = keyAllTheWayIn = keyRotated = false;
        InitOrbitSteps();
        InitRoomSteps();
        Guide.Init();
        // The player chose a cage and got this one: the line says why while the camera comes round.
        if (PlayerSave.current.gameMode == GameMode.Normal)
            setTutorialText("tutorialFirst");

        keyDissolve.animateDissolve = true;
        wandPickup.area = wandPickupZoom;
        coinSlider.area = coinSliderClick;
        Key.area = keyPickup;
        setHotspots(coinSlider, 2, autoSnapToHotspots: 1);
        // Each is released by its own step: the coin when the slider reaches its end, the wand and
        // the key through Offer.
        Lock(coinPickup, wandPickup, Key);
        Hide(coin1Placed);
        SyncGhosts();
        wandParticles = stickEmpty.gameObject.GetInChildren<ParticleSystem>();
    }

    public static void processEvent(InteractionEvent type)
    {
        // The wand is a pickup in this level, so it is not given at the start.
        LevelFrame.BeginEvent(type, giveWand: false);
        if (PlayerSave.current.gameMode == GameMode.Normal)
            ProcessOrbitSteps();
        else
            processArModeTutorial();
        // Runs after the steps, so a ghost that they have just started or reset gets its opacity
        // in the same event.
        SyncGhosts();
        Guide.Process();
        LevelFrame.ProcessFinale();
    }

    // The tasks below are the same whether the player orbits the cage or walks around it.

    static bool SlideAndTakeCoin()
    {
        // The ghost demonstrates the slide only while the player is not holding the slider.
        if (coinSlider.focused)
            reset(ghostSlider);
        else
            Loop(ghostSlider);
        if (SlideToEnd(coinSlider))
        {
            Rest(ghostSlider);
            Unlock(coinPickup);
            setTutorialText("tutorialTakeCoin");
            play(ghostCoinPickup);
        }
        Loop(ghostCoinPickup);
        if (!checkTakeItem(coinPickup, itemCoin2))
            return false;
        Hide(ghostCoinPickup);
        return true;
    }

    static bool PlaceCoinAndTakeWand()
    {
        if (checkItemPlaced(itemCoin2, coin2Place))
        {
            setVisible(coin1Placed, true);
            play(coin1Placed);
            StopPrompting();
        }
        // Offer unlocks the wand and so makes this test false, which lets the text and the ghost
        // start once, when door2 is half open.
        if (!wandPickup.usable && isAtEnd(door2, 0.5f))
            Offer(wandPickup, ghostWandPickup, "tutorialTakeWand");
        Loop(ghostWandPickup);
        if (!checkTakeItem(wandPickup, itemWand))
            return false;
        Hide(ghostWandPickup);
        return true;
    }

    static bool WandDropped()
    {
        if (!updateWandTarget(itemWand, magicCastZoom))
            return false;
        setFingerGhostItemPlace(null, null);
        setTutorialText("tutorialUseCastSpell");
        return true;
    }

    static bool RevealCast()
    {
        if (!checkSpell(magicCastZoom, GestureType.Reveal))
            return false;
        clearWandTarget();
        Lock(magicCastZoom);
        Hide(magicHint);
        // The progress of this animation is what TakeKey waits for before it offers the key.
        play(keyDissolve);
        setTutorialText("");
        return true;
    }

    static bool TakeKey()
    {
        if (!Key.usable && isAtEnd(keyDissolve, 0.5f))
            Offer(Key, ghostKey, "tutorialTakeKey");
        if (Key.usable)
            Loop(ghostKey);
        if (!checkTakeItem(Key, itemKey))
            return false;
        Hide(ghostKey);
        return true;
    }

    /// <summary>
    /// Goes through three phases: the key is placed, clip 0 of keySolved carries it in, and clip 1
    /// is the turn. The flags latch each phase, so its prompt appears once although this is called
    /// again and again.
    /// </summary>
    static void InsertAndTurnKey()
    {
        if (!keyPlaced && checkItemPlaced(itemKey, keyHole))
        {
            keyPlaced = true;
            StopPrompting();
        }
        if (keyPlaced && !keyAllTheWayIn && hasEnded(keySolved) && isClip(keySolved, 0))
            ShowKeyTurn();
        if (!keyAllTheWayIn || keyRotated)
            return;
        // Restarts both hints together when the first ends, so they repeat in step until the key
        // is turned.
        if (hasEnded(empRo1))
        {
            play(empRo1, startHotspot: 0);
            play(empRo2, startHotspot: 0);
        }
        // The clip must be tested too: the end of clip 0 is only the insertion, not the turn.
        keyRotated = isAtEnd(keySolved) && isClip(keySolved, 1);
        if (keyRotated)
            HideKeyTurn();
    }

    static void ShowKeyTurn()
    {
        // Set before the hints start, because this flag keeps InsertAndTurnKey from calling here
        // again.
        keyAllTheWayIn = true;
        setTutorialText("tutorialRotateKey");
        PlayAll(empRo1, empRo2);
        setGhostFollowElement(empRo2);
    }

    static void HideKeyTurn()
    {
        Rest(empRo1);
        Rest(empRo2);
        setGhostFollowElement(null);
    }

    /// <summary>
    /// The unlock doubles as the mark that the offer was made, since callers test usable before
    /// they call.
    /// </summary>
    static void Offer(Element pickup, Element ghost, string text)
    {
        Unlock(pickup);
        setTutorialText(text);
        play(ghost);
    }

    static void Prompt(string text, Element item, Element place)
    {
        setTutorialText(text);
        setFingerGhostItemPlace(item, place);
    }

    static void StopPrompting()
    {
        setTutorialText("");
        setFingerGhostItemPlace(null, null);
    }

    /// <summary>
    /// A ghost must be in this list for its opacity to follow its animation.
    /// </summary>
    static void SyncGhosts()
    {
        ReadOnlySpan<Element> ghosts =
        [
            ghostSlider,
            ghostCoins,
            ghostCoins2,
            ghostWandPickup,
            ghostSetKey,
            ghostCoinPickup,
            ghostmagicZoom,
            ghostKey,
        ];
        foreach (Element ghost in ghosts)
            syncElementAlphaWithAnimation(ghost);
    }
}
