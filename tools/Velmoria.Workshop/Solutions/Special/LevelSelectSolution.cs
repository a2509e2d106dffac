/*
 * Plays the menu scene from a save with all progress finished. Play first tours the screens and
 * the dialogs that follow a return from the game, then opens the briefcase, looks at the notes and
 * gives the correct ingredients, which leads to Level501. Show carries the tour: it opens a
 * screen, photographs it, runs any nested visits and checks that Escape closes it. Nested calls
 * therefore mirror the way the screens lie inside one another.
 */
using static Velmoria.Gameplay.LevelBase500;

namespace Velmoria.Workshop;

/// <summary>Tours the menu of a player who has found everything, and then follows the recipe in the briefcase.</summary>
public sealed class LevelSelectSolution : Solution
{
    /// <summary>
    /// Looked up afresh at each use, because TourReturnDialogs loads the menu scene again and a
    /// kept reference would point into the scene before. Single throws unless there is exactly one.
    /// </summary>
    static Menu Menu => Scenes.FindAll<Menu>().Single();

    public static void OpenCase(Hand hand)
    {
        hand.Tap(briefcaseArea);
        hand.WaitForRest();
    }

    /// <summary>
    /// Each ingredient is photographed half a second after its tap, and the next tap waits another
    /// 0.6 seconds.
    /// </summary>
    public static void Give(Hand hand, params IEnumerable<SecretIngredient> ingredients)
    {
        foreach (SecretIngredient ingredient in ingredients)
        {
            hand.Tap(Level500.AreaOf(ingredient));
            hand.Wait(0.5f);
            hand.Play.Mark($"giving-{ingredient}");
            hand.Wait(0.6f);
        }
    }

    public override void Load()
    {
        // Progress and the return record are both set before the scene is asked for, so that the
        // menu starts with them in place.
        PlayerSave.finishAllProgress();
        Game.gameToMenu = Game.gameToMenuStartScreen();
        Scenes.Load(SceneChain.Menu);
    }

    public override void Arrive(Hand hand)
    {
        hand.Wait(4.5f);
        hand.Play.Mark("title");
    }

    public override string Play(Hand hand)
    {
        float start = Time.Now;
        hand.Aside(() =>
        {
            TourScreens(hand);
            TourReturnDialogs(hand);
        });
        OpenCase(hand);
        hand.Play.Mark("briefcase");
        hand.Tap(notesArea);
        // The tap on the notes has already asked for the picker, so there is no button to click;
        // Pack1 is visited while the picker is open.
        Show(
            hand,
            "picker",
            () => Menu.secretNotestPicker,
            () => Show(hand, "Pack1", () => Menu.secretNotesScreen.Node),
            click: false
        );
        Give(hand, Level500.correctIngredients);
        hand.WaitUntil(() => Scenes.Active.Name == "Level501", "the epilogue");
        return $"ingredients={Level500.correctIngredients.Count} seconds={Time.Now - start:0}";
    }

    /// <summary>Opens a screen by a button, photographs it, and leaves it by Escape.</summary>
    static void Show(Hand hand, string button, Func<Node> screen, Action? inside = null, bool click = true)
    {
        if (click)
            hand.Click(button);
        // The screen is a function and not a node, so that each check asks the menu that is loaded
        // now.
        hand.WaitUntil(() => screen().ActiveInHierarchy, $"{screen().Name} to open");
        hand.Wait(1);
        hand.Play.Mark(screen().Name);
        // Nested screens are opened and left here, before Escape is pressed for this one.
        inside?.Invoke();
        hand.Escape();
        hand.Wait(0.8f);
        Failure.Unless(!screen().ActiveInHierarchy, $"Escape does not leave {screen().Name}");
    }

    static void TourScreens(Hand hand)
    {
        Show(
            hand,
            "Play",
            () => Menu.levelSelectScreen,
            () =>
            {
                Show(hand, "Pack2", () => Menu.levelDialog);
                Show(hand, "FacePack", () => Menu.levelDialog);
            }
        );
        Show(
            hand,
            "Options",
            () => Menu.optionsScreen,
            () =>
            {
                Show(hand, "Notes", () => Menu.notesScreen);
                Show(hand, "Settings", () => Menu.settingsScreen);
                Show(hand, "Credits", () => Menu.creditsScreen);
                // No button leads to these without a store, a promotion or AR.
                foreach (
                    (int index, Node screen) in ((int, Node)[])
                        [
                            (Menu.GameModeScreen, Menu.gameModeScreen),
                            (Menu.MoreGamesScreen, Menu.moreGamesScreen),
                            (Menu.CrossPromoScreen, Menu.crossPromoScreen),
                            (Menu.RateNowScreen, Menu.rateNowScreen),
                            (Menu.NoCameraScreen, Menu.noCameraScreen),
                        ]
                )
                {
                    // Stands in for the button, so Show gets an empty name and must not click.
                    Menu.FadeToScreen(index);
                    Show(hand, "", () => screen, click: false);
                }
                // The outer Show still has to leave the options screen by Escape, so the button
                // that opened it is clicked once more after the detour.
                hand.Click("Options");
                hand.Wait(1);
            }
        );
    }

    static void TourReturnDialogs(Hand hand)
    {
        (GameToMenu From, Func<Node> Dialog)[] returns =
        [
            (new(packFinishDialog: 0), () => Menu.packFinishDialog[0]),
            (new(gameFinishDialog: true), () => Menu.gameFinishDialog),
            (new(epilogueFinishDialog: true), () => Menu.epilogueFinishDialog),
        ];
        foreach ((GameToMenu record, Func<Node> dialog) in returns)
        {
            // Must precede the load, as in Load above: each record is paired with the dialog that
            // the fresh menu is then expected to open.
            Game.gameToMenu = record;
            Scenes.Load(SceneChain.Menu);
            hand.Wait(0.1f);
            Show(hand, "", dialog, click: false);
        }
        hand.Click("Back");
        hand.Wait(1);
    }
}
