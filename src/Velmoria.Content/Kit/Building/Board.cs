namespace Velmoria.Content.Kit;

/// <summary>A flat wall that openings can be cut in, and the wall that it stands on.</summary>
sealed record Board(Pose Pose, Action<Outline> Open, Board? Behind = null)
{
    /// <summary>Cuts this wall, and those behind it that a hollow of that depth reaches.</summary>
    public void Cut(Outline opening, Pose from, float depth)
    {
        Pose within = from.SeenFrom(Pose);
        if (within.Position.Z > depth)
            return;
        float turn = Vector2.SignedAngle(Vector2.UnitX, within.Rotation.Rotate(Towards.Right).XY);
        Open(opening.Turned(turn).At(within.Position.XY));
        Behind?.Cut(opening, from, depth);
    }
}
