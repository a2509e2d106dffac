/*
 * Runs a scripted lesson as a chain of one-way static flags that init clears and the four Teach
 * methods set. The processEvent method runs on each event, refreshes the frame, guide and face
 * picture, then lets processTutorial call the Teach methods in lesson order. Each step polls the
 * camera, an animation or an item, sets its flag, and puts up the next text, ghost and camera
 * restriction. A flag set by one Teach method is what the next waits for, so the chain can move on
 * within the same event. Progress on the glowing frames is made on Update events, while the face
 * is held.
 */
using static Velmoria.Gameplay.FaceFrame;
using static Velmoria.Gameplay.Guide;

namespace Velmoria.Gameplay;

/// <summary>
/// The face tutorial. A swipe brings the smiling box round, and a smile lights its frame and opens it on a plate and a
/// rotator. The plate fills the gap in the second box's shutters, the rotator turns them open on five faces with raised
/// brows, and raised brows light their frames and open the box on the key. Each step holds the camera to what it
/// teaches and says so in a line, with a finger and a picture of the face to make; none of it waits for the face.
/// </summary>
public partial class Level1007 : LevelBase1007
{
    /// <summary>
    /// Each holds the direction the camera may turn and the angle it snaps to. They are built in
    /// init, so nothing may use them earlier. With zoomRestriction the camera turns nowhere, and
    /// the noZoom, zoomArea and noBack arguments passed beside it decide what else the player may
    /// do.
    /// </summary>
    static MoveRestriction moveToWandBoxRestriction = null!,
        moveToSliderBoxRestriction = null!,
        moveToCageDoorRestriction = null!,
        zoomRestriction = null!;

    /// <summary>
    /// One flag for each step passed, listed in lesson order. A flag goes from false to true once
    /// in a run and nothing but init puts it back, which keeps a step's text, ghost and restriction
    /// from being set again on every event.
    /// </summary>
    static bool doneIntroMode,
        camMovedToFace,
        setFaceSprite,
        setBackFromItems,
        didBackFromItems,
        setSecondSwipe,
        camMovedToSliders,
        setUseSlider,
        setUseRotator,
        setDoBrows,
        setBackFromShutters,
        didBackFromShutters,
        didZoomToDoor,
        setUseKey,
        setRotateKey;

    /// <summary>The smile that opens the first box, as the mean of both sides, and the raised brows, as their sum.</summary>
    public const float SmileNeeded = 0.25f,
        BrowsNeeded = 0.25f;

    /// <summary>
    /// Puts the level at its first step: flags cleared, zoom areas registered, hidden parts put
    /// away, and the camera held to a turn towards the first box.
    /// </summary>
    public static void init()
    {
        LevelFrame.Init(initLevel);
        LevelFrame.InitLock(keySolved);
        // The two lists pair by position, so a pickup and its item must keep the same index in
        // both.
        initItems([rotatorPickup, shutterPickup, key], [itemRotator, itemShutter, itemKey]);
        StartSession();

        // The flags are static and outlive a run of the level, so a flag left out here would skip
        // its step the next time round.
        doneIntroMode = camMovedToFace = setFaceSprite = setBackFromItems = didBackFromItems = false;
        setSecondSwipe = camMovedToSliders = setUseSlider = setUseRotator = setDoBrows = false;
        setBackFromShutters = didBackFromShutters = didZoomToDoor = setUseKey = setRotateKey = false;

        registerZoomArea(boxZoom1, camBox1);
        registerZoomArea(boxZoom2, camBox2);
        registerZoomArea(null, camWholeCage);
        registerZoomArea(doorZoom, camDoor);

        // The hidden fifth shutter is the gap that the plate fills later.
        shutterPlace.visible = rotatorPlace.visible = shutter_5.visible = false;
        // The second box can't be zoomed to until TeachShutters has brought the camera round to it
        // and sets this true.
        boxZoom2.usable = false;
        key.area = keyPickup;
        // What the doors hide can't be reached through them.
        Lock(rotatorPickup, shutterPickup, key);

        static MoveRestriction Toward(DirectionRestriction direction, float angle) =>
            new() { direction = direction, snapCameraAngle = angle };
        // The angles are in radians: a quarter turn to the left, the same to the right, and π/8,
        // or 22.5 degrees, to the left for the cage door.
        moveToWandBoxRestriction = Toward(DirectionRestriction.OnlyLeft, MathF.PI / 2);
        moveToSliderBoxRestriction = Toward(DirectionRestriction.OnlyRight, -MathF.PI / 2);
        moveToCageDoorRestriction = Toward(DirectionRestriction.OnlyLeft, MathF.PI / 8);
        zoomRestriction = Toward(DirectionRestriction.Nowhere, 0);
        Game.setCameraRestrictions(moveToWandBoxRestriction, noZoom: true);

        Guide.Init();
        // This finds the background that processFaceGif and setNewGif fade, so it must run before
        // the first event.
        InitFacePicture();
        woodGlowFrame.animateMaterialTo = 1;
        foreach (Element frame in woodGlowFrame_List)
            frame.animateMaterialTo = 1;
        SyncGhosts();
        HideFace();
    }

