/*
 * Brings a level's creature into the cage by way of a scene of its own. LoadBird starts an
 * additive load and listens for its end; OnBirdSceneLoaded then moves the node that bears the
 * scene's name under the cage and unloads the rest. The hint clone copies the cage, so it is made
 * only after the creature is attached, or at once in the secret level, where no creature is
 * loaded.
 */
namespace Velmoria.Gameplay;

public sealed partial class Game
{
    const string BirdFolder = "Birds/Owl/";
    /// <summary>
    /// Indexed by the result of PackOf, so the order matters. Each name serves as the scene's name
    /// and as that of the node looked for in it.
    /// </summary>
    static readonly string[] birdNames = ["Owl", "Crow", "Phoenix", "Icegon", "Dragon_1", "Griffin"];

    /// <summary>The creature in the cage. Until it arrives this may be one of a scene that is gone.</summary>
    public static Bird? bird;

    /// <summary>The pack whose creature and ambience a slot has; -1 for none.</summary>
    public static int PackOf(int slot) =>
        slot switch
        {
            >= 0 and < PackLevelCount => slot / LevelsPerPack,
            TutorialLevelIndex or FDTutorialLevelIndex => 0,
            _ => Array.IndexOf(faceMapping, slot),
        };

    /// <summary>
    /// A load may still be under way here, and its event must not reach a disabled game.
    /// </summary>
    protected override void OnDisabled() => Scenes.Loaded -= OnBirdSceneLoaded;

    void LoadBird()
    {
        if (isMenuScene())
        {
            Log.Info("Cant load bird in main menu");
            return;
        }
        Log.Info("Loading bird in level: " + currentSelectedLevel);
        // For a slot without a pack, PackOf gives -1, which ElementAtOrDefault turns into null:
        // nothing is loaded and no hint clone is made.
        if (currentSelectedLevel == SecretLevelIndex)
            MakeHintClone();
        else if (birdNames.ElementAtOrDefault(PackOf(currentSelectedLevel)) is { } name)
        {
            if (Scenes.Exists(BirdFolder + name))
            {
                Scenes.LoadAdditive(BirdFolder + name);
                Scenes.Loaded += OnBirdSceneLoaded;
            }
            else
                ReportMissingBird(name);
        }
    }

    static void ReportMissingBird(string name) => Log.Error($"Can't find the bird object \"{name}\".");

    void OnBirdSceneLoaded(Scene scene)
    {
        // Other scenes raise the same event, so the handler stays subscribed until a creature's
        // scene comes.
        if (!birdNames.Contains(scene.Name))
            return;
        Scenes.Loaded -= OnBirdSceneLoaded;
        if (HasArRotation)
            TurnCage(cageLastRotation);
        if (scene.Roots.SelectMany(root => root.Subtree()).FirstOrDefault(node => node.Name == scene.Name) is { } found)
            AttachBird(found);
        else
            ReportMissingBird(scene.Name);
        // The creature hangs from the cage by now, so it does not go with its scene.
        Scenes.Unload(scene);
    }

    void AttachBird(Node creature)
    {
        // The creature is attached, and the clone taken, at full size; the AR scale comes back
        // only after both.
        if (InArMode)
            cage.LocalScale = Vector3.One;
        creature.SetParent(cageRotationBase);
        creature.Position += cageRotationBase.Position;
        creature.Rotation *= cageRotationBase.Rotation * Quaternion.Euler(90, 0, 0);
        bird = creature.GetInChildren<Bird>();
        bird?.autoFlyAway = false;
        if (InArMode)
            Show(false, bird?.particlesOnFly?.Node);
        MakeHintClone();
        if (InArMode)
            cage.LocalScale = new(cageArScale);
    }

    void MakeHintClone()
    {
        // Copies whatever the cage holds at this moment, the creature included, and stays
        // inactive.
        Node clone = cage.Clone(active: false);
        clone.Name += " (hint)";
        // Hints are recorded at the cage's own place, wherever in the room it stands.
        clone.Position = originalCagePosition;
        WalkthroughSystem.init(cage.Get<LevelContainer>()!, clone);
    }
}
