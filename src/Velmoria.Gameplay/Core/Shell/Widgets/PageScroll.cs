/*
 * Start builds the scroll view and gives the content one width per page, so contentPages must be
 * filled before it runs. Turning a page only sets endPosition, which Glide in the base class
 * approaches each frame. SetLevelPage jumps instead: it leaves the page in setToPage for the next
 * Update.
 */
namespace Velmoria.Gameplay;

/// <summary>Pages that it sizes to itself, in a scroll view of its own making.</summary>
public sealed class PageScroll : PagedScroll
{
    public required Widget content;
    public Widget[] contentPages = [];
    public Image[] currentContentPageImages = [];
    public Color currentPageColor = Color.White,
        otherPageColor = new(0.5f, 0.5f, 0.5f);

    /// <summary>
    /// The page of a waiting jump, or -1 for none.
    /// </summary>
    int setToPage = -1;

    protected override int Pages => contentPages.Length;

    public override void Drag(Vector2 position, Vector2 delta)
    {
        // The base class divides the movement by Pages, which at 0 would give no usable position.
        if (Pages == 0)
            Log.Error("ScrollPage has no page content!!");
        else
            base.Drag(position, delta);
    }

    public void MovePages(int noPages)
    {
        // Counts from the page it is gliding to, so two quick calls turn two pages.
        if (Pages == 0)
            Log.Error("Content pages of ScrollPage are not initialized");
        else
            endPosition = PositionOf(Clamped(PageAt(endPosition) + noPages));
    }

    public void MoveToPage(int noPage)
    {
        if (Has(noPage))
            endPosition = PositionOf(noPage);
    }

    /// <summary>Jumps to the page of a level's pack in the next step.</summary>
    public void SetLevelPage(int levelNumber)
    {
        if (Has(levelNumber / Game.LevelsPerPack))
            setToPage = levelNumber / Game.LevelsPerPack;
    }

    protected override void Start()
    {
        // The base class looks this view up on the node whenever it reads or sets the position, so
        // it has to be there before the first Update.
        Node.Add(new ScrollView { Content = content });
        float width = Node.Get<Widget>()!.Size.X;
        content.SizeDelta = content.SizeDelta with { X = width * Pages };
        foreach (Widget page in contentPages)
            page.SizeDelta = page.SizeDelta with { X = width };
    }

    protected override void Update()
    {
        // Sets the goal as well, or Glide would pull the view back to the old page.
        if (setToPage != -1)
            Position = endPosition = PositionOf(setToPage);
        setToPage = -1;
        Glide();
        for (int i = 0; i < currentContentPageImages.Length; i++)
            currentContentPageImages[i].Color = i == NearestPage ? currentPageColor : otherPageColor;
    }

    bool Has(int page)
    {
        if (page >= 0 && page < Pages)
            return true;
        Log.Error("Can not set page to less than 0 or more than number of content pages of ScrollPage");
        return false;
    }
}