    /// <summary>
    /// The picture is processed before the tutorial, so a face chosen by a step in this event gets
    /// its first frame in the next one.
    /// </summary>
    public static void processEvent(InteractionEvent type)
    {
        LevelFrame.BeginEvent(type, giveWand: false);
        LevelFrame.ProcessFinale();
        Guide.Process();
        processFaceGif();
        processTutorial();
        syncFaceNotVisible(faceVisible);
    }

    static void processTutorial()
    {
        SyncGhosts();
        // Once doneIntroMode is set the camera is no longer asked, so a later return to intro mode
        // can't stop the lesson.
        bool flying = !doneIntroMode && Game.instance.isCamInIntroMode();
        if (!doneIntroMode && !flying)
        {
            setTutorialText("tutorialSwipe");
            showRotateCamGhost(-1);
            doneIntroMode = true;
        }
        // TeachSmile alone needs this guard, since the later methods wait for flags or animations
        // that follow from it.
        if (!flying)
            TeachSmile();
        TeachShutters();
        TeachBrows();
        TeachKey();
    }

    /// <summary>
    /// Goes from the first swipe to stepping back with both items, and ends by setting
    /// didBackFromItems, which starts TeachShutters.
    /// </summary>
    static void TeachSmile()
    {
        if (!camMovedToFace && Game.isRestrictedCameraSnapped())
        {
            showRotateCamGhost(0);
            camMovedToFace = true;
            Game.setCameraRestrictions(zoomRestriction, zoomArea: boxZoom1);
            setTutorialText("tutorialMoveCloser");
        }
        if (camMovedToFace && !Game.cameraZoomed && !setFaceSprite)
            PingPong(ghostSmile);
        if (camMovedToFace && !setFaceSprite && Game.isZoomCamera(camBox1))
        {
            // With noBack the player stays at the box until both items are taken; the restriction
            // set then leaves it out.
            Game.setCameraRestrictions(zoomRestriction, noZoom: true, noBack: true);
            setFaceSprite = true;
            Rest(ghostSmile);
            setTutorialText("tutorialDoSmileFace");
            setNewGif(GifState.Smiling);
        }
        // The mean must pass 0.25: sides of 0.4 and 0.2 give 0.3 and count, while 0.5 and 0 give
        // just 0.25 and don't. Nothing lowers the glow when the smile drops, so short smiles add
        // up.
        if (setFaceSprite && currentEventType == InteractionEvent.Update && (leftSmile + rightSmile) / 2 > SmileNeeded)
        {
            offset(woodGlowFrame, Time.Delta);
            // The glow stays full afterwards, so the test that the box is still shut and at rest
            // keeps it from being played again.
            if (isAtEnd(woodGlowFrame) && isAtStart(box1) && !box1.animating)
            {
                setNewGif(GifState.None);
                setTutorialText("tutorialTakePlateAndRotator");
                play(box1);
                play(boxDoor1, delay: 1.5f);
            }
        }
        if (isAtEnd(boxDoor1, 0.5f))
        {
            Unlock(rotatorPickup, shutterPickup);
            checkTakeItem(rotatorPickup, itemRotator);
            checkTakeItem(shutterPickup, itemShutter);
            // A pickup no longer visible counts as taken, so the two can be taken in either order,
            // and the way back opens after the second.
            if (!rotatorPickup.visible && !shutterPickup.visible && !setBackFromItems)
            {
                setBackFromItems = true;
                Game.setCameraRestrictions(zoomRestriction, noZoom: true);
                setTutorialText("tutorialBack");
                showBackButtonHint();
            }
        }
        if (!Game.cameraZoomed && setBackFromItems)
            didBackFromItems = true;
    }

