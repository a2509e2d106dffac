/*
 * Plays a level with a cage from loading to the scene after it, and checks the run on the way.
 * Callers use Load, then Arrive, then Play; Play calls the level's own Solve between its
 * preparations and its checks. Progress is read from the game's statics and the current save, so
 * what has to be compared is noted before Solve begins.
 */
namespace Velmoria.Workshop;

/// <summary>The solution of a level with a cage: it must pass the hint stages in order and leave no treasure behind.</summary>
public abstract class CageSolution : Solution
{
    /// <summary>
    /// The first slot whose level is this scene; a scene that is in no slot throws.
    /// </summary>
    public int Slot =>
        Enumerable.Range(0, Game.FaceLevelIndexes[^1] + 1).First(slot => SceneChain.LevelOf(slot) == Scene);

    /// <summary>The tutorial and the face levels have no hint stages.</summary>
    public bool HasHints => Slot != Game.TutorialLevelIndex && !Game.isFaceLevel(Slot - 1);

    public override void Load()
    {
        Game.currentSelectedLevel = Slot;
        // Only the scene in between is loaded here; Arrive waits for the level itself to appear.
        Scenes.Load(SceneChain.Between);
    }

    public override void Arrive(Hand hand)
    {
        hand.WaitUntil(() => Scenes.All.Any(scene => scene.Name == Scene), "the level to load");
        hand.Wait(1);
        hand.WaitUntil(
            () => !Game.instance.isCamInIntroMode() && Game.instance.fadeScreenRefrence.state == FadeState.Idle,
            "the intro to end"
        );
        hand.Wait(1);
        if (Game.InArMode)
            hand.PlaceTheCage();
        hand.Play.Mark("overview");
    }

    public override string Play(Hand hand)
    {
        float start = Time.Now;
        Game game = Game.instance;
        // Asked before Solve, together with the count below, because afterwards only a rise in the
        // count can show that the ingredient was taken.
        bool hasIngredient = LevelBase.FindElement("cageSymbol") != null;
        int ingredientsBefore = Ingredients;
        // Stages in the order they were first seen, so going back to one adds nothing. Normally
        // they must be 0, 1, 2 and so on without a gap; in the room 0, 1, 3 passes but 0, 2, 1
        // fails.
        List<int> stages = [Game.currentPuzzle];
        void NoteStage()
        {
            if (!stages.Contains(Game.currentPuzzle))
                stages.Add(Game.currentPuzzle);
        }
        hand.Play.Stepped += NoteStage;
        Solve(hand);
        hand.WaitUntil(() => LevelBase.levelCompleted, "the level to end");
        hand.Play.Stepped -= NoteStage;
        float seconds = Time.Now - start;

        // In the room a script that tells stages apart by the zoom skips one.
        Failure.Unless(
            stages.SequenceEqual(Game.InArMode ? stages.Order() : Enumerable.Range(0, stages.Count)),
            $"the hint stages came in the order {string.Join(' ', stages)}"
        );
        int gems = 0;
        // A Hand that goes straight is not held to the treasures, and its result reports no gems.
        if (Slot < Game.PackLevelCount && !hand.GoesStraight)
        {
            // Each slot has three entries in a row: slot 4 owns 12, 13 and 14.
            gems = PlayerSave.current.gemsCollected.Skip(3 * Slot).Take(3).Count(gem => gem == 1);
            Failure.Unless(gems == 3, $"only {gems} gems were taken");
            Failure.Unless(PlayerSave.current.secretNotesCollected[Slot] == 1, "the note was left behind");
            Failure.Unless(!hasIngredient || Ingredients > ingredientsBefore, "the ingredient was left behind");
        }
        WatchTheEnd(hand, game);
        return $"stages={stages.Count} gems={gems} seconds={seconds:0}";
    }

    protected abstract void Solve(Hand hand);

    /// <summary>The first gem in the open, the second behind a slider pushed to its end, the third behind a drum turned about.</summary>
    protected static void TakeTheGems(Hand hand, Element slider)
    {
        // Looks the element up anew at each call, and names the missing one in the failure.
        Element Gem(string name) => LevelBase.FindElement(name) ?? throw new Failure($"the level has no {name}");
        hand.Aside(() =>
        {
            hand.Back();
            hand.TakeGem(Gem("gem1"));
            hand.Visit(Gem("gem2Zoom"));
            hand.Slide(slider, to: 1);
            hand.WaitUntil(() => Gem("gem2").usable, "the second gem to come free");
            hand.TakeGem(Gem("gem2"));
            hand.Visit(Gem("gem3Zoom"));
            hand.TurnTo(Gem("gem3Box"), 1);
            hand.WaitUntil(() => Gem("gem3").usable, "the drum to turn about");
            hand.TakeGem(Gem("gem3"));
        });
    }

    static int Ingredients => PlayerSave.current.secretIngredientsCollected.Count(found => found == 1);

    /// <summary>
    /// The game object may vanish at any point of the ending, so each step asks whether it still
    /// exists.
    /// </summary>
    static void WatchTheEnd(Hand hand, Game game)
    {
        FadeScreen fade = game.fadeScreenRefrence;
        for (int i = 1; i <= 2 && game.Exists(); i++)
        {
            hand.Wait(1.6f);
            hand.Play.Mark($"finale-{i}");
        }
        // While the game exists, the two waits above last 3.2 s, longer than the Recorder's
        // afterglow of 2 s, so its last stages have ended before it saves.
        if (hand.StopsAtTheFinale)
            return;
        // The ending goes one of two ways: the game leaves by itself, or the fade shows a note
        // that has to be dismissed first.
        hand.WaitUntil(() => !game.Exists() || fade.state == FadeState.ShowingNote, "the closing fade", seconds: 30);
        if (game.Exists())
            hand.Dismiss(fade.notePanel.Node);
        hand.WaitUntil(() => !game.Exists(), "the next scene");
    }
}
