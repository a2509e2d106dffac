/*
 * Handles spell drawing and the screen that announces new spells. DrawSpell feeds the finger to
 * gestureTrailDrawer and leaves a finished gesture in LevelBase.currentSpellGesture. Announcements
 * wait as flags in newSpellShown: AnnounceNextSpell takes one and opens the screen,
 * StepNewSpellScreen animates it at every update, and dismissNewSpellScreen starts it closing.
 */
namespace Velmoria.Gameplay;

public sealed partial class Game
{
    const float ClosedScrollScale = 0.5f;

    public static AlphaGroup gestureSpellsScreen = null!;
    public static Node gestureSpellsIconsScreen = null!;

    /// <summary>
    /// Localization keys. The index is shared with newSpellShown and newSpellSprites, and differs
    /// from the number that setActiveSpell takes: 0 is Reveal here but Unlock there.
    /// </summary>
    public readonly string[] newSpellNames = ["spellReveal", "spellFire", "spellUnlock", "spellFreeze", "spellForce"];

    /// <summary>The spells still to be announced, in the order of <see cref="newSpellNames"/>.</summary>
    public readonly bool[] newSpellShown = new bool[5];
    /// <summary>
    /// Turns false when closing begins, while newSpellScreen.Active stays true until the scroll has
    /// shrunk.
    /// </summary>
    public bool newSpellScreenActive;
    public float newSpellActiveTimer;

    /// <summary>Draws and casts a spell for the player: 0 Unlock, 1 Reveal, 2 Fire, 3 Freeze, 4 Force.</summary>
    public void setActiveSpell(int num) => gestureTrailDrawer.autoDraw((GestureType)(num + 1));

    public bool isAutoDrawingSpell() => gestureTrailDrawer.getAutoDrawGesture() != GestureType.None;

    public void autoDrawSpellFromWalkthrough(GestureType gesture) =>
        gestureTrailDrawer.autoDraw(gesture, supressSpellCast: true);

    public void CancelActiveSpell()
    {
        if (!WalkthroughSystem.isPlaying())
            LevelBase.clearWandTarget();
    }

    /// <summary>Does nothing in the screen's first second, so that a stray tap doesn't close it unread.</summary>
    public void dismissNewSpellScreen()
    {
        if (newSpellActiveTimer > 1)
            (newSpellScreenActive, newSpellActiveTimer) = (false, 0);
    }

    void DrawSpell(FingerState finger)
    {
        if (LevelBase.wandElement == null)
        {
            gestureTrailDrawer.UpdateCustom(false, false);
            return;
        }
        gestureSpellsScreen.Node.Active = true;
        bool drawing = finger is FingerState.Down or FingerState.Moving;
        GestureType drawn = gestureTrailDrawer.UpdateCustom(drawing, finger == FingerState.Down);
        if (drawn == GestureType.None)
            return;
        LevelBase.currentSpellGesture = drawn;
        Log.Info(drawn.ToString());
    }

    static void CloseFadedSpellScreen()
    {
        // Alpha returns to 1 as the node goes off, because DrawSpell only switches the node on and
        // would otherwise bring back an invisible screen.
        if (gestureSpellsScreen.Alpha <= 0)
            (gestureSpellsScreen.Node.Active, gestureSpellsScreen.Alpha) = (false, 1);
    }

    void StepNewSpellScreen()
    {
        Node scroll = newSpellScroll.Node;
        if (!newSpellScreen.Active)
            AnnounceNextSpell();
        var goal = new Vector3(newSpellScreenActive ? 1 : ClosedScrollScale);
        // The step is measured along the vector: from 0.5 to 1 on three axes is about 0.87, so at
        // 2 per second the scroll opens in about 0.43 seconds.
        scroll.LocalScale = Vector3.MoveTowards(scroll.LocalScale, goal, 2 * Time.Delta);
        if (newSpellScreenActive)
            newSpellActiveTimer += Time.Delta;
        else if (Vector3.Distance(scroll.LocalScale, goal) < 0.001f)
        {
            newSpellScreen.Active = false;
            AnnounceNextSpell();
        }
        // Alpha follows the scale: 0.5 gives 0, 0.75 gives 0.5 and 1 gives 1. A screen just
        // reopened by AnnounceNextSpell is back at 0.5, so it starts transparent.
        if (newSpellScreen.Active)
            newSpellScroll.Alpha =
                newSpellImage.Alpha =
                newSpellTitle.Alpha =
                newSpellName.Alpha =
                    2 * (scroll.LocalScale.X - ClosedScrollScale);
    }

    void AnnounceNextSpell()
    {
        int spell = Array.IndexOf(newSpellShown, true);
        // Returning before the flag is cleared keeps the spell waiting until the cage has been
        // placed; a later step tries again.
        if (spell < 0 || (InArMode && currentSetupState != SetupState.SetupDone))
            return;
        newSpellShown[spell] = false;
        (newSpellScreen.Active, newSpellScreenActive, newSpellActiveTimer) = (true, true, 0);
        newSpellScroll.Node.LocalScale = new(ClosedScrollScale);
        newSpellImage.Sprite = newSpellSprites[spell];
        newSpellName.Text = $"\"{Localization.lookupInDictionary(newSpellNames[spell])}\"";
    }
}