    /// <summary>
    /// Brings the camera to the second box and has the plate laid in the gap, ending with the
    /// shutters' first clip.
    /// </summary>
    static void TeachShutters()
    {
        if (didBackFromItems && !setSecondSwipe)
        {
            setSecondSwipe = true;
            hideBackButtonHint();
            Game.setCameraRestrictions(moveToSliderBoxRestriction);
            setTutorialText("tutorialSwipe");
            showRotateCamGhost(1);
        }
        if (setSecondSwipe && Game.isRestrictedCameraSnapped() && !camMovedToSliders)
        {
            camMovedToSliders = true;
            showRotateCamGhost(0);
            Game.setCameraRestrictions(zoomRestriction, zoomArea: boxZoom2, noBack: true);
            setTutorialText("tutorialMoveCloser");
            // Opened together with the restriction that names this area, as init had shut it.
            boxZoom2.usable = true;
        }
        if (camMovedToSliders && !Game.cameraZoomed && !setUseSlider)
            PingPong(ghostShutters);
        if (camMovedToSliders && !setUseSlider && Game.isZoomCamera(camBox2))
        {
            Game.setCameraRestrictions(zoomRestriction, noZoom: true, noBack: true);
            setUseSlider = true;
            Rest(ghostShutters);
            setTutorialText("tutorialUsePlate");
            setFingerGhostItemPlace(itemShutter, rotatorShutterPlace);
        }
        // The plate and the rotator share this one place, so the item passed tells the two steps
        // apart.
        if (checkItemPlaced(itemShutter, rotatorShutterPlace))
        {
            shutterPlace.visible = true;
            play(shutterPlace);
            setFingerGhostItemPlace(null, null);
            setTutorialText("");
        }
        // The plate slides into the gap and becomes the fifth shutter, and the seven close up together.
        if (isAtEnd(shutterPlace) && shutterPlace.visible)
        {
            // Hiding the moving plate also makes the condition above false, so the swap and the
            // closing happen once.
            shutterPlace.visible = false;
            shutter_5.visible = true;
            PlayAll(shutter_List);
        }
    }

    /// <summary>
    /// Runs the shutters and rotator through their clips: 0 closes the shutters and seats the
    /// rotator, 1 turns both. One shutter, shutter_1, is watched to time the whole row.
    /// </summary>
    static void TeachBrows()
    {
        if (isAtEnd(shutter_1) && isClip(shutter_1, 0) && !setUseRotator)
        {
            setUseRotator = true;
            setTutorialText("tutorialUseRotator");
            setFingerGhostItemPlace(itemRotator, rotatorShutterPlace);
        }
        if (setUseRotator && checkItemPlaced(itemRotator, rotatorShutterPlace))
        {
            setTutorialText("");
            setFingerGhostItemPlace(null, null);
            rotatorPlace.visible = true;
            play(rotatorPlace);
        }
        // The rotator goes in, turns, and the shutters turn open with it.
        if (isAtEnd(rotatorPlace) && isClip(rotatorPlace, 0))
            play(rotatorPlace, animationClip: 1);
        // The shutters' second clip waits for the rotator's to reach its end. Starting it makes
        // the clip 0 test fail, so it isn't started again.
        if (isAtEnd(rotatorPlace) && isClip(rotatorPlace, 1) && isAtEnd(shutter_1) && isClip(shutter_1, 0))
            foreach (Element shutter in shutter_List)
                play(shutter, animationClip: 1);
        if (isAtEnd(shutter_1) && isClip(shutter_1, 1) && !setDoBrows)
        {
            setDoBrows = true;
            setNewGif(GifState.Brows);
            setTutorialText("tutorialDoBrowUpFace");
        }
        if (!setDoBrows)
            return;
        // Here the sum is tested, not the mean: 0.15 on each side gives 0.3 and passes, where a
        // smile of 0.15 on each side would not.
        if (currentEventType == InteractionEvent.Update && leftEyebrow + rightEyebrow > BrowsNeeded)
            foreach (Element frame in woodGlowFrame_List)
                offset(frame, Time.Delta);
        // The frames all grow by the same step, so the first one is tested for the rest.
        if (isAtEnd(woodGlowFrame_1) && isAtStart(box2) && !box2.animating)
        {
            play(box2);
            setNewGif(GifState.None);
            setTutorialText("tutorialTakeKey");
        }
    }

