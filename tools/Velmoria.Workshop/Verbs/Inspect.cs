/*
 * Plays a scene's solution under checks and returns a line of figures about its size. Faults
 * gather in a set, so one that is met at many moments is reported once, and Conclude fails with
 * the whole list. The checks of the scene as it begins must pass before play starts; the two
 * handlers then check while the Hand plays.
 */
namespace Velmoria.Workshop;

/// <summary>Checks a scene as it begins, and then what only shows while it is played: its sliders and its texts.</summary>
public static class Inspect
{
    public static string Run(string scene, Job job)
    {
        using Play play = job.NewPlay();
        Solution solution = Solution.For(scene);
        Hand hand = new(play);
        HashSet<string> faults = [];
        void Conclude() => Failure.Unless(faults.Count == 0, string.Join("; ", faults));

        solution.Load();
        solution.Arrive(hand);
        int triangles = Scenes
            .FindAll<MeshRenderer>()
            .SelectMany(renderer => renderer.Meshes)
            .Sum(mesh => mesh.Data.TriangleCount);
        // Measured before play can change the scene, though returned only after the last check has
        // passed.
        string figures =
            $"elements={LevelBase.elementCount} triangles={triangles} heaviest={Inspection.Costs(Inspection.Budgets.Take(3))} over_budget={Inspection.Costs(Inspection.Budgets.Where(budget => budget.Spent > budget.Most))}";
        if (solution is CageSolution)
            faults.UnionWith([
                .. Inspection.AnimatedNamesAreUnique(),
                .. Inspection.RestPosesAreValueZero(),
                .. Inspection.ZoomAreasCanBeReached(),
                .. Inspection.WhatLooksPressableAnswers(),
                .. Inspection.ItemsHaveIcons(),
            ]);
        faults.UnionWith(Inspection.TextsExist());
        Conclude();

        hand.Sliding += slider =>
        {
            faults.UnionWith(Inspection.SlidesStraight(slider));
            Conclude();
        };
        // This only gathers, so play goes on; the Conclude of a slide or the one after play
        // reports it.
        play.Moment += _ =>
            faults.UnionWith([
                .. Inspection.TextsExist(),
                .. Inspection.ShownTextsFit(),
                .. Inspection.PosesAreNumbers(),
            ]);
        solution.Play(hand);
        Conclude();
        return figures;
    }
}
