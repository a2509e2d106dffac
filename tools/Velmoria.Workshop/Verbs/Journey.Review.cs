/*
 * Opens the kept progress in a new game and compares what it shows with a finished game. Review
 * starts the game on the claimed folder, then has the Hand walk from the title through the level
 * select and each pack. Expect only notes what is lacking, so the failure at the end names
 * everything at once, whereas a screen that does not appear stops the review on the spot.
 */
using Velmoria.Desktop;

namespace Velmoria.Workshop;

// What a new game shows of the kept progress: the end of every journey, and a check of a folder played by hand.
public static partial class Journey
{
    /// <summary>A player who has found and finished everything has earned them all.</summary>
    static readonly string[] everyAchievement =
    [
        Services.achievementFindAllGemsInOneLevel,
        Services.achievementFindAllSecretNotes,
        Services.achievementFinishAllCages,
        Services.achievementFindHiddenItem,
        Services.achievementFindAllHiddenItems,
        Services.achievementFinishSecretLevel,
        Services.achievementFinishEpilogue,
    ];

    /// <summary>Loads the kept progress into a new game, and looks at its briefcase and its level select.</summary>
    static string Review(Trip trip)
    {
        using FolderClaim claim = FolderClaim.Take(trip.Folder) ?? throw new Failure(FolderClaim.InUse(trip.Folder));
        using Play play = StartGame(trip, "3-");
        using Album? pages = album;
        Hand hand = new(play);
        ComeToTheTitle(hand, "title");
        List<string> missing = [];
        void Expect(bool holds, string what)
        {
            if (!holds)
                missing.Add(what);
        }

        SecretIngredient[] ingredients = Enum.GetValues<SecretIngredient>();
        // Asked while the title is showing: the areas are read directly, without opening the
        // briefcase.
        foreach (SecretIngredient ingredient in ingredients)
            Expect(Level500.AreaOf(ingredient).visible, $"the {ingredient} in the briefcase");
        hand.Click("Play");
        for (int pack = 0; pack < Game.PackCount; pack++)
        {
            Expect(Menu.packChecks[pack].Active, $"the seal of pack {pack + 1}");
            hand.Click($"Pack{pack + 1}");
            hand.Wait(1);
            // Without --out there is no album, and the walk goes on without pictures.
            pages?.Take($"pack-{pack + 1}");
            foreach (LevelButton button in Menu.levelSelectButtons)
            {
                Expect(button.check.Active, $"the seal of level {button.title.Text}");
                int gems = button.gems.Count(gem => gem.Active);
                Expect(
                    gems == PlayerSave.GemsPerLevel,
                    $"{PlayerSave.GemsPerLevel - gems} of the {PlayerSave.GemsPerLevel} gems of level {button.title.Text}"
                );
            }
            BackTo(hand, () => Menu.levelSelectScreen);
            // BackTo waits only for the level select to be active, which does not prove that the
            // dialog has gone, so that is checked by itself.
            Failure.Unless(!Menu.levelDialog.ActiveInHierarchy, "Escape does not close the pack");
        }
        pages?.Take("level-select");
        // Both halves are the maximum, so the label matches only when no gem is missing.
        string allGems = $"{PlayerSave.getMaxGemCount()}/{PlayerSave.getMaxGemCount()}";
        Expect(Menu.endLevelGems.Text == allGems, $"{allGems} gems in the count, which says {Menu.endLevelGems.Text}");

        PlayerSave save = PlayerSave.current;
        // Counts entries that are exactly 1, and only in the first PackLevelCount slots; whatever
        // the array holds beyond them is left out.
        int notes = save.secretNotesCollected.AsSpan(0, Game.PackLevelCount).Count((byte)1);
        // Only reported in the result line; the briefcase loop above is what demands the
        // ingredients.
        int found = save.secretIngredientsCollected.AsSpan(0, ingredients.Length).Count((byte)1);
        Expect(notes == Game.PackLevelCount, $"{Game.PackLevelCount - notes} secret notes");
        Expect(save.secretFinished, "the secret level finished");
        Expect(save.levelsFinished[Game.potLevelIndex] == 1, "the epilogue seen");
        string store = Path.Join(trip.Folder, LocalProfile.FileName);
        string[] achievements = File.Exists(store) ? File.ReadAllLines(store) : [];
        // A missing store reads as empty, so every expected achievement is then listed as lacking.
        // Lines must match whole, and extra ones do no harm.
        missing.AddRange(everyAchievement.Except(achievements));

        Console.WriteLine($"achievements ({achievements.Length}): {string.Join(' ', achievements)}");
        Failure.Unless(missing.Count == 0, $"the kept game lacks {string.Join(", ", missing)}");
        return $"gems={PlayerSave.getCollectedGemCount()} notes={notes} ingredients={found} "
            + $"achievements={achievements.Length} game-seconds={save.playTime:0}";
    }
}
