using Velmoria.Content.Kit;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Cages;

public sealed partial class Cage17
{
    const float WeightsWidth = 0.26f,
        WeightsHeight = 0.34f;

    /// <summary>How far a front hook drops when its weight is frozen heavy.</summary>
    const float FrontDrop = 0.05f;

    /// <summary>How far a rope hook drops for each step of its scale, and where its first step hangs.</summary>
    const float Step = 0.032f,
        HookTop = 0.135f;

    static float HookX(int hook) => (hook - 1) * 0.075f;

    /// <summary>
    /// A case of two weights on ropes. Each weight bears the spell that its ice wants; changing them turns the case
    /// about to three rope hooks on a scale of steps, with three graded weights behind a shelf of doors. The plaque
    /// over the case gives the step for each hook. The hooks set, the case turns back and opens the triangle's niche.
    /// </summary>
    void WeightsCase(Panel bay)
    {
        (Panel middle, Panel front, Panel back) = TurningCase(bay, "boxWeights", WeightsWidth, WeightsHeight);
        // Turned back once the hooks are set, it first rests a moment with its shelf shut, so that it reads as done.
        this["boxWeights"].Moves(HalfTurn.Then(Motion.Wait(1.2f)));
        middle.At(0, 0.03f, 0.03f).CloseUp("weightsZoom", "camWeights", WeightsWidth + 0.05f, 0.46f, above: 8);
        this["weightsZoom"].Touch(new(0, -0.03f, 0.02f), new(WeightsWidth + 0.02f, 0.42f, 0.1f));
        // The hooks and weights on the back face the cage's inside until the case turns, and are out of reach there.
        Screen(middle.At(z: -0.046f), WeightsWidth, WeightsHeight);
        StepPlaque(middle.At(0, WeightsHeight / 2 + 0.045f, -0.0f));
        FrontWeights(front);
        RopeHooks(back);
    }

    /// <summary>Over the case and still as it turns: for each rope hook, its scale in small with the goal marked, and the goal's numeral.</summary>
    void StepPlaque(Panel at)
    {
        at.Put("weightHints");
        Panel plaque = at.Plate(WeightsWidth, 0.05f, border: 0.006f);
        Outline[] numerals = Symbols.Numerals(Level17.TopStep);
        for (int i = 0; i < 3; i++)
        {
            Panel spot = plaque.At(HookX(i), 0, 0.001f);
            spot.Put($"weightNumbers_{i + 1}")
                .Shows(
                    Shape
                        .Sheet(
                            GoalScale(Level17.TopStep + 1, Level17.HookGoal[i], 0.008f).At(-0.012f, 0.012f)
                                + numerals[Level17.HookGoal[i] - 1].Fit(0.02f, 0.018f).At(0.01f)
                        )
                        .At(z: Fittings.Film)
                        .In(Finish.Glow(new(0.7f, 1.1f, 1.5f)))
                );
        }
    }

    /// <summary>
    /// A scale of rungs going down from the origin, the goal's rung drawn long and ringed where a hook would hang on it.
    /// The plaque and the front weights mark their goals alike.
    /// </summary>
    static Outline GoalScale(int rungs, int goal, float spacing, float size = 1) =>
        Outline.Each(
            rungs,
            step => Outline.Rect((step == goal ? 0.012f : 0.006f) * size, 0.0014f * size).At(0, -spacing * step)
        ) + Outline.Circle(0.0032f * size, 12).Rim(0.0012f * size).At(0, -spacing * goal);

    /// <summary>Two weights on ropes, each over the figure of the spell that its ice wants; below, the triangle's niche.</summary>
    void FrontWeights(Panel front)
    {
        front.Add(Shape.Box(WeightsWidth - 0.03f, 0.012f, 0.01f, bevel: 0.002f).At(0, 0.15f).In(Style.Structure));
        GestureType[] spells = [GestureType.Freeze, GestureType.Fire];
        for (int k = 0; k < 2; k++)
        {
            float x = (k == 0 ? -1 : 1) * 0.06f;
            // A frozen weight is heavy and pulls its hook down; hook 1 must come down and hook 2 go up.
            front.Add(Guide(0.15f, 0.075f - FrontDrop - 0.012f).At(x, 0, 0.012f));
            string hook = $"empHookFront_{k + 1}";
            front
                .At(x, 0.075f, 0.012f)
                .Put(hook)
                .Shows(Carriage)
                .Moves(Motion.Slide(Towards.Down, FrontDrop).Eased().Taking(1.2f))
                .Sounds(Mechanism.Lever);
            // Beside the rope, its two rests; the ringed one is where the hook is meant to come to.
            front
                .At(x + 0.03f, 0.075f)
                .Add(
                    Shape
                        .Sheet(GoalScale(2, k == 0 ? 1 : 0, FrontDrop, size: 1.8f))
                        .At(z: Fittings.Film)
                        .In(Style.Handle)
                );
            Panel weight = this[hook].Panel.At(0, -0.034f);
            weight.Put($"empWeightFront_{k + 1}");
            weight.Put($"frontWeight_{k + 1}").Shows(WeightBody(0.022f, 0.034f));
            weight.At(0, -0.017f, 0.0235f).Put($"frontWeightHint_{k + 1}").Shows(Glyphs.Of(spells[k], 0.032f));
            weight.At(0, -0.004f, 0.004f).Ice($"frontWeightIce_{k + 1}", 0.03f, IcegonBody.Ice);
            weight.At(z: 0.01f).Area($"castFront_{k + 1}", 0.06f, 0.07f, depth: 0.03f);
            weight.Flames($"empFireFront_{k + 1}", 0.05f, 0.05f);
        }
        Outline doorway = Outline.Rect(0.15f, 0.09f, 0.006f);
        Panel niche = front.At(0, -0.11f);
        Panel floor = niche.Recess(doorway, depth: 0.02f, bezel: 0.004f).At(z: 0.003f);
        floor.Pickup("trianglePickup", TriangleModel.Scaled(0.7f), width: 0.08f, height: 0.07f);
        niche.DoubleDoor("doorsWeight_1", "doorsWeight_2", doorway, Style.Relief(Emblems.Snowflake.Fit(0.03f)));
    }

