namespace Velmoria.Gameplay;

/// <summary>The pages of a <see cref="NotesScreen"/>. It keeps its own position, as they are made and laid out late.</summary>
public sealed class NotePageScroll : DelayedPagedScroll
{
    public float unitPosition;

    public NotePageScroll() => pageCount = 7;

    protected override float Position
    {
        get => unitPosition;
        set => View.HorizontalPosition = unitPosition = value;
    }

    public void moveToPosition(int position) => endPosition = PositionOf(Clamped(position));

    // It opens on the page that was asked for, without leafing through all those before.
    protected override void OnEnabled() => (unitPosition, dragging) = (endPosition, false);

    protected override void LateUpdate() => Position = unitPosition;
}
