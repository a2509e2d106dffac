/*
 * Watches the epilogue without touching it: Load starts it, Arrive waits for the curtain, and Play
 * counts each text and each look aside until the caption shows. Play then waits for the menu and
 * reports the counts.
 */
namespace Velmoria.Workshop;

/// <summary>The epilogue asks nothing of the Hand but to watch.</summary>
public sealed class Level501Solution : Solution
{
    /// <summary>Longer than the ride with every extra text.</summary>
    const float RideSeconds = 150;

    public override void Load()
    {
        // The briefcase leaves for the epilogue with the menu's slot still chosen.
        Game.currentSelectedLevel = Game.MenuLevelIndex;
        Scenes.Load(SceneChain.Between);
    }

    public override void Arrive(Hand hand)
    {
        hand.WaitUntil(() => Scenes.Active.Name == Scene, "the epilogue to load");
        hand.Wait(2);
        hand.Play.Mark("title");
        hand.WaitUntil(() => Game.instance.fadeScreenRefrence.state == FadeState.Idle, "the curtain to open");
        hand.Play.Mark("overview");
    }

    public override string Play(Hand hand)
    {
        float start = Time.Now;
        Game game = Game.instance;
        (int texts, int looks) = (0, 0);
        bool TextShows() => Level501.state == Level501.CanvasState.StayAt1;
        bool ViewIsAside() => Level501.timeToLookAtObject > 3;
        bool CaptionShows() => game.fadeScreenRefrence.levelCompleteTxt.Alpha > 0.99f;
        while (true)
        {
            // The limit of RideSeconds holds for each wait, not for the ride as a whole.
            hand.WaitUntil(() => TextShows() || ViewIsAside() || CaptionShows(), "the ride to go on", RideSeconds);
            if (CaptionShows())
                break;
            // A text wins when the view is aside too. The next wait needs both to be over, so such
            // an overlap counts once.
            hand.Play.Mark(TextShows() ? $"text-{++texts}" : $"look-{++looks}");
            hand.WaitUntil(() => !TextShows() && !ViewIsAside(), "a text or a look to end");
        }
        hand.Play.Mark("caption");
        // Taken before the wait for the menu, so that the figure covers the ride alone.
        float seconds = Time.Now - start;

        hand.WaitUntil(() => Scenes.Active.Name == SceneChain.Menu, "the menu");
        return $"texts={texts} looks={looks} seconds={seconds:0}";
    }
}
