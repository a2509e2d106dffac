/*
 * Keeps SparkCount sparks alive while levelDialog is visible. SyncSparks, called every frame by
 * Menu.Update, tops up the list, then moves each spark and drops those that have gone out. Once
 * the dialog closes, the same loop destroys them all.
 */
namespace Velmoria.Gameplay;

// Sparks drift up and to the right over the open level dialog, each fading in and out once.
public sealed partial class Menu
{
    const int SparkCount = 70;

    public Sprite spark = null!;
    public Node sparksParent = null!;

    readonly List<Spark> sparks = [];

    void SyncSparks()
    {
        bool open = levelDialog.ActiveInHierarchy;
        // k restarts at 0 on each call, so one or two replacements begin at once, while the first
        // fill of 70 draws its waits from a growing range.
        for (int k = 0; open && sparks.Count < SparkCount; k++)
            sparks.Add(NewSpark(secondsToWait: k < 2 ? 0 : 1 + Stage.Dice.Index(k / 2)));
        // Runs backwards because RemoveAt shifts the entries after i.
        for (int i = sparks.Count - 1; i >= 0; i--)
        {
            if (open && sparks[i].Drift())
                continue;
            sparks[i].gameObject.Destroy();
            sparks.RemoveAt(i);
        }
    }

    Spark NewSpark(int secondsToWait)
    {
        Node node = Widget.Create("Spark", sparksParent, spark.Size).Node;
        node.Add(new Image { Sprite = spark, Alpha = 0 });
        node.Position = new(Stage.Dice.Index(Screen.Width), Stage.Dice.Index(Screen.Height), 0);
        node.LocalScale = new(0.05f);
        // The wait is stored as negative alpha: from -3 a spark stays invisible for three seconds,
        // then takes one to fade in and one to fade out.
        return new(node, new(Stage.Dice.Value(), Stage.Dice.Value(), 0), -secondsToWait);
    }

    sealed class Spark(Node node, Vector3 dir, float alpha)
    {
        bool fadeOut;

        public Node gameObject => node;

        /// <summary>False once it has gone out.</summary>
        public bool Drift()
        {
            node.Position += dir * Time.Delta * 10;
            alpha += fadeOut ? -Time.Delta : Time.Delta;
            fadeOut |= alpha >= 1;
            node.Get<Image>()!.Alpha = Scalar.Clamp01(alpha);
            return !fadeOut || alpha > 0;
        }
    }
}
