namespace Velmoria.Engine;

/// <summary>Stacks the shown children of its widget about the middle, so that a hidden row leaves no gap.</summary>
public sealed class Column : Behaviour
{
    public required float Pitch { get; init; }

    /// <summary>A widget that this one stretches with. It is made just tall enough for the rows.</summary>
    public Widget? Frame { get; init; }

    protected internal override void LateUpdate()
    {
        int rows = Node.Children.Count(static child => child.Active);
        Frame?.SizeDelta += new Vector2(0, rows * Pitch - Node.Get<Widget>()!.Size.Y);
        float y = (rows + 1) * Pitch / 2;
        foreach (Node child in Node.Children)
            if (child.Active && child.Get<Widget>() is { } row)
                row.AnchoredPosition = row.AnchoredPosition with { Y = y -= Pitch };
    }
}
