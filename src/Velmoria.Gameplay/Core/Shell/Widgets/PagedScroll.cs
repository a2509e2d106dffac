namespace Velmoria.Gameplay;

/// <summary>A row of pages that follows a drag, turns at most one page for it, and glides to rest on a whole page.</summary>
public abstract class PagedScroll : Behaviour, IDragHandler
{
    /// <summary>A drag that moves the position by less than this falls back to its page.</summary>
    const float TurningDrag = 0.01f;
    const float GlideTime = 0.125f;

    /// <summary>Where the view glides to: 0 is the first page and 1 the last.</summary>
    public float endPosition;
    public bool dragging;

    float beginDragPosition;
    float dragChanged;
    float velocity;
    int oldPage;

    protected abstract int Pages { get; }

    protected virtual float Position
    {
        get => View.HorizontalPosition;
        set => View.HorizontalPosition = value;
    }

    protected ScrollView View => Node.Get<ScrollView>()!;

    protected int NearestPage => PageAt(Position);

    public void BeginDrag(Vector2 position) =>
        (velocity, dragChanged, beginDragPosition, oldPage, dragging) = (0, 0, Position, NearestPage, true);

    public virtual void Drag(Vector2 position, Vector2 delta)
    {
        dragChanged += delta.X / Screen.Width / Pages;
        Position = beginDragPosition - dragChanged;
    }

    public void EndDrag(Vector2 position)
    {
        int turn = MathF.Abs(dragChanged) > TurningDrag ? -MathF.Sign(dragChanged) : 0;
        int page = Clamped(oldPage + turn);
        (dragging, endPosition, velocity) = (false, PositionOf(page), MathF.Abs(dragChanged));
        Turned(page);
    }

    /// <summary>A drag has ended, and this is the page that it comes to rest on.</summary>
    protected virtual void Turned(int page) { }

    protected float PositionOf(int page) => Pages > 1 ? (float)page / (Pages - 1) : 0;

    protected int PageAt(float position) => Clamped((int)(position * (Pages - 1) + 0.5f));

    protected int Clamped(int page) => Math.Max(0, Math.Min(page, Pages - 1));

    protected void Glide()
    {
        if (!dragging)
            Position = Scalar.SmoothDamp(Position, endPosition, ref velocity, GlideTime);
    }
}