    /// <summary>A rod hung from the beam, down which a hook's carriage runs.</summary>
    Shape Guide(float top, float bottom) =>
        Shape.Rod(new(0, top, 0), new(0, bottom, 0), 0.0018f).In(Style.Structure)
        + Shape.Stud(0.003f).At(0, bottom).In(Style.Structure);

    /// <summary>A collar on its guide and the loop that a weight hangs from, at the origin.</summary>
    Shape Carriage =>
        Shape.Cylinder(0.0045f, 0.012f, bevel: 0.001f).At(0, 0.006f).In(Style.Handle)
        + Shape.Torus(0.0045f, 0.0014f).At(0, -0.004f).In(Style.Handle);

    /// <summary>A weight of polished metal, hanging from its origin.</summary>
    Shape WeightBody(float radius, float height) =>
        Shape.Cylinder(radius, height, bevel: 0.004f).At(0, -height / 2).In(Style.Handle)
        + Shape.Torus(0.005f, 0.0016f).Tipped(90).At(0, 0.003f).In(Style.Handle);

    /// <summary>
    /// Weight j steps its hook down j steps, and has as many blue rings: the lightest has none and moves nothing.
    /// Its girth and height grow with its number.
    /// </summary>
    Shape WeightModel(int weight)
    {
        float radius = 0.011f + 0.003f * weight,
            height = 0.018f + 0.008f * weight;
        Shape rings = Shape.Join(
            Enumerable
                .Range(0, weight)
                .Select(i =>
                    Shape.Torus(radius + 0.0004f, 0.0016f, 14).Tipped(90).At(0, -height * (i + 1) / (weight + 1))
                )
        );
        return Shape.Cylinder(radius, height, bevel: 0.002f, sides: 14).At(0, -height / 2).In(Style.Handle)
            + rings.In(Finish.Gem(new(0.1f, 0.5f, 0.95f)))
            + Shape.Torus(0.0045f, 0.0014f, 8).Tipped(90).At(0, 0.003f).In(Style.Handle);
    }

    /// <summary>
    /// Three hooks on ropes, each with a scale of four steps beside it; a weight hung on a hook steps it down by its
    /// number, and its ice, frozen, one step further. Below, a shelf of the three weights behind two doors.
    /// </summary>
    void RopeHooks(Panel back)
    {
        back.Add(Shape.Box(WeightsWidth - 0.03f, 0.012f, 0.01f, bevel: 0.002f).At(0, 0.15f).In(Style.Structure));
        Outline[] numerals = Symbols.Numerals(Level17.TopStep);
        for (int i = 0; i < 3; i++)
        {
            float x = HookX(i);
            Outline scale = Outline.Each(
                Level17.TopStep + 1,
                step =>
                    Outline.Rect(0.009f, 0.0015f).At(0, -Step * step)
                    + (step == 0 ? Outline.None : numerals[step - 1].Fit(0.009f, 0.007f).At(0.012f, -Step * step))
            );
            back.At(x + 0.026f, HookTop + 0.006f).Add(Shape.Sheet(scale).At(z: Fittings.Film).In(Style.Handle));
            back.Add(Guide(0.15f, HookTop - Step * Level17.TopStep - 0.014f).At(x, 0, 0.012f));
            string hook = $"weightHook_{i + 1}";
            back.At(x, HookTop, 0.012f)
                .Put(hook)
                .Shows(Carriage + Shape.Box(0.016f, 0.0016f, 0.002f).At(0.014f, 0.006f).In(Style.Handle))
                .Moves(Motion.Slide(Towards.Down, Step * Level17.TopStep).Taking(1.5f))
                .Sounds(Mechanism.Lever);
            Panel on = this[hook].Panel;
            on.At(0, -0.008f).Area($"weightUpClick_{i + 1}", 0.05f, 0.06f, depth: 0.04f);
            for (int j = 0; j < 3; j++)
                on.At(0, -0.007f).Put($"weightPlacedUp_{i + 1}_{j + 1}").Shows(WeightModel(j));
            on.At(0, -0.004f, 0.018f)
                .Put($"weightHint_{i + 1}")
                .Shows(Shape.Stud(0.003f).In(Finish.Glow(new(0.6f, 1, 1.5f))));
            on.At(0, -0.03f, 0.004f).Ice($"weightIce_{i + 1}", 0.026f, IcegonBody.Ice);
            on.At(0, -0.02f).Flames($"empFireBack_{i + 1}", 0.04f, 0.04f);
        }
        Outline shelf = Outline.Rect(0.22f, 0.07f, 0.006f);
        Panel niche = back.At(0, -0.125f);
        Panel floor = niche.Recess(shelf, depth: 0.025f, bezel: 0.004f).At(z: 0.003f);
        string[] pickups = ["weightPickupOne", "weightPickupTwo", "weightPickupThree"];
        for (int j = 0; j < 3; j++)
            floor.At(HookX(j), 0.02f).Pickup(pickups[j], WeightModel(j), width: 0.05f, height: 0.06f);
        niche.DoubleDoor("doorsFront_1", "doorsFront_2", shelf, Style.Relief(Emblems.Snowflake.Fit(0.03f)));
    }
}
