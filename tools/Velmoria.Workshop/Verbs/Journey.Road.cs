namespace Velmoria.Workshop;

// The way a player goes: from the title to the level select, pack by pack, and through the briefcase to the ride.
public static partial class Journey
{
    /// <summary>The packs that the first half plays before it quits.</summary>
    const int PacksBeforeQuitting = 3;

    static void PlayOn(Hand hand, bool firstHalf)
    {
        Step("title", () => ComeToTheTitle(hand, "title"));
        // A new player signs in once; the game signs in again by itself at each start.
        if (firstHalf)
            Step("sign-in", () => SignIn(hand));
        int first = 0;
        Step("level-select", () => OpenTheLevelSelect(hand, out first, firstHalf ? 0 : PacksBeforeQuitting));
        for (int pack = first; pack < Game.PackCount; pack++)
        {
            PlayPack(hand, pack);
            if (firstHalf && pack == PacksBeforeQuitting - 1)
            {
                Step("quit", () => Quit(hand));
                return;
            }
        }
        Step("briefcase", () => GiveTheIngredients(hand));
        PlayScene(hand, "Level501");
        // The ride has shown its closing caption, and the menu opens on the title.
        Step("menu", () => ComeToTheTitle(hand, "the-end"));
    }

    static void PlayPack(Hand hand, int pack)
    {
        int[] slots = [.. Enumerable.Range(pack * Game.LevelsPerPack, Game.LevelsPerPack)];
        Step(
            $"pack-{pack + 1}",
            () =>
            {
                hand.Click($"Pack{pack + 1}");
                hand.Wait(1);
                Photograph($"pack-{pack + 1}");
                hand.Click(Menu.levelSelectButtons[0].Node);
                return $"scenes={string.Join(',', slots.Select(SceneChain.LevelOf))}";
            }
        );
        // The first level sends a new player through the tutorial, and only then.
        if (pack == 0)
            PlayScene(hand, "Level1000");
        foreach (int slot in slots)
            PlayScene(hand, SceneChain.LevelOf(slot)!);
        // The last cage leads straight on to the secret level.
        if (pack == Game.PackCount - 1)
            PlayScene(hand, SceneChain.LevelOf(Game.SecretLevelIndex)!);
        Step(
            "menu",
            () =>
                BackAtTheMenu(
                    hand,
                    () => pack < Game.PackCount - 1 ? Menu.packFinishDialog[pack] : Menu.gameFinishDialog
                )
        );
    }

    static void PlayScene(Hand hand, string scene) =>
        Step(
            scene,
            () =>
            {
                Solution solution = Solution.For(scene);
                solution.Arrive(hand);
                return solution.Play(hand);
            }
        );

    static string ComeToTheTitle(Hand hand, string photograph)
    {
        hand.WaitUntil(() => Scenes.Active.Name == SceneChain.Menu, "the menu to load");
        hand.WaitUntil(
            () => Menu.titleCanvasGroup.Alpha > 0.99f && !Menu.fadeOverlay.Node.ActiveInHierarchy,
            "the title to show"
        );
        Photograph(photograph);
        return $"gems={Menu.endLevelGems.Text}";
    }

    static string SignIn(Hand hand)
    {
        hand.Click("Options");
        hand.Click("Settings");
        hand.Click(Menu.buttonGooglePlayServicesLogin);
        hand.WaitUntil(() => Menu.buttonAchievements.ActiveInHierarchy, "the sign-in to take");
        Photograph("signed-in");
        BackTo(hand, () => Menu.optionsScreen);
        BackTo(hand, () => Menu.startScreen);
        return "";
    }

    /// <param name="expected">The pack at which a player who quit where the journey quits goes on.</param>
    static string OpenTheLevelSelect(Hand hand, out int first, int expected)
    {
        hand.Click("Play");
        hand.WaitUntil(() => Menu.levelSelectScreen.ActiveInHierarchy, "the level select");
        hand.Wait(1);
        Photograph("level-select");
        first = Enumerable.Range(0, Game.PackCount).Count(pack => Menu.packChecks[pack].Active);
        string gems = Menu.endLevelGems.Text;
        Failure.Unless(
            first == expected
                && gems == $"{expected * Game.LevelsPerPack * PlayerSave.GemsPerLevel}/{PlayerSave.getMaxGemCount()}",
            $"the level select shows {first} packs done and {gems} gems, where play goes on at pack {expected + 1}"
        );
        return $"packs-done={first} gems={gems}";
    }

    /// <param name="dialog">What the menu says of the last finish, once it has loaded.</param>
    static string BackAtTheMenu(Hand hand, Func<Node> dialog)
    {
        hand.WaitUntil(() => Scenes.Active.Name == SceneChain.Menu, "the menu");
        hand.Dismiss(dialog());
        hand.WaitUntil(() => Menu.levelSelectScreen.ActiveInHierarchy, "the level select");
        hand.Wait(1);
        Photograph("level-select");
        return $"gems={Menu.endLevelGems.Text}";
    }

    static string Quit(Hand hand)
    {
        BackTo(hand, () => Menu.startScreen);
        hand.Click("Quit");
        Failure.Unless(Stage.QuitRequested, "the game goes on after Quit");
        return $"played={PlayerSave.current.playTime:0}s";
    }

    static string GiveTheIngredients(Hand hand)
    {
        BackTo(hand, () => Menu.startScreen);
        LevelSelectSolution.OpenCase(hand);
        Photograph("briefcase");
        // The quill first: it spoils nothing, and the recipe follows.
        LevelSelectSolution.Give(hand, [SecretIngredient.KerubiusQuill, .. Level500.correctIngredients]);
        hand.WaitUntil(() => Scenes.Active.Name == "Level501", "the epilogue");
        return $"given={Level500.correctIngredients.Count + 1}";
    }

    /// <summary>Leaves a screen by Escape, as by its back button, for the one beneath.</summary>
    static void BackTo(Hand hand, Func<Node> screen)
    {
        hand.Escape();
        hand.WaitUntil(() => screen().ActiveInHierarchy, $"{screen().Name} to show");
        hand.Wait(0.8f);
    }
}
