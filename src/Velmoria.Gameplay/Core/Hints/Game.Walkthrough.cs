namespace Velmoria.Gameplay;

// A hint borrows the inventory's icons, and shows a finger of its own.
public sealed partial class Game
{
    ArchivedItem[] archivedItems = [];

    readonly record struct ArchivedItem(Node? Parent, Vector3 Position, bool Active);

    public void walkthroughStartEvent()
    {
        archivedItems = Array.ConvertAll(
            items2d,
            icon => new ArchivedItem(icon.Node.Parent, icon.Node.LocalPosition, icon.Node.Active)
        );
        foreach (Widget icon in items2d)
            icon.Node.SetParent(null);
        HideIcons();
    }

    public void walkthroughEndEvent()
    {
        // The place is kept within the slot, as the bar may have slid since.
        foreach ((Widget icon, ArchivedItem saved) in items2d.Zip(archivedItems))
        {
            icon.Node.SetParent(saved.Parent);
            (icon.Node.LocalPosition, icon.Node.Active) = (saved.Position, saved.Active);
        }
        gestureSpellsScreenRef.Node.Active = false;
    }

    /// <param name="itemIndicies">The item id in each slot, or -1.</param>
    public void syncWalkthroughItems(
        int[] itemIndicies,
        int selectedItemId,
        Vector2 position,
        float recordingFov,
        FingerState state
    )
    {
        HideIcons();
        for (int slot = 0; slot < itemIndicies.Length; slot++)
            if (itemIndicies[slot] != -1)
                ShowHintIcon(itemIndicies[slot], slot);
        if (selectedItemId == -1)
            return;
        Node held = ShowHintIcon(selectedItemId, Math.Max(0, Array.IndexOf(itemIndicies, selectedItemId)));
        if (state == FingerState.Moving)
            held.Position = RecordedPoint(position, recordingFov);
    }

    public void syncWalkthroughPointer(Vector2 position, float recordingFov, FingerState state)
    {
        float wanted = state is FingerState.Down or FingerState.Moving ? 1 : 0;
        pointer.Color = Color.White with { A = Scalar.MoveTowards(pointer.Alpha, wanted, 10 * Time.Delta) };
        pointer.Node.Active = pointer.Alpha >= 0.01f;
        pointer.Node.Position = RecordedPoint(position, recordingFov);
    }

    Node ShowHintIcon(int itemId, int slot)
    {
        (Node icon, Node frame) = (items2d[itemId].Node, inventorySlots[slot].Node);
        icon.SetParent(frame);
        (icon.Position, icon.Active) = (frame.Position, true);
        return icon;
    }

    /// <summary>The view is equally wide on every screen, so only a recorded point's height needs correcting.</summary>
    Vector3 RecordedPoint(Vector2 share, float recordingFov) =>
        new((share with { Y = (share.Y - 0.5f) * recordingFov / sceneCamera.FieldOfView + 0.5f }) * Screen.Size, 0);
}