    /// <summary>
    /// Leads from taking the key to turning it in the cage door, with the same pattern of back,
    /// swipe and move closer as before.
    /// </summary>
    static void TeachKey()
    {
        UnlockBehind(box2, key, margin: 0);
        if (isAtEnd(box2) && checkTakeItem(key, itemKey))
        {
            Game.setCameraRestrictions(zoomRestriction, noZoom: true);
            setTutorialText("tutorialBack");
            showBackButtonHint();
            setBackFromShutters = true;
        }
        if (setBackFromShutters && !didBackFromShutters && !Game.cameraZoomed)
        {
            didBackFromShutters = true;
            hideBackButtonHint();
            setTutorialText("tutorialSwipe");
            showRotateCamGhost(-1);
            // Zooming is shut off until the camera has snapped to the door; the next step then
            // allows it for doorZoom.
            Game.setCameraRestrictions(moveToCageDoorRestriction, noZoom: true);
        }
        if (Game.isRestrictedCameraSnapped() && didBackFromShutters && !didZoomToDoor)
        {
            didZoomToDoor = true;
            setTutorialText("tutorialMoveCloser");
            Game.setCameraRestrictions(zoomRestriction, zoomArea: doorZoom);
            showRotateCamGhost(0);
        }
        if (Game.isZoomCamera(camDoor) && didZoomToDoor && !setUseKey)
        {
            setUseKey = true;
            Game.setCameraRestrictions(zoomRestriction, noZoom: true, noBack: true);
            setTutorialText("tutorialInsertKey");
            setFingerGhostItemPlace(itemKey, keyHole);
        }
        // The cage's own lock has taken the key by now, and plays it in.
        if (setUseKey && checkItemPlaced(itemKey, keyHole))
        {
            setTutorialText("");
            setFingerGhostItemPlace(null, null);
        }
        // The finger follows empRo2 as it plays, which shows the turn to make.
        if (hasEnded(keySolved) && !setRotateKey)
        {
            setRotateKey = true;
            setTutorialText("tutorialRotateKey");
            PlayAll(empRo1, empRo2);
            setGhostFollowElement(empRo2);
        }
        // Both restart together when empRo1 ends, so the finger repeats its turn until the key has
        // been turned.
        if (setRotateKey && hasEnded(empRo1))
        {
            play(empRo1, startHotspot: 0);
            play(empRo2, startHotspot: 0);
        }
        // This comes after the restart above, so if both hold in one event the ghosts end at rest.
        if (isClip(keySolved, 1) && isAtEnd(keySolved))
        {
            Rest(empRo1);
            Rest(empRo2);
            setGhostFollowElement(null);
        }
    }

    /// <summary>A ghost that waits for a tap breathes in and out.</summary>
    static void PingPong(Element ghost)
    {
        // A ghost on its way is left alone, and one standing between its ends isn't started
        // either, so it must begin at one of them.
        if (ghost.animating)
            return;
        if (isAtStart(ghost))
            play(ghost);
        else if (isAtEnd(ghost))
            play(ghost, targetHotspot: 0);
    }

    /// <summary>
    /// Called from init as well, so that the ghosts' alpha matches their animation before the first
    /// event.
    /// </summary>
    static void SyncGhosts()
    {
        syncElementAlphaWithAnimation(ghostSmile);
        syncElementAlphaWithAnimation(ghostShutters);
    }
}
