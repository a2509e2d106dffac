namespace Velmoria.Gameplay;

// The forge behind the furnace doors: a cube set on the grate waits for Fire and melts, and its water raises the pool
// by a step and lights a pair of eyes. Full water frees the floating key, which goes into the lock by itself. The
// gold parts lose their shine as they light.
public partial class Level22
{
    static bool waterFrozenCheck;
    static int numOfMeltedIces;
    static Color waterEyesEndColor;
    static List<GoldMaterialGlowExtension> goldenGlows = [];

    /// <summary>A gold part whose metal look follows its value, from the look it was made with.</summary>
    public sealed class GoldMaterialGlowExtension
    {
        public readonly Element element;
        public readonly float startMetalic;
        public readonly float startSmoothness;
        public readonly MeshRenderer renderer;

        public GoldMaterialGlowExtension(Element element)
        {
            this.element = element;
            renderer =
                element.gameObject.Get<MeshRenderer>()
                ?? throw new InvalidOperationException($"{element.name} has no renderer of its own");
            (startMetalic, startSmoothness) = (renderer.Materials[0].Metallic, renderer.Materials[0].Glossiness);
        }
    }

    static void InitForge()
    {
        waterEyesEndColor = EyeFinish(mainCage1).TintColor;
        numOfMeltedIces = 0;
        goldenGlows =
        [
            .. (
                (Element[])[glowingRounder, .. glowSelect1_List, .. glowSelectButtons2_List, .. singleGlowers_List]
            ).Select(static part => new GoldMaterialGlowExtension(part)),
        ];
        ice1Placed.animateDissolve = true;
        waterFrozenCheck = false;
        setHotspots(water, 3);
    }

    /// <summary>The eyes' own finish is their fourth.</summary>
    static Material EyeFinish(Element eyes) =>
        eyes.gameObject.Get<MeshRenderer>() is { Materials: { Count: > 3 } finishes }
            ? finishes[3]
            : throw new InvalidOperationException($"{eyes.name} wants four finishes");

    static void processTheForge()
    {
        syncWaterEyes(mainCage1);
        syncWaterEyes(mainCage2);
        if (theForgeSolved)
            return;
        if (isAtEnd(keyDoor_1, 0.5f) && !isAtEnd(water) && !ice1Placed.animating)
        {
            if (
                !ice1Placed.visible
                && (checkItemPlaced(itemIce1, cubePlaceCastZoom) || checkItemPlaced(itemIce2, cubePlaceCastZoom))
            )
            {
                ice1Placed.gameObject.LocalScale = Vector3.One;
                reset(ice1Placed);
                Show(ice1Placed, iceHint);
            }
            if (iceHint.visible)
            {
                updateWandTarget(itemWand, cubePlaceCastZoom);
                if (checkSpell(cubePlaceCastZoom, GestureType.Fire))
                {
                    setVisible(iceHint, false);
                    play(ice1Placed, 0.5f);
                    empFlame.Particles?.Play();
                    clearWandTarget();
                }
            }
        }
        Vector3 scale = ice1Placed.gameObject.LocalScale;
        ice1Placed.gameObject.LocalScale = scale with { Z = 1 - ice1Placed.current };
        if (hasEnded(ice1Placed))
        {
            setVisible(ice1Placed, false);
            // The melted cubes are counted, not read off the water, which may still be rising from the first.
            play(water, delay: 0.5f, targetHotspot: numOfMeltedIces + 1);
            Game.switchZoomCamera(camFurnaceBottom);
            play(numOfMeltedIces == 0 ? mainCage1 : mainCage2);
            numOfMeltedIces++;
        }
        if (hasEnded(water) && isAtEnd(water))
        {
            PlayAll(empMainCage1, empMainCage2);
            Key.usable = true;
            theForgeSolved = true;
        }
    }

    /// <summary>The eyes light from opaque black to the colour that the first pair was made with.</summary>
    static void syncWaterEyes(Element eyes)
    {
        float t = Scalar.Clamp01(eyes.current);
        Color end = waterEyesEndColor;
        EyeFinish(eyes).TintColor = new(end.R * t, end.G * t, end.B * t, 1 + (end.A - 1) * t);
    }

    static void processWaterKey()
    {
        if (!waterKeySolved)
        {
            if (!Key.animating && !waterFrozenCheck)
            {
                if (isAtStart(Key))
                    play(Key);
                if (isAtEnd(Key))
                    play(Key, targetHotspot: 0);
            }
            waterKeySolved = checkTakeItem(Key, itemKey);
        }
        if (checkItemPlaced(itemKey, keyHole))
        {
            keySolved.visible = true;
            play(keySolved);
        }
    }

    static void processGoldGlows()
    {
        foreach (GoldMaterialGlowExtension glow in goldenGlows)
        {
            float dim = Scalar.Clamp01(1 - glow.element.current);
            Material finish = glow.renderer.Materials[0];
            finish.Metallic = 1 - glow.startMetalic * dim;
            finish.Glossiness = glow.startSmoothness * dim;
        }
    }
}
