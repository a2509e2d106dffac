/*
 * Builds the pages by cloning scrollNote into the scroll view's content, and keeps the slider and
 * page number in step with the scroll position. fillScrollView builds a row only when the content
 * is empty, so pages show what was earned when they were built, and removeAllNotes must run before
 * another pack can appear. Update also advances the envelope animation that ShowNote and HideNote
 * start through isNoteShowing and isNoteHiding.
 */
namespace Velmoria.Gameplay;

/// <summary>A row of pages: the story's notes, or one pack's secret notes. A page is open once its note is earned.</summary>
public sealed partial class NotesScreen : Behaviour
{
    /// <summary>By the note's id, which is <see cref="StoryNotes.PictureOf"/> its level.</summary>
    public static Sprite[] noteGraphics = [];

    /// <summary>
    /// Indexed by pack, so the order decides which ingredient reveals which intro page.
    /// </summary>
    static readonly SecretIngredient[] packIngredients =
    [
        SecretIngredient.DragonTooth,
        SecretIngredient.SalamanderSkin,
        SecretIngredient.MermaidScales,
        SecretIngredient.ButterlyWings,
        SecretIngredient.FrogTears,
        SecretIngredient.KerubiusQuill,
    ];

    /// <summary>
    /// Chooses between the secret notes of packToFill and the story's notes when the row is built.
    /// </summary>
    public bool isSecretScreen;
    public int packToFill;
    public NotePageScroll scrollView = null!;

    /// <summary>A page to copy: "OpenedBackground", which holds "NoteImage" and "Text", and "Closed".</summary>
    public Widget scrollNote = null!;
    public SecretIntroNote secretIntroNote = null!;
    public SliderExtension slider = null!;
    public Label scrollPages = null!;
    /// <summary>
    /// Zero-based; -1 until the first Update with a visible scroll view.
    /// </summary>
    public int currentNoteInView = -1;

    Node scrollContent => scrollView.Node.Find("Content")!;

    /// <summary>Opens a secret viewer on the first page of a pack.</summary>
    public void ShowPack(int pack)
    {
        (packToFill, scrollView.endPosition) = (pack, 0);
        Node.Active = true;
        fillScrollView();
    }

    public void removeAllNotes()
    {
        // Loops over a copy, so destroying pages cannot disturb the list being walked.
        foreach (Node page in scrollContent.Children.ToArray())
            page.Destroy();
    }

    public void onSliderChanged() => scrollView.moveToPosition((int)MathF.Round(slider.Value));

    protected override void Start() => slider.Max = scrollView.pageCount;

    protected override void Update()
    {
        // Repeated each frame so that an emptied row is rebuilt; with pages present it returns at
        // once.
        fillScrollView();
        // The animations come before the visibility test, so they advance even while the scroll
        // view is hidden.
        if (isNoteShowing)
            AnimateShowing();
        if (isNoteHiding)
            AnimateHiding();
        if (!scrollView.Node.ActiveInHierarchy)
            return;
        float pages = scrollView.pageCount;
        // With 10 pages, a position of 0.57 gives index 5, shown as 6. At 1.0 the product is 10,
        // which the clamp brings back to the last index, 9.
        currentNoteInView = (int)Math.Clamp(scrollView.unitPosition * pages, 0, pages - 1);
        // Without the callback suppressed, following the scroll would call onSliderChanged and
        // move the scroll in turn.
        slider.setValue(pages * scrollView.endPosition, sendCallback: false);
        scrollPages.Text = $"{currentNoteInView + 1}";
    }

    void fillScrollView()
    {
        if (scrollContent.Children.Count > 0)
            return;
        if (isSecretScreen)
            AddSecretPages();
        else
            AddStoryPages();
        // Reached only when pages were just added, so the layout is marked dirty once per fill and
        // not every frame.
        ScreenSizedHorizontalLayout.dirty = true;
    }

    void AddStoryPages()
    {
        foreach ((int id, Sprite picture) in noteGraphics.Index())
        {
            // Pictures are ordered by note id, while earned state and text key go by slot, hence
            // the conversion.
            int slot = StoryNotes.SlotOf(id);
            AddPage(StoryNotes.IsEarned(slot), picture, StoryNotes.KeyOf(slot));
        }
    }

    void AddSecretPages()
    {
        SecretIntroNote intro = secretIntroNote.Node.Clone(scrollContent, active: true).Get<SecretIntroNote>()!;
        bool found = Treasures.IsCollected(packIngredients[packToFill]);
        (intro.image.Node.Active, intro.questionMark.Active) = (found, !found);
        intro.image.Sprite = Game.instance.secretNotesIntros[packToFill];
        // The keys count from 1: pack 0 looks up "ingredient1".
        intro.title.Text = Localization.lookupInDictionary($"ingredient{packToFill + 1}");
        Sprite? figure = Game.instance.secretNoteSprites[Game.SecretNotePictures[packToFill]];
        // Each pack owns a consecutive run of slots: with ten levels per pack, pack 2 would cover
        // 20 to 29.
        foreach (int slot in Enumerable.Range(packToFill * Game.LevelsPerPack, Game.LevelsPerPack))
        {
            string? key = Game.SecretNoteKey(slot);
            bool open = PlayerSave.current.secretNotesCollected[slot] == 1;
            // A slot without a text key shows the pack's picture with a caption; one with a key
            // shows text alone.
            if (key == null)
                AddPage(open, figure, key: null, caption: Game.SecretSignName(packToFill));
            else
                AddPage(open, picture: null, key);
        }
    }

    /// <param name="caption">Names what the picture shows, on the pages that have a place for it.</param>
    void AddPage(bool open, Sprite? picture, string? key, string? caption = null)
    {
        Node page = scrollNote.Node.Clone(scrollContent, active: true);
        Node sheet = page.Find("OpenedBackground")!;
        (sheet.Active, page.Find("Closed")!.Active) = (open, !open);
        // A closed page keeps the template's contents, which stay hidden with the inactive sheet.
        if (!open)
            return;
        Image image = sheet.Find("NoteImage")!.Get<Image>()!;
        Label text = sheet.Find("Text")!.Get<Label>()!;
        (image.Node.Active, image.Sprite, text.Node.Active) = (picture != null, picture, key != null);
        if (key != null)
            text.Text = Localization.lookupInDictionary(key);
        // The caption node is optional in the template, so pages without one skip this.
        if (sheet.Find("Caption")?.Get<Label>() is { } label)
            (label.Node.Active, label.Text) = (caption != null, caption ?? "");
    }
}
