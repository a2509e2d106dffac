namespace Velmoria.Gameplay;

// An item let go over a place that won't take it shakes its head where it was dropped before it goes home.
public sealed partial class Game
{
    const int RefusalSteps = 24;

    Element? refusedItem;
    int refusalStepsLeft;
    Vector2 refusedAt;

    void ShakeIcon(Element item)
    {
        (refusedItem, refusalStepsLeft) = (item, RefusalSteps);
        // The icon has already begun to ease home in this step: it shakes where the finger let it go.
        PutIconAtFinger(item);
        refusedAt = items2d[item.itemId].AnchoredPosition;
    }

    /// <summary>Whether the icon is still shaking, and so stays where it is.</summary>
    bool ShakesIcon(Element item, Widget icon)
    {
        if (item != refusedItem || refusalStepsLeft <= 0)
            return false;
        refusalStepsLeft--;
        float done = 1 - refusalStepsLeft / (float)RefusalSteps;
        float swing = MathF.Sin(done * 4 * MathF.Tau) * (1 - done) * 12;
        icon.Node.Active = true;
        icon.AnchoredPosition = refusedAt + new Vector2(swing, 0);
        return true;
    }
}
