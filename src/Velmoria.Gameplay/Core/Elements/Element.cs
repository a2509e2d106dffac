namespace Velmoria.Gameplay;

/// <summary>A node of the cage that a level script works with: its value, and how it answers the finger.</summary>
public sealed class Element(Node node)
{
    /// <summary>Shared by every element until it is given hotspots of its own, so never changed in place.</summary>
    public static readonly float[] defaultHotspots = [0, 1];

    public readonly Node gameObject = node;
    public int id;

    /// <summary>Of an inventory item: its number in registration order, which icons and hint recordings go by.</summary>
    public int itemId;

    /// <summary>The path below the cage, tags included.</summary>
    public string name = node.Name;
    public string localName = node.Name;

    /// <summary>A click area that stands for this element.</summary>
    public Element? area;

    /// <summary>The press began on the element or its area.</summary>
    public bool focused;

    /// <summary>The finger is over the element or its area.</summary>
    public bool hit;
    public bool visible = true;
    public bool usable = true;
    public GameMode availableInMode;

    /// <summary>From 0 to 1 through the clip <see cref="animationClip"/>.</summary>
    public float current;
    public float currentPastFrame;
    public bool circular;

    /// <summary>The values at which the element rests.</summary>
    public float[] hotspots = defaultHotspots;

    /// <summary>Value per second at which a released element glides to its nearest hotspot.</summary>
    public float hotspotSnapSpeed;
    public int cachedHotspot;
    public float cachedHotspotCurrent;
    public int cachedHotspotAnimClip;

    public Quaternion originalLocalRotation = node.LocalRotation;
    public Vector3 originalLocalPosition = node.LocalPosition;
    public Vector3 originalLocalScale = node.LocalScale;

    /// <summary>-1 when the level's animation file has no timeline of <see cref="localName"/>.</summary>
    public int timelineIndex = -1;
    public int animationClip;
    public int animClipPastFrame;
    public bool animating;

    /// <summary>At 1 a clip takes its own length in seconds.</summary>
    public float animSpeed;
    public float animDelay;
    public int animTargetHotspot;

    public Color originalEmissionColor = node.Get<MeshRenderer>()?.SharedMaterials is [var first, ..]
        ? first.EmissionColor
        : Color.Clear;

    /// <summary>The factor on the original emission at a value of 1; negative leaves the emission alone.</summary>
    public float animateMaterialTo = -1;
    public bool animateDissolve;
    public bool animateSpellHintFade;
    public float animateFadeDefaultMaxOpacity;
    public float animateFadeDefaultMinOpacity;

    public bool vibrate;

    /// <summary>How many haptic ticks there are in a turn; -1 ticks between hotspots instead.</summary>
    public int vibrationHotspotOverride;
    public float worldSpaceVibrateCumulativeDistanceTraveled;
    public DragRotateMode dragRotateMode;

    /// <summary>The swap boards that it is a piece of, the one made last first.</summary>
    public Puzzles.SwapBoard[] swapBoards = [];

    /// <summary>An arrow grid's key pressed on the way so far, which keeps a faint trail until the grid starts over.</summary>
    public bool trodden;

    /// <summary>Where a gem that was picked up is flying to.</summary>
    public Element? flyTarget;
    public Element? flyCageElement;
    public Vector3 flyVelocity;
    public Quaternion flyRotationVelocity;

    /// <summary>The node's own copy of its first material; nothing for a node that isn't drawn.</summary>
    public Material? Material => gameObject.Get<MeshRenderer>()?.Materials is [var first, ..] ? first : null;

    /// <summary>The first particle system on the node or below it.</summary>
    public ParticleSystem? Particles => gameObject.GetInChildren<ParticleSystem>();

    /// <summary>In seconds; 1 without a timeline.</summary>
    public float ClipLength => timelineIndex == -1 ? 1 : Timeline.ClipLength(animationClip);

    Timeline Timeline => Game.levelAnimationShared.timelines[timelineIndex];

    /// <summary>The local pose that the timeline gives for a value of the current clip.</summary>
    public Frame PoseAt(float value) =>
        AnimationSystem.sampleFrameAtTime(Timeline.PoseTime(animationClip, value), Timeline, AnimationClamp.Clamp);

    public void FadeEmission(Color to, float seconds)
    {
        if (Material is { } material)
            Tween.To(gameObject, () => material.EmissionColor, color => material.EmissionColor = color, to, seconds);
    }

    public override string ToString() => name;
}
