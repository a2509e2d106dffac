using Velmoria.Content.Creatures;
using Velmoria.Content.Sounds;

namespace Velmoria.Content.Kit;

/// <summary>What the frame that every level shares needs to know of a body.</summary>
/// <param name="Door">Shut, as it stands on the cage.</param>
/// <param name="Hinge">A point of the door's upright hinge.</param>
/// <param name="Lock">The front of the door, where the keyhole goes.</param>
/// <param name="Crest">Where the three gems are set.</param>
/// <param name="Core">The radius of what is solid: behind every recess, and inside the bars.</param>
/// <param name="Reach">The radius that the cage and all its mechanisms stay within.</param>
public sealed record Bodywork(Shape Door, Vector3 Hinge, Panel Lock, Panel Crest, float Core, float Reach = 0.6f)
{
    /// <summary>How far apart the gems are set, and how far the middle one stands above the others.</summary>
    public float GemSpacing { get; init; } = 0.075f;
    public float GemRise { get; init; }
}

public abstract partial class Cage
{
    /// <summary>
    /// All that every level has: the base, the door with its lock and key, the wand, the gems' settings and the last
    /// camera. What a level's list lacks is left out.
    /// </summary>
    protected void Frame(Bodywork body)
    {
        Centre.Base(body.Reach);
        Spare([.. new[] { MainCage, "Cylinder", "ParticleEmpty", "downCage" }.Where(Has)]);
        if (FirstOf("insideCol", "colliderInside") is { } core)
            Centre.Tipped(-90).Put(core).TouchRound(body.Core, depth: 1.3f);
        Facing(0, 2.35f, 1.2f).Camera(FirstOf("camWholeCage", "camCageWhole")!, lookingAt: Centre.At(y: 0.8f));

        Shape key = CageKey;
        if (Has("doorCage"))
            Door("doorCage", body.Door, body.Hinge);
        else if (Has("CageDoor_01"))
            TwoLeafDoor(body);
        // The lock goes out with the door: on a two-leaf door it rides the first leaf, over the edge where they meet.
        Panel keyhole = body.Lock.On(
            Has("doorCage") ? "doorCage"
            : Has("CageDoor_01") ? "CageDoor_01"
            : MainCage
        );
        // Where a cage has both, its keySolved is a key to find, and cageKeySolved turns in the lock.
        keyhole.Lock(key, FirstOf("cageKeySolved", "keySolved")!);
        body.Lock.At(y: 0.01f, z: 0.03f).CloseUp("doorZoom", "camDoor", 0.24f, 0.2f, above: 14, aside: -26);
        // Only the lock's plate opens its close-up: the bars above it and the panels beside it have their own.
        this["doorZoom"].Touch(new(0, -0.01f, -0.03f), new(0.13f, 0.13f, 0.06f));

        Item("itemKey", key);
        if (Has("itemWand"))
            Item("itemWand", ItemModels.Wand);
        if (Has("gem1Placed"))
            body.Crest.GemSettings(body.GemSpacing, body.GemRise);
    }

    /// <summary>The key that opens the cage's door: as it lies where it is found, in the hand and in the lock.</summary>
    public virtual Shape CageKey => ItemModels.Key(length: CageKeyLength);

    /// <summary>How long the cage's key is.</summary>
    protected const float CageKeyLength = 0.11f;

    void Door(string name, Shape leaf, Vector3 hinge)
    {
        Centre
            .At(hinge)
            .Put(name)
            .Moves(Motion.Turn(hinge.X < 0 ? Towards.Down : Towards.Up, 115).Eased().Taking(CageSpace.DoorSeconds))
            .Sounds(Mechanism.HingedDoor);
        Centre.On(name).Add(leaf);
    }

    /// <summary>
    /// After <see cref="Frame"/>: gives a storey of the plinth an unseen lid, and a wall from its axis to each corner,
    /// so that a press on one face can't pass beside the core into the recesses of another.
    /// </summary>
    protected void Partition(int sides, float apothem, float bottom, float top)
    {
        if (FirstOf("insideCol", "colliderInside") is not { } core)
            return;
        float radius = apothem / MathF.Cos(MathF.PI / sides);
        Vector2[] corners =
        [
            .. Enumerable.Range(0, sides).Select(i => KitSpace.Polar(radius, 360f * (i + 0.5f) / sides - 90)),
        ];
        this[core]
            .Touch(from corner in corners from height in new[] { top - 0.01f, top } select new Vector3(corner, height));
        foreach (Vector2 corner in corners)
            this[core].Touch([new(0, 0, bottom), new(0, 0, top), new(corner, bottom), new(corner, top)]);
    }

    string? FirstOf(params string[] names) => names.FirstOrDefault(Has);
}
