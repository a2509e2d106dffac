/*
 * Drives the stage step by step and checks the order of its callbacks, how it treats exceptions,
 * the life of scenes and nodes, and the timing of tweens. The lifecycle tests hang Spy behaviours
 * on nodes, which write into the shared calls list, and compare that list with the expected order.
 * Sixty steps make one second here, which the tween figures depend on.
 */
namespace Velmoria.Engine.Tests;

public class StageTests : StageTest
{
    readonly List<string> calls = [];

    [Fact]
    public void A_scene_is_created_whole_then_announced_then_started_and_stepped()
    {
        Scenes.Register(
            "Room",
            () =>
            {
                // The build function adds the behaviours before it logs "built", yet "a created"
                // comes after it in the expected list: callbacks wait until the whole scene
                // stands.
                new Node("a").Add(new Spy(calls));
                new Node("b").Add(new Spy(calls));
                new Node("hidden") { Active = false }.Add(new Spy(calls));
                calls.Add("built");
            }
        );
        Scenes.Loaded += scene => calls.Add($"loaded {scene.Name}");
        Scenes.Load("Room");
        Step();
        Assert.Equal(
            "built, a created, a enabled, b created, b enabled, loaded Room, a start, b start, a update, b update, a late, b late, a draw, b draw",
            string.Join(", ", calls)
        );

        calls.Clear();
        // Destroying b takes it out of Roots at once, so index 1 means "hidden" in the line after.
        // Waking that node gives it the full round of callbacks that it missed while inactive,
        // whereas a and b add nothing more.
        Scenes.Active.Roots[0].Active = false;
        Scenes.Active.Roots[1].Destroy();
        Scenes.Active.Roots[1].Active = true;
        Step();
        Assert.Equal(
            "hidden created, hidden enabled, hidden start, hidden update, hidden late, hidden draw",
            string.Join(", ", calls)
        );
    }

    [Fact]
    public void An_exception_ends_only_its_own_call_unless_the_stage_is_strict()
    {
        List<string> log = [];
        Log.Written += (_, line) => log.Add(line);
        new Node("broken").Add(new Broken());
        new Node("a").Add(new Spy(calls));
        // Strict is on from the base constructor, so the exception leaves Stage.Step itself. Once
        // it is off, the step goes on to the node after the broken one and the message goes to the
        // log.
        Assert.Throws<InvalidOperationException>(Stage.Step);

        Stage.Strict = false;
        Step();
        Assert.Contains("a update", calls);
        Assert.Contains(log, line => line.Contains("cracked"));
    }

    [Fact]
    public void Additive_scenes_arrive_later_and_a_single_load_destroys_all_but_what_is_kept()
    {
        // The second argument is the parent, so Owl hangs under Perch. The scene goes by the last
        // part of its path, "Owl", when it is looked up below.
        Scenes.Register("Birds/Owl", () => _ = new Node("Owl", new Node("Perch")));
        Scenes.Register("Next", () => { });
        Node cage = new("cage"),
            music = new("music");
        Scenes.Keep(music);
        Scenes.LoadAdditive("Birds/Owl");
        Step();
        Assert.Null(Scenes.Find("Owl"));
        Step(4);
        Node owl = Scenes.Find("Owl")!,
            perch = owl.Parent!;
        // Moving the owl under cage takes it out of its own scene, so unloading that scene
        // destroys the perch but not the owl.
        owl.SetParent(cage);
        Scenes.Unload(Scenes.All.Single(scene => scene.Name == "Owl"));
        Assert.Equal((true, false), (owl.Exists(), perch.Exists()));

        SceneLoad load = Scenes.LoadInBackground("Next");
        // A load that may not activate waits at 0.9 and leaves the old scene alive, however many
        // steps pass. Once allowed, it replaces everything but the kept music, the owl included.
        load.MayActivate = false;
        Step(10);
        Assert.Equal((true, 0.9f), (owl.Exists(), load.Progress));
        load.MayActivate = true;
        Step();
        Assert.Equal((false, true, "Next"), (owl.Exists(), music.Exists(), Scenes.Active.Name));
    }

    [Fact]
    public void The_same_seed_gives_the_same_play()
    {
        // Targets depend on Time.Now as well as on the dice, so two runs match only if Reset
        // restores the clock along with the seed.
        static Vector3 Play(int seed)
        {
            Stage.Reset(seed);
            Node node = new("wanderer");
            for (int i = 0; i < 20; i++)
            {
                Tween.Move(node, Stage.Dice.Direction() * Time.Now, Stage.Dice.Range(0.1f, 1));
                Step(1 + Stage.Dice.Index(20));
            }
            return node.Position;
        }
        Assert.Equal(Play(7), Play(7));
        Assert.NotEqual(Play(7), Play(8));
    }

    [Fact]
    public void A_tween_starts_from_the_value_after_its_delay_and_dies_with_its_owner()
    {
        Node kept = new("kept"),
            doomed = new("doomed");
        Tween.Move(kept, new(2, 0, 0), 1).After(0.5f).Linear();
        Tween.Move(doomed, Vector3.One, 1);
        kept.Position = new(1, 0, 0);
        doomed.Destroy();
        Step(60);
        // One second less the delay of 0.5 leaves the tween half done. It runs from 1, the
        // position set during the delay, to 2, hence 1.5; a start taken when the tween was made
        // would give 1.
        AssertNear(new(1.5f, 0, 0), kept.Position, 1e-3f);
        Tween.Complete(kept);
        Assert.Equal((new Vector3(2, 0, 0), Vector3.Zero), (kept.Position, doomed.Position));
    }

    sealed class Spy(List<string> calls) : Behaviour
    {
        protected override void Created() => calls.Add($"{Node.Name} created");

        protected override void OnEnabled() => calls.Add($"{Node.Name} enabled");

        protected override void Start() => calls.Add($"{Node.Name} start");

        protected override void Update() => calls.Add($"{Node.Name} update");

        protected override void LateUpdate() => calls.Add($"{Node.Name} late");

        protected override void DrawWidgets() => calls.Add($"{Node.Name} draw");
    }

    sealed class Broken : Behaviour
    {
        protected override void Update() => throw new InvalidOperationException("cracked");
    }
}
