namespace Velmoria.Gameplay;

/// <summary>Shows each of the story's notes as earned or as still sealed.</summary>
public sealed class NotesGrid : Behaviour
{
    /// <summary>By the note's id.</summary>
    public required (Node Earned, Node Sealed)[] cells;

    protected override void OnEnabled()
    {
        foreach ((int id, (Node earned, Node closed)) in cells.Index())
        {
            earned.Active = StoryNotes.IsEarned(StoryNotes.SlotOf(id));
            closed.Active = !earned.Active;
        }
    }
}
