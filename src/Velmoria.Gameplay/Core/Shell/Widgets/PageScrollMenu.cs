namespace Velmoria.Gameplay;

/// <summary>Pages with a row of marks, of which the current page's is lit.</summary>
public sealed class PageScrollMenu : DelayedPagedScroll
{
    public Image[] pageIndicators = [];
    public Sprite? pageIndicatorSelected;

    protected override void Update()
    {
        base.Update();
        for (int i = 0; i < pageIndicators.Length; i++)
            pageIndicators[i].OverrideSprite = i == PageAt(endPosition) ? pageIndicatorSelected : null;
    }
}
