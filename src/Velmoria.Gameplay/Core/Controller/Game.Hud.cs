/*
 * Keeps the on-screen texts, pop-ups and buttons in line with the game's state. StepNotifications
 * takes the first pop-up through rise, stay and fall, one stage at a time over many calls, and
 * removes it so that the next gets its turn. SyncCounters rewrites the labels when a count has
 * changed, while SyncHud and SyncServiceButtons work out afresh what is visible at each call.
 */
namespace Velmoria.Gameplay;

public sealed partial class Game
{
    const float PopUpShown = 20;
    /// <summary>
    /// A falling pop-up that gets this low has finished its turn, though its slide aims for
    /// PopUpHidden.
    /// </summary>
    const float PopUpGone = -50;
    const float PopUpHidden = -100;

    /// <summary>The pop-ups that wait their turn; only the first moves.</summary>
    public readonly List<NotificationData> notifications = [];

    /// <summary>The counts that the labels show, so that their texts are made only when one changes.</summary>
    (int Gems, int Ingredients)? counted;

    public sealed class NotificationData
    {
        public readonly Widget element;
        public readonly bool isGem;
        public bool goingUp = true;
        public float stayDelay;
        /// <summary>
        /// Whether the slide of the current direction has begun. It has to be cleared before the
        /// other direction can start.
        /// </summary>
        public bool setTween;

        public NotificationData(Widget element, float stayDelay, bool isGem)
        {
            (this.element, this.stayDelay, this.isGem) = (element, stayDelay, isGem);
            // Finishes a slide still running on this widget, which would otherwise fight the new
            // one over the height.
            Tween.Complete(element);
        }

        internal float Height
        {
            get => element.AnchoredPosition.Y;
            set => element.AnchoredPosition = element.AnchoredPosition with { Y = value };
        }

        internal void SlideOnce(float to, float seconds)
        {
            // Called at every step of a slide, but starts a tween only the first time; a fresh one
            // each step would keep starting over.
            if (!setTween)
                Tween.To(element, () => Height, y => Height = y, to, seconds);
            setTween = true;
        }
    }

    void StepNotifications()
    {
        if (notifications is not [var popUp, ..])
            return;
        if (popUp.goingUp)
        {
            popUp.SlideOnce(PopUpShown, seconds: 1);
            // A height of 19 counts as arrived, and completing the tween covers the rest.
            if (popUp.Height < PopUpShown - 1)
                return;
            popUp.goingUp = popUp.setTween = false;
            Tween.Complete(popUp.element);
        }
        else if ((popUp.stayDelay -= Time.Delta) <= 0)
        {
            // The delay stays below zero once it has run out, so each later step comes back here
            // until the pop-up is low enough.
            popUp.SlideOnce(PopUpHidden, seconds: 3);
            if (popUp.Height > PopUpGone)
                return;
            Tween.Complete(popUp.element);
            notifications.RemoveAt(0);
        }
    }

    void SyncCounters()
    {
        (int gems, int ingredients) = (GemsFoundIn(currentSelectedLevel), IngredientsFound);
        // Before the first call counted is null, which equals no pair, so the labels are filled
        // even when both counts are zero.
        if (counted == (gems, ingredients))
            return;
        counted = (gems, ingredients);
        foreach (Label label in gemsText)
            label.Text = $"{gems}/{PlayerSave.GemsPerLevel}";
        notificationGems
            .Node.GetInChildren<Label>()
            ?.Text = $"{gems}/{PlayerSave.GemsPerLevel} {Localization.lookupInDictionary("gemsFound")}";
        notificationIngredients
            .Node.GetInChildren<Label>()
            ?.Text = $"{ingredients}/{CountedIngredients} {Localization.lookupInDictionary("ingredientsFound")}";
    }

    void SyncHud()
    {
        (bool hinting, bool menuOpen) = (WalkthroughSystem.isPlaying(), isAnyMenuOpen());
        bool free = !hinting && !hideHud && !menuOpen;
        arModeScreenRefrence.Active = free && InArMode;
        normalModeScreenRefrence.Active = free && InNormalMode;
        // A playing hint keeps the bar and its slots in view even under an open menu, while the
        // two mode screens give way to either.
        InventoryBar.Children[0].Active = !menuOpen || hinting;
        foreach (Widget slot in inventorySlots)
            slot.Node.Active = !menuOpen || hinting;
    }

    void SyncServiceButtons()
    {
        bool signedIn = PlayerSave.current.useGameServices == GameServicesState.GoolgePlayHasLoggedIn;
        Show(signedIn, gpLogout, achievement);
        gpLogin.Active = !signedIn;
    }
}
