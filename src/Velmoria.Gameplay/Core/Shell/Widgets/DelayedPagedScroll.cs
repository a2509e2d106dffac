namespace Velmoria.Gameplay;

/// <summary>A paged scroll that is told how many pages it has, and may wait a while before it first glides.</summary>
public abstract class DelayedPagedScroll : PagedScroll
{
    public float delay = -1;
    public float pageCount;

    protected override int Pages => (int)pageCount;

    public void MoveBackPage() => TurnBy(-1);

    public void TurnBy(int pages) => endPosition = PositionOf(Clamped(PageAt(endPosition) + pages));

    protected override void Update()
    {
        if (delay > 0)
            delay -= Time.Delta;
        else
            Glide();
    }
}
