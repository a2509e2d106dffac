/*
 * Moves the parts of the level that belong to the cage's placement: the base that turns it, and
 * the floor it rises through. processCagePlaceAnimationNew follows Game.currentSetupState and
 * itself changes it in one case, to MovingCage when the rise has ended, which hands the cage to
 * Game.LiftCage. ShowFloor swaps the open floor for the cage's bottom, and HoldAt stops the cage
 * and the doors at one point of their animation.
 */
namespace Velmoria.Gameplay;

public partial class LevelBase
{
    public static void initCageRotation(Element rotationBase)
    {
        setHotspots(rotationBase, 2, isCircular: true);
        (rotationBase.vibrate, rotationBase.vibrationHotspotOverride) = (true, 20);
    }

    /// <summary>In a room the player turns the cage by its base, as the camera can't be dragged round it.</summary>
    public static void processCageBaseRotationNew(Element rotationBase, Element rotationBaseCollider, float speed = -1)
    {
        if (!Game.InArMode)
            return;
        // Focus is read from the collider while another element turns, which is why the focus
        // check is overridden.
        if (rotationBaseCollider.focused)
            rotateAbove(rotationBase, speed, deadZoneMin: 0.2f, overrideFocusedCheck: true);
        if (currentEventType == InteractionEvent.ResetCage)
            reset(rotationBase);
    }

    /// <summary>In a room the cage rises through a ring of doors in the floor; otherwise it simply stands.</summary>
    public static void processCagePlaceAnimationNew(
        Element[] bottomDoorList,
        Element depthMask,
        Element hole,
        Element cageBaseEmpty,
        Element cageBottom
    )
    {
        if (Game.InNormalMode)
        {
            ShowFloor(open: false);
            // 1 is the end of the rise, so the cage stands at its full height without playing it.
            cageBaseEmpty.current = 1;
        }
        else if (hasEnded(cageBaseEmpty))
        {
            ShowFloor(open: false);
            Game.currentSetupState = SetupState.MovingCage;
        }
        else if (currentEventType == InteractionEvent.Update)
            FollowSetup();

        void FollowSetup()
        {
            switch (Game.currentSetupState)
            {
                // Holding at 0 on each update also breaks off a rise that was under way when
                // refreshAR sent the state back to the search.
                case SetupState.LookingForLocation or SetupState.PlacingCage or SetupState.CageReady:
                    ShowFloor(open: true);
                    HoldAt(0);
                    break;
                // The guard keeps play from being called again while the rise is running.
                case SetupState.AnimatingCage when !cageBaseEmpty.animating:
                    ShowFloor(open: true);
                    play(cageBaseEmpty);
                    foreach (Element door in bottomDoorList)
                        play(door, 3);
                    break;
                // Reached when a level takes over an earlier placement: the cage goes straight to
                // the end of the rise, until FinishPlacement sets cageSetupFinished.
                case SetupState.SetupDone when !Game.cageSetupFinished:
                    ShowFloor(open: false);
                    HoldAt(1);
                    break;
            }
        }

        void ShowFloor(bool open)
        {
            (depthMask.visible, hole.visible, cageBottom.visible) = (open, open, !open);
            foreach (Element door in bottomDoorList)
                door.visible = open;
        }

        void HoldAt(float value)
        {
            (cageBaseEmpty.animating, cageBaseEmpty.current) = (false, value);
            foreach (Element door in bottomDoorList)
                (door.animating, door.current) = (false, value);
        }
    }
}
